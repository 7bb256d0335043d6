/*
 * Walks through _tutorialStates in order, one step at a time. WhenStarted leads by two short
 * delays to CheckToStartTutorial, which subscribes to the player's actions, and StartTutorial,
 * which raises IsActive and shows the first step. From then on CheckEvent drives everything: the
 * awaited action withdraws the step and Advance moves to the next, or to FinishScene after the
 * last. FinishScene either loads the next location or completes the base tutorial, and Retire
 * switches the tutorial's objects off. IsActive and _currentState decide together whether an
 * action counts.
 */
namespace Tarnwick.Game;

/// <summary>
/// Runs one scene's share of the base tutorial: presents a step, tells every <see cref="ITutoriable"/> what it allows,
/// and waits for the one action that finishes it.
/// </summary>
sealed partial class TutorialUI : Component
{
    const float BeatSeconds = 0.1f;
    const int ScriptedShotDamage = 1000;

    internal List<TutorialStateSetting> _tutorialStates = [];
    internal bool _isTutorialDisabledForTest = false;
    internal bool _loadNextLocationOnFinish;
    internal bool _needToStartEvent = true;
    internal string _nextLocationName = "";
    internal Item _woodItem = null!;
    internal SceneObject _collidersCageObject = null!;
    internal SceneObject _tutorialObjects = null!;
    internal SceneObject[] _transitionObjects = [];
    internal Template _difficultyWindow = null!;
    internal SceneObject? _arrowInRabbit;

    int _currentTutorialStep;
    TutorialStateSetting? _currentState;
    CollisionHandler? _collisions;

    public static event Action<TutorialStates>? OnFinishTutorialAction;
    public static event Action? OnFinishTutorial;

    public bool IsActive { get; private set; }

    /// <summary>The step that is waiting for its action; it counts from a moment before it is presented.</summary>
    public TutorialStateSetting? CurrentState => _currentState;

    public SceneObject? CurrentTarget => _currentState?.LookPoint;

    static TutorialData Progress => SaveSystem.Instance.Tutorial;

    /// <summary>
    /// The cabin is recognised by the scene that follows it, so changing _nextLocationName also
    /// changes the wood removal, the exit texts and the automatic door.
    /// </summary>
    bool IsInCabin => _nextLocationName == nameof(SceneNames.SCENE_03_1);

    public void CheckEvent(PlayerActionsTypes action)
    {
        // An action counts only if it is the one the current step waits for; all others are
        // dropped without trace, so sources may report as often as they like.
        if (!IsActive || _currentState is not { } step || action != step.WaitingAction)
            return;

        OnFinishTutorialAction?.Invoke(step.State);
        // This must come before Advance, which may create the next step's marker in the same
        // field.
        Withdraw(step);
        step.EnabledColliderOnFinish?.Enabled = true;
        if (action == PlayerActionsTypes.Shot && step.Shot.Target is { } target)
            Kill(target);
        Advance(step);
    }

    public void OnInfoPanelOKPressed()
    {
        CheckEvent(PlayerActionsTypes.InfoOK);
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Light);
    }

    public void OnSkipTutorial()
    {
        // Lowering the flag also stops a presentation that is still pending, since
        // ShowTutorialState checks it.
        IsActive = false;
        ClearEvents();
        _lessonWindow.OnOKButtonClick -= OnLessonConfirmed;

        // The player goes before the scene does, and a finger on its way to the pack would look for him.
        _finger.Hide();
    }

    protected override void WhenStarted()
    {
        if (_isTutorialDisabledForTest)
        {
            // The test switch marks both tutorials as passed and lifts the block on ads, as a
            // played tutorial would, but does not save through SaveSystem here.
            Progress.IsContextTutorialPassed = Progress.IsBaseTutorialPassed = true;
            AdsSystem.Instance.EnableAds();
            Retire();
            return;
        }

        CallLater(nameof(CheckToStartTutorial), BeatSeconds);
        if (Progress.IsBaseTutorialPassed)
            _tutorialObjects.SetActive(false);
        else if (_needToStartEvent)
            TellEveryone(participant => participant.OnStartTutorial());
        // The exits stay shut while the tutorial is still to be played; Retire opens them later.
        OpenExits(Progress.IsBaseTutorialPassed);
    }

    // Leaving in the middle, by dying for one, must not leave the static events pointing here.
    protected override void WhenDestroyed() => ClearEvents();

    void CheckToStartTutorial()
    {
        if (Progress.IsBaseTutorialPassed)
        {
            // In a scene visited after the tutorial only the difficulty question can remain, and
            // it appears only if no choice was made.
            Retire();
            AskForDifficulty();
            return;
        }
        GameController.Instance.IsTutorial = true;
        SetEvents();
        CallLater(nameof(StartTutorial), BeatSeconds);
    }

    void StartTutorial()
    {
        if (IsActive)
            return;
        IsActive = true;
        _currentState = _tutorialStates[_currentTutorialStep];
        ShowTutorialState();
    }

    void Kill(AnimalController target)
    {
        // The scripted shot does not depend on the weapon or on where the player hit: the damage
        // is fixed and the hit point is the animal itself.
        target.Hit(new HitData { Damage = ScriptedShotDamage, HitPoint = target.Object });
        _arrowInRabbit?.SetActive(true);
    }

    void Advance(TutorialStateSetting finished)
    {
        // A quick player finishes a step before it is presented; its pending show would present the next one twice.
        CancelCalls(nameof(ShowTutorialState));
        // The index is compared before it is raised, so the wood goes when the first step is
        // finished, not when the scene starts.
        if (_currentTutorialStep++ == 0 && IsInCabin)
            TakeAwayWood();
        // With three steps, finishing the one at index 2 makes the index 3, which equals the count
        // and ends the scene.
        if (_currentTutorialStep == _tutorialStates.Count)
        {
            FinishScene();
            return;
        }

        // The next step becomes current at once, though its presentation may wait, so its action
        // already counts during the delay.
        var next = _currentState = _tutorialStates[_currentTutorialStep];
        if (finished.NextLessonByTrigger)
            StartSilently(next, finished);
        else
            CallLater(nameof(ShowTutorialState), finished.DelayBeforeNextLesson + BeatSeconds);
        // Participants learn at once what the new step allows; a step that is presented later is
        // announced to them again by ShowTutorialState.
        TellEveryone(participant => participant.OnUpdateTutorialState(next));
    }

    void TakeAwayWood()
    {
        var inventory = PlayerManager.Instance.Inventory;
        if (inventory.GetItemCount(_woodItem) is > 0 and var count)
            inventory.Remove(_woodItem, count, false, "The tutorial's wood could not be taken away");
    }

    void FinishScene()
    {
        // _currentState still holds the last step from here on, so it is this flag that stops
        // further actions from counting.
        IsActive = false;
        ClearEvents();
        // Raised before either branch, because both of them save and the new number has to be in
        // that save.
        Progress.CurrentTutorialNumber++;
        if (_loadNextLocationOnFinish)
            GoToNextScene();
        else
            FinishBaseTutorial();
        TellEveryone(participant => participant.OnFinishTutorial());
    }

    void GoToNextScene()
    {
        SaveSystem.Instance.Save();
        GameController.Instance.LoadSceneDelay();
        GameController.OnTransiteScene(_nextLocationName);
    }

    void FinishBaseTutorial()
    {
        // Set before the save below, so that a restart finds the tutorial passed.
        Progress.IsBaseTutorialPassed = true;
        if (!Preferences.Has(Initializer.DirectEntryKey))
            Preferences.SetInt(Initializer.DirectEntryKey, 1);
        SaveSystem.Instance.Save();
        GameController.Instance.IsTutorial = false;
        OnFinishTutorial?.Invoke();
        Retire();
        // InitializeSDK does nothing if the service was already started at launch. EnableAds then
        // starts the interval before the first interstitial from this moment.
        AdsSystem.Instance.InitializeSDK();
        AdsSystem.Instance.EnableAds();
        Initializer.Instance.FirstSession = 1;
        Initializer.Instance.StartTimeAfterTutorial = Time.Now;
    }

    void Retire()
    {
        _collidersCageObject.SetActive(false);
        _tutorialObjects.SetActive(false);
        OpenExits(true);
        Object.SetActive(false);
    }

    void OpenExits(bool areOpen)
    {
        foreach (var exit in _transitionObjects)
            exit.SetActive(areOpen);
    }

    void AskForDifficulty()
    {
        if (!SaveSystem.Instance.Difficulty.IsDifficultyChoosen)
            _difficultyWindow.Instantiate<DifficultyWindow>().Init();
    }

    static void TellEveryone(Action<ITutoriable> news)
    {
        // Only participants active at this moment hear the news; one that was switched off earlier
        // misses it.
        foreach (var participant in Stage.FindAll<ITutoriable>(includeInactive: false))
            news(participant);
    }
}
