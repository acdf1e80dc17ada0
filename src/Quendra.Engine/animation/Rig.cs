namespace Quendra.Engine;

/// <summary>A cut-out figure playing one clip at a time. It is posed only when it is drawn or measured.</summary>
public class Rig : Visual
{
    readonly RigData _data;
    readonly RigLayer[] _layers;
    readonly BonePose[] _poses;
    bool _loops, _hasEnded;

    public Rig(RigData data, IReadOnlyList<Sprite> sprites)
    {
        _data = data;
        _poses = new BonePose[data.Bones.Length];
        _layers = Array.ConvertAll(data.Layers, layer => new RigLayer(layer)
        {
            Sprite = sprites.FirstOrDefault(sprite => sprite.Name == layer.Sprite),
        });
    }

    /// <summary>Raised with the clip's name when it ends, and at every round of a loop.</summary>
    public event Action<string>? ClipFinished;

    public IReadOnlyList<RigLayer> Layers => _layers;

    public IReadOnlyList<ClipData> Clips => _data.Clips;

    public float PixelsPerUnit => _data.PixelsPerUnit;

    public ClipData? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>A colour that covers the figure's shape, as strongly as its alpha says.</summary>
    public Color Flash { get; set; }

    /// <summary>What each layer with a sprite covers now, in world units.</summary>
    public IEnumerable<Rect> LayerBounds
    {
        get
        {
            _data.Pose(Clip, Time, _poses);
            var toWorld = Matrix3x2.CreateScale(1 / _data.PixelsPerUnit) * WorldMatrix;
            foreach (var layer in _layers)
            {
                if (layer.Sprite is { } sprite && _poses[layer.Data.Bone] is { Alpha: > 0 } pose)
                    yield return sprite.Bounds.Transform(pose.Matrix * toWorld);
            }
        }
    }

    /// <summary>What the whole figure covers now, in world units.</summary>
    public Rect Bounds => LayerBounds.DefaultIfEmpty(new Rect(WorldPosition, Vector2.Zero)).Aggregate((a, b) => a.Union(b));

    /// <summary>Starts a clip from its beginning. One that does not loop holds its last pose.</summary>
    public void Play(string clipName, bool loop = false)
    {
        foreach (var clip in _data.Clips)
        {
            if (clip.Name != clipName)
                continue;
            (Clip, Time, _loops, _hasEnded) = (clip, 0, loop, false);
            return;
        }
        throw new ArgumentException($"{this} has no clip \"{clipName}\".", nameof(clipName));
    }

    protected virtual void OnClipFinished(ClipData clip) => ClipFinished?.Invoke(clip.Name);

    protected override void OnAnimate()
    {
        if (Clip is not { } clip || _hasEnded || (Time += Clock.Delta * Speed) < clip.Length)
            return;
        (Time, _hasEnded) = _loops ? (Time % clip.Length, false) : (clip.Length, true);
        OnClipFinished(clip);
    }

    protected override void Draw(DrawList list)
    {
        _data.Pose(Clip, Time, _poses);
        var toUnits = Matrix3x2.CreateScale(1 / _data.PixelsPerUnit);
        foreach (var layer in _layers)
        {
            if (layer.Sprite is not { } sprite)
                continue;
            var pose = _poses[layer.Data.Bone];
            var tint = layer.Color.WithAlpha(layer.Color.A * pose.Alpha);
            var blend = layer.Data.Additive ? Blend.Additive : Blend.Alpha;
            list.Sprite(sprite, pose.Matrix * toUnits, tint, blend, layer.IsShadow ? default : Flash);
        }
    }
}

/// <summary>One sprite of a rig, which the game may swap and tint.</summary>
public sealed class RigLayer(LayerData data)
{
    public LayerData Data => data;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The ground does not flash with the figure.</summary>
    internal bool IsShadow { get; } = data.Name == "shadow";
}
