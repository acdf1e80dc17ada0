namespace Quendra.Engine;

/// <summary>A node that cameras see. All below it is drawn with it, in tree order.</summary>
public abstract class Visual : Node
{
    /// <summary>Higher orders are drawn later. Within one order, what stands lower on the screen is in front.</summary>
    public int SortingOrder { get; set; }
}
