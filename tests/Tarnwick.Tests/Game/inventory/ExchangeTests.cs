using static Tarnwick.Playtest.PackHandling;

namespace Tarnwick.Tests;

public class ExchangeTests : PackTest
{
    [Fact]
    public void Paying_reads_only_the_first_slot()
    {
        Give(Items.Knife);
        Give(Items.Knife);

        Assert.False(Pack.Remove(Items.Knife, 2));
        Assert.True(Pack.Remove(Items.Knife, 1));
        Assert.Equal(Items.Knife.Weight, Pack.Weight.CurrentWeight);
    }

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

        Pack.ReplaceSlot(Give(Items.Feather));
        Player.ClosePack();

        Assert.Equal((70, 1), (chest.ContainerSlots.Count, Pack.GetItemCount(Items.Feather)));
    }

    [Fact]
    public void The_cells_of_a_closed_container_catch_nothing()
    {
        var chest = Open(NewChest(new Slot(Items.Wood, 1)));
        var place = SimulatedPlayer.ScreenPointOf(CellOf(chest.ContainerSlots[0]));
        Give(Items.Knife);

        Player.ClosePack().OpenPack().Drag(SimulatedPlayer.ScreenPointOf(CellOf(Items.Knife)), place);

        Assert.Equal(1, Pack.GetItemCount(Items.Knife));
    }

    [Fact]
    public void A_double_click_does_not_use_what_lies_in_a_container()
    {
        var chest = Open(NewChest(new Slot(Items.Parka, 1)));

        Player.DoubleClick(CellOf(chest.ContainerSlots[0])).Until(() => ItemMenu.IsOpen);

        Assert.True(Pack.WornSlot(ClothTypes.Body).IsEmpty);
    }

    [Fact]
    public void The_shortest_click_starts_no_drag()
    {
        var drags = 0;
        InventoryDragHandler.OnStartDrag += () => drags++;
        Give(Items.Wood);

        Player.OpenPack().PointAt(CellOf(Items.Wood)).Hold(Key.MouseLeft).Release(Key.MouseLeft).Wait(0.5f);

        Assert.Equal(0, drags);
    }

    [Fact]
    public void Closing_twice_in_a_hurry_drops_each_thing_once()
    {
        foreach (var item in (Item[])[Items.Wood, Items.Stone])
        {
            Pack.View.OpenInventoryButtonPressed();
            Pack.DeleteToTrash(Give(item), 1, needToConfirm: false);
            Pack.View.CloseInventoryButtonPressed();
        }

        var bags = Stage.FindAll<ItemsContainer>().Where(container => container.Type == ContainerType.Trash);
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
        Player.Until(() => Pack.Slots[0].Condition == 75, 20).ClickNamed("Repair For Coins").Wait(1);

        Assert.False(Pack.View.IsOpen);
        Assert.Equal(75, Pack.Slots[0].Condition);
        Player.Press(Key.Escape).UntilSees("Shop_Header");
    }
}
