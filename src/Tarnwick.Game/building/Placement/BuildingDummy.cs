/*
 * Judges whether a structure may stand where its ghost is, from the colliders it touches and its
 * tilt. Trigger events keep the set of colliders, while BuildingHandler calls UpdateAngleCondition
 * after each tilt and reads Condition before building.
 */
namespace Tarnwick.Game;

/// <summary>The ghost of a crafted structure.</summary>
sealed class BuildingDummy : Ghost, ITriggerListener
{
    const float MaxGroundAllowedAngle = 32;
    const int MaxTouches = 2;

    // Angles come back from a rotation a hair off.
    const float AngleTolerance = 0.001f;

    readonly HashSet<Collider> _touchedColliders = [];
    bool _angleCondition = true;

    /// <summary>
    /// Two touched colliders still pass, a third blocks.
    /// </summary>
    public override bool Condition => _touchedColliders.Count <= MaxTouches && _angleCondition;

    public void UpdateAngleCondition()
    {
        var angles = Object.EulerAngles;
        bool isLevel = IsGentle(angles.X) && IsGentle(angles.Z);
        if (isLevel == _angleCondition)
            return;
        _angleCondition = isLevel;
        UpdateStatus();
    }

    public void WhenTriggerEntered(Collider other)
    {
        // Harmless objects, and blocker zones that permit this template, are never counted.
        if (IsNeverInTheWay(other.Object) || other.Object.Get<BuildingBlockerZone>()?.IsBuildable(_template) == true)
            return;
        _touchedColliders.Add(other);
        UpdateStatus();
    }

    public void WhenTriggerExited(Collider other)
    {
        _touchedColliders.Remove(other);
        UpdateStatus();
    }

    /// <summary>
    /// DeltaAngle folds the angle around zero, so 350 counts as a tilt of 10.
    /// </summary>
    static bool IsGentle(float angle) =>
        MathF.Abs(Maths.DeltaAngle(0, angle)) <= MaxGroundAllowedAngle + AngleTolerance;
}
