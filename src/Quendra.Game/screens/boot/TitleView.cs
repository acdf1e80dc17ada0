namespace Quendra.Scripts.Scenes.Boot;

/// <summary>The wordmark under the night sky, shared by the boot and loading screens.</summary>
public sealed class TitleView : Box
{
    const float WordmarkPixel = 5, WordmarkTop = 440;

    /// <param name="below">Follows the wordmark in a column.</param>
    public TitleView(params IReadOnlyList<Node> below) => Children =
    [
        new NightSky(),
        new Column { Anchor = Anchor.Top, Margin = new(Top: WordmarkTop), Spacing = Theme.Wide, Children = [Wordmark, .. below] },
    ];

    public Wordmark Wordmark { get; } = new(WordmarkPixel);
}
