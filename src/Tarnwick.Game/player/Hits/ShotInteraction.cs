/*
 * Answers a shot according to _type and then raises OnHit, so in the Destroy case subscribers hear
 * of it after the prop is switched off.
 */
namespace Tarnwick.Game;

/// <summary>A prop that jumps or shatters when it is shot.</summary>
sealed class ShotInteraction : Component, IHittable
{
    const float UpwardImpulse = 10;

    internal ShotReactionTypes _type;
    internal float _physicalForceOnHit;

    public event Action<HitData>? OnHit;

    public void OnInteraction(
        IWeapon weapon,
        Vector3 shotPosition,
        SceneObject? hitPoint,
        SceneObject? bullet,
        SceneObject? attacker
    )
    {
        React(hitPoint, bullet);
        OnHit?.Invoke(HitData.From(weapon, shotPosition, hitPoint, bullet, attacker));
    }

    public void Hit(HitData hitData)
    {
        React(hitData.HitPoint, hitData.Bullet);
        OnHit?.Invoke(hitData);
    }

    void React(SceneObject? hitPoint, SceneObject? bullet)
    {
        if (_type == ShotReactionTypes.Physic)
            KnockAway(Object.Require<Body>(), hitPoint?.Position ?? Object.Position);
        else if (_type == ShotReactionTypes.Destroy)
        {
            Object.SetActive(false);
            bullet?.SetActive(false);
        }
    }

    /// <summary>
    /// A kinematic body does not answer to impulses, so it is released first.
    /// </summary>
    void KnockAway(Body body, Vector3 from)
    {
        (body.IsKinematic, body.UseGravity) = (false, true);
        // With a force of 5 and a hit point straight to the left, the impulse is 5 to the right
        // and 10 up.
        body.AddImpulse((Object.Position - from).Normalized * _physicalForceOnHit + Vector3.Up * UpwardImpulse);
        body.AngularVelocity = body.Velocity;
    }
}
