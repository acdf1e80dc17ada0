/*
 * Builds the text that describes skills and buffs. A public method picks a template through
 * GetLanguage and replaces its $...$ placeholders with formatted numbers and with words from the
 * enum lookups. Those lookups give an empty string for a value they have no case for, so the
 * placeholder vanishes instead of an exception being thrown. Fractional numbers are formatted with
 * the invariant culture, so the decimal sign is a point on every machine. Drawing a random
 * character name is separate and uses the same language table.
 */
using System.Globalization;
using static Quendra.Scripts.Model.GameUtil;

namespace Quendra.Scripts.Model;

/// <summary>Fills the templates that describe actions, buffs and additional effects.</summary>
public static partial class TextUtil
{
    /// <summary>
    /// The language table must hold RANDOM_NAME_1 up to this number.
    /// </summary>
    const int RandomNameCount = 20;
    /// <summary>
    /// Bounds the search when every name is taken. If 19 of the 20 names were taken and the draws
    /// were even, all 99 would miss about 0.6% of the time.
    /// </summary>
    const int RandomNameDraws = 99;

    /// <summary>
    /// The rate is a fraction, so 1.5 is shown as 150. A count of 1 removes $COUNT_TYPE$
    /// altogether. Inserted words pass through the replacements that follow, so they must not
    /// contain a later placeholder.
    /// </summary>
    public static string GetAttackText(float rate, int count, ElementType element, SkillTarget target) =>
        GetLanguage("TEXT_EFFECT_TEMP")
            .Replace("$VALUE$", GetNumberString(rate * 100f))
            .Replace("$DAMAGE_TYPE$", GetDamageType(element))
            .Replace("$TARGET_TYPE$", GetTargetText(target))
            .Replace("$COUNT_TYPE$", GetCountText(count));

    /// <summary>
    /// What the rate means depends on the value type: a fixed amount is shown as it is, a level is
    /// cut to a whole number (2.9 becomes 2) and turned into hit points by MasterUtil, and a
    /// fraction becomes a percentage (0.25 gives 25).
    /// </summary>
    public static string GetHealText(float rate, SkillValueType valueType, SkillTarget target, int count = 1)
    {
        (string template, float value) = valueType switch
        {
            SkillValueType.FixedValue => (GetLanguage("TEXT_HEAL_FIXED"), rate),
            SkillValueType.LevelValue => (GetLanguage("TEXT_HEAL_FIXED"), MasterUtil.GetHp(MasterUtil.PlayerTier, (int)rate)),
            SkillValueType.RateValue => (GetLanguage("TEXT_HEAL_RATE"), rate * 100f),
            _ => ("", 0f),
        };
        // For an unknown value type the template is empty, so the result is empty too and the 0 is
        // never shown.
        return template.Replace("$TARGET_TYPE$", GetTargetText(target)).Replace("$VALUE$", GetNumberString(value));
    }

    /// <summary>
    /// The rate is a fraction shown as a whole percentage: 0.126 becomes 12.6 and then 13.
    /// </summary>
    public static string GetParameterBuffText(SkillTarget target, ParameterType parameter, float rate) =>
        BuffTemplate(target, "BUFF_SELF_STATUS", "BUFF_FRIENDS_STATUS")
            .Replace("$PARAM$", GetParameterText(parameter))
            .Replace("$VALUE$", (rate * 100f).ToString("0", CultureInfo.InvariantCulture));

    /// <summary>
    /// Here the rate is not multiplied by 100 and always keeps one decimal: 1.5 stays 1.5, and 2
    /// becomes 2.0.
    /// </summary>
    public static string GetElementsBuffText(SkillTarget target, ElementType element, float rate) =>
        BuffTemplate(target, "BUFF_SELF_ELEMENT", "BUFF_FRIENDS_ELEMENT")
            .Replace("$ELEMENT$", GetElementText(element))
            .Replace("$VALUE$", rate.ToString("F1", CultureInfo.InvariantCulture));

    /// <summary>
    /// Uses Plain because GetNumberString would round a cooldown of 0.125 to two decimals.
    /// </summary>
    public static string GetCooldownText(float cooldown) => GetLanguage("TEXT_COOLDOWN").Replace("$VALUE$", Plain(cooldown));

    /// <summary>
    /// The range relies on the enum's order: every value from Fire to Dark counts as an element.
    /// One added between them also needs a case in GetElementText, or its name is left blank in the
    /// text.
    /// </summary>
    public static string GetDamageType(ElementType element, ActionAttribute attribute = ActionAttribute.None) => element switch
    {
        ElementType.None => GetLanguage("TEXT_WEAPON_TYPE"),
        >= ElementType.Fire and <= ElementType.Dark =>
            GetLanguage("TEXT_ELEMENT_DAMAGE").Replace("$ELEMENT$", GetElementText(element)),
        _ => "",
    };

    public static string GetTargetText(SkillTarget target) => target switch
    {
        SkillTarget.Enemy1 => GetLanguage("TEXT_ENEMY_1"),
        SkillTarget.EnemyN => GetLanguage("TEXT_ENEMY_MULTI"),
        SkillTarget.EnemyAll => GetLanguage("TEXT_ENEMY_ALL"),
        SkillTarget.Friend1 => GetLanguage("TEXT_FRIEND_1"),
        SkillTarget.FriendAll => GetLanguage("TEXT_FRIEND_ALL"),
        SkillTarget.Self => "自身の",
        _ => "",
    };

    /// <summary>
    /// Only exactly 1 is left unsaid; 3 fills the template with "3", and 0 would fill it as well.
    /// </summary>
    public static string GetCountText(int count) =>
        count == 1 ? "" : GetLanguage("TEXT_COUNT_TYPE").Replace("$COUNT$", $"{count}");

    public static string GetElementText(ElementType element) => element switch
    {
        ElementType.Fire => GetLanguage("ELEMENT_FIRE"),
        ElementType.Water => GetLanguage("ELEMENT_WATER"),
        ElementType.Lightning => GetLanguage("ELEMENT_LIGHTNING"),
        ElementType.Earth => GetLanguage("ELEMENT_EARTH"),
        ElementType.Holy => GetLanguage("ELEMENT_HOLY"),
        ElementType.Dark => GetLanguage("ELEMENT_DARK"),
        _ => "",
    };

    public static string GetAttributeText(ActionAttribute attribute) => attribute switch
    {
        ActionAttribute.Combat => "近接",
        ActionAttribute.Magic => "魔法",
        ActionAttribute.Shooting => "射撃",
        ActionAttribute.Heal => "回復",
        _ => "",
    };

    /// <summary>At most two decimals, without trailing zeros.</summary>
    public static string GetNumberString(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>As many digits as the number needs, of the seven that a float is sure of: 0.95, not 0.95000005.</summary>
    public static string Plain(float value) => value.ToString("0.#######", CultureInfo.InvariantCulture);

    /// <summary>A name that is not among <paramref name="avoid"/>, unless no draw finds one.</summary>
    public static string GetRandomCharacterName(IEnumerable<string>? avoid = null)
    {
        // Null counts as nothing to avoid.
        HashSet<string> taken = [.. avoid ?? []];
        // The loop has no condition of its own: the return inside ends it, at the latest on the
        // last allowed draw, even if that name is taken.
        for (int draw = 1; ; draw++)
        {
            string name = GetLanguage($"RANDOM_NAME_{Rng.Range(1, RandomNameCount + 1)}");
            if (!taken.Contains(name) || draw == RandomNameDraws) return name;
        }
    }

    /// <summary>
    /// Buffs have templates for the player's own side only. For another target, such as Enemy1, the
    /// template is empty and so is the caller's whole text.
    /// </summary>
    static string BuffTemplate(SkillTarget target, string selfKey, string friendsKey) => target switch
    {
        SkillTarget.Self => GetLanguage(selfKey),
        SkillTarget.FriendAll => GetLanguage(friendsKey),
        _ => "",
    };

    static string GetParameterText(ParameterType parameter) => parameter switch
    {
        ParameterType.Hp => GetLanguage("STATUS_HP"),
        ParameterType.Attack => GetLanguage("STATUS_ATTACK"),
        ParameterType.Armor => GetLanguage("STATUS_ARMOR"),
        _ => "",
    };
}
