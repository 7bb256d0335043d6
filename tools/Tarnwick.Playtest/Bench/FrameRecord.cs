using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>What each frame cost the game. The simulated player's own thinking, between frames, is left out.</summary>
sealed class FrameRecord
{
    long _startedAt;
    long _allocatedBefore;
    long _allocated;
    GameWindow? _window;

    public List<double> Milliseconds { get; } = [];

    public double BytesPerFrame => (double)_allocated / Milliseconds.Count;

    /// <param name="drawn">Each frame is drawn in the window, as a watched game is, and the drawing is timed with it.</param>
    public static FrameRecord Of(RunningGame game, Action play, bool drawn = false)
    {
        var record = new FrameRecord { _window = drawn ? game.Window : null };
        game.BeforeFrame += record.Begin;
        game.AfterFrame += record.End;
        play();
        game.BeforeFrame -= record.Begin;
        game.AfterFrame -= record.End;
        return record;
    }

    void Begin() => (_allocatedBefore, _startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    void End()
    {
        _window?.Draw();
        var elapsed = Stopwatch.GetElapsedTime(_startedAt);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        Milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
