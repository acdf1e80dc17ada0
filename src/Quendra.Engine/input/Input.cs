namespace Quendra.Engine;

/// <summary>Queues what the player does and hands it out at the start of a frame.</summary>
public static class Input
{
    static readonly PerRun<State> Current = new(() => new State());

    /// <summary>The field that typing goes to.</summary>
    internal static TextField? Focus
    {
        get => Current.Value.Focus;
        set
        {
            var previous = Focus;
            if (previous == value)
                return;
            Current.Value.Focus = value;
            previous?.LoseFocus();
            App.Host.SetTextInput(value?.ScreenArea);
        }
    }

    public static void Send(InputEvent input) => Current.Value.Queue.Enqueue(input);

    /// <summary>Whether a key came up in this frame, outside any text field.</summary>
    public static bool WasReleased(Key key) => (Current.Value.ReleasedKeys >> (int)key & 1) != 0;

    internal static void Dispatch()
    {
        var state = Current.Value;
        state.ReleasedKeys = 0;
        if (Focus is { IsLive: false })
            Focus = null;
        state.Pointer.LetGoOfHiddenBoxes();

        while (!Scene.IsLeaving && state.Queue.TryDequeue(out var input))
        {
            Handle(state, input);
            // A tap may change the screen, and the next one must meet the screen as it is then.
            if (input.What == InputEvent.Kind.PointerUp)
                break;
        }
    }

    static void Handle(State state, InputEvent input)
    {
        switch (input.What)
        {
            case InputEvent.Kind.PointerMoved: state.Pointer.Move(input.Point); break;
            case InputEvent.Kind.PointerDown: state.Pointer.Press(input.Point); break;
            case InputEvent.Kind.PointerUp: state.Pointer.Release(input.Point); break;
            case InputEvent.Kind.Wheel: Pointer.Wheel(input.Point, input.Notches); break;
            case InputEvent.Kind.KeyDown: Focus?.Press(input.Key, input.Shift); break;
            case InputEvent.Kind.KeyUp when Focus is null: state.ReleasedKeys |= 1 << (int)input.Key; break;
            case InputEvent.Kind.Text: Focus?.Type(input.Characters); break;
            case InputEvent.Kind.Composition: Focus?.Compose(input.Characters); break;
        }
    }

    sealed class State
    {
        public readonly Queue<InputEvent> Queue = new();
        public readonly Pointer Pointer = new();
        public TextField? Focus;
        public int ReleasedKeys;
    }
}
