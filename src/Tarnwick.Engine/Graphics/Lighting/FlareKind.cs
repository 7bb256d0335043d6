namespace Tarnwick.Engine;

public enum FlareKind
{
    /// <summary>A halo at the object's position.</summary>
    Lamp,

    /// <summary>The halo round the sun, wherever that stands.</summary>
    Sun,

    /// <summary>The halo round the moon.</summary>
    Moon,
}
