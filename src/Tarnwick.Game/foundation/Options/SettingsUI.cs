/*
 * Runs the settings screen over the main menu. WhenStarted parks the panels and must come before
 * Init, which copies the saved settings and sets the controls from the copy; Show and Hide then
 * slide the screen in and out. Controls edit only the copy, though sound and music changes are
 * heard at once, and OnApplyButton writes it back, saves and returns to the menu. A language takes
 * effect when pressed and is kept in Preferences.
 */
namespace Tarnwick.Game;

/// <summary>The main menu's settings. All but the language is edited in a copy, which applying writes back.</summary>
sealed partial class SettingsUI : Component
{
    const float Alpha = 0.75f;
    const float _animationTime = 0.4f;
    /// <summary>
    /// 0.44 s, a little past the 0.4 s fade, so the background is not switched off while still
    /// visible.
    /// </summary>
    const float GoneAfterSeconds = _animationTime * 1.1f;
    /// <summary>
    /// The FPS slider counts in steps of 30: position 2 means 60.
    /// </summary>
    const int FramesPerSliderStep = 30;

    /// <summary>In the order of the language buttons.</summary>
    public static readonly string[] _languagesList =
    [
        "English",
        "Portuguese",
        "Russian",
        "Turkish",
        "Japanese",
        "German",
        "Spanish",
        "Thai",
        "French",
    ];

    internal Image _background = null!;
    internal AudioSource _bonfire = null!;
    internal AudioSource _musicBackground = null!;
    internal SwitchButton _soundSwitch = null!;
    internal SwitchButton _musicSwitch = null!;
    internal SwitchButton _vibrateSwitch = null!;
    internal SwitchButton _autoAimSwitch = null!;
    internal Slider _fpsSlider = null!;
    internal Text _fpsValueText = null!;
    internal Slider _slider = null!;
    internal Text _sensivityValueText = null!;
    /// <summary>
    /// The index of a button is the number of its QualityTypes value.
    /// </summary>
    internal List<Button> _qualityButtons = [];
    /// <summary>
    /// This list and the images below run parallel to _languagesList.
    /// </summary>
    internal List<Button> _languagesButtons = [];
    internal List<Graphic> _languagesButtonsImg = [];
    internal SceneObject _privacyButtonTransform = null!;
    internal SceneObject _termsButtonTransform = null!;
    internal SceneObject _applyButtonTransform = null!;
    internal SceneObject _bugReportButton = null!;
    internal Color _pressedColor;
    internal Color _unpressedColor;

    SettingsData _temporarySettings = new();
    MainMenuUI _mainUI = null!;
    bool _settingsIsOpen;

    public static event Action? OnChangeLocal;

    RoutineSet Animation => field ??= new(this);

    public void Init()
    {
        // A fresh copy, so edits that were never applied are dropped here.
        _temporarySettings = new SettingsData(Settings.Instance.Data);
        Panels.ForEach(panel => panel.Activate());
        _soundSwitch.SetState(_temporarySettings.Sound);
        _musicSwitch.SetState(_temporarySettings.Music);
        _vibrateSwitch.SetState(_temporarySettings.Vibrate);
        _autoAimSwitch.SetState(_temporarySettings.AutoAim);
        // Whole-number division drops a remainder: 60 gives position 2, 45 would give 1.
        _fpsSlider.SetValueQuietly(_temporarySettings.FPS / FramesPerSliderStep);
        _slider.SetValueQuietly(_temporarySettings.SensivityLevel);
        ShowNumbers();
        MarkQuality();
    }

    public void Show()
    {
        _settingsIsOpen = true;
        MarkLanguage();
        // Keeps one subscription per switch even if Show runs twice without Hide. With two, a
        // click would flip the option and flip it straight back.
        ForgetSwitches();
        _soundSwitch.Click += OnSoundButtonClick;
        _musicSwitch.Click += OnMusicButtonClick;
        _vibrateSwitch.Click += OnVibrateButtonClick;
        _autoAimSwitch.Click += OnAutoAimButtonClick;
        _background.Color = Color.Black.WithAlpha(0);
        _background.Enabled = true;
        // Show and Hide share this set, so starting one replaces the routines of the other, among
        // them the delayed deactivation.
        Animation.Replace([
            .. Panels.Select(panel => panel.SlideIn(_animationTime)),
            VeskLibrary.ChangeImageAlpha(_background, Alpha, _animationTime),
        ]);
    }

    public void Hide()
    {
        _settingsIsOpen = false;
        // The switches stop editing the copy at once, while they are still sliding out.
        ForgetSwitches();
        Animation.Replace([
            .. Panels.Select(panel => panel.SlideOut(_animationTime)),
            .. Panels.Select(panel => panel.Deactivate(GoneAfterSeconds)),
            VeskLibrary.ChangeImageAlpha(_background, 0, _animationTime),
            VeskLibrary.DeactivateImage(_background, GoneAfterSeconds),
        ]);
    }

    public void OnSoundButtonClick() => Flip(ref _temporarySettings.Sound);

    public void OnMusicButtonClick() => Flip(ref _temporarySettings.Music);

    public void OnVibrateButtonClick() => Flip(ref _temporarySettings.Vibrate);

    public void OnAutoAimButtonClick() => Flip(ref _temporarySettings.AutoAim);

    public void OnFPSSliderChanged()
    {
        _temporarySettings.FPS = (int)(_fpsSlider.Value * FramesPerSliderStep);
        ShowNumbers();
    }

    public void OnSliderChanged()
    {
        _temporarySettings.SensivityLevel = (int)_slider.Value;
        ShowNumbers();
    }

    public void OnQualityButtonClick(int qualityLevel)
    {
        _temporarySettings.Quality = (QualityTypes)qualityLevel;
        MarkQuality();
        this.Tap(_qualityButtons[qualityLevel].Object);
    }

    public void OnLanguageButtonClick(string language)
    {
        // Stored first, because MarkLanguage reads the choice back from Preferences. The event
        // comes after Localization has changed, so that listeners read texts in the new language.
        Preferences.SetString(Initializer.LanguageKey, language);
        Localization.Language = language;
        OnChangeLocal?.Invoke();
        // The language must be spelt as in _languagesList, since its index there picks the button.
        this.Tap(_languagesButtons[Array.IndexOf(_languagesList, language)].Object);
        MarkLanguage();
    }

    public void OnPrivacyPolicyButtonClick() => OpenDocument(_privacyButtonTransform, PolicyWindow.OpenPrivacyPolicy);

    public void OnTermsOfUseButtonClick() => OpenDocument(_termsButtonTransform, PolicyWindow.OpenTermsOfUse);

    public void BugReportButtonClick()
    {
        this.Pop(_bugReportButton);
        MailLink.OpenBugReport();
    }

    public void OnApplyButton()
    {
        // Hide clears the flag, so a second press during the slide out does nothing.
        if (!_settingsIsOpen)
            return;
        this.Tap(_applyButtonTransform);
        var settings = Settings.Instance;
        // RateDone is not edited on this screen. Taking the current value keeps the copy from
        // undoing a change made since Init.
        _temporarySettings.RateDone = settings.Data.RateDone;
        settings.Data.Copy(_temporarySettings);
        // Reads the quality from the settings' data, so it must follow the copy.
        settings.ApplyQualityLevel();
        settings.Save();
        Hide();
        _mainUI.Show();
    }

    protected override void WhenStarted()
    {
        Panels.ForEach(panel => panel.Park());
        _mainUI = Stage.Find<MainMenuUI>()!;
        BindCaptions();
        _background.Enabled = false;
        // Uses the saved settings, because the copy holds only defaults until Init.
        PlayMenuSounds(Settings.Instance.Data);
    }

    void ForgetSwitches()
    {
        _soundSwitch.Click -= OnSoundButtonClick;
        _musicSwitch.Click -= OnMusicButtonClick;
        _vibrateSwitch.Click -= OnVibrateButtonClick;
        _autoAimSwitch.Click -= OnAutoAimButtonClick;
    }

    /// <summary>
    /// Takes the field by reference, so the change lands in the copy before PlayMenuSounds reads
    /// it.
    /// </summary>
    void Flip(ref bool option)
    {
        option = !option;
        PlayMenuSounds(_temporarySettings);
        Feedback.Tap();
    }

    void PlayMenuSounds(SettingsData options)
    {
        _bonfire.Enabled = options.Sound;
        // Music needs both options: with sound off it is silent even if music is on.
        _musicBackground.Enabled = options.Sound && options.Music;
    }

    void OpenDocument(SceneObject button, Action open)
    {
        this.Tap(button);
        open();
    }

    void ShowNumbers()
    {
        _fpsValueText.Value = $"{_temporarySettings.FPS}";
        _sensivityValueText.Value = $"{_temporarySettings.SensivityLevel}";
    }

    void MarkQuality()
    {
        // The chosen level's button is the one that cannot be pressed, which also marks it.
        foreach (var (level, button) in _qualityButtons.Index())
            button.Interactable = level != (int)_temporarySettings.Quality;
    }

    void MarkLanguage()
    {
        // If the stored text matches no entry, no button is marked.
        var chosen = Preferences.GetString(Initializer.LanguageKey);
        foreach (var (language, image) in _languagesList.Zip(_languagesButtonsImg))
            image.Color = language == chosen ? _pressedColor : _unpressedColor;
    }
}
