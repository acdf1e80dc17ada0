using System.Collections;

namespace Quendra.Scripts.Model;

/// <summary>A character's learned skills and action slots, kept in the character's own record.</summary>
public sealed class SkillHolder(DataModel data)
{
    IDictionary Slots => data.GetOrAddDictionary(CharacterKeys.SkillSlots);
    IDictionary Levels => data.GetOrAddDictionary(CharacterKeys.SkillLevels);

    public static string CreateSlotKey(int slot) => $"sk_{slot}";

    public static string CreateLevelKey(int skillId) => $"{skillId}";

    public static string CreateKey(SkillData skill) => CreateLevelKey(skill.SkillId);

    /// <summary>The skill in a slot, at level 1 or more; null when the slot is empty.</summary>
    public SkillData? GetSkill(int slot)
    {
        int id = SkillId(Slots[CreateSlotKey(slot)]);
        return id < 0 ? null : new(id, Math.Max(1, GetSkillLevel(id)));
    }

    public SkillData[] GetActiveActionSkill() =>
        [.. Enumerable.Range(0, GameSettings.ActionSkillMax).Select(GetSkill).OfType<SkillData>()];

    /// <summary>The skills that are set in slots, each at exactly its learned level.</summary>
    public SkillData[] SetSkills() =>
        [.. Slots.Values.Cast<object?>().Select(SkillId).Where(id => id >= 0).Select(id => new SkillData(id, GetSkillLevel(id)))];

    /// <summary>Moves the skill into the slot, or takes it out when it is already there.</summary>
    public void SetSkill(SkillData skill, int slot)
    {
        string key = CreateSlotKey(slot);
        bool wasThere = SkillId(Slots[key]) == skill.SkillId;
        RemoveSkill(skill);
        if (!wasThere) Slots[key] = skill.SkillId;
    }

    public void RemoveSkill(SkillData skill)
    {
        var slots = Slots;
        if (slots.Keys.Cast<object>().FirstOrDefault(key => SkillId(slots[key]) == skill.SkillId) is { } key) slots.Remove(key);
    }

    public int GetSkillLevel(int skillId) => CommonUtility.ParseInt(Levels[CreateLevelKey(skillId)]);

    public int GetSkillLevel(SkillData skill) => GetSkillLevel(skill.SkillId);

    public void SetSkillLevel(SkillData skill, int level) => Levels[CreateKey(skill)] = level;

    /// <summary>The learned passive skills that have a buff, or those that have none.</summary>
    public SkillData[] GetPassiveSkill(bool isBuff) =>
        [.. Learned().Where(skill => skill.GetSkillType() == SkillData.SkillType.Passive && HasBuff(skill) == isBuff)];

    public SkillData[] GetExPassiveSkill() => [.. Learned().Where(skill => skill.GetExPassive() is not null)];

    public void ResetAll()
    {
        Slots.Clear();
        Levels.Clear();
    }

    static int SkillId(object? stored) => CommonUtility.ParseInt(stored, -1);

    static bool HasBuff(SkillData skill) => skill.GetBuff() is not null;

    IEnumerable<SkillData> Learned()
    {
        foreach (DictionaryEntry entry in Levels)
        {
            int id = SkillId(entry.Key);
            int level = CommonUtility.ParseInt(entry.Value);
            if (id >= 0 && level > 0) yield return new(id, level);
        }
    }
}
