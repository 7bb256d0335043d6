/*
 * Builds a sphere as one point rounded by Radius times the largest absolute scale, so it stays
 * round.
 */
namespace Tarnwick.Engine;

public sealed class SphereCollider : RoundCollider
{
    static readonly Vector3[] Core = [Vector3.Zero];

    private protected override Convex BuildShape()
    {
        var scale = Vector3.Abs(Object.WorldScale);
        return new(Core, Object.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
