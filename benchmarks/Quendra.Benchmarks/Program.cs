using Quendra.Benchmarks;

// The battle in a window is measured in a process of its own, so that its memory is the game's alone.
if (args is [WindowFigures.BattleArgument, var folder])
{
    WindowFigures.PlayBattle(folder);
    return;
}

string data = Directory.CreateTempSubdirectory("quendra-").FullName;
try
{
    HeadlessFigures.Measure(data);
    if (VirtualDisplay.IsAvailable)
        WindowFigures.Measure(data);
    else
        Console.WriteLine("The figures of the real window need Xvfb, which is not installed.");
}
finally
{
    Directory.Delete(data, recursive: true);
}
