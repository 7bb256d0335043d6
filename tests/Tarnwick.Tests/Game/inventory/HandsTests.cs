/*
 * Checks that things in use wear, break and run out in step with the pack. The hands, hotbar and
 * worn clothes hold mirrors linked to a pack slot, so a change made through one has to reach the
 * other. AddFromVision stands for picking something up: it fills the pack, the hotbar and the
 * hands in one call.
 */
namespace Tarnwick.Tests;

public class HandsTests : PackTest
{
    [Fact]
    public void A_picked_up_tool_is_held_and_on_breaking_leaves_everywhere()
    {
        List<Tool.ToolTypes> announced = [];
        InventoryManager.OnGettingTool += announced.Add;
        Pack.AddFromVision(Items.Axe, 1, 16);
        Assert.Equal([Tool.ToolTypes.Axe, Tool.ToolTypes.Axe], announced);

        // The result tells whether the tool broke: 16 - 2 leaves 14 and false, while 20 more goes
        // below zero, gives true and clears the pack, hotbar, hands and counter.
        Assert.False(Pack.TryToChangeActiveSlotCondition(-2));
        Assert.Equal(14, Pack.HotbarItems[0].Condition);
        Assert.True(Pack.TryToChangeActiveSlotCondition(-20));

        Assert.Equal(0, Pack.GetItemCount(Items.Axe));
        Assert.True(Pack.ActiveSlot.IsEmpty && Pack.HotbarItems[0].IsEmpty && !Pack.ResourceCounter.Axe);
    }

    [Fact]
    public void A_tool_taken_from_the_pack_while_it_is_on_the_hotbar_still_wears()
    {
        Pack.AddFromVision(Items.Axe, 1);
        Pack.AddFromVision(Items.Knife, 1);

        // Takes the pack slot itself and not its hotbar mirror; the wear must still arrive there,
        // 100 - 5 = 95.
        Pack.TakeActiveItem(Pack.Slots[0]);
        Pack.TryToChangeActiveSlotCondition(-5);

        Assert.Equal(95, Pack.Slots[0].Condition);
    }

    [Fact]
    public void Throwing_away_a_spare_leaves_its_twin_in_the_hands()
    {
        Pack.AddFromVision(Items.Axe, 1);

        Pack.DeleteToTrash(Give(Items.Axe), 1, needToConfirm: false);

        // The link goes by slot and not by kind of item, so losing another axe must not empty the
        // hands.
        Assert.Same(Pack.Slots[0], Pack.HotbarItems[0].LinkedSlot);
        Assert.Same(Items.Axe, Pack.ActiveSlot.Item);
    }

    [Fact]
    public void The_hotbar_rests_after_a_shot_and_between_changes()
    {
        Pack.AddFromVision(Items.Knife, 1);
        Pack.AddFromVision(Items.Bow, 1);

        Pack.OnShot();
        // Refused, as the shot has just been made. After 0.6 seconds a change is accepted, but the
        // next one, 0.3 seconds later, is refused again.
        Pack.UseHotbarItem(0);
        Assert.Same(Items.Bow, Pack.ActiveSlot.Item);

        Game.Wait(0.6f);
        Pack.UseHotbarItem(0);
        Game.Wait(0.3f);
        Pack.UseHotbarItem(1);
        Assert.Same(Items.Knife, Pack.ActiveSlot.Item);
    }

    [Fact]
    public void A_held_torch_burns_down_and_goes_out()
    {
        Pack.AddFromVision(Items.Torch, 1, 5);
        Game.Wait(1);

        TimeSystem.Instance.SkipTime(12);
        Game.Wait(4);

        Assert.Equal(0, Pack.GetItemCount(Items.Torch));
        // The view is inactive by now, so the search has to include inactive objects.
        Assert.False(Stage.Find<TorchView>(includeInactive: true)!._healthView.ActiveSelf);
    }

    [Fact]
    public void Clothes_wear_by_the_hour_and_by_hits_until_they_fall_apart()
    {
        var boots = Give(Items.FeltBoots, 1, 12);
        Pack.WearClothItem(boots, shouldUpdateView: true);

        foreach (var hour in (int[])[1, 2, 3, 4])
            Pack.ClothesHandler.OnNewHour(hour);
        Assert.Equal(9, boots.Condition);
        // Four hours took three points, 12 to 9. Of 7.9 damage the whole 7 count, which leaves 2,
        // and the next hit empties both the pack slot and its mirror.
        Pack.ClothesHandler.OnClothDamage(7.9f);
        Assert.Equal(2, boots.Condition);
        Pack.ClothesHandler.OnClothDamage(2);

        Assert.True(boots.IsEmpty && Pack.WornSlot(ClothTypes.Shoes).IsEmpty);
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(1, 0)]
    public void Food_is_used_up_once_however_many_needs_take_it(float needs, int eaten)
    {
        List<Item> announced = [];
        ItemUsageController.OnConsumeItem += announced.Add;
        foreach (var need in Needs.All)
            need.Set(needs);

        // Use returns true even when the needs are full and no soup is eaten. When it is eaten,
        // one portion goes and one event is raised, however many needs it serves.
        Assert.True(Pack.Usage.Use(Give(Items.Soup, 3), null));

        Assert.Equal((eaten, 3 - eaten), (announced.Count, Pack.GetItemCount(Items.Soup)));
    }
}
