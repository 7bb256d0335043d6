namespace Tarnwick.Playtest;

/// <summary>The base of playthroughs, tour stops, content checks, and tests that need the game. Each begins in a fresh process.</summary>
abstract class Script : IDisposable
{
    protected Script() => Player = new(Game);

    public RunningGame Game { get; } = new();

    public SimulatedPlayer Player { get; }

    /// <summary>Turns any failure into one that says where in the script it was, and how things stood.</summary>
    public void Perform(string name, Action play)
    {
        try
        {
            play();
            Game.ThrowLoggedErrors();
        }
        catch (Exception failure)
        {
            var report = $"{Explain(failure)}\n{Situation.Describe()}";
            Game.TryShot($"FAILED-{name}");
            throw new PlaytestFailure(report);
        }
        if (Game.Misfits.Count > 0)
            throw new PlaytestFailure(
                $"{Game.Options.Language}, texts that do not fit:\n{string.Join('\n', Game.Misfits)}"
            );
    }

    public void Dispose() => Game.Dispose();

    static string Explain(Exception failure)
    {
        if (failure is not (PlaytestFailure or Xunit.Sdk.XunitException))
            return failure.ToString();
        var ownLines = failure
            .StackTrace!.Split('\n')
            .Where(line => line.Contains(":line ") && !line.Contains("Running"));
        return string.Join('\n', [failure.Message, .. ownLines]);
    }
}
