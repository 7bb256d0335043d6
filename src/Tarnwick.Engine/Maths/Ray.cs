/*
 * Normalizes its direction once, so PointAt measures true distance, or stays at Origin for zero.
 */
namespace Tarnwick.Engine;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of unit length, or zero.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
