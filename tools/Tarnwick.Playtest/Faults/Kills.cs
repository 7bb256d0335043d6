/*
 * Runs several lanes at once, each a thread with its own copy of the save and a chain of game
 * processes that it starts and kills. StartAndKill returns the save the game came back with and
 * the last one it reported; RunLane compares the first with what the previous kill left. Lanes
 * share only the two queues, which KillWhileSaving reads after all threads have joined.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>Kills the game while it saves. The next start must find the last save that was reported done, or the one under way.</summary>
sealed class Kills : FaultScript
{
    const int LongestReprieveMilliseconds = 40;

    readonly ConcurrentQueue<string> _outcomes = [];
    readonly ConcurrentQueue<string> _failures = [];

    [FaultCheck("kills")]
    void KillWhileSaving()
    {
        // A short run makes 6 kills, a full one 200.
        var (laneCount, killsEach) = Game.Options.IsShort ? (2, 3) : (4, 50);
        ArrangeLateGame();
        var lanes = Enumerable.Range(0, laneCount).Select(lane => new Thread(() => RunLane(lane, killsEach))).ToList();
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());

        if (!_failures.IsEmpty)
            throw new PlaytestFailure(string.Join('\n', _failures));
        foreach (var (outcome, count) in _outcomes.CountBy(outcome => outcome).OrderBy(pair => pair.Key))
            Console.WriteLine($"      {count} of {laneCount * killsEach} kills {outcome}");
    }

    // A lane keeps its folder, so each start also has to cope with what all the kills before it left behind.
    void RunLane(int lane, int kills)
    {
        var folder = Path.Combine(Game.DataDirectory, $"lane{lane}");
        var random = new Random(HashCode.Combine(Game.Options.Seed, lane));
        CopyFiles(SavesFolder, Path.Combine(folder, "saves"));
        try
        {
            var lastDone = 1;
            // Runs once more than there are kills to judge, since a kill is judged by the start
            // after it. The first start follows no kill and adds no outcome.
            for (var start = 0; start <= kills; start++)
            {
                var (found, done) = StartAndKill(folder, random);
                // If 7 was reported and the kill struck during 8, both 7 and 8 are right: 6 would
                // be a loss, and 9 was never begun.
                if (found != lastDone && found != lastDone + 1)
                    throw new PlaytestFailure($"save {lastDone} was done, but the game came back with {found}");
                if (start > 0)
                    _outcomes.Enqueue(found == lastDone ? "kept the old save" : "kept the new save");
                if (start < kills && Directory.EnumerateFiles(folder, "*.journal", SearchOption.AllDirectories).Any())
                    _outcomes.Enqueue("struck before every file was in its place");
                lastDone = done;
            }
        }
        catch (PlaytestFailure failure)
        {
            // An exception that left the thread would end the whole process, so the failure is
            // queued and the other lanes finish.
            _failures.Enqueue(failure.Message);
        }
    }

    static (int Found, int Done) StartAndKill(string folder, Random random)
    {
        using var game = EndlessSaving.Start(folder);
        // A game that hangs is killed after three minutes. Its output then closes, and NextNumber
        // fails instead of waiting forever.
        using var patience = new Timer(_ => game.Kill(), null, TimeSpan.FromMinutes(3), Timeout.InfiniteTimeSpan);
        var found = NextNumber(game);
        var done = found;
        for (var saves = random.Next(4); saves > 0; saves--)
            done = NextNumber(game);

        // Up to three saves and then up to 39 milliseconds pass, so that kills fall at different
        // moments of a save.
        Thread.Sleep(random.Next(LongestReprieveMilliseconds));
        game.Kill();
        game.WaitForExit();
        // Numbers printed just before the kill still wait in the pipe. Without reading them, done
        // would be too low and a later save would look wrong at the next start.
        while (int.TryParse(game.StandardOutput.ReadLine(), out var number))
            done = number;
        return (found, done);
    }

    static int NextNumber(Process game) =>
        game.StandardOutput.ReadLine() is { } line
            ? int.Parse(line)
            : throw new PlaytestFailure($"the game ended by itself: {game.StandardError.ReadToEnd()}");
}
