namespace Quendra.Scripts.UI;

/// <summary>The kinds of button: the usual one, a screen's main action, and one that takes something away.</summary>
public enum ButtonStyle { Plain, Primary, Danger }

// Buttons, gauges, fields and lists.
public static partial class Ui
{
    public static Color TextColorOn(ButtonStyle style) => style == ButtonStyle.Primary ? Theme.TextOnGold : Theme.Text;

    public static Button Button(string text = "", ButtonStyle style = ButtonStyle.Plain, string? icon = null)
    {
        var label = Text(text, align: TextAlign.Center, color: TextColorOn(style)).Short();
        return Framed(style, icon is null ? label : Row(Theme.Gap, Icon(icon, pixelSize: 3), label));
    }

    /// <summary>A square button that shows an icon and is named after it.</summary>
    public static Button IconButton(string icon, ButtonStyle style = ButtonStyle.Plain) =>
        Framed(style, Icon(icon, pixelSize: 3)).With(button =>
            (button.Name, button.Width, button.Height, button.Padding) = (icon, Theme.TapSize, Theme.TapSize, 0));

    /// <summary>A button round any content.</summary>
    public static Button Framed(ButtonStyle style, params IReadOnlyList<Node> content) =>
        Dress(new Button { Children = content }, style);

    /// <summary>Gives a button the frames and the height of a style.</summary>
    public static Button Dress(Button button, ButtonStyle style)
    {
        string frame = style switch
        {
            ButtonStyle.Primary => "button_primary",
            ButtonStyle.Danger => "button_danger",
            _ => "button",
        };
        button.Height = Theme.ButtonHeight;
        button.Padding = new Edges(Theme.Space, 0, Theme.Space, Box.ArtPixel);
        button.Background = Skin(frame);
        button.PressedBackground = Skin(frame + "_pressed");
        button.DisabledBackground = Skin("button_disabled");
        return button;
    }

    public static Slider Gauge(Color color, float height = Theme.Wide) => new()
    {
        Height = height,
        Padding = Box.ArtPixel,
        Background = Skin("gauge"),
        FillSprite = Skin("gauge_fill"),
        FillColor = color,
    };

    public static Toggle Toggle() => new(Skin("check_on"), Skin("check_off")) { Width = Theme.TapSize, Height = Theme.TapSize };

    public static TextField TextField() => new(Text(size: Theme.LargeText))
    {
        Height = Theme.TapSize,
        Padding = Edges.Of(Theme.Space, 0),
        Background = Skin("field"),
    };

    /// <summary>A vertical list that fills its room.</summary>
    public static RecyclingList List(float spacing = 0) =>
        new() { Spacing = spacing, Padding = Edges.Of(Theme.Space, Theme.Gap), Thumb = Skin("scroll_thumb") };

    /// <summary>Scrolls its content up and down when that is taller than its room.</summary>
    public static ScrollView Scroll(Box content) => new() { Thumb = Skin("scroll_thumb"), Children = [content] };
}
