namespace Tarnwick.Engine;

/// <summary>A particle as it is to be drawn now, in world space. The angle is in radians.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Color Color);
