/*
 * Walks through the stage, area and effect tables, loads the art that each row names and checks it
 * at the size the battle gives it. Backgrounds must cover the screen without transparent pixels,
 * and effects must last a suitable time. Both must end up with pixels of the same size in the
 * world, ArtPixel.
 */
namespace Quendra.Tests.Assets;

/// <summary>Every background and effect that the tables name is baked, and fits the way that the battle shows it.</summary>
public sealed class BattleArtTests : IDisposable
{
    /// <summary>
    /// World units per picture pixel, which makes 25 pixels to the unit.
    /// </summary>
    const float ArtPixel = 0.04f;

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryStagesBackgroundCoversTheScreenInPixelsOfTheCommonSize()
    {
        // The field's centre is a little below the screen's.
        var screen = new Rect(-3.75f, -6.59f, 7.5f, 13.34f);
        Assert.All(StageMasterZv.Stage.Dates, stage =>
        {
            var background = Content.Instantiate<Rig>("bg/" + stage.bg);
            // The 0.3 is added to the scale, not to the height: a picture 10 units high gets 1.334
            // + 0.3 and ends up 16.34 high.
            background.Scale = new Vector2(screen.Height / background.Bounds.Height + 0.3f);
            // Coverage is tested where the stage's own offset puts the picture, since a shift
            // sideways can bare one edge.
            background.Position = new Vector2(8 * stage.scroll_offset, 0);
            var picture = Content.GetSprite("bg/" + stage.bg);

            // Both areas are upright rectangles, so two opposite corners inside are enough.
            Assert.True(background.Bounds.Contains(screen.Min) && background.Bounds.Contains(screen.Max));
            Assert.Equal(ArtPixel, background.Bounds.Height / picture.Size.Y, 0.0001f);
            AssertOpaque(picture);
        });
    }

    [Fact]
    public void EveryAreaHasItsCardAndThePartyItsCamp() => Assert.All(
        StageMasterZv.Area.Dates.Select(area => "bg/card/" + area.bg).Append("bg/party"),
        path => AssertOpaque(Content.GetSprite(path)));

    [Fact]
    public void EveryEffectIsDrawnForTheScaleOfItsSmallestRowAndIsOverQuickly() =>
        Assert.All(ResourceMasterZv.Effect.Dates.GroupBy(row => "effects/" + row.file), rows =>
        {
            // A shot must outlast its flight of 0.3 s.
            Assert.InRange(Content.Instantiate<ParticleEffect>(rows.Key).Duration, rows.First().type == 2 ? 0.3f : 0.2f, 0.8f);
            // Rows that share a file show it at different scales, and the smallest must match the
            // common pixel. A scale of 1 needs 25 pixels per unit.
            Assert.Equal(ArtPixel, rows.Min(row => row.scale) / Content.GetSprite(rows.Key).PixelsPerUnit, 0.0001f);
        });

    /// <summary>
    /// Alpha takes the highest bits of a pixel, so a value below the mask has less than full alpha
    /// whatever its colour.
    /// </summary>
    static void AssertOpaque(Sprite picture) => Assert.DoesNotContain(picture.Texture.Pixels, pixel => pixel < Bitmap.AlphaMask);
}
