/*
 * Checks how bodies move, come to rest, wake and collide, by building small scenes and stepping
 * the game loop through them. A test places colliders and bodies with the helpers inherited from
 * PhysicsStage, calls Run to advance time, then reads positions, sleep state or recorded strikes.
 * The callback given to Run fires before a step, so a velocity set there is in place for that
 * step. Horizontal positions are judged as offsets from Middle, while heights are read directly
 * because Middle.Y is 0.
 */
namespace Tarnwick.Tests;

public sealed class BodyTests : PhysicsStage
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walker_crosses_seams_without_a_bump(bool onTerrain)
    {
        if (onTerrain)
            Terrain((_, _) => 0);
        // Does nothing on terrain. Otherwise the boards are 1 m deep with their tops at 0, so
        // seams lie at the half metres and the track runs from -1.5 to 29.5, longer than the 24 m
        // to be walked.
        for (var board = -1; !onTerrain && board < 30; board++)
            Block(0, -0.1f, board, new(40, 0.2f, 1));
        var walker = Walker(0, 0, 0);
        // The walker settles first, because the callback below checks height and vertical speed
        // before its first step.
        Run(0.2f);
        Run(
            4,
            () =>
            {
                Assert.Equal(0.9f, walker.Object.Position.Y, 0.02f);
                Assert.Equal(0, walker.Velocity.Y, 0.05f);
                // Drag would slow him, so the speed is renewed at each step. Y is passed through
                // to leave falling and ground contact to the engine.
                walker.Velocity = new(2, walker.Velocity.Y, 6);
            }
        );
        Assert.True(walker.Object.Position.Z - Middle.Z > 21.5f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.42f, true)]
    [InlineData(0.6f, false)]
    public void A_walker_rides_up_low_ledges_only(float height, bool climbs)
    {
        Terrain((_, _) => 0);
        // Raised by half its height to stand on the ground, with its front face at 12 - 10 = 2. At
        // 4 m/s for 2 s a free walker covers 8 m, so passing 5 means that he climbed. StepHeight
        // is 0.47, between the 0.42 and 0.6 cases.
        Block(0, height / 2, 12, new(4, height, 20));
        var walker = Walker(0, 0, 0);
        Run(2, () => walker.Velocity = new(0, walker.Velocity.Y, 4));
        Assert.Equal(climbs, walker.Object.Position.Z - Middle.Z > 5);
    }

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(1.5f, false)]
    public void A_walker_stands_still_on_a_slope_that_he_can_grip(float rise, bool stands)
    {
        // A rise of 0.8 is a slope of about 39 degrees and 1.5 one of about 56, either side of the
        // walker's MaxGripSlope of 48.
        Terrain((x, _) => x * rise);
        // A capsule of radius 0.35 touches a slope with its side, so its foot needs about 0.28 m
        // of clearance on the steeper one; 0.4 starts it free of both.
        var walker = Walker(0, 0.4f, 0);
        Run(3);
        Assert.Equal(stands, !walker.IsAwake && (walker.Object.Position - Middle).Flat.Length() < 0.3f);
    }

    [Theory]
    [InlineData(30, -90)]
    [InlineData(-3, 0)]
    public void Nothing_stays_under_the_terrain(float height, float speed)
    {
        Terrain((_, _) => 0);
        // One case dives at the surface at 90 m/s, with drag off so that nothing brakes the fall;
        // the other starts with the feet 3 m below ground and has to be brought up.
        var walker = Walker(0, height, 0);
        (walker.Drag, walker.Velocity) = (0, Vector3.Up * speed);
        Run(3);
        Assert.Equal(0.9f, walker.Object.Position.Y, 0.03f);
    }

    [Fact]
    public void Tumbling_things_come_to_rest_and_fall_again_when_their_support_goes()
    {
        Terrain((_, _) => 0);
        // The table's top is at 1, so a half-metre crate lying flat rests with its centre at 1.25,
        // and at 0.25 once it reaches the ground.
        var table = Block(0, 0.5f, 0, new(8, 1, 8));
        var crate = Block(0, 2, 0, new(0.5f))
            .Object.Add(new Body { Velocity = new(0, 3, 0), AngularVelocity = new(19, 0, 2) });
        Run(5);
        Assert.False(crate.IsAwake);
        Assert.Equal(1.25f, crate.Object.Position.Y, 0.03f);

        // Only the support changes here; the sleeping crate is not touched, so the engine itself
        // has to wake it.
        table.Enabled = false;
        Run(3);
        Assert.False(crate.IsAwake);
        Assert.Equal(0.25f, crate.Object.Position.Y, 0.03f);
    }

    [Fact]
    public void A_trunk_topples_away_and_reports_what_it_strikes()
    {
        Terrain((_, _) => 0);
        var struck = Block(0, 0.25f, 5, new(3, 0.5f, 0.5f)).Object.Add<Ear>();
        var trunk = At(0, 0, 0)
            .Add(
                new CapsuleCollider
                {
                    Radius = 0.2f,
                    Height = 8,
                    Center = new(0, 4, 0),
                }
            )
            .Object.Add(new Body { Mass = 150, AngularDrag = 0.5f });
        // A single push about x, which carries the top towards z, where the block lies 5 m off.
        // The capsule's centre is 4 m up, so the object's origin is at the foot.
        trunk.AddTorque(new(18000, 0, 0));
        Run(10);
        Assert.True(trunk.Object.Up.Z > 0.95f);
        Assert.False(trunk.IsAwake);
        Assert.Contains(trunk, struck.Strikers);
    }

    [Fact]
    public void A_moving_platform_lifts_a_sleeping_load()
    {
        var platform = Block(0, -0.1f, 0, new(4, 0.2f, 4)).Object.Add(new Body { IsKinematic = true });
        var crate = Block(1, 0.25f, 0, new(0.5f)).Object.Add<Body>();
        var walker = Walker(-1, 0, 0);
        Run(1);
        // 200 steps of 0.02 m make the 4 m by which both loads must rise: the crate from 0.25 to
        // 4.25, the walker from 0.9 to 4.9.
        Run(4, () => platform.MovePosition(platform.Object.Position + Vector3.Up * 0.02f));
        Run(1);
        Assert.Equal(4.25f, crate.Object.Position.Y, 0.06f);
        Assert.Equal(4.9f, walker.Object.Position.Y, 0.06f);
    }

    [Fact]
    public void A_walker_pushes_a_door_open_about_its_hinge()
    {
        Terrain((_, _) => 0);
        var door = At(-0.6f, 0, 2);
        // The box is offset by half its width, which puts the object's origin, the hinge, on its
        // left edge and its middle in the walker's path.
        door.Add(new BoxCollider { Center = new(0.6f, 1, 0), Size = new(1.2f, 2, 0.06f) });
        door.Add(new Hinge { MinAngle = -100, MaxAngle = 100 });
        door.Add(new Body { Mass = 2, AngularDrag = 3 });
        var walker = Walker(0, 0, 0);
        Run(2, () => walker.Velocity = new(0, walker.Velocity.Y, 3));
        Assert.True(walker.Object.Position.Z - Middle.Z > 4);
        // The angle is read as a signed turn, so 270 counts as -90. The lower bound leaves 5
        // degrees beyond the hinge's limit of -100.
        Assert.InRange(Maths.DeltaAngle(0, door.EulerAngles.Y), -105, -60);
        Assert.True(Vector3.Distance(door.Position, Middle + new Vector3(-0.6f, 0, 2)) < 0.03f);
    }

    sealed class Ear : Component, ICollisionListener
    {
        public List<Body?> Strikers { get; } = [];

        /// <summary>
        /// The entry is null when the other collider has no Body, as with the terrain.
        /// </summary>
        public void WhenCollided(Collision collision) => Strikers.Add(collision.Other.Body);
    }
}
