/*
 * Shows a lesson and reports its confirmation. Both public Init overloads end in Open, which
 * resets the count; EveryFrame then advances it, drains the filler and sets readiness.
 * ConfirmIfReady closes the window once it is active, ready and pressed, whether the press or the
 * end of the count came last.
 */
namespace Tarnwick.Game;

/// <summary>
/// Explains something and makes sure there was time to read it: the button can be taken only once its filler
/// has run out, which goes faster while it is held.
/// </summary>
sealed class LessonWindow : Window
{
    /// <summary>
    /// A lesson of 3 seconds is ready after 0.75 seconds if the button is held throughout.
    /// </summary>
    const float HeldSpeed = 4;
    const float PressPopSeconds = 0.2f;

    internal Text _headerText = null!;
    internal Text _descriptionText = null!;
    internal SceneObject _button = null!;
    internal Text _buttonText = null!;
    internal Pulse _buttonAnimation = null!;
    internal Image _buttonFiller = null!;

    float _holdingTime;

    /// <summary>Seconds counted so far.</summary>
    float _startHoldingTime;
    bool _readyToPress;
    bool _isPressed;

    /// <summary>How fast the seconds are counted: faster while the button is held.</summary>
    float _speedKoef = 1;

    public static event Action? OnShowLessondWindow;
    public static event Action? OnHideLessonWindow;

    public event Action<PlayerActionsTypes>? OnOKButtonClick;

    public bool IsActive { get; private set; }

    public void Init(TutorialStateSetting? setting)
    {
        // A step without Info shows nothing, and an open lesson is not replaced.
        if (setting?.Info is not { } info || IsActive)
            return;
        if (info.NeedToPause)
            Init();
        else
            AnimateIn(Color.Black.WithAlpha(BackAlpha));
        // The copy takes its text keys from the step's state, so Header and Description written in
        // Info are ignored here; HoldingTime is kept.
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
        {
            _speedKoef = HeldSpeed;
            StartRoutine(VeskLibrary.PopScale(_button, PressPopSeconds, oneAsNormal: true));
        }
        Feedback.Tap();
        // Remembered even before the count is over, so a button held down confirms by itself in
        // the frame the filler runs out.
        _isPressed = true;
        ConfirmIfReady();
    }

    public void OnOKPressedUp() => (_speedKoef, _isPressed) = (1, false);

    /// <summary>For developers.</summary>
    public void SkipTestTutorialButton()
    {
        SaveSystem.Instance.Tutorial.IsBaseTutorialPassed = true;
        AdsSystem.Instance.EnableAds();
        SaveSystem.Instance.Save();
        GameController.OnTransiteScene(nameof(SceneNames.SCENE_03_1));
    }

    protected override void WhenStarted() => _buttonText.Key = nameof(TutorialLocalizationIDs.Tutorial_GotIt);

    protected override void EveryFrame()
    {
        if (!IsActive)
            return;
        _startHoldingTime += Time.Delta * _speedKoef;
        // At 1.5 counted seconds out of 3 the filler is half full.
        _buttonFiller.FillAmount = 1 - _startHoldingTime / _holdingTime;
        _buttonAnimation.Enabled = _readyToPress = _startHoldingTime >= _holdingTime;
        ConfirmIfReady();
    }

    void Open(LessonData data)
    {
        IsActive = true;
        _headerText.Key = data.Header;
        _descriptionText.Key = data.Description;
        // Clears what the previous lesson left behind; a press begun before opening does not count
        // for this one.
        _buttonAnimation.Enabled = _readyToPress = false;
        _buttonFiller.FillAmount = 1;
        (_holdingTime, _startHoldingTime, _isPressed, _speedKoef) = (data.HoldingTime, 0, false, 1);
        OnShowLessondWindow?.Invoke();
    }

    void ConfirmIfReady()
    {
        if (!IsActive || !_readyToPress || !_isPressed)
            return;
        // State is cleared before the events, so the window no longer counts as active when
        // listeners run, and a second confirmation cannot follow from the same press.
        IsActive = _isPressed = _buttonAnimation.Enabled = false;
        _speedKoef = 1;
        _button.LocalScale = Vector3.One;
        Hide();
        OnOKButtonClick?.Invoke(PlayerActionsTypes.OnLessonClick);
        OnHideLessonWindow?.Invoke();
    }
}
