namespace Tarnwick.Engine;

/// <summary>The engine's clocks, in seconds. They advance only with frames, so a run can be replayed.</summary>
public static class Time
{
    // A longer frame slows the game down instead of making it leap.
    const float LongestFrame = 0.1f;

    // Never zero, even at scale zero: callers divide by it and multiply it with infinite rates.
    const float ShortestFrame = 1e-7f;

    // So that twelve sixtieths of a second count as 0.2.
    const double Tolerance = 1e-6;

    static float _frameDelta = 1 / 60f;
    static double _unstepped;
    static bool _inFixedStep;

    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => _inFixedStep ? FixedStep : _frameDelta;

    public static float RealDelta { get; private set; } = 1 / 60f;

    public static float Now => (float)Exact;

    public static float RealNow => (float)ExactReal;

    public static float Scale { get; set; } = 1;

    public static float FixedStep { get; set; } = 0.02f;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedStepFraction => Maths.Clamp01((float)(_unstepped / FixedStep));

    public static int Frame { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Stands in for the machine's calendar: the date at which the process is taken to have started.</summary>
    public static DateTime? StartDate { get; set; }

    public static DateTime LocalDate => StartDate?.AddSeconds(ExactReal) ?? DateTime.Now;

    internal static double Exact { get; private set; }

    internal static double ExactReal { get; private set; }

    internal static bool HasReached(double moment) => Exact + Tolerance >= moment;

    internal static bool HasReachedReal(double moment) => ExactReal + Tolerance >= moment;

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Max(realSeconds, ShortestFrame);
        _frameDelta = MathF.Max(MathF.Min(RealDelta, LongestFrame) * Scale, ShortestFrame);
        ExactReal += RealDelta;
        Exact += _frameDelta;
        _unstepped += _frameDelta;
    }

    internal static bool TryBeginFixedStep()
    {
        _inFixedStep = _unstepped + Tolerance >= FixedStep;
        if (_inFixedStep)
            _unstepped -= FixedStep;
        return _inFixedStep;
    }
}
