namespace Tarnwick.Engine;

/// <summary>
/// Throws particles. Their paths are formulas of their age and births are caught up on demand,
/// so an emitter that nobody draws costs nothing. Play, Stop and Pause reach the emitters of children too.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    readonly ParticleSwarm _swarm = new();

    float _clock;
    float _lastSeen;
    float _startedAt;
    float _bornUntil;
    bool _isRunning;

    public required ParticleStyle Style { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Switches new births off and on without stopping the emitter.</summary>
    public bool IsEmitting
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying
    {
        get
        {
            Tick();
            float lasts = (Style.Rate > 0 ? Style.Duration : 0) + Style.Lifetime.Max;
            return _isRunning && !IsPaused && _clock - _startedAt < lasts;
        }
    }

    /// <summary>Starts the emitter, or lets a paused one go on.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Start());

    /// <summary>Ends the births. Living particles play out.</summary>
    public void Stop(bool withChildren = true) =>
        Apply(withChildren, static emitter => emitter._isRunning = emitter.IsPaused = false);

    public void Pause(bool withChildren = true) => Apply(withChildren, static emitter => emitter.IsPaused = true);

    public void Clear(bool withChildren = true) => Apply(withChildren, static emitter => emitter._swarm.Clear());

    /// <summary>Adds the living particles to a list.</summary>
    public void Collect(List<Particle> particles, Vector3 cameraPosition)
    {
        CatchUp();
        _swarm.Collect(particles, Style, Object, _clock, cameraPosition);
    }

    protected override void WhenEnabled()
    {
        Join(Visuals.Emitters, this);
        _lastSeen = Time.Now;
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void WhenDisabled()
    {
        Leave(Visuals.Emitters);
        _swarm.Clear();
        _isRunning = IsPaused = false;
    }

    void Apply(bool withChildren, Action<ParticleEmitter> change)
    {
        IEnumerable<ParticleEmitter> emitters = withChildren
            ? Object.GetAllInChildren<ParticleEmitter>(includeInactive: true)
            : [this];
        foreach (var emitter in emitters)
        {
            emitter.CatchUp();
            change(emitter);
        }
    }

    void Start()
    {
        // The clock of an idle emitter has not been kept; a burst would be born long ago.
        Tick();
        bool resumes = IsPaused && _isRunning;
        IsPaused = false;
        if (resumes || !IsActiveAndEnabled)
            return;
        _isRunning = true;
        _startedAt = _bornUntil = _clock;
        _swarm.Bury(_clock);
        for (int i = 0; IsEmitting && i < Style.Burst; i++)
            _swarm.Bear(Style, Object, _clock);
    }

    void Tick()
    {
        if (!IsPaused)
            _clock += Time.Now - _lastSeen;
        _lastSeen = Time.Now;
    }

    void CatchUp()
    {
        if (!_isRunning && _swarm.IsEmpty)
            return;
        Tick();
        _swarm.Bury(_clock);
        if (!_isRunning || !IsEmitting || Style.Rate <= 0)
        {
            _bornUntil = _clock;
            return;
        }
        float from = MathF.Max(_bornUntil, _clock - Style.Lifetime.Max);
        int births = Math.Max(0, (int)((MathF.Min(_clock, _startedAt + Style.Duration) - from) * Style.Rate));
        for (int i = 1; i <= births; i++)
            _swarm.Bear(Style, Object, from + i / Style.Rate);
        _bornUntil = from + births / Style.Rate;
    }
}
