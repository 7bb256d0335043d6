namespace Tarnwick.Engine;

/// <summary>What a routine yields: when it wants to go on. Even a wait of no length lasts until the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine as part of this one, starting at once.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested, subject: routine);

    public static Wait For(RoutineHandle running) => Until(() => !running.IsRunning);
}
