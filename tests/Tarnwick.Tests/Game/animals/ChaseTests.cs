/*
 * Checks how wolves and deer move when something stands in their way: a fire, a fence, a torch,
 * other wolves or a wall. The animals are set down with Ahead, measured from the player on the
 * meadow. Smoothness is judged from TurnsOf, which also runs the game on, while tests of reaching
 * a goal give it a time limit.
 */
namespace Tarnwick.Tests;

public sealed class ChaseTests : AnimalTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wolf_kept_off_by_a_fire_or_a_fence_stands_and_faces_the_player(bool isFence)
    {
        var middle = Game.PointOf(Valley.Meadow);
        if (isFence)
            FenceIn(middle);
        else
            new SceneObject("Fire") { Position = middle }.Add(new NavObstacle { Radius = 4 });
        var wolf = Ahead(AnimalKinds.Wolf, 10, right: 1);
        Game.Wait(4);

        Assert.Equal(AITarget.Follow, wolf.Goal);
        Assert.InRange(wolf.MetresFromPlayer(), 3, 5.5f);
        // Adds up turns both ways, so a wolf that trembles left and right fails even if it ends up
        // facing as before.
        Assert.InRange(TurnsOf(wolf, frames: 120).Sum(MathF.Abs), 0, 30);
        Assert.True(wolf.Object.Faces(middle, coneDegrees: 20));
    }

    [Fact]
    public void A_wolf_circles_a_torch_without_trembling()
    {
        var torch = PlayerManager.Instance.Object.Require<TorchMovementBarrier>();
        // With both radii equal, the barrier has the same size whether or not the torch is active.
        // The reset comes after the change so that it works from the new value.
        torch._inactiveRadius = torch._activeRadius;
        torch.ResetRadius();
        var wolf = Ahead(AnimalKinds.Wolf, 10);
        Game.Wait(3);

        var turns = TurnsOf(wolf, frames: 120);
        // A steady circle turns by nearly the same angle in neighbouring frames, and trembling
        // would make the angles jump.
        Assert.All(turns.Zip(turns.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 1.5));
        Assert.Equal(1.1f * torch._activeRadius, wolf.MetresFromPlayer(), 0.6);
    }

    [Fact]
    public void The_last_of_a_pack_goes_round_the_others_to_get_at_the_player()
    {
        var pack = Enumerable.Range(0, 4).Select(i => Ahead(AnimalKinds.EasyWolf, 12, right: i * 2)).ToList();

        Game.Until(() => pack.All(wolf => wolf.Goal == AITarget.Attack), 6);
    }

    [Fact]
    public void A_deer_that_flees_against_a_wall_runs_along_it()
    {
        // The wall stands 3 m behind the deer and is 200 m long, so getting 18 m away means
        // running along it.
        new SceneObject("Wall")
        {
            Position = Game.PointOf(Valley.Meadow.At(0, 9)),
            EulerAngles = new(0, Valley.Meadow.Heading, 0),
        }.Add(new BoxCollider { Size = new(200, 30, 1) });
        var deer = Ahead(AnimalKinds.Deer, 6);

        Game.Until(() => deer.MetresFromPlayer() > 18, 5);
    }

    static void FenceIn(Vector3 middle)
    {
        // Four sides, each 6 m long and 3 m from the middle, meet at the corners and leave no gap.
        for (var side = 0; side < 4; side++)
        {
            var turn = Quaternion.Euler(0, side * 90, 0);
            var fence = new SceneObject("Fence") { Position = middle + turn * Vector3.Forward * 3, Rotation = turn };
            fence.Add(new BoxCollider { Size = new(6, 1.6f, 0.2f) });
        }
    }

    /// <summary>The degrees by which an animal turns in each of the next frames.</summary>
    List<float> TurnsOf(AnimalController animal, int frames)
    {
        var turns = new List<float>();
        while (turns.Count < frames)
        {
            var before = animal.Object.Forward.Yaw;
            Game.Step();
            // DeltaAngle keeps the sign and takes the short way round, so going from 359 to 1
            // degrees counts as 2.
            turns.Add(Maths.DeltaAngle(before, animal.Object.Forward.Yaw));
        }
        return turns;
    }
}
