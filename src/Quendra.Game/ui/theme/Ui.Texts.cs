namespace Quendra.Scripts.UI;

// Labels, and keeping them in the current language.
public static partial class Ui
{
    /// <summary>Has the node's first label show a text of the text table, and follow every change of language.</summary>
    public static T Localized<T>(this T node, string key) where T : Node => node.Localized(() => GameUtil.GetLanguage(key));

    public static T Localized<T>(this T node, Func<string> text) where T : Node =>
        node.With(_ => node.Find<Label>(includeInactive: true)?.Add(new LocalizationText(text) { FollowsLanguage = true }));

    /// <summary>One line that shrinks to fit.</summary>
    public static Label Text(
        string text = "", float size = Theme.BodyText, TextAlign align = TextAlign.Left, Color? color = null) =>
        new() { Text = text, FontSize = size, Align = align, Color = color ?? Theme.Text };

    /// <summary>For a name or a caption in a small box: it shrinks onto one line, and wraps only if that is not enough.</summary>
    public static Label Short(this Label label) => label.With(_ => (label.Wrap, label.ShrinksBeforeWrapping) = (true, true));

    /// <summary>A text that wraps.</summary>
    public static Label Paragraph(
        string text = "", float size = Theme.BodyText, TextAlign align = TextAlign.Left, Color? color = null) =>
        Text(text, size, align, color).With(label => (label.Wrap, label.LineHeight) = (true, 1.4f));

    /// <summary>A small, quiet paragraph that explains something.</summary>
    public static Label Hint(TextAlign align = TextAlign.Left) =>
        Paragraph(size: Theme.SmallText, align: align, color: Theme.TextDim);

    /// <summary>The name of a dialog, a card or a section.</summary>
    public static Label Heading(TextAlign align = TextAlign.Left) => Text(size: Theme.LargeText, align: align, color: Theme.Gold);

    /// <summary>The small title of a group of lines, from the text table.</summary>
    public static Label Subheading(string key) => Text(size: Theme.SmallText, color: Theme.Gold).Localized(key);

    /// <summary>One centred line with a dark rim, readable over any picture.</summary>
    public static Label Caption(string text = "", float size = Theme.BodyText) =>
        new() { Text = text, FontSize = size, Align = TextAlign.Center, Color = Theme.Text, Outline = Theme.Night };
}
