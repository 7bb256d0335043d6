/*
 * Describes a box by two corners that belong to it, so boxes that only touch intersect, and
 * Contains can test a point as a box of no size. Nothing puts Min and Max in order; Empty is
 * inside out on purpose, so that the first Including replaces both corners.
 */
namespace Tarnwick.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point gives that point.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Intersects(new(point, point));

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box round this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Absolute values add up the reach of each edge whatever its direction: a 2 by 4 by 1 box
        // turned a quarter about z becomes 4 by 2 by 1.
        var size =
            Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size);
    }
}
