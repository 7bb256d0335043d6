namespace Tarnwick.Engine;

public enum NavPathStatus
{
    /// <summary>The path ends at the goal.</summary>
    Complete,

    /// <summary>The goal cannot be reached; the path ends as near to it as one can walk.</summary>
    Partial,

    /// <summary>The start or the goal is not near walkable ground.</summary>
    Invalid,
}
