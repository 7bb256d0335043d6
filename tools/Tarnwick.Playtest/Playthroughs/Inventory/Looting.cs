/*
 * Moves things between the pack, a box and a dropped bag, and checks what is left after a restart.
 * Play fills the box, then runs Take, Put and DropABag in that order, since each relies on the
 * weights and counts the one before left. Cells are looked up again for each drag, by the item
 * they hold at that moment.
 */
using static Tarnwick.Playtest.PackHandling;

namespace Tarnwick.Playtest;

sealed class Looting : PackScript
{
    /// <summary>
    /// Null when there is no such container; two of one type would throw, so the scene must hold at
    /// most one.
    /// </summary>
    static ItemsContainer? Find(ContainerType type) =>
        Stage.FindAll<ItemsContainer>().SingleOrDefault(container => container.Type == type);

    [Playthrough("containers")]
    void Play()
    {
        Begin(new Slot(Items.Stone, 66));
        var box = PutDown<ItemsContainer>(InventoryTemplates.SmallContainer, 0, 3);
        box.CreateContainer([
            new(Items.Coins, 7),
            new(Items.Knife, 1, 40),
            new(Items.Stew, 3),
            new(Items.TrapperHat, 1),
            new(Items.SkinBear, 4),
        ]);
        Player.Open(box);
        Assert.False(Player.Sees("Craft_Header"));

        Take(box);
        Put(box);
        DropABag();

        SaveAndRestart();
        // Two of the four skins were taken and one log was put in. Sorting makes the order of the
        // slots irrelevant.
        Assert.Equal(
            ["SkinBear x2 (100%)", "Wood x1 (100%)"],
            Find(ContainerType.Crafted_Small)!.ContainerSlots.Select(slot => $"{slot}").Order()
        );
        var stones = Count(Items.Stone);
        Player.Open(Find(ContainerType.Trash)!).ClickText("Menu_TakeAll").ClosePack();
        Assert.Equal(stones + 30, Count(Items.Stone));
        Assert.Null(Find(ContainerType.Trash));
    }

    static SceneObject CellIn(ItemsContainer container, Item item) =>
        CellOf(container.ContainerSlots.FirstHolding(item)!);

    void Take(ItemsContainer box)
    {
        Player.DragToFigure(CellIn(box, Items.TrapperHat));
        Assert.Same(Items.TrapperHat, Pack.WornSlot(ClothTypes.Head).Item);
        // The axe's cell just serves as a target on the player's side; it is used again below, so
        // the axe must stay where it can be found.
        Player.Drag(CellIn(box, Items.Stew), CellOf(Items.Axe)).Choose(2);
        Assert.Equal(2, Count(Items.Stew));
        Player.OpenMenuOf(CellIn(box, Items.Knife)).ClickText("Inventory_Move");
        Assert.Equal(40, SlotOf(Items.Knife).Condition);

        var coins = SaveSystem.Instance.GetMoney();
        Player.ClickText("Menu_TakeAll").UntilSees("+7$");
        // Coins turn into money, the last stew joins the other two, and the skins stay behind for
        // want of room.
        Assert.Equal((coins + 7, 3, 0), (SaveSystem.Instance.GetMoney(), Count(Items.Stew), Count(Items.SkinBear)));
        IsAnsweredWith(
            LocalizationIDs.Thought_NotEnoughSpaceInInventory,
            () => Player.Drag(CellIn(box, Items.SkinBear), CellOf(Items.Axe)).Choose(4)
        );
        // Tried while the box is still full; the two skins taken next make the room that Put
        // relies on.
        IsAnsweredWith(
            LocalizationIDs.Thought_NotEnoughSpaceInContainer,
            () => Player.Drag(CellOf(Items.Wood), CellIn(box, Items.SkinBear))
        );
        Player.Drag(CellIn(box, Items.SkinBear), CellOf(Items.Axe)).Choose(2);
    }

    // A kilogram is free: room for one of the two logs.
    void Put(ItemsContainer box)
    {
        Player.Drag(CellOf(Items.Wood), CellIn(box, Items.SkinBear));
        Assert.Equal(1, Chooser._slider.Max);
        Player.Choose(1);
        Assert.Equal(1, Count(Items.Wood));
        IsAnsweredWith(
            LocalizationIDs.Thought_CantPlaceFromHotbar,
            () => Player.OpenMenuOf(CellOf(Pack.WornSlot(ClothTypes.Head))).ClickText("Inventory_Move")
        );
        Player.ClosePack();
    }

    void DropABag()
    {
        Player
            .Face(Valley.Meadow.Heading + 180)
            .OpenPack()
            .Drag(CellOf(Items.Stone), TrashCell)
            .Choose(20)
            .Drag(CellOf(Items.Stone), TrashCell)
            .Choose(10);
        Player.ClosePack().Wait(5);
        var bag = Find(ContainerType.Trash)!;
        // Both drops must share one slot of one bag: 20 + 10 = 30.
        Assert.Equal(30, Assert.Single(bag.ContainerSlots).Quantity);
        Assert.InRange(Vector3.Distance(bag.Object.Position, Player.Feet), 1, 4.5f);
    }
}
