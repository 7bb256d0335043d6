/*
 * Hints at the shop when the player eats, drinks or adds fuel while supplies are low. The
 * inventory events keep _isInventoryOpen current, so that Hint can animate the shop button on the
 * view in use. IsHintDue limits how often and for how long this goes on.
 */
namespace Tarnwick.Game;

/// <summary>Points a player who is running out of food or fuel to the shop. The messages canvas wires it.</summary>
sealed class ShopThoughts : Component
{
    const float LittleFood = 0.5f;

    internal ShopThoughtSettings _settings = null!;

    bool _isInventoryOpen;
    /// <summary>
    /// Shared by both kinds of hint, so a food hint also holds back the fuel hint.
    /// </summary>
    float _lastThoughtTime;

    static ResourceCountHandler Carried => PlayerManager.Instance.Inventory.ResourceCounter;

    /// <summary>
    /// ShopUI.TryToShow raises the opening count. With a maximum of 3, hints are possible after two
    /// openings and stop at the third.
    /// </summary>
    bool IsHintDue =>
        Time.RealNow - _lastThoughtTime >= _settings.DelayBetweenThoughts
        && TimeSystem.Instance.GetHoursSinceStart() >= _settings.MinGameHourToShowThought
        && SaveSystem.Instance.Tutorial.ShopOpeningCount < _settings.MaxShowOpeningToShowThought;

    public void SetEvents()
    {
        ItemUsageController.OnConsumeItem += OnConsumeItem;
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnCloseInventory;
        FuelButtonsView.OnAddFuel += OnAddFuel;
    }

    public void ClearEvents()
    {
        ItemUsageController.OnConsumeItem -= OnConsumeItem;
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        FuelButtonsView.OnAddFuel -= OnAddFuel;
    }

    void OnOpenInventory() => _isInventoryOpen = true;

    void OnCloseInventory() => _isInventoryOpen = false;

    void OnConsumeItem(Item item)
    {
        // Either supply below one half is enough, but only consuming a Food item triggers the
        // check.
        if (IsHintDue && item is Food && (Carried.OverallHunger < LittleFood || Carried.OverallThirst < LittleFood))
            Hint(LocalizationIDs.Thought_ShopThoughtFood);
    }

    void OnAddFuel()
    {
        // One of the two fuels running out is enough, even if plenty of the other is left.
        if (IsHintDue && (Carried.Branch == 0 || Carried.Wood == 0))
            Hint(LocalizationIDs.Thought_ShopThoughtResources);
    }

    void Hint(LocalizationIDs thought)
    {
        var player = PlayerManager.Instance;
        player.Thought(thought.Text());
        if (_isInventoryOpen)
            player.InventoryView.ShowShopButtonAnimation(0);
        else
            player.GameUI.ShowShopButtonAnimation(0);
        _lastThoughtTime = Time.RealNow;
    }
}
