namespace Quendra.Tests;

/// <summary>Stands in for the game's generator until disposed, and fails unless exactly the listed draws are made.</summary>
sealed class ScriptedDraws : Random, IDisposable
{
    readonly Random _outer = Rng.Source;
    readonly Queue<double> _draws;

    /// <param name="draws">The number itself for an integer draw; the share of the range for a float draw.</param>
    public ScriptedDraws(params double[] draws)
    {
        _draws = new(draws);
        Rng.Source = this;
    }

    public override int Next(int minValue, int maxValue)
    {
        int draw = (int)NextDouble();
        Assert.InRange(draw, minValue, Math.Max(minValue, maxValue - 1));
        return draw;
    }

    public override double NextDouble() => _draws.Dequeue();

    public void Dispose()
    {
        Rng.Source = _outer;
        Assert.Empty(_draws);
    }
}
