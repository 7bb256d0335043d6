/*
 * Plays through the pack screen with a simulated player: reading a note, dressing, filling the
 * hotbar, eating, mending and throwing things away. Play hands over known items, opens the pack
 * once and runs the steps in a fixed order. Later steps lean on earlier ones: Mend, for instance,
 * expects the pickaxe in the fifth hotbar slot, where FillTheHotbar left it. At the end the game
 * is saved and restarted, and the belongings must come back the same.
 */
using static Tarnwick.Playtest.PackHandling;

namespace Tarnwick.Playtest;

sealed class Packing : PackScript
{
    [Playthrough("inventory")]
    void Play()
    {
        // The axe, hat, beans, chocolate bar, water and note are used below but not listed here,
        // so they have to be in the pack already.
        Begin(
            new(Items.Parka, 1),
            new(Items.Pickaxe, 1, 50),
            new(Items.Knife, 1, 50),
            new(Items.ToolKit, 1),
            new(Items.RawMeat, 1),
            new(Items.Stone, 6)
        );
        Needs.Hunger.Set(0.2f);
        // Covers the 25 coins that Mend spends.
        SaveSystem.Instance.Progress.TryToAddContainerMoney(30);
        Player.OpenPack();

        ReadTheNote();
        Dress();
        FillTheHotbar();
        Eat();
        Mend();
        ThrowAway();

        var saved = SaveAndRestart();
        Assert.Equal(saved, Belongings());
        // FillTheHotbar made the pickaxe's slot active with Digit5. After the restart its link
        // must lead to the very slot that holds the pickaxe.
        Assert.Same(SlotOf(Items.Pickaxe), Pack.ActiveSlot.LinkedSlot);
    }

    void ReadTheNote()
    {
        Assert.True(Pack.View._notesAttentionSign.ActiveSelf);
        // A slot has a cell only while the filter shows it, so the null means the note is in the
        // pack but out of sight.
        Assert.Null(Pack.CellOf(SlotOf(Items.FathersStarterNote)));
        Player
            .ClickText("Inventory_FilterNotes")
            .Click(CellOf(Items.FathersStarterNote))
            .UntilSees(Items.FathersStarterNote.LocalHeaderCode);
        Assert.Null(Pack.CellOf(SlotOf(Items.Axe)));
        // The later steps need cells for clothes, tools and food, so the filter has to go back to
        // everything.
        Player.Press(Key.Escape).Wait(0.3f).ClickText("Inventory_FilterAll");
        Assert.False(Pack.View._notesAttentionSign.ActiveSelf);
    }

    void Dress()
    {
        var (head, body) = (Pack.WornSlot(ClothTypes.Head), Pack.WornSlot(ClothTypes.Body));
        Assert.Same(Items.Sweater, body.Item);
        Player.DragToFigure(CellOf(Items.Parka)).UntilSees("+6.0°C");
        Assert.Same(Items.Parka, body.Item);

        // A hat dropped on the body slot must not be worn, not even on the head.
        Player.Drag(CellOf(Items.KnitHat), CellOf(body), holdFirst: 0.3f);
        Assert.True(head.IsEmpty);
        Player
            .Drag(CellOf(Items.KnitHat), CellOf(head))
            .Wait(1)
            .Drag(CellOf(head), CellOf(Items.Axe))
            .UntilSees("-2.0°C");
        Assert.True(head.IsEmpty);
        Assert.Equal(1, Count(Items.KnitHat));
    }

    void FillTheHotbar()
    {
        var hotbar = Pack.HotbarItems;

        // A flick of the mouse: there in one frame.
        Player.Drag(
            SimulatedPlayer.ScreenPointOf(CellOf(Items.Axe)),
            SimulatedPlayer.ScreenPointOf(CellOf(hotbar[1])),
            frames: 1
        );
        Assert.Same(Items.Axe, Pack.ActiveSlot.Item);
        Player
            .Drag(CellOf(Items.Pickaxe), CellOf(hotbar[2]))
            .Drag(CellOf(hotbar[2]), CellOf(hotbar[4]))
            .Drag(CellOf(Items.Water), CellOf(hotbar[3]));
        // The pickaxe went to index 2 and then to 4. The null at 2 shows that a second drag moves
        // the link and doesn't double it.
        Assert.Equal([null, Items.Axe, null, Items.Water, Items.Pickaxe], hotbar.Select(slot => slot.Item));

        IsAnsweredWith(
            LocalizationIDs.Thought_CantPlaceItInHorbar,
            () => Player.Drag(CellOf(Items.Stone), CellOf(hotbar[0]))
        );
        IsAnsweredWith(
            LocalizationIDs.Thought_AlreadyInHotbar,
            () => Player.Drag(CellOf(Items.Axe), CellOf(hotbar[0]))
        );
        Player
            .Press(Key.Digit1)
            .Until(() => Pack.ActiveSlot.IsEmpty)
            .Press(Key.Digit5)
            .Until(() => Pack.ActiveSlot.Item == Items.Pickaxe);
        // Trashing a hotbar cell only breaks the link; the axe itself stays in the pack.
        Player.Drag(CellOf(hotbar[1]), TrashCell);
        Assert.True(hotbar[1].IsEmpty);
        Assert.Equal(1, Count(Items.Axe));
    }

    void Eat()
    {
        IsAnsweredWith(LocalizationIDs.Thought_CantEatRawMeat, () => Player.DragToFigure(CellOf(Items.RawMeat)));
        var hunger = Needs.Hunger.GetNormalizedValue();
        Player
            .OpenMenuOf(CellOf(Items.Beans))
            .UntilSees("40%")
            .ClickText("Inventory_Use")
            .Until(() => Count(Items.Beans) == 0);
        // Beans promise 40%, so 0.2 should become about 0.6. The tolerance allows for a little
        // drift during the clicks.
        Assert.Equal(hunger + 0.4f, Needs.Hunger.GetNormalizedValue(), 0.05f);
        Player.DoubleClick(CellOf(Items.ChocoBar)).Wait(0.5f);
        Assert.Equal(0, Count(Items.ChocoBar));
        Assert.False(ItemMenu.IsOpen);
    }

    void Mend()
    {
        Player.Drag(CellOf(Items.ToolKit), CellOf(Items.Knife));
        // The knife rises from 50 to 90, and the kit pays for it with its own condition.
        Assert.Equal((90, 75), (SlotOf(Items.Knife).Condition, SlotOf(Items.ToolKit).Condition));

        var coins = SaveSystem.Instance.GetMoney();
        Player.OpenMenuOf(CellOf(Pack.HotbarItems[4])).ClickNamed("Repair For Coins").Press(Key.Escape);
        Assert.Equal((100, coins - 25), (SlotOf(Items.Pickaxe).Condition, SaveSystem.Instance.GetMoney()));
    }

    void ThrowAway()
    {
        // Escape leaves the question of how many unanswered, so all 6 stones stay. Then 3 and 2
        // are thrown away, which leaves 1.
        Player.Drag(CellOf(Items.Stone), TrashCell).Press(Key.Escape);
        Assert.Equal(6, Count(Items.Stone));
        Player
            .Drag(CellOf(Items.Stone), TrashCell)
            .Choose(3)
            .OpenMenuOf(CellOf(Items.Stone))
            .ClickText("Inventory_Trash")
            .Choose(2);
        Assert.Equal(1, Count(Items.Stone));
    }
}
