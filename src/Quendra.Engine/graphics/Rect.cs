/*
 * Immutable arithmetic on upright rectangles, where results keep a size of zero or more even if
 * the inputs don't overlap or the edges take too much. Between puts any two opposite corners in
 * order, and Union and Transform rest on it.
 */
namespace Quendra.Engine;

/// <summary>An upright rectangle, from its smallest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The right and bottom edges are outside, so a point on the seam of two neighbours belongs to
    /// one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Inset(Edges edges) => new(Min + edges.TopLeft, Vector2.Max(Size - edges.Size, Vector2.Zero));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans 0 to 4 and 6 to 9 give X 6 and width 0, not -2.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright rectangle round this one as the matrix leaves it.</summary>
    public Rect Transform(Matrix3x2 matrix) =>
        Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix))
            .Union(Between(Vector2.Transform(new(X + Width, Y), matrix), Vector2.Transform(new(X, Y + Height), matrix)));
}
