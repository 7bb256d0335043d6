namespace Tarnwick.Engine;

/// <summary>A soft halo round a source of light. Black, or an alpha of 0, hides it.</summary>
public sealed class Flare : Visual
{
    public FlareKind Kind { get; set; }

    public Color Color { get; set; } = new(1, 0.8f, 0.5f, 1);

    /// <summary>The width of a lamp's halo in metres.</summary>
    public float Size { get; set; } = 1;

    protected override void WhenEnabled() => Join(Visuals.Flares, this);

    protected override void WhenDisabled() => Leave(Visuals.Flares);
}
