/*
 * Decides which HUD buttons are on offer, by two separate means. Switching the canvas and its
 * raycaster off hides them all at once for pause, construction and time skipping, while SetActive
 * on single buttons covers shop, confirmation, building and tutorial; opening the inventory uses
 * both. Init must run before SetEvents, since SetEvents already uses the interaction view that
 * Init finds. Presses go out to the player or to static events, and the resulting changes mostly
 * come back through the handlers wired in SetEvents.
 */
namespace Tarnwick.Game;

/// <summary>The buttons that lie over the game. It turns what is going on elsewhere into which of them are on offer.</summary>
sealed class GameUI : Component, IPausable, IEventable, ITutoriable
{
    public const string ShopButtonAnimation = "Active";

    const float PopSeconds = 0.2f;
    const float ShopHighlightSeconds = 1;
    /// <summary>
    /// Load is a share of what can be carried, so the warning icon appears from 90 percent on.
    /// </summary>
    const float CloseToOverweightLoad = 0.9f;
    const string TutorialSkippedEvent = "49";

    internal Canvas _gameUICanvas = null!;
    internal Raycaster _gameUIRaycaster = null!;
    internal SceneObject _inventoryButton = null!;
    internal SceneObject _constructionButton = null!;
    internal SceneObject _shopButton = null!;
    internal SceneObject _pauseButton = null!;
    internal SceneObject _cookButton = null!;
    internal SceneObject _skipTutorialButton = null!;
    internal Text _skipTutorialButtonText = null!;
    internal Text _shopButtonText = null!;
    internal Image _inventoryOverWeightIcon = null!;
    internal Color _closeToOverWeightColor;
    internal Color _overWeightColor;
    internal Animator _shopButtonAnimator = null!;
    internal SceneObject _shopDailyRewardSign = null!;
    internal Text _shopDailyRewardText = null!;

    PlayerManager _player = null!;
    InteractionView _interactionButton = null!;
    PickupView _pickupView = null!;
    BreakableView _breakableView = null!;
    /// <summary>
    /// Set by OnStartTutorial and cleared by OnFinishTutorial in SCENE_03_1 alone. While it is set,
    /// Resume leaves the buttons hidden.
    /// </summary>
    bool _isTutorialState;
    /// <summary>
    /// Also true while the shop is open, because the shop events share these handlers.
    /// OnFinishSkipping reads it.
    /// </summary>
    bool _isInventoryOpen;
    bool _isConstructionModeActive;
    /// <summary>
    /// True means that the scene allows building; WhenStarted makes it false in SCENE_02 and
    /// SCENE_04.
    /// </summary>
    bool _isSceneConstructionRestriction = true;

    public static event Action? OnCookClick;
    public static event Action? OnPauseClick;
    public static event Action? OnConstructionButtonPress;

    public BreakableView BreakView => _breakableView;
    public InteractionView InteractionView => _interactionButton;
    public SceneObject Cook => _cookButton;

    /// <summary>
    /// Both must hold: the mode is switched on in the Initializer and the scene permits it. Until
    /// WhenStarted has run the first is false, so the construction button is not offered.
    /// </summary>
    bool IsBuildingAllowed => _isConstructionModeActive && _isSceneConstructionRestriction;

    static SceneNames CurrentScene => GameController.Instance.TransitionManager.CurrentScene;

    /// <summary>
    /// Looks up the child views even while they are inactive, since a hidden view must still be
    /// found. Call it before SetEvents and before a button can be pressed, as the handlers use
    /// _player and the views unchecked.
    /// </summary>
    public void Init(PlayerManager player)
    {
        _player = player;
        _interactionButton = Object.GetInChildren<InteractionView>(includeInactive: true)!;
        _pickupView = Object.GetInChildren<PickupView>(includeInactive: true)!;
        _breakableView = Object.GetInChildren<BreakableView>(includeInactive: true)!;
        // The pattern also fails when there is no DailyReward instance, and then the sign is left
        // as it is.
        if (DailyReward.Instance is { Collected: false })
        {
            _shopDailyRewardSign.SetActive(true);
            _shopDailyRewardText.Key = nameof(LocalizationIDs.DailyReward_ComeAndGetFreeReward);
        }
        Object.GetInChildren<FuelButtonsView>(includeInactive: true)!.Init(player, player.Inventory, player.Vision);
    }

    /// <summary>
    /// Opening the inventory runs two handlers: one turns the canvas off, the other hides the
    /// buttons and sets _isInventoryOpen. The shop takes only the second, so the canvas stays on
    /// and the pause button remains.
    /// </summary>
    public void SetEvents()
    {
        _shopButtonText.Key = nameof(ShopLocalizationIDs.Shop_Header);
        InventoryView.OnOpenInventory += OnOpenPauseUI;
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnClosePauseUI;
        InventoryView.OnCloseInventory += OnCloseInventory;
        ShopUI.OnOpenShop += OnOpenInventory;
        ShopUI.OnCloseShop += OnCloseInventory;
        // The class listens to its own event, so a pause started by the button or by
        // OnGameMinimized hides the canvas in the same way.
        OnPauseClick += OnOpenPauseUI;
        PauseUI.OnClosePauseWindow += OnClosePauseUI;
        ConstructionHandler.OnEnterConstructionMode += OnOpenPauseUI;
        ConstructionHandler.OnExitConstructionMode += OnClosePauseUI;
        TimeSystem.OnStartSkipping += OnOpenPauseUI;
        TimeSystem.OnFinishSkipping += OnFinishSkipping;
        InventoryManager.OnChangeWeight += OnChangeWeight;
        Vision.OnGettingMoney += ShowShopButtonAnimation;
        DailyRewardWindow.OnClaimRewardClicked += HideDailyRewardSign;
        GameController.OnGameMinimized += OnGameMinimized;
        _interactionButton.SetEvents();
    }

    /// <summary>
    /// Must mirror SetEvents line for line. The sources are static events, which would go on
    /// holding and calling this object after its scene is gone.
    /// </summary>
    public void ClearEvents()
    {
        InventoryView.OnOpenInventory -= OnOpenPauseUI;
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnClosePauseUI;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        ShopUI.OnOpenShop -= OnOpenInventory;
        ShopUI.OnCloseShop -= OnCloseInventory;
        OnPauseClick -= OnOpenPauseUI;
        PauseUI.OnClosePauseWindow -= OnClosePauseUI;
        ConstructionHandler.OnEnterConstructionMode -= OnOpenPauseUI;
        ConstructionHandler.OnExitConstructionMode -= OnClosePauseUI;
        TimeSystem.OnStartSkipping -= OnOpenPauseUI;
        TimeSystem.OnFinishSkipping -= OnFinishSkipping;
        InventoryManager.OnChangeWeight -= OnChangeWeight;
        Vision.OnGettingMoney -= ShowShopButtonAnimation;
        DailyRewardWindow.OnClaimRewardClicked -= HideDailyRewardSign;
        GameController.OnGameMinimized -= OnGameMinimized;
        _interactionButton.ClearEvents();
    }

    /// <summary>
    /// Only asks the player to open the inventory. The buttons disappear when OnOpenInventory is
    /// raised, so a refused request leaves them in place.
    /// </summary>
    public void OnInventoryButtonPressed()
    {
        this.Pop(_inventoryButton, PopSeconds);
        _player.TryOpenInventory();
    }

    public void OnConstructionButtonPressed()
    {
        this.Pop(_constructionButton, PopSeconds);
        OnConstructionButtonPress?.Invoke();
    }

    public void OnShopButtonPressed()
    {
        this.Pop(_shopButton, PopSeconds);
        _player.TryOpenShop();
        Feedback.Pulse();
    }

    public void OnPauseButtonPressed() => OnStartPause();

    public void OnCookClicked() => OnCookClick?.Invoke();

    public void OnSkipTutorialClick()
    {
        Feedback.Pulse(HapticTypes.Click);
        Feedback.Click();
        StartSceneTransition();
        _skipTutorialButton.SetActive(false);
    }

    /// <summary>
    /// The amount is ignored; the parameter is there to fit Vision.OnGettingMoney. The animator
    /// flag is cleared again one second later through CallLater.
    /// </summary>
    public void ShowShopButtonAnimation(int money)
    {
        _shopButtonAnimator.SetBool(ShopButtonAnimation, true);
        CallLater(nameof(HideShopButtonAnimation), ShopHighlightSeconds);
    }

    public void OnOpenInventory()
    {
        _isInventoryOpen = true;
        HideInventoryButton();
    }

    public void OnCloseInventory()
    {
        _isInventoryOpen = false;
        ShowInventoryButton();
    }

    /// <summary>
    /// Takes away four buttons, not just the inventory one. The pause button and the interaction
    /// view are left to the callers that want them gone too.
    /// </summary>
    public void HideInventoryButton()
    {
        _inventoryButton.SetActive(false);
        _constructionButton.SetActive(false);
        _shopButton.SetActive(false);
        _cookButton.SetActive(false);
    }

    // The cook button is left to the look ray.
    public void ShowInventoryButton()
    {
        _inventoryButton.SetActive(true);
        // Goes through IsBuildingAllowed so that closing a window can't bring the construction
        // button into a scene without building.
        _constructionButton.SetActive(IsBuildingAllowed);
        _shopButton.SetActive(true);
    }

    public void OnOpenCofirmationWindow()
    {
        HideInventoryButton();
        _pauseButton.SetActive(false);
        _interactionButton.Hide();
    }

    public void OnCloseConfirmationWindow()
    {
        ShowInventoryButton();
        _pauseButton.SetActive(true);
        _interactionButton.Show();
    }

    public void OnEnableBuildingMode()
    {
        HideInventoryButton();
        _interactionButton.SetInteractionType(InteractionTypes.Build);
    }

    public void OnDisableBuildingMode()
    {
        ShowInventoryButton();
        _interactionButton.SetInteractionType(InteractionTypes.Empty);
    }

    /// <summary>
    /// Works on single buttons and leaves the canvas alone, unlike OnOpenPauseUI.
    /// </summary>
    public void Pause()
    {
        HideAllButtons();
        _pickupView.OnBreakPickup();
    }

    public void Resume()
    {
        // During the tutorial OnUpdateTutorialState decides what is visible, and showing
        // everything here would override the current step.
        if (!_isTutorialState)
            ShowAllButtons();
    }

    public void OnStartTutorial()
    {
        _isTutorialState = true;
        _skipTutorialButtonText.Key = nameof(TutorialLocalizationIDs.Tutorial_SkipTutorial);
        _skipTutorialButton.SetActive(true);
        // The skip button is not among those hidden here, so it stays up through the tutorial.
        HideAllButtons();
    }

    /// <summary>
    /// Starts from everything hidden and then puts back what the step allows. Only the inventory
    /// button and the interaction view can return, so shop, construction, cook and pause stay away
    /// in each step.
    /// </summary>
    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        HideInventoryButton();
        _pauseButton.SetActive(false);
        _inventoryButton.SetActive(setting.UI._isInventoryButtonEnabled);
        _interactionButton.Object.SetActive(setting.UI._isInteractionButtonEnabled);
    }

    // The earlier tutorial scenes end by loading the next one, with the buttons still hidden.
    public void OnFinishTutorial()
    {
        if (CurrentScene != SceneNames.SCENE_03_1)
            return;

        _isTutorialState = false;
        ShowAllButtons();
        _skipTutorialButton.SetActive(false);
    }

    // The tutorial keeps the pause window shut, so an Esc that nothing took says why and how to leave.
    protected override void LateInFrame()
    {
        // Any shown object that wants the pointer keeps the thought back, so Esc pressed over an
        // open window doesn't trigger it.
        if (_isTutorialState && DesktopControls.IsEscapeUnanswered && !WantsPointer.ByAnyone())
            _player.Thought(Localization.Get(nameof(TutorialLocalizationIDs.Tutorial_NoPause)));
    }

    /// <summary>
    /// Can only take the construction button away. Turning it on is left to ShowInventoryButton,
    /// which asks the same property.
    /// </summary>
    protected override void WhenStarted()
    {
        _isSceneConstructionRestriction = CurrentScene is not (SceneNames.SCENE_02 or SceneNames.SCENE_04);
        _isConstructionModeActive = Initializer.Instance.IsConstructionModeActive;
        if (!IsBuildingAllowed)
            _constructionButton.SetActive(false);
    }

    void HideAllButtons()
    {
        HideInventoryButton();
        _pauseButton.SetActive(false);
        _interactionButton.Object.SetActive(false);
    }

    void ShowAllButtons()
    {
        ShowInventoryButton();
        _pauseButton.SetActive(true);
        _interactionButton.Object.SetActive(true);
    }

    /// <summary>
    /// Canvas and raycaster go together, so that invisible buttons can't catch the pointer. Each
    /// button keeps its own active state meanwhile, and changes made while hidden show up when
    /// OnClosePauseUI runs.
    /// </summary>
    void OnOpenPauseUI() => _gameUICanvas.Enabled = _gameUIRaycaster.Enabled = false;

    void OnClosePauseUI() => _gameUICanvas.Enabled = _gameUIRaycaster.Enabled = true;

    void OnFinishSkipping()
    {
        // If the skip ends with the inventory open, the canvas must stay off; closing the
        // inventory turns it on again.
        if (!_isInventoryOpen)
            OnClosePauseUI();
    }

    /// <summary>
    /// The pause window is set up before the event goes out, so listeners find it initialised.
    /// </summary>
    void OnStartPause()
    {
        _player.PauseUI.Init();
        OnPauseClick?.Invoke();
    }

    /// <summary>
    /// Acts on the way back: a true argument returns at once, and false opens the pause window. It
    /// does nothing if that window is already up, a tutorial or shop is running, or the base
    /// tutorial has not been passed.
    /// </summary>
    void OnGameMinimized(bool isMinimized)
    {
        var game = GameController.Instance;
        var isBusy = _player.PauseUI.IsActive || game.IsTutorial || game.IsOpenShop || game.IsOpenConstructionShop;
        if (isMinimized || isBusy || !SaveSystem.Instance.Tutorial.IsBaseTutorialPassed)
            return;

        OnStartPause();
        _player.PCInput.EnableMouseCursor();
    }

    /// <summary>
    /// A load of 0.5 hides the icon, 0.95 shows it in the close colour and 1.2 in the overweight
    /// colour. Exactly 1 is still only close, since the test is strictly greater.
    /// </summary>
    void OnChangeWeight(float load)
    {
        _inventoryOverWeightIcon.Enabled = load >= CloseToOverweightLoad;
        if (load > 1)
            _inventoryOverWeightIcon.Color = _overWeightColor;
        else if (load > CloseToOverweightLoad)
            _inventoryOverWeightIcon.Color = _closeToOverWeightColor;
    }

    void HideShopButtonAnimation() => _shopButtonAnimator.SetBool(ShopButtonAnimation, false);

    void HideDailyRewardSign(int day) => _shopDailyRewardSign.SetActive(false);

    void StartSceneTransition()
    {
        Stage.Find<TutorialUI>()?.OnSkipTutorial();

        // Leaving comes first: the curtain must fall while it is still wired, and the wipe must find nothing wired.
        GameController.OnTransiteScene(nameof(SceneNames.SCENE_03_1));
        SaveSystem.Instance.ClearSave();
        // Also lets OnGameMinimized open the pause window from now on.
        SaveSystem.Instance.Tutorial.IsBaseTutorialPassed = true;
        AdsSystem.Instance.InitializeSDK();
        AdsSystem.Instance.EnableAds();
        Platform.Analytics.Progression(ProgressionStatus.Complete, TutorialSkippedEvent);
        // The load waits for half the transition time, giving the transition begun above a head
        // start. What loads is the transition scene; SCENE_03_1 was named to OnTransiteScene as
        // the destination.
        CallLater(nameof(LoadSceneDelay), GameController.TransiteTime / 2);
    }

    void LoadSceneDelay() => Stage.Load(GameController.TransitionSceneName);
}
