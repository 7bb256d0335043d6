/*
 * Helpers that the benchmarks share to time work, reduce samples to one figure and print it by
 * name.
 */
using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>Taking and printing measurements.</summary>
static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    public static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        List<double> sorted = [.. samples.Order()];
        // Whole-number division rounds the rank down: 5 samples at 50 give index 2. An empty
        // sequence throws.
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
