namespace Tarnwick.Desktop;

/// <summary>The points that lie at least the given offset along the normal.</summary>
readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    public static HalfPlane Through(Vector2 point, Vector2 normal) => new(normal, Vector2.Dot(normal, point));

    public float DepthOf(Vector2 point) => Vector2.Dot(Normal, point) - Offset;
}
