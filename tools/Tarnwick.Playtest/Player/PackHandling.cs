/*
 * Works the inventory screen by sending key and mouse events, while cells, rows and item counts
 * are read from the live inventory. The static lookups turn an item, slot or recipe name into
 * something to point at, and throw when there is no match. The extension methods build on each
 * other: Craft calls PressCraft, which opens the pack and clicks the recipe's button, and then
 * Choose if an amount is asked for.
 */
namespace Tarnwick.Playtest;

/// <summary>How the simulated player works the inventory screen.</summary>
static class PackHandling
{
    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    public static ContextMenuView ItemMenu => Pack.Object.GetInChildren<ContextMenuView>(includeInactive: true)!;
    public static InventorySliderView Chooser => Pack.Object.GetInChildren<InventorySliderView>(includeInactive: true)!;
    public static Vector2 OnTheFigure => Pack.GetCharacterPosition().XY;
    public static SceneObject TrashCell => Pack._trashSlotHolder.Children[0];

    public static SceneObject CellOf(Slot slot) =>
        Pack.CellOf(slot)?.Object ?? throw new PlaytestFailure($"no cell shows {slot}");

    public static Slot SlotOf(Item item) =>
        Pack.Slots.FirstHolding(item) ?? throw new PlaytestFailure($"the pack holds no {item}");

    public static SceneObject CellOf(Item item) => CellOf(SlotOf(item));

    public static ReceiptPanel RowOf(string recipe) => Pack.Craft.Rows.Single(row => row.Receipt.Name == recipe);

    extension(SimulatedPlayer player)
    {
        // Tab both opens and closes the screen, so it is pressed only when the pack is shut;
        // otherwise this call would close it.
        public SimulatedPlayer OpenPack() =>
            Pack.View.IsOpen ? player : player.Press(Key.Tab).Until(() => Pack.View.IsOpen).Wait(0.1f);

        public SimulatedPlayer ClosePack() =>
            Pack.View.IsOpen ? player.Press(Key.Tab).Until(() => !Pack.View.IsOpen).Wait(0.1f) : player;

        public SimulatedPlayer Open(ItemsContainer container) =>
            player.Use(container).Until(() => Pack.IsWorkWithContainer && Pack.View.IsOpen).Wait(0.1f);

        public SimulatedPlayer DragToFigure(SceneObject cell) =>
            player.Drag(SimulatedPlayer.ScreenPointOf(cell), OnTheFigure);

        public SimulatedPlayer OpenMenuOf(SceneObject cell) => player.Click(cell).Until(() => ItemMenu.IsOpen);

        /// <summary>Sets the open amount chooser's slider, and confirms.</summary>
        public SimulatedPlayer Choose(int amount)
        {
            player.Until(() => Chooser.IsOpen).Wait(0.05f);
            var (slider, track) = (Chooser._slider, Chooser._slider.Rect.ScreenArea);
            // The amount becomes a share of the track: with a range of 1 to 5, amount 3 gives 0.5.
            // The clamp keeps the click just inside the track, so amount 1 lands at 0.002 instead
            // of on the very edge.
            var share = Math.Clamp(Maths.InverseLerp(slider.Min, slider.Max, amount), 0.002f, 0.998f);
            player
                .ClickAt(new Vector2(track.X + track.Width * share, track.Centre.Y))
                .Until(() => slider.Value == amount, 1);
            return player.Press(Key.Enter).Until(() => !Chooser.IsOpen);
        }

        /// <summary>Opens the recipe's tab, scrolls to its row and presses its button.</summary>
        public SimulatedPlayer PressCraft(string recipe)
        {
            player
                .OpenPack()
                .Click(Pack.Craft._filterButtonImages[(int)Recipes.Named(recipe).CraftCategory])
                .Wait(0.1f);
            var list = Pack.Craft._fitterPanel.Object.Parent!;
            var button = RowOf(recipe)._craftButton;
            // The pointer has to rest on the list for the wheel to scroll it.
            player.PointAt(SimulatedPlayer.ScreenPointOf(list));
            // Both areas are read again after each notch, since scrolling moves the button. Twenty
            // notches are the limit, after which the click is tried regardless.
            for (var notch = 0; notch < 20 && button.Rect.ScreenArea.Y < list.Require<UIRect>().ScreenArea.Y; notch++)
                player.Scroll(-1);
            return player.Click(button);
        }

        /// <summary>Crafts something that goes into the pack, and waits for it. The screen stays open.</summary>
        public SimulatedPlayer Craft(string recipe, int times = 1)
        {
            var made = Recipes.Named(recipe).CraftedItem;
            // Counted before the press, so that an item arriving at once is still noticed. Any
            // rise ends the wait, even when several were ordered.
            var before = Pack.GetItemCount(made);
            player.PressCraft(recipe);
            // Without a chooser, the number of times is ignored and the button is pressed just
            // once.
            if (Chooser.IsOpen)
                player.Choose(times);
            return player.Until(() => Pack.GetItemCount(made) > before).Wait(0.4f);
        }
    }
}
