namespace Quendra.Scripts.UI;

/// <summary>The kinds of button: the usual one, a screen's main action, and one that takes something away.</summary>
public enum ButtonStyle { Plain, Primary, Danger }

/// <summary>Builds the themed pieces that screens are made of. <see cref="With"/> adjusts one in place.</summary>
public static class Ui
{
    public static Sprite Skin(string name) => Content.GetSprite("ui/" + name);

    public static Sprite IconSprite(string name) => Content.GetSprite("ui/icon/" + name);

    public static T With<T>(this T node, Action<T> adjust) where T : Node
    {
        adjust(node);
        return node;
    }

    /// <summary>Has the first label of the node show a text of the text table from when it is first seen.</summary>
    public static T Localized<T>(this T node, string key) where T : Node =>
        node.With(_ => node.Find<Label>(includeInactive: true)?.Add(new LocalizationText(key)));

    /// <summary>Like <see cref="Localized"/>, but the label follows every later change of language.</summary>
    public static T Translated<T>(this T node, string key) where T : Node => node.Translated(() => GameUtil.GetLanguage(key));

    public static T Translated<T>(this T node, Func<string> text) where T : Node =>
        node.With(_ => node.Find<Label>(includeInactive: true)?.Add(new TranslatedText(text)));

    /// <summary>One line that shrinks to fit.</summary>
    public static Label Text(string text = "", float size = Theme.BodyText, TextAlign align = TextAlign.Left, Color? color = null) =>
        new() { Text = text, FontSize = size, Align = align, Color = color ?? Theme.Text };

    /// <summary>A text that wraps.</summary>
    public static Label Paragraph(string text = "", float size = Theme.BodyText, TextAlign align = TextAlign.Left) =>
        new() { Text = text, FontSize = size, Align = align, Color = Theme.Text, Wrap = true, LineHeight = 1.4f };

    /// <summary>A small, quiet paragraph that explains something.</summary>
    public static Label Hint(TextAlign align = TextAlign.Left) =>
        Paragraph(size: Theme.SmallText, align: align).With(hint => hint.Color = Theme.TextDim);

    /// <summary>One centred line with a dark rim, readable over any picture.</summary>
    public static Label Caption(string text = "", float size = Theme.BodyText) =>
        new() { Text = text, FontSize = size, Align = TextAlign.Center, Color = Theme.Text, Outline = Theme.Night };

    public static Image Icon(string name, float pixelSize = Box.ArtPixel) => new() { Sprite = IconSprite(name), PixelSize = pixelSize };

    /// <summary>A picture of the skin over the whole of its room.</summary>
    public static Image Stretched(string skin, Color? tint = null) =>
        new() { Sprite = Skin(skin), Color = tint ?? Color.White, Mode = ImageMode.Stretch, Width = Length.Fill, Height = Length.Fill };

    public static T[] Several<T>(int count, Func<T> template) => [.. Enumerable.Range(0, count).Select(_ => template())];

    public static Row Row(float spacing, params IReadOnlyList<Node> children) => new() { Spacing = spacing, Children = children };

    public static Column Column(float spacing, params IReadOnlyList<Node> children) => new() { Spacing = spacing, Children = children };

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

    /// <summary>The ground of a menu screen.</summary>
    public static Image Backdrop() => new() { Sprite = Skin("backdrop"), Mode = ImageMode.Tile, Width = Length.Fill, Height = Length.Fill };

    /// <summary>A landscape at its true size, for a box that clips it.</summary>
    public static Image Scenery(string path)
    {
        var sprite = Content.GetSprite(path);
        return new() { Sprite = sprite, Width = sprite.Size.X * Box.ArtPixel, Height = sprite.Size.Y * Box.ArtPixel };
    }

    public static Color TextColorOn(ButtonStyle style) => style == ButtonStyle.Primary ? Theme.TextOnGold : Theme.Text;

    public static Button Button(string text = "", ButtonStyle style = ButtonStyle.Plain, string? icon = null)
    {
        var label = Text(text, align: TextAlign.Center, color: TextColorOn(style));
        return Framed(style, icon is null ? label : Row(Theme.Gap, Icon(icon, pixelSize: 3), label));
    }

    /// <summary>A square button that shows an icon and is named after it.</summary>
    public static Button IconButton(string icon, ButtonStyle style = ButtonStyle.Plain) =>
        Framed(style, Icon(icon, pixelSize: 3)).With(button =>
            (button.Name, button.Width, button.Height, button.Padding) = (icon, Theme.TapSize, Theme.TapSize, 0));

    /// <summary>A button round any content.</summary>
    public static Button Framed(ButtonStyle style, params IReadOnlyList<Node> content) => Dress(new Button { Children = content }, style);

    /// <summary>Gives a button the frames and the height of a style.</summary>
    public static Button Dress(Button button, ButtonStyle style)
    {
        string frame = style switch { ButtonStyle.Primary => "button_primary", ButtonStyle.Danger => "button_danger", _ => "button" };
        button.Height = Theme.ButtonHeight;
        button.Padding = new Edges(Theme.Space, 0, Theme.Space, Box.ArtPixel);
        button.Background = Skin(frame);
        button.PressedBackground = Skin(frame + "_pressed");
        button.DisabledBackground = Skin("button_disabled");
        return button;
    }

    public static Slider Gauge(Color color, float height = Theme.Wide) =>
        new() { Height = height, Padding = Box.ArtPixel, Background = Skin("gauge"), FillSprite = Skin("gauge_fill"), FillColor = color };

    public static Toggle Toggle() => new(Skin("check_on"), Skin("check_off")) { Width = Theme.TapSize, Height = Theme.TapSize };

    public static TextField TextField() =>
        new(Text(size: Theme.LargeText)) { Height = Theme.TapSize, Padding = Edges.Of(Theme.Space, 0), Background = Skin("field") };

    /// <summary>A vertical list that fills its room.</summary>
    public static RecyclingList List(float spacing = 0) =>
        new() { Spacing = spacing, Padding = Edges.Of(Theme.Space, Theme.Gap), Thumb = Skin("scroll_thumb") };

    /// <summary>Scrolls its content up and down when that is taller than its room.</summary>
    public static ScrollView Scroll(Box content) => new() { Thumb = Skin("scroll_thumb"), Children = [content] };
}
