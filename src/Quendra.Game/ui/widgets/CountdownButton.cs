namespace Quendra.Scripts.UI;

/// <summary>A main button whose label counts whole seconds of scaled time down to 0, over a bar that drains with them.</summary>
public sealed class CountdownButton : Button
{
    readonly Label buttonText = Ui.Text(size: Theme.LargeText, align: TextAlign.Center, color: Theme.TextOnGold);
    readonly Slider _timeBar = new()
    {
        Height = ArtPixel,
        Anchor = Anchor.Bottom,
        Margin = new Edges(Theme.Gap, 0, Theme.Gap, Theme.Space - ArtPixel),
        BackgroundColor = Theme.TextOnGold.WithAlpha(0.3f),
        FillColor = Theme.Text,
    };
    float _currentTime;
    int? _shownSeconds;

    public CountdownButton()
    {
        Ui.Dress(this, ButtonStyle.Primary);
        Children = [buttonText, _timeBar];
    }

    /// <summary>Stands before the number.</summary>
    public string prefText { get; set => (field, _shownSeconds) = (value, null); } = "";

    public float countdownTime { get; set; } = 5;

    /// <summary>Runs once when the count reaches 0.</summary>
    public Action? CountdownDone { get; set; }

    /// <summary>While false the count stands still and the label is left alone.</summary>
    public bool IsCountdownEnable { get; set; } = true;

    public void SetCountdown(float countdown) => (countdownTime, _currentTime, IsCountdownEnable) = (countdown, countdown, true);

    /// <summary>Lasts only while the countdown is disabled.</summary>
    public void SetText(string str) => (buttonText.Text, _shownSeconds) = (str, null);

    public bool IsDone() => _currentTime <= 0;

    protected override void OnCreate() => _currentTime = countdownTime;

    protected override void OnUpdate()
    {
        _timeBar.Active = IsCountdownEnable;
        if (!IsCountdownEnable)
            return;
        if (_currentTime > 0 && _currentTime - Clock.Delta <= 0)
            CountdownDone?.Invoke();
        _currentTime = Math.Max(_currentTime - Clock.Delta, 0);
        _timeBar.Value = _currentTime / countdownTime;

        int seconds = (int)MathF.Ceiling(_currentTime);
        if (_shownSeconds != seconds)
            (buttonText.Text, _shownSeconds) = ($"{prefText}{seconds}", seconds);
    }
}
