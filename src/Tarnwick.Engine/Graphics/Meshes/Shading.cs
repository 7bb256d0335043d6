namespace Tarnwick.Engine;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Adds its light to what lies behind: flames, beams, sparks.</summary>
    Additive,
}
