/*
 * Checks how animals return after death, resume their patrols, fly and leave their starting
 * places. Some tests run whole scenes, while others build just a SpawnRule, a route or a moving
 * object and call it directly. The flights set a Destination on a TransformMovementComponent and
 * step the game until ShouldUpdatePath says that it has arrived.
 */
namespace Tarnwick.Tests;

public sealed class PopulationTests : GameTest
{
    [Fact]
    public void The_dead_return_only_with_a_time_skip_past_their_hour()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        Game.ClearWildlife(spared: AnimalKinds.Rabbit);
        var rabbits = Wildlife.Living(AnimalKinds.Rabbit);
        rabbits.First(rabbit => rabbit.ID != null).Hit(new HitData { Damage = 1000 });
        // The skips add up: after 10 hours the rabbit is still missing, and 3 hours later it is
        // back.
        foreach (var (hours, missing) in new[] { (10, 1), (3, 0) })
        {
            TimeSystem.Instance.SkipTime(hours * 60);
            Game.Wait(4);
            Assert.Equal(rabbits.Count - missing, Wildlife.Living(AnimalKinds.Rabbit).Count);
        }
    }

    [Fact]
    public void A_death_after_a_save_does_not_leak_into_it()
    {
        var rule = new SpawnRule();
        var animal = new AnimalController { Config = AnimalKinds.Deer };
        rule.AddDeadActors(animal, deathHour: 10);
        rule.Save();
        // Each round adds a death after the save and then loads. Two rounds show that Load does
        // not hand out the saved list itself, since the second would then find 2 entries.
        for (var reload = 0; reload < 2; reload++)
        {
            rule.AddDeadActors(animal, deathHour: 10);
            rule.Load();
            // A death with hour 10 is not yet due at 10, only at 11.
            Assert.Equal((0, 1), (rule.GetInfoToRespawn(10).Count, rule.GetInfoToRespawn(11).Count));
        }
        rule.Refill();
        Assert.Equal(0, rule.GetDeadAmount());
    }

    /// <summary>
    /// The choice is the old point or a neighbour, and it wraps, so point 0 of 10 can give 9. With
    /// two points only the other one is chosen, and with one there is no choice.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 2, 3, 4 })]
    [InlineData(10, 0, new[] { 0, 1, 9 })]
    [InlineData(2, 0, new[] { 1 })]
    [InlineData(1, 0, new[] { 0 })]
    public void A_patrol_resumes_beside_where_it_left_off(int points, int index, int[] expected)
    {
        var route = new SceneObject("Route").Add<Route>();
        for (var i = 0; i < points; i++)
            route.Object.AddChild("Point");
        route.Init();
        var controller = new AIRouteController();
        controller.SetRoute(route);
        controller.ChangePosition(index);
        Assert.Equal(
            expected,
            Enumerable.Range(0, 60).Select(_ => controller.GetClosePositionIndex(1)).Distinct().Order()
        );
    }

    [Fact]
    public void A_flight_follows_its_arc_and_one_of_no_length_counts_as_arrived()
    {
        var bird = new SceneObject("Bird").Add(new TransformMovementComponent { Speed = 1 });
        Game.Step(3);
        bird.Destination = Vector3.Zero;
        Game.Step(3);
        // The bird is already at its destination, so a flight of no length must leave it exactly
        // there.
        Assert.Equal(Vector3.Zero, bird.Object.Position);
        bird.Destination = new(25, 0, 0);
        Game.Wait(0.5f);
        // At speed 1 the 25 m take about a second, so after half of it the bird is at the top of
        // its arc, as high as the flight is long.
        Assert.Equal(25, bird.Object.Position.Y, 0.3);
        Game.Until(bird.ShouldUpdatePath, 0.6f);
    }

    [Theory]
    [InlineData(12, true)] // a spruce halfway
    [InlineData(7, true)] // one a quarter of the way, where the arc is still low
    [InlineData(24, false)] // the tree it alights in
    public void A_bird_flies_over_the_crowns_on_its_way_but_into_the_one_it_alights_in(float treeAt, bool isOver)
    {
        var canopy = new SceneObject("Canopy").Add(new Canopy());
        canopy.Add(new(treeAt, 0, 0.5f), radius: 2.5f, top: 14);
        var bird = new SceneObject("Bird") { Position = new(0, 1, 0) }.Add(
            new TransformMovementComponent { Speed = 1, _heightKoef = 0.18f }
        );
        Game.Step(3);
        bird.Destination = new(25, 6, 0);

        float lowest = float.MaxValue;
        Game.Until(
            () =>
            {
                // Only heights within 2 m of the trunk along the flight count. For the tree at 24
                // that includes the landing at height 6, which is below its top of 14.
                if (MathF.Abs(bird.Object.Position.X - treeAt) < 2)
                    lowest = MathF.Min(lowest, bird.Object.Position.Y);
                return bird.ShouldUpdatePath();
            },
            2
        );
        Assert.Equal(isOver, lowest > 14);
    }

    [Theory]
    [InlineData(nameof(SceneNames.SCENE_03_1))]
    [InlineData(nameof(SceneNames.SCENE_03_1_Antenna))]
    [InlineData(nameof(SceneNames.SCENE_05))]
    [InlineData(nameof(SceneNames.SCENE_06))]
    [InlineData(nameof(SceneNames.SCENE_07))]
    public void Every_spawned_animal_gets_about_its_route(string scene)
    {
        Game.StartIn(Enum.Parse<SceneNames>(scene));
        Assert.False(PlayerManager.Instance.IsUnderAttack);
        var waiting = Stage
            .FindAll<AnimalController>()
            .Where(animal => animal.ID != null)
            .Select(animal => (Animal: animal, Start: animal.Object.Position))
            .ToList();
        Assert.NotEmpty(waiting);
        // The result is not used, because Assert.Empty below also shows which animals never got
        // away.
        Game.Happens(
            () =>
            {
                // An animal that died is struck off too, as it can no longer travel. The others
                // must at some moment be more than 4 m from their start.
                waiting.RemoveAll(one =>
                    !one.Animal.IsAlive() || Vector3.Distance(one.Animal.Object.Position, one.Start) > 4
                );
                return waiting.Count == 0;
            },
            70
        );
        Assert.Empty(waiting);
    }
}
