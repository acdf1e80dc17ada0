namespace Quendra.Scripts.Item;

/// <summary>An item that the game shows or owns: a table row, and a record of what was rolled for this copy.</summary>
public abstract partial class ItemBase
{
    protected readonly DataModel _randomProperty = new();

    public int GetItemLevel() => _randomProperty.GetInt("item_level");

    public int GetForgeLevel() => _randomProperty.GetInt("forge_level");

    public int GetRequiredLevel() => _randomProperty.GetInt("req_level", GetItemLevel());

    public abstract int GetRarity();

    public virtual int GetExclusive() => -1;
}
