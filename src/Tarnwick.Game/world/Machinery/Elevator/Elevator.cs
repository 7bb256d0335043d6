/*
 * Moves a platform between two points by one saved number, MovingValue, which runs from 0 to 1. A
 * pressed panel calls OnControlButtonPressed, which picks the direction, sets the moving flags and
 * wakes the rigidbody and danger-zone checks. EveryFixedStep then advances the number until it
 * passes an end or the danger zone reports the player, and Stop lets the panels up again. Quest
 * changes come in separately through FollowQuest, which decides whether the panels can be pressed.
 * Initialize needs the record to be loaded first, since it places the platform from it.
 */
namespace Tarnwick.Game;

/// <summary>The freight elevator. It works from its quest on, and carries the player and loose boxes.</summary>
sealed class Elevator() : RecordedQuestObject<ElevatorData>(SaveFilename), IPausable
{
    public const string SaveFilename = "Scene05_Elevator";
    public const string SpeedState = "Speed";

    internal ElevatorControlPanel[] _controlPanels = [];
    internal ElevatorDangerZoneCheck _dangerZone = null!;
    internal ElevatorRigidbodiesCheck _rigidbodyCheck = null!;
    internal Body _movingPlatform = null!;
    internal SceneObject _downPoint = null!;
    internal SceneObject _upPoint = null!;
    internal AudioSource _elevatorMoveAudiosource = null!;
    internal AudioClip _insertWinchSound = null!;

    /// <summary>Share of the whole travel per second.</summary>
    internal float _movingSpeed;
    internal int _enableWinchQuestNumber;
    internal SceneObject _winchInMechanism = null!;
    internal Animator _elevatorMechanismAnimator = null!;
    internal Animator _elevatorAnimator = null!;

    ElevatorControlMovementType _moveDirection = ElevatorControlMovementType.Down;
    bool _isPause;

    public float CurrentValue => Data.MovingValue;

    Vector3 PlatformPosition => Maths.Lerp(_downPoint.Position, _upPoint.Position, Data.MovingValue);

    public static void Clear() => SaveStore.Delete(SaveFilename);

    public override void Initialize()
    {
        base.Initialize();
        // EveryFixedStep moves the body only during a run, so a platform at rest has to be put at
        // its saved height here.
        _movingPlatform.Object.Position = PlatformPosition;
        if (Data.IsMoving)
            _moveDirection = Data.MovingUp ? ElevatorControlMovementType.Up : ElevatorControlMovementType.Down;
    }

    public override void SetEvents()
    {
        base.SetEvents();
        QuestSystem.OnLeftLocation += OnQuestElsewhere;
    }

    public override void ClearEvents()
    {
        base.ClearEvents();
        QuestSystem.OnLeftLocation -= OnQuestElsewhere;
    }

    public override void OnNewQuest(Quest q, int currentQuestNumber)
    {
        FollowQuest(currentQuestNumber);
        if (currentQuestNumber == _enableWinchQuestNumber)
            _elevatorMoveAudiosource.PlayIfSoundOn(_insertWinchSound);
    }

    /// <summary>
    /// int.MaxValue is at or above both quest numbers, so the elevator stays usable and the winch
    /// stays in the mechanism once the story is over.
    /// </summary>
    public override void OnCompleteAllQuests() => FollowQuest(int.MaxValue);

    public void OnControlButtonPressed(ElevatorControlPanel controlPanel)
    {
        // Reverse turns the last direction round, even after a stop: Down becomes Up, and Up
        // becomes Down. A panel of type Up or Down gives its own direction.
        _moveDirection = controlPanel.Type switch
        {
            ElevatorControlMovementType.Reverse when _moveDirection == ElevatorControlMovementType.Down =>
                ElevatorControlMovementType.Up,
            ElevatorControlMovementType.Reverse => ElevatorControlMovementType.Down,
            var direction => direction,
        };
        Data.IsMoving = true;
        Data.MovingUp = _moveDirection == ElevatorControlMovementType.Up;
        RunAnimators(Data.MovingUp ? 1 : -1);
        _rigidbodyCheck.TryToEnableRigidbodies();
        _dangerZone.UpdateState(_moveDirection);
        // The pressed panel is left out because Press sends its button down and switches it off
        // right after this call.
        ReleasePanels(except: controlPanel);
        _elevatorMoveAudiosource.PlayIfSoundOn();
    }

    public void OnPlayerInDangerZone() => Stop();

    /// <summary>
    /// Data.IsMoving stays set, so Resume knows that a run was interrupted and EveryFixedStep goes
    /// on from the same value.
    /// </summary>
    public void Pause()
    {
        _isPause = true;
        _elevatorMoveAudiosource.Stop();
    }

    public void Resume()
    {
        _isPause = false;
        if (Data.IsMoving)
            _elevatorMoveAudiosource.PlayIfSoundOn();
    }

    protected override void EveryFixedStep()
    {
        if (!Data.IsMoving || _isPause)
            return;
        // The unclamped value shows that an end has been passed. From 0.999, a step of 0.02 s at
        // speed 0.1 gives 1.001: 1 is stored, the run stops, and the platform still gets its last
        // move, onto the upper point.
        float value = Data.MovingValue + (Data.MovingUp ? 1 : -1) * Time.FixedStep * _movingSpeed;
        Data.MovingValue = Maths.Clamp01(value);
        if (value is < 0 or > 1)
            Stop();
        _movingPlatform.MovePosition(PlatformPosition);
    }

    // A player who comes back while the story has moved on must still be able to ride.
    void OnQuestElsewhere(Quest quest) => FollowQuest(QuestSystem.Instance.Data.CurrentQuestNumber);

    void FollowQuest(int number)
    {
        // With >= the elevator keeps working in later quests, not only in its own.
        _isActive = number >= TargetQuestNumber;
        _collider?.Enabled = _isActive;
        _winchInMechanism.SetActive(number >= _enableWinchQuestNumber);
        foreach (var panel in _controlPanels)
        {
            if (_isActive)
                panel.Enable();
            else
                panel.Disable();
        }
    }

    void Stop()
    {
        Data.IsMoving = false;
        RunAnimators(0);
        _elevatorMoveAudiosource.Stop();
        ReleasePanels(except: null);
    }

    void ReleasePanels(ElevatorControlPanel? except)
    {
        foreach (var panel in _controlPanels)
            if (panel != except)
                panel.Unpress();
    }

    void RunAnimators(float speed)
    {
        foreach (var animator in (ReadOnlySpan<Animator>)[_elevatorMechanismAnimator, _elevatorAnimator])
        {
            animator.Enabled = speed != 0;
            animator.SetFloat(SpeedState, speed);
        }
    }
}
