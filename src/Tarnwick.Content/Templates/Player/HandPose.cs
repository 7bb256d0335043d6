namespace Tarnwick.Content;

/// <summary>A place in metres and a turn in degrees, for a joint of the hands.</summary>
readonly record struct HandPose(Vector3 Position, Vector3 Angles)
{
    public HandPose(double x, double y, double z, double pitch = 0, double yaw = 0, double roll = 0)
        : this(new Vector3((float)x, (float)y, (float)z), new Vector3((float)pitch, (float)yaw, (float)roll)) { }

    /// <param name="knuckles">The way from the wrist to the knuckles.</param>
    /// <param name="thumb">Roughly the way that the thumb's side of the hand faces.</param>
    public static HandPose Facing(Xyz position, Xyz knuckles, Xyz thumb)
    {
        var angles = Quaternion.LookRotation(knuckles, thumb).EulerAngles;
        return new(position, new(Signed(angles.X), Signed(angles.Y), Signed(angles.Z)));

        static float Signed(float degrees) => Maths.DeltaAngle(0, degrees);
    }

    public static HandPose operator +(HandPose a, HandPose b) => new(a.Position + b.Position, a.Angles + b.Angles);
}
