/*
 * Takes four inward-facing planes from a view-projection matrix in Enclose, for Touches to test
 * spheres against; near and far are left out.
 */
namespace Tarnwick.Desktop;

/// <summary>The four sides of a view.</summary>
sealed class Frustum
{
    readonly Plane[] _sides = new Plane[4];

    public void Enclose(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _sides[0] = Plane.Normalize(new Plane(columns.W + columns.X));
        _sides[1] = Plane.Normalize(new Plane(columns.W - columns.X));
        _sides[2] = Plane.Normalize(new Plane(columns.W + columns.Y));
        _sides[3] = Plane.Normalize(new Plane(columns.W - columns.Y));
    }

    public bool Touches(in BoundingSphere sphere)
    {
        // With radius 2, a centre 3 outside a side gives -3 < -2: wholly out.
        foreach (var side in _sides)
            if (Plane.DotCoordinate(side, sphere.Centre) < -sphere.Radius)
                return false;
        return true;
    }
}
