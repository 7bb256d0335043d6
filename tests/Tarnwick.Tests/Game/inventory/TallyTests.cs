/*
 * Checks the sums kept over the pack: counters for materials and ammunition, thirst, and the
 * limits on weight.
 */
namespace Tarnwick.Tests;

public class TallyTests : PackTest
{
    [Fact]
    public void Every_material_and_kind_of_shot_has_a_counter_of_its_own_that_is_reset()
    {
        Consumable[] materials = [.. Items.All.OfType<Consumable>().Where(item => item != Items.Plank)];
        Weapon[] shots = [.. Items.All.OfType<Weapon>().Where(item => item.ItemType == ItemFilterType.Ammunition)];
        Item[] counted = [.. materials, .. shots, Items.Water, Items.Berries];
        var tally = new ResourceCountHandler();
        int CountOf(Item item) =>
            item is Weapon shot ? tally.CountAmmunition(shot.WeaponType)!.Value : tally.CountIngredient(item);

        // Each item gets a different count, 1, 2, 3 and so on, so two items that shared a counter
        // would show up.
        tally.UpdateCounters([.. counted.Select((item, i) => new Slot(item, i + 1))]);
        Assert.Equal(Enumerable.Range(1, counted.Length), counted.Select(CountOf));
        // Thirst is added once per slot, whatever its quantity.
        Assert.Equal(Items.Water.ThirstValue + Items.Berries.ThirstValue, tally.OverallThirst);

        tally.UpdateCounters([]);
        Assert.All(counted, item => Assert.Equal(0, CountOf(item)));
    }

    [Fact]
    public void An_overloaded_player_complains_at_most_every_ten_seconds_and_takes_things_up_to_the_hard_limit()
    {
        var complaint = nameof(LocalizationIDs.Thought_OnStartOverWeight);
        Game.Wait(15);

        Give(Items.Coal, 79);
        // At most nine seconds pass here, so the 80th coal half a second later still falls within
        // the ten seconds of silence. It also reaches the hard limit, after which even a feather
        // is refused.
        Player.UntilSees(complaint, 1).Until(() => !Player.Sees(complaint), 8);
        Assert.True(Pack.HasFreeWeightToAdd(Items.Coal, 1));
        Give(Items.Coal);

        Assert.False(Player.Wait(0.5f).Sees(complaint));
        Assert.False(Pack.HasFreeWeightToAdd(Items.Feather, 1));
    }
}
