namespace Tarnwick.Content;

/// <summary>A place in metres and a turn in degrees, for a joint of the hands.</summary>
readonly record struct HandPose(Vector3 Position, Vector3 Angles)
{
    public HandPose(double x, double y, double z, double pitch = 0, double yaw = 0, double roll = 0)
        : this(new Vector3((float)x, (float)y, (float)z), new Vector3((float)pitch, (float)yaw, (float)roll)) { }

    public static HandPose operator +(HandPose a, HandPose b) => new(a.Position + b.Position, a.Angles + b.Angles);
}
