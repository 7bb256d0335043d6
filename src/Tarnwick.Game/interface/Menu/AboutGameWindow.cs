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
    Vector3 _windowPos;

    Vector3 HiddenPosition => _windowPos - new Vector3(0, 2 * Screen.Height, 0);

    public void ShowWindow(MainMenuUI menuUI)
    {
        _menuUI = menuUI;

        // The window may still be on its way out.
        StopAllRoutines();
        _aboutWindow.SetActive(true);
        StartRoutine(VeskLibrary.LocalSmoothMovement(_aboutWindow, _windowPos, GameController.TransiteTime));
        WriteCaptions();
    }

    public void HideWindow()
    {
        this.Tap(_closeButton);
        StartRoutine(VeskLibrary.Deactivate(_aboutWindow, GameController.TransiteTime + 0.1f));
        StartRoutine(VeskLibrary.LocalSmoothMovement(_aboutWindow, HiddenPosition, GameController.TransiteTime));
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
        _windowPos = _aboutWindow.LocalPosition;
        _aboutWindow.LocalPosition = HiddenPosition;
    }

    void WriteCaptions()
    {
        _aboutText.Key = nameof(LocalizationIDs.Menu_Main_AboutGameInfo);
        _rateUsText.Key = nameof(LocalizationIDs.Menu_Main_About_RateUs);
        _sendFeedbackText.Key = nameof(LocalizationIDs.Menu_Main_About_Feedback);
    }
}
