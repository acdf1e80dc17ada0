/*
 * Poses a rig's bones and paints the sprite of each layer through its bone's matrix. The
 * constructor fills the layers with the rig's own sprites, and callers may swap them by layer name
 * before drawing. Placed works out the matrices for one moment; Draw stamps its results in order,
 * and Strip first uses them to measure how much room the frames need. Stamp also serves callers
 * that have a sprite and a matrix but no rig.
 */
using System.Drawing;

namespace Quendra.Assets;

/// <summary>Draws a rig as the game would, with whatever sprites its layers are given.</summary>
sealed class RigCompositor
{
    /// <summary>
    /// Runs parallel to Rig.Layers; null marks a layer that shows nothing.
    /// </summary>
    readonly Cutout?[] sprites;

    public RigCompositor(BakedResources resources, string path)
    {
        Rig = resources.Rig(path);
        var own = resources.Sprites(path);
        sprites = [.. Rig.Layers.Select(layer => own.Find(sprite => sprite.Name == layer.Sprite))];
    }

    public RigData Rig { get; }

    /// <summary>The sprite in the layer of this name.</summary>
    public Cutout? this[string layer]
    {
        get => sprites[IndexOf(layer)];
        set => sprites[IndexOf(layer)] = value;
    }

    /// <summary>Evenly spaced moments of a clip, from its start to its end; without a clip, the figure at rest.</summary>
    public Picture Strip(ClipData? clip, int frames, float zoom = ContactPages.Zoom)
    {
        // Six frames fall on 0/5 to 5/5 of the length. The Max keeps a single frame from dividing
        // by zero and puts it at the start.
        float[] times = [.. Enumerable.Range(0, frames).Select(i => (clip?.Length ?? 0) * i / Math.Max(frames - 1, 1))];
        // One box around all frames gives them equal cells, so the figure does not jump between
        // them. The 1 by 1 seed keeps the size above zero when nothing is visible.
        var cell = times.SelectMany(time => Placed(clip, time, Vector2.Zero, zoom))
            .Select(piece => Bounds(piece.Sprite, piece.Matrix))
            .Aggregate(new Rectangle(0, 0, 1, 1), Rectangle.Union);
        var strip = new Picture(cell.Width * frames, cell.Height);
        // Subtracting the box's corner brings parts left of or above the origin into the cell:
        // with X = -20 and a width of 50, frame 2 has its origin at 120.
        foreach (var (i, time) in times.Index())
            Draw(strip, clip, time, new Vector2(cell.Width * i - cell.X, -cell.Y), zoom);
        return strip;
    }

    /// <param name="origin">Where on the target the figure stands.</param>
    /// <param name="zoom">Target pixels to an art pixel.</param>
    public void Draw(Picture target, ClipData? clip, float time, Vector2 origin, float zoom = ContactPages.Zoom)
    {
        foreach (var (sprite, matrix, alpha, additive) in Placed(clip, time, origin, zoom))
            Stamp(target, sprite, matrix, alpha, additive);
    }

    /// <param name="matrix">From the sprite's picture to the target.</param>
    public static void Stamp(Picture target, Cutout sprite, Matrix3x2 matrix, float alpha, bool additive)
    {
        // A sprite scaled to nothing has no inverse and covers no area.
        if (!Matrix3x2.Invert(matrix, out var toSprite))
            return;
        foreach (var p in Figures.Box(Bounds(sprite, matrix)))
        {
            // Walks the target's pixels and looks back into the sprite, which leaves no holes when
            // it is enlarged or turned. At zoom 4, target column 3 reads 3.5 / 4 and so column 0,
            // and column 4 reads column 1.
            var source = Vector2.Transform(new Vector2(p.X + 0.5f, p.Y + 0.5f), toSprite);
            // Floor, not a plain cast: a cast would turn -0.3 into 0 and smear the edge pixels
            // outwards.
            var colour = sprite.Picture[(int)MathF.Floor(source.X), (int)MathF.Floor(source.Y)].Faded(alpha);
            var below = target[p.X, p.Y];
            // Light is added only to an opaque pixel; elsewhere an additive sprite is laid over
            // like the others.
            target[p.X, p.Y] = additive && below.A == 255 ? colour.AddedTo(below) : colour.Over(below);
        }
    }

    IEnumerable<(Cutout Sprite, Matrix3x2 Matrix, float Alpha, bool Additive)> Placed(
        ClipData? clip, float time, Vector2 origin, float zoom)
    {
        var poses = new BonePose[Rig.Bones.Length];
        Rig.Pose(clip, time, poses);
        var toTarget = Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(origin);
        // Pairs each sprite with its layer by index; later layers are painted over earlier ones.
        foreach (var (layer, sprite) in Rig.Layers.Zip(sprites))
        {
            if (sprite == null || poses[layer.Bone].Alpha <= 0)
                continue;
            var toBone = Matrix3x2.CreateTranslation(-sprite.Pivot) * Matrix3x2.CreateScale(1, -1);
            // These matrices apply from left to right: picture to bone, bone to rig, rig to
            // target.
            yield return (sprite, toBone * poses[layer.Bone].Matrix * toTarget, poses[layer.Bone].Alpha, layer.Additive);
        }
    }

    static Rectangle Bounds(Cutout sprite, Matrix3x2 matrix)
    {
        var (width, height) = (sprite.Picture.Width, sprite.Picture.Height);
        // All four corners are needed, since a turn or flip can make any of them the outermost.
        Vector2[] corners = [new(0, 0), new(width, 0), new(0, height), new(width, height)];
        return Figures.Bounds(corners.Select(corner => Vector2.Transform(corner, matrix))
            .Select(corner => new Point((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Y))));
    }

    int IndexOf(string layer) => Array.FindIndex(Rig.Layers, other => other.Name == layer) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The rig has no layer '{layer}'.");
}
