using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Tests.Model;

/// <summary>Items and characters for tests, in the game that is running.</summary>
static class Make
{
    public const int LongSword = 2, FireBrand = 4;

    public static GameDirector Director => GameDirector.Instance;
    public static SaveData Save => Director.CurrentSaveData;

    /// <summary>An item of the lowest quality with the effects in its first slots. It is not stored.</summary>
    public static ItemBase Item(ItemType kind, int id, int level, params (int Id, int Grade)[] effects)
    {
        var record = new Dictionary<string, object?> { ["item_type"] = (int)kind, ["item_id"] = id, ["item_level"] = level };
        foreach (var (slot, effect) in effects.Index())
        {
            ItemGenerator.SetAdditionalProperty(record, slot, effect.Id, effect.Grade);
        }
        return CreateItem(record);
    }

    /// <summary>A character that wears nothing and belongs to no roster.</summary>
    public static CharacterData Hero(int level, int classId = 0)
    {
        var hero = new CharacterData();
        hero.SetClass(classId);
        while (hero.GetLevel() < level) hero.LevelUp();
        return hero;
    }

    public static void Wear(CharacterData hero, ItemBase item)
    {
        Save.AddInventory(item);
        Director.SetEquip(hero, item);
    }
}
