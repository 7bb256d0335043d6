namespace Tarnwick.Game;

/// <summary>A flying drop of blood that leaves a stamp on whatever it first touches.</summary>
sealed class BloodPoint : Component, ICollisionListener
{
    const float StampSeconds = 30;
    const float StampDepth = 0.1f;
    const float AimDistance = 3;

    internal Template _stamp = null!;

    public void WhenCollided(Collision collision)
    {
        if (!Object.ActiveSelf)
            return;
        var stamp = _stamp.Instantiate(Object.Position + Vector3.Down * StampDepth, Quaternion.Identity);
        stamp.LookAt(Object.Position + collision.Normal * AimDistance);
        stamp.Rotate(90, 0, 0);
        Object.SetActive(false);
        stamp.Destroy(StampSeconds);
    }
}
