/*
 * Takes a scene from its start to its leaving. WhenStarted raises OnStart and, after a short
 * delay, runs StartGame, which wires the IEventable components, raises OnStartGame and asks for
 * the remote coefficients. Pause and Resume call the active IPausable components and switch the
 * frame rate. For leaving, OnTransiteScene records the route, LoadSceneDelay brings in the
 * transition scene, and LeaveScene raises OnTransite and unwires. The controller is itself an
 * IEventable and follows the shops through their static events.
 */
namespace Tarnwick.Game;

/// <summary>Wires a scene's components, pauses and resumes them, and starts the leaving of the scene.</summary>
sealed class GameController : SingletonBehaviour<GameController>, IEventable
{
    /// <summary>Seconds that fades and slides between scenes take.</summary>
    public const float TransiteTime = 1;
    public const string TransitionSceneName = "Transition Scene";

    const float WiringDelaySeconds = 0.2f;
    const float InterstitialDelaySeconds = 0.3f;
    const int PausedFrameRate = 30;
    const int UnfocusedFrameRate = 20;

    /// <summary>
    /// Both flags follow the shops' static events, so they change only between SetEvents and
    /// ClearEvents.
    /// </summary>
    bool _isOpenShop;
    bool _isOpenConstructionShop;
    TransitionManager _transitionManager = null!;
    SceneLoad? _sceneLoader;

    public static event Action? OnStart;
    public static event Action? OnStartGame;
    public static event Action<bool>? OnGameMinimized;
    public static event Action? OnTransite;

    public bool IsTutorial { get; set; }
    public bool IsOpenShop => _isOpenShop;
    public bool IsOpenConstructionShop => _isOpenConstructionShop;
    public TransitionManager TransitionManager => _transitionManager;

    /// <summary>Multiplies everything that food restores.</summary>
    public int DifficultyKoef { get; private set; } = 2;

    /// <summary>Divides every crafting time.</summary>
    public int CraftTimeKoef { get; private set; } = 1;

    /// <summary>
    /// The components are looked up afresh in each sweep, so an object switched on or off between
    /// Pause and Resume gets just one of the two calls.
    /// </summary>
    public static void Pause()
    {
        ForEach<IPausable>(includeInactive: false, pausable => pausable.Pause());
        Time.TargetFrameRate = PausedFrameRate;
    }

    public static void Resume()
    {
        ForEach<IPausable>(includeInactive: false, pausable => pausable.Resume());
        ApplyChosenFrameRate();
    }

    /// <summary>
    /// Inactive objects are included so that windows that are still closed get their subscriptions
    /// as well.
    /// </summary>
    public static void InitializeEvents() =>
        ForEach<IEventable>(includeInactive: true, eventable => eventable.SetEvents());

    static void DeinitializeEvents() =>
        ForEach<IEventable>(includeInactive: true, eventable => eventable.ClearEvents());

    /// <summary>
    /// The scene is being left, by any way out: its curtain falls at once, so that from this moment no key or click
    /// works its screens, and then it is unwired.
    /// </summary>
    public static void LeaveScene()
    {
        // Has to come before the unwiring: handlers that were added in SetEvents would already be
        // gone and miss the event.
        OnTransite?.Invoke();
        DeinitializeEvents();
    }

    /// <summary>Starts leaving the active scene. Loading the loading screen is the caller's job.</summary>
    public static void OnTransiteScene(string target)
    {
        SaveSystem.TransitionData.From = Stage.ActiveSceneName;
        SaveSystem.TransitionData.To = target;
        Initializer.Instance.LastTransitionTime = Time.RealNow;
        SaveSystem.Instance.ClearInstances();
    }

    public void StartGame()
    {
        // Wiring comes first so that handlers added in SetEvents hear OnStartGame.
        InitializeEvents();
        ApplyChosenFrameRate();
        OnStartGame?.Invoke();
        UpdateDifficultyConfig();
        CallLater(nameof(TryToShowEnterSceneInterstitial), InterstitialDelaySeconds);
    }

    public void LoadSceneDelay()
    {
        _sceneLoader = Stage.LoadInBackground(TransitionSceneName);
        // Holds the loaded scene back until LoadScene runs a second later, which leaves the fade
        // its full TransiteTime.
        _sceneLoader.AllowActivation = false;
        CallLater(nameof(LoadScene), TransiteTime);
    }

    public void SetEvents()
    {
        ShopUI.OnOpenShop += OnOpenShop;
        ShopUI.OnCloseShop += OnCloseShop;
        ConstructionShop.OnOpenConstructionShop += OnOpenConstructionShop;
        ConstructionShop.OnCloseConstructionShop += OnCloseConstructionShop;
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this can run on leaving the scene
    /// and again on destruction.
    /// </summary>
    public void ClearEvents()
    {
        ShopUI.OnOpenShop -= OnOpenShop;
        ShopUI.OnCloseShop -= OnCloseShop;
        ConstructionShop.OnOpenConstructionShop -= OnOpenConstructionShop;
        ConstructionShop.OnCloseConstructionShop -= OnCloseConstructionShop;
    }

    protected override void AfterInit()
    {
        Object.SurviveSceneLoads();
        _transitionManager = Object.Require<TransitionManager>();
    }

    protected override void WhenStarted()
    {
        OnStart?.Invoke();
        StartRoutine(this.DoAfterSeconds(StartGame, WiringDelaySeconds));
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        // During the tutorial a change of focus leaves the frame rate as it is.
        if (IsTutorial)
            return;
        if (hasFocus)
            ApplyChosenFrameRate();
        else
            Time.TargetFrameRate = UnfocusedFrameRate;
    }

    // A retired controller is still there when the next scene is wired, and is wired again with it.
    protected override void WhenDestroyed() => ClearEvents();

    protected override void WhenQuitting() => OnGameMinimized?.Invoke(true);

    static void ForEach<T>(bool includeInactive, Action<T> call)
        where T : class
    {
        foreach (var component in Stage.FindAll<T>(includeInactive))
            call(component);
    }

    static void ApplyChosenFrameRate() => Time.TargetFrameRate = Settings.Instance.Data.FPS;

    void UpdateDifficultyConfig()
    {
        // Until the remote values are ready, this method is called again every 3 seconds and the
        // coefficients keep their current values, at first 2 and 1.
        if (!RemoteConfig.IsReadyElseRetry(this, nameof(UpdateDifficultyConfig)))
            return;
        DifficultyKoef = RemoteConfig.IntWithAB("GDCoef", DifficultyKoef);
        // Crafting times are divided by this, so it is held at 1 or more: a remote 0 becomes 1.
        // With CraftCoef at 2 and ABCraftCoef at 3, the result is 3. A missing key keeps the
        // current value.
        CraftTimeKoef = Math.Max(1, RemoteConfig.IntWithAB("CraftCoef", CraftTimeKoef));
    }

    void TryToShowEnterSceneInterstitial()
    {
        if (AdsSystem.Instance is { } ads && ads.IsReadyToShowInterstitial())
            ads.TryToShowInterstitial(InterstitialPlacementTypes.OnEnterScene);
    }

    void LoadScene()
    {
        _sceneLoader?.AllowActivation = true;
        // With the reference dropped, a further call finds null and does nothing.
        _sceneLoader = null;
    }

    void OnOpenShop() => _isOpenShop = true;

    void OnCloseShop() => _isOpenShop = false;

    void OnOpenConstructionShop() => _isOpenConstructionShop = true;

    void OnCloseConstructionShop() => _isOpenConstructionShop = false;
}
