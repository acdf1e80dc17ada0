/*
 * Paints scene lines onto a canvas that the caller keeps. Paint chooses by keyword: prop lines go
 * to Put, Row and Scatter, "glow" and "ridge" have painters of their own, and other keywords go to
 * Wash, which reads a shape and its options. These area painters end in Cover, which asks a Region
 * for the depth of each pixel and blends a colour over what is there. Fog lasts from its line to
 * the next "fog" and tints props, not areas.
 */
namespace Quendra.Assets;

/// <summary>Paints the lines of a scene onto one picture, each over those before it.</summary>
/// <param name="earlier">The pictures of the same file, for <c>copy</c>.</param>
sealed partial class Landscape(
    Picture canvas, Palette palette, Dictionary<string, Picture> props, Dictionary<string, Picture> earlier)
{
    public void Paint(SourceLine line)
    {
        switch (line.Keyword)
        {
            // The numbers name the point of the earlier picture that lands in the top left corner,
            // hence the minus signs.
            case "copy": canvas.Draw(Find(line, earlier, line.Word("a picture")), -line.Int(), -line.Int()); break;
            // The strength is in percent. A bare "fog" clears it, as a wholly transparent colour
            // changes nothing in Over.
            case "fog": fog = line.HasMore ? Colour(line).Faded(line.Float() / 100) : default; break;
            case "put": Put(line); break;
            case "row": Row(line); break;
            case "scatter": Scatter(line); break;
            case "ridge": Ridge(line); break;
            case "glow": Glow(Region.Read(line), Colour(line)); break;
            default: Wash(Region.Read(line), line); break;
        }
    }

    void Wash(Region region, SourceLine line)
    {
        List<Rgba> colours = [];
        Picture? tile = null;
        Rgba? rim = null;
        int? bands = null;
        int stagger = 0;
        while (line.HasMore)
        {
            switch (line.Word())
            {
                case "fill":
                    // A dot marks a palette name; otherwise the word must parse as hex digits.
                    // Anything else ends the list and is read as the next option.
                    while (line.Peek.Contains('.') || Rgba.Parse(line.Peek) != null)
                        colours.Add(Colour(line));
                    break;
                case "tile": tile = Find(line, props, line.Word("a prop")); break;
                // A negative shift could make the remainder in the tile lookup negative, which
                // would read outside the tile.
                case "stagger": stagger = Math.Abs(line.Int()); break;
                case "steps": bands = line.Int(); break;
                case "rim": rim = Colour(line); break;
                // This and the next three wrap the region as it stands, so their order on the line
                // changes the shape.
                case "grow": region = region.Grown(line.Int()); break;
                case "wobble": region = region.Wobbled(line.Int()); break;
                case "brush": region = region.Frayed(line.Int(), 0); break;
                case "grass": region = region.Frayed(0, line.Int()); break;
                case var word: throw line.Error($"'{line.Keyword}' does not take '{word}'");
            }
        }
        if (tile == null && colours.Count == 0)
            throw line.Error($"'{line.Keyword}' needs a fill or a tile");

        // The rim goes where the pixel above lies outside, then the tile, then the gradient. Tiles
        // count from the canvas corner, so neighbouring areas join; with a stagger of 8, the
        // second row of tiles shifts by 8 and the third by 16. Two colours with "steps 3" give a
        // middle band that mixes them evenly.
        Cover(region, (x, y, depth) =>
            rim is { } edge && region.Depth(x, y - 1) == null ? edge
            : tile?[(x + y / tile.Height * stagger) % tile.Width, y % tile.Height]
                ?? Along(colours, Grain.Band(depth, bands ?? colours.Count, x, y)));
    }

    /// <summary>
    /// The outermost band fades to nothing. At distance 0.6 the band is 3 of 5, leaving 0.4 to the
    /// power 1.4, about 0.28 of the light's alpha.
    /// </summary>
    void Glow(Region region, Rgba light) =>
        Cover(region, (x, y, distance) => light.Faded(MathF.Pow(1 - Grain.Band(distance, 6, x, y), 1.4f)));

    /// <summary>Mountains or dunes. Faces that rise to the right catch the light, and the crests wander downhill.</summary>
    void Ridge(SourceLine line)
    {
        bool dunes = line.Take("smooth");
        var skyline = new Skyline(line, dunes);
        var rock = line.Take("fill") ? (Lit: Colour(line), Shaded: Colour(line)) : throw line.Error("'ridge' needs a fill");
        // Without snow the line lies too far up for a pixel to be above it.
        var (snowLine, snow) = line.Take("snow")
            ? (line.Int(), (Lit: Colour(line), Shaded: Colour(line)))
            : (int.MinValue / 2, rock);

        float Top(int x) => dunes ? skyline[x] : skyline[x] + Grain.Jitter(x / 3, skyline.Base, 1);
        // Here the depth is in rows below the skyline, not from 0 to 1, because the wandering
        // below is reckoned in pixels.
        Cover(new Region(skyline.Bounds, (x, y) => y >= Top(x) ? y - skyline[x] : null), (x, y, below) =>
        {
            float wander = dunes
                ? 14 * MathF.Sin(below / 3.5f) - below
                : Zigzag(y, 7) * 5 - below * 0.45f + Zigzag(x + y, 11) * below / 3;
            int face = x + (int)wander;
            var cover = y < snowLine + Zigzag(x, 7) * 4 + Zigzag(x, 17) * 5 ? snow : rock;
            // Rows count downwards, so a smaller or equal value to the right means rising or level
            // ground, which is lit. A face beyond either end is fine, as Skyline repeats its end
            // heights.
            return skyline[face + 1] <= skyline[face] ? cover.Lit : cover.Shaded;
        });
    }

    void Cover(Region region, Func<int, int, float, Rgba> colourAt)
    {
        // Only pixels within Bounds are asked for, so a region must enclose all it covers. It may
        // hang over the canvas.
        foreach (var pixel in Figures.Box(region.Bounds))
            if (canvas.Contains(pixel.X, pixel.Y) && region.Depth(pixel.X, pixel.Y) is { } depth)
                canvas[pixel.X, pixel.Y] = colourAt(pixel.X, pixel.Y, depth).Over(canvas[pixel.X, pixel.Y]);
    }

    Rgba Colour(SourceLine line) => palette.Colour(line, line.Word("a colour"));

    /// <summary>
    /// Swings between 0.5 and -0.5 once a period, starting at 0.5. This holds for numbers from zero
    /// up, which canvas pixels are.
    /// </summary>
    static float Zigzag(int at, float period) => MathF.Abs(at / period % 1 * 2 - 1) - 0.5f;

    static Rgba Along(List<Rgba> colours, float t)
    {
        // With three colours, 0.25 gives place 0.5, halfway from the first to the second. At 1
        // both indices are the last colour.
        float place = t * (colours.Count - 1);
        return Rgba.Lerp(colours[(int)place], colours[(int)MathF.Ceiling(place)], place % 1);
    }

    static Picture Find(SourceLine line, Dictionary<string, Picture> known, string name) =>
        known.GetValueOrDefault(name) ?? throw line.Error($"there is no '{name}'");
}
