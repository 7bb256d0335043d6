/*
 * Checks path finding and walking agents on scenes built from a height field and boxes. The
 * constructor adds one surface of 500 m, and each test then calls Terrain and adds its own
 * obstacles, so the surface has to take in colliders that come after it. Path tests go through
 * Plan or Navigation.CalculatePath and read the result from the shared _path, which each call
 * fills anew. Agent tests set destinations and run frames of a sixtieth of a second, then look at
 * where the agents stand.
 */
namespace Tarnwick.Tests;

public sealed class NavigationTests : GameTest
{
    readonly NavPath _path = new();

    public NavigationTests() =>
        new SceneObject("Surface").Add(
            new NavSurface { Area = Bounds.Around(Vector3.Zero, new(500)), Layers = LayerMask.All }
        );

    [Theory]
    [InlineData(0, 1.2f, NavPathStatus.Complete)]
    [InlineData(17, 1.2f, NavPathStatus.Complete)]
    [InlineData(45, 1.2f, NavPathStatus.Complete)]
    [InlineData(17, 0.6f, NavPathStatus.Partial)]
    public void A_roofed_room_with_thin_walls_is_entered_by_its_door_alone(
        float heading,
        float door,
        NavPathStatus expected
    )
    {
        Terrain((_, _) => 0);
        var hut = Hut(heading, door);
        // Starts behind the back wall, on the side away from the door, so a straight line to the
        // goal would cut through the wall.
        Navigation.CalculatePath(hut.ToWorld(new(0, 0, -9)), new(0, 0.2f, 0), _path, maxDetour: 40);
        Assert.Equal(expected, _path.Status);
        // The hut's floor lies at 0.2 and the ground at 0, so the height of the last corner tells
        // whether the path ended inside.
        Assert.Equal(expected == NavPathStatus.Complete, _path.Corners[^1].Y > 0.1f);
        Assert.All(
            _path.Corners.Zip(_path.Corners.Skip(1)),
            leg =>
                Assert.False(Physics.CheckCapsule(leg.First + Vector3.Up, leg.Second + Vector3.Up, 0.2f, LayerMask.All))
        );
    }

    [Fact]
    public void A_bridge_joins_the_rims_of_a_chasm_while_it_stands_and_leaves_the_way_beneath_it()
    {
        Terrain((_, z) => MathF.Abs(z) < 5 ? -8 : 0);
        Assert.Equal(NavPathStatus.Partial, Plan(new(20, 0, -12), new(20, 0, 12)));
        // The deck is 16 m long over a chasm about 10 m wide, so it rests on both rims, and its
        // top at 0.15 is low enough to step on.
        var deck = Block(null, new(0, 0, 0), new(3, 0.3f, 16));
        Assert.Equal(NavPathStatus.Complete, Plan(new(20, 0, -12), new(20, 0, 12)));
        Assert.Equal(NavPathStatus.Complete, Plan(new(-10, -8, 0), new(10, -8, 0)));
        deck.SetActive(false);
        Assert.Equal(NavPathStatus.Partial, Plan(new(20, 0, -12), new(20, 0, 12)));
    }

    [Fact]
    public void Stairs_lead_up_to_a_floor_that_is_too_high_to_step_on()
    {
        Terrain((_, _) => 0);
        Block(null, new(0, 1, 4), new(4, 2, 4));
        Assert.Equal(NavPathStatus.Partial, Plan(new(8, 0, 4), new(0, 2, 4)));
        // Nine steps each rise 0.2 m. The last one is 1.8 high and ends at z = 2, where the block
        // begins, leaving a final rise of 0.2 to its top at 2.
        for (var step = 1; step < 10; step++)
            Block(null, new(0, step * 0.1f, -0.85f + step * 0.3f), new(1.4f, step * 0.2f, 0.3f));
        Assert.Equal(NavPathStatus.Complete, Plan(new(8, 0, 4), new(0, 2, 4)));
    }

    [Fact]
    public void A_way_across_a_whole_forest_is_nearly_straight()
    {
        Terrain(Hills);
        // The fixed seed plants the same forest in each run.
        var random = new Random(1);
        for (var i = 0; i < 4000; i++)
        {
            var (x, z) = (random.Next(-245, 245), random.Next(-245, 245));
            new SceneObject("Trunk") { Position = new(x, Hills(x, z), z) }.Add(
                new CapsuleCollider { Radius = 0.5f, Height = 12 }
            );
        }
        Vector3 from = new(-240, Hills(-240, -200), -200),
            to = new(240, Hills(240, 230), 230);
        Assert.Equal(NavPathStatus.Complete, Plan(from, to));
        // The straight line is about 644 m, so the path may be up to about 709 m long.
        Assert.InRange(_path.LengthFrom() / Vector2.Distance(from.XZ, to.XZ), 1, 1.1f);
    }

    [Fact]
    public void An_agent_keeps_to_the_ground_turns_first_and_goes_round_an_obstacle_that_grows_in_its_way()
    {
        Terrain(Hills);
        var agent = new SceneObject("Walker") { EulerAngles = new(0, 180, 0) }.Add(new NavAgent { Speed = 4 });
        var goal = new Vector3(0, Hills(0, 24), 24);
        // The obstacle has no size until the destination is set, so the agent must change a path
        // it already follows.
        var fire = new SceneObject("Fire") { Position = new(0, Hills(0, 12), 12) }.Add(new NavObstacle { Radius = 0 });
        Assert.True(agent.Warp(new(0, Hills(0, 0), 0)) && agent.SetDestination(goal));
        fire.Radius = 3;
        // Ten seconds at speed 4 allow 40 m, enough for the 24 m to the goal and the way round.
        for (var frame = 0; frame < 600; frame++)
        {
            var before = agent.Object.Position;
            GameLoop.RunFrame(1 / 60f);
            var now = agent.Object.Position;
            // The tolerance leaves room for ground that is sampled every 2 m while Hills is a
            // smooth curve.
            Assert.Equal(Hills(now.X, now.Z), now.Y, 0.06);
            Assert.True(Vector3.Distance(now, fire.Object.Position) > 3);
            // The agent starts with its back to the goal. Over the first 2 m it may not move
            // against the way it faces, so it has to turn before it walks.
            Assert.True(now.Z > 2 || Vector3.Dot(now - before, agent.Object.Forward) >= 0);
        }
        Assert.Equal(0, Vector3.Distance(agent.Object.Position, goal), 0.1);
        Navigation.CalculatePath(new(0, Hills(0, 0), 0), goal, _path, throughObstacles: true);
        // With obstacles ignored the way is straight again, leaving just its start and its end.
        Assert.Equal(2, _path.Corners.Count);
    }

    [Fact]
    public void Agents_pass_each_other_head_on_and_walk_out_of_an_obstacle_that_covers_them()
    {
        Terrain((_, _) => 0);
        var (a, b) = (
            new SceneObject("A").Add<NavAgent>(),
            new SceneObject("B") { Position = new(0, 0, 10) }.Add<NavAgent>()
        );
        a.SetDestination(new(0, 0, 10));
        b.SetDestination(Vector3.Zero);
        Run(frames: 400);
        // A difference of 10 means that the two have changed places, since it was -10 at the
        // start.
        Assert.Equal(10, a.Object.Position.Z - b.Object.Position.Z, 0.1);
        // This covers b, which has arrived at the origin. No new destination is set, so b has to
        // leave the obstacle by itself.
        new SceneObject("Fire").Add(new NavObstacle { Radius = 4 });
        Run(frames: 200);
        Assert.True(b.Object.Position.Length() > 4);
    }

    [Fact]
    public void Agents_that_meet_in_a_passage_too_narrow_for_two_both_get_through()
    {
        Terrain((_, _) => 0);
        // The blocks leave a gap from x = -0.6 to 0.6 between z = 1 and 9. That is the 1.2 m of
        // the wide door, and both agents start outside it.
        Block(null, new(-5.6f, 1, 5), new(10, 2, 8));
        Block(null, new(5.6f, 1, 5), new(10, 2, 8));
        var north = new SceneObject("Northbound").Add<NavAgent>();
        var south = new SceneObject("Southbound") { Position = new(0, 0, 10) }.Add<NavAgent>();
        north.SetDestination(new(0, 0, 10));
        south.SetDestination(Vector3.Zero);

        Run(frames: 400);

        Assert.Equal(10, north.Object.Position.Z - south.Object.Position.Z, 0.1);
    }

    NavPathStatus Plan(Vector3 from, Vector3 to)
    {
        Navigation.CalculatePath(from, to, _path, maxDetour: 60);
        return _path.Status;
    }

    static void Run(int frames)
    {
        while (frames-- > 0)
            GameLoop.RunFrame(1 / 60f);
    }

    static float Hills(float x, float z) => 4 * MathF.Sin(x / 17) + 3 * MathF.Cos(z / 13);

    static void Terrain(Func<float, float, float> heightAt)
    {
        var heights = new float[251, 251];
        for (var x = 0; x <= 250; x++)
        for (var z = 0; z <= 250; z++)
            heights[x, z] = heightAt(2 * x - 250, 2 * z - 250);
        new SceneObject("Terrain") { Position = new(-250, 0, -250) }.Add(
            new HeightFieldCollider { Heights = heights, CellSize = 2 }
        );
    }

    static SceneObject Hut(float heading, float door)
    {
        var hut = new SceneObject("Hut") { EulerAngles = new(0, heading, 0) };
        Block(hut, new(0, 0.1f, 0), new(6, 0.2f, 6));
        Block(hut, new(0, 2.6f, 0), new(7, 0.2f, 7));
        Block(hut, new(0, 1.3f, -3), new(6, 2.6f, 0.05f));
        foreach (var side in (int[])[-1, 1])
        {
            Block(hut, new(3 * side, 1.3f, 0), new(0.05f, 2.6f, 6));
            // Each piece runs from the edge of the door to the side wall. For a door of 1.2 it is
            // 2.4 wide around 1.8, from 0.6 to 3.
            Block(hut, new(side * (1.5f + door / 4), 1.3f, 3), new(3 - door / 2, 2.6f, 0.3f));
        }
        return hut;
    }

    /// <summary>
    /// The centre is relative to the parent, so the hut's heading turns all its parts together.
    /// Without a parent it is a world position.
    /// </summary>
    static SceneObject Block(SceneObject? parent, Vector3 centre, Vector3 size) =>
        new SceneObject("Block", parent) { LocalPosition = centre }
            .Add(new BoxCollider { Size = size })
            .Object;
}
