namespace Tarnwick.Desktop;

/// <summary>
/// A rectangle through the middle of solid walls: it lies at <see cref="Offset"/> along <see cref="Normal"/>, and spans
/// <see cref="Low"/> to <see cref="High"/> along <see cref="Across"/> and <see cref="Upward"/>, all in the world.
/// </summary>
readonly record struct SolidRect(
    Vector3 Normal,
    float Offset,
    Vector3 Across,
    Vector3 Upward,
    Vector2 Low,
    Vector2 High,
    float HalfThickness
)
{
    public Vector3 At(float across, float upward) => Normal * Offset + Across * across + Upward * upward;

    public bool IsInPlaneWith(in SolidRect other) =>
        Vector3.Dot(Normal, other.Normal) > 1 - SolidRects.Tolerance
        && Vector3.Dot(Across, other.Across) > 1 - SolidRects.Tolerance
        && MathF.Abs(Offset - other.Offset) < SolidRects.Tolerance;
}
