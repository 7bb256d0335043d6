namespace Tarnwick.Engine;

public sealed class CapsuleCollider : RoundCollider
{
    readonly Vector3[] _ends = new Vector3[2];

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The local direction of its length.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.UnitY;

    private protected override Convex BuildShape()
    {
        var scale = Vector3.Abs(Object.WorldScale);
        var across = scale * (Vector3.One - Vector3.Abs(Axis));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var halfLength = MathF.Max(0, Height * (scale * Axis).Length() / 2 - radius);

        // A walker stays upright even while its object is tilted to look at something.
        var isUpright = Body is { FreezeRotation: true } && Axis == Vector3.UnitY;
        _ends[0] = (isUpright ? Axis : Vector3.Transform(Axis, Object.Rotation)) * halfLength;
        _ends[1] = -_ends[0];
        return new(_ends, Object.ToWorld(Center), radius);
    }
}
