using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Tests.Model;

/// <summary>Items, characters and whole games for tests, in the game that is running.</summary>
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

    /// <summary>Turns the new game into a late one, in which every part of the save is in use.</summary>
    public static void LateGame(int characters, int items)
    {
        var rift = new StageData(15, GameSettings.GameLevel.Hell, 5);
        for (int i = 1; i < characters; i++) Director.CreateNewPlayer(i % 4, new() { Name = $"勇者{i}" });
        foreach (var hero in Save.GetAllPlayer())
        {
            hero.AddExp(2_000_000_000);
            hero.AddMasterExp(4000);
            var skills = hero.GetSkillList(SkillData.SkillType.Action, isLocked: false, canUnlocked: true, isUnused: false);
            foreach (var skill in skills) hero.AddSkillLevel(skill);
            hero.SetSkill(skills[0], 0);
            hero.SetSkill(skills[1], 1);
            Wear(hero, Item(ItemType.Accessory, 0, 100, (/* skill level */ 76, 1), (/* hits */ 46, 1), (/* element */ 29, 5)));
        }
        for (int i = Save.GetAllInventory().Count; i < items; i++) ItemGenerator.GenerateItem(rift.GenerateSettings(0));

        Save.AddCoin(5_000_000_000);
        Save.ItemForge(Save.GetAllInventory()[0]);
        Save.CheckEquipFavorite(1);
        foreach (int id in ItemGenerator.ExecMaterialDrop(rift)) Save.AddMaterial(new(id, 0), 9);
        Save.SetStageClear(0, GameSettings.GameLevel.Normal, 0, new());
        Save.SetStageClear(15, GameSettings.GameLevel.Hell, 5, new() { ClearTime = 81.3f, TotalDamage = 6_000_000_000 });
        Save.SetLastSelectStage(15, GameSettings.GameLevel.Hell, 5);
        Director.CurrentParty.UpdateStatus(isFullRecovery: true);
    }
}
