/*
 * Shoots and stabs animals in a running game and reads back their health, goals, events and loot.
 * Each test places an animal with Ahead, wounds it with Shoot or by watching it with a knife in
 * hand, and lets game time run where the outcome takes time. Handlers on the static events must be
 * attached before the wound they are to count.
 */
namespace Tarnwick.Tests;

public sealed class WoundTests : AnimalTest
{
    [Theory]
    [InlineData("Trunk", 80)]
    [InlineData("Skull", 50)]
    [InlineData("Legs", 88)]
    public void The_part_that_is_hit_scales_the_damage(string part, float healthLeft)
    {
        // Starting from 100 health, the rows stand for factors of 1, 2.5 and 0.6 on the 20 points
        // dealt.
        var deer = Ahead(AnimalKinds.Deer, 30, turn: 0);
        Shoot(deer, 20, part);
        Assert.Equal(healthLeft, deer.GetAbsoluteHealth(), 0.01);
    }

    [Fact]
    public void A_killing_shot_tells_of_the_hit_then_the_death_and_the_carcass_leaves_its_loot()
    {
        var deer = Ahead(AnimalKinds.Deer, 15, turn: 0);
        var told = new List<string>();
        HittableCollider.OnAnimalHit += _ => told.Add("hit");
        deer.OnDeath += () => told.Add("death");
        HittableCollider.OnHitByWeapon += _ => told.Add("weapon");
        HittableCollider.OnAnimalDeath += _ => told.Add("kill");
        // Taken before the shot, so that Except leaves just what the carcass dropped.
        var before = Stage.FindAll<CollectableResource>().ToList();
        Shoot(deer, 500);
        Assert.Equal(["hit", "death", "weapon", "kill"], told);

        Game.Until(() => !deer.Exists(), 16);
        var loot = Stage.FindAll<CollectableResource>().Except(before).ToList();
        Assert.Equal(
            deer.Config.DeathSettings.LootSettingsList.Select(entry => (entry.Item, entry.Quantity)).ToHashSet(),
            [.. loot.Select(lying => (lying.CollectableItem, lying.Quantity))]
        );
        Assert.All(loot, lying => Assert.Equal(Game.PointOf(lying.Object.Position.XZ).Y, lying.Object.Position.Y, 0.4));
    }

    [Fact]
    public void A_knife_kills_without_the_events_that_give_experience()
    {
        var events = 0;
        HittableCollider.OnAnimalHit += _ => events++;
        HittableCollider.OnAnimalDeath += _ => events++;
        var knife = new Template("Knife", root => PickupTemplates.AddTo(root, Items.Knife, 1));
        Player.PickUp(
            knife.Instantiate(Game.PointOf(Valley.Meadow.At(0, 1)), Quaternion.Identity).Require<CollectableResource>()
        );
        var wolf = Ahead(AnimalKinds.EasyWolf, 8);
        // The shot leaves 31% of the maximum for the knife and raises one hit event; the total
        // staying at 1 shows that the knife raised neither.
        Shoot(wolf, wolf.GetMaxHealth() * 0.69f);
        Player.Watch(wolf.Object.GetInChildren<HittableCollider>()!.Object, until: () => !wolf.IsAlive());
        Assert.Equal(1, events);
    }

    [Fact]
    public void A_wounded_deer_panics_and_bleeds_out_even_while_time_is_skipped()
    {
        var deaths = 0;
        BleedingComponent.OnBleedingDeath += _ => deaths++;
        var deer = Ahead(AnimalKinds.Deer, 30, turn: 0);
        // Nine points do not yet start the panic; two more, 11 in all, do.
        Shoot(deer, 9);
        Assert.NotEqual(AITarget.Panic, deer.Goal);
        Shoot(deer, 2);
        Assert.Equal(AITarget.Panic, deer.Goal);
        TimeSystem.Instance.SkipTime(60);
        Game.Until(() => !deer.IsAlive(), 3.5f);
        Assert.Equal(1, deaths);
    }
}
