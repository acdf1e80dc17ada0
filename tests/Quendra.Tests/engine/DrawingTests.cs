/*
 * Checks drawing by its pixels: a test builds a scene or shows a box in its own TestGame, takes a
 * screenshot and compares colours or counts lit pixels. A changed node needs no step in between,
 * as the next screenshot shows it. Sample points are worked out from the starting screen of 750 by
 * 1334.
 */
namespace Quendra.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Alpha is the highest byte, then blue, green and red, so red is the lowest.
    /// </summary>
    const uint Black = 0xFF000000, Red = 0xFF0000FF, Green = 0xFF00FF00, Yellow = 0xFF00FFFF, Blue = 0xFFFF0000;

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sprites_are_sorted_by_order_then_by_height_and_blend_or_flash()
    {
        Scene.Add(new Camera());
        var front = Scene.Add(new SpriteView { Sprite = Square(Green), Position = new(0, -0.1f) });
        var back = Scene.Add(new SpriteView { Sprite = Square(Red) });
        // With equal orders the sprite that stands lower, here front at -0.1, is drawn over the
        // other.
        Assert.Equal(Green, Centre());

        back.SortingOrder = 1;
        Assert.Equal(Red, Centre());
        back.Blend = Blend.Additive;
        Assert.Equal(Yellow, Centre());
        (back.Active, front.Flash) = (false, new Color(0, 0, 1));
        Assert.Equal(Blue, Centre());

        uint Centre() => _game.Screenshot()[375, 667];
    }

    [Fact]
    public void Clipped_pictures_radial_fills_and_text_share_one_draw_call()
    {
        // The quarter fill reaches right to x = 575, so the sample at 525 is black only because
        // the box clips at 475.
        var dial = new Image { Sprite = Square(Red), Width = 400, Height = 400, RadialFill = 0.25f };
        var label = new Label { Text = "あA", Anchor = Anchor.BottomLeft };
        _game.Show(new Box { Width = 200, Height = 200, Clips = true, Children = [dial, label] });

        var screen = _game.Screenshot();
        Assert.Equal([Red, Black, Black, Black], [screen[425, 617], screen[325, 617], screen[425, 717], screen[525, 617]]);
        Assert.Equal(1, _game.Draw());
    }

    [Fact]
    public void Text_still_shows_after_many_window_sizes_have_filled_the_glyph_atlas()
    {
        _game.Show(
            new Label { Text = string.Concat(Enumerable.Range('あ', 60).Select(c => (char)c)), FontSize = 80, Wrap = true });
        int ink = Ink();
        for (int width = 760; width < 1500; width += 50)
        {
            _game.Host.Renderer.Resize(width, width * 1334 / 750);
            // Ink grows with the area, about 3.8 times at width 1460; lost glyphs would push the
            // ratio below 0.85.
            Assert.InRange(Ink() / (ink * Math.Pow(width / 750.0, 2)), 0.85, 1.1);
        }

        int Ink() => _game.Screenshot().Pixels.Count(pixel => (byte)pixel > 128);
    }

    static Sprite Square(uint color) =>
        new(new Bitmap(1, 1) { [0, 0] = color }, new Rect(0, 0, 1, 1), new(0.5f), pixelsPerUnit: 1);
}
