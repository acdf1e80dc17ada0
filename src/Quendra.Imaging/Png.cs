/*
 * Lets Skia read and write a Bitmap's pixel array directly, without a buffer between. Both
 * directions describe that memory through InfoOf, so they agree on its layout.
 */
using SkiaSharp;

namespace Quendra.Imaging;

/// <summary>Pictures to and from PNG files.</summary>
public static class Png
{
    public static unsafe Bitmap Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        var bitmap = new Bitmap(codec.Info.Width, codec.Info.Height);
        // The array must stay pinned while native code writes to it.
        fixed (uint* pixels = bitmap.Pixels)
        {
            // Anything but Success throws, so a file cut short gives an error and not a partial
            // picture.
            if (codec.GetPixels(InfoOf(bitmap), (nint)pixels) != SKCodecResult.Success)
                throw new InvalidDataException("The picture is damaged.");
        }
        return bitmap;
    }

    public static unsafe byte[] Encode(Bitmap bitmap)
    {
        fixed (uint* pixels = bitmap.Pixels)
        {
            using var pixmap = new SKPixmap(InfoOf(bitmap), (nint)pixels);
            using var data = pixmap.Encode(SKPngEncoderOptions.Default)
                ?? throw new InvalidDataException("The picture is empty.");
            return data.ToArray();
        }
    }

    /// <summary>
    /// Four bytes per pixel match one uint, with rows packed and colours not multiplied by alpha.
    /// </summary>
    static SKImageInfo InfoOf(Bitmap bitmap) => new(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
