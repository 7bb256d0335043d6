/*
 * Returns only the echoes of a signal fed in sample by sample: six damped feedback delays run in
 * parallel, then their sum passes through two all-pass stages. State carries over between calls,
 * so each signal needs its own instance.
 */
namespace Tarnwick.Engine;

/// <summary>Damped echoes of unrelated lengths, smeared by two all-pass stages.</summary>
sealed class Reverberator(float seconds)
{
    const float Damping = 0.35f;
    const float Diffusion = 0.5f;

    static readonly int[] EchoSamples = [1117, 1277, 1423, 1559, 1801, 2003];
    static readonly int[] SmearSamples = [557, 227];

    readonly float[][] _echoes = [.. EchoSamples.Select(count => new float[count])];
    readonly float[][] _smears = [.. SmearSamples.Select(count => new float[count])];
    readonly float[] _damped = new float[EchoSamples.Length];

    // Each echo has lost 60 dB when the time is up.
    readonly float[] _feedback =
    [
        .. EchoSamples.Select(count => MathF.Pow(0.001f, count / (seconds * AudioClip.SampleRate))),
    ];

    int _position;

    public float Process(float input)
    {
        var sum = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            ref var cell = ref _echoes[i][_position % EchoSamples[i]];
            // The cell still holds what was written a full delay ago, so nothing sounds for the
            // first 1117 samples, about 25 ms.
            sum += cell / 3;
            // Keeps 35% of the previous value, so high tones die sooner than low ones.
            _damped[i] = float.Lerp(cell, _damped[i], Damping);
            cell = input + _damped[i] * _feedback[i];
        }
        foreach (var smear in _smears)
        {
            ref var cell = ref smear[_position % smear.Length];
            var fed = sum + cell * Diffusion;
            (sum, cell) = (cell - fed * Diffusion, fed);
        }
        _position++;
        return sum;
    }
}
