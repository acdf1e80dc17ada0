namespace Quendra.Engine;

/// <summary>
/// The keys that anything listens to. <see cref="Paste"/> and <see cref="SelectAll"/> are the system's shortcuts for them.
/// </summary>
public enum Key { Left, Right, Up, Down, Enter, Space, Escape, Backspace, Delete, Home, End, Paste, SelectAll }

/// <summary>Something that the player did. Points are in screen units.</summary>
public readonly record struct InputEvent
{
    internal enum Kind { PointerMoved, PointerDown, PointerUp, Wheel, KeyDown, KeyUp, Text, Composition }

    internal Kind What { get; private init; }
    internal Vector2 Point { get; private init; }
    internal float Notches { get; private init; }
    internal Key Key { get; private init; }
    internal bool Shift { get; private init; }
    internal string Characters { get; private init; }

    public static InputEvent PointerMoved(Vector2 point) => new() { What = Kind.PointerMoved, Point = point };

    public static InputEvent PointerDown(Vector2 point) => new() { What = Kind.PointerDown, Point = point };

    public static InputEvent PointerUp(Vector2 point) => new() { What = Kind.PointerUp, Point = point };

    /// <param name="notches">Positive towards the end of a list.</param>
    public static InputEvent Wheel(Vector2 point, float notches) => new() { What = Kind.Wheel, Point = point, Notches = notches };

    /// <param name="shift">Held with the key: the caret then extends the selection.</param>
    public static InputEvent KeyDown(Key key, bool shift = false) => new() { What = Kind.KeyDown, Key = key, Shift = shift };

    public static InputEvent KeyUp(Key key) => new() { What = Kind.KeyUp, Key = key };

    public static InputEvent Text(string typed) => new() { What = Kind.Text, Characters = typed };

    /// <summary>What an input method is working on and has not yet handed over.</summary>
    public static InputEvent Composition(string text) => new() { What = Kind.Composition, Characters = text };
}
