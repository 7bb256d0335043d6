namespace Tarnwick.Engine;

/// <summary>Carries its object along a spline, and stops at the end.</summary>
public sealed class SplineFollower : Component
{
    const float Probe = 0.001f;

    float _along;

    public required Spline Path { get; init; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; }

    protected override void EveryFrame()
    {
        var metresPerProbe = Vector3.Distance(Path.Evaluate(_along), Path.Evaluate(_along + Probe));
        if (metresPerProbe > 0)
            _along = Maths.Clamp01(_along + Probe * Speed * Time.Delta / metresPerProbe);
        Object.Position = Path.Evaluate(_along);
    }
}
