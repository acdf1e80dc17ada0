namespace Quendra.Engine;

/// <summary>A bar filled from the left inside its padding. With a knob the player can drag it; without, it is a gauge.</summary>
public class Slider : Box
{
    public float MaxValue { get; init; } = 1;

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MaxValue); }

    /// <summary>Runs when the player moves it, not when the code does.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Stretched over the filled part; without one the fill is plain.</summary>
    public Sprite? FillSprite { get; set; }

    public Color FillColor { get; set; } = Color.White;

    public Sprite? Knob { get; init => (field, BlocksPointer) = (value, value is not null); }

    protected internal override void OnPress(Vector2 point) => MoveTo(point);

    protected internal override bool TakesDrag(Axis axis) => true;

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => MoveTo(point);

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        // However little is left, it must not look like nothing.
        var filled = ContentArea with { Width = Value > 0 ? Math.Max(ContentArea.Width * Value / MaxValue, ArtPixel) : 0 };
        if (FillSprite is null)
            list.Fill(filled, FillColor);
        else if (Value > 0)
            list.Frame(FillSprite, filled, FillColor, ArtPixel);
    }

    protected override void DrawOverlay(DrawList list)
    {
        if (Knob is null)
            return;
        var centre = new Vector2(ContentArea.X + ContentArea.Width * Value / MaxValue, ContentArea.Center.Y);
        list.Frame(Knob, new Rect(centre - Knob.Size * ArtPixel / 2, Knob.Size * ArtPixel), Color.White, ArtPixel);
    }

    void MoveTo(Vector2 point)
    {
        Value = (point.X - ContentArea.X) / ContentArea.Width * MaxValue;
        Changed?.Invoke(Value);
    }
}
