namespace Tarnwick.Game;

/// <summary>The bones on which arrows that strike an animal come to hang.</summary>
sealed class AnimalRigHandler : Component
{
    const float SlideSeconds = 0.3f;

    internal List<SceneObject> _rigPoints = [];

    public SceneObject GetClosestPoint(Vector3 pos) =>
        _rigPoints.MinBy(bone => Vector3.DistanceSquared(bone.Position, pos))!;

    /// <summary>Hangs an arrow on the nearest bone and lets it sink in to a distance from it; other bullets are left alone.</summary>
    public void Embed(SceneObject? bullet, float distance, Component runner)
    {
        if (!bullet.Exists() || bullet.Get<Arrow>() == null)
            return;
        bullet.SetParent(GetClosestPoint(bullet.Position));
        if (bullet.LocalPosition.LengthSquared() > distance)
            runner.StartRoutine(
                VeskLibrary.LocalLinearMovement(bullet, bullet.LocalPosition.Normalized * distance, SlideSeconds)
            );
    }
}
