/*
 * Moves a body's pose and velocity between its scene object and a solver body. Prepare runs before
 * the solver and Finish after it, and Finish reads the solver body that Prepare created or
 * revived. Between steps ShowPose may write an in-between pose, which RestorePose has to undo
 * before the true one is read. The position last written is kept, so that a move made by other
 * code can be recognised and respected. Centre of mass and inertia come from the colliders and are
 * cached until Reshape.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>Takes one body through a step: from its transform into the solver, and back.</summary>
sealed class BodyMotion(Body body)
{
    const float RestSpeed = 0.08f;
    const float SecondsToFallAsleep = 0.5f;
    const float TeleportDistance = 0.002f;
    const float MaxSpin = 14;
    const float RollingResistance = 0.12f;

    RigidBody? _solved;
    Hinge? _hinge;
    bool _isShaped;
    bool _isWriting;
    bool _isShownBetweenSteps;
    float _secondsAtRest;
    float _rollingLever;
    Vector3 _centerOfMass;
    Vector3 _inertiaPerKilogram;
    Vector3 _written;
    (Vector3 Position, Quaternion Rotation) _previous;
    (Vector3 Position, Quaternion Rotation) _latest;

    public Vector3 Velocity { get; set; }
    public Vector3 AngularVelocity { get; set; }
    public Vector3? Destination { get; set; }

    /// <summary>The normal of the ground that a walker grips.</summary>
    public Vector3? Footing { get; set; }

    public bool IsEnlisted { get; set; }
    public bool IsHinged => _hinge is { IsActiveAndEnabled: true };
    public bool IsMoving => _secondsAtRest == 0;
    public List<Collider> Touching => field ??= [];

    /// <summary>The solver's body, while this one takes part in steps.</summary>
    public RigidBody? Solved => _solved is { MotionType: not MotionType.Static } ? _solved : null;

    SceneObject Object => body.Object;

    public void Reshape() => _isShaped = false;

    /// <summary>
    /// Poses written by this class are muted through _isWriting. Other moves wake a sleeping body
    /// once it is more than 2 mm from the last written position.
    /// </summary>
    public void NoteMove()
    {
        if (!_isWriting && !body.IsAwake && IsTeleported())
            body.WakeUp();
    }

    /// <summary>
    /// Turns the impulse into the body's own axes, where inertia is one number per axis, divides,
    /// and turns the resulting change of spin back.
    /// </summary>
    public Vector3 SpinFrom(Vector3 torqueImpulse)
    {
        Weigh();
        var local = Vector3.Transform(torqueImpulse, Quaternion.Conjugate(Object.Rotation));
        return Vector3.Transform(local / (_inertiaPerKilogram * body.Mass), Object.Rotation);
    }

    public void Stop()
    {
        // Back to the true pose first, or a body stopped between steps would stay at an
        // interpolated one.
        RestorePose();
        (Velocity, AngularVelocity, Destination, _secondsAtRest) = (Vector3.Zero, Vector3.Zero, null, 0);
    }

    /// <summary>
    /// A static solver body counts as absent for Solved but is kept, so Prepare can revive it
    /// without building a new one.
    /// </summary>
    public void Park() => _solved?.MotionType = MotionType.Static;

    public void Release()
    {
        _hinge?.Disconnect();
        _solved?.World.Remove(_solved);
        _solved = null;
        Touching.Clear();
    }

    public void Prepare(World world, float seconds)
    {
        _solved ??= Create(world);
        var type = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (_solved.MotionType != type)
            _solved.MotionType = type;

        Weigh();
        _previous = _latest = (Object.Position, Object.Rotation);
        // The solver turns a body about its centre of mass, so it gets that point, and Finish
        // subtracts the same offset again.
        _solved.Position = Object.Position + Vector3.Transform(_centerOfMass, Object.Rotation);
        _solved.Orientation = Object.Rotation;
        // Given as a velocity, the move also pushes what it touches: 0.1 in 0.02 seconds is a
        // speed of 5.
        if (body.IsKinematic)
            _solved.Velocity = ((Destination ?? Object.Position) - Object.Position) / seconds;
        else
            PrepareFreeBody(_solved, seconds);
        _solved.SetActivationState(true);
    }

    public void Finish(float seconds)
    {
        if (body.IsKinematic)
        {
            Arrive();
            return;
        }

        (Velocity, AngularVelocity) = (_solved!.Velocity, _solved.AngularVelocity);
        var rotation = body.FreezeRotation ? Object.Rotation : Quaternion.Normalize(_solved.Orientation);
        _latest = ((Vector3)_solved.Position - Vector3.Transform(_centerOfMass, rotation), rotation);
        Write(_latest.Position, _latest.Rotation);

        // Rest is judged by the distance really covered: with steps of 0.02 seconds, less than
        // 0.0016.
        var isAtRest =
            Vector3.Distance(_previous.Position, _latest.Position) < RestSpeed * seconds
            && AngularVelocity.Length() < RestSpeed;
        _secondsAtRest = isAtRest ? _secondsAtRest + seconds : 0;
        if (_secondsAtRest > SecondsToFallAsleep)
            body.Sleep();
    }

    public void ShowPose(float share)
    {
        if (!body.Interpolate || Solved == null)
            return;
        // Something else has moved the object since the last write, and that move wins.
        if (IsTeleported())
        {
            _isShownBetweenSteps = false;
            return;
        }
        Write(
            Vector3.Lerp(_previous.Position, _latest.Position, share),
            Quaternion.Slerp(_previous.Rotation, _latest.Rotation, share)
        );
        _isShownBetweenSteps = true;
    }

    public void RestorePose()
    {
        if (_isShownBetweenSteps && !IsTeleported())
            Write(_latest.Position, _latest.Rotation);
        _isShownBetweenSteps = false;
    }

    bool IsTeleported() => Vector3.DistanceSquared(Object.Position, _written) > TeleportDistance * TeleportDistance;

    RigidBody Create(World world)
    {
        _hinge = Object.Get<Hinge>();
        var created = world.CreateRigidBody();
        // Gravity and drag are applied in PrepareFreeBody, so the solver must add none.
        created.AffectedByGravity = false;
        created.Damping = (0, 0);
        return created;
    }

    void PrepareFreeBody(RigidBody solved, float seconds)
    {
        // With zero inverse inertia no contact can turn the body.
        var inverseInertia = body.FreezeRotation ? Vector3.Zero : Vector3.One / (_inertiaPerKilogram * body.Mass);
        solved.SetMassInertia(JSymmetricMatrix.CreateScale(inverseInertia), 1 / body.Mass, setAsInverse: true);

        // Pressed square against its ground, a walker neither slides down a slope nor is slowed going up.
        if (body.UseGravity && !IsHinged)
            Velocity -= (Footing ?? Vector3.UnitY) * (Physics.Gravity * body.GravityScale * seconds);
        // Floored at zero, since strong drag would otherwise reverse the motion: 60 over 0.02
        // seconds gives 1 - 1.2.
        Velocity *= MathF.Max(0, 1 - body.Drag * seconds);
        AngularVelocity *= body.FreezeRotation ? 0 : MathF.Max(0, 1 - body.AngularDrag * seconds);
        // Touching still lists the previous step's contacts, as new ones are sought after the
        // bodies are prepared.
        if (Touching.Count > 0 && !IsHinged)
            ResistRolling(seconds);
        if (AngularVelocity.Length() > MaxSpin)
            AngularVelocity = Vector3.Normalize(AngularVelocity) * MaxSpin;
        (solved.Velocity, solved.AngularVelocity) = (Velocity, AngularVelocity);

        if (IsHinged)
            _hinge!.Connect(solved.World, solved);
    }

    // Snow gives under a log or a stone, or they would roll for ever.
    void ResistRolling(float seconds)
    {
        var spin = Vector3.Transform(AngularVelocity, Quaternion.Conjugate(Object.Rotation));
        // Body mass cancels out here. The clamp below takes no more spin than an axis has, so
        // braking of 0.5 turns 2 into 1.5 and 0.3 into 0, not backwards.
        var braking = new Vector3(_rollingLever * Physics.Gravity * seconds) / _inertiaPerKilogram;
        AngularVelocity = Vector3.Transform(spin - Vector3.Clamp(spin, -braking, braking), Object.Rotation);
    }

    /// <summary>
    /// Takes the destination exactly instead of the solver's result, and uses it up; a step without
    /// a new one puts the body to sleep.
    /// </summary>
    void Arrive()
    {
        if (Destination is not { } destination)
        {
            body.Sleep();
            return;
        }
        (_latest.Position, Destination) = (destination, null);
        Write(_latest.Position, _latest.Rotation);
    }

    void Write(Vector3 position, Quaternion rotation)
    {
        _isWriting = true;
        Object.Position = _written = position;
        if (!body.FreezeRotation && !body.IsKinematic)
            Object.Rotation = rotation;
        _isWriting = false;
    }

    /// <summary>Spreads the mass evenly through the box around the solid colliders.</summary>
    void Weigh()
    {
        const float ThinnestSide = 0.1f;

        if (_isShaped)
            return;
        var inverse = Quaternion.Conjugate(Object.Rotation);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < body.Colliders.Count; i++)
        {
            if (body.Colliders[i].IsTrigger)
                continue;
            var shape = body.Colliders[i].Shape;
            foreach (var point in shape.Points)
            {
                var local = Vector3.Transform(shape.Origin + point - Object.Position, inverse);
                (min, max) = (
                    Vector3.Min(min, local - new Vector3(shape.Radius)),
                    Vector3.Max(max, local + new Vector3(shape.Radius))
                );
            }
        }
        // Without a solid collider the bounds are still inside out, and a point at the object's
        // position replaces them.
        if (min.X > max.X)
            (min, max) = (Vector3.Zero, Vector3.Zero);

        var size = Vector3.Max(max - min, new(ThinnestSide));
        _centerOfMass = body.FreezeRotation ? Vector3.Zero : (min + max) / 2;
        // Inertia of a solid box per unit of mass: sides 2, 1, 1 give (6 - 4) / 12 about X and (6
        // - 1) / 12 about the others.
        _inertiaPerKilogram = (new Vector3(size.LengthSquared()) - size * size) / 12;
        _rollingLever = RollingResistance * MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        _isShaped = true;
    }
}
