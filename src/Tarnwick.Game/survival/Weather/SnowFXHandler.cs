/*
 * Runs one snow emitter at a time and swaps it when the schedule in _snowSettings names another
 * strength. Initialize takes a first reading shortly after creation, and from then on each new
 * hour looks for its entry and passes the emitter to ChangeTo, which lets the old one die down
 * while the new one starts. New days shift the schedule, and the quality level chooses which set
 * of emitters the next change draws from. Pause and Resume act on _currentSnowFx alone.
 */
namespace Tarnwick.Game;

/// <summary>Changes the snowfall on a schedule that drifts an hour later every day.</summary>
sealed class SnowFXHandler : Component, IEventable, IPausable
{
    const float StartDelaySeconds = 1;

    internal bool _isActive = true;
    internal List<SnowSetting> _snowSettings = [];

    /// <summary>The cheap and the rich emitters, each in the order of <see cref="SnowTypes"/>.</summary>
    internal ParticleEmitter[] _lowSnowFX = [];
    internal ParticleEmitter[] _highSnowFx = [];

    /// <summary>Seconds that a change of weather takes.</summary>
    internal float _timeToUpdate;

    /// <summary>
    /// One set to each emitter, because one ends while another starts, and in a shared set the
    /// second change would replace the first.
    /// </summary>
    readonly Dictionary<ParticleEmitter, RoutineSet> _changes = [];

    ParticleEmitter[] _snowFx = [];
    ParticleEmitter? _currentSnowFx;
    bool _isInitialized;

    public void SetEvents()
    {
        TimeSystem.NewHour += OnNewHour;
        TimeSystem.NewDay += OnNewDay;
        QualitySystem.OnSetQualityLevel += OnSetQualityLevel;
    }

    public void ClearEvents()
    {
        TimeSystem.NewHour -= OnNewHour;
        TimeSystem.NewDay -= OnNewDay;
        QualitySystem.OnSetQualityLevel -= OnSetQualityLevel;
    }

    public void Pause() => _currentSnowFx?.Pause();

    public void Resume() => _currentSnowFx?.Play();

    protected override void WhenCreated()
    {
        _snowFx = _lowSnowFX;
        if (_isActive)
            CallLater(nameof(Initialize), StartDelaySeconds);
    }

    void Initialize() => OnNewHour(TimeSystem.Instance.ActiveHour);

    void OnNewHour(int hour)
    {
        if (!_isActive)
            return;
        // After the first reading only an entry for exactly this hour counts, the last listed if
        // two share it; without one, the present snowfall goes on.
        var due = _isInitialized
            ? _snowSettings.FindLast(entry => entry.Hour == hour)
            : _snowSettings.Find(entry => entry.Hour >= hour);
        _isInitialized = true;
        if (due != null)
            ChangeTo(_snowFx[(int)due.Type]);
    }

    /// <summary>
    /// Builds a new list of copied entries, so the old ones stay unchanged. An entry at 23 moves to
    /// (23 + 1) % 24 = 0 but keeps its place in the list.
    /// </summary>
    void OnNewDay(int day) =>
        _snowSettings = _snowSettings.ConvertAll(entry =>
            entry with
            {
                Hour = (entry.Hour + 1) % TimeSystem.HoursInDay,
            }
        );

    /// <summary>
    /// The emitter now running is left alone; the new set is used from the next scheduled change.
    /// </summary>
    void OnSetQualityLevel(QualityTypes quality) => _snowFx = quality >= QualityTypes.High ? _highSnowFx : _lowSnowFX;

    void ChangeTo(ParticleEmitter next)
    {
        // The same strength twice in a row must not restart snow that is already falling.
        if (next == _currentSnowFx)
            return;
        // The object is switched off a tenth later than the snow takes to stop: with 10 seconds,
        // after 11.
        if (_currentSnowFx?.Object is { } ending)
            ChangesOf(_currentSnowFx)
                .Replace(
                    VeskLibrary.ChangeParticlesDelay(ending, false, _timeToUpdate),
                    VeskLibrary.Deactivate(ending, _timeToUpdate * 1.1f)
                );

        _currentSnowFx = next;
        next.Object.SetActive(true);
        // Replaces a Deactivate still waiting from this emitter's last ending, which would switch
        // it off in the middle of its snowfall.
        ChangesOf(next).Replace(VeskLibrary.PlayParticleDelay(next.Object, _timeToUpdate));
    }

    // During a night's sleep an emitter can be chosen again while its own ending is still pending.
    RoutineSet ChangesOf(ParticleEmitter emitter) =>
        _changes.GetValueOrDefault(emitter) ?? (_changes[emitter] = new(this));
}
