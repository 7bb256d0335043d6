namespace Tarnwick.Game;

/// <summary>The temperature of the air: colder at night, and colder as the days go by.</summary>
sealed class ExternalTemperatureManager : Component
{
    const int MinutesBetweenReadings = 5;

    /// <summary>Degrees over the time of day, from 0 to 1.</summary>
    internal Curve _hoursCurve = null!;

    /// <summary>A factor over the share of <see cref="_maxDays"/> that has passed.</summary>
    internal Curve _daysCurve = null!;
    internal float _minTemperature;
    internal float _maxTemperature;
    internal float _maxDays;

    public float CurrentTemperature { get; private set; }

    protected override void WhenStarted()
    {
        TimeSystem.NewMinute += OnNewMinute;
        OnNewMinute(TimeSystem.Instance.ActiveMinute);
    }

    protected override void WhenDisabled() => TimeSystem.NewMinute -= OnNewMinute;

    void OnNewMinute(int minute)
    {
        if (minute % MinutesBetweenReadings != 0)
            return;
        var clock = TimeSystem.Instance;
        var degrees = _hoursCurve.Evaluate(clock.GetTimeNormalized()) * _daysCurve.Evaluate(clock.ActiveDay / _maxDays);
        CurrentTemperature =
            Math.Clamp(degrees, _minTemperature, _maxTemperature) * SaveSystem.Instance.Difficulty.TemperatureCoef;
    }
}
