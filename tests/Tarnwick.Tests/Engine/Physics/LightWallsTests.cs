/*
 * Checks which points around a point light count as lit once its walls have been traced from the
 * colliders nearby. A test builds a room or open ground, then calls Lamp, which sets the layers,
 * runs one frame and makes the light follow its surroundings; blocks and PaneLayers must therefore
 * be in place before that call. Walls.Holds is then asked about points made by Flat, which are
 * offsets from Middle on the ground plane. A room's inner faces lie at 3 and its outer ones at
 * 3.3.
 */
namespace Tarnwick.Tests;

public sealed class LightWallsTests : PhysicsStage
{
    const float WallHeight = 2.7f;
    const float Thick = 0.3f;

    [Fact]
    public void A_lamp_in_a_room_stops_at_its_walls_and_not_at_the_furniture()
    {
        Room();
        Block(1.5f, 0.3f, 1.6f, new(1, 0.6f, 2)); // a bed, low
        Block(-1.5f, 0.4f, 2, new(0.5f, 0.8f, 0.5f)); // a chest, small
        var lamp = Lamp(0.5f, 1.2f, 0.8f);

        Assert.True(lamp.Walls.Holds(Flat(-2.8f, 2.8f)));
        Assert.True(lamp.Walls.Holds(Flat(2.9f, -2.9f)), "the inner faces are lit whole");
        // These lie at least half a metre beyond the outer faces but within the light's range of
        // 9, so only the walls can exclude them.
        foreach (var outside in new[] { Flat(3.8f, 0), Flat(-3.8f, 0), Flat(0, 3.8f), Flat(0, -3.8f), Flat(4, 4) })
            Assert.False(lamp.Walls.Holds(outside), $"{outside} is outside");
    }

    [Theory]
    [InlineData(2.2f, 0.4f, 2.2f)] // a fire on the hearth, close by a corner
    [InlineData(-2.5f, 0.9f, -2.5f)] // a lamp in a corner
    public void A_lamp_by_a_corner_or_a_chimney_over_a_raised_floor_stays_in(float x, float y, float z)
    {
        Room();
        Block(0, 0.1f, 0, new(6, 0.2f, 6)); // the floor, on beams that a ray under it would take for walls
        foreach (float across in new[] { -1.5f, 1.5f })
        {
            // The beams reach from -0.8 to 0, right beneath the floor slab, whose top is at 0.2.
            Block(across, -0.4f, 0, new(Thick, 0.8f, 6));
            Block(0, -0.4f, across, new(6, 0.8f, Thick));
        }
        // It spans z from 2.5 to 3, flush with the inner face of the wall. The hearth fire at 2.2
        // is thus only 0.3 m in front of it; the other lamp is in the opposite corner.
        Block(x, 1.35f, 2.75f, new(1.2f, 2.7f, 0.5f)); // a chimney breast in front of the wall
        var lamp = Lamp(x, y, z);

        Assert.True(lamp.Walls.Holds(Flat(-x, -z)), "the far side of the room is lit");
        foreach (var outside in new[] { Flat(3.8f, z), Flat(-3.8f, z), Flat(x, 3.8f), Flat(x, -3.8f) })
            Assert.False(lamp.Walls.Holds(outside), $"{outside} is outside");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_doorway_keeps_the_light_in_only_where_a_pane_stands_for_its_door(bool hasPane, bool isLitOutside)
    {
        Room(doorway: true);
        // Sits in the middle of the wall's thickness and fills the opening exactly: 1.1 wide and
        // 2.1 high. It is there in both cases, and only the mask below decides whether it counts.
        var pane = Block(0, 1.05f, -3 - Thick / 2, new(1.1f, 2.1f, 0.1f));
        (pane.IsTrigger, pane.Object.Layer) = (true, new Layer(9));
        LightWalls.PaneLayers = hasPane ? new Layer(9) : LayerMask.None;
        var lamp = Lamp(0.4f, 1.2f, 0.5f);

        Assert.True(lamp.Walls.Holds(Flat(0, -2.8f)));
        // Straight out through the doorway, 0.9 m past the outer face.
        Assert.Equal(isLitOutside, lamp.Walls.Holds(Flat(0, -4.2f)));
        Assert.False(lamp.Walls.Holds(Flat(3.9f, 0)));
    }

    [Fact]
    public void A_lamp_in_the_open_is_not_walled_in_by_trunks_or_a_lone_post()
    {
        Terrain((_, _) => 0);
        // Two of the posts stand exactly between the lamp and a point tested below: this one
        // before (6, 0), the next before (0, -6). Those points must count as lit all the same.
        Block(1.2f, 2, 0, new(0.4f, 4, 0.4f));
        Block(0, 2, -2.5f, new(0.5f, 4, 0.5f));
        Block(-1.5f, 2, 1.5f, new(0.4f, 4, 0.4f));
        var lamp = Lamp(0, 0.5f, 0);

        foreach (var around in new[] { Flat(6, 0), Flat(-6, 0), Flat(0, 6), Flat(0, -6) })
            Assert.True(lamp.Walls.Holds(around), $"{around} is lit");
    }

    [Fact]
    public void A_lamp_outside_a_wall_leaves_the_room_behind_it_dark()
    {
        Room();
        // Only 0.1 m clear of the outer face. Room is called without a doorway, so the wall behind
        // the lamp is solid.
        var lamp = Lamp(0, 1.8f, -3.4f); // over the door, outside

        Assert.True(lamp.Walls.Holds(Flat(0, -6)));
        Assert.False(lamp.Walls.Holds(Flat(0, 0)));
    }

    static Light Lamp(float x, float y, float z)
    {
        LightWalls.Layers = LayerMask.All;
        // One fixed step is exactly one frame, run while the scene has its colliders but not yet
        // the light. No frame follows, so Follow is called by hand below.
        Run(Time.FixedStep);
        var light = At(x, y, z).Add(new Light { Kind = LightKind.Point, Range = 9 });
        light.Walls.Follow(light);
        return light;
    }

    /// <summary>Six metres square inside; a doorway in the south wall has narrow posts, a lintel and a gap 1.1 m wide.</summary>
    static void Room(bool doorway = false)
    {
        Terrain((_, _) => 0);
        // The centre line of a wall, 3.15, which leaves the inner face at 3.
        const float half = 3 + Thick / 2;
        foreach (
            var (x, z, across) in new[] { (half, 0f, false), (-half, 0f, false), (0f, half, true), (0f, -half, true) }
        )
            if (doorway && z < 0)
            {
                // On either side the wide piece covers 1.5 to 3.3 and the post 0.55 to 1.5, so
                // they meet without a slit and leave 1.1 m between the posts. The lintel fills 2.1
                // to 2.7.
                foreach (float side in new[] { -1f, 1f })
                {
                    Block(side * 2.4f, WallHeight / 2, z, new(1.8f, WallHeight, Thick));
                    Block(side * 1.025f, WallHeight / 2, z, new(0.95f, WallHeight, Thick)); // a post, narrow
                }
                Block(0, 2.4f, z, new(1.1f, 0.6f, Thick));
            }
            else
                Block(x, WallHeight / 2, z, across ? new(6 + 2 * Thick, WallHeight, Thick) : new(Thick, WallHeight, 6));
    }

    /// <summary>
    /// The second component is the world's z, not a height.
    /// </summary>
    static System.Numerics.Vector2 Flat(float x, float z) => new(Middle.X + x, Middle.Z + z);
}
