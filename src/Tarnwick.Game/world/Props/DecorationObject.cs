/*
 * Wakes a prop when the game clock strikes one of its hours, and puts it to rest after
 * _activateTime. OnNewHour starts the turning, the effects and the sound, and schedules
 * Deactivate. Pauses and time skips set two flags, joined in IsHeldUp, which block a new start and
 * put off the end.
 */
namespace Tarnwick.Game;

/// <summary>A piece of scenery that comes alive for a while at set hours.</summary>
sealed class DecorationObject : Component, IEventable, IPausable
{
    const int HoursPerPosition = 4;
    const float DegreesPerPosition = 60;
    const float WaitSeconds = 1;

    internal int[] _activateHours = [];
    internal float _activateTime;
    internal SceneObject? _whatToRotate;
    internal SceneObject? _objectToEnable;
    internal Animator? _animator;
    internal ParticleEmitter[] _fxToEnable = [];
    internal AudioSource? _source;

    bool _isPauseActive;
    bool _isTimeSkipActive;
    bool _isWaitToDeactivate;

    public bool IsActive { get; private set; }

    bool IsHeldUp => _isPauseActive || _isTimeSkipActive;

    public void SetEvents()
    {
        TimeSystem.NewHour += OnNewHour;
        TimeSystem.OnStartSkipping += OnStartSkipping;
        TimeSystem.OnFinishSkipping += OnFinishSkipping;
    }

    public void ClearEvents()
    {
        TimeSystem.NewHour -= OnNewHour;
        TimeSystem.OnStartSkipping -= OnStartSkipping;
        TimeSystem.OnFinishSkipping -= OnFinishSkipping;
    }

    public void Pause()
    {
        _source?.Stop();
        _isPauseActive = true;
    }

    public void Resume()
    {
        _isPauseActive = false;
        // A prop whose time ran out during the pause is only waiting for Deactivate, so its sound
        // isn't started again.
        if (IsActive && !_isWaitToDeactivate)
            _source?.PlayIfSoundOn();
    }

    protected override void WhenStarted() => CallLater(nameof(Initialize), WaitSeconds);

    /// <summary>
    /// Six positions make a full turn in 24 hours: hour 8 gives 8 / 4 * 60 = 120 degrees.
    /// </summary>
    static Vector3 AnglesNow(SceneObject part) =>
        part.LocalEulerAngles.WithZ(TimeSystem.Instance.ActiveHour / HoursPerPosition * DegreesPerPosition);

    void Initialize()
    {
        StopAllRoutines();
        _whatToRotate?.LocalEulerAngles = AnglesNow(_whatToRotate);
    }

    void OnStartSkipping() => _isTimeSkipActive = true;

    void OnFinishSkipping() => _isTimeSkipActive = false;

    void OnNewHour(int hour)
    {
        // An hour that strikes during a pause or a time skip is passed over and not made up for
        // later.
        if (IsHeldUp || !_activateHours.Contains(hour))
            return;
        // Ends a turn still running from an earlier hour, so that two routines don't drive the
        // same part.
        StopAllRoutines();
        if (_whatToRotate != null)
            StartRoutine(VeskLibrary.RotateLocalEuler(_whatToRotate, AnglesNow(_whatToRotate), _activateTime));
        SetAlive(true);
        Array.ForEach(_fxToEnable, fx => fx.Play());
        _source?.PlayIfSoundOn();
        CallLater(nameof(Deactivate), _activateTime);
    }

    void Deactivate()
    {
        // While held up, it tries again every second, and the flag tells Resume that the time is
        // already over.
        _isWaitToDeactivate = IsHeldUp;
        if (_isWaitToDeactivate)
        {
            CallLater(nameof(Deactivate), WaitSeconds);
            return;
        }
        SetAlive(false);
        Array.ForEach(_fxToEnable, fx => fx.Stop());
        _source?.Stop();
    }

    void SetAlive(bool isAlive)
    {
        IsActive = isAlive;
        _animator?.Enabled = isAlive;
        _objectToEnable?.SetActive(isAlive);
    }
}
