/*
 * Turns an effect into what the player sees: its texts, its colors and its place in an item's
 * list. The detail text starts from a localized template, into which FillTargets puts the skill
 * and element that this effect works on. Its number comes from GetTextValue, which picks the
 * source that fits the effect's kind.
 */
namespace Quendra.Scripts.Model;

public sealed partial class AdditionalEffectData
{
    /// <summary>An item lists its effects from the highest order down.</summary>
    public int SortOrder() => AdditionalId + (IsUnique() ? 1000 : 0) + 50 * Grade;

    public string GetDetailText() =>
        FillTargets(GameUtil.Localize(Master.detail, Master.detail_en).Replace("$VALUE$", GetTextValue()));

    /// <summary>
    /// Skill levels and hits show as whole numbers, rounded down. Additional damage shows an attack
    /// worked out from ItemLevel, not from Value. The rest show Value, which for attack, HP and
    /// armor is already a flat stat.
    /// </summary>
    public string GetTextValue() => Kind switch
    {
        SkillEffectType.AddSkillLevel or SkillEffectType.AddSkillLevelAll or SkillEffectType.AttackCount =>
            $"{GetIntValue(Kind)}",
        SkillEffectType.AdditionalDamage => $"{MasterUtil.GetAttack(MasterUtil.PlayerTier, ItemLevel)}",
        _ => TextUtil.Plain(Value),
    };

    public string GetCraftSlotName() => Kind switch
    {
        SkillEffectType.SkillRepeat => $"{TextUtil.GetSkillName(Master.target_skill_id)} {GameUtil.GetLanguage("LB_REPEAT")}",
        SkillEffectType.AddSkillLevel => FillTargets(GameUtil.GetLanguage("LB_ADD_SKILL_LEVEL")),
        SkillEffectType.AttackCount => FillTargets(GameUtil.GetLanguage("LB_ADD_SKILL_COUNT")),
        SkillEffectType.AdditionalDamage => FillTargets(GameUtil.GetLanguage("LB_ADD_DAMAGE")),
        SkillEffectType.ElementBonus => FillTargets(GameUtil.GetLanguage("LB_ELEMENT_BONUS")),
        _ => GameUtil.Localize(Master.name, Master.name_en),
    };

    public string GetCraftSlotNameShort() => GetCraftSlotName();

    public Color GetTextColor()
    {
        // Tested before uniqueness, so a unique effect of these kinds still gets the special
        // color.
        if (Kind is SkillEffectType.SkillRepeat or SkillEffectType.AddSkillLevel or SkillEffectType.AttackCount)
        {
            return GameSettings.SpecialAdditionalColor;
        }
        if (IsUnique()) return GameSettings.RarityColorLegendary;

        // The master row's base grade decides, not this effect's own Grade: 7 is rare, 8 and 9 are
        // epic.
        return Master.base_grade switch
        {
            >= 10 => GameSettings.RarityColorLegendary,
            >= 8 => GameSettings.RarityColorEpic,
            >= 5 => GameSettings.RarityColorRare,
            _ => GameSettings.RarityColorCommon,
        };
    }

    public Color GetIconColor() => GetTextColor();

    /// <summary>Puts the effect's skill and element into a text that leaves them open.</summary>
    public string FillTargets(string template) => template
        .Replace("$TARGET$", TextUtil.GetSkillName(TargetSkill))
        .Replace("$ELEMENT$", TextUtil.GetElementText(TargetElement));
}
