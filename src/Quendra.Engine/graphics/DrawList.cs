using System.Runtime.InteropServices;

namespace Quendra.Engine;

/// <summary>
/// The triangles of one pass, in the target's pixels, batched by texture and blending. Clipping is done here, on the
/// geometry, so that a scrolling list costs no extra draw call.
/// </summary>
public sealed partial class DrawList
{
    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];
    readonly List<Batch> _batches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>From the space of the node being drawn to the target's pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public float Opacity { get; set; }

    /// <summary>In the target's pixels.</summary>
    internal Rect Clip { get; set; }

    internal void Begin(Vector2 targetSize)
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        (Transform, Opacity, Clip) = (Matrix3x2.Identity, 1, new Rect(Vector2.Zero, targetSize));
    }

    /// <summary>Adds a rectangle, placed in the target's pixels by <paramref name="matrix"/> alone.</summary>
    internal void Quad(IDeviceTexture texture, Rect uv, Rect area, Matrix3x2 matrix, Color color, Blend blend = Blend.Alpha)
    {
        color = color.WithAlpha(color.A * Opacity);
        Polygon(texture, blend,
        [
            new(Vector2.Transform(area.Min, matrix), color, uv.Min),
            new(Vector2.Transform(new(area.Max.X, area.Y), matrix), color, new(uv.Max.X, uv.Y)),
            new(Vector2.Transform(area.Max, matrix), color, uv.Max),
            new(Vector2.Transform(new(area.X, area.Max.Y), matrix), color, new(uv.X, uv.Max.Y)),
        ]);
    }

    void Polygon(IDeviceTexture texture, Blend blend, ReadOnlySpan<Vertex> corners)
    {
        Vector2 min = corners[0].Position, max = min, clipMin = Clip.Min, clipMax = Clip.Max;
        foreach (ref readonly var corner in corners)
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));

        if (corners[0].Color.A <= 0 || max.X <= clipMin.X || max.Y <= clipMin.Y || min.X >= clipMax.X || min.Y >= clipMax.Y)
            return;
        if (min.X >= clipMin.X && min.Y >= clipMin.Y && max.X <= clipMax.X && max.Y <= clipMax.Y)
            AddFan(texture, blend, corners);
        else
            AddClipped(texture, blend, corners);
    }

    void AddClipped(IDeviceTexture texture, Blend blend, ReadOnlySpan<Vertex> corners)
    {
        // Each of the four cuts adds at most one corner; the rest is room for rounding.
        Span<Vertex> a = stackalloc Vertex[corners.Length * 4], b = stackalloc Vertex[corners.Length * 4];
        int count = Cut(corners, a, Vector2.UnitX, Clip.X);
        count = Cut(a[..count], b, -Vector2.UnitX, -Clip.Max.X);
        count = Cut(b[..count], a, Vector2.UnitY, Clip.Y);
        count = Cut(a[..count], b, -Vector2.UnitY, -Clip.Max.Y);
        if (count >= 3)
            AddFan(texture, blend, b[..count]);
    }

    /// <summary>Keeps the part of a convex polygon that lies at least <paramref name="limit"/> along a direction.</summary>
    static int Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, Vector2 direction, float limit)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex from = corners[i], to = corners[(i + 1) % corners.Length];
            float fromDepth = Vector2.Dot(from.Position, direction) - limit;
            float toDepth = Vector2.Dot(to.Position, direction) - limit;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth >= 0)
                continue;
            float t = fromDepth / (fromDepth - toDepth);
            kept[count++] = new Vertex(Vector2.Lerp(from.Position, to.Position, t), from.Color, Vector2.Lerp(from.Uv, to.Uv, t));
        }
        return count;
    }

    void AddFan(IDeviceTexture texture, Blend blend, ReadOnlySpan<Vertex> corners)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Blend != blend)
            _batches.Add(new Batch(texture, blend, _indices.Count, 0));

        int first = _vertices.Count;
        _vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
            _indices.AddRange(first, first + i - 1, first + i);
        _batches[^1] = _batches[^1] with { IndexCount = _indices.Count - _batches[^1].FirstIndex };
    }
}
