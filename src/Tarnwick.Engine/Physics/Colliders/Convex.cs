using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>
/// Every shape in the world is made of these: the hull of some points, rounded by a radius. One point is a sphere, two
/// a capsule, three a triangle. The points are offsets from the origin, which keeps the sums exact far out on a map.
/// </summary>
readonly record struct Convex(ArraySegment<Vector3> Points, Vector3 Origin, float Radius) : ISupportMappable
{
    const float Touching = 1e-3f;

    public JBoundingBox Box => Boxes.Of(Points, Origin, Radius);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points.AsSpan())
            if (Vector3.Dot(point, towards) is var along && along > reach)
                (farthest, reach) = (point, along);
        result = Radius > 0 && towards != Vector3.Zero ? farthest + Vector3.Normalize(towards) * Radius : farthest;
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var each in Points.AsSpan())
            sum += each;
        point = sum / Points.Count;
    }

    public bool Overlaps(in Convex other) =>
        !CoresApart(other, out _, out _, out var distance) || distance <= Radius + other.Radius;

    /// <summary>The point of <paramref name="other"/> nearest to this shape, or deepest in it.</summary>
    public Touch Measure(in Convex other)
    {
        if (CoresApart(other, out var nearest, out var normal, out var distance) && distance > Touching)
            return new(nearest + normal * other.Radius, normal, distance - Radius - other.Radius);

        var solved = NarrowPhase.Collision(
            this,
            other,
            JQuaternion.Identity,
            other.Origin - Origin,
            out _,
            out var deepest,
            out var inwards,
            out var depth
        );
        return solved
            ? new(Origin + (Vector3)deepest, -(Vector3)inwards, -depth)
            : new(Origin, Vector3.UnitY, float.MaxValue);
    }

    public bool Intercept(in Cast cast, out float distance, out Vector3 normal)
    {
        var start = cast.Origin - Origin;
        if (Points.Count == 3 && cast.Radius == 0)
            return MeetsTriangle(start, cast.Direction, out distance, out normal) && distance <= cast.Length;

        var swollen = this with { Radius = Radius + cast.Radius };
        var isHit = NarrowPhase.RayCast(swollen, start, cast.Direction, out distance, out var roughNormal);
        normal = roughNormal;
        if (!isHit || distance <= 0 || distance > cast.Length)
            return false;

        // On a rounded surface the search leaves the normal a little off; the way out from the core is exact.
        if (
            swollen.Radius > 0
            && NarrowPhase.Distance(
                Core,
                SupportPrimitives.CreatePoint(),
                JQuaternion.Identity,
                start + cast.Direction * distance,
                out _,
                out _,
                out var outwards,
                out _
            )
        )
            normal = outwards;
        return true;
    }

    Convex Core => this with { Radius = 0 };

    bool CoresApart(in Convex other, out Vector3 nearest, out Vector3 normal, out float distance)
    {
        var apart = NarrowPhase.Distance(
            Core,
            other.Core,
            JQuaternion.Identity,
            other.Origin - Origin,
            out _,
            out var point,
            out var towards,
            out distance
        );
        (nearest, normal) = (Origin + (Vector3)point, -(Vector3)towards);
        return apart;
    }

    bool MeetsTriangle(Vector3 start, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Neighbours overlap by this share of their size, so that no ray slips between them.
        const float Seam = 1e-4f;

        var (first, second, offset) = (Points[1] - Points[0], Points[2] - Points[0], start - Points[0]);
        var face = Vector3.Cross(first, second);
        var approach = -Vector3.Dot(direction, face);
        var across = Vector3.Cross(offset, direction);
        var (u, v) = (Vector3.Dot(second, across) / approach, -Vector3.Dot(first, across) / approach);
        distance = Vector3.Dot(offset, face) / approach;
        normal = Vector3.Normalize(approach > 0 ? face : -face);
        return distance > 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam;
    }
}
