/*
 * Samples a value from keys sorted by phase. The constructor wraps a looping track and works out a
 * slope for each inner key; ValueAt then finds the two keys around a phase, and Between joins
 * them. Nothing changes after construction, so a track can be shared.
 */
namespace Tarnwick.Engine;

/// <summary>Keyframes joined by a curve that eases into every turning point and never overshoots a key.</summary>
public sealed class KeyTrack
{
    readonly Keyframe[] _keys;
    readonly Vector3[] _slopes;
    readonly bool _isLinear;

    public KeyTrack(IEnumerable<Keyframe> keys, bool isLooping, bool isLinear = false)
    {
        _keys = [.. keys.OrderBy(key => key.Phase)];
        if (_keys.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        // Copies from the neighbouring rounds close the loop: keys at 0.2 and 0.7 become -0.3,
        // 0.2, 0.7, 1.2 and 1.7.
        if (isLooping && _keys[^1].Phase - _keys[0].Phase < 1)
            _keys = [Shifted(_keys[^1], -1), .. _keys, Shifted(_keys[0], 1), Shifted(_keys[1 % _keys.Length], 1)];
        _isLinear = isLinear;
        _slopes = new Vector3[_keys.Length];
        // The outermost keys keep a slope of 0.
        for (var i = 1; i < _keys.Length - 1; i++)
            _slopes[i] = Blend(SlopeAfter(i - 1), SlopeAfter(i));
    }

    public Vector3 ValueAt(float phase)
    {
        if (phase <= _keys[0].Phase)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (phase < _keys[i].Phase)
                return Between(i - 1, i, phase);
        }
        return _keys[^1].Value;
    }

    Vector3 Between(int from, int to, float phase)
    {
        var span = _keys[to].Phase - _keys[from].Phase;
        var t = (phase - _keys[from].Phase) / span;
        if (_isLinear)
            return Vector3.Lerp(_keys[from].Value, _keys[to].Value, t);
        var eased = Vector3.Lerp(_keys[from].Value, _keys[to].Value, t * t * (3 - 2 * t));
        // The added term is 0 at both keys, so it bends the curve towards their slopes without
        // moving it off their values.
        return eased + span * t * (1 - t) * (_slopes[from] * (1 - t) - _slopes[to] * t);
    }

    /// <summary>
    /// The lower limit avoids dividing by zero when two keys share a phase.
    /// </summary>
    Vector3 SlopeAfter(int i) =>
        (_keys[i + 1].Value - _keys[i].Value) / MathF.Max(_keys[i + 1].Phase - _keys[i].Phase, 1e-5f);

    static Keyframe Shifted(Keyframe key, float by) => key with { Phase = key.Phase + by };

    /// <summary>
    /// Each axis blends alone: slopes 1 and 3 give 1.5, while opposite signs give 0, a flat turning
    /// point.
    /// </summary>
    static Vector3 Blend(Vector3 a, Vector3 b) => new(Blend(a.X, b.X), Blend(a.Y, b.Y), Blend(a.Z, b.Z));

    // The harmonic mean keeps the curve between its keys.
    static float Blend(float a, float b) => a * b <= 0 ? 0 : 2 * a * b / (a + b);
}
