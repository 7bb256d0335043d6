/*
 * Runs sleep from the shelter's window to waking. EnterSleepMode keeps the minutes and bed level
 * and opens the window, whose buttons start the sleep, ask for a rewarded video or cancel. A
 * started sleep skips time and ends in Wake when the skip is finished, while a granted reward
 * refills the needs without a skip. Both ways end in ExitSleepMode, which resumes the game and
 * saves.
 */
namespace Tarnwick.Game;

/// <summary>Sleep in a shelter: a time skip of the minutes that recovery takes, and a save on waking.</summary>
sealed class SleepHandler : Component, IEventable, ITutoriable
{
    SleepUI _sleepUI = null!;
    TimeSkipUI _timeSkipUI = null!;
    int _bedLevel;
    int _recoveryTime;
    bool _isTutorialActive;

    /// <summary>Whether sleep begins or ends, its minutes (0 at the end) and the bed's level.</summary>
    public static event Action<bool, int, int>? OnSleep;
    public static event Action? OnFullRecovery;
    public static event Action<PlayerActionsTypes>? OnStartSleepAction;

    public bool IsSleeping { get; private set; }

    public void EnterSleepMode(Shelter shelter, int recoveryTime)
    {
        _recoveryTime = recoveryTime;
        _bedLevel = shelter.BedLevel;
        _sleepUI.Init(shelter, recoveryTime);
    }

    public void SetEvents()
    {
        SleepUI.OnSleepButtonClicked += StartSleep;
        SleepUI.OnRVSleepButtonClicked += AskForFullRecovery;
        SleepUI.OnCancelSleepClicked += Cancel;
    }

    public void ClearEvents()
    {
        SleepUI.OnSleepButtonClicked -= StartSleep;
        SleepUI.OnRVSleepButtonClicked -= AskForFullRecovery;
        SleepUI.OnCancelSleepClicked -= Cancel;
        // The scene may be cleared in the middle of a sleep; when no sleep is running, this
        // removal does nothing.
        TimeSystem.OnFinishSkipping -= Wake;
    }

    public void OnStartTutorial() => _isTutorialActive = true;

    public void OnUpdateTutorialState(TutorialStateSetting setting) { }

    public void OnFinishTutorial() => _isTutorialActive = false;

    protected override void WhenStarted()
    {
        _sleepUI = Stage.Find<SleepUI>()!;
        _timeSkipUI = Stage.Find<TimeSkipUI>()!;
    }

    void StartSleep()
    {
        // A second click would start another skip and join Wake twice.
        if (IsSleeping)
            return;
        IsSleeping = true;
        TimeSystem.Instance.Resume();
        TimeSystem.Instance.SkipTime(_recoveryTime);

        // Joining only now puts the waking, and its save, after every other listener.
        TimeSystem.OnFinishSkipping += Wake;
        _timeSkipUI.Init(SkipTypes.Sleep, _recoveryTime, "", 1);
        _sleepUI.Hide();
        OnStartSleepAction?.Invoke(PlayerActionsTypes.StartSleep);
        OnSleep?.Invoke(true, _recoveryTime, _bedLevel);
    }

    void Wake()
    {
        // Leaves first, so that the end of a later skip does not wake him again.
        TimeSystem.OnFinishSkipping -= Wake;
        // Comes before ExitSleepMode, so the needs have left their sleeping rates when the game is
        // saved.
        GuardedEvent.Raise(OnSleep, false, 0, _bedLevel);
        ExitSleepMode();
        if (AdsSystem.Instance is { } ads && ads.IsReadyToShowInterstitial())
            ads.TryToShowInterstitial(InterstitialPlacementTypes.OnFinishSleep);
    }

    void AskForFullRecovery()
    {
        // While he sleeps, neither branch runs. When no video can be shown, the button falls back
        // to ordinary sleep.
        if (!IsSleeping && !AdsSystem.Instance.TryToShowRewarded(RewardedPlacementTypes.SleepingBag, GrantFullRecovery))
            StartSleep();
    }

    void GrantFullRecovery()
    {
        _sleepUI.Hide();
        // Energy and temperature refill on this event, so it must precede the save in
        // ExitSleepMode.
        OnFullRecovery?.Invoke();

        // The player may have lain down in the moment before the video began; the waking then does the rest.
        if (!IsSleeping)
            ExitSleepMode();
    }

    void Cancel() => _sleepUI.Hide();

    void ExitSleepMode()
    {
        IsSleeping = false;
        Needed(TimeSystem.Instance, "Time System")?.Resume();
        // Sleep during the tutorial is not saved.
        if (!_isTutorialActive)
            Needed(SaveSystem.Instance, "Save System")?.Save(false);
        Needed(PlayerManager.Instance, "PlayerManager")?.PCInput.IsEnabled = false;
        GameController.Resume();
    }

    /// <summary>
    /// Logs a missing service and returns null, so the caller's null-conditional call is skipped
    /// and the remaining steps still run.
    /// </summary>
    static T? Needed<T>(T? service, string name)
        where T : class
    {
        if (service is null)
            Log.Warning($"ExitSleepMode:{name} null");
        return service;
    }
}
