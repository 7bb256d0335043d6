/*
 * Gives the animal physics only at death: OnDeath adds a body and a ball collider, then looks up
 * the player's active item among the configured impacts to launch it. Collisions after that mark
 * the landing, slow the spin and play the ground-hit animation.
 */
namespace Tarnwick.Game;

/// <summary>Lets a dead animal fall, knocked away from the player by the weapon in his hand.</summary>
sealed class RigidBodyDeathHandler : Component, IDeathHandler, ICollisionListener
{
    const float GroundedAngularDrag = 5;
    const float MaxSpin = 2;

    internal AIAnimator _aiAnimator = null!;
    internal WeaponImpact[] _physicImpact = [];
    internal float _colliderScale = 0.5f;
    internal Vector3 _colliderCenter;
    internal float _rigidbodyDrag;
    internal float _rigidbodyAngularDrag;
    internal float _rigidbodyMass = 5;

    Body? _rigidbody;
    SphereCollider? _collider;

    /// <summary>
    /// False until the first collision after death, and not set back here.
    /// </summary>
    public bool HasLanded { get; private set; }

    /// <summary>The underside of the falling ball, however it has rolled.</summary>
    public Vector3 LowestPoint => Object.ToWorld(_colliderCenter) + Vector3.Down * _colliderScale;

    public void OnDeath()
    {
        _rigidbody = Object.Add(
            new Body
            {
                Mass = _rigidbodyMass,
                Drag = _rigidbodyDrag,
                AngularDrag = _rigidbodyAngularDrag,
            }
        );
        _collider = Object.Add(new SphereCollider { Radius = _colliderScale, Center = _colliderCenter });
        var player = PlayerManager.Instance;
        // An item with no configured impact, or an empty hand, leaves the animal simply to drop.
        if (
            Array.Find(_physicImpact, impact => impact.Weapon == player.Inventory.ActiveSlot.Item)
            is not { ImpactForce: var force }
        )
            return;
        // The direction is normalised, so distance does not matter: a force of 4 gives a speed of
        // 4 from near or far.
        _rigidbody.Velocity = (Object.Position - player.Object.Position).Normalized * force;
        // One roll fills all three components, so chance alters the strength and sign of the spin
        // but not its axis, which turns with the animal.
        _rigidbody.AddTorqueImpulse(Object.Rotation * new Vector3(force * Rng.Range(-MaxSpin, MaxSpin)));
    }

    public void WhenCollided(Collision collision)
    {
        // Before death there is no body, and touching things means nothing.
        if (_rigidbody == null || _collider == null)
            return;
        HasLanded = true;
        _rigidbody.AngularDrag = GroundedAngularDrag;
        _aiAnimator.OnHitGround();
    }
}
