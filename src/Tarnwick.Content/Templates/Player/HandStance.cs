namespace Tarnwick.Content;

/// <summary>Where the held thing is, seen from the eye, and where each hand is on it. Without a pose the left hand is out of sight.</summary>
sealed record HandStance(HandPose Grip, HandPose Right = default, HandPose? Left = null)
{
    /// <summary>How far the bowstring is drawn back, in metres.</summary>
    public float Draw { get; init; }

    public HandShape RightShape { get; init; } = HandShape.Closed;

    public HandShape LeftShape { get; init; } = HandShape.Closed;

    public HandStance Moved(double x, double y, double z, double pitch = 0, double yaw = 0, double roll = 0) =>
        this with
        {
            Grip = Grip + new HandPose(x, y, z, pitch, yaw, roll),
        };
}
