namespace Quendra.Engine;

/// <summary>
/// A static variable that lasts for one run of the game. A player's process has a single run; a test process has
/// many, and each of them finds the variable as new.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    T _value = default!;
    int _run = -1;

    public ref T Value
    {
        get
        {
            if (_run != RunCounter.Current)
            {
                _value = create is null ? default! : create();
                _run = RunCounter.Current;
            }
            return ref _value;
        }
    }
}

static class RunCounter
{
    public static int Current { get; set; }
}
