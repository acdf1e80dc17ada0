/*
 * Checks the shared helpers for ciphers, chance, damage, number texts, tags and enumerations
 * against worked values. Where chance plays a part, ScriptedDraws supplies the draws in a fixed
 * order. A result therefore also shows how many draws were used before it, and changing that
 * number breaks the results after it.
 */
using TextKey = Quendra.MasterData.LanguageMasterZv.Language.LanguageIndex;

namespace Quendra.Tests.Framework;

public class CommonUtilityTests
{
    const string Key = "0123456789abcdef";

    [Fact]
    public void TheCipherAgreesWithOpenSsl()
    {
        // The text and five zero bytes through: openssl enc -aes-128-ecb -nopad -K 30313233343536373839616263646566
        const string Text = """{"name":"勇者","coin":12}""", Cipher = "TpRIW0Hga+KNqFIYHcSTbHYsDQdGy3R9oe9dOoDgjgE=";
        Assert.Equal(Cipher, CommonUtility.EncryptToBase64String(Text, Key));
        // The text is 27 bytes in UTF-8, filled with zeros to two blocks of 16; decrypting doesn't
        // strip them.
        Assert.Equal(Text + "\0\0\0\0\0", CommonUtility.Decrypt(Cipher, Key));
        // Eight letters of two bytes each fill one block exactly, so no padding block is added.
        Assert.Equal(16, CommonUtility.Encrypt("éééééééé", Key).Length);
        Assert.Equal("", CommonUtility.Decrypt(CommonUtility.Encrypt("", Key), Key));
    }

    [Fact]
    public void DrawsAreMadeOnlyWhereThereIsAChoice()
    {
        // The shuffle takes three pairs of positions to swap: abc becomes cba by 0 and 2, stays so
        // by 1 and 1, and becomes bca by 0 and 1. One-letter and empty lists draw nothing, or the
        // pick would get 29 in place of 1.
        using var draws = new ScriptedDraws(0, 1, /* shuffle */ 0, 2, 1, 1, 0, 1, /* pick */ 1, /* difference */ 29);
        // A draw equal to the rate still succeeds, so even rate 0 can win.
        Assert.True(CommonUtility.RandomChallenge(0));
        Assert.False(CommonUtility.RandomChallenge(0));
        Assert.Equal(['b', 'c', 'a'], CommonUtility.ShuffleList("abc", 3));
        Assert.Equal(['a'], CommonUtility.ShuffleList("a"));
        Assert.Equal(0, CommonUtility.GetRandom<int>([]));
        Assert.Equal(8, CommonUtility.GetRandom([7, 8]));
        // The range starts at 100 * 0.9 = 90, and the draw of 29 is added to it.
        Assert.Equal(119, CommonUtility.RandomDifference(100, 0.9f, 1.5f));
    }

    [Theory]
    [InlineData(100, 40, null, 40)]
    [InlineData(7, -5, null, 4)]
    [InlineData(20, 100, null, 1)]
    [InlineData(100, 40, 0.0, 38)]
    [InlineData(100, 40, 1.0, 42)]
    [InlineData(3, 0, 1.0, 2)]
    public void DamageIsHalfTheAttackLessAQuarterOfTheArmour(int attack, int armor, double? spread, int damage)
    {
        using var draws = spread is { } share ? new ScriptedDraws(share) : new ScriptedDraws();
        // 100 against 40 gives 50 - 10 = 40, and a negative result is raised to 1. Draws of 0 and
        // 1 mark the ends of the spread, 38 and 42.
        Assert.Equal(damage, DQLogic.GetDamage(attack, armor, isRandom: spread is not null));
    }

    /// <summary>
    /// Numbers of two digits stay whole, 999 loses its last digit to become 990, and 1234567 loses
    /// its last two.
    /// </summary>
    [Theory]
    [InlineData(-123, "-123", -123)]
    [InlineData(99, "99", 99)]
    [InlineData(999, "999", 990)]
    [InlineData(1234567, "1,234,567", 1234500)]
    public void NumbersAreGroupedAndCut(int number, string grouped, int cut) =>
        Assert.Equal((grouped, cut), (CommonUtility.GetCommaString(number), CommonUtility.GetRoundNumber(number)));

    /// <summary>
    /// Small components need their leading zero: c = 5 has to give 0500fa.
    /// </summary>
    [Fact]
    public void EveryColourComponentSurvivesItsTag() => Assert.All(Enumerable.Range(0, 256), c =>
        Assert.Equal($"<color=#{c:x2}00{255 - c:x2}>A</color>", CommonUtility.GetColorTagText("A", c, 0, 255 - c)));

    /// <summary>
    /// Enum.TryParse alone would also take undeclared numbers and comma lists, so both have to be
    /// turned down here.
    /// </summary>
    [Theory]
    [InlineData("EXP", true)]
    [InlineData("3", true)]
    [InlineData("exp", false)]
    [InlineData("9999", false)]
    [InlineData("EXP,GOLD", false)]
    [InlineData(null, false)]
    public void OnlyDeclaredValuesParseAsAnEnumeration(string? text, bool parses) =>
        Assert.Equal(parses, CommonUtility.TryEnumParse(text, out TextKey _));

    [Fact]
    public void NumberedColumnsComeInDeclarationOrder() =>
        Assert.Equal([20, 10], CommonUtility.GetPatternField(new Row(), "id_"));

    sealed class Row
    {
        /// <summary>
        /// id_2 stands before id_1 so that sorting by number would fail the test; the others lack a
        /// number or the prefix.
        /// </summary>
        public int id_2 = 20, id_max = 99, id_ = 98, id_1 = 10, other_1 = 97;
    }
}
