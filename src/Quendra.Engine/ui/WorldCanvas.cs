namespace Quendra.Engine;

/// <summary>
/// Boxes that stand in the world, such as a unit's bars: 100 canvas units to a world unit, centred on the node.
/// </summary>
public sealed class WorldCanvas : Visual
{
    const float UnitsPerWorldUnit = 100;

    public WorldCanvas(Vector2 size, params IReadOnlyList<Node> content)
    {
        Size = size;
        Scale = new Vector2(1, -1) / UnitsPerWorldUnit;
        Root = Add(new Box { Children = content });
    }

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; }

    public Box Root { get; }

    // Nothing here is tapped, so layout can wait until it is seen.
    protected override void Draw(DrawList list) => Root.Arrange(new Rect(-Size / 2, Size));
}
