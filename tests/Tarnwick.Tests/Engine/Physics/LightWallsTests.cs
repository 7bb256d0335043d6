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
        foreach (var outside in new[] { Flat(3.8f, 0), Flat(-3.8f, 0), Flat(0, 3.8f), Flat(0, -3.8f), Flat(4, 4) })
            Assert.False(lamp.Walls.Holds(outside), $"{outside} is outside");
    }

    [Fact]
    public void A_lamp_in_the_open_is_not_walled_in_by_trunks_or_a_lone_post()
    {
        Terrain((_, _) => 0);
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
        var lamp = Lamp(0, 1.8f, -3.4f); // over the door, outside

        Assert.True(lamp.Walls.Holds(Flat(0, -6)));
        Assert.False(lamp.Walls.Holds(Flat(0, 0)));
    }

    static Light Lamp(float x, float y, float z)
    {
        LightWalls.Layers = LayerMask.All;
        Run(Time.FixedStep);
        var light = At(x, y, z).Add(new Light { Kind = LightKind.Point, Range = 9 });
        light.Walls.Follow(light);
        return light;
    }

    static void Room()
    {
        Terrain((_, _) => 0);
        const float half = 3 + Thick / 2;
        foreach (
            var (x, z, across) in new[] { (half, 0f, false), (-half, 0f, false), (0f, half, true), (0f, -half, true) }
        )
            Block(x, WallHeight / 2, z, across ? new(6 + 2 * Thick, WallHeight, Thick) : new(Thick, WallHeight, 6));
    }

    static System.Numerics.Vector2 Flat(float x, float z) => new(Middle.X + x, Middle.Z + z);
}
