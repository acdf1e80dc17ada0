namespace Quendra.Engine;

/// <summary>
/// A rectangle on a canvas, in canvas units from its own top left corner. By default it is as wide as its room and as
/// high as its content, and its children lie on top of one another, each at its anchor.
/// </summary>
public partial class Box : Node
{
    /// <summary>The canvas units that one pixel of interface art covers.</summary>
    public const float ArtPixel = 4;

    /// <summary>A frame stretched behind the content.</summary>
    public Sprite? Background { get; set; }

    /// <summary>The tint of the background, or without a sprite a plain fill.</summary>
    public Color? BackgroundColor { get; set; }

    /// <summary>Whether children are cut off at the box's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>What scaling and rotation turn about, as a share of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The rectangle that the box covers on the screen.</summary>
    public Rect ScreenArea => new Rect(Vector2.Zero, Size).Transform(WorldMatrix);

    protected Rect Area => new(Vector2.Zero, Size);

    protected Rect ContentArea => Area.Inset(Padding);

    internal override Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = base.LocalMatrix;
            var pivot = Pivot * Size;
            matrix.Translation += _place + pivot - Vector2.TransformNormal(pivot, matrix);
            return matrix;
        }
    }

    /// <summary>Offsets the box so that its pivot lies on a point of the screen.</summary>
    public void PinTo(Vector2 screenPoint) => Position = (Parent?.ToLocal(screenPoint) ?? screenPoint) - _place - Pivot * Size;

    protected override void Draw(DrawList list)
    {
        if (Background is not null)
            list.Frame(Background, Area, BackgroundColor ?? Color.White, ArtPixel);
        else if (BackgroundColor is { } color)
            list.Fill(Area, color);
    }

    /// <summary>Draws on top of the children.</summary>
    protected virtual void DrawOverlay(DrawList list) { }

    private protected override void DrawChildren(DrawList list)
    {
        var outer = list.Clip;
        if (Clips)
            list.Clip = outer.Intersect(Area.Transform(list.Transform));
        base.DrawChildren(list);
        DrawOverlay(list);
        list.Clip = outer;
    }
}
