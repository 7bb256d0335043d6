/*
 * Starts SCENE_02 and clears the pack before each test, and offers the helpers that stock, open
 * and reload things. Give, FillPack and NewChest change the state directly, without the simulated
 * player.
 */
namespace Tarnwick.Tests;

/// <summary>A test in the running game, which starts with an empty pack and empty hands.</summary>
public abstract class PackTest : GameTest
{
    protected PackTest()
    {
        Game.StartIn(SceneNames.SCENE_02);
        // Deleting the full quantity empties one slot per pass, which is what ends the loop.
        while (Pack.Slots.FirstOrDefault(slot => !slot.IsEmpty) is { } slot)
            Pack.DeleteItem(slot, slot.Quantity);
    }

    internal static InventoryManager Pack => PlayerManager.Instance.Inventory;

    internal static Slot Give(Item item, int count = 1, int condition = Slot.FullCondition)
    {
        Pack.Add(item, count, condition);
        // Returns the last slot with this item, which may hold more than was given if the units
        // joined an older stack.
        return Pack.Slots.Last(slot => slot.Item == item);
    }

    internal static void FillPack(int leaveFree = 0)
    {
        while (Pack.FreeCells > leaveFree)
            Pack.Add(Items.KnitHat, 1);
    }

    internal static ItemsContainer NewChest(params Slot[] contents)
    {
        var chest = InventoryTemplates
            .LargeContainer.Instantiate(new Vector3(0, -50, 0), Quaternion.Identity)
            .Require<ItemsContainer>();
        chest.CreateContainer(contents);
        return chest;
    }

    internal ItemsContainer Open(ItemsContainer container)
    {
        PlayerManager.Instance.TryToOpenContainer(container);
        container.OpenContainer();
        // Gives the view two steps to build its cells before a test looks for them.
        Game.Step(2);
        return container;
    }

    internal void SaveAndReload()
    {
        SaveSystem.Instance.Save();
        Game.RestartInto(SceneNames.SCENE_02);
    }
}
