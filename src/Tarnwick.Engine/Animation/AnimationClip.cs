namespace Tarnwick.Engine;

/// <summary>
/// Key-framed motion of named joints: descendants of the animator's object, or <see cref="Self"/>.
/// Keys stand at phases from 0 to 1 and are relative to the pose in which the joints were built, so a joint that a
/// clip does not mention rests. A looping clip closes itself: its last key leads back to its first.
/// </summary>
/// <example><code>
/// new AnimationClip(0.8f)
///     .Turn("Arm", (0, 0, 0, 0), (0.4f, -70, 0, 10), (0.55f, 40, 0, 0), (1, 0, 0, 0))
///     .Event&lt;Hands&gt;(0.55f, hands => hands.Strike());
/// </code></example>
public sealed class AnimationClip(float seconds, bool looping = false)
{
    /// <summary>The joint name of the animator's own object.</summary>
    public const string Self = "";

    public float Seconds => seconds;
    public bool IsLooping => looping;

    internal List<(AnimationChannel Channel, KeyTrack Track)> Tracks { get; } = [];
    internal List<(float Phase, Action<SceneObject> Raise)> Events { get; } = [];

    /// <summary>A clip that leaves every joint at rest.</summary>
    public static AnimationClip Still => new(1, looping: true);

    /// <summary>Shifts a joint, in its parent's units.</summary>
    public AnimationClip Move(string joint, params IEnumerable<Keyframe> keys) =>
        Add(AnimationChannel.Position(joint), keys);

    /// <summary>Turns a joint about its own axes, in degrees.</summary>
    public AnimationClip Turn(string joint, params IEnumerable<Keyframe> keys) =>
        Add(AnimationChannel.Rotation(joint), keys);

    /// <summary>Turns a joint about its x axis alone: keys are <c>(phase, degrees)</c>, positive dips the front.</summary>
    public AnimationClip Pitch(string joint, params IEnumerable<Keyframe> keys) =>
        Turn(joint, keys.Select(key => key with { Value = key.Value * Vector3.UnitX }));

    /// <summary>Turns a joint at a steady rate, through the given angles in the length of the clip.</summary>
    public AnimationClip Spin(string joint, Vector3 degrees) =>
        Add(AnimationChannel.Rotation(joint), [(0, Vector3.Zero), (1, degrees)], isLinear: true);

    public AnimationClip Scale(string joint, params IEnumerable<Keyframe> keys) =>
        Add(AnimationChannel.Scale(joint), keys);

    /// <summary>Drives any number on a joint's component (a light's intensity, a panel's place). It rests at 0.</summary>
    /// <param name="property">Names the number, so that clips which drive the same one fade into each other.</param>
    public AnimationClip Drive<T>(
        string joint,
        string property,
        Action<T, float> set,
        params IEnumerable<Keyframe> keys
    )
        where T : Component =>
        Add(
            new AnimationChannel(
                joint,
                property,
                Vector3.Zero,
                target =>
                {
                    var component = target.Require<T>();
                    return value => set(component, value.X);
                }
            ),
            keys
        );

    /// <summary>Calls the nearest <typeparamref name="T"/> at or above the animator, else below it, when the phase is passed.</summary>
    public AnimationClip Event<T>(float phase, Action<T> call)
        where T : class
    {
        Events.Add(
            (
                phase,
                owner =>
                {
                    if ((owner.GetInParents<T>() ?? owner.GetInChildren<T>()) is { } listener)
                        call(listener);
                }
            )
        );
        Events.Sort((a, b) => a.Phase.CompareTo(b.Phase));
        return this;
    }

    /// <summary>How far a joint is shifted at a phase, for keying other joints to match.</summary>
    public Vector3 OffsetOf(string joint, float phase) => ValueOf(AnimationChannel.Position(joint), phase);

    /// <summary>How far a joint is turned at a phase, in degrees.</summary>
    public Vector3 AnglesOf(string joint, float phase) => ValueOf(AnimationChannel.Rotation(joint), phase);

    Vector3 ValueOf(AnimationChannel channel, float phase) =>
        Tracks.Find(track => track.Channel.Key == channel.Key).Track?.ValueAt(phase) ?? channel.Rest;

    AnimationClip Add(AnimationChannel channel, IEnumerable<Keyframe> keys, bool isLinear = false)
    {
        Tracks.RemoveAll(track => track.Channel.Key == channel.Key);
        Tracks.Add((channel, new KeyTrack(keys, looping, isLinear)));
        return this;
    }
}
