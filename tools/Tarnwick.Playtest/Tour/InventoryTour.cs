/*
 * Photographs the pack and what goes with it. One stop handles it in a single long sequence of
 * wearing, dragging, item menus, throwing away, notes and a chest, where each step relies on the
 * filter, menus and contents left by the step before. The other fills the pack with every item
 * except notes and dresses the figure in three outfits.
 */
using static Tarnwick.Playtest.PackHandling;

namespace Tarnwick.Playtest;

sealed class InventoryTour : Script
{
    /// <summary>
    /// Looked up anew at each use, and so only to be used once the game has started.
    /// </summary>
    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    [TourStop("inventory")]
    void Screens()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        Pack.AddFromVision(Items.Axe, 1, 64);
        foreach (
            var item in (Item[])[Items.Parka, Items.WinterBoots, Items.Knife, Items.Rifle, Items.Torch, Items.ToolKit]
        )
            Pack.Add(item, 1, Rng.Range(20, 100));
        foreach (
            var item in (Item[])
                [Items.Branch, Items.Stone, Items.Soup, Items.Berries, Items.RawMeat, Items.Skin, Items.Feather]
        )
            Pack.Add(item, Rng.Range(2, 7));
        Game.Wait(7);

        // The knit hat is not added above, so the pack must hold one from the start.
        Player.OpenPack().DragToFigure(CellOf(Items.KnitHat)).Click(Pack.Craft._filterButtonImages[0]).Wait(0.5f);
        Game.Shot("inventory");
        // The button stays down through the picture and is released only after it, so the tool kit
        // is caught in mid-drag.
        Player
            .Click(RowOf("Bow")._itemIcon.Object.Parent!)
            .PointAt(CellOf(Items.ToolKit))
            .Hold(Key.MouseLeft)
            .PointAt(new Vector2(740, 340))
            .Wait(0.3f);
        Game.Shot("inventory-dragging");
        Player.Release(Key.MouseLeft).Wait(2.5f).OpenMenuOf(CellOf(Items.Soup));
        Game.Shot("inventory-food");
        Player.Press(Key.Escape).OpenMenuOf(CellOf(Items.Rifle));
        Game.Shot("inventory-repair");
        // Throwing away a stack asks for the amount; the picture is taken before Choose(2)
        // answers.
        Player.Press(Key.Escape).Drag(CellOf(Items.Stone), TrashCell);
        Game.Shot("inventory-amount");
        Player.Choose(2).Wait(2).ClickText("Inventory_FilterNotes").Click(CellOf(Items.FathersStarterNote)).Wait(0.5f);
        Game.Shot("inventory-note");
        // Goes back to all items, because the notes filter would hide the berries dragged later.
        Player
            .Press(Key.Escape)
            .Wait(0.3f)
            .ClickText("Inventory_FilterAll")
            .ClosePack()
            .Wait(3)
            .Face(Valley.Meadow.Heading, 30);
        Game.Shot("inventory-bag");

        var chest = InventoryTemplates
            .LargeContainer.Instantiate(Game.PointOf(Valley.Meadow.At(2, 1)), Quaternion.Identity)
            .Require<ItemsContainer>();
        chest.CreateContainer([
            new(Items.Stew, 2),
            new(Items.Coins, 7),
            new(Items.Pistol, 1, 55),
            new(Items.PistolBullet, 9),
            new(Items.Coal, 3),
        ]);
        Player.Open(chest).Drag(CellOf(Items.Berries), CellOf(chest.ContainerSlots[0])).Choose(1);
        Player.Click(Pack.View._moneyText.Object.Parent!).Wait(0.5f);
        Game.Shot("inventory-container");

        // The pack is closed while the chest gains a slot for each food, then opened again to show
        // them.
        Player.ClosePack().Wait(2);
        chest.AddSlots(Items.All.OfType<Food>().Select(item => new Slot(item, 1)));
        Player.Open(chest);
        Game.Shot("inventory-container-full");
    }

    [TourStop("items")]
    void EveryItem()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        // Adds only what is missing, so nothing the pack already holds is doubled.
        foreach (
            var item in Items.All.Where(item => Pack.GetItemCount(item) == 0 && item.ItemType != ItemFilterType.Note)
        )
            Pack.Add(item, 1);
        Player.OpenPack().Wait(0.5f);
        Game.Shot("items");

        (Item Held, Item[] Worn)[] outfits =
        [
            (Items.Rifle, [Items.TrapperHat, Items.Parka, Items.PaddedTrousers, Items.WinterBoots]),
            (Items.Bow, [Items.RabbitHat, Items.DeerJacket, Items.DeerTrousers, Items.FeltBoots]),
            (Items.Torch, [Items.WolfHood, Items.BearCoat, Items.WolfTrousers, Items.FurBoots]),
        ];
        // Each piece is looked up in the pack, so the loop above must have run; the held item
        // comes last and names the picture.
        foreach (var (held, worn) in outfits)
        {
            foreach (var item in worn.Append(held))
                Pack.Usage.Use(SlotOf(item), null);
            Game.Wait(1.2f);
            Game.Shot($"items-{held.Name}");
        }
    }
}
