/*
 * Slides the about window in from below and back out, and handles its rate and feedback buttons.
 * WhenStarted records the home position that both slides are measured from, so it has to run
 * before ShowWindow. Closing the window brings back the menu that opened it.
 */
namespace Tarnwick.Game;

sealed class AboutGameWindow : Component
{
    internal SceneObject _aboutWindow = null!;
    internal Text _aboutText = null!;
    internal Text _rateUsText = null!;
    internal Text _sendFeedbackText = null!;
    internal SceneObject _feedbackButton = null!;
    internal SceneObject _rateUsButon = null!;
    internal SceneObject _closeButton = null!;

    MainMenuUI? _menuUI;

    /// <summary>Measured from its anchor, so that it comes back to its edge of a window that has changed shape.</summary>
    Vector2 _windowPos;

    /// <summary>
    /// Worked out on each read from the current height: with home at y 0 and a height of 1080 it is
    /// y -2160.
    /// </summary>
    Vector2 HiddenPosition => _windowPos - new Vector2(0, 2 * Screen.Height);

    public void ShowWindow(MainMenuUI menuUI)
    {
        _menuUI = menuUI;

        // The window may still be on its way out.
        StopAllRoutines();
        _aboutWindow.SetActive(true);
        StartRoutine(VeskLibrary.AnchoredMovement(_aboutWindow, _windowPos, GameController.TransiteTime));
        WriteCaptions();
    }

    public void HideWindow()
    {
        this.Tap(_closeButton);
        // Waits 0.1 s longer than the slide, so the window is not switched off while still moving.
        // ShowWindow stops this routine, which would otherwise switch off a window just reopened.
        StartRoutine(VeskLibrary.Deactivate(_aboutWindow, GameController.TransiteTime + 0.1f));
        StartRoutine(VeskLibrary.AnchoredMovement(_aboutWindow, HiddenPosition, GameController.TransiteTime));
        _menuUI?.Show();
    }

    public void OnRateButton()
    {
        StartRoutine(StoreReview.Ask());
        this.Tap(_rateUsButon);
    }

    public void OnFeedbackButton()
    {
        SendEmail();
        this.Tap(_feedbackButton);
    }

    public static void SendEmail() => MailLink.Compose("Feedback", "");

    protected override void WhenStarted()
    {
        WriteCaptions();
        // Home must be read before the next line moves the window away.
        _windowPos = _aboutWindow.AnchoredPosition;
        _aboutWindow.AnchoredPosition = HiddenPosition;
    }

    void WriteCaptions()
    {
        _aboutText.Key = nameof(LocalizationIDs.Menu_Main_AboutGameInfo);
        _rateUsText.Key = nameof(LocalizationIDs.Menu_Main_About_RateUs);
        _sendFeedbackText.Key = nameof(LocalizationIDs.Menu_Main_About_Feedback);
    }
}
