/*
 * Takes breakable trees, rocks and crates through being hit, lying in remains and being restored.
 * Put from WorldTest sets them down near the player; Smash breaks them, and Restore makes them due
 * and asks them to come back. Damage is given directly through GetHit, except where the simulated
 * player swings a pickaxe.
 */
namespace Tarnwick.Tests;

public class BreakableTests : WorldTest
{
    /// <summary>
    /// The roll is held against running sums: up to 0.5 gives Wood and up to 0.5 + 0.3 = 0.8 gives
    /// Branch. A roll of 0.9 passes both and drops nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, "Wood")]
    [InlineData(0.5f, "Wood")]
    [InlineData(0.7f, "Branch")]
    [InlineData(0.9f, null)]
    public void Drop_chances_are_absolute(float roll, string? drop)
    {
        var settings = new BreakableObjectSettings
        {
            GivenItems = [Items.Wood, Items.Branch],
            GivenChances = [0.5f, 0.3f],
        };

        Assert.Equal(drop, settings.DropFor(roll)?.Name);
    }

    [Fact]
    public void A_tree_falls_away_from_the_player_and_is_gone_after_71_seconds()
    {
        var tree = Put(root => Breakables.AddTree(root, TreeKind.YoungPine));
        var trunk = tree._rigidbody.Object;

        Smash(tree);
        Game.Wait(9);
        Assert.True(
            Vector3.Dot(trunk.Up, PlayerManager.Instance.Object.Forward) > 0.9f,
            $"the trunk points {trunk.Up}"
        );
        // After 9 + 61 = 70 seconds the trunk still lies there, and 1.5 more pass the limit of 71.
        Game.Wait(61);
        Assert.True(trunk.ActiveSelf);
        Game.Wait(1.5f);
        Assert.False(trunk.ActiveSelf);
    }

    [Fact]
    public void What_is_restored_while_its_remains_still_lie_stays_whole_and_in_the_animals_way()
    {
        var tree = Put(root => Breakables.AddTree(root, TreeKind.Birch));
        var rock = Put(root => Breakables.AddRock(root, Ore.Iron), right: 6);
        var fragment = rock._cellsContainer.Children[0];
        var (trunkAt, fragmentAt) = (tree._rigidbody.Object.Position, fragment.Position);
        Smash(tree, rock);
        Game.Wait(2);

        Restore(tree, rock);
        // Longer than the 71 seconds after which a felled trunk vanishes, so a removal left over
        // from the smashing would show here.
        Game.Wait(75);

        Assert.True(
            tree.IsAlive
                && tree._rigidbody.Object.ActiveInHierarchy
                && tree._navObstacle.Enabled
                && rock._navObstacle.Enabled
        );
        Assert.Equal(Layers.Default, tree._rigidbody.Object.Layer);
        Assert.True(
            Vector3.Distance(trunkAt, tree._rigidbody.Object.Position) + Vector3.Distance(fragmentAt, fragment.Position)
                < 0.01f
        );
    }

    [Fact]
    public void A_crate_sheds_planks_by_the_damage_opens_and_comes_back_shut_and_visible()
    {
        var crate = Put(root => Breakables.AddCrate(root, []));
        var loot = crate._lootContainer.Object.Require<Collider>();

        // A quarter of 15 planks is 3.75, and four are expected to go.
        crate.GetHit(default, crate.Setting.Health / 4);
        Assert.Equal(15 - 4, crate._cellsHolder.Children.Count);
        Smash(crate);
        Assert.True(loot.Enabled);
        Restore(crate);

        Assert.True(crate._wholeModel.ActiveSelf && crate._raycastCollider.Enabled && !loot.Enabled);
        crate.GetHit(default, 1);
        Assert.True(crate._wholeModel.ActiveSelf);
        Smash(crate);
        Assert.False(crate._wholeModel.ActiveSelf);
    }

    /// <summary>
    /// Remaining health outweighs the broken flag, and such a rock loads with its full 8 points,
    /// not 3. Without health it stays broken at 35 hours and is whole at 36.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0, true)]
    [InlineData(3, true, 0, true)]
    [InlineData(0, true, 35, false)]
    [InlineData(0, true, 36, true)]
    public void Only_a_broken_record_that_is_not_yet_due_loads_as_broken(
        float health,
        bool isBroken,
        int hoursAgo,
        bool isWhole
    )
    {
        var rock = Put(root => Breakables.AddRock(root, Ore.Stone));

        rock.InitializeData(
            new(health, 8) { IsBroken = isBroken, HourOfDestroy = TimeSystem.Instance.GetHoursSinceStart() - hoursAgo }
        );

        Assert.Equal((isWhole, isWhole ? 8 : 0), (rock._rockModel.ActiveSelf, rock.Data.CurrentHealth));
    }

    [Fact]
    public void Sliding_the_eye_from_one_rock_straight_to_the_next_moves_the_blows_with_it()
    {
        var left = Put(root => Breakables.AddRock(root, Ore.Iron), right: -0.6f, ahead: 2);
        var right = Put(root => Breakables.AddRock(root, Ore.Iron), right: 0.6f, ahead: 2);
        Pack.AddFromVision(Items.Pickaxe, 1);
        Player.Watch(left.Object, until: () => left.Data.CurrentHealth < left.Data.MaxHealth);

        Player.LookAt(right).Wait(0.3f);
        // Read only after the gaze has moved and 0.3 seconds have passed, so a blow already
        // falling on the left rock is not held against it.
        float leftOff = left.Data.CurrentHealth;
        Player.Watch(right.Object, until: () => right.Data.CurrentHealth < right.Data.MaxHealth - 1);

        Assert.Equal(leftOff, left.Data.CurrentHealth);
    }

    /// <summary>
    /// Infinite damage breaks a thing in one hit, whatever its health.
    /// </summary>
    static void Smash(params BreakableObject[] things) =>
        Array.ForEach(things, thing => thing.GetHit(thing.Object.Position, float.PositiveInfinity));

    static void Restore(params BreakableObject[] things)
    {
        foreach (var thing in things)
        {
            // Moving the hour of destruction back makes the thing due without advancing the clock,
            // so its remains still lie there.
            thing.Data.HourOfDestroy -= thing.Setting.RestoreHours;
            thing.CheckToRestore();
        }
    }
}
