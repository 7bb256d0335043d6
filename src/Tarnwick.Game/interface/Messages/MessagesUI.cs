/*
 * Passes messages from the game to the views that show them, and hides or moves its own panels
 * while another screen is in use. SetEvents subscribes the handlers below to events of other
 * screens and does the same for the child views; ClearEvents undoes both. The open handlers build
 * on one another: the inventory moves the navigation panel away and hides the level, construction
 * also hides the time panel, and a shop also switches off the whole canvas. Each close handler
 * reverses its partner. The save notice runs by itself on timers, with a flag that stops two from
 * overlapping.
 */
namespace Tarnwick.Game;

/// <summary>The layer that tells the player things. It moves its pieces aside for whatever fills the screen.</summary>
sealed class MessagesUI : Component, IEventable, ITutoriable
{
    const float AnimationTime = 0.3f;
    const float SaveMessageDelay = 1;
    /// <summary>
    /// Slightly longer than the whole notice, which takes 0.3 to fade in, 1 to stay and 0.3 to fade
    /// out, 1.6 in all. Change it together with the two constants above.
    /// </summary>
    const float SaveMessageSeconds = 1.63f;

    internal Canvas _canvas = null!;
    internal Raycaster _raycaster = null!;
    internal CharacterThought _thought = null!;
    internal Compass _compass = null!;
    internal ExchangeResourceManager _exchangeResourceView = null!;
    internal ShopThoughts _shopThoughts = null!;
    internal ContextTutorialPanel _contextTutorialPanel = null!;
    internal TutorialContextUI _tutorialContextUI = null!;
    internal UIMask _mask = null!;
    internal PlayerLevelUI _playerLevelUI = null!;
    internal TaskPanel _taskPanel = null!;
    internal LevelUpWindow _levelUpWindow = null!;
    internal SceneObject _navigationPanel = null!;
    internal SceneObject _timePanel = null!;
    internal SceneObject _playerConditionPanel = null!;
    internal SceneObject _testPanels = null!;
    internal Image _blackCurtain = null!;
    internal Image _savePanelBack = null!;
    internal Text _savePanelText = null!;
    internal Picture _moneyIcon = null!;

    /// <summary>
    /// The panel's home, null until PlaceNavigationPanel first runs and reads it before moving
    /// anything.
    /// </summary>
    Vector2? _navigationPanelPos;
    Color _savePanelBackColor;
    Color _savePanelTextColor;
    bool _isSaveMessageShowed;
    NewDayInformer? _newDayInformer;

    public Compass Compass => _compass;

    public void CallThought(string message) => _thought.TryToShowMessage(message);

    public void CallResourceThought(Picture icon, int count) => _exchangeResourceView.AddMessage(icon, count);

    /// <summary>
    /// Money goes through the same queue as items, so it waits its turn among them, and a negative
    /// count shows as a loss.
    /// </summary>
    public void CallMoneyThought(int count) => _exchangeResourceView.AddMessage(_moneyIcon, count);

    public void ShowTimePanel() => _timePanel.SetActive(true);

    public void HideTimePanel() => _timePanel.SetActive(false);

    public void ShowPlayerConditionPanel() => _playerConditionPanel.SetActive(true);

    public void HidePlayerConditionPanel() => _playerConditionPanel.SetActive(false);

    // Nothing on this layer has to step aside for a confirmation.
    public void OnOpenConfirmationWindow() { }

    public void OnCloseConfirmationWindow() { }

    /// <summary>
    /// Pause and mini-games borrow the shop handlers, since they too need the whole layer out of
    /// the way. The events belong to types and not to instances, so they hold on to this object
    /// until ClearEvents runs, and a second call without it would make each handler run twice. A
    /// subscription added here needs its partner there.
    /// </summary>
    public void SetEvents()
    {
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnCloseInventory;
        ShopUI.OnOpenShop += OnOpenShop;
        ShopUI.OnCloseShop += OnCloseShop;
        GameUI.OnPauseClick += OnOpenShop;
        PauseUI.OnClosePauseWindow += OnCloseShop;
        MiniGame.OnStartMiniGame += OnOpenShop;
        MiniGame.OnFinishMiniGameEvent += OnCloseShop;
        MiniGame.OnExitMiniGameEvent += OnCloseShop;
        ConstructionHandler.OnEnterConstructionMode += OnEnterConstructionMode;
        ConstructionHandler.OnExitConstructionMode += OnExitConstructionMode;
        SaveSystem.OnSaveWritten += OnSaveGame;
        GameController.OnTransite += OnTransiteScene;

        _taskPanel.SetEvents();
        _shopThoughts.SetEvents();
        _contextTutorialPanel.SetEvents();
        _tutorialContextUI.SetEvents();
        _mask.SetEvents();
        _playerLevelUI.SetEvents();
        _levelUpWindow.SetEvents();
    }

    public void ClearEvents()
    {
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        ShopUI.OnOpenShop -= OnOpenShop;
        ShopUI.OnCloseShop -= OnCloseShop;
        GameUI.OnPauseClick -= OnOpenShop;
        PauseUI.OnClosePauseWindow -= OnCloseShop;
        MiniGame.OnStartMiniGame -= OnOpenShop;
        MiniGame.OnFinishMiniGameEvent -= OnCloseShop;
        MiniGame.OnExitMiniGameEvent -= OnCloseShop;
        ConstructionHandler.OnEnterConstructionMode -= OnEnterConstructionMode;
        ConstructionHandler.OnExitConstructionMode -= OnExitConstructionMode;
        SaveSystem.OnSaveWritten -= OnSaveGame;
        GameController.OnTransite -= OnTransiteScene;

        // The informer is made in WhenStarted, so it is still null if events are cleared before
        // that.
        _newDayInformer?.ClearEvents();
        _taskPanel.ClearEvents();
        _shopThoughts.ClearEvents();
        _contextTutorialPanel.ClearEvents();
        _tutorialContextUI.ClearEvents();
        _mask.ClearEvents();
        _playerLevelUI.ClearEvents();
        _levelUpWindow.ClearEvents();
    }

    public void OnStartTutorial() => OnEnterConstructionMode();

    /// <summary>
    /// The current step decides whether the navigation and time panels show, while the level stays
    /// hidden throughout the tutorial's updates.
    /// </summary>
    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        PlaceNavigationPanel(setting.UI._isNavigationPanelEnabled);
        _playerLevelUI.Hide();
        _timePanel.SetActive(setting.UI._isTimePanelEnabled);
    }

    /// <summary>
    /// Brings back the navigation panel, the level and the time panel, whatever the last step had
    /// set.
    /// </summary>
    public void OnFinishTutorial() => OnExitConstructionMode();

    protected override void WhenStarted()
    {
        (_savePanelBackColor, _savePanelTextColor) = (_savePanelBack.Color, _savePanelText.Color);
        // The colours have to be read before this, because OnSaveGame fades back up to their
        // alphas; read afterwards, they would be 0 and the notice would stay invisible.
        _savePanelBack.Alpha = _savePanelText.Alpha = 0;
        _savePanelText.Key = nameof(LocalizationIDs.Pause_SaveDone);
        _testPanels.SetActive(Initializer.Instance.BuildType == BuildTypes.Test);
        _newDayInformer = new NewDayInformer();
    }

    void OnOpenInventory()
    {
        PlaceNavigationPanel(inView: false);
        _playerLevelUI.Hide();
    }

    void OnCloseInventory()
    {
        PlaceNavigationPanel(inView: true);
        _playerLevelUI.Show();
    }

    void OnOpenShop()
    {
        _canvas.Enabled = _raycaster.Enabled = false;
        OnOpenInventory();
    }

    void OnCloseShop()
    {
        // The canvas and the raycaster go on and off together, so that a hidden layer takes no
        // pointer input and a visible one does.
        _canvas.Enabled = _raycaster.Enabled = true;
        OnCloseInventory();
    }

    void OnEnterConstructionMode()
    {
        OnOpenInventory();
        HideTimePanel();
    }

    void OnExitConstructionMode()
    {
        OnCloseInventory();
        ShowTimePanel();
    }

    void PlaceNavigationPanel(bool inView)
    {
        // Measured from its anchor, and twice the height away, it stays right when the window changes shape.
        _navigationPanelPos ??= _navigationPanel.AnchoredPosition;
        // Counted from the home position and not from the current one, so repeated calls do not
        // add up. With a screen height of 1080 and a home Y of 50, the panel goes to 2210 and
        // comes back to 50.
        _navigationPanel.AnchoredPosition = _navigationPanelPos.Value + new Vector2(0, inView ? 0 : 2 * Screen.Height);
    }

    void OnSaveGame()
    {
        // A save made while the notice is up gets no notice of its own, because a second set of
        // fades would fight with the first over the same alphas.
        if (_isSaveMessageShowed)
            return;

        _isSaveMessageShowed = true;
        StartRoutine(VeskLibrary.ChangeImageAlpha(_savePanelBack, _savePanelBackColor.A, AnimationTime));
        // Both fades are started at once, and this one waits 1.3 seconds, which is the fade in
        // plus the time the notice stays.
        StartRoutine(
            VeskLibrary.ChangeImageAlphaDelay(_savePanelBack, 0, AnimationTime, AnimationTime + SaveMessageDelay)
        );
        StartRoutine(VeskLibrary.TextAlphaToValue(_savePanelText, AnimationTime, _savePanelTextColor.A));
        StartRoutine(
            VeskLibrary.TextAlphaToValueDelay(_savePanelText, AnimationTime, 0, AnimationTime + SaveMessageDelay)
        );
        CallLater(nameof(ReadyToShowSaveMessage), SaveMessageSeconds);
    }

    void ReadyToShowSaveMessage() => _isSaveMessageShowed = false;

    // The curtain lies on this layer, which a pause, a shop or a mini-game may have hidden.
    void OnTransiteScene()
    {
        _canvas.Enabled = true;
        this.FadeToBlack(_blackCurtain);
    }
}
