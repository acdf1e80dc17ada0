/*
 * Checks how DataModel converts stored values and how it passes through JSON. Values go in with
 * one type and are read back as others, with 99 as the default that shows when no conversion
 * applies. The JSON test runs under a culture with unusual separators, so any formatting or
 * parsing that follows the current culture shows up as a wrong text or number.
 */
using System.Collections;
using System.Globalization;

namespace Quendra.Tests.Framework;

public class DataModelTests
{
    [Theory]
    [InlineData(7.9f, 7, 7L, 7.9f)]
    [InlineData(-7.9, -7, -7L, -7.9f)]
    [InlineData((1L << 32) + 5, 5, (1L << 32) + 5, 4294967296f)]
    [InlineData(" -12 ", -12, -12L, -12f)]
    [InlineData(true, 99, 99L, 99f)]
    [InlineData((short)3, 99, 99L, 99f)]
    [InlineData(null, 99, 99L, 99f)]
    public void GettersConvertOrGiveTheDefault(object? stored, int asInt, long asLong, float asFloat)
    {
        var record = new DataModel(new Dictionary<string, object?> { ["x"] = stored });
        // Fractions are cut towards zero, and an int keeps the low 32 bits of a long, so 2^32 + 5
        // reads as 5. As a float the same value loses the 5 to rounding. A bool, a short and null
        // give the default.
        Assert.Equal((asInt, asLong, asFloat), (record.GetInt("x", 99), record.GetLong("x", 99), record.GetFloat("x", 99)));
    }

    [Fact]
    public void ATextThatIsNoNumberFailsAndChangesNothing()
    {
        var record = new DataModel();
        record.SetString("x", "abc");
        Assert.Throws<FormatException>(() => record.AddInt("x", 1));
        // Setting null or a bool is ignored, so the text stays.
        record.Set("x", null);
        record.Set("x", true);
        Assert.Equal("abc", record.GetString("x"));
    }

    [Fact]
    public void SurvivesJsonUnderACultureWithADecimalComma()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "\u2212";
        (var outer, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, culture);
        // The culture belongs to the running thread and has to be put back even when an assertion
        // fails, or later tests would inherit it.
        try
        {
            DataModel record = new(), nested = new(), copy = new();
            record.SetFloat("half", 0.5f);
            record.SetString("text", "1.5");
            record.SetData("nested", nested);
            // Filled only after it was attached, yet the JSON below contains the map, so the
            // record holds nested itself and not a copy.
            nested.GetOrAddDictionary("map")["one"] = 1;
            Assert.Equal("""{"half":0.5,"text":"1.5","nested":{"map":{"one":1}}}""", record.ToJsonString());

            copy.AddDictionary(Assert.IsAssignableFrom<IDictionary>(Json.Deserialize(record.ToJsonString())));
            Assert.Equal((0.5f, "0.5", 1.5f), (copy.GetFloat("half"), copy.GetString("half"), copy.GetFloat("text")));
            // JSON brings nested back as a plain dictionary, no longer as a DataModel.
            Assert.Null(copy.GetData("nested"));
            Assert.NotNull(copy.GetDictionary("nested"));
            Assert.Equal("1,234", CommonUtility.GetCommaString(1234));

            var gauge = new GaugeView(new(200, 20), new(2, 2));
            gauge.SetNumber(-5, isComma: false);
            // Under this culture a plain ToString would write the minus as U+2212.
            Assert.Equal("-5", gauge.textView.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }
}
