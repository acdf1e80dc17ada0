namespace Quendra.Scripts.UI;

/// <summary>Lies over the top of a paged list: a dot for each page, and arrows that glide to the neighbouring ones.</summary>
public sealed class PageTurner : Box
{
    /// <summary>What a page's title keeps free for the arrows and the dots.</summary>
    public static readonly Edges Clearance = new(Theme.TapSize + Theme.Gap, 0, Theme.TapSize + Theme.Gap, Theme.Space);

    const float DotSize = 16;

    readonly RecyclingList _list;
    readonly Button _previous, _next;
    readonly Row _dots;

    public PageTurner(RecyclingList list)
    {
        _list = list;
        (Anchor, Height, Margin) = (Anchor.Top, Theme.TapSize, Edges.Of(Theme.Space, Theme.Gap));
        Children =
        [
            _previous = Arrow("left", Anchor.Left, -1),
            _dots = new Row { Width = Length.Fit, Anchor = Anchor.Bottom, Spacing = Theme.Gap },
            _next = Arrow("right", Anchor.Right, +1),
        ];
    }

    int Page => _list.Page;

    /// <summary>With a single page there is nothing to show.</summary>
    public void SetPageCount(int count)
    {
        Active = count > 1;
        while (_dots.Children.Count < count)
            _dots.Add(new Box { Width = DotSize, Height = DotSize, Background = Ui.Skin("badge") });
        foreach (var (page, dot) in _dots.Children.Index())
            dot.Active = page < count;
    }

    protected override void OnUpdate()
    {
        (_previous.Interactable, _next.Interactable) = (Page > 0, Page < _list.CellCount - 1);
        for (int page = 0; page < _dots.Children.Count; page++)
            ((Box)_dots.Children[page]).BackgroundColor = page == Page ? Theme.Gold : Theme.Line;
    }

    Button Arrow(string icon, Anchor anchor, int step) =>
        Ui.IconButton(icon).With(arrow => (arrow.Anchor, arrow.Clicked) = (anchor, () => _list.GlideToPage(Page + step)));
}
