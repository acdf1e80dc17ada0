/*
 * Draws the lines that ArrangeContent left in _lines at the fitted size, first as rims, if there
 * are any, then as letters. DrawLines places each pen in the label's units and transforms it to
 * the list's; DrawGlyph fetches the picture from the cache.
 */
namespace Quendra.Engine;

public partial class Label
{
    // Where the baseline lies in the square of a full-width character.
    const float Baseline = 0.88f;
    const float OutlineShare = 1 / 12f;

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        // The vertical scale sets the glyph size: 28 at a scale of 1.5 gives 42 pixels. Leaving
        // below 1 also keeps DrawLines from dividing by a zero size.
        int pixelSize = (int)MathF.Round(FittedFontSize * Math.Abs(list.Transform.M22));
        if (pixelSize < 1)
            return;
        // All rims come before any letter, so no rim covers a neighbouring letter.
        if (Outline.A > 0)
            DrawLines(list, pixelSize, Math.Max((int)MathF.Round(pixelSize * OutlineShare), 1));
        DrawLines(list, pixelSize, 0);
    }

    void DrawLines(DrawList list, int pixelSize, int outline)
    {
        var area = ContentArea;
        float size = FittedFontSize, room = area.Width / size, lineHeight = LineHeight * size;
        // The block of lines is centred, and each letter square in its line. One line of size 20
        // and height 25 has its baseline at -12.5 + 2.5 + 17.6 = 7.6 below the centre.
        float y = area.Center.Y - _lines.Count * lineHeight / 2 + (lineHeight - size) / 2 + Baseline * size;
        foreach (var line in _lines)
        {
            bool isCut = line.Width > room + 0.5f / size;
            // Widths and pen are shares of the font size. With room 5 and an ellipsis of 1 the
            // limit is 4: of letters 1 wide, four are drawn and the fifth becomes the ellipsis.
            float limit = isCut ? room - GlyphCache.Current.Advance(Ellipsis) : float.PositiveInfinity;
            float left = area.X + Math.Max(room - line.Width, 0) * size * (int)Align / 2, pen = 0;
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = _letters[i];
                bool isLast = pen + letter.Advance > limit;
                var color = outline > 0 ? Outline.WithAlpha(Outline.A * Color.A) : letter.Color?.WithAlpha(Color.A) ?? Color;
                var place = Vector2.Transform(new(left + pen * size, y), list.Transform);
                DrawGlyph(list, isLast ? Ellipsis : letter.CodePoint, pixelSize, outline, place, color);
                if (isLast)
                    break;
                pen += letter.Advance;
            }
            y += lineHeight;
        }
    }

    // Glyphs are made at the size at which they are shown and set on whole pixels, which keeps them sharp.
    static void DrawGlyph(DrawList list, int codePoint, int pixelSize, int outline, Vector2 pen, Color color)
    {
        if (GlyphCache.Current.Get(codePoint, pixelSize, outline) is var (region, area))
            list.Quad(region.Texture, region.Uv, area, Matrix3x2.CreateTranslation(Vector2.Round(pen)), color);
    }
}
