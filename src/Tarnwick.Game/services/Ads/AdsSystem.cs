/*
 * Decides when ads may run, shows them and pays out rewards. Interstitials pass the gate in
 * IsReadyToShowInterstitial, while rewarded videos are asked for directly with a callback. The
 * service answers through IAdsListener, whose methods only set volatile flags; EveryFrame picks
 * these up, so rewards and closing events run in the game's own loop. InitializeSDK has to run
 * before the service is set up, either at launch once consent is stored or at the end of the
 * tutorial. The saved AdsData record holds the switches that outlive a session.
 */
namespace Tarnwick.Game;

/// <summary>The one gate between the game and the ads service. Interstitials are asked for by the game, never pushed on it.</summary>
sealed class AdsSystem : SingletonBehaviour<AdsSystem>, IEventable, IAdsListener
{
    /// <summary>
    /// Despite its name, this is the key of the saved AdsData record, not of the AdsSettings
    /// values.
    /// </summary>
    public const string SettingsDataFilename = "AdsSettings";

    const string ConsentKey = "AcceptAds";
    const float ShowDelaySeconds = 0.3f;
    const float RemoteTuningDelaySeconds = 5;
    const float RemoteTuningRetrySeconds = 10;
    const float NotReadySeconds = 2;

    readonly ModalStates _busy = new();
    readonly SavedRecord<AdsData> _record = new(SettingsDataFilename);

    internal AdsSettings _settings = null!;
    internal Template _adsNotReadyUI = null!;

    float _interstitialFrequency;
    bool _isAdsEnabledInConfig = true;
    int _minimumDayToShowInter;
    /// <summary>
    /// The lowest value makes the time since the last ad enormous, so no interval has to pass until
    /// an ad or EnableAds sets a real time.
    /// </summary>
    float _lastTimeShowingInter = float.MinValue;
    bool _isInterstitialShowed;
    bool _isApplicationOnPause;
    bool _isInitialized;
    Action? _actionOnEarned;
    SceneObject? _currentNotReadyUI;

    // The service may set these from any thread.
    volatile bool _isRewardedShowed;
    volatile bool _isInterFinished;
    volatile bool _isRewardedFinished;

    public static event Action<InterstitialPlacementTypes>? OnShowInterstitial;
    public static event Action<RewardedPlacementTypes>? OnShowRewarded;
    public static event Action? OnInterstitialClosed;

    public AdsData Data => _record.Current;
    public AdsSettings Settings => _settings;
    /// <summary>
    /// Tells only whether the tutorial's block is lifted. Whether a video is loaded is checked in
    /// TryToShowRewarded.
    /// </summary>
    public bool IsReadyToShowRewarded => !Data.IsAdsDisabledOnTutorial;
    public bool IsReadyToShowMoneyRewarded => IsReadyToShowRewarded;
    public bool AdIsShowing => _isInterstitialShowed || _isRewardedShowed;
    public float LastShowingInterstitialTime => _lastTimeShowingInter;

    bool AreInterstitialsOn =>
        (Data.IsAdsEnabled || Initializer.Instance.BuildType != BuildTypes.Release)
        && !Data.IsAdsDisabledOnTutorial
        && _isAdsEnabledInConfig;

    bool IsInterstitialDue =>
        Time.Now
            >= _settings.StartDelayBeforeShowingInter
                * Data.AdsTimerKoefficient
                * SaveSystem.Instance.Difficulty.InterstitialCoef
        && Time.Now - _lastTimeShowingInter > _interstitialFrequency * Data.AdsTimerKoefficient
        && !(TimeSystem.Instance?.ActiveDay < _minimumDayToShowInter);

    public void SetEvents()
    {
        _busy.SetEvents();
        GameController.OnGameMinimized += OnGameMinimized;
        SaveSystem.OnSave += Save;
    }

    public void ClearEvents()
    {
        _busy.ClearEvents();
        GameController.OnGameMinimized -= OnGameMinimized;
        SaveSystem.OnSave -= Save;
    }

    public void InitializeSDK()
    {
        if (_isInitialized)
            return;

        // Set before the call, so the launch timer and the end of the tutorial cannot initialise
        // the service twice.
        _isInitialized = true;
        // Only a stored value of 1 allows personalised ads; any other gives the restrictive
        // consent.
        if (Preferences.GetInt(ConsentKey) == 1)
            Platform.Ads.SetConsent(GdprConsent.Personalized, CcpaConsent.OptIn);
        else
            Platform.Ads.SetConsent(GdprConsent.NonPersonalized, CcpaConsent.OptOut);
        Platform.Ads.Initialize(BuildSettings.Current.AdsKey, this);
        CallLater(nameof(UpdateFrequencyConfig), RemoteTuningDelaySeconds);
    }

    /// <summary>Lifts the tutorial's block. The first interstitial then waits a whole interval.</summary>
    public void EnableAds()
    {
        _lastTimeShowingInter = Time.Now;
        Data.IsAdsDisabledOnTutorial = false;
        // The check can be switched on here but never off: once true, it stays true even if ads
        // are disabled.
        Data.IsCheckInternetEnabled |= Data.IsAdsEnabled;
        Save();
    }

    /// <summary>Switches interstitials off for good.</summary>
    public void RemoveAds()
    {
        // Rewarded videos stay available, since their check does not read this switch.
        Data.IsAdsEnabled = false;
        Save();
    }

    public void Save() => _record.Save();

    public bool IsReadyToShowInterstitial() =>
        AreInterstitialsOn
        && IsInterstitialDue
        && !_isInterstitialShowed
        && !_isApplicationOnPause
        && _busy.AllowsInterstitials;

    public void ShowInterstitialIfReady(InterstitialPlacementTypes type)
    {
        if (IsReadyToShowInterstitial())
            TryToShowInterstitial(type);
    }

    /// <summary>Does not consult the gate. The player comes back from the ad to the pause window.</summary>
    public void TryToShowInterstitial(InterstitialPlacementTypes type)
    {
        if (!Platform.Ads.IsLoaded(AdKind.Interstitial) || !PlayerManager.Instance.Exists())
            return;

        // The flag goes up before the short delay in ShowShortly, so the gate is shut while the ad
        // is still on its way.
        _isInterstitialShowed = true;
        _lastTimeShowingInter = Time.Now;
        GuardedEvent.Raise(OnShowInterstitial, type);
        PlayerManager.Instance.GameUI.OnPauseButtonPressed();
        ShowShortly(AdKind.Interstitial, type.ToString());
    }

    /// <param name="onRewarded">Runs in the frame after the video has been watched to its end.</param>
    public bool TryToShowRewarded(RewardedPlacementTypes type, Action onRewarded)
    {
        // False is returned only when no video can be shown, and the player then sees the notice.
        if (!Platform.Ads.IsLoaded(AdKind.RewardedVideo) || !Platform.Ads.Allows(AdKind.RewardedVideo, type.ToString()))
        {
            ShowNotReadyUI();
            return false;
        }

        // A double click would otherwise queue a second video behind the first.
        if (_isRewardedShowed)
            return true;

        // The callback waits here until the service reports the video finished; a request made
        // while another video is showing does not replace it.
        _actionOnEarned = onRewarded;
        _isRewardedShowed = true;
        OnShowRewarded?.Invoke(type);
        ShowShortly(AdKind.RewardedVideo, type.ToString());
        return true;
    }

    void IAdsListener.OnInterstitialClosed() => _isInterFinished = true;

    /// <summary>
    /// This call alone earns the reward. The amount and name are ignored, as the caller's callback
    /// decides what is paid.
    /// </summary>
    void IAdsListener.OnRewardedVideoFinished(double amount, string name) => _isRewardedFinished = true;

    /// <summary>
    /// Closing only lets the next video be requested; whether it was finished is not read here.
    /// </summary>
    void IAdsListener.OnRewardedVideoClosed(bool finished) => _isRewardedShowed = false;

    protected override void AfterInit()
    {
        _interstitialFrequency = _settings.MinDelayBetweenShowAdsInter;
        // On the first launch the default record is written, so that the load below finds a file.
        if (!SaveStore.Exists(SettingsDataFilename))
            SaveStore.Save(SettingsDataFilename, Data);
        _record.Load();
        // The counter covers one run of the game, so the loaded value is dropped.
        Data.RVMoneyCounter = 0;
        _record.Remember();
        // Without a stored answer on consent the service is not started here and waits for another
        // call of InitializeSDK.
        if (Preferences.Has(ConsentKey))
            CallLater(nameof(InitializeSDK), Initializer.AdsInitializeStartTime);
    }

    protected override void EveryFrame()
    {
        if (_isRewardedFinished)
            GrantReward();
        if (_isInterFinished)
            FinishInterstitial();
    }

    void GrantReward()
    {
        // Lowered before the callback runs, so that one finished video pays once even if the
        // callback throws.
        _isRewardedFinished = false;
        if (_actionOnEarned == null)
            Log.Warning("RV метод награды равен нулю");
        _actionOnEarned?.Invoke();
        _isRewardedShowed = false;
    }

    void FinishInterstitial()
    {
        _isInterFinished = _isInterstitialShowed = false;
        // The interval starts again at closing, so time spent in the ad does not count towards it.
        _lastTimeShowingInter = Time.Now;
        OnInterstitialClosed?.Invoke();
    }

    void ShowShortly(AdKind kind, string placement) =>
        StartRoutine(this.DoAfterSeconds(() => Platform.Ads.Show(kind, placement), ShowDelaySeconds));

    void UpdateFrequencyConfig()
    {
        // The first look comes 5 seconds after initialisation and is repeated every 10 until the
        // remote values are ready; until then the local settings hold.
        if (!Platform.RemoteValues.IsReady)
        {
            CallLater(nameof(UpdateFrequencyConfig), RemoteTuningRetrySeconds);
            return;
        }

        _interstitialFrequency = RemoteConfig.FloatWithAB("AdsKoef", _interstitialFrequency);
        // Either switch at 0 turns interstitials off; a missing one defaults to 1 and leaves them
        // on.
        _isAdsEnabledInConfig = RemoteConfig.Float("AdsOn", 1) != 0 && RemoteConfig.Float("ABAdsOn", 1) != 0;
        _minimumDayToShowInter = RemoteConfig.Int("MinDayInter", 0);
    }

    void ShowNotReadyUI()
    {
        // One notice at a time: further clicks neither stack another nor prolong the 2 seconds of
        // the first.
        if (_currentNotReadyUI != null)
            return;

        _currentNotReadyUI = _adsNotReadyUI.Instantiate(Object);
        CallLater(nameof(DestroyNotReadyUI), NotReadySeconds);
    }

    void DestroyNotReadyUI()
    {
        _currentNotReadyUI?.Destroy();
        _currentNotReadyUI = null;
    }

    void OnGameMinimized(bool isMinimized) => _isApplicationOnPause = isMinimized;
}
