/*
 * Press remembers the box under the point, Move may pass the gesture to a box that takes drags,
 * and Release ends it. A gesture is held by either _pressed or _dragged, not both, and LetGo
 * empties both.
 */
namespace Quendra.Engine;

/// <summary>The mouse as a finger: a press becomes a tap, or a drag once it has moved far enough and a box takes it.</summary>
sealed class Pointer
{
    const float DragThreshold = 14;

    Box? _hovered, _pressed, _dragged;
    Vector2 _last;

    public static void Wheel(Vector2 point, float notches)
    {
        // Climbs from the innermost box until one uses the wheel or the parent is no box.
        for (var box = Canvas.BoxAt(point); box is not null && !box.OnWheel(notches);)
            box = box.Parent as Box;
    }

    public void Press(Vector2 point)
    {
        LetGo(isTap: false);
        (_pressed, _last) = (Canvas.BoxAt(point), point);
        if (_pressed != Input.Focus)
            Input.Focus = null;
        _pressed?.OnPress(_pressed.ToLocal(point));
    }

    public void Move(Vector2 point)
    {
        // Until a drag starts, _last stays at the press, so slow movement adds up. The first drag
        // step then covers the whole way from there.
        if (_pressed is not null && Vector2.Distance(point, _last) > DragThreshold)
            OfferDrag(Math.Abs(point.X - _last.X) > Math.Abs(point.Y - _last.Y) ? Axis.Horizontal : Axis.Vertical);
        if (_dragged is { } dragged)
        {
            dragged.OnDrag(dragged.ToLocal(point), dragged.ToLocal(point) - dragged.ToLocal(_last));
            _last = point;
        }
        Hover(_dragged is null ? Canvas.BoxAt(point) : null);
    }

    public void Release(Vector2 point)
    {
        // The last stretch may itself start a drag, which leaves no pressed box to tap.
        Move(point);
        Hover(null);
        LetGo(isTap: Canvas.BoxAt(point) == _pressed);
    }

    public void LetGoOfHiddenBoxes()
    {
        if ((_pressed ?? _dragged) is { IsLive: false })
            LetGo(isTap: false);
    }

    void OfferDrag(Axis axis)
    {
        var taker = _pressed;
        while (taker is not null && !taker.TakesDrag(axis))
            taker = taker.Parent as Box;
        if (taker is null)
            return;
        // The pressed box is released without a tap before the taker gets the gesture, even if
        // they are the same box.
        _pressed?.OnRelease(isTap: false);
        (_pressed, _dragged) = (null, taker);
    }

    void LetGo(bool isTap)
    {
        // Cleared before the callbacks, so code they run finds no gesture in progress.
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged) = (null, null);
        dragged?.OnDragEnd();
        pressed?.OnRelease(isTap);
    }

    void Hover(Box? box)
    {
        if (_hovered == box)
            return;
        _hovered?.OnHover(false);
        (_hovered = box)?.OnHover(true);
    }
}
