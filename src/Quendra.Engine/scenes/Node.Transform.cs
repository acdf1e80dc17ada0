namespace Quendra.Engine;

public partial class Node
{
    /// <summary>
    /// In the world: the place in the parent's units, y upward. On a canvas: the offset from where layout put the
    /// box, y downward.
    /// </summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>From this node's space to the world's, or to the screen's for a box on a canvas.</summary>
    public Matrix3x2 WorldMatrix => Parent is null || this is Canvas ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : new(float.NaN);

    /// <summary>
    /// Adds the node's own picture, in its own space, to a list that already carries its transform and opacity.
    /// </summary>
    protected virtual void Draw(DrawList list) { }

    private protected virtual void DrawChildren(DrawList list)
    {
        foreach (var child in _children)
            child.DrawTree(list);
    }

    internal void DrawTree(DrawList list)
    {
        if (!_active || Alpha <= 0)
            return;
        var (transform, opacity) = (list.Transform, list.Opacity);
        list.Transform = LocalMatrix * transform;
        list.Opacity = opacity * Alpha;
        Draw(list);
        DrawChildren(list);
        (list.Transform, list.Opacity) = (transform, opacity);
    }
}
