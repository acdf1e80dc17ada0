namespace Quendra.Scripts.Ad;

/// <summary>A postcard from an area that covers the screen for some real seconds, or until it is closed.</summary>
public sealed partial class AdCard : Box
{
    readonly float _seconds;
    float _secondsLeft;
    int _shownSeconds;

    /// <summary>Runs once, and is told whether the time ran out. The owner then takes the card away.</summary>
    public Action<bool>? Ended { get; set; }

    /// <summary>The area whose landscape the card shows.</summary>
    public int AreaId { get; }

    protected override void OnCreate() => ShowTimeLeft();

    protected override void OnUpdate()
    {
        _secondsLeft = Math.Max(_secondsLeft - Clock.RealDelta, 0);
        ShowTimeLeft();
        if (_secondsLeft == 0)
            End(wasWatched: true);
    }

    void ShowTimeLeft()
    {
        _gauge.Value = 1 - _secondsLeft / _seconds;
        int seconds = (int)MathF.Ceiling(_secondsLeft);
        if (_shownSeconds != seconds)
            (_secondsText.Text, _shownSeconds) = ($"{seconds}", seconds);
    }

    void End(bool wasWatched)
    {
        Active = false;
        Ended?.Invoke(wasWatched);
    }
}
