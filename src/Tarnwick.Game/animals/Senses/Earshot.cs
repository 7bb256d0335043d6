namespace Tarnwick.Game;

static class Earshot
{
    /// <summary>Whether a shot that the player fires now is heard at an object.</summary>
    public static bool Reaches(Weapon weapon, SceneObject listener) =>
        Vector3.DistanceSquared(listener.Position, PlayerManager.Instance.Object.Position)
        < weapon.ShotSoundDistance * weapon.ShotSoundDistance;
}
