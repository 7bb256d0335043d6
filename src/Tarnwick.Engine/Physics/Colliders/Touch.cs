namespace Tarnwick.Engine;

/// <summary>A point on a surface, the way out of it, and the gap to the shape that nears it (negative once inside).</summary>
readonly record struct Touch(Vector3 Point, Vector3 Normal, float Gap);
