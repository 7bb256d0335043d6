namespace Tarnwick.Playtest;

/// <summary>What the playthroughs of the inventory share.</summary>
abstract class PackScript : Script
{
    protected static InventoryManager Pack => PlayerManager.Instance.Inventory;

    static bool IsThinking => PlayerManager.Instance.Messages._thought._backgroundPanel.Object.ActiveSelf;

    protected static int Count(Item item) => Pack.GetItemCount(item);

    /// <summary>The pack, hotbar, clothes and hands, in words.</summary>
    protected static string Belongings()
    {
        Slot[] all = [.. Pack.Slots, .. Pack.HotbarItems, .. Pack.ClothesHandler.Clothes, Pack.ActiveSlot];
        return string.Join(", ", all.Where(slot => !slot.IsEmpty));
    }

    /// <summary>Begins on the meadow, with no animals about and with these things on top of the usual ones.</summary>
    protected void Begin(params Slot[] given)
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        Game.ClearWildlife();
        Pack.AddOrDrop(given);
    }

    protected T PutDown<T>(Template template, double right, double ahead)
        where T : class =>
        template.Instantiate(Game.PointOf(Valley.Meadow.At(right, ahead)), Quaternion.Identity).GetInChildren<T>()!;

    protected void IsAnsweredWith(LocalizationIDs thought, Action attempt)
    {
        // A thought is dropped while another one shows, and the story may get in first with one of its own.
        const int Attempts = 3;
        for (var i = 0; i < Attempts; i++)
        {
            Player.Until(() => !IsThinking, 20);
            attempt();
            if (Player.Wait(0.3f).Sees(thought.ToString()))
                return;
        }
        throw new PlaytestFailure($"was never answered with {thought}");
    }

    /// <summary>Saves from the pause window and starts the game again.</summary>
    /// <returns>The <see cref="Belongings"/> at the moment of saving.</returns>
    protected string SaveAndRestart()
    {
        Player.ClosePack().Press(Key.Escape).ClickText("Pause_Save").Wait(0.5f);
        var saved = Belongings();
        Game.RestartInto(SceneNames.SCENE_03_1);
        return saved;
    }
}
