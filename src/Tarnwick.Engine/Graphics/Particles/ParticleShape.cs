namespace Tarnwick.Engine;

public enum ParticleShape
{
    /// <summary>A blurred puff: smoke, breath, powder, glow.</summary>
    Soft,

    /// <summary>A crisp disc: snowflakes, drops.</summary>
    Dot,

    /// <summary>A tumbling four-cornered shard: chips, flames, sparks.</summary>
    Shard,
}
