/*
 * Splits a range of seeds over lanes and turns the number of passes into an exit code. With more
 * than one lane, the parent starts a copy of itself for each, names the lane in an environment
 * variable, and learns the results from the lines that the copy prints. A single lane is played in
 * the parent itself. The wording of those lines is therefore part of how the processes work
 * together.
 */
using System.Diagnostics;
using System.Threading.Tasks;

namespace Tarnwick.Playtest;

/// <summary>Plays a range of seeds. Each process takes every so-manyth, so that the models are made only once in it.</summary>
static class MonkeyRunner
{
    const string LaneVariable = "TARNWICK_MONKEY_LANE";
    /// <summary>
    /// The parent counts a child's passes by this exact prefix, so no other line that a child
    /// prints may begin with it.
    /// </summary>
    const string Passed = "ok    ";

    public static int Run(RunOptions options, double minutes, int seeds, int jobs, bool tallies)
    {
        // Never more lanes than seeds, and never none: 8 jobs for 3 seeds make 3 lanes, and no
        // seeds at all still make 1.
        var lanes = Math.Clamp(jobs, 1, Math.Max(1, seeds));
        List<string> printed = [];
        if (int.TryParse(Environment.GetEnvironmentVariable(LaneVariable), out var lane))
            return PlayLane(lane) > 0 ? 0 : 1;

        // The list starts every child before the first result is waited for; summed lazily, the
        // lanes would run one after another.
        var passed =
            lanes == 1
                ? PlayLane(0)
                : Enumerable
                    .Range(0, lanes)
                    .Select(number => PlayInChild(number, printed))
                    .ToList()
                    .Sum(child => child.Result);
        if (tallies)
            Console.WriteLine(Visits.Tally(printed, seeds));
        Console.WriteLine($"{passed} passed, {seeds - passed} failed");
        return passed == seeds ? 0 : 1;

        // Seeds are dealt by remainder: of 3 lanes, lane 1 plays the offsets 1, 4, 7 and so on
        // from the first seed.
        int PlayLane(int number) =>
            Enumerable
                .Range(0, seeds)
                .Count(i =>
                    i % lanes == number && Play(options with { Seed = options.Seed + i }, minutes, tallies, printed)
                );
    }

    static bool Play(RunOptions options, double minutes, bool tallies, List<string> printed)
    {
        var clock = Stopwatch.StartNew();
        using var play = new MonkeyPlay(options);
        var name = $"--seed {options.Seed} --minutes {minutes} ({play.Start.Name})";
        try
        {
            play.Perform($"monkey-{options.Seed}", () => play.Play(minutes));
            Console.WriteLine($"{Passed}{name} in {clock.Elapsed.TotalSeconds:F1} s");
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAIL  {name}: {failure.Message}\n{string.Join('\n', play.LastDeeds)}");
            return false;
        }
        finally
        {
            // Done for a failed seed too, so that the tally covers what it reached before it
            // failed.
            if (tallies)
            {
                printed.Add(play.Visits.Line);
                Console.WriteLine(play.Visits.Line);
            }
        }
    }

    static async Task<int> PlayInChild(int lane, List<string> printed)
    {
        using var child = Runner.StartCopy(LaneVariable, $"{lane}");
        var passed = 0;
        while (await child.StandardOutput.ReadLineAsync() is { } line)
        {
            Console.WriteLine(line);
            passed += line.StartsWith(Passed, StringComparison.Ordinal) ? 1 : 0;
            // The readers of several children may add at the same moment, which a plain list does
            // not bear.
            lock (printed)
                printed.Add(line);
        }
        return passed;
    }
}
