namespace Tarnwick.Game;

/// <summary>The line of a bullet, or of one frame of an arrow's flight.</summary>
sealed class ShotRay
{
    readonly List<RayHit> _hits = [];

    public RayHit? Cast(Vector3 origin, Vector3 direction, float length, LayerMask layers)
    {
        Physics.RaycastAll(origin, direction, _hits, length, layers);
        foreach (var hit in _hits)
            if (Stops(hit.Collider))
                return hit;
        return null;
    }

    // Warm zones, the elevator's check and the like are all triggers; the player and pick-ups are outside the layers.
    static bool Stops(Collider collider) => !collider.IsTrigger || collider.Object.Get<IHittable>() != null;
}
