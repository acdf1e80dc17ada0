namespace Quendra.Engine;

/// <summary>
/// Scrolls its children, which lie on top of one another as in any box: usually there is one column. Left to fit its
/// content under a <see cref="Box.MaxHeight"/>, it scrolls only when it must.
/// </summary>
public class ScrollView : ScrollArea
{
    protected override void ArrangeContent(Rect area)
    {
        SetContentLength(Axis == Axis.Vertical ? MeasureContentHeight(area.Width) : MeasureContentWidth());
        base.ArrangeContent(Stretch(area, 0, ContentLength));
    }
}
