namespace Tarnwick.Game;

/// <summary>
/// Small animations and delayed actions. Each operation only builds a routine: nothing is read or written until a
/// component starts it. A routine ends quietly when its target is gone, and never stops another that drives the same value.
/// </summary>
static partial class VeskLibrary
{
    /// <summary>Blends from the value found when the routine becomes active.</summary>
    /// <param name="write">Gets that value and the progress, 0 to 1; the last step always gets exactly 1.</param>
    /// <param name="runsWhile">Tested before each step with the same two; by default, until the progress is complete.</param>
    static Routine Tween<T>(
        object? target,
        float time,
        Func<T> read,
        Action<T, float> write,
        Func<T, float, bool>? runsWhile = null,
        float done = 0
    )
    {
        if (!IsThere(target))
            yield break;
        var start = read();
        var rate = 1 / time;
        var progress = done;
        while (IsThere(target) && (runsWhile?.Invoke(start, progress) ?? progress < 1))
        {
            progress = Math.Min(1, progress + Time.Delta * rate);
            write(start, progress);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A tween that needs no start value.</summary>
    static Routine Over(object? target, float time, Action<float> write, float done = 0) =>
        Tween(target, time, () => 0, (_, progress) => write(progress), done: done);

    /// <param name="runsWhile">Tested with the current value.</param>
    static Routine Number(
        object? target,
        Func<float> read,
        Action<float> write,
        float to,
        float time,
        Predicate<float>? runsWhile = null
    ) =>
        Tween(
            target,
            time,
            read,
            (start, progress) => write(float.Lerp(start, to, progress)),
            runsWhile is null ? null : (_, _) => runsWhile(read())
        );

    /// <summary>One step a frame, whatever the frame's length.</summary>
    static Routine Repeat(object? target, Func<bool> runsWhile, Action step)
    {
        while (IsThere(target) && runsWhile())
        {
            step();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Each routine begins in the very step in which the one before it ends.</summary>
    static Routine InTurn(params Routine[] routines)
    {
        foreach (var routine in routines)
        {
            while (routine.MoveNext())
                yield return routine.Current;
        }
    }

    static Routine Once(object? target, Action action)
    {
        if (IsThere(target))
            action();
        yield break;
    }

    static Routine Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    static Routine Delayed(float seconds, Routine routine) => InTurn(Pause(seconds), routine);

    static Routine After(float seconds, object? target, Action action) => Delayed(seconds, Once(target, action));

    static Predicate<float> FartherThan(float tolerance, float from) => value => Math.Abs(value - from) > tolerance;

    static bool IsThere(object? target) =>
        target switch
        {
            SceneObject sceneObject => sceneObject.Exists(),
            Component component => component.Exists(),
            _ => target != null,
        };
}
