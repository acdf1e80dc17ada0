namespace Quendra.Engine;

/// <summary>A box that can be tapped. It lights up under the pointer, sinks while pressed and dims while disabled.</summary>
public class Button : Box
{
    const float DisabledOpacity = 0.45f;
    static readonly Color HoverLight = new(1, 1, 1, 0.1f);

    bool _isHovered;

    public Button() => BlocksPointer = true;

    /// <summary>Runs on a tap. Use <c>+=</c> to add to it.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    public Sprite? PressedBackground { get; set; }

    public Sprite? DisabledBackground { get; set; }

    /// <summary>Drawn over the children under the pointer, for a button whose content hides its background.</summary>
    public Sprite? HoverFrame { get; set; }

    /// <summary>Off for a surface that takes taps without looking like a control, such as the veil behind a dialog.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The text of the first label inside the button.</summary>
    public string Text
    {
        get => Find<Label>(includeInactive: true)?.Text ?? "";
        set => Find<Label>(includeInactive: true)?.Text = value;
    }

    public override string ToString() => $"{base.ToString()} \"{Text}\"";

    protected internal override void OnHover(bool isOver) => _isHovered = isOver;

    protected internal override void OnPress(Vector2 point) => IsPressed = Interactable;

    protected internal override void OnRelease(bool isTap)
    {
        IsPressed = false;
        if (isTap && Interactable)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void Draw(DrawList list)
    {
        var sprite = (!Interactable ? DisabledBackground : IsPressed ? PressedBackground : null) ?? Background;
        if (sprite is null)
        {
            base.Draw(list);
        }
        else
        {
            list.Frame(sprite, Area, BackgroundColor ?? Color.White, ArtPixel);
            if (_isHovered && Interactable && ShowsFeedback)
                list.Frame(sprite, Area, HoverLight, ArtPixel, isSilhouette: true);
        }

        // What is left in the list here carries over to the children.
        if (!Interactable)
            list.Opacity *= DisabledOpacity;
        else if (IsPressed && ShowsFeedback)
            list.Transform = Matrix3x2.CreateTranslation(0, ArtPixel) * list.Transform;
    }

    protected override void DrawOverlay(DrawList list)
    {
        if (HoverFrame is not null && _isHovered && Interactable && ShowsFeedback)
            list.Frame(HoverFrame, Area, Color.White, ArtPixel);
    }
}
