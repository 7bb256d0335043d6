/*
 * Makes 4000 random moves with the pack, boxes and trash, and after each compares a census of item
 * counts with the one taken before the first. MakeAMove picks a move by which windows are open,
 * and Interrupt may cut into a drag or compare a save on disk. The census reads slots that own
 * items, while the hotbar, clothes and hands merely mirror pack slots and are checked by their
 * links. At the end the same census has to survive a save and reload.
 */
namespace Tarnwick.Tests;

/// <summary>Nothing that the player owns is ever lost or doubled by moving it.</summary>
public class ConservationTests : PackTest
{
    const int Moves = 4000;

    // Nothing here is eaten, burnt or used up, so every count has to stay as it is.
    static readonly Item[] Stacks = [Items.Wood, Items.Stone, Items.Arrow, Items.Feather, Items.RawMeat, Items.Battery];
    static readonly Item[] Singles = [Items.KnitHat, Items.KnitHat, Items.KnitHat, Items.RabbitHat, Items.Knife];

    /// <summary>
    /// The fixed seed repeats the same draws in each run. A draw added or removed anywhere shifts
    /// all later ones and so changes the moves that follow.
    /// </summary>
    readonly Random _random = new(5);

    /// <summary>
    /// Looked up afresh at each use, since trash bags appear during the run. Containers that belong
    /// to the scene are left out, as are those already gone.
    /// </summary>
    static IEnumerable<ItemsContainer> Boxes =>
        Stage.FindAll<ItemsContainer>().Where(box => box.IsMadeByPlayer && !box.IsGone);

    [Fact]
    public void Thousands_of_random_moves_keep_the_count_of_every_item()
    {
        foreach (var item in Stacks)
            Give(item, 6);
        // Two free cells give the first moves some room, yet the pack soon runs full. The upper
        // bound of Next is exclusive, so conditions go from 60 to 100.
        while (Pack.FreeCells > 2)
            Give(Pick(Singles), 1, _random.Next(60, 101));
        // Hats don't stack, so these 56 take a slot each.
        NewChest([new(Items.Wood, 2), new(Items.Iron, 3), new(Items.KnitHat, 56)]);
        TimeSystem.Instance.Enabled = false;
        var expected = Census(InPlay());

        for (var move = 0; move < Moves; move++)
        {
            MakeAMove(expected);
            Assert.Equal(expected, Census(InPlay()));
            // A filled mirror must point to a slot that is still in the pack and holds the same
            // item, or the hands could keep something already given away.
            Assert.All(
                Mirrors(),
                mirror => Assert.True(Pack.Slots.Contains(mirror.LinkedSlot) && mirror.LinkedSlot!.Item == mirror.Item)
            );
            Assert.Equal(Pack.Slots.TotalWeight(), Pack.Weight.CurrentWeight, 0.001f);
        }
        // Shows that the draws did throw things away, so the census has been tested on trash bags
        // too.
        Assert.Contains(Boxes, box => box.Type == ContainerType.Trash);

        SaveAndReload();
        Assert.Equal(expected, Census(InPlay()));
    }

    static IEnumerable<Slot> Mirrors() =>
        Pack.HotbarItems.Concat(Pack.ClothesHandler.Clothes).Append(Pack.ActiveSlot).Where(slot => !slot.IsEmpty);

    /// <summary>
    /// Pending holds what was thrown away but has not reached a bag yet. Mirrors are missing here
    /// because they would count the same item twice.
    /// </summary>
    static IEnumerable<Slot> InPlay() =>
        [
            .. Pack.Slots,
            .. Boxes.SelectMany(box => box.ContainerSlots),
            .. Pack.Object.Require<InventoryTrashHolder>().Pending,
        ];

    /// <summary>
    /// The first record is the pack. Pending trash is part of the expected census, so a save has to
    /// put it into one of these records as well.
    /// </summary>
    static IEnumerable<Slot> OnDisk()
    {
        var pack = SaveStore.Load(InventorySaveSystem.InventorySaveSystemName, new InventoryContainers()).Containers[0];
        var boxes = SaveStore.Load("SCENE_02Containers", new ContainersManager.ContainersData()).Containers;
        return boxes
            .Where(box => box.IsTrash || box.IsLargeCrafted)
            .Append(pack)
            .SelectMany(record => record.ToSlots());
    }

    /// <summary>
    /// Sums by name and sorts, so splitting, merging or reordering stacks changes nothing: six wood
    /// in the pack and two in the chest give "Wood 8". Condition is not compared.
    /// </summary>
    static string Census(IEnumerable<Slot> slots) =>
        string.Join(
            ", ",
            slots
                .Where(slot => !slot.IsEmpty)
                .GroupBy(slot => slot.Item!.Name)
                .Select(kind => $"{kind.Key} {kind.Sum(slot => slot.Quantity)}")
                .Order()
        );

    void MakeAMove(string expected)
    {
        // The order matters, as an open chooser or menu has to be dealt with before a new drag. An
        // open chooser is answered two times in three; otherwise the menu's turn comes, or an
        // interruption. The bound is Max + 1 so that the whole stack can be chosen.
        if (!Pack.View.IsOpen)
            Reopen();
        else if (PackHandling.Chooser.IsOpen && _random.Next(3) > 0)
            Player.Choose(_random.Next(1, (int)PackHandling.Chooser._slider.Max + 1));
        else if (PackHandling.ItemMenu.IsOpen)
            PressInMenu();
        else if (PackHandling.Chooser.IsOpen || _random.Next(12) == 0)
            Interrupt(expected);
        else if (_random.Next(6) == 0)
            Player.ClickAt(AnyCell()).Wait(_random.Next(2) * 0.35f);
        else
            DragSomething(expected);
    }

    void Reopen()
    {
        // Single expects exactly one large crafted box, so no move may demolish the chest or build
        // another.
        if (_random.Next(5) == 0)
            Player.OpenPack();
        else
            Open(
                _random.Next(2) == 0 ? Pick([.. Boxes]) : Boxes.Single(box => box.Type == ContainerType.Crafted_Large)
            );
    }

    void DragSomething(string expected)
    {
        Player
            .PointAt(AnyCell())
            .Hold(Key.MouseLeft)
            .PointAt(_random.Next(10) == 0 ? PackHandling.OnTheFigure : AnyCell());
        // The button is still held here, so the release below may meet a closed pack, a paused
        // game or an emptied container.
        if (_random.Next(8) == 0)
            Interrupt(expected);
        Player.Release(Key.MouseLeft);
        Game.Step();
    }

    void PressInMenu()
    {
        var menu = PackHandling.ItemMenu;
        var offered = ((SceneObject[])[menu._useButton, menu._dropButton, menu._replaceButton])
            .Where(button => button.ActiveSelf)
            .ToArray();
        if (offered.Length == 0 || _random.Next(5) == 0)
            Player.Press(Key.Escape);
        else
            Player.Click(Pick(offered));
    }

    void Interrupt(string expected)
    {
        switch (_random.Next(5))
        {
            case 0:
                Player.Press(Key.Escape);
                break;
            case 1:
                GameController.Pause();
                GameController.Resume();
                Game.Step();
                break;
            case 2:
                Pack.SaveInventoryData();
                Assert.Equal(expected, Census(OnDisk()));
                break;
            // Without an open container this case falls through to the default, a press of a digit
            // from 1 to 5.
            case 3 when Pack.IsWorkWithContainer:
                Pack.TakeAllFromContainer();
                break;
            default:
                Player.Press(Key.Digit1 + _random.Next(5));
                break;
        }
    }

    // Each group of cells is as likely as another, and the pack's first cells, where the stacks lie, more than its last.
    Vector2 AnyCell()
    {
        // Repeated entries are weights: the pack and the container get two chances in seven each,
        // the others one. A holder that is not on screen hands its share to the pack.
        var holder = Pick([
            Pack._slotHolder,
            Pack._slotHolder,
            Pack._containerSlotsHolder,
            Pack._containerSlotsHolder,
            Pack.Hotbar,
            Pack._headSlotHolder,
            Pack._trashSlotHolder,
        ]);
        var cells = holder.ActiveInHierarchy
            ? holder.GetAllInChildren<InventoryCell>()
            : Pack._slotHolder.GetAllInChildren<InventoryCell>();
        var filled = cells.FindAll(cell => cell._count.Value != "");
        // Half of the time the choice is narrowed to cells that show a count, if there are such
        // cells.
        return Pick<InventoryCell>([.. filled.Count > 0 && _random.Next(2) == 0 ? filled : cells]).Object.Position.XY;
    }

    T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
