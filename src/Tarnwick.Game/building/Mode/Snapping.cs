namespace Tarnwick.Game;

/// <summary>Where a ghost goes for what the player looks at.</summary>
static class Snapping
{
    // Each floor lies a hair under the last, so that touching decks never flicker.
    const float FloorSinkMetres = 0.004f;
    const float GableFlipDegrees = 20;

    /// <param name="turn">The degrees that the player has turned the ghost by.</param>
    /// <returns>No angles when the ghost has found nothing to snap to.</returns>
    public static (Vector3 Position, Vector3? Angles) PoseOf(
        ConstructionObjectTypes type,
        in ConstructionVisionData look,
        float turn
    )
    {
        var yaw = new Vector3(0, turn, 0);
        var roll = new Vector3(0, 0, turn);
        if (type == ConstructionObjectTypes.Basement)
            return (look.HitPoint - Vector3.Up * FloorSinkMetres, look.HasTrigger ? look.HitAngle : yaw);
        if (type.IsFreeStanding)
            return (look.HitPoint, yaw);
        if (look.Trigger?.WaitedType != type.Zone)
            return (look.HitPoint, null);
        return type switch
        {
            ConstructionObjectTypes.RoofWallTriangle
                when MathF.Abs(turn % (2 * GableFlipDegrees)) >= GableFlipDegrees => (
                look.HitPoint,
                look.HitAngle + new Vector3(0, 180, 0)
            ),
            ConstructionObjectTypes.Fireplace => (look.HitPosition.WithY(look.HitPoint.Y), look.HitAngle + roll),
            ConstructionObjectTypes.Bulb => (look.HitPosition, Vector3.Zero),
            { IsHanging: true } => (look.HitPosition, look.HitAngle + roll),
            { StandsOnSurface: true } => (look.HitPosition, look.HitAngle + yaw),
            _ => (look.HitPoint, look.HitAngle),
        };
    }

    /// <summary>Adds to an angle, and leaves it on a whole, even degree.</summary>
    public static float Turned(float angle, float degrees)
    {
        int whole = (int)MathF.Ceiling(angle + degrees);
        return whole % 2 == 1 ? whole - 1 : whole;
    }
}
