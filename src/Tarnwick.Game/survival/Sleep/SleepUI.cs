/*
 * Shows the shelter's condition and the time to recover, and passes the player's choice on as
 * static events. It decides nothing itself: SleepHandler opens it through Init, listens to the
 * events and hides it. During the tutorial only the plain sleep button is left.
 */
using static Tarnwick.Game.LocalizationIDs;

namespace Tarnwick.Game;

sealed class SleepUI : Window, ITutoriable
{
    internal Canvas _canvas = null!;
    internal Raycaster _raycaster = null!;
    internal Text _recoveryText = null!;
    internal Text _shelterConditionText = null!;
    internal Button _sleepButton = null!;
    internal Button _sleepRVButton = null!;
    internal Button _cancelButton = null!;

    public static event Action? OnSleepButtonClicked;
    public static event Action? OnRVSleepButtonClicked;
    public static event Action? OnCancelSleepClicked;

    public void Init(Shelter shelter, int recoveryTime)
    {
        // The raycaster goes on and off with the canvas, so a hidden window takes no clicks.
        _canvas.Enabled = _raycaster.Enabled = true;
        Init();
        // Splits the minutes for display: 135 becomes 02 hours and 15 minutes.
        var (hours, minutes) = Math.DivRem(recoveryTime, TimeSystem.MinutesInHour);
        // The condition is a share, so 0.8 is shown as 80%.
        _shelterConditionText.Value =
            $"{Menu_ShelterStatus.Text()} {VeskLibrary.WholeNumber(shelter.Condition * 100)}%";
        _recoveryText.Value =
            $"{Menu_FullRecovery.Text()} {hours:D2} {Menu_Hoursh.Text()} {minutes:D2}{Menu_Minutes.Text()}";
    }

    public override void Hide()
    {
        base.Hide();
        _canvas.Enabled = _raycaster.Enabled = false;
    }

    public void OnSleepButtonClick() => Press(OnSleepButtonClicked);

    public void OnSleepRVButtonClick() => Press(OnRVSleepButtonClicked);

    public void OnCancelButtonCLick() => Press(OnCancelSleepClicked);

    public void OnStartTutorial() => OfferAlternatives(false);

    public void OnUpdateTutorialState(TutorialStateSetting setting) { }

    public void OnFinishTutorial() => OfferAlternatives(true);

    /// <summary>
    /// The click feedback comes even when nobody listens to the choice.
    /// </summary>
    static void Press(Action? choice)
    {
        Feedback.Click();
        choice?.Invoke();
    }

    /// <summary>
    /// With false, the player can neither cancel nor choose the video, so sleeping is the only way
    /// on.
    /// </summary>
    void OfferAlternatives(bool areOffered)
    {
        _sleepRVButton.Interactable = _cancelButton.Interactable = areOffered;
        _sleepRVButton.Object.SetActive(areOffered);
        _cancelButton.Object.SetActive(areOffered);
        _shelterConditionText.Object.SetActive(areOffered);
    }
}
