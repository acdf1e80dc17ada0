/*
 * Fills a running game through its own director, save data and item generator. Fill adds the
 * players first, has Train level, equip and skill each one, and then tops up items, materials,
 * cleared stages and coins. The status update and the save come last, so that they take in
 * everything before them.
 */
namespace Quendra.Tests;

/// <summary>Turns the running new game into one that has been played for weeks, and saves it.</summary>
public static class LateGame
{
    static readonly string[] Names =
        ["Maximiliana Featherstone", "アレクサンドリーナ", "Robin", "Seraphina", "ゴンザレス", "Bram", "Io", "月夜の狩人", "Thorgrim"];

    /// <param name="clearedStages">How many stages are cleared, counting on from Normal into Hard.</param>
    public static void Fill(int characters = 10, int items = GameSettings.EquipInventoryMax, int clearedStages = int.MaxValue)
    {
        var director = GameDirector.Instance;
        var save = director.CurrentSaveData;
        for (int i = 1; i < characters; i++)
            director.CreateNewPlayer(i % ClassMasterZv.Class.Dates.Length, Style(i));

        // The last stage sets the quality of the loot, and its index is also the number of stages
        // before it, which the clearing loop uses.
        var rift = new StageData(StageMasterZv.Stage.Dates.Length - 1, GameSettings.GameLevel.Hell, GameSettings.RiftLevelMax);
        foreach (var character in save.GetAllPlayer())
            Train(character, rift);
        // The result is dropped, so the loop relies on GenerateItem to store the item itself.
        for (int owned = save.GetAllInventory().Count; owned < items; owned++)
            ItemGenerator.GenerateItem(rift.GenerateSettings(GameSettings.LevelMax));
        for (int id = 0; id < ItemMasterZv.Material.Dates.Length; id++)
            save.AddMaterial(new MaterialItem(id, 1), 999);
        // With a StageId of 10, step 13 clears stage 3 on Hard; the cap ends the loop after both
        // difficulties.
        for (int i = 0; i < Math.Min(clearedStages, 2 * rift.StageId); i++)
            save.SetStageClear(i % rift.StageId, (GameSettings.GameLevel)(i / rift.StageId), 1, new BattleStats());

        save.AddCoin(987_654_321);
        director.CurrentParty.UpdateStatus(true);
        // TestGame.Restart quits without saving, so the filling would be lost without this.
        director.Save();
    }

    /// <summary>
    /// Needs i of at least 1, or the name index turns negative. For i = 3 the hair colour is (0.11,
    /// 0.83, 0.69).
    /// </summary>
    static StyleEditView.PlayerStyle Style(int i) => new()
    {
        Name = Names[(i - 1) % Names.Length],
        BaseUnitId = i % 5,
        Hair = i * 5,
        Eye = PexaOrder.DefaultEye + i,
        HairColor = new Color(i * 0.37f % 1, i * 0.61f % 1, i * 0.23f % 1),
        ShowHelm = i % 2 == 0,
    };

    static void Train(CharacterData character, StageData rift)
    {
        while (!character.IsLevelMax())
            character.LevelUp();

        foreach (var kind in ItemBase.ItemTypes)
        {
            // Fresh settings for each kind; type and rarity are overridden, the rest stays as the
            // rift gives it.
            var roll = rift.GenerateSettings(GameSettings.LevelMax);
            (roll.GenerateType, roll.Rarity) = (kind, GameSettings.RarityLegendary);
            GameDirector.Instance.SetEquip(character, ItemGenerator.GenerateItem(roll));
        }

        var actions = Skills(SkillData.SkillType.Action);
        // The two actions that go into the slots are raised before the passives.
        foreach (var skill in actions.Take(2).Concat(Skills(SkillData.SkillType.Passive)))
        {
            while (character.CanAddSkillLevel(skill))
                character.AddSkillLevel(skill);
        }
        for (int slot = 0; slot < 2; slot++)
            character.SetSkill(actions[slot], slot);
        character.UpdateStatus(true);

        SkillData[] Skills(SkillData.SkillType type) =>
            character.GetSkillList(type, isLocked: true, canUnlocked: true, isUnused: true);
    }
}
