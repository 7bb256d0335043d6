/*
 * Shows the player's survival time as text. It refreshes at start and on each new game hour, but
 * only when the player is within range; out of range the old text stays until a later hour finds
 * the player near.
 */
using static Tarnwick.Game.ConstructionLocalizationIDs;

namespace Tarnwick.Game;

/// <summary>A calendar that says how long the player has lived.</summary>
sealed class ConstructionCalendarComponent : Component
{
    internal Text _iLivedText = null!;
    internal Text _livedTimeText = null!;

    /// <summary>Squared metres.</summary>
    internal float _distanceToUpdate;

    public static string LivedTime(int day, int hour)
    {
        string days = $"{day} {Construction_Calerndar_Days.Text()}",
            hours = $"{hour} {Construction_Calerndar_Hours.Text()}";
        // A zero part is dropped, save that day 0, hour 0 still shows zero hours.
        return day == 0 ? hours
            : hour == 0 ? days
            : $"{days}\n{hours}";
    }

    protected override void WhenEnabled() => TimeSystem.NewHour += OnNewHour;

    protected override void WhenStarted()
    {
        _iLivedText.Value = Construction_Calendar_ILived.Text();
        OnNewHour(TimeSystem.Instance.ActiveHour);
    }

    protected override void WhenDisabled() => TimeSystem.NewHour -= OnNewHour;

    void OnNewHour(int hour)
    {
        if (this.SquaredDistanceToPlayer() <= _distanceToUpdate)
            _livedTimeText.Value = LivedTime(TimeSystem.Instance.ActiveDay, hour);
    }
}
