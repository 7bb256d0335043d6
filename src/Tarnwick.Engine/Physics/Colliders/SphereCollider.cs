namespace Tarnwick.Engine;

public sealed class SphereCollider : Collider
{
    static readonly Vector3[] Core = [Vector3.Zero];

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Convex BuildShape()
    {
        var scale = Vector3.Abs(Object.WorldScale);
        return new(Core, Object.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
