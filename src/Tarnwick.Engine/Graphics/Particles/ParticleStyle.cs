namespace Tarnwick.Engine;

/// <summary>
/// What an emitter's particles look like and how they move. Lengths and speeds grow with the object's scale.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once by every <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> lasts after a start.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>The size of the box, centred on the object, in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>Starting velocity, along the object's own axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Up to this many metres a second are added in a random direction.</summary>
    public float Spread { get; init; }

    /// <summary>In world space: gravity, buoyancy, wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly the starting velocity dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres that a particle wanders to either side.</summary>
    public float Flutter { get; init; }

    /// <summary>Width at birth, in metres.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>Width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Color Color { get; init; } = new(1, 1, 1, 1);

    /// <summary>The colour at death, if another. Particles fade out at the very end either way.</summary>
    public Color? EndColor { get; init; }

    public ParticleShape Shape { get; init; }

    public Shading Shading { get; init; }

    /// <summary>Living particles move with the object (a carried torch) instead of staying behind.</summary>
    public bool MovesWithEmitter { get; init; }

    /// <summary>Weather: <see cref="Volume"/> repeats endlessly, and the part round the camera is drawn.</summary>
    public bool SurroundsCamera { get; init; }
}
