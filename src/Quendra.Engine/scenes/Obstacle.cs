namespace Quendra.Engine;

/// <summary>A ball, centred on the world's plane, that probe rays can hit.</summary>
public sealed class Obstacle : Node
{
    public const int AllLayers = -1;

    public float Radius { get; set; } = 0.5f;

    /// <summary>The number of its bit in a layer mask.</summary>
    public int Layer { get; set; }

    /// <summary>Whether a ray with a direction of length 1 meets any obstacle within a distance.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float distance, int layerMask = AllLayers) =>
        Scene.Root.FindAll<Obstacle>().Any(obstacle =>
        {
            var centre = new Vector3(obstacle.WorldPosition, 0);
            var nearest = origin + direction * Math.Clamp(Vector3.Dot(centre - origin, direction), 0, distance);
            return (layerMask >> obstacle.Layer & 1) != 0 && Vector3.Distance(nearest, centre) <= obstacle.Radius;
        });
}
