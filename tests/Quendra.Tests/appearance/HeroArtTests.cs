/*
 * Checks baked hero art by loading it the way the game does, through Content, and comparing it
 * with the parts table and with limits written into the tests. Parts come from PartsData.Dates,
 * and the five bodies are found by number through BodyPath and Body. The test framework builds the
 * class anew for each test, so a fresh TestGame surrounds each one and Dispose ends it.
 */
using static BaseSystem.AssetsHelper.Master.PexaResources;

namespace Quendra.Tests.Appearance;

/// <summary>Checks the baked bodies and parts against what the game expects of them.</summary>
public sealed class HeroArtTests : IDisposable
{
    const int Bodies = 5;

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryPartLoadsWithTheSpritesOfItsType() => Assert.All(PartsData.Dates, part =>
    {
        var sprites = Content.LoadSprites(part.file);
        bool fits = (PartType)part.type switch
        {
            PartType.Cloth => sprites.Count is 1 or 3,
            PartType.Armor => sprites.Count is >= 1 and <= 3,
            PartType.Pants => sprites.Count == 2,
            PartType.Eye => sprites is [{ Name: "Back" }, { Name: "Front" }],
            _ => sprites.Count == 1,
        };
        // The names go into the message because a wrong count alone would not show which sprite is
        // missing or extra.
        Assert.True(fits, $"{part.file} holds [{string.Join(", ", sprites.Select(sprite => sprite.Name))}]");
    });

    [Fact]
    public void EveryBodyHasTheLayersAndClipsThatTheGameUses() => Assert.All(Enumerable.Range(0, Bodies).Select(Body), body =>
    {
        IReadOnlyList<RigLayer>[] lists = [body.Hair, body.Weapons, body.Cloth, body.Armor, body.Pants, body.Back, body.Eyes];
        // The counts stand in the order of the lists above: four hair layers, four weapon layers,
        // and so on to four for the eyes.
        Assert.Equal([4, 4, 3, 3, 2, 1, 4], lists.Select(list => list.Count));
        for (int animation = 0; animation <= 9; animation++)
        {
            body.PlayAnimation(animation);
            // With no clip the comparison with null is false, so an animation number without a
            // clip fails just as an empty clip does.
            Assert.True(body.Clip?.Length > 0);
        }
    });

    [Fact]
    public void NoPartOrBodyIsACopyOrARecolourOfAnother()
    {
        var paths = PartsData.Dates.Select(part => part.file).Concat(Enumerable.Range(0, Bodies).Select(BodyPath));
        // Paths with equal patterns fall into one group. Each group of two or more becomes a text
        // such as "a = b", so the failure names the pictures that match.
        Assert.Empty(paths.GroupBy(Pattern).Where(alike => alike.Count() > 1).Select(alike => string.Join(" = ", alike)));
    }

    [Fact]
    public void EveryHairAndHelmetStaysInsideAPortrait()
    {
        var body = Body(0);
        Assert.All(PartsData.Dates.Where(part => (PartType)part.type is PartType.Hair or PartType.Helmet), part =>
        {
            // One body serves for all the parts. Each round overwrites the first hair layer, so
            // only the part under test is measured.
            body.Hair[0].Sprite = Content.GetSprite(part.file);
            // The pose changes the bounds, so they are measured every 0.05 s through the clip.
            for (body.Time = 0; body.Time < body.Clip?.Length; body.Time += 0.05f)
            {
                var box = body.Bounds;
                Assert.True(box.X >= -0.5f && box.X + box.Width <= 0.5f && box.Y + box.Height <= 0.92f, $"{part.file}: {box}");
            }
        });
    }

    static string BodyPath(int number) => $"unit/Unit00{number}";

    static LayeredCharacter Body(int number) => Content.Instantiate<LayeredCharacter>(BodyPath(number));

    /// <summary>A picture with its colours numbered in order of appearance, which a recolouring leaves as it is.</summary>
    static string Pattern(string path)
    {
        uint[] pixels = Content.GetSprite(path).Texture.Pixels;
        uint[] colours = [.. pixels.Distinct()];
        // Each pixel becomes the index of its colour among the distinct ones. Pixels 7 7 3 7 give
        // 0,0,1,0, and so do 9 9 5 9, which is how a recoloured copy is found.
        return string.Join(',', pixels.Select(pixel => Array.IndexOf(colours, pixel)));
    }
}
