/*
 * Copies the stick's direction, its autorun flag and the drag of the look field into the body each
 * frame, as long as Init has run and IsActive holds. Windows, pauses and finished quests go
 * through HideJoystick, which stops the copying, clears the last input, ends autorun and halts the
 * body; ShowJoystick brings the controls back. The tutorial sets movement and look separately.
 * Aiming and mini-games touch only the jump button, the target lock or the combat collider,
 * besides ending autorun when an aim starts.
 */
namespace Tarnwick.Game;

/// <summary>Hands the stick and the look field to the body, and takes them away whenever something else has the player's attention.</summary>
sealed class MobileController : Component, IEventable, IPausable, ITutoriable
{
    internal SceneObject _startPoint = null!;
    internal Collider _combatCollider = null!;

    FixedJoystick _moveJoystick = null!;
    FixedTouchField _touchField = null!;
    ControllerSettingsUI _buttons = null!;
    bool _isAiming;
    /// <summary>
    /// The component fields are null until Init has run, and EveryFrame would fail on them.
    /// </summary>
    bool _isInitialized;
    /// <summary>
    /// Whether the last tutorial state blocked the look, so that the next one can tell when a block
    /// has just ended.
    /// </summary>
    bool _isNeedToUnpressTutorial;
    RunController _runController = null!;

    public RunController RunController => _runController;
    public RigidbodyFirstPersonController MoveController { get; private set; } = null!;
    public bool IsActive { get; private set; } = true;

    public void Init()
    {
        MoveController = Object.Require<RigidbodyFirstPersonController>();
        _buttons = Object.Require<PlayerManager>().ControlUI;
        // Inactive objects are searched too, or controls that happen to be hidden now would not be
        // found and later calls would fail on null.
        _moveJoystick = _buttons.Object.GetInChildren<FixedJoystick>(includeInactive: true)!;
        _touchField = _buttons.Object.GetInChildren<FixedTouchField>(includeInactive: true)!;
        _runController = _buttons.Object.Require<RunController>();
        _runController.SetMovementController(MoveController);
        _isInitialized = true;
    }

    public void ReturnToStartPoint() => MoveController.Teleport(_startPoint.Position);

    public void SetBreakableTarget(SceneObject? target) => MoveController.BreakTarget = target;

    public void SetShotTarget(SceneObject target) => MoveController.SetShotTarget(target);

    public void ClearShotTarget() => MoveController.ClearShotTarget();

    public void DisableAutorun() => _moveJoystick.DisableAutorun();

    public void OnOpenInventory() => HideJoystick();

    public void OnCloseInventory() => ShowJoystick();

    public void Pause() => HideJoystick();

    public void Resume() => ShowJoystick();

    public void ShowJoystick()
    {
        IsActive = true;
        _moveJoystick.Object.SetActive(true);
        _buttons.Show();
        _touchField.Object.SetActive(true);
        // The field starts without a press, so a finger or pointer that is already down does not
        // turn the view until it presses afresh.
        _touchField.UnPress();
    }

    public void HideMoveJoystick()
    {
        _runController.HideRunButton();
        // Released before it is switched off: Release also centres the handle and hides the
        // distance hint, which disabling the stick does not do.
        _moveJoystick.Release();
        _moveJoystick.Object.SetActive(false);
    }

    public void OnStartTutorial()
    {
        // Everything is taken away at first; OnUpdateTutorialState then gives back what each state
        // allows.
        Deactivate();
        _runController.HideRunButton();
        _moveJoystick.Object.SetActive(false);
        _touchField.Object.SetActive(false);
        MoveController.DisableMovement();
        MoveController.Look.ChangeRotationInput(false);
        _moveJoystick.OnStartTutorial();
    }

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        var block = setting.Block;
        IsActive = true;
        // True means blocked. Copying stops only when both are blocked, because with one of them
        // free its input still has to reach the body.
        if (block is { Movement: true, Rotation: true })
            Deactivate();
        _moveJoystick.Object.SetActive(!block.Movement);
        _touchField.Object.SetActive(!block.Rotation);
        // Only the end of a block drops the press. Between two states that both allow the look, a
        // drag in progress goes on undisturbed.
        if (_isNeedToUnpressTutorial && !block.Rotation)
            _touchField.UnPress();
        _isNeedToUnpressTutorial = block.Rotation;

        MoveController.Look.ChangeRotationInput(!block.Rotation);
        if (block.Movement)
            MoveController.DisableMovement();
        else
            MoveController.EnableMovement();
        // Null matters as well: it lets go of the point that the previous state made him look at.
        MoveController.TutorialTarget = setting.IsNeedToLookAtSomething ? setting.LookPoint : null;
    }

    public void OnFinishTutorial()
    {
        _moveJoystick.OnFinishTutorial();
        _moveJoystick.Object.SetActive(true);
        MoveController.EnableMovement();
    }

    public void SetEvents()
    {
        ShootPanelUI.OnStartAimPressed += OnStartAim;
        ShootPanelUI.OnFinishAimPressed += OnFinishAim;
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnCloseInventory;
        ShopUI.OnOpenShop += HideJoystick;
        ShopUI.OnCloseShop += ShowJoystick;
        GameController.OnTransite += HideJoystick;
        // A mini-game can be finished or left, and either way brings the collider back; if both
        // events come, the second changes nothing.
        MiniGame.OnStartMiniGame += LeaveCombat;
        MiniGame.OnFinishMiniGameEvent += RejoinCombat;
        MiniGame.OnExitMiniGameEvent += RejoinCombat;
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        // The level window and advertisements end only the autorun, which would otherwise walk him
        // on with no hand on the stick.
        LevelUpWindow.OnShowLevelWindow += DisableAutorun;
        AdsSystem.OnShowInterstitial += OnShowInterstitial;
        AdsSystem.OnShowRewarded += OnShowRewarded;
    }

    /// <summary>
    /// Has to mirror SetEvents line for line: a handler left behind would run twice after the next
    /// SetEvents.
    /// </summary>
    public void ClearEvents()
    {
        ShootPanelUI.OnStartAimPressed -= OnStartAim;
        ShootPanelUI.OnFinishAimPressed -= OnFinishAim;
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        ShopUI.OnOpenShop -= HideJoystick;
        ShopUI.OnCloseShop -= ShowJoystick;
        GameController.OnTransite -= HideJoystick;
        MiniGame.OnStartMiniGame -= LeaveCombat;
        MiniGame.OnFinishMiniGameEvent -= RejoinCombat;
        MiniGame.OnExitMiniGameEvent -= RejoinCombat;
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        LevelUpWindow.OnShowLevelWindow -= DisableAutorun;
        AdsSystem.OnShowInterstitial -= OnShowInterstitial;
        AdsSystem.OnShowRewarded -= OnShowRewarded;
    }

    protected override void EveryFrame()
    {
        if (!_isInitialized || !IsActive)
            return;
        var look = MoveController.Look;
        MoveController.RunAxis = _moveJoystick.Direction;
        MoveController.IsAutorun = _moveJoystick.IsAutorun;
        // Written even when the drag is zero, so the view stops as soon as the pointer does.
        look.LookAxis = _touchField.TouchDist / look.TouchGain;
    }

    // The last input must not linger, or the view would go on spinning.
    void Deactivate() =>
        (IsActive, MoveController.RunAxis, MoveController.Look.LookAxis) = (false, Vector2.Zero, Vector2.Zero);

    void HideJoystick()
    {
        Deactivate();
        // This has to come before HideMoveJoystick. It clears the stick's offset; otherwise the
        // release in there could itself start a new run if the pointer was held far forward.
        DisableAutorun();
        HideMoveJoystick();
        MoveController.DisableMovement();
        _buttons.Hide();
    }

    void OnStartAim()
    {
        // Autorun ends with the start of an aim, but the stick stays, so he can still walk while
        // aiming.
        DisableAutorun();
        _buttons.HideJumpButton();
        _isAiming = true;
    }

    // Every change of tool ends the aim too, and must not bring back a jump button that something else has hidden.
    void OnFinishAim()
    {
        if (_isAiming)
            _buttons.ShowJumpButton();
        _isAiming = false;
        // Runs even if no aim was on; without a lock ClearShotTarget returns at once.
        ClearShotTarget();
    }

    void LeaveCombat() => _combatCollider.Enabled = false;

    void RejoinCombat() => _combatCollider.Enabled = true;

    void OnShowInterstitial(InterstitialPlacementTypes placement) => DisableAutorun();

    void OnShowRewarded(RewardedPlacementTypes placement) => DisableAutorun();

    void OnCompleteQuest(Quest quest, int index)
    {
        if (!quest.IsLookOnSmwOnFinish)
            return;
        HideJoystick();
        // The controls return after half the looking time, while the body keeps its TutorialTarget
        // for the whole of it.
        CallLater(nameof(EnableJoystickAfterLook), quest.LookingTime / 2);
    }

    void EnableJoystickAfterLook()
    {
        ShowJoystick();
        // HideJoystick had switched the body's movement off, so it is switched on again here.
        MoveController.EnableMovement();
    }
}
