/*
 * Shows a yes/no question chosen by type and reports the answer through events. Init fills the
 * texts, starts the opening animation and begins waiting for an answer. Both buttons end in
 * TryToClose, which accepts only the first answer, so at most one of OnApprove and OnCancel is
 * raised for each Init. The same window can be opened again with another type, and the static
 * events tell listeners which type was shown or hidden.
 */
using static Tarnwick.Game.LocalizationIDs;

namespace Tarnwick.Game;

/// <summary>The yes/no dialog. It pauses nothing, and its users add and remove their own handlers.</summary>
sealed class ConfirmationWindow : Component
{
    const float AnimationSeconds = 0.3f;
    const float BackdropAlpha = 0.5f;

    /// <summary>The headers and, below, the questions, in the order of <see cref="ConfirmationTypes"/>.</summary>
    static readonly LocalizationIDs[] _actions =
    [
        Menu_ExitGameHeader,
        Menu_StartNewGameHeader,
        Menu_SaveSettingsHeader,
        Menu_ClearAllDataHeader,
        Menu_TravelToHeader,
        Menu_GoToMainMenuHeader,
        Menu_LoadLastSaveHeader,
        Menu_StuckHeader,
        Menu_ResetSkillsHeader,
    ];

    /// <summary>
    /// Must stay the same length and order as _actions and the enum: SceneTransition is value 4, so
    /// it takes the fifth entry of both arrays.
    /// </summary>
    static readonly LocalizationIDs[] _questions =
    [
        Menu_ExitGame,
        Menu_NewGame,
        Menu_SaveSettings,
        Menu_DeleteData,
        Menu_LeaveLocation,
        Menu_ExitToMenu,
        Menu_LoadingNotSave,
        Menu_Stuck,
        Menu_ResetSkills,
    ];

    internal Image _blackBackground = null!;
    internal SceneObject _panel = null!;
    internal Text _actionText = null!;
    internal Text _questionText = null!;
    internal Button _yesButton = null!;
    internal Text _yesButtonText = null!;
    internal Image _yesRVImage = null!;
    internal Button _noButton = null!;
    internal Text _noButtonText = null!;
    internal SceneObject _tutorialButton = null!;
    internal SceneObject _tutorialMark = null!;
    internal Text _tutorialText = null!;
    internal bool _isTutorialMarkActive;

    ConfirmationTypes _type;
    bool _isShowTutorialButton;
    bool _isRewardedConfirm;

    /// <summary>
    /// Static, so a listener needs no window to subscribe, and it stays subscribed until it removes
    /// itself.
    /// </summary>
    public static event Action<ConfirmationTypes>? OnShowConfirmationWindow;
    public static event Action<ConfirmationTypes>? OnHideConfirmationWindow;

    public event Action? OnApprove;
    public event Action<bool>? OnApproveTutorial;
    public event Action? OnCancel;

    /// <summary>False as soon as it is answered, so that a second click while it shrinks away does nothing.</summary>
    public bool IsAwaitingAnswer { get; private set; }

    /// <summary>
    /// Created on first use and then kept, so opening and closing share one set and each replaces
    /// the other's running animation.
    /// </summary>
    RoutineSet Animation => field ??= new(this);

    /// <summary>
    /// The tutorial mark is shown as it was last left, because _isTutorialMarkActive is not reset
    /// here. locationName matters only for SceneTransition.
    /// </summary>
    public void Init(ConfirmationTypes type, string locationName = "", bool isShowTutorialButton = false)
    {
        _type = type;
        _isShowTutorialButton = isShowTutorialButton;
        _isRewardedConfirm = type == ConfirmationTypes.ResetSkillPoints;
        FillTexts(locationName);
        _yesRVImage.Enabled = _isRewardedConfirm;
        _tutorialButton.SetActive(isShowTutorialButton);
        _tutorialMark.SetActive(_isTutorialMarkActive);

        IsAwaitingAnswer = true;
        ModalOpening.Play(Animation, _blackBackground, Color.Black.WithAlpha(BackdropAlpha), _panel, AnimationSeconds);
        OnShowConfirmationWindow?.Invoke(type);
    }

    public void TutorialButtonClick()
    {
        _isTutorialMarkActive = !_isTutorialMarkActive;
        _tutorialMark.SetActive(_isTutorialMarkActive);
        this.Pop(_tutorialButton);
    }

    /// <summary>
    /// For a rewarded question Confirm is handed to the ad call as its callback, and the window
    /// goes on awaiting an answer until Confirm runs. Once it is answered, a click skips the ad and
    /// goes to Confirm, which TryToClose then turns away.
    /// </summary>
    public void YesButtonClick()
    {
        if (IsAwaitingAnswer && _isRewardedConfirm)
            AdsSystem.Instance.TryToShowRewarded(RewardedPlacementTypes.ConfirmationRV, Confirm);
        else
            Confirm();
    }

    public void NoButtonClick()
    {
        if (TryToClose(_noButton))
            OnCancel?.Invoke();
    }

    /// <summary>
    /// For "SCENE_02" this looks up the key "SCENE_02_Name", and shows "SCENE_02" itself if the
    /// table has no such key.
    /// </summary>
    static string NameOf(string location) =>
        Localization.Has(location + "_Name") ? Localization.Get(location + "_Name") : location;

    void FillTexts(string locationName)
    {
        var (header, question) = (_actions[(int)_type], _questions[(int)_type]);
        _actionText.Value =
            _type == ConfirmationTypes.SceneTransition ? $"{header.Text()} {NameOf(locationName)}" : header.Text();
        _questionText.Value = question.Text();
        _yesButtonText.Value = Menu_Yes.Text();
        _noButtonText.Value = Menu_No.Text();
        _tutorialText.Value = Menu_Tutorial.Text();
    }

    /// <summary>
    /// Listeners hear in a fixed order: OnHideConfirmationWindow from TryToClose, then
    /// OnApproveTutorial if that button was shown, then OnApprove.
    /// </summary>
    void Confirm()
    {
        if (!TryToClose(_yesButton))
            return;
        if (_isShowTutorialButton)
            OnApproveTutorial?.Invoke(_isTutorialMarkActive);
        OnApprove?.Invoke();
    }

    /// <summary>
    /// Returns true only for the first answer after Init. The flag is cleared before any event is
    /// raised, so a handler that clicks again or asks about the window finds it already answered.
    /// </summary>
    bool TryToClose(Button pressed)
    {
        if (!IsAwaitingAnswer)
            return false;
        IsAwaitingAnswer = false;
        this.Tap(pressed.Object);
        // The background and panel are deactivated after the same time the fade and shrink take,
        // so they do not vanish halfway.
        Animation.Replace(
            VeskLibrary.ChangeImageAlpha(_blackBackground, 0, AnimationSeconds),
            VeskLibrary.PopScaleToZero(_panel, AnimationSeconds),
            VeskLibrary.DeactivateImage(_blackBackground, AnimationSeconds),
            VeskLibrary.Deactivate(_panel, AnimationSeconds)
        );
        OnHideConfirmationWindow?.Invoke(_type);
        return true;
    }
}
