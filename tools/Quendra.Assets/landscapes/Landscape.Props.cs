/*
 * Stands props on the canvas for the lines "put", "row" and "scatter". Each reader takes its
 * arguments in written order and works out places. Put draws them as they come, while Row and
 * Scatter pass theirs to StandAll, which sorts them and chooses a kind for each. Stand does the
 * drawing and tints the prop with the fog in force. Chance is seeded by numbers from the line or
 * the place, not by the clock.
 */
using System.Drawing;

namespace Quendra.Assets;

sealed partial class Landscape
{
    static readonly Rgba PropShadow = Rgba.Hex(0x1c1840).Faded(0.24f);

    /// <summary>The air between the eye and the props that follow.</summary>
    Rgba fog;

    void Put(SourceLine line)
    {
        var prop = Find(line, props, line.Word("a prop"));
        var places = Curve.Read(line);
        bool flipped = line.Take("flip"), shadowed = line.Take("shadow");
        foreach (var place in places)
            Stand(prop, new Point((int)place.X, (int)place.Y), flipped, shadowed);
    }

    void Row(SourceLine line)
    {
        var kinds = ReadKinds(line);
        int left = line.Int(), right = line.Int(), y = line.Int();
        // Without a step the first kind's width sets the spacing for all kinds. The minimum of 1
        // keeps the division below from being by zero.
        int step = line.Take("step") ? Math.Max(line.Int(), 1) : kinds[0].Width;
        var places = Enumerable.Range(0, (right - left) / step + 1).Select(i => new Point(left + i * step, y));
        // With a step of 30 a prop moves sideways by -7 to 8 pixels, and for any step by -2 to 3
        // rows.
        if (!line.Take("even"))
            places = places.Select(p => p + new Size(Grain.Jitter(p.X, y, step / 2), Grain.Jitter(y, p.X, 5)));
        StandAll(kinds, places, mayFlip: false);
    }

    /// <summary>Each prop takes the roomiest of a few places, so that they neither clump nor line up.</summary>
    void Scatter(SourceLine line)
    {
        const int Tries = 3;
        var kinds = ReadKinds(line);
        int count = line.Int();
        var area = new Rectangle(line.Int(), line.Int(), line.Int(), line.Int());
        int seed = count + area.X * 31 + area.Y * 977;

        List<Point> places = [];
        // The squared distance to the nearest place so far. For the first prop each try scores 0,
        // and MaxBy then keeps the first.
        int Room(Point p) => places.Select(q => (p.X - q.X) * (p.X - q.X) + (p.Y - q.Y) * (p.Y - q.Y)).DefaultIfEmpty().Min();
        for (int i = 0; i < count; i++)
            places.Add(Enumerable.Range(i * Tries, Tries)
                .Select(n => new Dice(seed, n))
                .Select(dice => area.Location + new Size((int)(dice.Next() * area.Width), (int)(dice.Next() * area.Height)))
                .MaxBy(Room));
        StandAll(kinds, places, mayFlip: true);
    }

    Picture[] ReadKinds(SourceLine line) => [.. line.Word("props").Split(',').Select(name => Find(line, props, name))];

    void StandAll(Picture[] kinds, IEnumerable<Point> places, bool mayFlip)
    {
        // Drawing from the top down lets props lower in the picture overlap those behind. Grain.At
        // stays below 1, so the index stays below the number of kinds.
        foreach (var place in places.OrderBy(place => place.Y))
            Stand(kinds[(int)(Grain.At(place.X, place.Y) * kinds.Length)], place, mayFlip && place.X % 2 == 0, shadowed: false);
    }

    /// <summary>Draws a prop with the middle of its foot on the place.</summary>
    void Stand(Picture prop, Point place, bool flipped, bool shadowed)
    {
        int left = place.X - prop.Width / 2, depth = Math.Clamp(prop.Width / 4, 3, 11);
        if (shadowed)
            foreach (var pixel in Figures.Oval(new Rectangle(left + 1, place.Y - depth / 2 - 1, prop.Width + 3, depth)))
                canvas[pixel.X, pixel.Y] = PropShadow.Over(canvas[pixel.X, pixel.Y]);

        canvas.Draw(Picture.Generate(prop.Width, prop.Height, (x, y) =>
        {
            // Fog is mixed into the opaque colour and the prop's alpha put back, so clear pixels
            // stay clear instead of filling with fog.
            var colour = prop[flipped ? prop.Width - 1 - x : x, y];
            return fog.Over(colour with { A = 255 }) with { A = colour.A };
        }), left, place.Y - prop.Height);
    }
}
