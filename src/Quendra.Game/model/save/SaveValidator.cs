using System.Collections;

namespace Quendra.Scripts.Data;

/// <summary>
/// Finds at load whatever would later crash or hang the game, or make it overwrite one item with another. All that the game
/// can run on passes, unknown keys and numbers written as text included: a refused save costs the player a new start.
/// </summary>
static class SaveValidator
{
    // Far beyond anything that play produces, yet low enough that no stat overflows and no battle has endless hits or chests.
    const int UidMax = 2_000_000_000;
    const int LevelMax = 10_000;
    const int MasterLevelMax = 10_000_000;
    const float EffectValueMax = 10_000;
    const float ClearTimeMax = 1e9f;

    static int SkillCount => SkillMasterZv.Skill.Dates.Length;

    /// <exception cref="InvalidDataException">The game cannot run on the tree; the message names the place.</exception>
    public static void Check(IDictionary tree)
    {
        var save = new SaveNode(tree);
        save[SaveKeys.Coin].Long();
        save[SaveKeys.NextItemUid].Int(max: UidMax);

        foreach (var item in save[SaveKeys.Inventory].Entries) CheckItem(item);
        foreach (var mark in save[SaveKeys.WornMarks].Entries) mark.Int();
        foreach (var material in save[SaveKeys.Materials].Entries)
        {
            material.KeyAsId(ItemMasterZv.Material.Dates.Length - 1);
            material.Int();
        }

        foreach (var character in save[SaveKeys.Roster].Entries) CheckCharacter(character);
        CheckParty(save[SaveKeys.PartyOrder], save[SaveKeys.Roster]);
        CheckStages(save);
    }

    /// <summary>Checks the key of an item or a character. False when the entry is no record, which reads as no entry.</summary>
    static bool IsRecord(SaveNode entry, string uidKey)
    {
        int uid = entry.KeyAsId(UidMax - 1);
        if (entry.Value is not IDictionary) return false;

        return entry[uidKey].Int() == uid ? true : throw entry[uidKey].Fault("differs from the key of its record");
    }

    static void CheckItem(SaveNode item)
    {
        if (!IsRecord(item, ItemKeys.Uid)) return;

        var itemType = (ItemBase.ItemType)item[ItemKeys.Type].Int(0, (int)ItemBase.ItemType.Back, fallback: -1);
        item[ItemKeys.Id].Int(0, ItemUtil.GetRows(itemType).Count - 1, fallback: -1);
        item[ItemKeys.Level].Int(0, LevelMax);
        item[ItemKeys.ForgeLevel].Int(0, LevelMax);
        item[ItemKeys.RiftLevel].Int(0, LevelMax);
        item[ItemKeys.RequiredLevel].Int();
        item[ItemKeys.Quality].Int();
        foreach (var slot in ItemKeys.Slots) CheckEffect(item, slot);
    }

    static void CheckEffect(SaveNode item, ItemKeys.SlotKeys slot)
    {
        // The targets of an empty slot count too: crafting into it would bring them back to life.
        int id = item[slot.Id].Int(max: SkillMasterZv.AdditionalEffect.Dates.Length - 1, fallback: -1);
        item[slot.TargetSkill].IdOrNone(SkillCount);
        item[slot.TargetElement].Int(max: (int)ElementType.All);
        if (id < 0) return;

        item[slot.Grade].Int(0, LevelMax);
        item[slot.Value].Float(EffectValueMax);
    }

    static void CheckCharacter(SaveNode character)
    {
        if (!IsRecord(character, CharacterKeys.Uid)) return;

        character[CharacterKeys.Class].Int(0, ClassMasterZv.Class.Dates.Length - 1);
        character[CharacterKeys.Level].Int(0, LevelMax);
        character[CharacterKeys.MasterLevel].Int(0, MasterLevelMax);
        string[] counts =
        [
            CharacterKeys.Exp, CharacterKeys.MasterExp, CharacterKeys.SkillPoint, CharacterKeys.ShowHelm,
            CharacterKeys.MaxHp, CharacterKeys.Hp, CharacterKeys.Attack, CharacterKeys.Armor,
        ];
        foreach (string key in counts) character[key].Int();

        character[CharacterKeys.Body].Int(0, PexaOrder.BodyCount - 1);
        character[CharacterKeys.Eye].IdOrNone(PexaResources.PartsData.Dates.Length);
        character[CharacterKeys.Hair].IdOrNone(PexaResources.PartsData.Dates.Length);
        character[CharacterKeys.HairRed].Float(float.MaxValue);
        character[CharacterKeys.HairGreen].Float(float.MaxValue);
        character[CharacterKeys.HairBlue].Float(float.MaxValue);

        foreach (var worn in character[CharacterKeys.Equipment].Entries) worn.Int();
        CheckSkills(character);
    }

    static void CheckSkills(SaveNode character)
    {
        foreach (var level in character[CharacterKeys.SkillLevels].Entries)
        {
            if (level.Key != "-1") level.KeyAsId(SkillCount - 1);
            level.Int(max: GameSettings.LevelMax);
        }
        foreach (var slot in character[CharacterKeys.SkillSlots].Entries)
        {
            int id = slot.Int(max: SkillCount - 1, fallback: -1);
            if (id >= 0 && SkillMasterZv.Skill.Dates[id].action1 == -1) throw slot.Fault("is a skill without an action");
        }
    }

    static void CheckParty(SaveNode order, SaveNode roster)
    {
        if (order.Value is not IList { Count: > 0 } uids) throw order.Fault("is empty");

        foreach (int uid in order.Read(() => CommonUtility.GetIntList(uids)))
        {
            if (roster[SaveKeys.Of(uid)].Value is not IDictionary) throw order.Fault("names someone not in the roster");
        }
    }

    static void CheckStages(SaveNode save)
    {
        save[SaveKeys.LastStageId].IdOrNone(StageMasterZv.Stage.Dates.Length);
        save[SaveKeys.LastStageLevel].Int(-1, (int)GameSettings.GameLevel.Hell);
        save[SaveKeys.LastStageRift].Int();
        foreach (var clear in save[SaveKeys.Clears].Entries) clear.Int();
        foreach (var stat in save[SaveKeys.ClearStats].Entries)
        {
            if (stat.Key.EndsWith(SaveKeys.TimeSuffix, StringComparison.Ordinal)) stat.Float(ClearTimeMax);
            if (stat.Key.EndsWith(SaveKeys.DamageSuffix, StringComparison.Ordinal)) stat.Long();
        }
    }
}
