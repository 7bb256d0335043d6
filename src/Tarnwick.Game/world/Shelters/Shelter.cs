namespace Tarnwick.Game;

/// <summary>A place to sleep. One that the player built wears by the hour and collapses in the end.</summary>
sealed class Shelter : Component, IEventable
{
    internal ShelterSettings _settings = new();
    internal int _bedLevel;

    /// <summary>Part of the scene or of a house: it never wears, and is not saved here.</summary>
    internal bool _isPredefinedShelter;

    ShelterData _data = new();
    bool _isPreloadedShelter;
    bool _isSleep;
    bool _isListenEvents;

    public event Action<float>? OnChangeCondition;

    public ShelterSettings Setting => _settings;

    /// <summary>From 1, new, down to 0.</summary>
    public float Condition => (float)_data.Condition / ShelterData.MaxCondition;
    public int BedLevel => _bedLevel;

    SceneObject? Model => Object.Children.Count > 0 ? Object.Children[0] : null;

    // Shelters are built long after the scene's wiring, so each subscribes when it is set up.
    public void SetEvents() { }

    public void ClearEvents()
    {
        TimeSystem.NewHour -= DecreaseCondition;
        SleepHandler.OnSleep -= OnSleep;
        _isListenEvents = false;
    }

    /// <summary>A saved shelter has gone on wearing while the player was elsewhere.</summary>
    public void OnPreloadShelter(ShelterData data)
    {
        _data = data;
        _isPreloadedShelter = true;
        int gap = Math.Abs(TimeSystem.Instance.GetHoursSinceStart() - data.LastSavedHour);
        data.Condition = Math.Max(0, data.Condition - gap * _settings.ConditionLossOnTime);
        (Object.Position, Object.EulerAngles) = (data.Position, data.Rotation);
        Model?.LocalEulerAngles = data.InnerRotation;
        OnChangeCondition?.Invoke(Condition);
        StartWearing();
    }

    /// <summary>Takes the shelter away without leaving a ruin.</summary>
    public void Destroy()
    {
        ShelterSaveSystem.Instance?.Remove(_data);
        ClearEvents();
        Object.SetActive(false);
    }

    protected override void WhenStarted()
    {
        if (!_isPreloadedShelter)
            Init();
    }

    protected override void WhenDestroyed() => ClearEvents();

    void Init()
    {
        _data = new ShelterData
        {
            Position = Object.Position,
            Rotation = Object.EulerAngles,
            InnerRotation = Model?.LocalEulerAngles ?? default,
        };
        StartWearing();
    }

    void StartWearing()
    {
        if (_isPredefinedShelter)
            return;
        if (!_isListenEvents)
        {
            TimeSystem.NewHour += DecreaseCondition;
            SleepHandler.OnSleep += OnSleep;
            _isListenEvents = true;
        }
        ShelterSaveSystem.Instance?.Add(_data);
    }

    void OnSleep(bool isSleep, int recoveryMinutes, int bedLevel) => _isSleep = isSleep;

    void DecreaseCondition(int hour)
    {
        float coef = SaveSystem.Instance.Difficulty.ConditionLossCoef;
        _data.Condition -= (int)(coef * _settings.ConditionLossOnTime);
        if (_isSleep)
            _data.Condition -= (int)(coef * _settings.ConditionLossOnSleep);
        OnChangeCondition?.Invoke(Condition);
        if (_data.Condition > 0)
            return;
        Object.Get<ShelterView>()?.OnDestroyShelter();
        Destroy();
    }
}
