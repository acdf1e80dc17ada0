/*
 * Writes small art sources into a temporary folder, bakes them and reads the results back as
 * pictures, sprites and rigs. The constructor lays down the palette that the inks refer to, Write
 * adds sources, and Bake runs a new Baker over the folder and returns a count of its work. The
 * tests cover what is baked again, what mistakes report, how a rig inherits from another, and how
 * shapes are shaded.
 */
using Quendra.Assets;

namespace Quendra.Tests.Assets;

/// <summary>Bakes small sources in a folder of their own.</summary>
public sealed class BakerTests : IDisposable
{
    const string Dot = "ink a red.2\nshape dot\n| a\n";
    /// <summary>
    /// Ramp steps count from 0, so red.2 is the third colour of the red ramp, 880000.
    /// </summary>
    static readonly Rgba Red = Rgba.Hex(0x880000), Blue = Rgba.Hex(0x000088);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly BakedResources baked;

    public BakerTests()
    {
        baked = new BakedResources(Path.Combine(folder.FullName, "resources"));
        folder.CreateSubdirectory("assets");
        Write("palette", "ramp red 220000 440000 880000 cc0000 ff0000\nramp blue 000022 000044 000088 0000cc 0000ff");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlyWhatChangedIsBakedAgainAndWhatIsGoneIsRemoved()
    {
        Write("shared", Dot);
        Write("one", "include shared.art\nsheet one bare\nput dot 0 0");
        Write("two", Dot + "sheet two\nput dot 0 0");
        Assert.Equal(4, Bake());
        Assert.Equal(0, Bake());

        Write("shared", Dot.Replace("red", "blue"));
        // Only sheet one includes the shared source. Sheet two has its own copy of the dot and
        // stays as it was.
        Assert.Equal(2, Bake());
        Assert.Equal(Blue, baked.Picture("one")[0, 0]);

        byte[] first = File.ReadAllBytes(baked.FileOf("two.png"));
        File.Delete(baked.FileOf("two.png"));
        Assert.Equal(1, Bake());
        // The picture made again must match the deleted one byte for byte, so baking may not
        // depend on time or order.
        Assert.Equal(first, File.ReadAllBytes(baked.FileOf("two.png")));

        File.Delete(Source("one"));
        // A new version bakes sheet two again although its source is unchanged, and the files of
        // the deleted source one disappear.
        Assert.Equal(3, Bake(version: "newer"));
        Assert.Equal(["two"], baked.Paths(".png"));
    }

    [Theory]
    [InlineData("sheet s\n| aa\n| ax", 6, "no ink 'x'")]
    [InlineData("\n# a comment\nink b green", 6, "no ramp 'green'")]
    [InlineData("sheet s\nput blot 0 0", 5, "no shape 'blot'")]
    [InlineData("sheet s\n| a a", 5, "does not take 'a'")]
    [InlineData("sheet \"s\n| a", 4, "quote")]
    [InlineData("sheet ../s", 4, "no resource path")]
    [InlineData("sheet s\nsprite a\nsprite a", 6, "already has")]
    [InlineData("sheet s centre 2 2\n| a", 5, "too large")]
    [InlineData("rig r\nbone b - 0 0\nclip c 1\nkey b x 0.5:1 0.2:0", 7, "out of order")]
    [InlineData("sheet GOOD\n| a", 1, "also made by")]
    public void AMistakeNamesItsLineAndLeavesTheResourcesAlone(string text, int line, string problem)
    {
        Write("good", Dot + "sheet good\n| a");
        // Bakes a good sheet first, so that the failed bake has something it could damage.
        Bake();
        Write("wrong", Dot + text);

        string message = Assert.Throws<SourceException>(() => Bake()).Message;
        Assert.StartsWith($"{Source("wrong")}({line}):", message);
        Assert.Contains(problem, message);
        Assert.Equal(["good"], baked.Paths(".png"));
    }

    [Fact]
    public void AFamilyMemberIsReinkedAndExtendedWithoutChangingItsModel()
    {
        Write("family", Dot + """
            rig model density 50
            bone body - 0 0
            layer body body
            clip Walk 2
            key body y 0:0 50%:3
            sprite body pivot 0 1
            put dot 0 0
            rig member like model
            ink a blue.2
            clip Walk 4
            extend body
            put dot -2 -1
            """);
        Bake();

        Cutout model = baked.Sprites("model")[0], member = baked.Sprites("member")[0];
        // A baked picture has a border of one pixel. The single dot is therefore 3 wide, lies at
        // (1, 1), and its pivot moves from (0, 1) to (1, 2).
        Assert.Equal((3, new Vector2(1, 2), Red), (model.Picture.Width, model.Pivot, model.Picture[1, 1]));
        // The added dot at (-2, -1) widens the picture to 3 + 2 = 5 and shifts everything by (2,
        // 1). The pivot becomes (3, 3) and the first dot lies at (3, 2).
        Assert.Equal((5, new Vector2(3, 3), Blue), (member.Picture.Width, member.Pivot, member.Picture[3, 2]));
        Assert.Equal([0, 1], baked.Rig("model").Clips[0].Tracks[0].Times);
        // The key at 50% follows the member's own clip length, so it falls at 2 of 4 where the
        // model has 1 of 2.
        Assert.Equal([0, 2], baked.Rig("member").Clips[0].Tracks[0].Times);
        Assert.Equal((50, "body"), (baked.Rig("member").PixelsPerUnit, baked.Rig("member").Layers[0].Sprite));
    }

    [Fact]
    public void LightComesFromTheTopLeftAndDetailsDoNotDisturbIt()
    {
        Write("ball", """
            ink a red
            ink e blue.2
            sheet ball
            sprite plain
            oval a 0 0 16 16
            sprite eyed
            put plain 0 0
            box e 9 6 2 3
            """);
        Bake();

        Picture plain = baked.Sprites("ball")[0].Picture, eyed = baked.Sprites("ball")[1].Picture;
        // The points run from the lit upper left to the lower right, each one ramp step or more
        // darker. The last lies in the border just below the oval.
        Assert.Equal<int>([0xcc, 0x88, 0x44, 0x22], [plain[5, 5].R, plain[10, 10].R, plain[14, 13].R, plain[9, 17].R]);
        // The box of 2 by 3 may change just its own six pixels. A seventh difference would mean
        // that the detail had altered the shading round it.
        Assert.Equal(Enumerable.Repeat(Blue, 6), eyed.Pixels.Where((pixel, i) => pixel != plain.Pixels[i]));
    }

    string Source(string name) => Path.Combine(folder.FullName, "assets", name + ".art");

    void Write(string name, string text) => File.WriteAllText(Source(name), text);

    /// <summary>
    /// Each call makes a new Baker, so what it knows of earlier bakes cannot come from the
    /// instance.
    /// </summary>
    int Bake(string version = "") =>
        new Baker(Path.Combine(folder.FullName, "assets"), [new ArtKind()], version).Bake(baked.FileOf(""));
}
