/*
 * Turns the contacts of a step into collision news. Note runs for a free body before the solver
 * changes velocities, compares what it touches now with its Touching list from the step before,
 * and queues only the newcomers; Report later delivers the queue and empties it.
 */
namespace Tarnwick.Engine;

/// <summary>Notices the contacts that are new in a step, and tells the listeners once the step is over.</summary>
sealed class CollisionReporter
{
    readonly List<(Contact Contact, float Speed)> _begun = [];
    readonly List<Collider> _touching = [];

    public void Note(Body body, List<Contact> contacts, float seconds)
    {
        _touching.Clear();
        foreach (var contact in contacts)
        {
            var (other, touch) = (contact.Other, contact.Touch);
            var lever = touch.Point - (Vector3)body.Motion.Solved!.Position;
            var approach =
                (other.Body?.Velocity ?? Vector3.Zero) - body.Velocity - Vector3.Cross(body.AngularVelocity, lever);
            // Normals point from the other collider towards this body, so closing in gives a
            // positive speed, and parting is cut to zero.
            var speed = MathF.Max(0, Vector3.Dot(approach, touch.Normal));
            // A contact counts if its gap would close within this step: at speed 5 and 0.02
            // seconds, up to 0.125. A collider met at several points counts once, by the first
            // that qualifies.
            if (touch.Gap > ContactFinder.Skin + speed * seconds || _touching.Contains(other))
                continue;
            _touching.Add(other);
            if (!body.Motion.Touching.Contains(other))
                _begun.Add((contact, speed));
        }
        body.Motion.Touching.Clear();
        body.Motion.Touching.AddRange(_touching);
    }

    public void Report()
    {
        foreach (var ((own, other, touch), speed) in _begun)
        {
            Tell(own, new(other, touch.Point, touch.Normal, speed));

            // A free body finds the contact from its own side.
            if (other.Body is not { IsKinematic: false })
                Tell(other, new(own, touch.Point, -touch.Normal, speed));
        }
        _begun.Clear();
    }

    static void Tell(Collider collider, Collision collision)
    {
        // A listener told earlier may have removed either collider.
        if (!collider.IsPresent || !collision.Other.IsPresent)
            return;
        Listeners.Tell<ICollisionListener, Collision>(
            collider.Object,
            collision,
            static (listener, each) => listener.WhenCollided(each)
        );
        if (collider.Body is { } body && body.Object != collider.Object)
            Listeners.Tell<ICollisionListener, Collision>(
                body.Object,
                collision,
                static (listener, each) => listener.WhenCollided(each)
            );
    }
}
