namespace Quendra.Engine;

/// <summary>Pixels in memory, row by row from the top: the bytes red, green, blue and straight alpha, so 0xAABBGGRR.</summary>
public sealed class Bitmap(int width, int height)
{
    public const uint AlphaMask = 0xFF000000, WhiteMask = 0x00FFFFFF;

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    public ref uint this[int x, int y] => ref Pixels[y * width + x];

    /// <summary>
    /// A copy of a region inside a one-pixel frame that repeats its edges, so that filtering never reads a neighbour.
    /// </summary>
    internal Bitmap CutPadded(Rect region)
    {
        var (left, top, columns, rows) = ((int)region.X, (int)region.Y, (int)region.Width, (int)region.Height);
        var cut = new Bitmap(columns + 2, rows + 2);
        for (int y = 0; y < cut.Height; y++)
        {
            for (int x = 0; x < cut.Width; x++)
                cut[x, y] = this[left + Math.Clamp(x - 1, 0, columns - 1), top + Math.Clamp(y - 1, 0, rows - 1)];
        }
        return cut;
    }

    /// <summary>
    /// Gives transparent pixels a visible neighbour's colour; filtering would otherwise blend in a dark fringe.
    /// </summary>
    internal void BleedEdges()
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if ((this[x, y] & AlphaMask) == 0)
                    this[x, y] = VisibleNeighbour(x, y) & WhiteMask;
            }
        }
    }

    internal void Whiten()
    {
        foreach (ref uint pixel in Pixels.AsSpan())
            pixel |= WhiteMask;
    }

    uint VisibleNeighbour(int x, int y)
    {
        for (int ny = Math.Max(y - 1, 0); ny <= Math.Min(y + 1, height - 1); ny++)
        {
            for (int nx = Math.Max(x - 1, 0); nx <= Math.Min(x + 1, width - 1); nx++)
            {
                if ((this[nx, ny] & AlphaMask) != 0)
                    return this[nx, ny];
            }
        }
        return 0;
    }
}
