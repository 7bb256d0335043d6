/*
 * Advances one state of the graph at a time and poses the joints from it. StepAll runs the enabled
 * animators; each Step takes at most one transition, moves Phase on, raises the events passed and
 * writes the pose. Play, Restart, Show and transitions all go through Enter, which resets the
 * timing and starts the fade. The pose is bound at the first write, so the joints must exist and
 * be at rest by then.
 */
namespace Tarnwick.Engine;

/// <summary>Plays an <see cref="AnimationGraph"/> on the joints under its object. Disabled, it holds its pose and its place.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, float> _parameters = [];
    AnimatedPose? _pose;
    AnimationState? _state;
    float _fadeSeconds;
    float _secondsInState;
    bool _isAtEnd;
    bool _isEntering = true;

    public required AnimationGraph Graph { get; init; }
    public float Speed { get; set; } = 1;

    /// <summary>The cross-fade of <see cref="Play"/>, in seconds.</summary>
    public float PlayFade { get; init; }

    public string StateName => State.Name;

    /// <summary>How far the current clip has come, from 0 to 1.</summary>
    public float Phase { get; private set; }

    static List<Animator> Running => field ??= [];
    static List<Animator> Stepping => field ??= [];

    AnimationState State => _state ??= Graph.States[0];

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    public bool HasState(string name) => Graph.Find(name) != null;

    /// <summary>Goes to a state. One that is already playing plays on; see <see cref="Restart"/>.</summary>
    public void Play(string name)
    {
        // A clip that has run out and does not loop starts again, even under the same name.
        if (name != StateName || (_isAtEnd && !State.Clip.IsLooping))
            Restart(name);
    }

    public void Restart(string name, float phase = 0)
    {
        Enter(name, PlayFade);
        // Enter sets Phase to 0, so the wanted phase must be set after it.
        Phase = phase;
    }

    /// <summary>Poses the joints as at one instant of a state, at once and without its events.</summary>
    public void Show(string name, float phase)
    {
        Enter(name, fadeSeconds: 0);
        Phase = phase;
        WritePose();
    }

    internal static void StepAll()
    {
        // Events may switch animators on and off.
        Stepping.Clear();
        Stepping.AddRange(Running);
        foreach (var animator in Stepping)
        {
            if (animator.IsActiveAndEnabled)
                Guard.Run(animator, static a => a.Step(Time.Delta * a.Speed));
        }
    }

    protected override void WhenEnabled() => Running.Add(this);

    protected override void WhenDisabled() => Running.Remove(this);

    void Step(float seconds)
    {
        // Zero time takes no transition and raises no event, but the pose is still written.
        if (seconds != 0)
        {
            TakeTransition();
            Advance(seconds);
        }
        WritePose();
    }

    void TakeTransition()
    {
        foreach (var way in Graph.Transitions)
        {
            var startsHere = way.From == StateName || (way.From == AnimationGraph.AnyState && way.To != StateName);
            // A missing condition yields null, which is not false and so lets the transition
            // through.
            if (startsHere && (_isAtEnd || !way.WaitsForEnd) && way.When?.Invoke(this) != false)
            {
                Enter(way.To, way.FadeSeconds);
                return;
            }
        }
    }

    void Enter(string name, float fadeSeconds)
    {
        _state = Graph.Find(name) ?? throw new ArgumentException($"{Object.Name} has no animation state {name}.");
        _pose?.BeginFade();
        // Before the first pose is written there is nothing to fade from.
        _fadeSeconds = _pose == null ? 0 : fadeSeconds;
        _secondsInState = Phase = 0;
        _isAtEnd = false;
        _isEntering = true;
    }

    void Advance(float seconds)
    {
        var state = State;
        // An unset speed parameter counts as 1 here, though GetFloat would give 0.
        var rate = state.Speed * (state.SpeedParameter is { } name ? _parameters.GetValueOrDefault(name, 1) : 1);
        // RaiseEvents leaves out its lower bound, so a fresh state starts a hair earlier to
        // include an event at its very first phase.
        var from = _isEntering ? MathF.BitDecrement(Phase) : Phase;
        var to = Phase + seconds * rate / state.Clip.Seconds;
        _secondsInState += MathF.Abs(seconds);
        _isEntering = false;
        _isAtEnd = to >= 1;
        Phase = state.Clip.IsLooping ? to - MathF.Floor(to) : Maths.Clamp01(to);
        RaiseEvents(state.Clip, from, to);
        // Going from 0.9 to 1.2, the call above covers events after 0.9 and this one those from 0
        // to 0.2. If an event entered a state, _isEntering is set again and the rest of the old
        // round is dropped.
        if (_isAtEnd && state.Clip.IsLooping && !_isEntering)
            RaiseEvents(state.Clip, -1, Phase);
    }

    void RaiseEvents(AnimationClip clip, float after, float upTo)
    {
        foreach (var (phase, raise) in clip.Events)
        {
            if (phase > after && phase <= upTo)
                raise(Object);
        }
    }

    void WritePose()
    {
        _pose ??= new AnimatedPose(Graph, Object);
        // A fade of 0 seconds gives 1 without dividing. The weight is then eased: a quarter of the
        // way gives about 0.16.
        var faded = _secondsInState >= _fadeSeconds ? 1 : _secondsInState / _fadeSeconds;
        _pose.Show(State, Phase, faded * faded * (3 - 2 * faded));
    }
}
