/*
 * Take fills the first shelf that fits, or opens one below the last until the band is full, when
 * it returns null; Clear makes all space available again.
 */
namespace Quendra.Engine;

/// <summary>Hands out rectangles of a band of a texture, from shelves of like height.</summary>
sealed class ShelfPacker(int width, int top, int bottom)
{
    const int HeightStep = 4;

    readonly List<(int Y, int Height, int Used)> _shelves = [];

    public (int X, int Y)? Take(int columns, int rows)
    {
        // Rounded up to a multiple of 4: 13 rows need 16.
        int height = (rows + HeightStep - 1) / HeightStep * HeightStep;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            // A height of 16 accepts shelves from 16 to 20, which limits wasted rows.
            if (shelf.Height < height || shelf.Height > height * 5 / 4 || shelf.Used + columns > width)
                continue;
            _shelves[i] = shelf with { Used = shelf.Used + columns };
            return (shelf.Used, shelf.Y);
        }

        int y = _shelves.Count == 0 ? top : _shelves[^1].Y + _shelves[^1].Height;
        if (y + height > bottom || columns > width)
            return null;
        _shelves.Add((y, height, columns));
        return (0, y);
    }

    public void Clear() => _shelves.Clear();
}
