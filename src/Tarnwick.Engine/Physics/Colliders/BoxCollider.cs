/*
 * Builds a box as a hull of eight corner offsets and meets thin rays in the box's own frame.
 * BuildShape stores the half size and rotation that Trace reads; Intercept asks for Box before
 * Trace, which refreshes them after a change.
 */
namespace Tarnwick.Engine;

public sealed class BoxCollider : Collider
{
    readonly Vector3[] _corners = new Vector3[8];
    Vector3 _halfSize;
    Quaternion _rotation;

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex BuildShape()
    {
        (_halfSize, _rotation) = (Vector3.Abs(Size * Object.WorldScale) / 2, Object.Rotation);
        // The three low bits of i pick the signs of X, Y and Z, so 5 gives (+, -, +).
        for (var i = 0; i < _corners.Length; i++)
            _corners[i] = Vector3.Transform(_halfSize * new Vector3(Side(i & 1), Side(i & 2), Side(i & 4)), _rotation);
        return new(_corners, Object.ToWorld(Center), 0);

        static float Side(int bit) => bit == 0 ? -1 : 1;
    }

    // Building pieces are aligned to the normals of boxes, so rays get the exact face.
    private protected override bool Trace(in Cast cast, out float distance, out Vector3 normal)
    {
        if (cast.Radius > 0)
            return base.Trace(cast, out distance, out normal);

        normal = default;
        var inverse = Quaternion.Conjugate(_rotation);
        var local = cast with
        {
            Origin = Vector3.Transform(cast.Origin - Shape.Origin, inverse),
            Direction = Vector3.Transform(cast.Direction, inverse),
        };
        if (!local.Clip(-_halfSize, _halfSize, out distance, out _) || distance <= 0)
            return false;

        // On the struck face this is about 0 and elsewhere negative, so the largest component
        // names the axis: half size 1 and a hit at (-1, 0.2, 0.5) give (0, -0.8, -0.5), hence X.
        var outside = Vector3.Abs(local.At(distance)) - _halfSize;
        var axis =
            outside.X >= outside.Y && outside.X >= outside.Z ? 0
            : outside.Y >= outside.Z ? 1
            : 2;
        normal[axis] = local.Direction[axis] > 0 ? -1 : 1;
        normal = Vector3.Transform(normal, _rotation);
        return true;
    }
}
