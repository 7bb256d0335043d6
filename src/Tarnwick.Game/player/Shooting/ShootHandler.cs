/*
 * Keeps the state of the aim and moves camera, zoom and scope to suit it. The panel's buttons
 * raise static events that SetEvents ties to StartAiming, FinishAiming and TriggerShot, and this
 * class calls back into the panel to show, hide or cancel. Inventory events keep _currentWeapon
 * and _hasWeapon up to date. Init must run before SetEvents, which may already use the panel. The
 * tutorial flags gate entering the aim, leaving it and shooting one by one.
 */
using WeaponTypes = Tarnwick.Game.Weapon.WeaponTypes;

namespace Tarnwick.Game;

/// <summary>Ranged combat: entering and leaving the aim. The shot itself is in the part on firing.</summary>
sealed partial class ShootHandler : Component, IEventable, ITutoriable
{
    internal SceneObject _camera = null!;
    internal Camera _cameraToChangeFow = null!;
    internal float _sniperFov;
    internal Camera _opticCamera = null!;
    internal Material _opticMaterial = null!;
    internal SceneObject _aimingCameraPoint = null!;
    internal float _cameraMovementTime;

    PlayerManager _player = null!;
    PlayerHandsView _hands = null!;
    GameUI _gameUI = null!;
    ShootPanelUI _shootView = null!;
    /// <summary>
    /// Keeps the last ranged weapon even after it has left the hands; _hasWeapon tells whether it
    /// still counts. Both are set together, so a true _hasWeapon means this isn't null.
    /// </summary>
    Weapon? _currentWeapon;
    RoutineHandle? _cameraMove;
    RoutineHandle? _zoom;
    RoutineHandle? _lensFade;
    RoutineHandle? _scopeSwitch;
    float _defaultFov;
    bool _hasWeapon;
    bool _isScoped;
    bool _isInventoryOpen;

    // What the tutorial allows; all of it outside the tutorial.
    bool _isTutorialEnterAim = true;
    bool _isTutorialExitAim = true;
    bool _isTutorialShot = true;

    public static event Action? OnStartAim;
    public static event Action? OnFinishAim;
    public static event Action? OnStartAimSniperRifle;
    public static event Action? OnFinishAimSniperRifle;
    public static event Action<PlayerActionsTypes>? OnStartAimAction;

    public bool IsAiming { get; private set; }
    public bool ReadyToShoot => _hasWeapon && CheckHavingBullets();

    public void Init(PlayerManager player, PlayerHandsView hands, GameUI gameUI)
    {
        (_player, _hands, _gameUI) = (player, hands, gameUI);
        _shootView = Stage.Find<ShootPanelUI>(includeInactive: true)!;
        // Read before any zoom, because SetScoped returns to this value when the scope is left.
        _defaultFov = _cameraToChangeFow.FieldOfView;
        // One emitter for each pellet, as FirePellets picks them by index and the impacts of one
        // shot show at the same time. _shotgunBulletCount must not grow after this.
        _fxPistolSurfaceImpacts =
        [
            .. Enumerable
                .Range(0, _shotgunBulletCount)
                .Select(_ => _fxPistolSurfaceImpact.Object.Template!.Instantiate<ParticleEmitter>()),
        ];
    }

    public bool CheckHavingBullets() =>
        _currentWeapon != null && _player.Inventory.ResourceCounter.CountAmmunition(_currentWeapon.WeaponType) != 0;

    public void OnStartTutorial() => Allow(false, false, false);

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        Allow(setting.Shot.CanEnterAim, setting.Shot.CanExitAim, setting.Shot.CanShoot);
        if (_isTutorialEnterAim && !IsAiming)
            _shootView.ShowAimButton();
    }

    public void OnFinishTutorial() => Allow(true, true, true);

    public void SetEvents()
    {
        ShootPanelUI.OnStartAimPressed += StartAiming;
        ShootPanelUI.OnFinishAimPressed += FinishAiming;
        ShootPanelUI.OnShootPressed += TriggerShot;
        InventoryManager.OnGettingWeapon += OnGettingWeapon;
        InventoryManager.OnGettingTool += OnGettingTool;
        InventoryManager.OnClearActiveSlot += ClearWeaponView;
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnCloseInventory;
        HealthController.OnDie += FinishAiming;
        PlayerHandsView.OnShotSignal += Fire;
        PlayerHandsView.OnFinishShotSignal += FinishShot;

        // A weapon already in the hands raised its event before this subscription, so it is picked
        // up here.
        if (RangedWeapons.InHands is not { } weapon)
            return;
        (_currentWeapon, _hasWeapon) = (weapon, true);
        _shootView.ShowAimButton();
    }

    public void ClearEvents()
    {
        ShootPanelUI.OnStartAimPressed -= StartAiming;
        ShootPanelUI.OnFinishAimPressed -= FinishAiming;
        ShootPanelUI.OnShootPressed -= TriggerShot;
        InventoryManager.OnGettingWeapon -= OnGettingWeapon;
        InventoryManager.OnGettingTool -= OnGettingTool;
        InventoryManager.OnClearActiveSlot -= ClearWeaponView;
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        HealthController.OnDie -= FinishAiming;
        PlayerHandsView.OnShotSignal -= Fire;
        PlayerHandsView.OnFinishShotSignal -= FinishShot;
    }

    void OnGettingWeapon(Weapon weapon)
    {
        if (!weapon.WeaponType.IsRanged())
        {
            ClearWeaponView();
            return;
        }
        (_currentWeapon, _hasWeapon) = (weapon, true);
        // With the inventory closed the button is left to the panel, which hears the same event
        // and sets it in its OnCancelAim.
        if (_isInventoryOpen)
            _shootView.ShowAimButton();
    }

    void OnGettingTool(Tool.ToolTypes tool) => ClearWeaponView();

    /// <summary>
    /// The order matters. OnCancelAim raises the event that leads to FinishAiming, and it shows the
    /// aim button again if the active slot still holds a ranged weapon, so hiding the button has to
    /// come last.
    /// </summary>
    void ClearWeaponView()
    {
        _hasWeapon = false;
        _shootView.OnCancelAim();
        _shootView.HideAimButton();
    }

    void OnOpenInventory() => _isInventoryOpen = true;

    void OnCloseInventory()
    {
        _isInventoryOpen = false;
        if (_hasWeapon)
            _shootView.ShowAimButton();
        else
            ClearWeaponView();
    }

    void StartAiming()
    {
        if (IsAiming || !_isTutorialEnterAim)
            return;
        _gameUI.OnOpenInventory();
        IsAiming = true;
        _hands.OnStartAim();
        MoveCamera(_aimingCameraPoint.LocalPosition);
        SetScoped(_currentWeapon?.WeaponType == WeaponTypes.Rifle);
        OnStartAim?.Invoke();
        OnStartAimAction?.Invoke(PlayerActionsTypes.StartAim);
    }

    void FinishAiming()
    {
        // One ending can arrive more than once. On death both this method and the panel's
        // OnCancelAim are called, and the panel raises the finish event too; whichever comes
        // second stops here.
        if (!IsAiming || !_isTutorialExitAim)
            return;
        _gameUI.OnCloseInventory();
        IsAiming = false;
        _hands.OnCancelAim();
        // Zero is the camera's resting place relative to its parent.
        MoveCamera(Vector3.Zero);
        SetScoped(false);
        OnFinishAim?.Invoke();
        OnStartAimAction?.Invoke(PlayerActionsTypes.FinishAim);
    }

    void Allow(bool enterAim, bool exitAim, bool shot) =>
        (_isTutorialEnterAim, _isTutorialExitAim, _isTutorialShot) = (enterAim, exitAim, shot);

    void MoveCamera(Vector3 offset) =>
        Replace(ref _cameraMove, VeskLibrary.LocalSmoothMovement(_camera, offset, _cameraMovementTime));

    // Remembered apart from the weapon, which may already be another one when the aim ends.
    void SetScoped(bool isScoped)
    {
        // Without this test, the end of a bow's aim would restart the zoom and the fade and report
        // the end of a sniper aim that never began.
        if (_isScoped == isScoped)
            return;
        _isScoped = isScoped;
        Replace(
            ref _zoom,
            VeskLibrary.SmoothCameraFOWDelay(
                _cameraToChangeFow,
                isScoped ? _sniperFov : _defaultFov,
                _cameraMovementTime,
                0
            )
        );
        // The lens clears to alpha 0 in the scope and goes back to 1 outside it. ScopeView takes
        // over the view once the alpha is below 0.15.
        Replace(
            ref _lensFade,
            VeskLibrary.ChangeMaterialAlphaChannel(_opticMaterial, isScoped ? 0 : 1, _cameraMovementTime)
        );
        // Stops a switch-off still waiting from the last aim. With a movement time of 0.3 seconds
        // and a new aim after 0.1, it would otherwise turn the optic camera off 0.2 seconds into
        // that aim.
        StopRoutine(_scopeSwitch);
        if (isScoped)
            _opticCamera.Enabled = true;
        else
            _scopeSwitch = StartRoutine(this.DoAfterSeconds(() => _opticCamera.Enabled = false, _cameraMovementTime));
        (isScoped ? OnStartAimSniperRifle : OnFinishAimSniperRifle)?.Invoke();
    }

    /// <summary>
    /// Stops the former routine first, so that two of them don't pull the same value towards
    /// different ends. The handle is passed by reference to store the new one in the caller's
    /// field.
    /// </summary>
    void Replace(ref RoutineHandle? running, Routine routine)
    {
        StopRoutine(running);
        running = StartRoutine(routine);
    }
}
