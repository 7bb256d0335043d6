namespace Tarnwick.Game;

/// <summary>
/// Explains something and makes sure there was time to read it: the button can be taken only once its filler
/// has run out, which goes faster while it is held.
/// </summary>
sealed class LessonWindow : Window
{
    const float HeldSpeed = 4;
    const float PressPopSeconds = 0.2f;

    internal Text _headerText = null!;
    internal Text _descriptionText = null!;
    internal SceneObject _button = null!;
    internal Pulse _buttonAnimation = null!;
    internal Image _buttonFiller = null!;

    float _holdingTime;

    /// <summary>Seconds counted so far.</summary>
    float _startHoldingTime;
    bool _readyToPress;
    bool _isPressed;

    public static event Action? OnShowLessondWindow;
    public static event Action? OnHideLessonWindow;

    public event Action<PlayerActionsTypes>? OnOKButtonClick;

    public bool IsActive { get; private set; }

    public void Init(TutorialStateSetting? setting)
    {
        if (setting?.Info is not { } info || IsActive)
            return;
        if (info.NeedToPause)
            Init();
        else
            AnimateIn(Color.Black.WithAlpha(BackAlpha));
        Open(info with { Header = setting.State.InfoHeaderKey, Description = setting.State.InfoDescKey });
    }

    public void Init(LessonData data)
    {
        if (IsActive)
            return;
        PlayerManager.Instance?.TryCloseInventory();
        Init();
        Open(data);
    }

    public void OnOKPressedDown()
    {
        if (IsActive)
            StartRoutine(VeskLibrary.PopScale(_button, PressPopSeconds, oneAsNormal: true));
        Feedback.Tap();
        _isPressed = true;
        ConfirmIfReady();
    }

    public void OnOKPressedUp() => _isPressed = false;

    /// <summary>For developers.</summary>
    public void SkipTestTutorialButton()
    {
        SaveSystem.Instance.Tutorial.IsBaseTutorialPassed = true;
        AdsSystem.Instance.EnableAds();
        SaveSystem.Instance.Save();
        GameController.OnTransiteScene(nameof(SceneNames.SCENE_03_1));
    }

    protected override void EveryFrame()
    {
        if (!IsActive)
            return;
        _startHoldingTime += Time.Delta * (_isPressed ? HeldSpeed : 1);
        _buttonFiller.FillAmount = 1 - _startHoldingTime / _holdingTime;
        _buttonAnimation.Enabled = _readyToPress = _startHoldingTime >= _holdingTime;
        ConfirmIfReady();
    }

    void Open(LessonData data)
    {
        IsActive = true;
        _headerText.Key = data.Header;
        _descriptionText.Key = data.Description;
        _buttonAnimation.Enabled = _readyToPress = false;
        _buttonFiller.FillAmount = 1;
        (_holdingTime, _startHoldingTime, _isPressed) = (data.HoldingTime, 0, false);
        OnShowLessondWindow?.Invoke();
    }

    void ConfirmIfReady()
    {
        if (!IsActive || !_readyToPress || !_isPressed)
            return;
        IsActive = _isPressed = _buttonAnimation.Enabled = false;
        Hide();
        OnOKButtonClick?.Invoke(PlayerActionsTypes.OnLessonClick);
        OnHideLessonWindow?.Invoke();
    }
}
