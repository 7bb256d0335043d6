/*
 * Checks slots on their own, without the running game: links between mirrors, taking, tidying and
 * the order of saved ids.
 */
namespace Tarnwick.Tests;

public class SlotTests
{
    [Fact]
    public void A_mirror_of_a_mirror_is_linked_to_the_owner()
    {
        var owner = new Slot(Items.Axe, 1, 40);
        var third = new HotbarSlot();

        // The link skips the mirrors in between and goes to the owner. Mending by 70 from 40 stops
        // at 100 in both.
        third.AddLinkedItem(Items.Axe, 1, 40, new HotbarSlot(new HotbarSlot(owner)));
        third.Mend(70);

        Assert.Same(owner, third.LinkedSlot);
        Assert.Equal((100, 100), (owner.Condition, third.Condition));
    }

    [Fact]
    public void Taking_all_empties_a_slot_and_taking_more_is_an_error()
    {
        var slot = new Slot(Items.Wood, 2, 30);
        slot.SubQuantity(2);

        // The condition of 30 is reset too, so a used-up slot equals a new one.
        Assert.True(slot.IsEqual(new Slot()));
        Assert.Equal(
            "Quantity is less than zero!",
            Assert.Throws<InvalidOperationException>(() => slot.SubQuantity(1)).Message
        );
    }

    [Fact]
    public void Tidying_merges_stacks_and_closes_gaps_without_replacing_a_slot()
    {
        Slot[] slots = [new(), new(Items.Wood, 3), new(Items.Axe, 1), new(Items.Wood, 2), new(Items.Axe, 1)];
        var before = slots.ToHashSet();

        slots.MergeStacks();
        slots.Compact();

        Assert.Equal([5, 1, 1, 0, 0], slots.Select(slot => slot.Quantity));
        // Slots may change places but must stay the same objects, since mirrors link to them. The
        // wood merges into 5, while the axes keep a slot each.
        Assert.True(before.SetEquals(slots));
    }

    [Fact]
    public void An_item_refuses_to_pass_for_another_kind() =>
        Assert.Throws<NotImplementedException>(Items.Axe.GetWeapon);

    /// <summary>
    /// An id is the position in Items.All, so an item inserted in the middle would make older saves
    /// load as different things.
    /// </summary>
    [Fact]
    public void Save_ids_stay_where_they_were() =>
        Assert.Equal(
            [Items.Axe, Items.Water, Items.Wood, Items.KnitHat, Items.Coins],
            ((int[])[0, 13, 37, 58, 77]).Select(id => Items.All[id])
        );
}
