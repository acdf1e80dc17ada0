using System.Collections;

namespace BaseSystem.Utility;

/// <summary>Aids for development. Only the two levelled logs write anything.</summary>
public static class DebugUtility
{
    public enum LogLevel { Info, Error }

    static readonly Vector3[] ProbeDirections =
        [new(0, 0, 1), new(1, 0, 1), new(1, 0, 0), new(1, 0, -1), new(0, 0, -1), new(-1, 0, -1), new(-1, 0, 0), new(-1, 0, 1)];

    public static void Log(LogLevel logLevel, string str) => Quendra.Engine.Log.Info(str);

    public static void Log(LogLevel logLevel, string tag, string str) => Quendra.Engine.Log.Info(str);

    public static void Log(string str) { }

    public static void Log(string message, IDictionary dictionary) { }

    public static void Log(Bitmap? tex) { }

    public static void LogError(object? e) { }

    /// <summary>Casts eight level rays from just above a node and shows them: red where one hits, blue where not.</summary>
    public static void CheckRay8(Node target, float dist, int layer = Obstacle.AllLayers)
    {
        var origin = new Vector3(target.WorldPosition + Vector2.UnitY, 0);
        foreach (var direction in ProbeDirections.Select(Vector3.Normalize))
        {
            var color = Obstacle.CastRay(origin, direction, dist, layer) ? Color.Red : new Color(0, 0, 1);
            DebugLine.Show(origin.AsVector2(), (origin + direction * dist).AsVector2(), color);
        }
    }
}
