/*
 * Drives one routine, and the routines nested in it, from wait to wait. Step goes on only once the
 * current wait is over, then runs to the next one; Resume decides whether a step is due in this
 * pass. Callers of a nested routine wait on a stack. A routine that ends, throws or is stopped
 * leaves its owner's list and is disposed.
 */
namespace Tarnwick.Engine;

/// <summary>A routine that has been started.</summary>
public sealed class RoutineHandle
{
    readonly Component _owner;
    Routine _current;
    Stack<Routine>? _callers;
    Wait _wait;
    double _due;
    int _yieldedInFrame;
    bool _isStepping;

    internal RoutineHandle(Component owner, Routine routine)
    {
        (_owner, _current) = (owner, routine);
        (owner.OwnedRoutines ??= []).Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The routine is disposed, so its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _owner.OwnedRoutines!.Remove(this);
        // A routine may stop itself from inside its own step; disposal then waits until MoveNext
        // has returned to Step.
        if (!_isStepping)
            Dispose();
    }

    internal void Resume(bool afterFixedStep)
    {
        if (!IsRunning || afterFixedStep != (_wait.Kind == WaitKind.FixedStep))
            return;
        // One that has already yielded in this frame waits for the next, even if its wait has no
        // length. Fixed steps are exempt, as several can fall in one frame.
        if (afterFixedStep || _yieldedInFrame != Time.Frame)
            Step();
    }

    internal void Step()
    {
        _isStepping = true;
        try
        {
            if (WaitIsOver() && !RunToNextWait())
                Stop();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, _owner);
            Stop();
        }
        _isStepping = false;
        if (!IsRunning)
            Dispose();
    }

    bool WaitIsOver() =>
        _wait.Kind switch
        {
            WaitKind.Seconds => Time.HasReached(_due),
            WaitKind.RealSeconds => Time.HasReachedReal(_due),
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            _ => true,
        };

    bool RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_current.MoveNext())
            {
                if (_callers is not { Count: > 0 })
                    return false;
                // A finished nested routine hands back to its caller within the same step, without
                // losing a frame.
                _current.Dispose();
                _current = _callers.Pop();
            }
            else if (_current.Current.Subject is Routine nested)
            {
                (_callers ??= []).Push(_current);
                _current = nested;
            }
            else
            {
                _wait = _current.Current;
                _due = (_wait.Kind == WaitKind.RealSeconds ? Time.ExactReal : Time.Exact) + _wait.Duration;
                _yieldedInFrame = Time.Frame;
                return true;
            }
        }
        return false;
    }

    void Dispose()
    {
        Guard.Run(_current, static routine => routine.Dispose());
        while (_callers is { Count: > 0 })
            Guard.Run(_callers.Pop(), static routine => routine.Dispose());
    }
}
