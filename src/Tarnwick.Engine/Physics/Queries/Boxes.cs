/*
 * Builds, grows and compares the axis-aligned boxes that collider searches use; a margin moves
 * both faces of each axis outwards, so 0.5 makes a box longer by 1.
 */
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

static class Boxes
{
    public static JBoundingBox Around(Vector3 min, Vector3 max, float margin) =>
        new(min - new Vector3(margin), max + new Vector3(margin));

    public static JBoundingBox Grown(this in JBoundingBox box, float margin) => Around(box.Min, box.Max, margin);

    public static bool Touches(this in JBoundingBox box, in JBoundingBox other) => !JBoundingBox.Disjoint(box, other);

    public static JBoundingBox Of(ReadOnlySpan<Vector3> points, Vector3 origin, float margin)
    {
        // Without a first point to start from, only the margin around the origin is left.
        if (points.IsEmpty)
            return Around(origin, origin, margin);

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Around(origin + min, origin + max, margin);
    }
}
