/*
 * Decides how light or dark each pixel of a region is. Shade first bridges the narrow details
 * drawn over the region and splits the result into connected bodies, so that a belt does not make
 * two separate volumes. Each body is shaded by Bevel if flat or by Model if round or shiny, and
 * only the region's own pixels keep their step. Regions that are not shiny then get shade from
 * what lies above them, read from the shared cells.
 */
using System.Drawing;

namespace Quendra.Assets;

sealed partial class Painter
{
    const int Dark = 1, Base = 2, Lit = 3, Glint = 4;

    /// <summary>The widest eye, belt or gem that a region is taken to continue behind.</summary>
    const int WidestDetail = 6;

    /// <summary>The step that the light gives each pixel of a region.</summary>
    Dictionary<Point, int> Shade(HashSet<Point> region, Ink ink)
    {
        // The step of a fixed ink is its own, so the light adds 0.
        if (ink.Finish == Finish.Fixed)
            return region.ToDictionary(point => point, _ => 0);

        Dictionary<Point, int> steps = [];
        foreach (var body in Islands(WithHiddenParts(region)))
        {
            var shaded = ink.Finish == Finish.Flat ? Bevel(body) : Model(body, region, ink.Finish == Finish.Shiny);
            foreach (var point in body.Where(region.Contains))
                steps[point] = shaded[point];
        }
        if (ink.Finish != Finish.Shiny)
            CastShade(steps, ink);
        return steps;
    }

    HashSet<Point> WithHiddenParts(HashSet<Point> region)
    {
        HashSet<Point> whole = [.. region];
        foreach (var start in region)
        {
            // Two directions suffice, since every gap is met from its left or upper end.
            foreach (var way in (ReadOnlySpan<Size>)[Right, Down])
            {
                int gap = 1;
                // Only painted pixels of other regions are crossed. With the region at 0 and 4 and
                // a gem on 1 to 3, gap stops at 4 and 3, 2, 1 are added; a detail 7 wide stays a
                // break.
                while (gap <= WidestDetail && cells.ContainsKey(start + way * gap) && !region.Contains(start + way * gap))
                    gap++;
                if (region.Contains(start + way * gap))
                    while (--gap > 0)
                        whole.Add(start + way * gap);
            }
        }
        return whole;
    }

    static IEnumerable<HashSet<Point>> Islands(HashSet<Point> land)
    {
        // Empties the set it is given. Remove fails for pixels that an earlier island took, so
        // each island starts once.
        foreach (var start in land.ToList().Where(land.Remove))
        {
            List<Point> island = [start];
            // The list grows while it is walked, which spreads the island to all connected pixels.
            for (int i = 0; i < island.Count; i++)
                foreach (var way in Around)
                    if (land.Remove(island[i] + way))
                        island.Add(island[i] + way);
            yield return [.. island];
        }
    }

    static Dictionary<Point, int> Bevel(HashSet<Point> body) => body.ToDictionary(point => point, point =>
    {
        int Open(Size side) => body.Contains(point + side) ? 0 : 1;
        // Up and down weigh double, so they beat the sides: an upper right corner gives 2 - 1 = 1
        // and is lit. Pixels inside give 0 and stay Base.
        return Base + Math.Sign(2 * (Open(Up) - Open(Down)) + Open(Left) - Open(Right));
    });

    static Dictionary<Point, int> Model(HashSet<Point> body, HashSet<Point> visible, bool shiny)
    {
        var volume = new Volume(body);
        var light = body.ToDictionary(point => point, volume.LightAt);
        var (darkBelow, litAbove) = shiny ? (0.28f, 0.72f) : (0.2f, 0.78f);
        var steps = body.ToDictionary(p => p, p => light[p] < darkBelow ? Dark : light[p] > litAbove ? Lit : Base);
        RemoveSpecks(steps);
        if (!shiny || body.Count < 4)
            return steps;

        // Light thrown back from the ground catches the far rim of a thick glossy body.
        bool OnFarRim(Point p) => !body.Contains(p + Down + Right) && !(body.Contains(p + Down) && body.Contains(p + Right));
        // The pixel up and left must be dark as well; a missing one counts as 1, which keeps thin
        // bodies out.
        foreach (var point in body.Where(OnFarRim))
            if (light[point] < -0.1f && light.GetValueOrDefault(point + Up + Left, 1) < darkBelow - 0.1f)
                steps[point] = Base;
        // Comes last so that nothing overwrites the glints, and picks visible pixels only, as
        // hidden ones are dropped later. A body of 60 gets 1 + 60 / 28 = 3.
        foreach (var point in body.Where(visible.Contains).OrderByDescending(p => light[p]).Take(1 + body.Count / 28))
            steps[point] = Glint;
        return steps;
    }

    /// <summary>A lone pixel of one band inside another reads as dirt.</summary>
    static void RemoveSpecks(Dictionary<Point, int> steps)
    {
        // Missing neighbours give 0, which no step here equals. Bodies of 12 pixels or fewer are
        // left alone.
        foreach (var (point, step) in steps.ToList())
            if (steps.Count > 12 && !Around.Any(way => steps.GetValueOrDefault(point + way) == step))
                steps[point] = Base;
    }

    /// <summary>Hair shades the brow, a belt the skirt. Thin bands are spared, or they would be all shade.</summary>
    void CastShade(Dictionary<Point, int> steps, Ink ink)
    {
        bool Overhangs(Point point) =>
            cells.TryGetValue(point, out var cell)
            && cell.Ink is { Finish: not Finish.Fixed, IsOutlined: true } && cell.Ink.Ramp != ink.Ramp;

        // Ramps are compared as array references, so inks that share one ramp cast no shade on
        // each other.
        foreach (var point in steps.Keys.Where(point => Overhangs(point + Up)).ToList())
        {
            // Deep means that the pixel below is painted and the one under it is in this region.
            // Otherwise Lit only drops to Base, and Dark stays.
            bool deep = cells.ContainsKey(point + Down) && steps.ContainsKey(point + Down * 2);
            steps[point] = deep ? Dark : Math.Min(steps[point], Base);
            if (deep && steps.GetValueOrDefault(point + Down) == Lit)
                steps[point + Down] = Base;
        }
    }
}
