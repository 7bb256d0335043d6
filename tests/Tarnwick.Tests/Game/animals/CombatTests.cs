/*
 * Checks what animals sense, when they attack or flee, and how pauses, deaths and trigger zones
 * change their goals. Animals are released at measured distances from the player, and the tests
 * then watch Goal, the player's IsUnderAttack or the times of bites. Game.Until waits for
 * something that must come about, while Game.Happens hands back whether it did, so that its
 * absence can be tested too.
 */
namespace Tarnwick.Tests;

public sealed class CombatTests : AnimalTest
{
    [Theory]
    [InlineData(18, 180, true)]
    [InlineData(18, 0, false)]
    [InlineData(7, 0, true)]
    [InlineData(30, 180, false)]
    public void A_deer_sees_far_ahead_and_hears_a_little_way_behind(float metres, float turn, bool flees)
    {
        var deer = Ahead(AnimalKinds.Deer, metres, turn);
        // At 18 m the deer notices the player only when it faces him, at 7 m it does so even with
        // its back turned, and at 30 m not even when facing him.
        Assert.Equal(flees, Game.Happens(() => deer.Goal == AITarget.Hide, 1));
    }

    [Fact]
    public void A_wall_hides_the_player()
    {
        // The block spans 5 m and stands 8 m ahead, on the line to a deer at 18 m that would
        // otherwise flee.
        new SceneObject("Wall") { Position = Game.PointOf(Valley.Meadow.At(0, 8)) }.Add(
            new BoxCollider { Size = new(5) }
        );
        var deer = Ahead(AnimalKinds.Deer, 18);
        Assert.False(Game.Happens(() => deer.Goal == AITarget.Hide, 1));
    }

    [Fact]
    public void A_deer_runs_on_for_five_seconds_after_it_has_lost_the_player()
    {
        var deer = Ahead(AnimalKinds.Deer, 16);
        Game.Until(() => deer.Goal == AITarget.Hide);
        Game.Wait(4.5f);
        Assert.Equal(AITarget.Hide, deer.Goal);
        Game.Until(() => deer.Goal == AITarget.Patrol, 2);
        Assert.True(deer.MetresFromPlayer() > 30);
    }

    [Fact]
    public void A_wolf_bites_after_three_quarters_of_its_cooldown_then_once_a_cooldown_and_flees_when_nearly_dead()
    {
        var bites = new List<float>();
        // Bites are timed by the damage that reaches the player, not by the animation.
        HealthController.OnGettingOutsideDamage += () => bites.Add(Time.Now);
        var wolf = Ahead(AnimalKinds.Wolf, 15);
        Game.Until(() => wolf.Goal == AITarget.Attack);
        var (began, cooldown) = (Time.Now, wolf.Config.AttackSettings.Cooldown);
        Game.Until(() => bites.Count == 2);
        // With a cooldown of 2 seconds, the bites would fall 1.5 and 3.5 seconds after the attack
        // began.
        Assert.Equal(0.75f * cooldown, bites[0] - began, 0.08);
        Assert.Equal(cooldown, bites[1] - bites[0], 0.08);
        var jaws = wolf.Object.GetInChildren<Animator>()!;
        Assert.Equal(AnimalStates.Attack, jaws.StateName);
        Assert.Equal(0.75, jaws.Phase, 0.05);

        // Pauses halfway between two bites. The third bite must still land at three quarters of
        // the animation, so the pause may not put the jaws and the damage out of step.
        Game.Wait(cooldown / 2);
        GameController.Pause();
        Game.Step();
        GameController.Resume();
        Game.Until(() => bites.Count == 3);
        Assert.Equal(0.75, jaws.Phase, 0.05);

        // Leaves a tenth of its health, so the wolf lives and has reason to flee.
        Shoot(wolf, wolf.GetMaxHealth() * 0.9f);
        Game.Until(() => wolf.Goal == AITarget.Hide, 1);
    }

    [Fact]
    public void A_carcass_does_not_hunt_the_player_after_a_pause()
    {
        var wolf = Ahead(AnimalKinds.Wolf, 8);
        Game.Until(() => PlayerManager.Instance.IsUnderAttack);
        Shoot(wolf, 1000);
        GameController.Pause();
        GameController.Resume();
        Game.Until(() => !PlayerManager.Instance.IsUnderAttack, 5.5f);
    }

    [Fact]
    public void A_pause_holds_a_chasing_wolf_where_it_is()
    {
        var wolf = Ahead(AnimalKinds.Wolf, 20);
        // Waits until the wolf has covered some 4 m, so that the pause catches it in the middle of
        // its chase.
        Game.Until(() => wolf.MetresFromPlayer() < 16);
        GameController.Pause();
        var held = wolf.Object.Position;
        Game.Wait(2);
        Assert.Equal(held, wolf.Object.Position);
        GameController.Resume();
        Game.Until(() => wolf.Goal == AITarget.Attack);
    }

    [Fact]
    public void The_goal_from_before_two_overlapping_trigger_goals_returns()
    {
        // Far off and facing away, the deer does not notice the player, so only the volumes change
        // its goal.
        var deer = Ahead(AnimalKinds.Deer, 40, turn: 0);
        foreach (var (goal, seconds) in new[] { (AITarget.Idle, 5f), (AITarget.Scout, 1f) })
        {
            var volume = new SceneObject("Volume") { Position = deer.Object.Position, Layer = Layers.Zone };
            volume.Add(new TriggerGoalSetter { _goal = goal, _time = seconds });
            volume.Add(new SphereCollider { Radius = 2, IsTrigger = true });
            Game.Until(() => deer.Goal == goal, 0.5f);
        }
        // Scout runs out after its 1 second while the 5 seconds of Idle are still going. The deer
        // must return to Patrol, the goal from before both, and not to Idle.
        Game.Until(() => deer.Goal == AITarget.Patrol, 1.2f);
    }

    [Theory]
    [InlineData(nameof(Comparator.Less), "Deer")]
    [InlineData(nameof(Comparator.Equal), "Wolf Wolf")]
    [InlineData(nameof(Comparator.MoreOrEqual), "Wolf Wolf Bear")]
    [InlineData(nameof(Comparator.NotEqual), "Deer Bear")]
    public void The_registry_lists_actors_by_rising_threat(string comparator, string expected)
    {
        // Released out of order, so the rising order in the result has to come from the registry.
        foreach (var kind in new[] { AnimalKinds.Bear, AnimalKinds.Wolf, AnimalKinds.Deer, AnimalKinds.Wolf })
            Ahead(kind, 40);
        var listed = CombatActorRegistry.Instance.GetActorsWithThreat(
            AnimalKinds.Wolf.CombatActorData.Threat,
            Enum.Parse<Comparator>(comparator)
        );
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                listed.Select(actor => actor.Object.Get<AnimalController>()?.Config).OfType<AnimalConfig>()
            )
        );
    }
}
