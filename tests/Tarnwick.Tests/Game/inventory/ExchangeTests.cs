/*
 * Checks what happens when things pass between the pack, containers, the trash, recipes and the
 * shop. PackTest supplies an emptied pack; a test stocks it or a chest by direct calls, then
 * mostly drags and clicks as a player would and compares what each side holds. Moving part of a
 * stack goes through the chooser, so a drag alone may not finish the move.
 */
using static Tarnwick.Playtest.PackHandling;

namespace Tarnwick.Tests;

public class ExchangeTests : PackTest
{
    [Fact]
    public void Paying_reads_only_the_first_slot()
    {
        Give(Items.Knife);
        Give(Items.Knife);

        // The knives lie in two slots of one each. Asking for two finds one in the first slot,
        // refuses and takes nothing, so the next call still leaves the weight of one knife.
        Assert.False(Pack.Remove(Items.Knife, 2));
        Assert.True(Pack.Remove(Items.Knife, 1));
        Assert.Equal(Items.Knife.Weight, Pack.Weight.CurrentWeight);
    }

    /// <summary>
    /// The grid grows in jumps: 35 used cells still fit a grid of 35, and one more switches to 49.
    /// </summary>
    [Theory]
    [InlineData(35, 35)]
    [InlineData(36, 49)]
    [InlineData(89, 130)]
    public void The_grid_shrinks_its_cells_as_the_pack_fills(int used, int shown)
    {
        FillPack(leaveFree: Pack.Slots.Count - used);
        Player.OpenPack();

        Assert.Equal(shown, Pack._slotHolder.Children.Count(cell => cell.ActiveSelf));
    }

    [Fact]
    public void A_pack_without_a_free_cell_refuses_loot_demolition_and_crafts()
    {
        Give(Items.Branch, 3);
        Give(Items.Stone, 2);
        FillPack();
        var chest = Open(NewChest(new Slot(Items.Knife, 1), new Slot(Items.Stone, 1)));

        // The stone needs no free cell because it joins the stack of two, while the knife has to
        // stay. The box then can't be demolished, and the counts of three prove that the axe has
        // used up no material.
        Player.ClickText("Menu_TakeAll").ClosePack();
        Assert.False(chest.DestroyContainer());
        Player.PressCraft("Axe").Wait(4);

        Assert.Same(Items.Knife, Assert.Single(chest.ContainerSlots).Item);
        Assert.Equal((3, 3), (Pack.GetItemCount(Items.Stone), Pack.GetItemCount(Items.Branch)));
    }

    [Fact]
    public void A_container_with_more_than_the_screen_shows_keeps_it_all_and_takes_no_more()
    {
        var chest = Open(NewChest(new Slot(Items.KnitHat, 70)));

        // Tries to put the feather into the open chest, which already has 70 slots in use and must
        // refuse without cutting any off.
        Pack.ReplaceSlot(Give(Items.Feather));
        Player.ClosePack();

        Assert.Equal((70, 1), (chest.ContainerSlots.Count, Pack.GetItemCount(Items.Feather)));
    }

    [Fact]
    public void The_cells_of_a_closed_container_catch_nothing()
    {
        var chest = Open(NewChest(new Slot(Items.Wood, 1)));
        // The point is taken while the container is open, because its cell is no longer on screen
        // when the knife is dropped there.
        var place = SimulatedPlayer.ScreenPointOf(CellOf(chest.ContainerSlots[0]));
        Give(Items.Knife);

        Player.ClosePack().OpenPack().Drag(SimulatedPlayer.ScreenPointOf(CellOf(Items.Knife)), place);

        Assert.Equal(1, Pack.GetItemCount(Items.Knife));
    }

    [Fact]
    public void A_double_click_does_not_use_what_lies_in_a_container()
    {
        var chest = Open(NewChest(new Slot(Items.Parka, 1)));

        // In the pack a double click uses an item. Here it must end in the item menu, with nothing
        // worn.
        Player.DoubleClick(CellOf(chest.ContainerSlots[0])).Until(() => ItemMenu.IsOpen);

        Assert.True(Pack.WornSlot(ClothTypes.Body).IsEmpty);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stack_is_off_its_cell_while_the_chooser_asks_and_back_when_it_is_dismissed(bool isPutIn)
    {
        var chest = Open(NewChest(new Slot(Items.Stone, 4)));
        var (inPack, inChest) = (CellOf(Give(Items.Wood, 4)), CellOf(chest.ContainerSlots[0]));
        var (from, to) = isPutIn ? (inPack, inChest) : (inChest, inPack);
        // The label is kept from before the drag, so the same cell is read while the chooser is
        // open and after it is dismissed. Wood stays at four in both directions, since either
        // nothing leaves the pack or nothing enters it.
        var count = from.Require<InventoryCell>()._count;

        Player.Drag(from, to).Until(() => Chooser.IsOpen);
        Assert.Equal("", count.Value);
        Player.Press(Key.Escape);

        Assert.Equal(("4", 4), (count.Value, Pack.ResourceCounter.Wood));
    }

    [Fact]
    public void Putting_part_of_a_stack_away_brings_no_news_of_a_gain()
    {
        var chest = Open(NewChest(new Slot(Items.Stone, 1)));
        var cell = CellOf(Give(Items.Berries, 6));

        // One berry goes and five stay. A move that took out all six and put the rest back would
        // announce "+5".
        Player.Drag(cell, CellOf(chest.ContainerSlots[0])).Choose(1);

        // The pop-ups queue up behind those of the emptied pack, one after another.
        var isGainShown = false;
        // Looks ten times a second for up to 15 seconds, so a short-lived message isn't missed.
        for (var wait = 0; wait < 150 && !isGainShown; wait++)
        {
            Player.Wait(0.1f);
            isGainShown = Stage.FindAll<ExchangeResourceMessage>().Any(message => message._itemCount.Value == "+5");
        }
        Assert.False(isGainShown);
        Player.ClosePack();
        Assert.Equal((5, 1), (Pack.GetItemCount(Items.Berries), chest.ContainerSlots[1].Quantity));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(5, 0)]
    public void The_chooser_answers_for_no_more_than_is_left(int goneMeanwhile, int thrownAway)
    {
        Give(Items.Wood, 5);
        Player.OpenPack().Drag(CellOf(Items.Wood), TrashCell);

        // The wood shrinks while the chooser still offers five. With three gone the answer of five
        // yields two, and with all gone it yields nothing.
        Pack.Remove(Items.Wood, goneMeanwhile);
        Player.Choose(5);

        Assert.Equal(thrownAway, Pack.Object.Require<InventoryTrashHolder>().Pending.Sum(slot => slot.Quantity));
    }

    [Fact]
    public void Take_all_is_offered_until_the_last_thing_is_out_even_if_that_weighs_nothing()
    {
        var chest = Open(NewChest(new Slot(Items.Wood, 1), new Slot(Items.Coins, 7)));

        // With the wood out, just the weightless coins remain, so the button must depend on
        // contents and not on weight.
        Player.Drag(CellOf(chest.ContainerSlots[0]), TrashCell).UntilSees("Menu_TakeAll");
        Player.Drag(CellOf(chest.ContainerSlots[1]), TrashCell);

        Assert.False(Player.Sees("Menu_TakeAll"));
    }

    [Fact]
    public void A_quest_that_begins_at_a_container_still_turns_the_recipes_to_its_item()
    {
        Open(NewChest());
        Player.ClosePack();

        // The quest arrives after a container was the last thing opened, and the knife's recipe
        // still has to come first.
        Pack.Craft.OnNewQuest(new Quest { IsCraftExcactItem = true, ItemToCraft = Items.Knife }, 0);

        Assert.Same(Items.Knife, Pack.Craft.Rows[0].Receipt.CraftedItem);
    }

    [Fact]
    public void The_shortest_click_starts_no_drag()
    {
        var drags = 0;
        InventoryDragHandler.OnStartDrag += () => drags++;
        Give(Items.Wood);

        // No time passes between press and release. The wait afterwards would reveal a drag whose
        // timer went on running.
        Player.OpenPack().PointAt(CellOf(Items.Wood)).Hold(Key.MouseLeft).Release(Key.MouseLeft).Wait(0.5f);

        Assert.Equal(0, drags);
    }

    // Each step of the tutorial halves the hold, also when it comes after the tutorial was once finished.
    [Theory]
    [InlineData("", false)]
    [InlineData("start step", true)]
    [InlineData("start step finish", false)]
    [InlineData("start finish step", true)]
    public void A_tutorial_step_lifts_on_a_shorter_hold(string tutorial, bool isLifted)
    {
        var drags = 0;
        InventoryDragHandler.OnStartDrag += () => drags++;
        var drag = Pack.Object.Require<InventoryDragHandler>();
        Give(Items.Wood);
        foreach (var moment in tutorial.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (moment == "start")
                drag.OnStartTutorial();
            else if (moment == "finish")
                drag.OnFinishTutorial();
            else
                drag.OnUpdateTutorialState(new() { Inventory = new() { TutorialItemToInteract = Items.Wood } });

        // 0.14 seconds is too short for the normal hold but long enough for the halved one, so the
        // count of drags tells which is in force.
        Player.OpenPack().PointAt(CellOf(Items.Wood)).Hold(Key.MouseLeft).Wait(0.14f);

        Assert.Equal(isLifted ? 1 : 0, drags);
    }

    [Fact]
    public void Closing_twice_in_a_hurry_drops_each_thing_once()
    {
        foreach (var item in (Item[])[Items.Wood, Items.Stone])
        {
            // The view is called directly and no step runs between the passes, so the second
            // opening comes before the first closing has had time to play out.
            Pack.View.OpenInventoryButtonPressed();
            Pack.DeleteToTrash(Give(item), 1, needToConfirm: false);
            Pack.View.CloseInventoryButtonPressed();
        }

        var bags = Stage.FindAll<ItemsContainer>().Where(container => container.Type == ContainerType.Trash);
        // Two bags with a single slot each: the wood must not turn up again in the second.
        Assert.Equal([Items.Wood, Items.Stone], bags.Select(bag => Assert.Single(bag.ContainerSlots).Item));
    }

    [Theory]
    [InlineData(nameof(ContainerType.Tutorial))]
    [InlineData(nameof(ContainerType.Random))]
    public void Some_containers_only_give(string type)
    {
        var chest = NewChest(new Slot(Items.Wood, 1));
        chest._predefinedSlots = [new(Items.Wood, 1)];
        chest.SetType(Enum.Parse<ContainerType>(type));
        Give(Items.Feather);

        // Wood dragged from such a container to the trash ends up in the pack, and the feather
        // dropped on the container's cell stays where it was.
        Player
            .Drag(CellOf(Open(chest).ContainerSlots[0]), TrashCell)
            .Drag(CellOf(Items.Feather), Pack._containerSlotsHolder.Children[0]);

        Assert.Equal((1, 1), (Pack.GetItemCount(Items.Wood), Pack.GetItemCount(Items.Feather)));
    }

    [Fact]
    public void A_video_mends_a_quarter_and_too_few_coins_lead_to_the_shop()
    {
        Pack.AddFromVision(Items.Axe, 1, 50);

        Player
            .UntilVideosAreReady()
            .OpenPack()
            .OpenMenuOf(CellOf(Pack.HotbarItems[0]))
            .ClickNamed("Repair For Video")
            .WatchVideo();
        // The video adds 25 to the 50. No coins were given, so the second repair changes nothing,
        // closes the pack and leads to the shop.
        Player.Until(() => Pack.Slots[0].Condition == 75, 20).ClickNamed("Repair For Coins").Wait(1);

        Assert.False(Pack.View.IsOpen);
        Assert.Equal(75, Pack.Slots[0].Condition);
        Player.Press(Key.Escape).UntilSees("Shop_Header");
    }
}
