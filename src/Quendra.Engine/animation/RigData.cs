namespace Quendra.Engine;

/// <summary>
/// A <c>.rig.json</c>: a cut-out figure. Lengths are art pixels with y upward, and the origin is where the figure
/// meets the ground. Its sprites are those of the sheet at the same resource path.
/// </summary>
/// <param name="Bones">Parents come before their children.</param>
/// <param name="Layers">Back to front.</param>
public sealed record RigData(float PixelsPerUnit, BoneData[] Bones, LayerData[] Layers, ClipData[] Clips)
{
    /// <summary>Works out where every bone is, in the rig's own space, at a moment of a clip or at rest.</summary>
    public void Pose(ClipData? clip, float time, Span<BonePose> poses)
    {
        const int Channels = 6;
        Span<float> values = stackalloc float[Bones.Length * Channels];
        for (int i = 0; i < values.Length; i++)
            values[i] = (BoneChannel)(i % Channels) >= BoneChannel.ScaleX ? 1 : 0;
        foreach (var track in clip?.Tracks ?? [])
            values[track.Bone * Channels + (int)track.Channel] = track.ValueAt(time);

        for (int i = 0; i < Bones.Length; i++)
        {
            var bone = Bones[i];
            var own = values.Slice(i * Channels, Channels);
            var matrix = Matrix3x2.CreateScale(own[(int)BoneChannel.ScaleX], own[(int)BoneChannel.ScaleY])
                * Matrix3x2.CreateRotation(float.DegreesToRadians(own[(int)BoneChannel.Rotation]))
                * Matrix3x2.CreateTranslation(bone.X + own[(int)BoneChannel.X], bone.Y + own[(int)BoneChannel.Y]);
            var parent = bone.Parent < 0 ? new BonePose(Matrix3x2.Identity, 1) : poses[bone.Parent];
            poses[i] = new BonePose(matrix * parent.Matrix, own[(int)BoneChannel.Alpha] * parent.Alpha);
        }
    }
}

/// <param name="Parent">Index of the parent bone, or -1.</param>
public sealed record BoneData(string Name, int Parent, float X, float Y);

/// <summary>A place for one sprite, whose pivot sits on the bone. Without a sprite it waits for the game to fill it.</summary>
public sealed record LayerData(string Name, int Bone, string? Sprite = null, bool Additive = false);

public sealed record ClipData(string Name, float Length, TrackData[] Tracks);

/// <summary>X and Y add to the bone's place at rest; rotation is in degrees, anticlockwise.</summary>
public enum BoneChannel { X, Y, Rotation, ScaleX, ScaleY, Alpha }

public readonly record struct BonePose(Matrix3x2 Matrix, float Alpha);

/// <summary>The keys of one channel of one bone. Values ease from key to key, or jump when stepped.</summary>
public sealed record TrackData(int Bone, BoneChannel Channel, float[] Times, float[] Values, bool Stepped = false)
{
    public float ValueAt(float time)
    {
        int next = 0;
        while (next < Times.Length && Times[next] <= time)
            next++;
        if (next == 0)
            return Values[0];
        if (next == Times.Length || Stepped)
            return Values[next - 1];
        float t = (time - Times[next - 1]) / (Times[next] - Times[next - 1]);
        return float.Lerp(Values[next - 1], Values[next], t * t * (3 - 2 * t));
    }
}
