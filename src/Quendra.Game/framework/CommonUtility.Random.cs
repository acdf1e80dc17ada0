namespace BaseSystem.Utility;

/// <summary>Stateless helpers for the whole game: draws, conversions, number and colour texts, files and the cipher.</summary>
public static partial class CommonUtility
{
    /// <summary>One element, or the default value (without a draw) when the list is empty.</summary>
    public static T? GetRandom<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    /// <summary>A copy after <paramref name="shuffleCount"/> random swaps; when negative, two for each element.</summary>
    public static List<T> ShuffleList<T>(IEnumerable<T> list, int shuffleCount = -1)
    {
        var copy = new List<T>(list);
        if (copy.Count < 2) return copy;

        if (shuffleCount < 0) shuffleCount = copy.Count * 2;
        for (int i = 0; i < shuffleCount; i++)
        {
            int a = Rng.Range(0, copy.Count);
            int b = Rng.Range(0, copy.Count);
            (copy[a], copy[b]) = (copy[b], copy[a]);
        }
        return copy;
    }

    /// <summary>True with the chance (rate + 1) / wholeRate: even a rate of 0 succeeds now and then.</summary>
    public static bool RandomChallenge(int rate, int wholeRate = 10000) => Rng.Range(0, wholeRate) <= rate;

    /// <summary>From value × randomMin up to but not including value × randomMax.</summary>
    public static int RandomDifference(int value, float randomMin, float randomMax)
    {
        int low = (int)(value * randomMin);
        int high = (int)(value * randomMax);
        return low + Rng.Range(0, high - low);
    }
}
