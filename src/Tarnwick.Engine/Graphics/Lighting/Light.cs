namespace Tarnwick.Engine;

public sealed class Light : Visual
{
    public LightKind Kind { get; set; }

    /// <summary>For the sun: the colour that white snow takes on in full light.</summary>
    public Color Color { get; set; } = new(1, 1, 1, 1);

    /// <summary>For the sun, 0 to 1: how far lit faces go from the ambient colour to the sun's. About 1 for a lamp, 2 for a blaze.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point light has died away.</summary>
    public float Range { get; set; } = 8;

    /// <summary>0 to 1: how much a point light wavers, as a flame's does.</summary>
    public float Flicker { get; set; }

    /// <summary>For a point light: the walls that keep it in its room.</summary>
    public LightWalls Walls { get; } = new();

    protected override void WhenEnabled() => Join(Visuals.Lights, this);

    protected override void WhenDisabled() => Leave(Visuals.Lights);
}
