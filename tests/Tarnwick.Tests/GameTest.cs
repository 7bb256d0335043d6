namespace Tarnwick.Tests;

/// <summary>
/// Gives each test the state of a new process. Build objects and call <c>Game.Step</c>, or boot the whole game with
/// <c>Game.StartIn</c>. Anything logged as an error fails the test.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => Player = new(Game);

    internal RunningGame Game { get; } = new();

    internal SimulatedPlayer Player { get; }

    public virtual void Dispose()
    {
        using (Game)
            Game.ThrowLoggedErrors();
    }
}
