using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>
/// What the game's thread spent on making things for their first showing, summed by kind until taken. It lets a
/// measurement name the cause of a slow frame; the game itself never reads it.
/// </summary>
static class FirstUses
{
    static readonly double[] Spent = new double[Enum.GetValues<FirstUseKind>().Length];

    public static long Begin() => Stopwatch.GetTimestamp();

    public static void End(FirstUseKind kind, long start) =>
        Spent[(int)kind] += Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>The milliseconds of each kind since the last call, into a span as long as there are kinds.</summary>
    public static void Take(Span<double> milliseconds)
    {
        Spent.CopyTo(milliseconds);
        Array.Clear(Spent);
    }
}
