/*
 * Watches perching birds take off, fly and settle in real scenes. Both tests begin with Resting,
 * which starts the scene and waits until one bird sits idle. They then follow the object that
 * carries its Poise, not the bird's own root, since that is the body whose height and motion are
 * judged.
 */
namespace Tarnwick.Tests;

public sealed class BirdTests : GameTest
{
    [Theory]
    [InlineData(nameof(SceneNames.SCENE_03_1), nameof(AnimalKinds.Capercaillie))]
    [InlineData(nameof(SceneNames.SCENE_03_1_Antenna), nameof(AnimalKinds.Owl))]
    public void A_bird_scared_off_its_perch_stays_above_ground_and_sits_only_where_it_has_footing(
        string scene,
        string kind
    )
    {
        var bird = Resting(Enum.Parse<SceneNames>(scene), AnimalKinds.Kind(kind));
        var body = bird.Object.GetInChildren<Poise>()!.Object;
        var perchHeight = HeightOf(body);
        var lowest = 0f;
        // Starts at 0 and can only fall, so it records nothing but dips below the ground, in
        // flight as well as at rest.
        Game.AfterFrame = () => lowest = MathF.Min(lowest, HeightOf(body));

        for (var fright = 0; fright < 6; fright++)
        {
            // Puts the player 3 m from the bird, 60 degrees further round at each fright, so six
            // frights come from all sides.
            Game.Teleport(
                new Site((bird.Object.Position + Quaternion.Euler(0, fright * 60, 0) * Vector3.Forward * 3).XZ, 0)
            );
            Game.Until(() => bird.Goal == AITarget.Hide, 2);
            // Moves the player 30 m off, so that the bird can settle again.
            Game.Teleport(new Site(bird.Object.Position.XZ + new Vector2(0, -30), 0));
            Game.Until(() => bird.Goal == AITarget.Idle, 90);
            Game.Wait(0.6f);
            Assert.Equal(perchHeight, HeightOf(body), 0.1);
            Assert.Equal(1, body.Up.Y, 0.01);
        }
        Assert.True(lowest > -0.3f, $"it flew {-lowest} m under the snow");
    }

    [Fact]
    public void A_flight_looks_even_although_it_is_made_in_fixed_steps()
    {
        var bird = Resting(SceneNames.SCENE_03_1, AnimalKinds.Capercaillie);
        var body = bird.Object.GetInChildren<Poise>()!.Object;
        Game.Until(() => bird.Goal == AITarget.Patrol, 35);
        Game.Wait(0.7f);

        var steps = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Position;
            Game.Step();
            steps.Add(Vector3.Distance(before, body.Position));
        }
        // Movement shown only at its fixed steps would make some frames stand still and others
        // leap, which throws the ratio of neighbouring frames far from 1.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 0.85, 1.15));
    }

    AnimalController Resting(SceneNames scene, AnimalConfig kind)
    {
        Game.StartIn(scene);
        Game.ClearWildlife(spared: kind);
        // Takes the bird farthest from the player, the one least likely to be disturbed by him.
        var bird = Wildlife.Living(kind).MaxBy(one => one.MetresFromPlayer())!;
        Game.Until(() => bird.Goal == AITarget.Idle, 30);
        Game.Wait(0.6f);
        return bird;
    }

    float HeightOf(SceneObject body) => body.Position.Y - Game.PointOf(body.Position.XZ).Y;
}
