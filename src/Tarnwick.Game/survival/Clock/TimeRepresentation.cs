using static Tarnwick.Game.LocalizationIDs;

namespace Tarnwick.Game;

/// <summary>The clock on the HUD. A click tells how long the player has survived.</summary>
sealed class TimeRepresentation : Component
{
    internal Text _text = null!;
    internal TimeFormat _format;

    public static event Action<Vector3, string>? OnDescriptionClick;

    string Pattern =>
        _format switch
        {
            TimeFormat.Long => "HH:mm",
            TimeFormat.Short => "hh:mm tt",
            _ => throw new InvalidOperationException("Not handled time format!"),
        };

    public void OnTimeViewClick()
    {
        var (days, hours) = Math.DivRem(TimeSystem.Instance.GetHoursSinceStart(), TimeSystem.HoursInDay);
        OnDescriptionClick?.Invoke(
            Object.Position,
            $"{Menu_TimeWindow.Text()} {days}{Menu_Daysd.Text()} {hours}{Menu_Hours.Text()}"
        );
    }

    protected override void WhenStarted()
    {
        TimeSystem.NewMinute += OnNewMinute;
        OnNewMinute(TimeSystem.Instance.ActiveMinute);
    }

    protected override void WhenDestroyed() => TimeSystem.NewMinute -= OnNewMinute;

    void OnNewMinute(int minute) =>
        _text.Value = TimeOnly.MinValue.AddMinutes(TimeSystem.Instance.GetMinutesSinceDayStart()).ToString(Pattern);
}
