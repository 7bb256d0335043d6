namespace Tarnwick.Game;

/// <summary>What the pause and game-over windows share: a canvas of their own, and the time survived.</summary>
abstract class InterludeWindow : Window
{
    internal Canvas _canvas = null!;
    internal Raycaster _raycaster = null!;
    internal ConfirmationWindow _confirmationWindow = null!;

    public bool IsActive { get; protected set; }

    protected static string SurvivedTime(LocalizationIDs caption)
    {
        // Counted from the hour the game began, not read off the clock's face.
        var (days, minutes) = Math.DivRem(TimeSystem.Instance.GetMinutesSurvived(), TimeSystem.MinutesInDay);
        var (hours, minute) = Math.DivRem(minutes, TimeSystem.MinutesInHour);
        return $"{caption.Text()} {days:D2}{LocalizationIDs.Menu_Daysd.Text()}"
            + $" {hours:D2}{LocalizationIDs.Menu_Hoursh.Text()}"
            + $" {minute:D2}{LocalizationIDs.Menu_Minutes.Text()}";
    }

    protected void SwitchLayer(bool on) => _canvas.Enabled = _raycaster.Enabled = on;
}
