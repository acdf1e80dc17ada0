namespace Quendra.Engine;

/// <summary>The <c>.json</c> beside a <c>.png</c>: how dense the picture is and which sprites it holds.</summary>
public sealed record SheetData(float PixelsPerUnit, SliceData[] Slices);

/// <summary>One sprite of a sheet, in pixels from the picture's top left corner.</summary>
/// <param name="PivotX">The point that the sprite hangs from, in pixels from the slice's own top left corner.</param>
/// <param name="Border">Left, top, right and bottom edges that keep their size when a frame is stretched.</param>
public sealed record SliceData(
    string Name, int X, int Y, int Width, int Height, float PivotX, float PivotY, int[]? Border = null);
