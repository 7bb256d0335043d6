namespace Tarnwick.Engine;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. The first state is where it starts.
/// A graph never changes once built, so any number of animators share it.
/// </summary>
/// <example><code>
/// new AnimationGraph()
///     .State("Idle", idle)
///     .State("Swing", swing, speedParameter: "Haste")
///     .Transition("Idle", "Swing", hands => hands.GetBool("Hit"))
///     .TransitionAtEnd("Swing", "Idle", hands => !hands.GetBool("Hit"));
/// </code></example>
public sealed class AnimationGraph
{
    /// <summary>As the start of a transition: every state but the one it leads to.</summary>
    public const string AnyState = "*";

    const float UsualFadeSeconds = 0.15f;

    internal List<AnimationChannel> Channels { get; } = [];
    internal List<AnimationState> States { get; } = [];
    internal List<AnimationTransition> Transitions { get; } = [];

    /// <summary>A graph that plays one clip from the moment its animator is enabled.</summary>
    public static AnimationGraph Of(AnimationClip clip, string name = "Play") => new AnimationGraph().State(name, clip);

    /// <param name="speedParameter">A float parameter that multiplies the speed; negative plays backwards.</param>
    public AnimationGraph State(string name, AnimationClip clip, float speed = 1, string? speedParameter = null)
    {
        var slots = clip.Tracks.ConvertAll(track => SlotOf(track.Channel));
        var tracks = new KeyTrack?[Channels.Count];
        for (var i = 0; i < slots.Count; i++)
            tracks[slots[i]] = clip.Tracks[i].Track;
        States.Add(new AnimationState(name, clip, speed, speedParameter, tracks));
        return this;
    }

    /// <summary>Taken as soon as the condition holds. Earlier transitions win.</summary>
    public AnimationGraph Transition(
        string from,
        string to,
        Func<Animator, bool> when,
        float fade = UsualFadeSeconds
    ) => Add(new AnimationTransition(from, to, when, fade, WaitsForEnd: false));

    /// <summary>Taken when the clip has ended (a looping one: at the end of a round) and the condition, if any, holds.</summary>
    public AnimationGraph TransitionAtEnd(
        string from,
        string to,
        Func<Animator, bool>? when = null,
        float fade = UsualFadeSeconds
    ) => Add(new AnimationTransition(from, to, when, fade, WaitsForEnd: true));

    /// <summary>A pair of transitions: to <paramref name="on"/> while a bool parameter is set, and back when it is cleared.</summary>
    public AnimationGraph Switch(string off, string on, string parameter, float fade = UsualFadeSeconds) =>
        Transition(off, on, animator => animator.GetBool(parameter), fade)
            .Transition(on, off, animator => !animator.GetBool(parameter), fade);

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    AnimationGraph Add(AnimationTransition transition)
    {
        if (Find(transition.To) == null || (transition.From != AnyState && Find(transition.From) == null))
            throw new ArgumentException(
                $"Declare the states before the transition {transition.From} -> {transition.To}."
            );
        Transitions.Add(transition);
        return this;
    }

    int SlotOf(AnimationChannel channel)
    {
        var slot = Channels.FindIndex(known => known.Key == channel.Key);
        if (slot >= 0)
            return slot;
        Channels.Add(channel);
        return Channels.Count - 1;
    }
}
