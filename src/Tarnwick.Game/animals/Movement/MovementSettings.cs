namespace Tarnwick.Game;

sealed class MovementSettings
{
    public float WalkSpeed;
    public float RunSpeed;

    /// <summary>How far off the points lie that a hiding or panicking animal runs to.</summary>
    public float RunAwayDistance;

    /// <summary>How far a wanted point may be moved to put it on walkable ground.</summary>
    public float RequiredClosenessToSamplePoint = 5;
    public List<MovementBarrierType> BarrierIgnoreList = [];
}
