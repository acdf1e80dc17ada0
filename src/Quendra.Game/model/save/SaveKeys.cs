namespace Quendra.Scripts.Data;

/// <summary>The keys of the save tree. Saves hold them, so they never change.</summary>
static class SaveKeys
{
    public const string Inventory = "equip_dict";
    public const string NextItemUid = "equip_count_id";
    public const string WornMarks = "uses_dict";
    public const string FavoriteMarks = "equip_favo";
    public const string Materials = "material_dict";
    public const string Coin = "coin";
    public const string PartyOrder = "party_order";
    public const string Roster = "player_stock";
    public const string Clears = "unlock_dict";
    public const string ClearStats = "stats_dict";
    public const string LastStageId = "last_stage_id";
    public const string LastStageLevel = "last_stage_level";
    public const string LastStageRift = "last_stage_rift";

    // After a clear's key, these name its two entries among the clear stats.
    public const string TimeSuffix = "_time";
    public const string DamageSuffix = "_damage";

    /// <summary>The key under which an id or a uid is stored.</summary>
    public static string Of(int id) => BoxedValue.ToText(id);
}
