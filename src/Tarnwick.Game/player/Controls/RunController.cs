/*
 * Runs the sprint toggle and reports whether the player runs, walks or idles.
 * SetMovementController has to hand over the body first; from then on each active frame drains or
 * refills the stamina, ends a run that has used it up, updates the button and compares the body's
 * walking state with the last one seen. Changes of activity go through Announce to the static
 * events. Windows, construction, sitting and aiming arrive as events hooked up in SetEvents, and
 * set flags that stop the frame work or keep the button hidden.
 */
namespace Tarnwick.Game;

/// <summary>The sprint button with its stamina, the word on what the player is doing, and the switch of the whole control canvas.</summary>
sealed class RunController : Component, IEventable, IPausable, ITutoriable
{
    internal Canvas _controlCanvas = null!;
    internal Raycaster _controlRaycaster = null!;
    internal SceneObject _runButton = null!;
    internal Image _runFiller = null!;

    /// <summary>What a jump costs, in seconds of sprinting.</summary>
    internal float _decreaseOnJump;
    internal float _maxStamina;
    internal float _lossTime;
    internal float _regenerationTime;

    RigidbodyFirstPersonController _moveController = null!;
    bool _isRun;
    bool _isWalking;
    /// <summary>
    /// While this is false EveryFrame does nothing, so time neither drains nor refills the stamina.
    /// </summary>
    bool _isActive;
    bool _tutorialBlockRun;
    bool _constructionBlockRun;
    bool _isCrawling;
    bool _isAiming;
    /// <summary>
    /// Set by the inventory, the shop, the pause window and a mini game alike; while it is set,
    /// Resume does nothing.
    /// </summary>
    bool _isInventoryOpen;
    StaminaCalculations _stamina = null!;

    public static event Action? OnRun;
    public static event Action? OnIdle;
    public static event Action? OnWalk;
    public static event Action<ActivityType>? OnMovementTypeChanged;

    public static ActivityType CurrentMovementType { get; private set; }

    public StaminaCalculations Stamina => _stamina;
    public bool HaveStamina => _stamina.CurrentStamina > 0;

    public void SetMovementController(RigidbodyFirstPersonController body) =>
        (_moveController, _isActive) = (body, true);

    public void SprintButtonPressed()
    {
        if (_moveController.Walking)
            ChangeRunState();
    }

    /// <summary>
    /// Works as a toggle. A start needs stamina above zero and no block from the stamina itself; a
    /// stop is possible whenever the control is active.
    /// </summary>
    public void ChangeRunState()
    {
        if (!_isActive)
            return;
        if (!_isRun && (!HaveStamina || _stamina.IsRunDisabled))
        {
            HideRunButton();
            return;
        }

        if (_isRun)
            DisableRun();
        else
            StartRun();
        StartRoutine(VeskLibrary.PopScale(_runButton, oneAsNormal: true));
    }

    public void DisableRun()
    {
        if (!_isRun)
            return;
        _isRun = false;
        _moveController.SetWalkAcceleration();
        Announce(OnWalk, ActivityType.Walk);
    }

    public void ShowRunButton()
    {
        if (_runButton.ActiveSelf || _stamina.IsRunDisabled || _isCrawling || _isAiming)
            return;
        _runButton.SetActive(true);
        ShowStamina();
    }

    public void HideRunButton() => _runButton.SetActive(false);

    public void Pause()
    {
        _isActive = false;
        Announce(OnIdle, ActivityType.Idle);
        HideRunButton();
        ShowCanvas(false);
    }

    public void Resume()
    {
        // A window may still be open when the game resumes or a time skip ends; the controls then
        // wait for SwitchControlsOn.
        if (_isInventoryOpen)
            return;
        _isActive = true;
        ShowCanvas(true);
    }

    public void OnStartTutorial() => _tutorialBlockRun = true;

    public void OnUpdateTutorialState(TutorialStateSetting setting) { }

    public void OnFinishTutorial() => _tutorialBlockRun = false;

    public void SetEvents()
    {
        InventoryView.OnOpenInventory += SwitchControlsOff;
        ShopUI.OnOpenShop += SwitchControlsOff;
        GameUI.OnPauseClick += SwitchControlsOff;
        MiniGame.OnStartMiniGame += SwitchControlsOff;
        InventoryView.OnCloseInventory += SwitchControlsOn;
        ShopUI.OnCloseShop += SwitchControlsOn;
        PauseUI.OnClosePauseWindow += SwitchControlsOn;
        MiniGame.OnFinishMiniGameEvent += SwitchControlsOn;
        MiniGame.OnExitMiniGameEvent += SwitchControlsOn;
        TimeSystem.OnStartSkipping += OnStartSkipping;
        TimeSystem.OnFinishSkipping += Resume;
        // The handler belongs to this very _stamina object, so WhenCreated must have run before,
        // and ClearEvents must find the same object to unhook it.
        InventoryManager.OnChangeWeight += _stamina.UpdateWeightKoefficient;
        ConstructionHandler.OnEnterConstructionMode += OnEnterConstruction;
        ConstructionHandler.OnExitConstructionMode += OnExitConstruction;
        RigidbodyFirstPersonController.OnJump += OnJump;
        RigidbodyFirstPersonController.OnSit += OnSit;
        RigidbodyFirstPersonController.OnStand += OnStand;
        ShootPanelUI.OnStartAimPressed += OnStartAim;
        ShootPanelUI.OnFinishAimPressed += OnFinishAim;
        // The load already carried is applied here, without waiting for the next OnChangeWeight.
        _stamina.UpdateWeightKoefficient(PlayerManager.Instance.Inventory.Weight.WeightLoad);
    }

    public void ClearEvents()
    {
        InventoryView.OnOpenInventory -= SwitchControlsOff;
        ShopUI.OnOpenShop -= SwitchControlsOff;
        GameUI.OnPauseClick -= SwitchControlsOff;
        MiniGame.OnStartMiniGame -= SwitchControlsOff;
        InventoryView.OnCloseInventory -= SwitchControlsOn;
        ShopUI.OnCloseShop -= SwitchControlsOn;
        PauseUI.OnClosePauseWindow -= SwitchControlsOn;
        MiniGame.OnFinishMiniGameEvent -= SwitchControlsOn;
        MiniGame.OnExitMiniGameEvent -= SwitchControlsOn;
        TimeSystem.OnStartSkipping -= OnStartSkipping;
        TimeSystem.OnFinishSkipping -= Resume;
        InventoryManager.OnChangeWeight -= _stamina.UpdateWeightKoefficient;
        ConstructionHandler.OnEnterConstructionMode -= OnEnterConstruction;
        ConstructionHandler.OnExitConstructionMode -= OnExitConstruction;
        RigidbodyFirstPersonController.OnJump -= OnJump;
        RigidbodyFirstPersonController.OnSit -= OnSit;
        RigidbodyFirstPersonController.OnStand -= OnStand;
        ShootPanelUI.OnStartAimPressed -= OnStartAim;
        ShootPanelUI.OnFinishAimPressed -= OnFinishAim;
    }

    protected override void WhenCreated() => _stamina = new(_maxStamina, _lossTime, _regenerationTime);

    protected override void WhenStarted() => HideRunButton();

    protected override void EveryFrame()
    {
        if (!_isActive)
            return;
        // Stamina comes first, so a run that empties it ends in this same frame, before the button
        // and the walking state are looked at.
        _stamina.CalculateSprint(_isRun, Time.Delta);
        if (!HaveStamina || _stamina.IsRunDisabled)
            DisableRun();
        UpdateButton();
        UpdateWalking();
    }

    static void Announce(Action? change, ActivityType activity)
    {
        // Handlers of OnRun, OnWalk and OnIdle still read the previous CurrentMovementType; those
        // of OnMovementTypeChanged read the new one.
        change?.Invoke();
        CurrentMovementType = activity;
        OnMovementTypeChanged?.Invoke(activity);
    }

    void StartRun()
    {
        _isRun = true;
        _moveController.SetRunAcceleration();
        Announce(OnRun, ActivityType.Run);
    }

    // Standing still, the button stays as a gauge until the stamina is back.
    void UpdateButton()
    {
        var isRested = _stamina.CurrentStamina >= _stamina.MaxStamina;
        // Full stamina without walking hides the button. With stamina partly used and no movement
        // neither branch applies, so the button stays as it was. The tutorial and construction
        // flags only hold back the showing here.
        if (_stamina.IsRunDisabled || (isRested && !_moveController.Walking))
            HideRunButton();
        else if (_moveController.Movement && !_tutorialBlockRun && !_constructionBlockRun)
            ShowRunButton();
        if (!_stamina.IsRunDisabled)
            ShowStamina();
    }

    void UpdateWalking()
    {
        if (_isWalking == _moveController.Walking)
            return;
        _isWalking = !_isWalking;
        // The sprint button can start a run before this frame notices the walking; the run then
        // stands and no walk is announced.
        if (_isWalking && _isRun)
            return;
        // Coming to a halt from a run raises OnWalk here and OnIdle right after, so idle is the
        // last word. On setting off he is not running, so the sprint toggle below can only start a
        // run.
        DisableRun();
        Announce(_isWalking ? OnWalk : OnIdle, _isWalking ? ActivityType.Walk : ActivityType.Idle);

        // A key that went down before he set off counts as pressed now.
        if (_isWalking && Bindings.IsHeld(Control.Sprint) && KeyShortcut.Reaches(_runButton))
            SprintButtonPressed();
    }

    /// <summary>
    /// The fill is a share of the maximum: 3 out of 12 gives 0.25.
    /// </summary>
    void ShowStamina() => _runFiller.FillAmount = _stamina.CurrentStamina / _stamina.MaxStamina;

    void ShowCanvas(bool isShown) => _controlCanvas.Enabled = _controlRaycaster.Enabled = isShown;

    void SwitchControlsOff()
    {
        ShowCanvas(false);
        (_isInventoryOpen, _isActive) = (true, false);
    }

    void SwitchControlsOn()
    {
        // The flag has to fall first, or Resume would return at once.
        _isInventoryOpen = false;
        Resume();
    }

    /// <summary>
    /// Only the canvas goes; _isActive is left alone, so the stamina is still updated during the
    /// skip.
    /// </summary>
    void OnStartSkipping() => ShowCanvas(false);

    void OnEnterConstruction() => Block(ref _constructionBlockRun);

    void OnExitConstruction() => _constructionBlockRun = false;

    void OnJump(float recoverySeconds) => _stamina.DecreaseByJump(_decreaseOnJump);

    void OnSit(float seconds) => Block(ref _isCrawling);

    void OnStand(float seconds)
    {
        _isCrawling = false;
        ShowRunButton();
    }

    void OnStartAim() => Block(ref _isAiming);

    void OnFinishAim() => _isAiming = false;

    // With the button gone a sprint could not be ended, and would keep the hands lowered while he aims.
    void Block(ref bool reason)
    {
        // The flag keeps UpdateButton from bringing the button back on the next frame; once it is
        // cleared, the button can return when he moves.
        reason = true;
        DisableRun();
        HideRunButton();
    }
}
