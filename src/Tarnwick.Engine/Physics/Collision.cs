namespace Tarnwick.Engine;

/// <summary>The start of a contact. The normal points away from the other collider; the speed is that of the approach.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, float Speed);
