/*
 * Checks that the pack, the hotbar, clothes and containers come back from their saved records.
 * Most tests arrange slots or write records directly, then load and look at the result. A mirror
 * has to be linked again to the very slot in the loaded pack, which is why Assert.Same is used and
 * not a comparison of items.
 */
namespace Tarnwick.Tests;

public class InventorySavingTests : PackTest
{
    [Fact]
    public void The_hands_get_their_item_back_although_the_hotbar_had_gaps()
    {
        var (water, knife) = (Give(Items.Water, 2), Give(Items.Knife, 1, 70));
        Pack.SetDefiniteHotbarSlot(Pack.HotbarItems[1], water, water);
        // Cells 0, 2 and 3 stay empty, so a position counted over filled cells alone would miss
        // the knife.
        Pack.SetDefiniteHotbarSlot(Pack.HotbarItems[4], knife, knife);

        SaveAndReload();

        Assert.Same(Pack.Slots[1], Pack.ActiveSlot.LinkedSlot);
        Assert.Equal("Knife x1 (70%)", Pack.ActiveSlot.ToString());
    }

    [Fact]
    public void A_record_lists_what_does_not_stack_unit_by_unit_and_skips_unknown_ids()
    {
        // Two knives become two entries of one. The Misc is not in the item list, gets the id -1
        // and is skipped on reading, as is the empty slot.
        var record = new Container([new(), new(Items.Wood, 3), new(Items.Knife, 2, 80), new(new Misc(), 1)]);

        Assert.Equal(-1, record.IDs[^1]);
        Assert.Equal(
            ["Wood x3 (100%)", "Knife x1 (80%)", "Knife x1 (80%)"],
            record.ToSlots().Select(slot => $"{slot}")
        );
    }

    [Fact]
    public void The_old_separate_files_are_read_until_the_new_one_exists()
    {
        SaveStore.Delete(InventorySaveSystem.InventorySaveSystemName);
        SaveStore.Save("InventorySlots", new Container([new(Items.Axe, 1, 60), new(Items.Parka, 1)]));
        SaveStore.Save("HotbarSlots", new Container([new(Items.Axe, 1, 60)]));
        SaveStore.Save("ClothesBodySlots", new Container(new Slot(Items.Parka, 1)));
        SaveStore.Delete("SCENE_02Containers");
        var crates = Stage.FindAll<ItemsContainer>().Count(container => container.Type == ContainerType.Predefined);
        SaveStore.Save("SCENE_02Container", crates + 1);
        // Old files are numbered from zero with four digits. With 3 crates in the scene this is
        // number 0003, one past the last crate, and it comes back as a trash bag.
        SaveStore.Save($"SCENE_02Container{crates:D4}", new Container(new Slot(Items.Coal, 2)));

        Pack.LoadInventoryData();

        Assert.Same(Pack.Slots[0], Pack.ActiveSlot.LinkedSlot);
        Assert.Same(Pack.Slots[1], Pack.WornSlot(ClothTypes.Body).LinkedSlot);
        Assert.Same(
            Items.Coal,
            Stage.FindAll<ItemsContainer>().Single(bag => bag.Type == ContainerType.Trash).ContainerSlots[0].Item
        );
    }

    [Fact]
    public void A_crafted_box_comes_back_turned_as_it_stood_and_a_demolished_one_does_not()
    {
        var kept = NewChest(new Slot(Items.Iron, 2));
        kept.Object.EulerAngles = new Vector3(0, 30, 0);
        // The turns of the box and its child add up, 30 + 90, and come back as 120 on the box
        // itself.
        kept.Object.Children[0].LocalEulerAngles = new Vector3(0, 90, 0);
        // Demolishing hands the contents to the pack, hence the three wood below.
        NewChest(new Slot(Items.Wood, 3)).DestroyContainer();

        SaveAndReload();

        var back = Stage.FindAll<ItemsContainer>().Single(box => box.Type == ContainerType.Crafted_Large);
        Assert.Equal(120, back.Object.EulerAngles.Y, 0.01f);
        Assert.Equal((2, 3), (back.ContainerSlots[0].Quantity, Pack.GetItemCount(Items.Wood)));
    }

    [Fact]
    public void A_save_before_a_crate_has_filled_itself_keeps_its_loot()
    {
        // The tilde sorts after letters, which makes this crate's record the last one. No step
        // runs before the save, so the loot is still in _predefinedSlots alone.
        var crate = InventoryTemplates.AddContainer(new SceneObject("~ last by name"), ContainerType.Predefined, "");
        crate._predefinedSlots = [new(Items.Salo, 2)];

        Pack.SaveInventoryData();

        var saved = SaveStore.Load("SCENE_02Containers", new ContainersManager.ContainersData());
        Assert.Equal([2], saved.Containers[^1].Counts);
    }
}
