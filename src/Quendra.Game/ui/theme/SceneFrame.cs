namespace Quendra.Scripts.UI;

/// <summary>
/// What every scene stands in: a camera, and a canvas with header, content, footer and the room for the banner.
/// A scene with a world shows it through the content region; one without gets the menus' backdrop.
/// </summary>
public sealed class SceneFrame : Node
{
    /// <param name="world">Is centred on the content region.</param>
    /// <param name="overlays">Cover the whole screen, back to front: fades and the dialog host.</param>
    public SceneFrame(
        Box content, Box? header = null, Box? footer = null, Node? world = null, params IReadOnlyList<Node> overlays)
    {
        content.Height = Length.Fill;
        var banner = new Box { Height = Theme.BannerHeight, BackgroundColor = Theme.Night };
        if (world is null)
            content = new Box { Height = Length.Fill, Children = [Ui.Backdrop(), content] };
        world ??= new Node();

        Canvas.Add(new BaseCanvas(Canvas, header ?? new Box(), content, footer ?? new Box(), banner));
        foreach (var overlay in overlays)
            Canvas.Add(overlay);
        Children = [new Camera { Background = Theme.Night }, world, Canvas, new BaseScene2D(Canvas, Screen.DesignSize, world)];
    }

    public Canvas Canvas { get; } = new();
}
