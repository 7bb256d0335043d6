namespace Tarnwick.Game;

static class PieceRays
{
    /// <summary>The piece that a ray meets first; none if it meets nothing, or something else.</summary>
    public static ConstructionObject? Cast(Vector3 origin, Vector3 direction, float length, LayerMask mask) =>
        Physics.Raycast(origin, direction, out var hit, length, mask)
            ? hit.Object.GetInParents<ConstructionObject>()
            : null;
}
