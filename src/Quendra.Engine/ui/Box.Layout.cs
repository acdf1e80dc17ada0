namespace Quendra.Engine;

public partial class Box
{
    Vector2 _place;
    bool _needsArranging = true;
    float? _naturalWidth;
    (float Width, float Height)? _naturalHeight;

    public Length Width { get; set => Change(ref field, value); } = Length.Fill;

    public Length Height { get; set => Change(ref field, value); } = Length.Fit;

    /// <summary>The least that a box which fits its content measures.</summary>
    public float MinWidth { get; set => Change(ref field, value); }

    /// <inheritdoc cref="MinWidth"/>
    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>The most that a box which fits its content measures.</summary>
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Center;

    public Edges Margin { get; set => Change(ref field, value); }

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>The size that layout gave the box.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The width that the box takes when nothing limits it, with its margin.</summary>
    internal float NaturalWidth =>
        Margin.Size.X + (Width.Units ?? (_naturalWidth ??= Math.Max(MeasureContentWidth() + Padding.Size.X, MinWidth)));

    private protected bool NeedsArranging => _needsArranging;

    /// <summary>The width that the box takes of the room offered, with its margin.</summary>
    internal float WidthIn(float room) =>
        Width.Weight > 0 ? room : Width.Units is null ? Math.Min(NaturalWidth, room) : NaturalWidth;

    /// <summary>The height that the box needs at a width, both with its margin.</summary>
    internal float HeightAt(float width)
    {
        if (Height.Units is { } units)
            return units + Margin.Size.Y;
        if (_naturalHeight is not { } known || known.Width != width)
        {
            float content = MeasureContentHeight(Math.Max(width - Margin.Size.X - Padding.Size.X, 0));
            _naturalHeight = known = (width, Math.Clamp(content + Padding.Size.Y, MinHeight, MaxHeight));
        }
        return known.Height + Margin.Size.Y;
    }

    /// <summary>Takes a size within the room that the parent offers, and a place in it by the anchor.</summary>
    internal void PlaceIn(Rect room)
    {
        float width = WidthIn(room.Width);
        float height = Height.Weight > 0 ? room.Height
            : Height.Units is null ? Math.Min(HeightAt(width), room.Height)
            : HeightAt(width);
        var anchor = new Vector2((int)Anchor % 3, (int)Anchor / 3) / 2;
        var size = new Vector2(width, height);
        Arrange(new Rect(room.Min + (room.Size - size) * anchor, size).Inset(Margin));
    }

    internal void Arrange(Rect area)
    {
        _place = area.Min;
        if (!_needsArranging && Size == area.Size)
            return;
        (Size, _needsArranging) = (area.Size, false);
        ArrangeContent(ContentArea);
    }

    protected virtual float MeasureContentWidth()
    {
        float widest = 0;
        foreach (var child in Boxes)
            widest = Math.Max(widest, child.NaturalWidth);
        return widest;
    }

    protected virtual float MeasureContentHeight(float width)
    {
        float tallest = 0;
        foreach (var child in Boxes)
            tallest = Math.Max(tallest, child.HeightAt(child.WidthIn(width)));
        return tallest;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Boxes)
            child.PlaceIn(area);
    }

    /// <summary>Sets something that layout depends on, and has the box laid out again if it changed.</summary>
    protected bool Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return false;
        member = value;
        InvalidateLayout();
        return true;
    }

    protected void InvalidateLayout()
    {
        for (var box = this; box is not null; box = box.Parent as Box)
            (box._needsArranging, box._naturalWidth, box._naturalHeight) = (true, null, null);
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>The children that take part in layout.</summary>
    private protected ActiveBoxes Boxes => new(ChildList);

    private protected struct ActiveBoxes(List<Node> nodes)
    {
        int _index = -1;

        public readonly Box Current => (Box)nodes[_index];

        public readonly ActiveBoxes GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++_index < nodes.Count)
            {
                if (nodes[_index] is Box { Active: true })
                    return true;
            }
            return false;
        }
    }
}
