namespace Quendra.Scripts.Battle;

/// <summary>A colour that fades from a figure. It lives under that figure, and so ends with it.</summary>
public sealed class HitFlash : Node
{
    const float Seconds = 0.25f;

    /// <summary>Short of solid, so that a figure under a rain of hits can still be told.</summary>
    const float Strength = 0.75f;

    Rig? _figure;
    Color _color;
    float _left;

    /// <summary>Gives a flash to each figure at or under a node that has none yet.</summary>
    public static IEnumerable<(Rig Renderer, HitFlash Animator)> AddTo(Node target) =>
        target.FindAll<Rig>().ConvertAll(figure => (figure, CommonUtility.AddComponent<HitFlash>(figure)));

    /// <summary>Takes over from a flash that is still fading.</summary>
    public void Play(Rig figure, Color color) => (_figure, _color, _left) = (figure, color, Seconds);

    protected override void OnAnimate()
    {
        _figure?.Flash = _color.WithAlpha(Strength * _left / Seconds);
        if (_left == 0) _figure = null;
        _left = Math.Max(_left - Clock.Delta, 0);
    }
}
