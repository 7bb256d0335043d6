/*
 * Drives the dog as a small state machine. UpdateBehaviour runs the current state and books its
 * own next call: Walk and Run keep up with the player, Sit watches him. Coming close turns Walk or
 * Run into Stay, a delayed call turns Stay into Sit, and a player who moves away turns Sit into
 * Walk. Load restores the saved state and starts the loop, so it needs the UI object and targets
 * that WhenStarted creates. A dog that does not belong in the scene is deactivated and its loop is
 * not started.
 */
namespace Tarnwick.Game;

/// <summary>The player's companion: it follows him, sits when it has caught up, and thinks once a second.</summary>
sealed class Dog : Component, IPausable, IEventable
{
    const string DogSaveFilename = "Dog";
    const float UpdateBehaviourDelay = 1;

    // The first way to the player reads much of the ground between them, which takes longer than a frame's share; the
    // wiring of the scene fills its own frame already.
    const float FirstBehaviourDelay = 0.05f;

    /// <summary>Squared: how far the target must move before the path is renewed.</summary>
    const float TargetDeltaDistance = 3;
    /// <summary>
    /// How far from the player walkable ground may lie for the dog to get up and follow.
    /// </summary>
    const float PlayerFootingRadius = 1;

    internal NavAgent _agent = null!;
    internal DogUI _ui;
    internal DogWindow _dogWindow = null!;
    internal float _walkSpeed;
    internal float _runSpeed;
    /// <summary>
    /// Must exceed _distanceToSit, because KeepUp tests the smaller distance first.
    /// </summary>
    internal float _distanceToRun;
    /// <summary>
    /// Keep it no smaller than _distanceToSit. Between the two, a sitting dog would rise only to
    /// stop again at the next look.
    /// </summary>
    internal float _distanceToStay;
    internal float _distanceToSit;
    internal float _delayToSit;
    internal float _delayToRotate;

    /// <summary>The seconds that one turn takes.</summary>
    internal float _rotateSpeed;

    readonly NavPath _path = new();
    DogUIClass _dogUI = null!;
    DogData _saveData = new();
    DogData _lastSaveData = new();
    SceneObject _playerTransform = null!;
    SceneObject _target = null!;
    DogTargetTypes _targetType;
    DogBehaviourStates _state = DogBehaviourStates.Sit;
    Vector3 _lastTargetPosition;
    /// <summary>
    /// When the dog last sat down or began a turn, in game time.
    /// </summary>
    float _rotateToPlayerTime;
    bool _agentStatus = true;

    public DogBehaviourStates State => _state;

    static SceneNames CurrentScene => GameController.Instance.TransitionManager.CurrentScene;

    string DisplayName => _saveData.Name is "" ? Localization.Get("Dog_DefaultName") : _saveData.Name;

    // The dog takes no notice of pauses.
    public void Pause() { }

    public void Resume() { }

    public void SetEvents()
    {
        SaveSystem.OnSave += Save;
        Load();
    }

    public void ClearEvents() => SaveSystem.OnSave -= Save;

    public void OnPlayerStartLooking() => _dogUI.ShowUI();

    public void OnPlayerStopLooking() => _dogUI.HideUI();

    public void TryToOpenDogWindow() => _dogWindow.Show(DisplayName);

    public void Save()
    {
        // The object is built afresh, so the name has to be carried over from the old one.
        _saveData = new DogData
        {
            Scene = CurrentScene,
            Position = Object.Position,
            Rotation = Object.EulerAngles,
            State = _state,
            Name = _saveData.Name,
            Health = 1,
            Hunger = 1,
            Level = 1,
        };
        // Nothing is written when the state equals what was last saved or loaded.
        if (_saveData.IsEqual(_lastSaveData))
            return;
        _lastSaveData = new DogData(_saveData);
        SaveStore.Save(DogSaveFilename, _saveData);
    }

    public void Load()
    {
        // Load returns default data when there is no save, so the question has to be asked
        // separately.
        var hasSave = SaveStore.Exists(DogSaveFilename);
        _saveData = SaveStore.Load(DogSaveFilename, new DogData());
        _lastSaveData = new DogData(_saveData);
        if (!_saveData.ShouldAppearOnThisScene(CurrentScene))
        {
            Object.SetActive(false);
            return;
        }
        Log.Info("Собака может появиться на этой сцене");
        _dogUI.SetName(DisplayName);
        // Coordinates from another scene mean nothing here, so the dog then keeps its place in the
        // scene; its state is restored all the same.
        if (hasSave && _saveData.Scene == CurrentScene)
            (Object.Position, Object.EulerAngles) = (_saveData.Position, _saveData.Rotation);
        // Only a pending call leads out of Stay, and that was not saved.
        if (hasSave)
            _state = _saveData.State == DogBehaviourStates.Stay ? DogBehaviourStates.Sit : _saveData.State;
        // A restored Walk or Run does not pass through SetOff, which otherwise sets the speed.
        _agent.Speed = _state == DogBehaviourStates.Run ? _runSpeed : _walkSpeed;
        CallLater(nameof(UpdateBehaviour), FirstBehaviourDelay);
    }

    protected override void WhenStarted()
    {
        _target = _playerTransform = PlayerManager.Instance.Object;
        _dogUI = new DogUIClass(_ui);
    }

    void UpdateBehaviour()
    {
        // Stay has no branch: the dog waits for TryToSitNearPlayer while the loop goes on.
        if (_state is DogBehaviourStates.Walk or DogBehaviourStates.Run)
            KeepUp(isRunning: _state == DogBehaviourStates.Run);
        else if (_state == DogBehaviourStates.Sit)
            Watch();
        // Booked after the state has acted, and so after any StopAllRoutines in SetOff.
        CallLater(nameof(UpdateBehaviour), UpdateBehaviourDelay);
    }

    void KeepUp(bool isRunning)
    {
        Log.Info($"{Time.Now}:{(isRunning ? "Собака бежит" : "Собака идёт")}");
        // The path is renewed first, while the distance tests below decide on the gait.
        UpdateDestination(checkMovement: true);
        // With 2 to sit and 8 to run, a dog at 1.5 stops, at 5 walks and at 10 runs. Exactly 8
        // already counts as far.
        if (IsNear(_distanceToSit))
        {
            Trace("Собака подошла близко к игроку");
            OnReachTarget();
        }
        else if (IsNear(_distanceToRun))
        {
            Trace(
                isRunning
                    ? "Собака уже недалеко от игрока, прекращает бег"
                    : "Собака продолжает идти к игроку, обновляя таргет"
            );
            // A walking dog is already at the right gait; only a runner has to slow down.
            if (isRunning)
                StartFollowPlayer();
        }
        else if (!isRunning)
        {
            Trace("Собака отстала от игрока, нужно начать бег");
            StartRunPlayer();
        }
    }

    void Watch()
    {
        Log.Info($"{Time.Now}:Собака сидит и проверяет, как далеко игрок, и не пора ли повернуться к нему");
        var isNear = IsNear(_distanceToStay);
        Trace(isNear ? "Собака рядом, сидит дальше" : "Собака далеко от игрока, нужно пойти за ним");
        // A distant player who is off the walkable ground is not followed, but the dog may still
        // turn to him.
        if (!isNear && CheckToStartFollowPlayer())
            StartFollowPlayer();
        else
            CheckRotateToPlayer();
    }

    bool CheckToStartFollowPlayer()
    {
        var canFollow = Navigation.Sample(_playerTransform.Position, PlayerFootingRadius, out _);
        Trace(
            canFollow
                ? "Собака может встать и пойти за игроком, он на навмеше"
                : "Собака не может встать и пойти за игроком, он не на навмеше"
        );
        return canFollow;
    }

    void StartFollowPlayer() => SetOff(DogBehaviourStates.Walk, _walkSpeed, "Собака начала идти за игроком");

    void StartRunPlayer() => SetOff(DogBehaviourStates.Run, _runSpeed, "Собака начала бежать за игроком");

    void SetOff(DogBehaviourStates gait, float speed, string trace)
    {
        Trace(trace);
        // Ends a turn still under way, which would otherwise go on rotating the dog as it walks.
        StopAllRoutines();
        (_agent.IsStopped, _agent.Speed) = (false, speed);
        (_state, _target, _targetType) = (gait, _playerTransform, DogTargetTypes.FollowPlayer);
        // Setting off needs a path even if the player has stood still, so the movement check is
        // skipped.
        UpdateDestination(checkMovement: false);
    }

    void UpdateDestination(bool checkMovement)
    {
        if (checkMovement && !CheckTargetHasChangePosition())
        {
            Trace("Не обновляем цель, т.к она стоит на месте");
            return;
        }
        var isFound = _agent.CalculatePath(Object.Position, _target.Position, _path);
        Trace(isFound ? "Путь может быть построен" : "Путь не может быть построен");
        Trace($"Статус: {_path.Status}");
        // Without a path the agent is left as it was, and the dog keeps its state.
        if (!isFound)
        {
            Trace("Нужно искать ближайшую точку");
            return;
        }
        _agentStatus = _agent.Enabled = true;
        _agent.SetPath(_path.Corners);
    }

    bool CheckTargetHasChangePosition()
    {
        // The limit of 3 is squared, about 1.73 units: a move of 1.5 gives 2.25 and is ignored,
        // one of 2 gives 4 and counts. The remembered position changes only when the limit is
        // passed, so small steps add up.
        if (Vector3.DistanceSquared(_target.Position, _lastTargetPosition) <= TargetDeltaDistance)
            return false;
        _lastTargetPosition = _target.Position;
        return true;
    }

    void OnReachTarget()
    {
        Trace("Собака закончила подходить к игроку");
        if (_targetType == DogTargetTypes.FollowPlayer)
            StayNearPlayer();
    }

    void StayNearPlayer()
    {
        Trace("Собака остановилась рядом с игроком");
        if (_agentStatus)
            _agent.IsStopped = true;
        // Set before the delayed call, which sits the dog down only if it finds this state.
        _state = DogBehaviourStates.Stay;
        CallLater(nameof(TryToSitNearPlayer), _delayToSit);
    }

    void TryToSitNearPlayer()
    {
        Trace("Собака пробует сесть, т.к простояла рядом с игроком");
        if (_state == DogBehaviourStates.Stay)
            SitNearPlayer();
        else
            Trace("Собака не села, т.к. она уже не стоит на месте");
    }

    void SitNearPlayer()
    {
        // The clock starts on sitting, so the first turn waits out the full _delayToRotate.
        Trace("Собака села");
        (_state, _rotateToPlayerTime) = (DogBehaviourStates.Sit, Time.Now);
    }

    void CheckRotateToPlayer()
    {
        // This is checked only at each look, about once a second, so after one turn a delay of 2.5
        // seconds brings the next at the third look.
        if (Time.Now - _rotateToPlayerTime <= _delayToRotate)
            return;
        _rotateToPlayerTime = Time.Now;
        RotateToPlayer();
    }

    void RotateToPlayer()
    {
        var yaw = (_playerTransform.Position - Object.Position).Yaw;
        // Only the yaw changes; pitch and roll are kept. The angle is fixed as the turn begins and
        // does not track a moving player.
        StartRoutine(VeskLibrary.RotateEuler(Object, Object.EulerAngles.WithY(yaw), _rotateSpeed));
    }

    /// <summary>
    /// Compares squares to spare a root; height counts towards the distance.
    /// </summary>
    bool IsNear(float distance) => Vector3.DistanceSquared(Object.Position, _target.Position) < distance * distance;

    static void Trace(string line) => Log.Info($"{Time.Now:F2}:{line}");
}
