namespace Tarnwick.Engine;

/// <summary>Bloom and a faint vignette over the main camera's picture, while enabled.</summary>
public sealed class PostProcessing : Component
{
    float? _bloomIntensity;

    /// <summary>The authored strength, which <see cref="BloomIntensity"/> has until it is set.</summary>
    public float ConfiguredBloomIntensity { get; init; } = 1;

    public float BloomIntensity
    {
        get => _bloomIntensity ?? ConfiguredBloomIntensity;
        set => _bloomIntensity = value;
    }

    protected override void WhenEnabled() => Visuals.PostProcessors.Add(this);

    protected override void WhenDisabled() => Visuals.PostProcessors.Remove(this);
}
