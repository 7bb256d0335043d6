namespace Tarnwick.Game;

/// <summary>The hub of a fire: sets up its parts, takes fuel, and clears a forgotten campfire away.</summary>
sealed class Bonfire : Component
{
    const int SaveMinutesDelay = 10;
    const float FullShare = 0.97f;

    /// <summary>Squared metres.</summary>
    const float DistanceToPlayerToRemoveBonfire = 1000;

    internal BonfireSettings _settings = null!;
    internal BonfireHealth _health = null!;
    internal BonfireMovementBarrier? _barrier;
    internal BonfireWarmZone _warmZone = null!;
    internal BonfireSound _sound = null!;
    internal BonfireView _view = null!;

    /// <summary>A fire that belongs to the scene. It starts out and is never removed; only its fuel is saved.</summary>
    internal bool _isTutorialBonfire;

    /// <summary>The fire of a furnace or fireplace, which its building piece saves.</summary>
    internal bool _isFurnaceFire;

    bool _isPreloadedBonfire;

    /// <summary>A furnace put back from the save starts up only once its saver has said what minutes it kept.</summary>
    bool _waitsForSaver;
    bool _hasStarted;

    public static event Action? OnAddingFuel;

    /// <summary>The campfire skill lengthens both the fuel's minutes and the fire's, and warms more.</summary>
    public static float CampfireCoef => SkillSystem.Instance?.CampfireCoef ?? 1;

    public BonfireData Data { get; private set; } = new();
    public BonfireSettings Setting => _settings;
    public bool IsAlive => _health.IsAlive;
    public bool IsTutorial => _isTutorialBonfire;

    bool IsCampfire => !_isTutorialBonfire && !_isFurnaceFire;

    /// <returns>False when the fire is too full to take it.</returns>
    public bool TryAddHealth(BonfireFuelTypes type)
    {
        if (_health.HealthPercent >= FullShare)
            return false;
        _health.AddHealth((int)MathF.Ceiling(CampfireCoef * _settings.FuelValues[(int)type]));
        OnInteraction();
        OnAddingFuel?.Invoke();
        return true;
    }

    public void OnInteraction() => Data.LastInteractionHour = TimeSystem.Instance.GetHoursSinceStart();

    public void Destroy()
    {
        BonfireSaveSystem.Instance?.Remove(this);
        Object.SetActive(false);
    }

    /// <summary>A saved fire has gone on burning while the player was elsewhere.</summary>
    public void OnPreloadBonfire(BonfireData data)
    {
        Data = data;
        (Object.Position, Object.EulerAngles) = (data.Position, data.Rotation);
        Preload(MinutesLeftOf(data));
        _barrier?.Init(_health);
        BonfireSaveSystem.Instance?.Add(this);
    }

    /// <summary>A fire of the scene's own, which has started cold, takes up the fuel that it was saved with.</summary>
    public void OnLoadHearth(BonfireData data)
    {
        Data.LastInteractionHour = data.LastInteractionHour;
        if (MinutesLeftOf(data) is > 0 and var minutes && !IsAlive)
            _health.AddHealth(minutes);
    }

    public void OnPreloadFurnace(int health)
    {
        _isFurnaceFire = true;
        _waitsForSaver = false;
        Preload(health);
    }

    /// <summary>The furnace is being put back from the save, and its saver will set the fire up.</summary>
    public void WaitForSaver() => _waitsForSaver = true;

    /// <summary>The saver kept nothing for this furnace, so its fire starts as a newly built one's does.</summary>
    public void StartUnsaved()
    {
        if (!_waitsForSaver)
            return;
        _waitsForSaver = false;
        if (_hasStarted)
            Init();
    }

    protected override void WhenEnabled()
    {
        TimeSystem.NewHour += CheckBonfireToDestroy;
        _health.OnChangeHealth += RecordMinutes;
        _health.OnDeath += OnInteraction;
    }

    protected override void WhenStarted()
    {
        _hasStarted = true;
        if (!_isPreloadedBonfire && !_waitsForSaver)
            Init();
    }

    protected override void WhenDisabled()
    {
        TimeSystem.NewHour -= CheckBonfireToDestroy;
        _health.OnChangeHealth -= RecordMinutes;
        _health.OnDeath -= OnInteraction;
    }

    void Init()
    {
        _health.Init(this);
        InitParts();
        _barrier?.Init(_health);
        (Data.Position, Data.Rotation) = (Object.Position, Object.EulerAngles);
        RecordMinutes();
        OnInteraction();
        if (IsCampfire)
            BonfireSaveSystem.Instance?.Add(this);
    }

    void Preload(int minutes)
    {
        _isPreloadedBonfire = true;
        _health.Init(this);
        _health.SetHealth(minutes);
        RecordMinutes();
        InitParts();
    }

    void InitParts()
    {
        _warmZone.Init(this, _health);
        _view.Init(_health);
        _sound.Init(_health);
    }

    static int MinutesLeftOf(BonfireData saved)
    {
        float gap = MathF.Abs(TimeSystem.Instance.GetMinutesSinceStart() - saved.LastSavedMinute);
        return gap > SaveMinutesDelay ? (int)MathF.Max(0, saved.CurrentHealth - gap) : saved.CurrentHealth;
    }

    void RecordMinutes() => Data.CurrentHealth = _health.CurrentHealth;

    void CheckBonfireToDestroy(int hour)
    {
        if (!IsCampfire || IsAlive || BonfireSaveSystem.Instance is null || PlayerManager.Instance is not { } player)
            return;
        bool isForgotten =
            TimeSystem.Instance.GetHoursSinceStart() - Data.LastInteractionHour > BonfireData.HoursToDestroy;
        if (
            !isForgotten
            || Vector3.DistanceSquared(Object.Position, player.Object.Position) <= DistanceToPlayerToRemoveBonfire
        )
            return;
        Log.Info($"Уничтожаем костёр, т.к не использовали его больше {BonfireData.HoursToDestroy} часов");
        Destroy();
    }
}
