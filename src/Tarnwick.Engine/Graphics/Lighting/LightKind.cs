namespace Tarnwick.Engine;

public enum LightKind
{
    Point,

    /// <summary>The sun, shining along its object's forward axis. While it points upwards the moon, opposite, takes over.</summary>
    Directional,
}
