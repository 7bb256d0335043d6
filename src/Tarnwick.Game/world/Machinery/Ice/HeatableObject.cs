/*
 * Keeps a count of game minutes left to thaw and shows it as blend shape weights on the mesh. Load
 * restores the count, trigger events keep track of the fire in reach, and each new game minute
 * moves the count down or up while the quest is active. Listeners to OnUpdateHeatTime hear of it
 * only when the rounded hour changes.
 */
namespace Tarnwick.Game;

/// <summary>A block of ice that thaws minute by minute beside a burning fire, and freezes back without one.</summary>
sealed class HeatableObject : SaveableBehaviour, ITriggerListener
{
    public const string SaveFilename = "Scene05_Heatable";
    const int MinutesPerHour = 60;

    internal MeshRenderer _skinnedMesh = null!;

    /// <summary>The blend weight of the fully thawed shape.</summary>
    internal float _targetValue = 100;
    internal int _keysCount = 1;
    internal int _gameHoursToHeat;
    internal Collider _activeCollider = null!;

    /// <summary>Of several fires in reach, only the last to come counts.</summary>
    BonfireWarmZone? _currentWarmZone;
    int _totalTime;
    int _lastLeftHoursValue;
    bool _isHeatFinished;

    /// <summary>The hours left, and the hours in all.</summary>
    public static event Action<int, int>? OnUpdateHeatTime;

    /// <summary>Game minutes still to thaw.</summary>
    public int LeftTime { get; private set; }

    public static void Clear()
    {
        SaveStore.Delete(SaveFilename);
        Preferences.Delete(SaveFilename);
    }

    public override void Load()
    {
        // Comes before the read, since a game without a saved value starts with the full time.
        _totalTime = _gameHoursToHeat * MinutesPerHour;
        LeftTime = Preferences.GetInt(
            SaveFilename,
            SaveStore.Load(SaveFilename, new HeatableData { LeftTime = _totalTime }).LeftTime
        );
        Initialize();
    }

    public override void Initialize()
    {
        base.Initialize();
        ShowThaw();
    }

    public override void Save()
    {
        if (_isInitialized)
            Preferences.SetInt(SaveFilename, LeftTime);
    }

    public override void SetEvents()
    {
        base.SetEvents();
        TimeSystem.NewMinute += OnNewMinute;
    }

    public override void ClearEvents()
    {
        base.ClearEvents();
        TimeSystem.NewMinute -= OnNewMinute;
    }

    public override void OnNewQuest(Quest q, int currentQuestNumber)
    {
        base.OnNewQuest(q, currentQuestNumber);
        _activeCollider.Enabled = _isActive;
    }

    /// <summary>
    /// A collider without a warm zone leaves the current fire in place.
    /// </summary>
    public void WhenTriggerEntered(Collider other) =>
        _currentWarmZone = other.Object.Get<BonfireWarmZone>() ?? _currentWarmZone;

    public void WhenTriggerExited(Collider other)
    {
        // Leaving a fire that has since been replaced by another must not clear the newer one.
        if (other.Object == _currentWarmZone?.Object)
            _currentWarmZone = null;
    }

    void OnNewMinute(int minute)
    {
        if (!_isInitialized || _isHeatFinished || !_isActive)
            return;
        // A fire that has gone out counts as none. With 2 hours to heat the total is 120: a
        // burning fire takes 120 to 119, and without one 120 stays 120.
        LeftTime = Math.Clamp(LeftTime + (_currentWarmZone is { IsAlive: true } ? -1 : 1), 0, _totalTime);
        _isHeatFinished = LeftTime == 0;
        ShowThaw();
        // Rounds up, so 61 minutes read as 2 hours, 60 and 1 as 1, and 0 is reached only when the
        // ice has thawed.
        int hoursLeft = (LeftTime + MinutesPerHour - 1) / MinutesPerHour;
        if (hoursLeft == _lastLeftHoursValue)
            return;
        _lastLeftHoursValue = hoursLeft;
        OnUpdateHeatTime?.Invoke(hoursLeft, _gameHoursToHeat);
    }

    /// <summary>
    /// Needs _gameHoursToHeat above 0, as the total is the divisor. With a target of 100 and 30 of
    /// 120 minutes left, the weight is 100 - 25 = 75.
    /// </summary>
    void ShowThaw()
    {
        for (int i = 0; i < _keysCount; i++)
            _skinnedMesh.SetBlendShapeWeight(i, _targetValue - _targetValue * LeftTime / _totalTime);
    }
}
