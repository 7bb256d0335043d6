/*
 * Runs the opening film and hands the scene over to play when it ends. WhenStarted calls Play or,
 * with the tutorial passed, goes straight to the playing state. Play shows the film, starts the
 * chain of sounds and sets a timer for the end; the two skip buttons can end it sooner, the first
 * by bringing up the second. Both ways out meet in DisableCutscene, and Show is the one switch
 * between film and game.
 */
namespace Tarnwick.Game;

/// <summary>The opening of a new game. It never plays again once the tutorial has been passed.</summary>
sealed class CutsceneController : Component
{
    const float ConfirmButtonDelay = 2;
    const float NoteSeconds = 8;
    const float SlideSeconds = 1;
    const float SlideDistance = 1000;
    const float FlashSeconds = 0.1f;

    internal AudioSource _source = null!;
    internal SceneObject _cutsceneObject = null!;
    internal SceneObject _playCamera = null!;
    internal SceneObject _hands = null!;
    internal SceneObject _skipCanvas = null!;
    internal SceneObject? _tutorialObject;
    internal SceneObject _fatherNote = null!;
    internal float _cutsceneTime;
    internal List<CutsceneAudioClass> _audio = [];
    internal Image _skipBackground = null!;
    internal SceneObject _secondSkipButton = null!;
    internal Text _secondSkipButtonText = null!;

    int _currentAudioTrack;
    bool _isCutsceneActive = true;

    /// <summary>Measured from its anchor, so that it comes back to its edge of a window that has changed shape.</summary>
    Vector2? _confirmButtonHome;

    public void OnFirstSkipButtonClicked()
    {
        // Remembered once, or a second press in mid-slide would strand the button below the screen.
        var home = _confirmButtonHome ??= _secondSkipButton.AnchoredPosition;
        _secondSkipButton.AnchoredPosition = home - new Vector2(0, SlideDistance);
        _secondSkipButton.SetActive(true);
        StartRoutine(VeskLibrary.AnchoredMovement(_secondSkipButton, home, SlideSeconds));
        Click();
    }

    public void OnSecondSkipButtonClicked()
    {
        _secondSkipButton.SetActive(false);
        _source.Stop();
        Click();
        SkipCutscene();
    }

    protected override void WhenStarted()
    {
        if (SaveSystem.Instance.Tutorial.IsBaseTutorialPassed)
            DisableCutscene();
        else
            Play();
    }

    static void Click()
    {
        Feedback.Pulse(HapticTypes.Click);
        Feedback.Click();
    }

    void Play()
    {
        foreach (var participant in Stage.FindAll<ITutoriable>())
            participant.OnStartTutorial();

        // The tutorial's own object is still asleep: no offers over the film, and no button that cannot be reached.
        GameController.Instance.IsTutorial = true;
        PlayerManager.Instance.GameUI._skipTutorialButton.SetActive(false);
        Show(isPlaying: true);
        CallLater(nameof(DisableCutscene), _cutsceneTime);
        ScheduleSound();
        _secondSkipButtonText.Value = Localization.Get("Tutorial_SkipCutscene");
        StartRoutine(VeskLibrary.Activate(_secondSkipButton, ConfirmButtonDelay));
        StartRoutine(VeskLibrary.Deactivate(_fatherNote, NoteSeconds));
        Platform.Analytics.Progression(ProgressionStatus.Complete, "-1");
    }

    void ScheduleSound()
    {
        // Delays add up along the chain: with delays of 2 and 5, the sounds start at 2 and 7
        // seconds. Nothing is scheduled after the last track.
        if (_currentAudioTrack < _audio.Count)
            CallLater(nameof(PlaySound), _audio[_currentAudioTrack].PlayDelay);
    }

    void PlaySound()
    {
        // A sound scheduled before the film ended can still come due; dropping it here also ends
        // the chain.
        if (!_isCutsceneActive)
            return;
        // The index moves on here, so the ScheduleSound below reads the delay of the next track.
        _source.PlayIfSoundOn(_audio[_currentAudioTrack++].Clip);
        ScheduleSound();
    }

    void SkipCutscene()
    {
        if (!_isCutsceneActive)
            return;
        // Made transparent before it is enabled, so that the fade to full alpha starts from
        // nothing. The film stays on for the 0.1 second this takes.
        _skipBackground.Color = Color.Clear;
        _skipBackground.Enabled = true;
        StartRoutine(VeskLibrary.ChangeImageAlpha(_skipBackground, 1, FlashSeconds));
        CallLater(nameof(DisableCutscene), FlashSeconds);
    }

    void DisableCutscene() => Show(isPlaying: false);

    void Show(bool isPlaying)
    {
        _isCutsceneActive = isPlaying;
        _playCamera.SetActive(!isPlaying);
        _tutorialObject?.SetActive(!isPlaying);
        _hands.SetActive(!isPlaying);
        _cutsceneObject.SetActive(isPlaying);
        _fatherNote.SetActive(isPlaying);
        _skipCanvas.SetActive(isPlaying);
        // Off in both directions: it serves only the flash of SkipCutscene, which ends here.
        _skipBackground.Enabled = false;
        _source.Enabled = isPlaying;
    }
}
