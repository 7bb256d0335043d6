namespace Tarnwick.Engine;

/// <summary>
/// A mono sound whose length is known at once and whose samples are made on first use,
/// so that a game without loudspeakers never pays for synthesis.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> _samples = new(render);

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    /// <summary>The end runs seamlessly into the beginning.</summary>
    public bool IsSeamless { get; init; }

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Synthesises the sound when nobody has yet; safe on any thread.</summary>
    public float[] Samples => _samples.Value;

    public override string ToString() => Name;
}
