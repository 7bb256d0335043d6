/*
 * Turns an animation state's tracks into values on live joints. The constructor binds each of the
 * graph's channels to its joint, and Show then samples, blends and writes the values in channel
 * order. BeginFade must run before the first Show of a new state, so that the blend has its
 * starting values.
 */
namespace Tarnwick.Engine;

/// <summary>A graph's channels bound to the joints under one object, with the values last written to them.</summary>
sealed class AnimatedPose
{
    readonly List<AnimationChannel> _channels;
    readonly Action<Vector3>[] _writers;
    readonly Vector3[] _values;
    readonly Vector3[] _fadingFrom;
    bool _isWritten;

    public AnimatedPose(AnimationGraph graph, SceneObject root)
    {
        _channels = graph.Channels;
        _writers = [.. _channels.Select(channel => channel.Bind(JointOf(root, channel.Joint)))];
        _values = [.. _channels.Select(channel => channel.Rest)];
        _fadingFrom = [.. _values];
    }

    /// <summary>Fades start from whatever is showing, so one that interrupts another never jumps.</summary>
    public void BeginFade() => _values.CopyTo(_fadingFrom, 0);

    public void Show(AnimationState state, float phase, float weight)
    {
        for (var i = 0; i < _values.Length; i++)
        {
            // A state's tracks stop at the channels known when it was added to the graph; later
            // channels rest.
            var track = i < state.Tracks.Length ? state.Tracks[i] : null;
            var value = track?.ValueAt(phase) ?? _channels[i].Rest;
            if (weight < 1)
                value = Vector3.Lerp(_fadingFrom[i], value, weight);
            // Unchanged values are skipped, except on the first call, which writes them all.
            if (_isWritten && value == _values[i])
                continue;
            _values[i] = value;
            _writers[i](value);
        }
        _isWritten = true;
    }

    static SceneObject JointOf(SceneObject root, string name) =>
        name == AnimationClip.Self
            ? root
            : Search(root, name) ?? throw new InvalidOperationException($"{root.Name} has no joint named {name}.");

    static SceneObject? Search(SceneObject parent, string name)
    {
        // Depth first: a child's whole subtree is searched before its next sibling, and the first
        // match wins.
        foreach (var child in parent.Children)
        {
            if ((child.Name == name ? child : Search(child, name)) is { } joint)
                return joint;
        }
        return null;
    }
}
