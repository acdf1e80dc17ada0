namespace Quendra.Engine;

/// <summary>One change over time. It does nothing until a <see cref="Sequence"/> plays it.</summary>
/// <param name="Target">When this node is destroyed the tween ends quietly.</param>
/// <param name="Begin">Runs when the tween's turn comes, reads where it starts from, and returns what sets a progress.</param>
public sealed record Tween(Node? Target, float Duration, Ease Ease, Func<Action<float>> Begin);

/// <summary>The tweens that every node offers.</summary>
public static class Tweens
{
    public static Tween MoveBy(this Node node, Vector2 offset, float duration, Ease ease = default) =>
        Vary(node, duration, ease, () => node.Position, (from, t) => node.Position = from + offset * t);

    public static Tween MoveTo(this Node node, Vector2 position, float duration, Ease ease = default) =>
        Vary(node, duration, ease, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, position, t));

    public static Tween MoveToWorld(this Node node, Vector2 position, float duration, Ease ease = default) =>
        Vary(node, duration, ease, () => node.WorldPosition, (from, t) => node.WorldPosition = Vector2.Lerp(from, position, t));

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration, Ease ease = default) =>
        Vary(node, duration, ease, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, scale, t));

    public static Tween FadeTo(this Node node, float alpha, float duration, Ease ease = default) =>
        Vary(node, duration, ease, () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Knocks the node aside and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">From 0 to 1: how far it swings past its place.</param>
    public static Tween Punch(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Vary(node, duration, Ease.Linear, () => node.Position, (from, t) =>
        {
            float swing = MathF.Sin(t * MathF.PI * Math.Max(vibrato * duration, 1)) * (1 - t);
            node.Position = from + punch * (swing < 0 ? swing * elasticity : swing);
        });

    /// <summary>A tween of anything: <paramref name="apply"/> gets the value read at the start and the eased progress.</summary>
    public static Tween Vary<T>(this Node node, float duration, Ease ease, Func<T> read, Action<T, float> apply)
        where T : struct
    {
        // Made here, so that the frame in which the tween's turn comes allocates nothing.
        T from = default;
        Action<float> step = t => apply(from, t);
        return new(node, duration, ease, () =>
        {
            from = read();
            return step;
        });
    }
}
