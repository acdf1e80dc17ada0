/*
 * Wraps a framed button with a gift icon and a text; SetButtonActive sets whether it can be
 * pressed, and OnAnimate reads that same flag to move or rest the gift.
 */
namespace Quendra.Scripts.UI;

/// <summary>The result screen's button for the bonus. Its gift hops while it can be had.</summary>
public sealed class RewardButton : Box
{
    const float HopRate = 5;

    readonly Button button;
    readonly Image iconImage = Ui.Icon("gift", pixelSize: 3);
    float _phase;

    public RewardButton(string text) => button = Add(Ui.Framed(ButtonStyle.Plain, new Row
    {
        Justify = Justify.Center,
        Spacing = Theme.Space,
        Children = [iconImage, Ui.Text(text).FitWidth()],
    }));

    public Action? onClick { get => button.Clicked; set => button.Clicked = value; }

    public void SetButtonActive(bool active)
    {
        button.Interactable = active;
        iconImage.Color = Color.White.WithAlpha(active ? 1 : 0.5f);
    }

    protected override void OnAnimate()
    {
        // Wrapping at a full turn keeps the sine smooth. A disabled button resets the phase, so
        // the gift returns to its place.
        _phase = button.Interactable ? (_phase + Clock.RealDelta * HopRate) % MathF.Tau : 0;
        // The negative half of the sine is cut to 0, so the gift rests for half of each round.
        iconImage.Position = new Vector2(0, -MathF.Round(Math.Max(MathF.Sin(_phase), 0) * Theme.Gap));
    }
}
