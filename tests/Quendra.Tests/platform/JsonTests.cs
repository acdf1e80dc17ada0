/*
 * Pins down the reading and writing of `Json`: number types, stray characters around a value, one
 * exception family for bad text, and a stable round trip.
 */
using System.Text.Json;

namespace Quendra.Tests.Platform;

public class JsonTests
{
    /// <summary>
    /// The expected type counts as well: whole numbers come back as long, so -9007199254740993
    /// keeps a last digit that a double would lose, while a point or an exponent gives a double.
    /// </summary>
    [Theory]
    [InlineData("12\0\0\0", 12L)]
    [InlineData("-9007199254740993", -9007199254740993L)]
    [InlineData("2.0", 2.0)]
    [InlineData("1E+3", 1000.0)]
    [InlineData("25e-2", 0.25)]
    [InlineData("\uFEFF \"\\u52c7者\" and the rest", "勇者")]
    public void ReadsTheFirstValue(string text, object expected) => Assert.Equal(expected, Json.Deserialize(text));

    [Theory]
    [InlineData("")]
    [InlineData("\0\0")]
    [InlineData("{\"a\":[1,2")]
    [InlineData("{\"a\":1e999}")]
    [InlineData("{\"a\":\"\\ud800\"}")]
    public void RefusesBrokenTextWithOneKindOfError(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Deserialize(text));

    [Fact]
    public void RefusesEndlessNestingInsteadOfOverflowingTheStack() =>
        Assert.ThrowsAny<JsonException>(() => Json.Deserialize(new string('[', 100_000)));

    [Fact]
    public void WritesWhatItReadsBack()
    {
        var tree = new Dictionary<string, object?> { ["a"] = new object?[] { 1, 2f, 0.1f, 1e21, true, null }, ["名\"前"] = "剣\n" };
        // 2f is written as plain 2 and so reads back as a long, yet the second writing must give
        // the same text.
        const string Text = """{"a":[1,2,0.1,1E+21,true,null],"名\"前":"剣\n"}""";
        Assert.Equal(Text, Json.Serialize(tree));
        Assert.Equal(Text, Json.Serialize(Json.Deserialize(Text)));
    }
}
