/*
 * Pins down the conventions for rotations and for parent and child poses. Turns are checked by
 * where they carry the forward axis, angles by converting them to a rotation and back, and
 * parenting by hand-worked positions before and after the parent turns.
 */
namespace Tarnwick.Tests;

public sealed class PoseTests : GameTest
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float x, float y, float z) =>
        AssertNear(new(x, y, z), Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward);

    [Theory]
    [InlineData(-30, -45, 10)]
    [InlineData(-90, 90, 90)]
    [InlineData(90, 20, 50)]
    [InlineData(120, 0, 0)]
    public void Angles_read_back_as_the_same_rotation_within_a_full_turn(float x, float y, float z)
    {
        // A pitch of -30 reads back as 330. At 90 or -90 yaw and roll turn about the same axis,
        // and the angles read may differ from those given, so it is the rotations that are
        // compared.
        var rotation = Quaternion.Euler(x, y, z);
        var angles = rotation.EulerAngles;

        Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.InRange(angle, 0, 359.999f));
        Assert.True(Maths.Angle(rotation, Quaternion.Euler(angles)) < 0.2f);
    }

    [Fact]
    public void A_new_parent_leaves_the_world_pose_and_then_carries_the_child()
    {
        var parent = new SceneObject("parent")
        {
            Position = new(5, 0, 0),
            EulerAngles = new(0, 90, 0),
            LocalScale = new(2),
        };
        var child = new SceneObject("child") { Position = new(7, 0, 0) };

        child.SetParent(parent);
        // The child is 2 m along x, which is the parent's forward after its quarter turn; divided
        // by the scale of 2 that gives 1 on z.
        AssertNear(new(0, 0, 1), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.Forward, child.Forward);

        parent.EulerAngles = Vector3.Zero;
        // With the parent turned back, the local 1 on z counts double: (5, 0, 0) + (0, 0, 2).
        AssertNear(new(5, 0, 2), child.Position);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
