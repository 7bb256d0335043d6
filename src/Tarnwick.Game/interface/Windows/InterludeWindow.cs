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
        var clock = TimeSystem.Instance;
        return $"{caption.Text()} {clock.ActiveDay:D2}{LocalizationIDs.Menu_Daysd.Text()}"
            + $" {clock.ActiveHour:D2}{LocalizationIDs.Menu_Hoursh.Text()}"
            + $" {clock.ActiveMinute:D2}{LocalizationIDs.Menu_Minutes.Text()}";
    }

    protected void SwitchLayer(bool on) => _canvas.Enabled = _raycaster.Enabled = on;
}
