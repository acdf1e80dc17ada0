/*
 * Lays pictures left to right in rows on one reused surface and saves it as a numbered PNG when
 * the next picture would not fit below. Add moves a cursor and grows the used extent, while NewRow
 * and NewPage set the cursor back. The last page is saved only by Dispose, so an owner must
 * dispose of its pages after the last Add.
 */
using SkiaSharp;

namespace Quendra.Assets;

/// <summary>Flows labelled pictures onto pages <c>NAME-01.png</c> and so on. Disposing writes the last.</summary>
sealed class ContactPages : IDisposable
{
    public const int Zoom = 4, PageSize = 1600;
    const int Gap = 10, LabelHeight = 20;
    static readonly SKColor Ground = new(0x6b, 0x7d, 0x78);

    readonly string stem;
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(PageSize, PageSize));
    readonly SKFont font = new(SKFontManager.Default.MatchCharacter("DotGothic16", 'あ') ?? SKTypeface.Default, 16);
    readonly SKPaint paint = new() { Color = SKColors.White };
    int page, x = Gap, y = Gap, right, bottom;

    public ContactPages(SheetRequest request, string name)
    {
        stem = Path.Combine(request.Folder, name);
        // A run that makes fewer pages than the one before would otherwise leave outdated pages
        // among the new ones.
        foreach (string old in Directory.GetFiles(request.Folder, name + "-??.png"))
            File.Delete(old);
        surface.Canvas.Clear(Ground);
    }

    public void Add(string label, Picture picture, int zoom = Zoom)
    {
        // The longer side may take 1600 - 20 - 20 = 1560 pixels, so a 500-pixel picture asked for
        // at 4 is shown at 3, as 1500.
        while (zoom > 1 && Math.Max(picture.Width, picture.Height) * zoom > PageSize - 2 * Gap - LabelHeight)
            zoom--;
        int width = Math.Max(picture.Width * zoom, (int)font.MeasureText(label)), height = picture.Height * zoom + LabelHeight;
        if (x + width + Gap > PageSize)
            NewRow();
        // Tested after the row break, because that break moves y down.
        if (y + height + Gap > PageSize)
            NewPage();

        using var image = picture.ToImage();
        surface.Canvas.DrawText(label, x, y + font.Size - 1, SKTextAlign.Left, font, paint);
        var place = SKRect.Create(x, y + LabelHeight, picture.Width * zoom, picture.Height * zoom);
        surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Nearest));
        x += width + Gap;
        (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y + height + Gap));
    }

    public void NewRow() => (x, y) = (Gap, Math.Max(bottom, Gap));

    public void NewPage()
    {
        // An extent of zero means that nothing was added since the last page, so there is nothing
        // to save.
        if (bottom == 0)
            return;
        using var image = surface.Snapshot(new SKRectI(0, 0, Math.Min(right, PageSize), Math.Min(bottom, PageSize)));
        using var png = image.Encode();
        string file = $"{stem}-{++page:00}.png";
        File.WriteAllBytes(file, png.ToArray());
        Console.WriteLine(file);
        surface.Canvas.Clear(Ground);
        (x, y, right, bottom) = (Gap, Gap, 0, 0);
    }

    public void Dispose()
    {
        NewPage();
        surface.Dispose();
        font.Dispose();
        paint.Dispose();
    }
}
