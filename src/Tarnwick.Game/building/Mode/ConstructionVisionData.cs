namespace Tarnwick.Game;

/// <summary>What the construction ray found.</summary>
/// <param name="HitPoint">The zone's installation point, or else where the ray ends.</param>
/// <param name="HitAngle">The Euler angles of the installation point.</param>
/// <param name="HitPosition">Where the ray last met something.</param>
readonly record struct ConstructionVisionData(
    ConstructionZoneTrigger? Trigger,
    Vector3 HitPoint,
    Vector3 HitAngle,
    Vector3 HitPosition,
    Vector3 HitNormal = default
)
{
    public bool HasTrigger => Trigger != null;
}
