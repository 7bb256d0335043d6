namespace Tarnwick.Game;

static class Bearing
{
    /// <summary>
    /// Whether a point lies within a cone of the given full width about an object's forward axis. Height does not count:
    /// a rabbit sees a man who towers over it, and a knife reaches what lies at the player's feet.
    /// </summary>
    public static bool Faces(this SceneObject looker, Vector3 point, float coneDegrees)
    {
        var level = Maths.ProjectOnPlane(point - looker.Position, looker.Up);
        return Maths.Angle(looker.Forward, level) <= coneDegrees / 2;
    }
}
