namespace Quendra.Tests;

/// <summary>Keeps a long-running proof short by default; the variable QUENDRA_TEST_ and its name runs it at any size.</summary>
static class TestSize
{
    public static int Of(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable($"QUENDRA_TEST_{name}"), out int size) ? size : usual;
}
