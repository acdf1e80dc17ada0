namespace Quendra.Scripts.Test;

/// <summary>What the developer scenes have in common. Their texts are fixed, whatever the language.</summary>
static class DevUi
{
    public static StageData NormalStage(int stageId) => new(stageId, GameSettings.GameLevel.Normal, 1);

    /// <summary>A position that has stepped off one end of a list comes back at the other; an empty list has only 0.</summary>
    public static int Wrap(int index, int count) => count == 0 ? 0 : (index % count + count) % count;

    /// <param name="leadsBack">For the scenes that the entry menu opens.</param>
    public static Row Header(string title, bool leadsBack = false) => new()
    {
        Height = Theme.HeaderHeight,
        Padding = new Edges(Theme.Space, 0, Theme.Space, Theme.Gap),
        Background = Ui.Skin("bar"),
        Children =
        [
            Ui.IconButton("back").With(back => (back.Active, back.Clicked) = (leadsBack, () => Scene.Load("TestTopScene"))),
            Ui.Text(title, Theme.LargeText).With(text => text.Margin = new Edges(Left: Theme.Space)),
        ],
    };

    public static Column Footer(params IReadOnlyList<Node> rows) =>
        new() { Padding = Theme.Space, Spacing = Theme.Gap, Background = Ui.Skin("bar"), Children = rows };

    public static Button Tool(string text, Action? clicked = null, string? icon = null, ButtonStyle style = ButtonStyle.Plain) =>
        Ui.Button(text, style, icon).With(button => (button.Height, button.Clicked) = (Theme.TapSize, clicked));

    /// <summary>Something between two arrows, which are named "<paramref name="name"/> left" and "… right".</summary>
    public static Row Stepper(string name, Action left, Box middle, Action right) =>
        Ui.Row(Theme.Gap, Arrow(name, "left", left), middle, Arrow(name, "right", right));

    public static Button Arrow(string name, string side, Action? clicked = null) =>
        Ui.IconButton(side).With(arrow => (arrow.Name, arrow.Clicked) = ($"{name} {side}", clicked));

    /// <summary>A line of text in a sunken frame as high as the buttons beside it.</summary>
    public static Label Readout() => Ui.Text(align: TextAlign.Center, color: Theme.Gold).With(text =>
        (text.Height, text.Padding, text.Background) = (Theme.TapSize, Edges.Of(Theme.Space, 0), Ui.Skin("panel_inset")));
}
