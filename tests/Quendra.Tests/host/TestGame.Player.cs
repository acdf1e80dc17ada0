namespace Quendra.Tests;

// What a player can see and do. Taps go through real hit testing, so a covered or scrolled-away control cannot be tapped.
public sealed partial class TestGame
{
    /// <summary>The labels on the screen, back to front.</summary>
    public IEnumerable<Label> Labels => Scene.Root.FindAll<Label>().Where(label => label.Text != "" && IsInView(label));

    /// <summary>The buttons that a tap can reach now, back to front.</summary>
    public IEnumerable<Button> Buttons => Scene.Root.FindAll<Button>().Where(button => Reach(button) is not null);

    /// <summary>Whether a label on the screen contains the text.</summary>
    public bool Sees(string text) => Labels.Any(label => label.PlainText.Contains(text));

    /// <summary>The nodes of a type that a tap can reach now, in tree order.</summary>
    public List<T> Reachable<T>(Predicate<T>? filter = null) where T : Box =>
        Scene.Root.FindAll<T>().FindAll(box => filter?.Invoke(box) != false && Reach(box) is not null);

    /// <summary>Taps the frontmost reachable button that has this name or shows this text.</summary>
    public void Tap(string nameOrText)
    {
        var button = Buttons.LastOrDefault(
            b => b.Name == nameOrText || b.FindAll<Label>().Any(label => label.PlainText == nameOrText));
        Assert.True(button is not null, $"No button \"{nameOrText}\" in {Scene.ActiveName}, only: {string.Join(", ", Buttons)}");
        Tap(button);
    }

    public void Tap(Box box)
    {
        var point = Reach(box);
        Assert.True(point is not null, $"{box} is hidden or covered in {Scene.ActiveName}");
        Tap(point.Value);
    }

    public void Tap(Vector2 point)
    {
        Send(InputEvent.PointerDown(point));
        Send(InputEvent.PointerUp(point));
        Step();
        Draw();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(InputEvent.PointerDown(from));
        for (int i = 1; i <= frames; i++)
            Send(InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)i / frames)));
        Send(InputEvent.PointerUp(to));
    }

    /// <summary>Turns the wheel over the middle of the screen and lets the content come to rest.</summary>
    public void Wheel(float notches)
    {
        Send(InputEvent.Wheel(Screen.Size / 2, notches));
        Wait(0.8f);
    }

    public void Type(string text) => Send(InputEvent.Text(text));

    public void Press(Key key, bool shift = false)
    {
        Send(InputEvent.KeyDown(key, shift));
        Send(InputEvent.KeyUp(key));
    }

    /// <summary>Sends one event and plays the frame that handles it.</summary>
    public void Send(InputEvent input)
    {
        Input.Send(input);
        Step();
    }

    /// <summary>A point at which a tap lands on the box, on something inside it, or on the button that it lies in.</summary>
    public static Vector2? Reach(Box box)
    {
        var area = box.ScreenArea.Intersect(new Rect(Vector2.Zero, Screen.Size));
        foreach (var share in (Vector2[])[new(0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.02f)])
        {
            var point = area.Min + area.Size * share;
            var hit = area.Contains(point) ? Canvas.BoxAt(point) : null;
            if (hit is not null && (IsWithin(hit, box) || (hit is Button && IsWithin(box, hit))))
                return point;
        }
        return null;
    }

    static bool IsWithin(Node? node, Node outer) => node is not null && (node == outer || IsWithin(node.Parent, outer));

    static bool IsInView(Label label)
    {
        bool isOnCanvas = label.FindAbove<Canvas>() is not null;
        var area = label.ScreenArea;
        for (Node? node = label; node is not null; node = node.Parent)
        {
            if (node.Alpha <= 0)
                return false;
            if (node is Box { Clips: true } or Canvas)
                area = area.Intersect(((Box)node).ScreenArea);
        }
        return !isOnCanvas || area is { Width: > 0, Height: > 0 };
    }
}
