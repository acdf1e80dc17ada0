/*
 * Holds an image as one array of pixels, with the drawing and conversion that the bakers build on.
 * The indexer checks the edges for reading and writing, so Draw and Crop need no clipping. Fill
 * and Draw change this picture, while Crop, Enlarged and Tinted make a new one through Generate.
 * SkiaSharp serves only to load and encode, and pixels pass to and from it as raw bytes.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quendra.Assets;

/// <summary>Pixels in rows from the top left. Outside its edges it reads as transparent and ignores what is written.</summary>
sealed class Picture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Rgba[] Pixels { get; } = new Rgba[width * height];

    /// <summary>
    /// Must agree with the field order and straight alpha of Rgba, since bytes are copied across
    /// without conversion.
    /// </summary>
    SKImageInfo Layout => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Rgba this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * width + x] : default;
        set
        {
            if (Contains(x, y))
                Pixels[y * width + x] = value;
        }
    }

    public static Picture Load(string file)
    {
        using var codec = SKCodec.Create(file) ?? throw new FileNotFoundException($"'{file}' is missing or no picture.");
        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        codec.GetPixels(picture.Layout, out byte[] bytes);
        bytes.CopyTo(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        return picture;
    }

    /// <summary>
    /// As an unsigned number, -1 becomes 4294967295, so one comparison rules out both sides.
    /// </summary>
    public bool Contains(int x, int y) => (uint)x < width && (uint)y < height;

    public Picture Fill(Rgba colour)
    {
        Array.Fill(Pixels, colour);
        return this;
    }

    /// <summary>Lays another picture over this one.</summary>
    public void Draw(Picture other, int left, int top)
    {
        for (int y = 0; y < other.Height; y++)
            for (int x = 0; x < other.Width; x++)
                this[left + x, top + y] = other[x, y].Over(this[left + x, top + y]);
    }

    /// <summary>
    /// A crop may reach past the edges; that part comes out transparent.
    /// </summary>
    public Picture Crop(int left, int top, int across, int down) => Generate(across, down, (x, y) => this[left + x, top + y]);

    /// <summary>
    /// Whole division repeats pixels: at zoom 3, columns 0 to 2 read column 0.
    /// </summary>
    public Picture Enlarged(int zoom) => Generate(width * zoom, height * zoom, (x, y) => this[x / zoom, y / zoom]);

    public Picture Tinted(Rgba tint) => Generate(width, height, (x, y) => this[x, y].Tinted(tint));

    public static Picture Generate(int width, int height, Func<int, int, Rgba> colourAt)
    {
        var picture = new Picture(width, height);
        // Runs row by row. A picture without pixels skips the loop, so a width of zero is never
        // divided by.
        for (int i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = colourAt(i % width, i / width);
        return picture;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    public byte[] ToPng()
    {
        using var image = ToImage();
        // Looks into the image's own memory, so the image must outlive the encoding; the using
        // declarations release them in reverse order.
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, 6))
            ?? throw new InvalidOperationException("A picture could not be encoded.");
        return png.ToArray();
    }
}
