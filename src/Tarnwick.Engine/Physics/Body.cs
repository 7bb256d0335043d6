namespace Tarnwick.Engine;

/// <summary>
/// Lets physics move an object and the colliders at and below it. Setting the object's position teleports it. A body at
/// rest falls asleep and costs nothing until it is pushed, moved, or something near it changes.
/// </summary>
public sealed class Body : Component
{
    readonly List<Collider> _colliders = [];
    bool _isPresent;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>A kinematic body is moved only by its transform or <see cref="MovePosition"/>, and nothing stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            Sleep();
            field = value;
            WakeUp();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            WakeUp();
        }
    } = true;

    public float GravityScale { get; set; } = 1;

    /// <summary>Leaves the rotation to the transform.</summary>
    public bool FreezeRotation { get; init; }

    /// <summary>Shows the body between its last two steps, so that a camera on it moves smoothly at any frame rate.</summary>
    public bool Interpolate { get; set; }

    /// <summary>For a walker: the steepest slope, in degrees, on which it stands without sliding.</summary>
    public float MaxGripSlope { get; init; }

    /// <summary>For a walker: the highest ledge that it rides up as if it were a ramp.</summary>
    public float StepHeight { get; init; }

    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set
        {
            Motion.Velocity = value;
            if (value != Vector3.Zero)
                WakeUp();
        }
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.AngularVelocity;
        set
        {
            Motion.AngularVelocity = value;
            if (value != Vector3.Zero)
                WakeUp();
        }
    }

    public bool IsAwake { get; private set; }

    /// <summary>Whether it stood on ground that it can grip in its last step.</summary>
    public bool IsSupported { get; internal set; }

    /// <summary>The normal of a slope too steep to grip that a walker touched in its last step.</summary>
    public Vector3? SteepSlope { get; internal set; }

    internal BodyMotion Motion => field ??= new(this);
    internal List<Collider> Colliders => _colliders;

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse / Mass;

    /// <summary>Acts for one fixed step, as do accelerations and torques.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedStep);

    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    public void AddTorque(Vector3 torque) => AddTorqueImpulse(torque * Time.FixedStep);

    /// <summary>About the world axes; turn a local one by the object's rotation first.</summary>
    public void AddTorqueImpulse(Vector3 impulse) =>
        AngularVelocity += IsKinematic ? Vector3.Zero : Motion.SpinFrom(impulse);

    /// <summary>Takes a kinematic body there during the next step, carrying what stands on it.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic && _isPresent)
        {
            Motion.Destination = position;
            Rouse();
        }
        else
            Object.Position = position;
    }

    public void WakeUp()
    {
        if (!IsKinematic)
            Rouse();
    }

    public void Sleep()
    {
        IsAwake = false;
        Motion.Stop();
    }

    internal static Body? Carrying(SceneObject? part)
    {
        for (; part != null; part = part.Parent)
            if (part.Get<Body>() is { _isPresent: true } body)
                return body;
        return null;
    }

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        Motion.Reshape();
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        Motion.Reshape();
        WakeUp();
    }

    protected override void WhenEnabled()
    {
        _isPresent = true;
        Object.Moved += Motion.NoteMove;
        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.Attach();
        WakeUp();
    }

    protected override void WhenDisabled()
    {
        _isPresent = false;
        Object.Moved -= Motion.NoteMove;
        while (_colliders.Count > 0)
            _colliders[^1].Attach();
        Sleep();
        Motion.Release();
    }

    void Rouse()
    {
        if (IsAwake || !_isPresent)
            return;
        (IsAwake, IsSupported) = (true, false);
        Physics.Simulation.Enlist(this);
    }
}
