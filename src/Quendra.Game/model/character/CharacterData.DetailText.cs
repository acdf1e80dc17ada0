/*
 * Builds the text of a character's stat sheet from figures computed beforehand.
 * GetParameterDetailText gathers the stats, a block of resistances, a block of element bonuses if
 * there are any, and the lines that DescribeBonuses makes from AdditionalStatus. Nothing is
 * recomputed here, so after a change of level, skills or equipment the status update has to run
 * first, or the text shows the old figures.
 */
using static System.FormattableString;
using Effect = Quendra.MasterData.SkillMasterZv.AdditionalEffect.AdditionalEffectIndex;

namespace Quendra.Scripts.Character;

public sealed partial class CharacterData
{
    /// <summary>The character's stats, elements and bonuses, each line ended by a line break.</summary>
    public string GetParameterDetailText()
    {
        // Fetched once for both the check and the printing, because a player's bonus is summed
        // with the party's into a new object at each call.
        var elementBonus = GetElementBonus();
        string[] lines =
        [
            $"HP {GetMaxHp()}",
            $"AT {GetAttack()} AR {GetArmor()}",
            .. DescribeElements("ELEMENT_RESIST", GetResistData()),
            .. elementBonus.IsZero() ? [] : DescribeElements("ELEMENT_BONUS", elementBonus),
            "",
            .. DescribeBonuses(AdditionalStatus).OfType<string>(),
        ];
        // Join puts breaks only between the lines, so the last line gets its own here.
        return string.Join('\n', lines) + '\n';
    }

    /// <summary>
    /// The empty first entry sets the block apart from the lines above it.
    /// </summary>
    static string[] DescribeElements(string headingKey, ResistData values)
    {
        return
        [
            "",
            GameUtil.GetLanguage(headingKey),
            string.Join('/', Entry("ELEMENT_FIRE_ST", ElementType.Fire), Entry("ELEMENT_WATER_ST", ElementType.Water),
                Entry("ELEMENT_LIGHTNING_ST", ElementType.Lightning)),
            string.Join('/', Entry("ELEMENT_EARTH_ST", ElementType.Earth), Entry("ELEMENT_HOLY_ST", ElementType.Holy),
                Entry("ELEMENT_DARK_ST", ElementType.Dark)),
        ];

        // Invariant formatting keeps the decimal sign the same under every system culture.
        string Entry(string nameKey, ElementType element) => Invariant($"{GameUtil.GetLanguage(nameKey)}{values.Get(element)}%");
    }

    /// <summary>A line for each bonus, null for those that the character lacks.</summary>
    static string?[] DescribeBonuses(AdditionalStatus status)
    {
        // The order here is the order in the text. The spreads give one line per entry, so an
        // empty collection adds none.
        return
        [
            status.CooldownReduce > 0 ? Invariant($"スキルクールタイム -{status.CooldownReduce}秒") : null,
            Flag(Effect.Additional26, status.IsInitiative),
            Amount(Effect.Additional6, status.RewardBonus),
            Amount(Effect.Additional25, status.CriticalPlus),
            Amount(Effect.CriticalDamagePlus, status.CriticalDamagePlus),
            Amount(Effect.Additional17, status.GuardBonus),
            Amount(Effect.Additional15, status.AddTreasureBox),
            Amount(Effect.Additional14, status.ChangeTreasureLegendary),
            Amount(Effect.Additional10, status.Regeneration),
            Amount(Effect.MeleeBonus, status.CombatBonus),
            Amount(Effect.MagicBonus, status.MagicBonus),
            Amount(Effect.ShootingBonus, status.ShootingBonus),
            Amount(Effect.HealBonusMaster, status.HealBonus),
            Amount(Effect.Drain, status.Drain),
            Amount(Effect.Additional29, status.AddSkillLevelAll),
            Amount(Effect.AoeBonusMaster, status.MapAttackBonus),
            Amount(Effect.Additional20, status.GoldBonus),
            Amount(Effect.Additional19, status.ExpBonus),
            .. status.AdditionalDamages.Select(TextUtil.GetAdditionalDamageText),
            .. status.AddAttackCountList.Select(entry => TextUtil.GetAddAttackCountText(entry.Key, entry.Value)),
            Flag(Effect.Additional32, status.IsPenetration),
            .. status.SkillRepeatList.Keys.Select(TextUtil.GetSkillRepeatText),
        ];

        // Zero and negative values give null, which OfType in the caller drops, so an absent bonus
        // leaves no blank line.
        static string? Amount(Effect row, float value) => value > 0 ? TextUtil.GetAdditionalEffectText((int)row, value) : null;

        // A flag has no amount to show, hence the 0.
        static string? Flag(Effect row, bool isSet) => isSet ? TextUtil.GetAdditionalEffectText((int)row, 0) : null;
    }
}
