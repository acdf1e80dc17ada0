/*
 * Rolls the additional effects of a generated item and writes them into its record under the keys
 * of ItemKeys.Slots. GenerateAdditionalEffects takes the slot rules in order: it draws an effect,
 * lets a reward override it, rejects one that clashes with an earlier slot, and then has the
 * grade, value and target written. The item itself is only read, for its rules and unique effects;
 * the results go to the record.
 */
using System.Collections;

namespace Quendra.Scripts.Item;

public static partial class ItemGenerator
{
    /// <summary>
    /// Bounds the retries after a clash; when the fourth draw clashes too, the slot stays empty.
    /// </summary>
    const int DrawsPerSlot = 4;

    public static float GetAdditionalEffectValue(int additionalId, int grade)
    {
        var row = SkillMasterZv.AdditionalEffect.Dates[additionalId];
        // Linear in the grade, and grade 1 already includes one step: base 10 with 2 per grade
        // gives 12 at grade 1 and 16 at grade 3. ItemBase.ForgeAdditionalEffect uses the same
        // formula, so a forged effect matches one rolled at that grade.
        return row.base_value + row.value_add * grade;
    }

    /// <summary>The effects that a slot rule can roll. One that is listed twice is twice as likely.</summary>
    public static int[] GetAdditionalCandidates(int slot, int slotRule, int uniqueAdditionalId)
    {
        int[] listed = TableQueries.GetColumnIds(ItemMasterZv.AdditionalEffectSlot.Dates[slotRule], "additional_id_");
        return uniqueAdditionalId >= 0 ? [.. listed, uniqueAdditionalId] : listed;
    }

    /// <summary>Writes an effect into a slot of an item's record, rolling its target where the effect leaves that open.</summary>
    public static void SetAdditionalProperty(IDictionary dict, int slot, int additionalId, int grade)
    {
        var keys = ItemKeys.Slots[slot];
        dict[keys.Id] = additionalId;
        dict[keys.Grade] = grade;
        dict[keys.Value] = GetAdditionalEffectValue(additionalId, grade);
        SetAdditionalTarget(dict, slot, SkillMasterZv.AdditionalEffect.Dates[additionalId]);
    }

    static void GenerateAdditionalEffects(GenerateSettings settings, EquipmentItem item, IDictionary record)
    {
        // Ids accepted so far, across slots; later slots are checked against them.
        var placed = new List<int>();
        foreach (var (slot, slotRule) in item.GetSlotRule().Index())
        {
            for (int attempt = 0; attempt < DrawsPerSlot; attempt++)
            {
                int drawn = GenerateAdditionalEffect(settings, item, slot, slotRule);
                // An imposed id replaces the draw without being checked against the slot rule.
                int id = GetImposedEffect(settings, slot) is >= 0 and int imposed ? imposed : drawn;
                // Nothing to draw and nothing imposed: another attempt would end the same way.
                if (id == -1) break;
                // An imposed effect comes back unchanged on each attempt, so if it clashes the
                // slot ends up empty.
                if (placed.Exists(other => IsEqualEffect(other, id))) continue;

                SetAdditionalProperty(settings, record, slot, id, slotRule);
                placed.Add(id);
                break;
            }
        }
    }

    static int GenerateAdditionalEffect(GenerateSettings settings, ItemBase item, int slot, int slotRule)
    {
        int unique = slot switch
        {
            0 => item.GetUniqueAdditionalId(),
            1 when settings.IsRift => item.GetUniqueAdditionalId2(),
            2 when settings.IsRift => item.GetUniqueAdditionalId3(),
            _ => -1,
        };
        List<int> candidates = [.. GetAdditionalCandidates(slot, slotRule, unique)];
        // Adds weight to the unique effect, which is already in the list once. With 9 other
        // entries and a drop level of 3, it holds 4 of 13 places. The level must not be negative,
        // or Enumerable.Repeat throws.
        if (unique >= 0) candidates.AddRange(Enumerable.Repeat(unique, settings.UniqueDropLevel));
        return DrawId(candidates);
    }

    static int GetImposedEffect(GenerateSettings settings, int slot)
    {
        // A negative reward id means that no reward applies.
        if (settings.RewardId < 0) return -1;

        var reward = StageMasterZv.Reward.Dates[settings.RewardId];
        return slot switch { 0 => reward.additional_slot1, 1 => reward.additional_slot2, 2 => reward.additional_slot3, _ => -1 };
    }

    static bool IsEqualEffect(int firstId, int secondId)
    {
        var first = SkillMasterZv.AdditionalEffect.Dates[firstId];
        var second = SkillMasterZv.AdditionalEffect.Dates[secondId];
        // Two different rows clash when they share the effect type or a group; group -1 means
        // none, so it never matches.
        return first.effect == second.effect || (first.group != -1 && first.group == second.group);
    }

    static void SetAdditionalProperty(GenerateSettings settings, IDictionary dict, int slot, int additionalId, int ruleId)
    {
        if (additionalId < 0) return;

        // A setting of 1 or more replaces the rule's own cap, even when it is higher; the global
        // maximum still limits both.
        int cap = settings.AdditionalGradeMax >= 1
            ? settings.AdditionalGradeMax
            : ItemMasterZv.AdditionalEffectSlot.Dates[ruleId].max_grade;
        // Rng.Range leaves out its upper bound, hence the + 1: a cap of 3 rolls grades 1 to 3.
        SetAdditionalProperty(dict, slot, additionalId, Rng.Range(1, Math.Min(cap, GameSettings.AdditionalEffectGradeMax) + 1));
    }

    static void SetAdditionalTarget(IDictionary dict, int slot, SkillMasterZv.AdditionalEffect master)
    {
        var keys = ItemKeys.Slots[slot];
        var target = (EffectTargetType)master.target_type;
        // Other target types write no target key.
        switch (target)
        {
            case EffectTargetType.Element:
                // Fire to Holy: Dark comes only from the effects that name it.
                dict[keys.TargetElement] = Rng.Range((int)ElementType.Fire, (int)ElementType.Dark);
                break;
            case >= EffectTargetType.ElementFire and <= EffectTargetType.ElementDark:
                // Maps by offset, so both enums must list the elements in the same order:
                // ElementLightning, 10, lies 2 after ElementFire and gives Fire + 2.
                dict[keys.TargetElement] = (int)ElementType.Fire + (target - EffectTargetType.ElementFire);
                break;
            case EffectTargetType.Skill:
                dict[keys.TargetSkill] = master.target_skill_id;
                break;
            case EffectTargetType.RepeatSkill:
                // Without any repeater skill this stores -1, which ItemBase.GetAdditionalEffect
                // also uses for a missing target.
                dict[keys.TargetSkill] = DrawId(SkillMasterZv.Skill.Dates.IdsWhere(skill => skill.is_repeater == 1));
                break;
            case EffectTargetType.ComboSkill:
                dict[keys.TargetSkill] = DrawId(SkillMasterZv.Skill.Dates.IdsWhere(skill => skill.is_combo == 1));
                break;
        }
    }

    /// <summary>One of the ids; -1, without a draw, when there are none.</summary>
    static int DrawId(IReadOnlyList<int> ids) => ids.Count == 0 ? -1 : CommonUtility.GetRandom(ids);
}
