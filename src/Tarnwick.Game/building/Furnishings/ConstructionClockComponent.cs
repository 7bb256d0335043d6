/*
 * Drives the clock's hands, its tick and its cuckoo from the game's time events. Each new minute
 * turns the hands and ticks if the player is near; each new hour starts a routine that shows the
 * bird, calls and hides it. A time skip mutes both: its start stops a running routine, and its
 * flag blocks new ones until the skip ends. Pausing also stops the routine, which is not resumed.
 */
namespace Tarnwick.Game;

/// <summary>A cuckoo clock that shows, ticks and calls the game's time.</summary>
sealed class ConstructionClockComponent : Component, IPausable
{
    public const string ShowCookooState = "Show";
    public const string PlayCookooState = "Cookoo";
    public const string HideCookooState = "Hide";

    const int HoursOnDial = 12;

    internal SceneObject _hourArrow = null!;
    internal SceneObject _minuteArrow = null!;
    internal Animator _cookooAnimator = null!;
    internal AudioSource _source = null!;
    internal AudioClip _cookooSound = null!;
    internal AudioClip _cookooFinishSound = null!;
    internal AudioSource _arrowSoundSource = null!;
    internal AudioClip _tickSound = null!;
    internal AudioClip _tockSound = null!;

    /// <summary>Squared metres.</summary>
    internal float _distanceToUpdate;
    internal float _delayBeforeStartCookooSound;
    internal float _delayBetweenCookooSound;

    int _tickTockCounter;
    bool _isTimeSkippingActive;

    static bool IsSoundOn => Settings.Instance.Data.Sound;

    /// <summary>
    /// Maps 24 hours onto 1 to 12 without giving 0: hour 0 gives 11 % 12 + 1 = 12, and hour 13
    /// gives 24 % 12 + 1 = 1.
    /// </summary>
    public static int CallsAt(int hour) => (hour + HoursOnDial - 1) % HoursOnDial + 1;

    public void Pause() => StopAllRoutines();

    public void Resume() { }

    protected override void WhenEnabled()
    {
        TimeSystem.NewHour += OnNewHour;
        TimeSystem.NewMinute += OnNewMinute;
        TimeSystem.OnStartSkipping += OnStartSkipping;
        TimeSystem.OnFinishSkipping += OnFinishSkipping;
    }

    /// <summary>
    /// Sets the hands at once; the argument is ignored, as the time comes from TimeSystem.
    /// </summary>
    protected override void WhenStarted() => OnNewMinute(0);

    protected override void WhenDisabled()
    {
        TimeSystem.NewHour -= OnNewHour;
        TimeSystem.NewMinute -= OnNewMinute;
        TimeSystem.OnStartSkipping -= OnStartSkipping;
        TimeSystem.OnFinishSkipping -= OnFinishSkipping;
    }

    void OnStartSkipping()
    {
        _isTimeSkippingActive = true;
        StopAllRoutines();
    }

    void OnFinishSkipping() => _isTimeSkippingActive = false;

    void OnNewMinute(int _)
    {
        if (_isTimeSkippingActive || this.SquaredDistanceToPlayer() > _distanceToUpdate)
            return;
        float minuteTurns = TimeSystem.Instance.ActiveMinute / 60f;
        // The minutes move the hour hand too: at 15:30 it is (15 + 0.5) / 12 turns, or 465
        // degrees, which looks the same as 105.
        float hourTurns = (TimeSystem.Instance.ActiveHour + minuteTurns) / HoursOnDial;
        _hourArrow.LocalEulerAngles = new Vector3(-360 * hourTurns, 0, 0);
        _minuteArrow.LocalEulerAngles = new Vector3(-360 * minuteTurns, 0, 0);
        if (IsSoundOn)
            _arrowSoundSource.PlayOneShot(_tickTockCounter++ % 2 == 0 ? _tickSound : _tockSound);
    }

    void OnNewHour(int hour)
    {
        if (!_isTimeSkippingActive && IsSoundOn)
            StartRoutine(CookooProccess(CallsAt(hour)));
    }

    Routine CookooProccess(int calls)
    {
        // A routine stopped midway may have left this set.
        _cookooAnimator.SetBool(HideCookooState, false);
        _cookooAnimator.SetBool(ShowCookooState, true);
        yield return Wait.Seconds(_delayBeforeStartCookooSound);
        _cookooAnimator.SetBool(ShowCookooState, false);
        while (calls-- > 0)
        {
            _source.PlayOneShot(_cookooSound);
            // The loop test has already lowered the counter, so 0 means the last call, which also
            // hides the bird.
            if (calls == 0)
            {
                _cookooAnimator.SetBool(HideCookooState, true);
                _source.PlayOneShot(_cookooFinishSound);
            }
            yield return Wait.Seconds(_delayBetweenCookooSound);
        }
        _cookooAnimator.SetBool(HideCookooState, false);
    }
}
