/*
 * Leads a placement from start to finish. Init must supply the view before SetEvents or
 * EnableBuildingMode is called. EnableBuildingMode creates the ghost, and EveryFrame moves it
 * after the look through MoveGhost. Confirm freezes it, and OnBuild puts the real structure in its
 * place. OnCancel and OnBuild both end in DisableBuildingMode, which destroys the ghost.
 */
namespace Tarnwick.Game;

/// <summary>Places a crafted structure: a ghost follows the look until the player confirms and the craft is over.</summary>
sealed class BuildingHandler : Component, IPausable
{
    /// <summary>Degrees a frame.</summary>
    const float Sensivity = 8;

    /// <summary>Squared metres.</summary>
    const float DistanceToDisableBuildingMode = 180;

    /// <summary>Seconds.</summary>
    const float BuildingModeTimerToDisable = 4;
    /// <summary>
    /// Share of the remaining distance covered each frame: 1 metre off becomes 0.7, then 0.49.
    /// </summary>
    const float FollowShare = 0.3f;
    const float TurnShare = 0.2f;
    const float DegreesPerNormal = 90;
    const float StartDelaySeconds = 0.3f;

    internal Template[] _buildings = null!;
    internal Template[] _dummies = null!;
    internal float _rotateSpeed = 1;

    BuildingDummy? _currentDummy;
    SceneObject? _rotationDummy;
    BuildingControlView _view = null!;
    Vision _vision = null!;
    BuildingTypes _currentBuildingType;
    bool _isBuildingModeActive;
    bool _isConfirmed;
    bool _isRotating;
    /// <summary>
    /// Kept between placements, so the next ghost turns towards the last angle.
    /// </summary>
    float _currentAngleY;
    float _buildingModeActivateTime;

    public static event Action? OnStartBuilding;
    public static event Action? OnCancelBuilding;

    bool HasGhost => _currentDummy.Exists() && _rotationDummy.Exists();

    public void Init(BuildingControlView view) => _view = view;

    /// <summary>
    /// Subscribes to static events as well, so each call needs a matching ClearEvents, or this
    /// handler stays referenced. Opening the inventory or the shop cancels a placement.
    /// </summary>
    public void SetEvents()
    {
        _view.OnStartRotate += OnStartRotate;
        _view.OnStopRotate += OnStopRotate;
        _view.OnCancel += OnCancel;
        InventoryView.OnOpenInventory += Pause;
        ShopUI.OnOpenShop += Pause;
    }

    public void ClearEvents()
    {
        _view.OnStartRotate -= OnStartRotate;
        _view.OnStopRotate -= OnStopRotate;
        _view.OnCancel -= OnCancel;
        InventoryView.OnOpenInventory -= Pause;
        ShopUI.OnOpenShop -= Pause;
    }

    public void Pause() => OnCancel();

    public void Resume() { }

    public void EnableBuildingMode(BuildingTypes type)
    {
        _currentBuildingType = type;
        _isBuildingModeActive = true;
        _buildingModeActivateTime = Time.Now;
        _vision.EnableVision(VisionTypes.Building);
        _view.ShowBuildingButtons();
        // The type's number is the index here and in _buildings, so both arrays must follow the
        // order of BuildingTypes.
        _currentDummy = _dummies[(int)type].Instantiate<BuildingDummy>();
        // The ghost's first child is the turntable: the ghost itself takes the tilt of the ground,
        // the child the player's turning.
        _rotationDummy = _currentDummy.Object.Children[0];
        _currentDummy.Object.Position = PlayerManager.Instance.Object.Position;
        OnStartBuilding?.Invoke();
    }

    public bool IsReadyToBuild() => HasGhost && _currentDummy!.Condition;

    /// <summary>The craft is paid: the ghost stays on the spot that was checked, and nothing cancels it any more.</summary>
    public void Confirm()
    {
        // Copies the mode's state, so a confirmation outside a placement locks nothing.
        _isConfirmed = _isBuildingModeActive;
        _view.HideBuildingButtons();
    }

    public void OnBuild()
    {
        // Cleared first, because OnCancel below refuses to run while a placement is confirmed.
        _isConfirmed = false;
        if (!_isBuildingModeActive || !HasGhost)
            return;
        // Takes the position from the turntable and the tilt from the ghost. The turn goes to the
        // model, the first child of the new structure.
        var built = _buildings[(int)_currentBuildingType]
            .Instantiate(_rotationDummy!.Position, _currentDummy!.Object.Rotation);
        var model = built.Children[0];
        model.LocalEulerAngles = model.LocalEulerAngles.WithY(_rotationDummy.LocalEulerAngles.Y);
        if (_currentBuildingType is BuildingTypes.SmallContainer or BuildingTypes.LargeContainer)
            built.GetInChildren<ItemsContainer>()!.CreateContainer([]);
        // Comes after the pose has been read, since it destroys the ghost. The cancel events are
        // therefore raised after a successful build too.
        OnCancel();
        StartRoutine(SaveOnceStarted());
    }

    public void OnCancel()
    {
        if (!_isBuildingModeActive || _isConfirmed || PlayerManager.Instance is not { } player)
            return;
        DisableBuildingMode();
        player.OnCancelBuilding();
        OnCancelBuilding?.Invoke();
    }

    public void OnStartRotate() => _isRotating = true;

    public void OnStopRotate() => _isRotating = false;

    protected override void WhenStarted()
    {
        _vision = Object.GetInParents<Vision>()!;
        // Goes straight to DisableBuildingMode, so this first reset raises no cancel event.
        CallLater(nameof(DisableBuildingMode), StartDelaySeconds);
    }

    protected override void EveryFrame()
    {
        if (!_isBuildingModeActive || _isConfirmed)
            return;
        try
        {
            if (HasGhost && PlayerManager.Instance != null)
                MoveGhost(_currentDummy!, _rotationDummy!);
            else
                OnCancel();
        }
        catch (NullReferenceException fault)
        {
            // The fault is reported and the mode stays on, so the next frame tries again.
            Platform.Analytics.Error(
                ErrorSeverity.Critical,
                $"BuildingHandler {fault}: _currentDummy {_currentDummy.Exists()} and _rotationDummy {_rotationDummy.Exists()}"
                    + $" and PlayerManager.Instance {PlayerManager.Instance != null} and vision {_vision.Exists()}"
            );
        }
    }

    // The craft's own save came too early to hold the structure, which registers with its saver when it starts.
    static Routine SaveOnceStarted()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // A player who has died in the two frames of waiting is not saved.
        if (PlayerManager.Instance.Health.IsAlive())
            SaveSystem.Instance.Save();
    }

    void MoveGhost(BuildingDummy dummy, SceneObject turntable)
    {
        var ghost = dummy.Object;
        ghost.Position = Vector3.Lerp(ghost.Position, _vision.Position, FollowShare);
        if (_isRotating)
            _currentAngleY += _rotateSpeed * Sensivity;
        _currentAngleY += _rotateSpeed * Sensivity * Input.Wheel;
        // The normal's parts serve directly as angles. Level ground (0, 1, 0) gives no tilt; an X
        // part of 0.3 gives 27 degrees, which the ghost accepts, and 0.4 gives 36, which it
        // refuses. This overwrites the whole rotation, so the player's turning must live on the
        // turntable.
        ghost.EulerAngles = _vision.Normal * DegreesPerNormal;
        dummy.UpdateAngleCondition();
        var angles = turntable.LocalEulerAngles;
        turntable.LocalEulerAngles = angles.WithY(Maths.LerpAngle(angles.Y, _currentAngleY, TurnShare));

        // The limit of 180 is squared, so it means about 13.4 metres. It counts only once the mode
        // has run for more than 4 seconds.
        bool isLeftBehind =
            Vector3.DistanceSquared(PlayerManager.Instance.Object.Position, ghost.Position)
            > DistanceToDisableBuildingMode;
        if (isLeftBehind && Time.Now - _buildingModeActivateTime > BuildingModeTimerToDisable)
            OnCancel();
    }

    /// <summary>
    /// Also runs with no ghost, as after the start delay, hence the null check. The turntable goes
    /// with the ghost, being its child.
    /// </summary>
    void DisableBuildingMode()
    {
        _isBuildingModeActive = _isRotating = false;
        _vision.DisableVision(VisionTypes.Building);
        _view.HideBuildingButtons();
        _currentDummy?.Object.Destroy();
        _currentDummy = null;
    }
}
