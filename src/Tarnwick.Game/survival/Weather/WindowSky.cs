namespace Tarnwick.Game;

/// <summary>The pane of a window seen from indoors, which shows the sky of the hour outside it.</summary>
sealed class WindowSky : Component
{
    /// <summary>For each kind of day in turn, the horizon at midnight and every three hours after.</summary>
    internal Color[][] _horizons = [];
    internal Material _material = null!;

    protected override void WhenEnabled() => TimeSystem.NewMinute += Paint;

    protected override void WhenDisabled() => TimeSystem.NewMinute -= Paint;

    protected override void WhenStarted() => Paint(0);

    void Paint(int minute)
    {
        if (TimeSystem.Instance is not { } clock || _horizons.Length == 0)
            return;
        var day = _horizons[clock.ActiveDay % _horizons.Length];
        int between = TimeSystem.MinutesInDay / day.Length;
        var (from, past) = Math.DivRem(clock.GetMinutesSinceDayStart() % TimeSystem.MinutesInDay, between);
        _material.Color = Color.Lerp(day[from], day[(from + 1) % day.Length], (float)past / between);
    }
}
