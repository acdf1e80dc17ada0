/*
 * Samples an action by time or by allocated bytes and prints each figure as one aligned line.
 */
using System.Diagnostics;

namespace Quendra.Benchmarks;

/// <summary>Takes timings and prints figures beside their bars.</summary>
static class Report
{
    public static void Figure(string name, double value, string unit, double? bar = null)
    {
        // A value equal to its bar is met, so a bar of 0 can be met by exactly 0.
        string verdict = bar is null ? "" : $"bar {bar,7:0.##}  {(value <= bar ? "met" : "MISSED")}";
        Console.WriteLine($"{name,-66}{value,9:0.###} {unit,-6}{verdict}".TrimEnd());
    }

    /// <summary>In milliseconds.</summary>
    public static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static long Allocation(Action action)
    {
        // Counts this thread only; what the action allocates on other threads is not seen.
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static List<double> Repeat(int times, Func<double> measure) => [.. Enumerable.Range(0, times).Select(_ => measure())];

    /// <summary>
    /// Takes a measured value without interpolating, rounding the rank down: for 50 values and 50
    /// percent, 49 * 50 / 100 gives index 24.
    /// </summary>
    public static double Percentile(this List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);
}
