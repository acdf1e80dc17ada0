namespace Quendra.Engine;

/// <summary>The engine's log: standard error, unless a host listens instead.</summary>
public static class Log
{
    public enum Level { Info, Error }

    public static Action<Level, string> Sink { get; set; } = (_, message) => Console.Error.WriteLine(message);

    public static void Info(string message) => Sink(Level.Info, message);

    public static void Error(string message) => Sink(Level.Error, message);
}
