namespace Quendra.Engine;

/// <summary>The floating numbers of the running scene. A new one pushes those of its unit up, so all stay readable.</summary>
sealed class FloatingNumberPool : Node
{
    /// <summary>Numbers spawned within this many world units belong to one unit.</summary>
    const float SameUnit = 0.5f;

    static readonly PerRun<FloatingNumberPool?> Instance = new();

    readonly List<FloatingNumber> _newestFirst = [];
    readonly Camera? _camera = Camera.Main;

    public static FloatingNumberPool Current =>
        Instance.Value is { IsDestroyed: false } pool ? pool : Instance.Value = Scene.Add(new FloatingNumberPool());

    Interval Visible => _camera is null
        ? new(float.MinValue, float.MaxValue)
        : new(_camera.ScreenToWorld(Vector2.Zero).X, _camera.ScreenToWorld(Screen.Size).X);

    public FloatingNumber Spawn(FloatingNumberStyle style, Vector2 anchor, long value)
    {
        var number = _newestFirst.FindLast(static spent => !spent.Active) ?? Add(new FloatingNumber(style));
        _newestFirst.Remove(number);
        number.Show(style, anchor, value, Visible);

        float top = number.Foot + number.Size.Y;
        foreach (var older in _newestFirst)
        {
            if (!older.Active || Vector2.Distance(older.Anchor, anchor) > SameUnit)
                continue;
            older.GiveWay(top);
            top = older.Foot + older.Size.Y;
        }
        _newestFirst.Insert(0, number);
        return number;
    }
}
