namespace Quendra.Engine;

/// <summary>How a tween gathers and loses speed. The first is the default.</summary>
public enum Ease { OutQuad, Linear, InSine, OutSine, OutBack }

public static class Easing
{
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}
