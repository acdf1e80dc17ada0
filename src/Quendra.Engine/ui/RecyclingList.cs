namespace Quendra.Engine;

/// <summary>Tells a <see cref="RecyclingList"/> what it holds.</summary>
public interface IListSource
{
    int GetCellCount(RecyclingList list);

    /// <summary>The cell's extent along the list.</summary>
    float GetCellSize(RecyclingList list, int index);

    /// <summary>Fills a cell taken from <see cref="RecyclingList.Dequeue"/> and returns it.</summary>
    Box GetCell(RecyclingList list, int index);
}

/// <summary>A list of any length that builds only the cells in view, and reuses those that leave it.</summary>
public class RecyclingList : ScrollArea
{
    readonly List<float> _starts = [];
    readonly List<(int Index, Box Cell)> _shown = [];
    readonly List<Box> _spare = [];
    float? _reloadAt;
    int? _jumpIndex;

    public RecyclingList() => Height = Length.Fill;

    /// <summary>Setting it reloads the list from its start.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    public float Spacing { get; init; }

    public int CellCount => Math.Max(_starts.Count - 1, 0);

    /// <summary>Asks the source anew, before this frame is drawn.</summary>
    public void Reload(float normalizedPosition = 0)
    {
        (_reloadAt, _jumpIndex) = (normalizedPosition, null);
        InvalidateLayout();
    }

    /// <summary>Puts a cell at the start of the view, without gliding.</summary>
    public void JumpToIndex(int index)
    {
        _jumpIndex = index;
        InvalidateLayout();
    }

    /// <summary>The cell now built for an index, if it is in view.</summary>
    public Box? CellAt(int index)
    {
        foreach (var shown in _shown)
        {
            if (shown.Index == index)
                return shown.Cell;
        }
        return null;
    }

    /// <summary>A spare cell of the type, or a new one from the template. Its creation step has run.</summary>
    public T Dequeue<T>(Func<T> template) where T : Box
    {
        int index = _spare.FindLastIndex(static cell => cell.GetType() == typeof(T));
        if (index < 0)
            return Add(template());
        var spare = (T)_spare[index];
        _spare.RemoveAt(index);
        spare.Active = true;
        return spare;
    }

    // A list takes the room that it is given; what it holds has no say in that.
    protected override float MeasureContentWidth() => 0;

    protected override float MeasureContentHeight(float width) => 0;

    protected override void ArrangeContent(Rect area)
    {
        if (Source is not { } source)
            return;
        if (_reloadAt is { } position)
            Measure(source, position);
        SetContentLength(Math.Max(_starts[^1] - Spacing, 0));
        if (_jumpIndex is { } index)
            JumpTo(_starts[Math.Clamp(index, 0, CellCount)]);
        _jumpIndex = null;

        int first = IndexAt(Offset - Padding.TopLeft[(int)Axis]);
        int last = Math.Min(IndexAt(Offset + Size[(int)Axis] - Padding.TopLeft[(int)Axis] - 0.01f), CellCount - 1);
        RecycleOutside(first, last);
        for (int i = first; i <= last; i++)
        {
            if (CellAt(i) is not { } cell)
                _shown.Add((i, cell = source.GetCell(this, i)));
            cell.Arrange(Stretch(area, _starts[i], _starts[i + 1] - _starts[i] - Spacing).Inset(cell.Margin));
        }
    }

    void Measure(IListSource source, float position)
    {
        _reloadAt = null;
        RecycleOutside(0, -1);
        _starts.Clear();
        _starts.Add(0);
        for (int i = 0, count = source.GetCellCount(this); i < count; i++)
            _starts.Add(_starts[i] + source.GetCellSize(this, i) + Spacing);
        SetContentLength(Math.Max(_starts[^1] - Spacing, 0));
        JumpTo(position * MaxOffset);
    }

    int IndexAt(float offset) => _starts.BinarySearch(offset) is var found && found >= 0 ? found : Math.Max(~found - 1, 0);

    void RecycleOutside(int first, int last)
    {
        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            var (index, cell) = _shown[i];
            if (index >= first && index <= last)
                continue;
            _shown.RemoveAt(i);
            _spare.Add(cell);
            cell.Active = false;
        }
    }
}
