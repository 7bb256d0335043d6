namespace Tarnwick.Game;

/// <summary>The game clock. Skipped minutes are announced one by one, just like those that are lived through.</summary>
sealed class TimeSystem : SingletonBehaviour<TimeSystem>, IPausable, ITutoriable
{
    public const string TimeDataFilename = "Time";
    public const int HoursInDay = 24;
    public const int MinutesInHour = 60;
    public const int SecondsInMinute = 60;
    public const int MinutesInDay = HoursInDay * MinutesInHour;

    /// <summary>Real seconds that every skip lasts, however many minutes it covers.</summary>
    public const float SkippingProccessTime = 3;

    const int MostMinutesInFrame = 99;
    const int UsualDayRealMinutes = 24;
    const int LongDayRealMinutes = 36;

    internal int dayLengthMinutesPart = UsualDayRealMinutes;
    internal int dayLengthSecondsPart = 0;

    /// <summary>The minute after midnight at which a new game begins.</summary>
    internal int startTime;

    /// <summary>Real seconds gathered towards the next game minute.</summary>
    float _secondsSinceStart;

    /// <summary>Real seconds to a game minute.</summary>
    float _minuteLengthTotal;
    float _timeScale = 1;
    float _skipTimeScale = 1;
    float _constructionSpeedCoef = 1;
    int _skippingMinutes;
    bool _timeStarted;
    int _activeMinute;
    int _activeHour;
    int _activeDay;
    bool _isSkipModeActive;

    public static event Action<int>? NewDay;
    public static event Action<int>? NewHour;
    public static event Action<int>? NewMinute;
    public static event Action? OnStartSkipping;

    /// <summary>Comes before the last minute's own events, so <see cref="ActiveMinute"/> may read 60.</summary>
    public static event Action? OnFinishSkipping;

    /// <summary>Whether the remote values ask for the slower day.</summary>
    public static bool HasLongDays => RemoteConfig.Int("ABTimeNeed", 0) != 0;

    public int ActiveMinute => _activeMinute;
    public int ActiveHour => _activeHour;
    public int ActiveDay => _activeDay;
    public int StartHour => startTime / MinutesInHour;
    public bool IsSkipMode => _isSkipModeActive;

    /// <summary>Whole hours since the game began.</summary>
    public int GetHoursSinceStart() => _activeHour + HoursInDay * _activeDay - StartHour;

    /// <summary>Counted from midnight of the first day, not from when the game began.</summary>
    public int GetMinutesSinceStart() => _activeDay * MinutesInDay + GetMinutesSinceDayStart();

    public int GetMinutesSinceDayStart() => _activeHour * MinutesInHour + _activeMinute;

    public float GetHourAndMinutes() => _activeHour + (float)_activeMinute / MinutesInHour;

    public float GetTimeNormalized() => GetHourAndMinutes() / HoursInDay;

    /// <summary>How much of the current minute has passed, from 0 to 1.</summary>
    public float GetSecondOffset() => _secondsSinceStart / _minuteLengthTotal;

    public void OnGameStarted() => _timeStarted = true;

    public void Pause() => _timeScale = 0;

    public void Resume() => _timeScale = 1;

    public void SetTimeSpeed(float speed) => _timeScale = speed;

    public void MultiplySpeed(float multiplier) => _timeScale *= multiplier;

    public void OnEnterConstructionMode(float coef) => _constructionSpeedCoef = coef;

    public void OnExitConstructionMode() => _constructionSpeedCoef = 1;

    /// <summary>Skips at least a minute, so that a skip always ends. On a stopped clock it begins when the clock resumes.</summary>
    public void SkipTime(int minutes)
    {
        if (_isSkipModeActive)
            return;
        _isSkipModeActive = true;
        _skippingMinutes = Math.Max(1, minutes);
        _skipTimeScale =
            _minuteLengthTotal * _skippingMinutes / (SkippingProccessTime * (_timeScale > 0 ? _timeScale : 1));
        OnStartSkipping?.Invoke();
    }

    public void SetTimeData(TimeData data)
    {
        var minutes = (int)data.Minutes;
        _activeDay = minutes / MinutesInDay;
        _activeHour = minutes / MinutesInHour % HoursInDay;
        _activeMinute = minutes % MinutesInHour;
        OnNewMinute();
        OnNewHour();
        OnNewDay();
        RunAtNormalSpeed();
    }

    public void ClearTime() => Restart(startTime);

    public void SaveTime() => Preferences.SetFloat(TimeDataFilename, GetMinutesSinceStart());

    public void LoadTime() =>
        Restart(Preferences.GetFloat(TimeDataFilename, SaveStore.Load(TimeDataFilename, new TimeData()).Minutes));

    public void OnGameMinimized(bool doSave)
    {
        if (doSave)
            SaveTime();
    }

    public void OnStartTutorial()
    {
        Pause();
        OnNewMinute();
    }

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        _timeScale = setting.Block.Time ? 0 : 1;
        if (!setting.Block.Time && !_isSkipModeActive)
            _skipTimeScale = setting.Block.TimeTutorialScale;
    }

    public void OnFinishTutorial() => RunAtNormalSpeed();

    protected override void AfterInit()
    {
        SetDayLength(dayLengthMinutesPart * SecondsInMinute + dayLengthSecondsPart);
        ClearTime();
        CallLater(nameof(UpdateTimeLengthConfig), RemoteConfig.RetrySeconds);
    }

    protected override void EveryFrame()
    {
        if (!_timeStarted)
            return;
        _secondsSinceStart += Time.Delta * _timeScale * _skipTimeScale * _constructionSpeedCoef;
        for (var passed = 0; _secondsSinceStart > _minuteLengthTotal; passed++)
        {
            if (passed == MostMinutesInFrame)
            {
                Log.Error(
                    $"More than 100 minutes in one frame. Probably wrong settings. Seconds since start - {_secondsSinceStart}, minute length total - {_minuteLengthTotal}"
                );
                return;
            }

            _secondsSinceStart -= _minuteLengthTotal;
            PassMinute();
        }
    }

    void PassMinute()
    {
        _activeMinute++;
        if (_isSkipModeActive && --_skippingMinutes <= 0)
        {
            _isSkipModeActive = false;
            _skipTimeScale = 1;
            GuardedEvent.Raise(OnFinishSkipping);
        }

        if (_activeMinute == MinutesInHour)
            PassHour();
        OnNewMinute();
    }

    void PassHour()
    {
        _activeMinute = 0;
        if (++_activeHour == HoursInDay)
        {
            _activeHour = 0;
            _activeDay++;
            OnNewDay();
        }

        OnNewHour();
    }

    // A skip that the player died in must not go on in the game that is loaded.
    void Restart(float minutes)
    {
        _isSkipModeActive = false;
        SetTimeData(new TimeData { Minutes = minutes });
    }

    void RunAtNormalSpeed() => _timeScale = _skipTimeScale = 1;

    void SetDayLength(float realSeconds) => _minuteLengthTotal = realSeconds / MinutesInDay;

    void UpdateTimeLengthConfig()
    {
        if (RemoteConfig.IsReadyElseRetry(this, nameof(UpdateTimeLengthConfig)))
            SetDayLength((HasLongDays ? LongDayRealMinutes : UsualDayRealMinutes) * SecondsInMinute);
    }

    void OnNewDay() => NewDay?.Invoke(_activeDay);

    void OnNewHour() => NewHour?.Invoke(_activeHour);

    void OnNewMinute() => NewMinute?.Invoke(_activeMinute);
}
