using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Tarnwick.Engine;

/// <summary>Fixes the <see cref="Body"/> on its object to the world, free to swing about one axis and clear of its own frame.</summary>
public sealed class Hinge : Component
{
    HingeJoint? _joint;

    /// <summary>A local point on the axis.</summary>
    public Vector3 Anchor { get; init; }

    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees from the pose in which the body first moves.</summary>
    public float MinAngle { get; init; } = -180;

    public float MaxAngle { get; init; } = 180;

    internal void Connect(World world, RigidBody body)
    {
        var limit = AngularLimit.FromDegree(MinAngle, MaxAngle);
        _joint ??= new(
            world,
            world.NullBody,
            body,
            Object.ToWorld(Anchor),
            Vector3.Transform(Axis, Object.Rotation),
            limit,
            JointDrive.None
        );
    }

    internal void Disconnect()
    {
        _joint?.Remove();
        _joint = null;
    }

    protected override void WhenDisabled() => Disconnect();
}
