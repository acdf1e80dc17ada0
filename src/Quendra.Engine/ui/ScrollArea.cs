namespace Quendra.Engine;

/// <summary>
/// What every scrolling box shares: dragging with inertia, the wheel, a bar that shows the position, and pages.
/// </summary>
public abstract class ScrollArea : Box
{
    const float WheelStep = 160, Friction = 3.5f, GlideRate = 16, SlowestSpeed = 20;
    const float FlickSpeed = 500, ThumbWidth = 8, ThumbGrip = 20, ShortestThumb = 64;

    float _velocity, _dragged;
    float? _glideTarget;
    bool _isDragging, _holdsThumb;

    protected ScrollArea() => (Clips, BlocksPointer) = (true, true);

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>Comes to rest only on whole pages, each as large as the box.</summary>
    public bool SnapsToPages { get; init; }

    /// <summary>Shows the position along the right edge of a vertical area, where it can also be dragged.</summary>
    public Sprite? Thumb { get; set; }

    /// <summary>How far the content is scrolled, in canvas units.</summary>
    public float Offset { get; private set => Change(ref field, Math.Clamp(value, 0, MaxOffset)); }

    public float MaxOffset => Math.Max(ContentLength - ViewLength, 0);

    /// <summary>0 at the start of the content, 1 at its end.</summary>
    public float NormalizedPosition => MaxOffset > 0 ? Offset / MaxOffset : 0;

    /// <summary>The page that is shown, or that the area is gliding to.</summary>
    public int Page => ViewLength > 0 ? (int)MathF.Round((_glideTarget ?? Offset) / ViewLength) : 0;

    protected float ContentLength { get; private set; }

    protected float ViewLength => ContentArea.Size[(int)Axis];

    bool HasThumb => Thumb is not null && MaxOffset > 0;

    float ThumbLength => Math.Max(Size.Y * ViewLength / ContentLength, ShortestThumb);

    public void JumpTo(float offset) => (Offset, _velocity, _glideTarget) = (offset, 0, null);

    public void GlideTo(float offset) => (_glideTarget, _velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);

    public void GlideToPage(int page) => GlideTo(page * ViewLength);

    protected void SetContentLength(float length)
    {
        ContentLength = length;
        Offset = Offset;
    }

    // A press on moving content stops it; it must not also tap whatever happens to be passing.
    protected override bool ClaimsPoint(Vector2 point) => Math.Abs(_velocity) > FlickSpeed || IsOnBar(point);

    protected internal override void OnPress(Vector2 point) => (_velocity, _holdsThumb) = (0, IsOnBar(point));

    protected internal override void OnRelease(bool isTap) => _holdsThumb &= !isTap;

    protected internal override bool TakesDrag(Axis axis) => axis == Axis && MaxOffset > 0;

    protected internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        (_isDragging, _glideTarget) = (true, null);
        if (_holdsThumb)
        {
            Offset = (point.Y - ThumbLength / 2) / Math.Max(Size.Y - ThumbLength, 1) * MaxOffset;
            return;
        }
        Offset -= movement[(int)Axis];
        _dragged -= movement[(int)Axis];
    }

    protected internal override void OnDragEnd()
    {
        (_isDragging, _holdsThumb) = (false, false);
        if (!SnapsToPages)
            return;
        float page = Offset / ViewLength;
        GlideToPage((int)(_velocity switch
        {
            > FlickSpeed => MathF.Ceiling(page),
            < -FlickSpeed => MathF.Floor(page),
            _ => MathF.Round(page),
        }));
    }

    protected internal override bool OnWheel(float notches)
    {
        if (MaxOffset <= 0)
            return false;
        if (!SnapsToPages)
            GlideTo((_glideTarget ?? Offset) + notches * WheelStep);
        else if (_glideTarget is not { } target || Math.Abs(target - Offset) < ViewLength / 8)
            GlideToPage(Page + Math.Sign(notches));
        return true;
    }

    protected override void OnAnimate()
    {
        float seconds = Clock.RealDelta;
        if (_isDragging)
        {
            if (seconds > 0)
                _velocity = float.Lerp(_velocity, _dragged / seconds, Math.Min(seconds * 20, 1));
        }
        else if (_glideTarget is { } wanted)
        {
            float target = Math.Min(wanted, MaxOffset);
            if (Math.Abs(target - Offset) < 0.5f)
                JumpTo(target);
            else
                Offset = float.Lerp(target, Offset, MathF.Exp(-GlideRate * seconds));
        }
        else if (_velocity != 0)
        {
            Offset += _velocity * seconds;
            _velocity *= MathF.Exp(-Friction * seconds);
            if (Math.Abs(_velocity) < SlowestSpeed || Offset <= 0 || Offset >= MaxOffset)
                _velocity = 0;
        }
        _dragged = 0;
    }

    protected override void DrawOverlay(DrawList list)
    {
        if (Thumb is null || !HasThumb)
            return;
        var thumb = new Rect(
            Size.X - ThumbWidth - ArtPixel, (Size.Y - ThumbLength) * NormalizedPosition, ThumbWidth, ThumbLength);
        list.Frame(Thumb, thumb, Color.White, ArtPixel);
    }

    /// <summary>The room for a stretch of the content, moved by the offset.</summary>
    protected Rect Stretch(Rect area, float start, float length) => Axis == Axis.Vertical
        ? area with { Y = area.Y + start - Offset, Height = length }
        : area with { X = area.X + start - Offset, Width = length };

    bool IsOnBar(Vector2 point) => HasThumb && point.X > Size.X - ThumbGrip;
}
