using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>What each frame cost the game. The simulated player's own thinking, between frames, is left out.</summary>
sealed class FrameRecord
{
    long _startedAt;
    long _allocatedBefore;
    long _allocated;

    public List<double> Milliseconds { get; } = [];

    public double BytesPerFrame => (double)_allocated / Milliseconds.Count;

    public static FrameRecord Of(RunningGame game, Action play)
    {
        var record = new FrameRecord();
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
        var elapsed = Stopwatch.GetElapsedTime(_startedAt);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        Milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
