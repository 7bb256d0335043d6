/*
 * Runs one craft from the click to the finished goods. SetCraftedReceipt picks the row,
 * TryCraftItem checks danger and room and may ask for a number, and CraftItem starts the time skip
 * and its overlay. When the overlay reports its end, AddCraftedItem checks the room again, takes
 * the ingredients, hands over the result and raises the finish event. _isCraftProcessActive spans
 * that wait: it bars a second craft or another choice, and a finish that comes while it is down is
 * ignored.
 */
namespace Tarnwick.Game;

// A craft is a skip of game time. Nothing is taken or given until the skip's overlay closes.
sealed partial class CraftWindow
{
    const float InterstitialDelaySeconds = 0.3f;

    ReceiptPanel _craftedReceiptPanel = null!;
    int _itemToCraftCount = 1;
    bool _isCraftProcessActive;
    string _errorPrefix = "";

    /// <summary>Carries the item and the units made.</summary>
    public static event Action<Item, int>? OnCraftItem;
    public static event Action<Receipt>? OnStartCraftProcess;

    /// <summary>Carries the recipe and the number of crafts.</summary>
    public static event Action<Receipt, int>? OnFinishCraftProcess;

    // Real seconds, for tracing a craft that was paid twice or not at all.
    public float LastCraftClickTime { get; private set; }
    public float PreviousLastCraftClickTime { get; private set; }
    public float LastRemoveCraftedResourcesTime { get; private set; }
    public float PreviousRemoveCraftedResourcesTime { get; private set; }

    Receipt Chosen => _craftedReceiptPanel.Receipt;
    /// <summary>
    /// Worked out anew at each read, so the ingredients are charged by the skill at the finish, not
    /// at the click.
    /// </summary>
    CraftCost Cost => CraftCost.Of(Chosen, WorkbenchLevel);

    /// <summary>How many crafts of the chosen recipe the pack has cells for.</summary>
    int RoomForCrafts =>
        Chosen.IsBuildedItem || (Chosen.CraftedItem.IsStackable && Inventory.HasCellFor(Chosen.CraftedItem))
            ? int.MaxValue
            : Inventory.FreeCells;

    public void SetCraftedReceipt(ReceiptPanel panel)
    {
        if (_isCraftProcessActive)
            return;
        _craftedReceiptPanel = panel;
        _errorPrefix = $"Set receipt {Chosen.Name} time {Time.RealNow}";
    }

    public bool TryCraftItem()
    {
        if (_isCraftProcessActive)
            return false;
        if (PlayerManager.Instance.IsUnderAttack && !Bonfire)
        {
            Thoughts.Show(LocalizationIDs.Thought_CantCraftUnderAttack);
            return false;
        }
        // Checked before the limit is worked out, so that a full pack gets an explanation and no
        // question.
        if (!HasRoomFor(1))
            return false;

        var most = Chosen.IsBuildedItem ? 1 : MostCrafts();
        if (most > 1)
            AskHowMany(most);
        else
            CraftItem(1);
        VibrateSystem.Instance.TryToHaptic(HapticTypes.Light);
        return true;
    }

    int MostCrafts()
    {
        // For an item that does not stack, the room is the number of free cells: ingredients for 6
        // crafts and 4 free cells give 4.
        var affordable = Math.Min(_craftedReceiptPanel.GetMaxCraftCount(), RoomForCrafts);
        // Whole crafts only: at 10 minutes a craft after skill and time factor, a fire with 35
        // minutes left allows 3, even if the ingredients would do for 5.
        return Chosen.IsNeedBonfire ? Cost.FireLimit(affordable, BonfireLifeTime) : affordable;
    }

    bool HasRoomFor(int crafts)
    {
        if (crafts <= RoomForCrafts)
            return true;
        Thoughts.Show(LocalizationIDs.Thought_NotEnoughSpaceInInventory);
        return false;
    }

    void AskHowMany(int most)
    {
        _confirmationWindow.SetCraftView(Chosen.CraftedItem, most);
        _confirmationWindow.OnConfirmCraft += OnConfirmCraft;
        _confirmationWindow.OnCancel += OnCancel;
    }

    void OnConfirmCraft(int count)
    {
        // Either answer takes both handlers off. The window is used again, and a handler left on
        // would start an extra craft at the next confirmation.
        OnCancel();
        CraftItem(count);
    }

    void OnCancel()
    {
        _confirmationWindow.OnConfirmCraft -= OnConfirmCraft;
        _confirmationWindow.OnCancel -= OnCancel;
    }

    void CraftItem(int count)
    {
        _isCraftProcessActive = true;
        _itemToCraftCount = count;
        (PreviousLastCraftClickTime, LastCraftClickTime) = (LastCraftClickTime, Time.RealNow);

        var minutes = Math.Max(1, Cost.Minutes(count));
        TimeSystem.Instance.SkipTime(minutes);
        TimeSkipUI.Instance.Init(SkipTypes.Craft, minutes, Chosen.CraftedItem.LocalName.Text(), count);
        OnStartCraftProcess?.Invoke(Chosen);
    }

    /// <summary>
    /// Clears the flag whatever value the event carries. The game time stays skipped, but the
    /// finish that follows takes and gives nothing.
    /// </summary>
    void ClearCraftProccess(bool isMinimized) => _isCraftProcessActive = false;

    void AddCraftedItem()
    {
        if (!_isCraftProcessActive)
            return;
        // Lowered before anything is paid, so a second finish cannot pay out again. From here on a
        // handler may choose another row, and the copies of recipe and count below are not
        // affected by that.
        _isCraftProcessActive = false;
        var (recipe, crafts) = (Chosen, _itemToCraftCount);
        _errorPrefix += $"\nAddCraftedItem {recipe.Name} time {Time.RealNow}";
        // Must come before the ingredients are taken: with no room left, the craft costs only its
        // time.
        if (!HasRoomFor(crafts))
            return;

        RemoveCraftedResources();
        if (recipe.IsBuildedItem)
            FinishStructure(recipe);
        else
            GiveItems(recipe, crafts);
        OnFinishCraftProcess?.Invoke(recipe, crafts);
        CallLater(nameof(TryToShowInter), InterstitialDelaySeconds);
    }

    void RemoveCraftedResources()
    {
        (PreviousRemoveCraftedResourcesTime, LastRemoveCraftedResourcesTime) = (
            LastRemoveCraftedResourcesTime,
            Time.RealNow
        );
        // The amount is asked for the whole batch: 3 units a craft at a SkillCoef of 1.25 make
        // 4.8, so 5 for two crafts, where single ones would cost 3 each.
        foreach (var (i, ingredient) in Chosen.Resources.Items.Index())
            if (!Inventory.Remove(ingredient, Cost.Amount(i, _itemToCraftCount), false, _errorPrefix))
                Log.Warning("Нехватка ресурсов при попытке скрафтить предмет");
        if (Chosen.IsNeedKnife)
            Inventory.DecreaseKnifeConditionOnCraft(Cost.KnifeWear(_itemToCraftCount));
        UpdateConditions();
    }

    // The player manager places the structure itself, in its own handler of the same event.
    static void FinishStructure(Receipt recipe)
    {
        var tutorial = SaveSystem.Instance.Tutorial;
        tutorial.IsCraftTutorialEnabled = false;
        tutorial.InfoAboutLookAtGroundCraftShowed = true;
        tutorial.IsFirstStageCraftTutorialShowed = true;
        tutorial.InfoAboutCraftPanelShowed = true;
        SaveSystem.Instance.Save();
        OnCraftItem?.Invoke(recipe.CraftedItem, 1);
    }

    void GiveItems(Receipt recipe, int crafts)
    {
        // One call per craft, but one event for them all: 3 crafts of 2 units make three calls
        // with 2 and an event with 6.
        for (var i = 0; i < crafts; i++)
            Inventory.Add(recipe.CraftedItem, recipe.CraftItemCount, Slot.FullCondition);
        OnCraftItem?.Invoke(recipe.CraftedItem, recipe.CraftItemCount * crafts);
    }

    void TryToShowInter() => AdsSystem.Instance.ShowInterstitialIfReady(InterstitialPlacementTypes.OnFinishCraft);
}
