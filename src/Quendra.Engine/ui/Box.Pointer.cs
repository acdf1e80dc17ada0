namespace Quendra.Engine;

public partial class Box
{
    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The frontmost box at a point of the parent's space that stops the pointer.</summary>
    internal Box? HitTest(Vector2 parentPoint)
    {
        if (!Active || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        var point = Vector2.Transform(parentPoint, inverse);
        bool isInside = Area.Contains(point);
        if (isInside && ClaimsPoint(point))
            return this;
        if (Clips && !isInside)
            return null;
        for (int i = ChildList.Count - 1; i >= 0; i--)
        {
            if ((ChildList[i] as Box)?.HitTest(point) is { } hit)
                return hit;
        }
        return isInside && BlocksPointer ? this : null;
    }

    /// <summary>Whether the box takes the pointer at a point of its own space even from its children.</summary>
    protected virtual bool ClaimsPoint(Vector2 point) => false;

    protected internal virtual void OnHover(bool isOver) { }

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>The press is over: as a tap when it ended on this box and nobody took it as a drag.</summary>
    protected internal virtual void OnRelease(bool isTap) { }

    /// <summary>Asked of the pressed box and then of those above it, until one takes the drag.</summary>
    protected internal virtual bool TakesDrag(Axis axis) => false;

    protected internal virtual void OnDrag(Vector2 point, Vector2 movement) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Asked of the box under the pointer and then of those above it, until one returns true.</summary>
    /// <param name="notches">Positive towards the end of a list.</param>
    protected internal virtual bool OnWheel(float notches) => false;
}
