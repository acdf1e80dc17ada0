namespace Quendra.Tests.Playthrough;

/// <summary>Does at random whatever a mouse, a keyboard and a window allow.</summary>
sealed class Monkey(TestGame game, Random random)
{
    static readonly string[] Typed =
    [
        "a", "W", " ", "勇者", "ｱ", "😀", "e\u0301", "\ud83d", "<color=#ff0000>", "$VALUE$", "\"\\", "\n\t\0",
        "Wolfeschlegelsteinhausen",
    ];

    readonly Dictionary<string, int> _tapsByControl = [];

    /// <summary>The controls that it has tapped, by their place.</summary>
    public IEnumerable<string> Tapped => _tapsByControl.Keys;

    /// <summary>Makes one input and lets some time pass.</summary>
    public void Act()
    {
        Action act = random.Next(100) switch
        {
            < 58 => () => Click(OnControl()),
            < 66 => () => Click(Anywhere()),
            < 72 => ClickTwiceInOneFrame,
            < 79 => () => game.Drag(random.Next(2) == 0 ? OnControl() : Anywhere(), Anywhere(), random.Next(1, 6)),
            < 80 => () => Input.Send(InputEvent.PointerDown(OnControl())),
            < 81 => () => Input.Send(InputEvent.PointerUp(Anywhere())),
            < 90 => () => Input.Send(InputEvent.Wheel(Anywhere(), random.Next(-12, 20))),
            < 94 => PressKey,
            < 98 => Type,
            < 99 => () => game.Host.Renderer.Resize(random.Next(1, 1500), random.Next(1, 2200)),
            _ => () => App.NotifyFocus(random.Next(2) == 0),
        };
        act();
        game.Step(random.Next(1, 4), random.Next(4) == 0 ? Clock.LongestFrame : TestGame.FrameSeconds);

        // Without patience it would leave every battle by the pause button, and never see one end.
        if (Scene.ActiveName != "TopScene" && random.Next(8) == 0)
            game.Step(random.Next(Scene.ActiveName == "BattleScene" ? 400 : 60), Clock.LongestFrame);
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A little beyond the edges too, where a window has its black bars.</summary>
    Vector2 Anywhere() => (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f)) * Screen.Size;

    /// <summary>Prefers the controls that it has tried least, or the tabs would keep it from every deeper screen.</summary>
    Vector2 OnControl()
    {
        var kinds = game.Reachable<Box>(box => box is Button or Slider or TextField).GroupBy(KindOf).ToList();
        if (kinds.MinBy(kind => random.NextDouble() * (1 + _tapsByControl.GetValueOrDefault(kind.Key))) is not { } chosen)
            return Anywhere();

        _tapsByControl[chosen.Key] = _tapsByControl.GetValueOrDefault(chosen.Key) + 1;
        return TestGame.Reach(Pick([.. chosen])) ?? Anywhere();
    }

    /// <summary>Every question is put by the same dialog, so there the answer tells the buttons apart.</summary>
    static string KindOf(Box control) => control is Button answer && answer.FindAbove<DialogNormal>() is not null
        ? $"{Proofreader.Place(control)} {answer.Text}"
        : $"{Proofreader.Place(control)} {control.Name}{control.Parent?.Children.TakeWhile(node => node != control).Count()}";

    static void Click(Vector2 point)
    {
        Input.Send(InputEvent.PointerDown(point));
        Input.Send(InputEvent.PointerUp(point));
    }

    void ClickTwiceInOneFrame()
    {
        var first = OnControl();
        var second = random.Next(2) == 0 ? first : OnControl();
        Click(first);
        Click(second);
    }

    void PressKey()
    {
        game.Host.ClipboardText = Pick(Typed);
        game.Press(Pick(Enum.GetValues<Key>()));
    }

    void Type()
    {
        if (game.Reachable<TextField>() is [var field, ..])
            Click(field.ScreenArea.Center);
        Input.Send(random.Next(4) == 0 ? InputEvent.Composition(Pick(Typed)) : InputEvent.Text(Pick(Typed)));
    }
}
