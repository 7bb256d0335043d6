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

    // A cold hearth and a burning fire may both be in reach.
    readonly List<BonfireWarmZone> _warmZones = [];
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

    public void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<BonfireWarmZone>() is { } zone)
            _warmZones.Add(zone);
    }

    public void WhenTriggerExited(Collider other) => _warmZones.RemoveAll(zone => zone.Object == other.Object);

    void OnNewMinute(int minute)
    {
        if (!_isInitialized || _isHeatFinished || !_isActive)
            return;
        LeftTime = Math.Clamp(LeftTime + (_warmZones.Exists(static zone => zone.IsAlive) ? -1 : 1), 0, _totalTime);
        _isHeatFinished = LeftTime == 0;
        ShowThaw();
        int hoursLeft = (LeftTime + MinutesPerHour - 1) / MinutesPerHour;
        if (hoursLeft == _lastLeftHoursValue)
            return;
        _lastLeftHoursValue = hoursLeft;
        OnUpdateHeatTime?.Invoke(hoursLeft, _gameHoursToHeat);
    }

    void ShowThaw()
    {
        for (int i = 0; i < _keysCount; i++)
            _skinnedMesh.SetBlendShapeWeight(i, _targetValue - _targetValue * LeftTime / _totalTime);
    }
}
