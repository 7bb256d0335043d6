/*
 * Holds the body's settings and state, takes orders from the controls and from game events, and
 * turns the body with the view each frame. Orders to move end up in RunAxis, IsAutorun, Movement
 * and _factors, which the fixed step reads. WhenCreated finds the components and WhenStarted makes
 * Look; SetEvents has to come after both, since it subscribes methods of Look. A locked shot
 * target changes the hierarchy: the body hangs on _shooterPoint until ClearShotTarget puts it
 * back.
 */
namespace Tarnwick.Game;

/// <summary>The player's body: what it can be told, and how it turns. Its step is in the part on movement.</summary>
sealed partial class RigidbodyFirstPersonController : Component, IEventable, IPausable
{
    const float InteractionDelaySeconds = 0.15f;
    const float RelockSeconds = 0.5f;

    internal MovementControlSettings _movementSettings = null!;
    internal CameraControlSettings _lookSettings = null!;
    internal Curve _moveHeadFloatingCurve = null!;
    internal StuckedTeleport? _teleportPoints;
    internal SceneObject _headTransform = null!;
    internal SceneObject _handTransform = null!;
    internal SceneObject _shooterPoint = null!;
    internal float _baseJumpForce;
    internal float _weightDecreaseJumpForce;
    internal float _minDelayBwJumping = 1;
    internal float _desiredMoveY = 40;
    internal float _sitTime = 0.5f;
    internal int _configSpeed = 10;
    internal Curve _slopeCurveModifier = new(new(-90, 1), new(0, 1), new(90, 0));

    readonly SpeedFactors _factors = new();
    SceneObject _camera = null!;
    Body _body = null!;
    CapsuleCollider _capsule = null!;
    /// <summary>
    /// The last load reported by OnChangeWeight. Jump uses this copy, while ending a crouch or an
    /// aim reads CurrentLoad afresh.
    /// </summary>
    float _weightLoad = 1;
    /// <summary>
    /// Negative infinity lets the first lock through, since the time elapsed is then infinite and
    /// never below RelockSeconds.
    /// </summary>
    float _lastUnlockTime = float.NegativeInfinity;
    bool _isOnElevator;

    /// <summary>
    /// These events are static, so a listener needs no reference to the body but has to remove
    /// itself when it is done.
    /// </summary>
    public static event Action<Vector3>? OnFootstep;
    public static event Action<PlayerActionsTypes>? OnMovement;
    public static event Action<float>? OnJump;
    public static event Action<float>? OnSit;
    public static event Action<float>? OnStand;

    public MouseLook Look { get; private set; } = null!;
    public Vector2 RunAxis { get; set; }
    public bool IsAutorun { get; set; }
    public SceneObject? BreakTarget { get; set; }
    public SceneObject? ShotTarget { get; private set; }
    public SceneObject? TutorialTarget { get; set; }
    public bool Walking { get; private set; }
    public bool Movement { get; set; }

    /// <summary>The object that carries the camera.</summary>
    public SceneObject Eye => _camera;

    /// <summary>
    /// Position is the capsule's centre, so the feet lie half a height below it.
    /// </summary>
    public Vector3 Feet => Object.Position - Vector3.Up * (_capsule.Height / 2);

    // The look has to exist before a save, or the tutorial, turns it.
    protected override int StartOrder => -100;

    static float CurrentLoad => PlayerManager.Instance.Inventory.Weight.WeightLoad;

    /// <summary>
    /// Adds to a factor that starts at 1, so a bonus is taken back with its negative: 0.2 makes
    /// 1.2, and -0.2 returns it to 1.
    /// </summary>
    public void AddSpeedKoefficient(float value) => _factors.Additional += value;

    public void SetRunAcceleration() => _factors.Run = _movementSettings.RunMultiplier;

    public void SetWalkAcceleration() => _factors.Run = 1;

    /// <summary>
    /// Walking is cleared here because the fixed step normally returns before updating it once
    /// Movement is off.
    /// </summary>
    public void DisableMovement() => (Movement, Walking, IsAutorun) = (false, false, false);

    public void EnableMovement() => (Movement, IsAutorun) = (true, false);

    public void LoadRotation(Vector3 characterRotation, Vector3 cameraRotation) =>
        Look.LoadRotation(characterRotation, cameraRotation);

    public void SetCurrentRotationAsDefault() => Look.SetCurrentRotationAsDefault();

    /// <summary>
    /// The flag keeps the fixed step running even without Movement, and keeps a standing player
    /// from being put to sleep during the ride.
    /// </summary>
    public void OnEnterElevator() => (_body.Interpolate, _isOnElevator) = (false, true);

    public void OnExitElevator() => (_body.Interpolate, _isOnElevator) = (true, false);

    /// <summary>Sets him down at rest: the speed of a fall does not come along.</summary>
    public void Teleport(Vector3 position)
    {
        _body.Velocity = Vector3.Zero;
        Object.Position = position;
    }

    /// <summary>Hangs the body on a pivot that follows the target; the look then turns relative to that.</summary>
    public void SetShotTarget(SceneObject? target)
    {
        // Null is ignored and does not release the lock; that is what ClearShotTarget is for. For
        // half a second after a release no new lock is taken.
        if (target == null || Time.Now - _lastUnlockTime < RelockSeconds)
            return;

        var wasLocked = ShotTarget != null;
        ShotTarget = target;
        // The pivot leaves the body before the body is hung on it, or each would be the other's
        // parent. A switch of target finds this already done.
        if (!wasLocked)
            _shooterPoint.SetParent(Object.Parent);
        // On a first lock the pivot turns while the body is not yet its child, so the body is not
        // swung round with it. On a switch the body does turn along.
        FaceShotTarget();
        if (wasLocked)
            return;
        Object.SetParent(_shooterPoint);
        Look.OnStartAiming();
    }

    public void ClearShotTarget()
    {
        // Callers may clear without a lock; returning here keeps such calls from restarting the
        // relock delay.
        if (ShotTarget == null)
            return;

        _lastUnlockTime = Time.Now;
        ShotTarget = null;
        // The body leaves the pivot before the pivot goes back under the body, again to avoid a
        // loop of parents.
        Object.SetParent(_shooterPoint.Parent);
        Look.OnClearAiming();
        _shooterPoint.SetParent(Object);
        (_shooterPoint.LocalPosition, _shooterPoint.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void Pause()
    {
        _isReadyToJump = false;
        Look.ChangeRotationInput(false);
    }

    public void Resume()
    {
        Look.ChangeRotationInput(true);
        // The view comes back at once, but jumping only after the same delay that follows a jump.
        StartRoutine(this.DoAfterSeconds(() => _isReadyToJump = true, _minDelayBwJumping));
    }

    public void SetEvents()
    {
        InteractionView.OnInteractionButtonPressed += OnInteractionPressed;
        InventoryManager.OnChangeWeight += OnChangeWeight;
        LessonWindow.OnShowLessondWindow += DisableMovement;
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        // The handlers are bound to the Look that exists now, so a null Look would throw here.
        PauseUI.OnChangeSensitivity += Look.CalculateSensitivity;
        PauseUI.OnStuckedTeleport += OnStuckedTeleport;
        ShootHandler.OnStartAimSniperRifle += Look.OnStartAimSniperRifle;
        ShootHandler.OnFinishAimSniperRifle += Look.OnFinishAimSniperRifle;
        ControllerSettingsUI.OnJumpButtonClick += Jump;
        ControllerSettingsUI.OnCrawlButtonClick += ChangeStance;
        ShootPanelUI.OnStartAimPressed += _factors.StartAim;
        ShootPanelUI.OnFinishAimPressed += OnFinishAim;

        // The pack was filled before anyone was listening.
        OnChangeWeight(CurrentLoad);
    }

    /// <summary>
    /// Removal matches only the same Look and _factors objects that SetEvents bound. Had either
    /// been replaced in between, its old handlers would stay subscribed.
    /// </summary>
    public void ClearEvents()
    {
        InteractionView.OnInteractionButtonPressed -= OnInteractionPressed;
        InventoryManager.OnChangeWeight -= OnChangeWeight;
        LessonWindow.OnShowLessondWindow -= DisableMovement;
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        PauseUI.OnChangeSensitivity -= Look.CalculateSensitivity;
        PauseUI.OnStuckedTeleport -= OnStuckedTeleport;
        ShootHandler.OnStartAimSniperRifle -= Look.OnStartAimSniperRifle;
        ShootHandler.OnFinishAimSniperRifle -= Look.OnFinishAimSniperRifle;
        ControllerSettingsUI.OnJumpButtonClick -= Jump;
        ControllerSettingsUI.OnCrawlButtonClick -= ChangeStance;
        ShootPanelUI.OnStartAimPressed -= _factors.StartAim;
        ShootPanelUI.OnFinishAimPressed -= OnFinishAim;
    }

    protected override void WhenCreated()
    {
        _camera = Object.GetInChildren<VirtualCamera>()!.Object;
        _body = Object.Require<Body>();
        _capsule = Object.Require<CapsuleCollider>();
        // Taken before EveryFrame first moves the head, because all later heights are worked out
        // from this rest position.
        _headRest = _headTransform.LocalPosition;
        _headHeight = _previousHeadHeight = _headRest.Y;
    }

    protected override void WhenStarted()
    {
        Movement = true;
        Look = new(_lookSettings, Object, _camera);
        // Without a first value the target would be 0 until the stick is moved, and autorun would
        // push with nothing.
        _targetSpeed = _movementSettings.DefaultSpeed;
    }

    protected override void EveryFrame()
    {
        if (Time.Scale == 0)
            return;

        // Read before anything turns the body. The velocity is then turned by the same angle, so
        // after a turn of 90 degrees a run straight ahead is still straight ahead.
        var yaw = Object.EulerAngles.Y;
        if (ShotTarget.Exists())
            FaceShotTarget();
        Look.LookRotation(_handTransform, BreakTarget, TutorialTarget);
        _body.Velocity = Quaternion.AngleAxis(Object.EulerAngles.Y - yaw, Vector3.Up) * _body.Velocity;
        // Halfway between two fixed steps with heights 1 and 1.1 the head sits at 1.05, so it
        // moves smoothly when frames outnumber steps.
        _headTransform.LocalPosition = _headRest.WithY(
            Maths.Lerp(_previousHeadHeight, _headHeight, Time.FixedStepFraction)
        );
    }

    // The pivot turns at the eye, or the line of sight would pass above a small animal. It never carries the body off.
    void FaceShotTarget()
    {
        // When the body hangs on the pivot, moving the pivot drags it along, so its place is noted
        // here and put back at the end.
        var standing = Object.Position;
        _shooterPoint.Position = _camera.Position;
        // Aims at the middle of the collider, or at the object's position if it has none.
        _shooterPoint.LookAt(ShotTarget!.Get<Collider>()?.Bounds.Centre ?? ShotTarget.Position);
        Object.Position = standing;
    }

    void OnChangeWeight(float load)
    {
        _weightLoad = load;
        _factors.Carry(load);
    }

    void OnFinishAim() => _factors.FinishAim(CurrentLoad);

    // Keeps a pointer that lands on the button from jogging the view. A captured mouse needs no such help.
    void OnInteractionPressed(InteractionTypes type)
    {
        if (
            Input.IsPointerCaptured
            || type is not (InteractionTypes.Hit or InteractionTypes.Mine or InteractionTypes.BonfireFuel)
        )
            return;
        Look.ChangeRotationInput(false);
        CallLater(nameof(EnableRotationAfterInteractionDelay), InteractionDelaySeconds);
    }

    void EnableRotationAfterInteractionDelay() => Look.ChangeRotationInput(true);

    void OnCompleteQuest(Quest quest, int index)
    {
        if (!quest.IsLookOnSmwOnFinish)
            return;
        TutorialTarget = quest.ObjectToLookOnFinish;
        CallLater(nameof(ClearTutorialLookTarget), quest.LookingTime);
    }

    void ClearTutorialLookTarget() => TutorialTarget = null;

    void OnStuckedTeleport()
    {
        // With no component or an empty list there is no closest point, and he stays where he is.
        // The current rotation becomes the default in either case.
        if (_teleportPoints?.GetClosestPoint(Object.Position) is { } point)
        {
            Teleport(point.Position);
            Object.EulerAngles = point.EulerAngles;
        }
        SetCurrentRotationAsDefault();
    }
}
