namespace Tarnwick.Game;

interface IHittable
{
    /// <summary>Raised once a hit has been taken.</summary>
    event Action<HitData>? OnHit;

    /// <summary>A hit by a weapon or tool; the receiver works out the damage.</summary>
    void OnInteraction(
        IWeapon weapon,
        Vector3 shotPosition,
        SceneObject hitPoint,
        SceneObject? bullet,
        SceneObject attacker
    );

    /// <summary>A hit whose damage is already known.</summary>
    void Hit(HitData hitData);
}
