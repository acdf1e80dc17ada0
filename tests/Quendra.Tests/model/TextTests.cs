/*
 * Pins the texts a player reads: looked-up words, numbers, descriptions of skills and effects, and
 * random names. Texts depend on the current language, so tests open a TestGame in the language
 * they expect, or go through InBothLanguages, which runs the same reader under Japanese and then
 * English. Descriptions are built from the master tables, so a change to a table's values can
 * change the expected strings here.
 */
namespace Quendra.Tests.Model;

public sealed class TextTests
{
    /// <summary>
    /// Spaces around a key are ignored but its case counts. An unknown key comes back unchanged,
    /// and so do empty and null.
    /// </summary>
    [Theory]
    [InlineData("BUTTON_BACK", "戻る", "Back")]
    [InlineData(" BUTTON_BACK ", "戻る", "Back")]
    [InlineData("7", "攻撃", "AT")]
    [InlineData("button_back", "button_back", "button_back")]
    [InlineData("192", "192", "192")]
    [InlineData("", "", "")]
    [InlineData(null, null, null)]
    public void AKeyGivesItsTextOrItself(string? key, string? ja, string? en) =>
        Assert.Equal((ja, en), InBothLanguages(() => GameUtil.GetLanguage(key)));

    /// <summary>
    /// Zeros go only from the end of the fraction: 100 keeps both of its zeros and 10.05 its inner
    /// one. A value just under a whole number, such as 59.999996, rounds up before it is written.
    /// </summary>
    [Theory]
    [InlineData(100, "100")]
    [InlineData(10.5, "10.5")]
    [InlineData(10.05, "10.05")]
    [InlineData(12.25, "12.25")]
    [InlineData(150, "150")]
    [InlineData(0.1, "0.1")]
    [InlineData(59.999996, "60")]
    public void NumbersLoseTheirTrailingZeros(float value, string text) => Assert.Equal(text, TextUtil.GetNumberString(value));

    /// <summary>
    /// The expected lines are joined with |, which the test splits again, so "|\n|" stands for a
    /// list entry that is nothing but a line break.
    /// </summary>
    [Theory]
    [InlineData(11, 10, "Ice Lance", "<color=#ffffff>Deal 666% Water damage to one enemy </color>")]
    [InlineData(22, 11, "Whirlwind Ex", "<color=#00e432>Deal 500% weapon damage to multiple enemies 4 times</color>")]
    [InlineData(16, 2, "Life Drain",
        "<color=#ffffff>Deal 162.5% Dark damage to one enemy </color>|Heals allies for 10.25% of the damage dealt")]
    [InlineData(12, 2, "Heal All",
        "<color=#ffffff>restore HP by 82.5% of weapon damage to all friendly characters</color>|\n|"
        + "<color=#d532ec>* Permanent effect (effect that activates even if it is not set in the slot)</color>|"
        + "<color=#d532ec>Increase HP of all allies by +13%</color>")]
    [InlineData(46, 1, "Portion", "<color=#ffffff>restore 300 HP</color>|使用回数 2回")]
    [InlineData(44, 2, "", "敵を倒したとき、<color=#ffffff>restore 32 HP</color>")]
    [InlineData(32, 2, "", "Magic skill damage increased by +25%")]
    public void ASkillDescribesItself(int id, int level, string name, string lines)
    {
        using var game = new TestGame(language: "en");
        var skill = new SkillData(id, level);
        Assert.Equal(name, skill.GetName());
        Assert.Equal(lines.Split('|'), skill.GetEffectTextList());
    }

    [Theory]
    [InlineData(0, "Fire Resist +8.5%", "Fire Resist", "ffffff")]
    [InlineData(6, "Enhanced Damage +300", "Attack +", "ffffff")]
    [InlineData(12, "Heals for damage dealt 4%", "Drain", "4c5fff")]
    [InlineData(28, "All Skill Levels +1", "Skill Level All+", "d2a011")]
    [InlineData(40, "Fire additional damage 4000", "Additional damage Fire", "d2a011")]
    [InlineData(41, "repeat the Holy Rush", "Holy Rush Repeat", "ff46ff")]
    [InlineData(46, "Flare Arrow Hit count increases +3", "Flare Arrow Number of hits+", "ff46ff")]
    [InlineData(63, "Water Damage +100%", "Water Damage +", "d2a011")]
    [InlineData(75, "Heal Skill Levels +5", "Heal Levels +", "ff46ff")]
    public void AnEffectDescribesItself(int id, string detail, string slotName, string color)
    {
        using var game = new TestGame(language: "en");
        // Single also proves that the item carries the one requested effect and no others.
        var effect = Make.Item(ItemBase.ItemType.Weapon, 0, level: 40, (id, Grade: 3)).GetAdditionalEffects().Single();
        Assert.Equal(
            (detail, slotName, color),
            (effect.GetDetailText(), effect.GetCraftSlotName(), CommonUtility.GetHexString(effect.GetTextColor())));
    }

    [Fact]
    public void AGrownValueShowsNoRoundingError() =>
        Assert.Contains("行動を 0.95秒 遅らせる", new SkillData(21, 10).GetEffectTextList());

    [Fact]
    public void NoDescriptionLeavesAPlaceholderShowing()
    {
        // This query and the next are lazy and must stay so: they run anew at each read inside
        // InBothLanguages, after the language is set. Turned into arrays here, they would hold one
        // language's text and the other would go unchecked.
        var skills = Enumerable.Range(0, SkillMasterZv.Skill.Dates.Length)
            .SelectMany(id => new SkillData(id, GameSettings.SkillUpgradeLevel).GetEffectTextList());
        var effects = Enumerable.Range(0, SkillMasterZv.AdditionalEffect.Dates.Length)
            .SelectMany(id => Make.Item(ItemBase.ItemType.Weapon, 0, 1, (id, 1)).GetAdditionalEffects())
            .Select(effect => effect.GetDetailText() + effect.GetCraftSlotName());

        var (ja, en) = InBothLanguages(() => string.Concat(
        [
            .. skills, .. effects, TextUtil.GetAddAttackCountText(9, 1), TextUtil.GetSkillRepeatText(9),
            TextUtil.GetAdditionalDamageText(new()), TextUtil.GetCooldownText(1),
        ]));
        // A $ left in the output marks a placeholder that was not filled in, so no finished text
        // may contain that character.
        Assert.DoesNotContain('$', ja + en);
    }

    [Fact]
    public void ARandomNameAvoidsTheTakenOnesWhileAnyIsFree()
    {
        using var game = new TestGame();
        string[] names = [.. Enumerable.Range(1, 20).Select(n => GameUtil.GetLanguage($"RANDOM_NAME_{n}"))];

        // With 19 of the 20 names taken one is left, so the result is certain despite the random
        // choice. The first and the last name are tried in turn to catch a range that misses
        // either end. With all of them taken, a repeated name is accepted.
        Assert.Equal(names[0], TextUtil.GetRandomCharacterName(names[1..]));
        Assert.Equal(names[^1], TextUtil.GetRandomCharacterName(names[..^1]));
        Assert.Contains(TextUtil.GetRandomCharacterName(names), names);
    }

    /// <summary>
    /// Calls the reader twice, before and after the switch from Japanese to English, so it must
    /// build its text on each call rather than return something prepared.
    /// </summary>
    static (T Ja, T En) InBothLanguages<T>(Func<T> read)
    {
        using var game = new TestGame(language: "ja");
        T ja = read();
        GameDirector.Instance.ChangeLanguage();
        return (ja, read());
    }
}
