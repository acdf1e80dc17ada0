/*
 * Fills the wording of additional-effect rows with numbers and names. The methods pick a row,
 * fetch its text through EffectTemplate and replace the markers; a marker that the text lacks is
 * passed over.
 */
using EffectRow = Quendra.MasterData.SkillMasterZv.AdditionalEffect.AdditionalEffectIndex;

namespace Quendra.Scripts.Model;

// Skills, buffs and the status summary borrow their wording from rows of the additional-effect table.
public static partial class TextUtil
{
    public static string GetAdditionalEffectText(int additionalId, float value) =>
        GetAdditionalEffectText((EffectRow)additionalId, value);

    public static string GetAdditionalEffectText(EffectRow row, float value) =>
        EffectTemplate(row).Replace("$VALUE$", Plain(value));

    public static string GetAddAttackCountText(int targetSkillId, int count) =>
        EffectTemplate(EffectRow.Additional9).Replace("$TARGET$", GetSkillName(targetSkillId)).Replace("$VALUE$", $"{count}");

    /// <summary>
    /// A negative skill id leaves the name empty.
    /// </summary>
    public static string GetSkillRepeatText(int targetSkillId) =>
        EffectTemplate(EffectRow.Additional28).Replace("$TARGET$", GetSkillName(targetSkillId));

    /// <summary>
    /// The damage shown is worked out from the entry's level at the player tier, not stored in the
    /// entry.
    /// </summary>
    public static string GetAdditionalDamageText(AdditionalStatus.AdditionalDamage entry) =>
        EffectTemplate(EffectRow.AddDamage)
            .Replace("$VALUE$", $"{MasterUtil.GetAttack(MasterUtil.PlayerTier, entry.DamageLevel)}")
            .Replace("$ELEMENT$", GetElementText(entry.ElementType));

    /// <summary>A skill's name before its upgrade; empty for no skill.</summary>
    public static string GetSkillName(int skillId) => skillId < 0 ? "" : new SkillData(skillId, 1).GetName();

    /// <summary>
    /// The language is read at every call, so a switch shows in the next text.
    /// </summary>
    static string EffectTemplate(EffectRow row)
    {
        var effect = SkillMasterZv.AdditionalEffect.Dates[(int)row];
        return GameUtil.Localize(effect.detail, effect.detail_en);
    }
}
