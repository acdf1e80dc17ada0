namespace Quendra.Scripts.UI;

/// <summary>Builds the themed pieces that screens are made of. <see cref="With"/> adjusts one in place.</summary>
public static partial class Ui
{
    public static Sprite Skin(string name) => Content.GetSprite("ui/" + name);

    public static Sprite IconSprite(string name) => Content.GetSprite("ui/icon/" + name);

    /// <summary>An area's landscape in the size of a card.</summary>
    public static Sprite CardSprite(string background) => Content.GetSprite("bg/card/" + background);

    public static T With<T>(this T node, Action<T> adjust) where T : Node
    {
        adjust(node);
        return node;
    }

    /// <summary>Makes the box as wide as its content and no wider.</summary>
    public static T FitWidth<T>(this T box) where T : Box => box.With(_ => box.Width = Length.Fit);

    /// <summary>Gives the box all the height that is left.</summary>
    public static T FillHeight<T>(this T box) where T : Box => box.With(_ => box.Height = Length.Fill);

    public static T[] Several<T>(int count, Func<T> template) => [.. Enumerable.Range(0, count).Select(_ => template())];

    public static Image Icon(string name, float pixelSize = Box.ArtPixel) =>
        new() { Sprite = IconSprite(name), PixelSize = pixelSize };

    /// <summary>A picture of the skin over the whole of its room.</summary>
    public static Image Stretched(string skin, Color? tint = null) => new()
    {
        Sprite = Skin(skin),
        Color = tint ?? Color.White,
        Mode = ImageMode.Stretch,
        Width = Length.Fill,
        Height = Length.Fill,
    };

    /// <summary>The ground of a menu screen.</summary>
    public static Image Backdrop() => Stretched("backdrop").With(backdrop => backdrop.Mode = ImageMode.Tile);

    /// <summary>A landscape at its true size, for a box that clips it.</summary>
    public static Image Scenery(string path)
    {
        var sprite = Content.GetSprite(path);
        return new() { Sprite = sprite, Width = sprite.Size.X * Box.ArtPixel, Height = sprite.Size.Y * Box.ArtPixel };
    }

    public static Row Row(float spacing, params IReadOnlyList<Node> children) => new() { Spacing = spacing, Children = children };

    public static Column Column(float spacing, params IReadOnlyList<Node> children) =>
        new() { Spacing = spacing, Children = children };

    /// <summary>Takes up the room that a row or column has left.</summary>
    public static Box Spacer() => new() { Height = Length.Fill };

    /// <summary>A thin dividing line.</summary>
    public static Box Rule() => new() { Height = Box.ArtPixel, BackgroundColor = Theme.Line };

    /// <summary>A raised panel with its children in a column.</summary>
    public static Column Panel(params IReadOnlyList<Node> children) =>
        new() { Background = Skin("panel"), Padding = Theme.Wide, Spacing = Theme.Space, Children = children };

    /// <summary>A dark, sunken panel with its children in a column.</summary>
    public static Column Well(params IReadOnlyList<Node> children) =>
        new() { Background = Skin("panel_inset"), Padding = Theme.Space, Spacing = Theme.Gap, Children = children };
}
