/*
 * Runs the pause window: settings, a manual save, and the ways back to the game, to the shop or to
 * the main menu. The GameUI must be handed over before the shop button is used, and the
 * parameterless Init then opens the window. IsActive guards most handlers, so clicks and value
 * changes are ignored while it is closed. Switches and slider change the settings in memory, and
 * ApplyAndHide stores them when the player continues or goes to the shop. Other screens learn of
 * the closing through OnClosePauseWindow.
 */
namespace Tarnwick.Game;

sealed class PauseUI : InterludeWindow
{
    const float InterstitialDelaySeconds = 0.5f;

    internal SwitchButton _soundSwitch = null!;
    internal SwitchButton _vibrateSwitch = null!;
    internal SwitchButton _musicSwitch = null!;
    internal SwitchButton _directEntrySwitch = null!;
    internal Button _saveButton = null!;
    internal SceneObject _saveDoneMessage = null!;
    internal SceneObject _saveFailedMessage = null!;
    internal Button _continueButton = null!;
    internal Button _exitButton = null!;
    internal Slider _slider = null!;
    internal Text _sensivityValueText = null!;
    internal Text _surviveText = null!;

    GameUI _gameUI = null!;

    public static event Action? OnClosePauseWindow;
    public static event Action? OnChangeSound;
    public static event Action? OnChangeSensitivity;
    public static event Action? OnStuckedTeleport;

    static SettingsData Options => Settings.Instance.Data;

    /// <summary>
    /// Kept in the preferences and not in the settings data, and only a stored 1 counts as on.
    /// </summary>
    static bool IsDirectEntry => Preferences.GetInt(Initializer.DirectEntryKey) == 1;

    /// <summary>
    /// Only stores the reference and opens nothing, unlike the overload below.
    /// </summary>
    public void Init(GameUI gameUI) => _gameUI = gameUI;

    public override void Init()
    {
        // The pattern also fails on a null controller, so the window opens only when there is a
        // controller and no tutorial is running. A second call while it is open does nothing.
        if (GameController.Instance is not { IsTutorial: false } || IsActive)
            return;

        SwitchLayer(true);
        base.Init();
        Show();
    }

    public override void Hide()
    {
        if (!IsActive)
            return;

        base.Hide();
        _saveDoneMessage.SetActive(false);
        _saveFailedMessage.SetActive(false);
        IsActive = false;
        SwitchLayer(false);
    }

    public void SaveButtonClick()
    {
        // Also reached from the community and bug report buttons, so the check on the save button
        // holds for them too.
        if (!IsActive || !_saveButton.Interactable)
            return;

        var isSaved = SaveSystem.Instance.Save();
        _saveDoneMessage.SetActive(isSaved);
        _saveFailedMessage.SetActive(!isSaved);
        // After a success the button goes away until Show brings it back at the next opening;
        // after a failure it stays, so the player can try again.
        _saveButton.Object.SetActive(!isSaved);
        this.Pop(_saveButton.Object);
        Feedback.Click();
    }

    public void ContinueButtonClick()
    {
        if (!IsActive)
            return;

        // Settings are stored and the window is closed before the game resumes, and only then do
        // listeners such as MessagesUI bring their layers back.
        ApplyAndHide();
        GameController.Resume();
        OnClosePauseWindow?.Invoke();
        this.Pop(_continueButton.Object);
        Feedback.Click();
        CallLater(nameof(CheckPauseInterstitial), InterstitialDelaySeconds);
    }

    public void ExitButtonClick()
    {
        _confirmationWindow.Ask(ConfirmationTypes.ExitToMainMenu, ApproveExitToMenu, CancelExitToMenu);
        this.Tap(_exitButton.Object);
    }

    public void OnStuckButtonClick()
    {
        _confirmationWindow.Ask(ConfirmationTypes.Stuck, ApproveTeleport);
        this.Tap(_exitButton.Object);
    }

    public void OnCommunityButtonClick()
    {
        // Saves first, because the link may take the player out of the game.
        SaveButtonClick();
        Platform.Links.Open(MainMenuUI.CommunityURL);
        this.Tap(_exitButton.Object);
    }

    /// <summary>
    /// Unlike continuing, this does not resume the game. The closing is announced before the shop
    /// is asked for, because listeners bring their panels back on it, and doing so afterwards would
    /// undo what an opening shop had hidden.
    /// </summary>
    public void OnShopButtonClick()
    {
        ApplyAndHide();
        OnClosePauseWindow?.Invoke();
        this.Tap(_exitButton.Object);
        _gameUI.OnShopButtonPressed();
    }

    public void BugReportButtonClick()
    {
        this.Tap(_exitButton.Object);
        SaveButtonClick();
        MailLink.OpenBugReport();
    }

    public void OnSliderChanged()
    {
        // Show sets the slider before the window counts as open, and that change must not be taken
        // for the player's.
        if (!IsActive)
            return;

        // The cast drops the fraction, so 7.9 becomes 7. The level is stored only when
        // ApplyAndHide runs.
        Options.SensivityLevel = (int)_slider.Value;
        _sensivityValueText.Value = Options.SensivityLevel.ToString();
    }

    protected override void WhenStarted()
    {
        _soundSwitch.Click += OnSoundButtonClick;
        _vibrateSwitch.Click += OnVibrateButtonClick;
        _musicSwitch.Click += OnMusicButtonClick;
        _directEntrySwitch.Click += OnDirectEntryButtonClick;
        SwitchLayer(IsActive);
    }

    // The switches are set before the window counts as open, so that their handlers ignore it.
    void Show()
    {
        _saveButton.Object.SetActive(true);
        _soundSwitch.SetState(Options.Sound);
        _vibrateSwitch.SetState(Options.Vibrate);
        _musicSwitch.SetState(Options.Music);
        _directEntrySwitch.SetState(IsDirectEntry);
        _slider.Value = Options.SensivityLevel;
        _sensivityValueText.Value = ((int)_slider.Value).ToString();
        _surviveText.Value = SurvivedTime(LocalizationIDs.Menu_SurviveTime);
        IsActive = true;
    }

    void ApplyAndHide()
    {
        // Raised on each such closing, whether or not the slider was moved.
        OnChangeSensitivity?.Invoke();
        Settings.Instance.Save();
        Hide();
    }

    void OnSoundButtonClick() => Flip(() => Options.Sound ^= true, OnChangeSound);

    void OnVibrateButtonClick() => Flip(() => Options.Vibrate ^= true);

    /// <summary>
    /// Music shares its event with sound, so a listener has to read both settings to know what
    /// changed.
    /// </summary>
    void OnMusicButtonClick() => Flip(() => Options.Music ^= true, OnChangeSound);

    void OnDirectEntryButtonClick() =>
        Flip(() => Preferences.SetInt(Initializer.DirectEntryKey, IsDirectEntry ? 0 : 1));

    // The click and the tap come after the change, so they already follow the new setting.
    void Flip(Action change, Action? announce = null)
    {
        if (!IsActive)
            return;

        change();
        Feedback.Tap();
        announce?.Invoke();
    }

    // Nothing is saved on the way out.
    static void ApproveExitToMenu() => SaveSystem.Instance.ExitToMainMenu();

    static void CancelExitToMenu() => Feedback.Click();

    void ApproveTeleport()
    {
        // The window closes and the game resumes before the listeners are told to teleport.
        ContinueButtonClick();
        OnStuckedTeleport?.Invoke();
    }

    void CheckPauseInterstitial() =>
        AdsSystem.Instance.ShowInterstitialIfReady(InterstitialPlacementTypes.OnExitFromPause);
}
