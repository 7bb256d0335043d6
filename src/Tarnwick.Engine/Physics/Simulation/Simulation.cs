/*
 * Runs the physics step for the awake bodies and keeps track of those asleep. Step first retires
 * bodies that fell asleep, then prepares the solver bodies, hands over the contacts found, lets
 * the solver run and copies the results back. Enlist adds to the awake list, Disturb wakes
 * sleepers near a change, and RestorePoses and ShowPoses only switch between true and interpolated
 * poses. Collisions noted during a step wait for ReportCollisions.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>
/// Steps the bodies that are awake. The solver knows no shapes: it is handed fresh contacts every step, and everything
/// that is not moving is simply "the world" to it. With nothing awake a step does nothing.
/// </summary>
sealed class Simulation : IDisposable
{
    // Deep overlaps are undone a little at a time, or they would throw things.
    const float DeepestPush = 0.4f;

    /// <summary>
    /// Sleep is decided by the bodies and gravity is applied by BodyMotion, so the solver's own
    /// versions are off.
    /// </summary>
    readonly World _world = new()
    {
        AllowDeactivation = false,
        Gravity = JVector.Zero,
        SolverIterations = (8, 4),
    };
    readonly ContactFinder _finder = new();
    readonly CollisionReporter _collisions = new();
    readonly List<Body> _awake = [];
    readonly List<Body> _sleeping = [];

    public void Enlist(Body body)
    {
        // The flag stays set until RetireSleepers takes the body out, so one that dozes and wakes
        // between steps is not listed twice.
        if (body.Motion.IsEnlisted)
            return;
        body.Motion.IsEnlisted = true;
        _sleeping.Remove(body);
        _awake.Add(body);
    }

    /// <summary>Wakes the bodies near a collider that has appeared, moved or gone.</summary>
    public void Disturb(Collider cause, in JBoundingBox place)
    {
        var region = place.Grown(2 * ContactFinder.Skin);
        // Backwards, since entries may leave the list during the loop.
        for (var i = _sleeping.Count - 1; i >= 0; i--)
        {
            var body = _sleeping[i];
            if (body.IsKinematic || !body.IsActiveAndEnabled)
                _sleeping.RemoveAt(i);
            else if (IsNear(body, cause, region))
                body.WakeUp();
        }
    }

    public void RestorePoses()
    {
        foreach (var body in _awake)
            body.Motion.RestorePose();
    }

    public void ShowPoses(float share)
    {
        foreach (var body in _awake)
            if (body.IsAwake)
                body.Motion.ShowPose(share);
    }

    public void Step(float seconds)
    {
        RetireSleepers();

        // A body woken by a touch joins in at the next step.
        var count = _awake.Count;
        if (count == 0)
            return;
        for (var i = 0; i < count; i++)
            _awake[i].Motion.Prepare(_world, seconds);
        // Comes after all the Prepare calls, because a contact needs the solver bodies of both
        // sides in place.
        for (var i = 0; i < count; i++)
            if (!_awake[i].IsKinematic)
                Collide(_awake[i], seconds);
        _world.Step(seconds, multiThread: false);
        for (var i = 0; i < count; i++)
            _awake[i].Motion.Finish(seconds);
    }

    public void ReportCollisions() => _collisions.Report();

    public void Dispose() => _world.Dispose();

    static bool IsNear(Body body, Collider cause, in JBoundingBox region)
    {
        for (var i = 0; i < body.Colliders.Count; i++)
            if (
                body.Colliders[i] is { IsTrigger: false } own
                && own.Box.Touches(region)
                && Physics.LayersInteract(own.Object.Layer, cause.Object.Layer)
            )
                return true;
        return false;
    }

    void RetireSleepers()
    {
        for (var i = _awake.Count - 1; i >= 0; i--)
        {
            var body = _awake[i];
            if (body.IsAwake)
                continue;
            _awake.RemoveAt(i);
            body.Motion.IsEnlisted = false;
            body.Motion.Park();
            // Only free bodies wait here for Disturb to wake them.
            if (!body.IsKinematic && body.IsActiveAndEnabled)
                _sleeping.Add(body);
        }
    }

    void Collide(Body body, float seconds)
    {
        var solved = body.Motion.Solved!;
        var contacts = _finder.Find(body, seconds);
        _collisions.Note(body, contacts, seconds);

        var slot = 0u;
        foreach (var (own, other, touch) in contacts)
        {
            // A body already at rest must not wake its neighbour, or a pile could keep itself
            // awake.
            if (other.Body is { IsAwake: false } sleeper && body.Motion.IsMoving && touch.Gap < ContactFinder.Skin)
                sleeper.WakeUp();

            // A partner without an active solver body, such as a sleeper, counts as the immovable
            // world.
            var partner = other.Body?.Motion.Solved ?? _world.NullBody;
            // Two free bodies both find their shared contact, and the lower id registers it: of 5
            // and 9, it is 5. A walker registers its own contacts whatever the ids, as they have
            // been fitted to it.
            var isPartnersTurn =
                partner.MotionType == MotionType.Dynamic
                && !body.FreezeRotation
                && (other.Body!.FreezeRotation || partner.RigidBodyId < solved.RigidBodyId);
            if (!isPartnersTurn)
                Register(solved, partner, slot++, touch, MathF.Sqrt(own.Friction * other.Friction));
        }
    }

    void Register(RigidBody body, RigidBody partner, uint slot, in Touch touch, float friction)
    {
        // The slot gives each contact its own arbiter, and clearing the mask drops points kept
        // from the step before.
        _world.GetOrCreateArbiter(body.RigidBodyId, (partner.RigidBodyId << 16) + slot, partner, body, out var arbiter);
        arbiter.Handle.Data.UsageMask = 0;
        arbiter.Handle.Data.Friction = friction;
        arbiter.Handle.Data.CcdRelaxationFactor = 1;
        // The second point lies on the body itself; a gap of -0.6 is passed on as -0.4.
        _world.RegisterContact(
            arbiter,
            touch.Point,
            touch.Point + touch.Normal * MathF.Max(touch.Gap, -DeepestPush),
            touch.Normal
        );
    }
}
