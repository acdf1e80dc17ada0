/*
 * Fixes the text under which a character's values lie in its record, so that CharacterData,
 * EquipHolder and SkillHolder, which share one DataModel, meet at the same entries.
 */
namespace Quendra.Scripts.Character;

/// <summary>The keys of a character's record. Saves hold them, so they never change.</summary>
static class CharacterKeys
{
    public const string Name = "name";
    public const string Uid = "uid";
    public const string Class = "class";

    public const string Level = "level";
    public const string Exp = "exp";
    public const string MasterLevel = "master_level";
    public const string MasterExp = "master_exp";
    public const string SkillPoint = "skill_point";

    public const string MaxHp = "max_hp";
    public const string Hp = "hp";
    public const string Attack = "attack";
    public const string Armor = "armor";

    public const string Body = "style_base";
    public const string Eye = "style_eye";
    public const string Hair = "style_hair";
    public const string ShowHelm = "style_show_helm";
    public const string HairRed = "style_hair_r";
    public const string HairGreen = "style_hair_g";
    public const string HairBlue = "style_hair_b";

    /// <summary>
    /// A nested dictionary: EquipHolder's slot key to the uid of the worn item.
    /// </summary>
    public const string Equipment = "equip_info";
    /// <summary>
    /// Nested as well: "sk_0" and so on, each to a skill id.
    /// </summary>
    public const string SkillSlots = "skill_info";
    /// <summary>
    /// Skill id as text to level; SkillHolder counts a skill as learned only above 0.
    /// </summary>
    public const string SkillLevels = "skill_level";
}
