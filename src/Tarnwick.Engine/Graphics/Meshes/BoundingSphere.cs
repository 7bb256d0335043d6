/*
 * Bounds a posed mesh with one sphere, its centre moved by the pose and its radius scaled to suit.
 */
namespace Tarnwick.Engine;

public readonly record struct BoundingSphere(Vector3 Centre, float Radius)
{
    public static BoundingSphere Of(Mesh mesh, in Matrix4x4 pose)
    {
        // The longest row is the largest axis scale: scales of 1, 3 and 2 triple the radius.
        float scaleSquared = MathF.Max(
            pose.X.LengthSquared(),
            MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())
        );
        return new(Vector3.Transform(mesh.Bounds.Centre, pose), mesh.Radius * MathF.Sqrt(scaleSquared));
    }
}
