/*
 * Fills one recipe's row and decides what its craft button does. InitReceiptPanel sets the
 * picture, name, time and a pooled cell per ingredient, each starting from a carried count of 0,
 * so UpdateCounters has to follow before the row reflects the player's pack. Both refresh the
 * cached tool check, which ReadyToOpen combines with the ingredients, the quest lock and the
 * indoor rule. A click then either voices the first obstacle or registers the row with the window,
 * which is asked to craft, unless the result is a structure that must first be placed.
 */
namespace Tarnwick.Game;

/// <summary>One row of the craft window. It decides whether its recipe can be crafted now, and says why not.</summary>
sealed class ReceiptPanel : Component
{
    const int MaxCraftsWithoutIngredients = 99;

    internal Image _itemIcon = null!;
    internal Text _itemName = null!;
    internal Text _craftTime = null!;
    internal SceneObject _resourcesPanel = null!;
    internal Template _resourceItem = null!;
    internal Button _craftButton = null!;
    internal Image _craftButtonImage = null!;
    internal Text _craftButtonText = null!;
    internal Item _bonfire = null!;
    internal Item _shelter = null!;
    internal Item _smallCraftedContainer = null!;
    internal Item _largeCraftedContainer = null!;
    internal SceneObject _receiptInstrumentsPanel = null!;
    internal SceneObject _receiptInstrumentKnife = null!;
    internal SceneObject _receiptInstrumentBonfire = null!;
    internal SceneObject _receiptInstrumentWorkbench = null!;
    internal Image _receiptInstrumentKnifeIcon = null!;
    internal Image _receiptInstrumentBonfireIcon = null!;
    internal Image _receiptInstrumentWorkbenchIcon = null!;
    internal Color _receiptInstrumentCorrectColor;
    internal Color _receiptInstrumentWrongColor;

    /// <summary>
    /// Cell i stands for ingredient i of the recipe's Resources.Items. UpdateCounters pairs them by
    /// index, so both must keep the same order.
    /// </summary>
    readonly List<ReceiptResourceItem> _resourceItems = [];
    CraftWindow _craftWindow = null!;
    Receipt _currentReceipt = null!;
    /// <summary>
    /// Cached by CheckInstrumentConditions: a change of tools in the window reaches ReadyToOpen
    /// only once InitReceiptPanel or UpdateCounters has run again.
    /// </summary>
    bool _instrumentConditionCheck = true;

    /// <summary>
    /// The events are static, so one subscription hears every row, and it keeps its subscriber
    /// alive until it is removed.
    /// </summary>
    public static event Action<PlayerActionsTypes>? OnCraft;
    public static event Action<Receipt>? OnInfoClicked;

    /// <summary>Carries the recipe and the text keys of a header and a description.</summary>
    public static event Action<Receipt, string, string>? OnNeedInfoClicked;

    public Receipt Receipt => _currentReceipt;
    public bool ReadyToOpen =>
        CheckResourcesToOpenCraft()
        && _instrumentConditionCheck
        && CheckQuestSystem(Receipt.CraftedItem)
        && CheckBuildingCondition();

    /// <summary>
    /// A tool that the recipe does not ask for is never lacking, whatever the window reports.
    /// </summary>
    bool LacksKnife => Receipt.IsNeedKnife && !_craftWindow.Knife;
    bool LacksFire => Receipt.IsNeedBonfire && !_craftWindow.Bonfire;
    bool LacksWorkbench => Receipt.IsNeedWorkbench && !_craftWindow.Workbench;

    /// <summary>The first reason why a recipe that is not ready cannot be crafted.</summary>
    LocalizationIDs Obstacle =>
        !CheckResourcesToOpenCraft() ? LocalizationIDs.Thought_NotEnoughResourcesToCraft
        : !CheckQuestSystem(Receipt.CraftedItem) ? LocalizationIDs.Thought_NeedToCraftQuestItem
        : LacksKnife ? LocalizationIDs.Thought_NeedKnifeToCraftItem
        : LacksFire ? LocalizationIDs.Thought_NeedBonfireToCraftItem
        : LacksWorkbench ? LocalizationIDs.Thought_NeedWorkbenchToCraftItem
        : LocalizationIDs.Thought_CantBuildItHere;

    public void InitReceiptPanel(CraftWindow window, Receipt recipe)
    {
        _craftWindow = window;
        _currentReceipt = recipe;
        _itemIcon.Picture = recipe.CraftedItem.Icon;
        _itemName.Value =
            recipe.CraftedItem.LocalName.Text() + (recipe.CraftItemCount > 1 ? $" x{recipe.CraftItemCount}" : "");

        // The row may be filled again for another recipe, so the old cells go back first;
        // otherwise new ones would be added behind them and the indices would no longer match.
        ReturnResourceItems();
        // The cost is worked out here for the window's present workbench level. A change of level
        // shows only after the row is initialised again.
        var cost = CraftCost.Of(recipe, window.WorkbenchLevel);
        foreach (var (i, ingredient) in recipe.Resources.Items.Index())
        {
            var cell = Pool.Spawn(_resourceItem, _resourcesPanel).Require<ReceiptResourceItem>();
            cell.Init(ingredient, 0, cost.Amount(i));
            _resourceItems.Add(cell);
        }
        CheckInstrumentConditions();

        // Splits minutes into hours and a rest: 135 gives 2 and 15, shown as "02:15". Hours do not
        // wrap at a day, so 1500 reads "25:00".
        var (hours, minutes) = Math.DivRem(cost.Minutes(), 60);
        _craftTime.Value = $"{hours:D2}:{minutes:D2}";
        _craftButtonText.Key = nameof(LocalizationIDs.Interaction_Workbench);
    }

    public void ReturnResourceItems()
    {
        // The list is cleared after the cells are returned, so a second call finds nothing and
        // cannot return the same cell twice.
        foreach (var cell in _resourceItems)
            Pool.Return(cell.Object);
        _resourceItems.Clear();
    }

    public void UpdateCounters()
    {
        // Without a player there is no pack to read, so the row keeps its last counts and tint.
        if (PlayerManager.Instance == null)
            return;
        var carried = PlayerManager.Instance.Inventory.ResourceCounter;
        for (var i = 0; i < _resourceItems.Count; i++)
            _resourceItems[i].UpdateCounters(carried.CountIngredient(Receipt.Resources.Items[i]));
        CheckInstrumentConditions();

        // The tint comes last because ReadyToOpen depends on the counts and the tool check
        // refreshed just above.
        _craftButtonImage.Color = TintFor(ReadyToOpen);
        if (_craftWindow.QuestBlocked && Receipt.CraftedItem == _craftWindow.QuestItem && !CheckResourcesToOpenCraft())
            Thoughts.Show(LocalizationIDs.Thought_NotEnoughResourcesToCraftQuestKnife);
    }

    /// <summary>
    /// The scarcest ingredient sets the limit: 7 wood at 3 each and 4 stone at 4 each allow 2 and
    /// 1, so the answer is 1. A recipe without ingredients needs its own answer, since Min throws
    /// on an empty list.
    /// </summary>
    public int GetMaxCraftCount() =>
        _resourceItems.Count == 0 ? MaxCraftsWithoutIngredients : _resourceItems.Min(cell => cell.MaxCount);

    public void CraftButtonClick()
    {
        if (!ReadyToOpen)
        {
            Thoughts.Show(Obstacle);
            return;
        }
        CraftProccess();
        Feedback.Tap();
    }

    public void OnInfoCraftButtonClick() => OnInfoClicked?.Invoke(Receipt);

    public void OnReceiptNeedInfoClick(string instrument) =>
        OnNeedInfoClicked?.Invoke(Receipt, $"Receipt_Need_{instrument}_Header", $"Receipt_Need_{instrument}_Desc");

    void CraftProccess()
    {
        // The window must know which row is being crafted before either path below begins.
        _craftWindow.SetCraftedReceipt(this);
        if (!Receipt.IsBuildedItem)
        {
            _craftWindow.TryCraftItem();
            return;
        }

        // A structure is crafted only when the player confirms where it goes.
        Item[] itemOfEachType = [_bonfire, _shelter, _smallCraftedContainer, _largeCraftedContainer];
        // The position in the array is cast to BuildingTypes, so the order of the four items must
        // match that enum. An item that is not among them gives -1, which fails the pattern, and
        // no placing starts.
        if (Array.IndexOf(itemOfEachType, Receipt.CraftedItem) is >= 0 and var type)
            PlayerManager.Instance.OnStartBuilding((BuildingTypes)type);
        OnCraft?.Invoke(PlayerActionsTypes.StartCrafting);
    }

    /// <summary>
    /// True for an empty list, so a recipe without ingredients is never held back here.
    /// </summary>
    bool CheckResourcesToOpenCraft() => _resourceItems.TrueForAll(cell => cell.IsOpen);

    /// <summary>
    /// While the quest lock is on, the quest's own item is the one thing that passes.
    /// </summary>
    bool CheckQuestSystem(Item item) => !_craftWindow.QuestBlocked || item == _craftWindow.QuestItem;

    bool CheckBuildingCondition() => Receipt.AvailableInBuilding || !_craftWindow.IsBuilding;

    void CheckInstrumentConditions()
    {
        _instrumentConditionCheck = !LacksKnife && !LacksFire && !LacksWorkbench;
        _receiptInstrumentsPanel.SetActive(Receipt.IsNeedKnife || Receipt.IsNeedBonfire || Receipt.IsNeedWorkbench);
        _receiptInstrumentKnife.SetActive(Receipt.IsNeedKnife);
        _receiptInstrumentBonfire.SetActive(Receipt.IsNeedBonfire);
        _receiptInstrumentWorkbench.SetActive(Receipt.IsNeedWorkbench);
        _receiptInstrumentKnifeIcon.Color = TintFor(_craftWindow.Knife);
        _receiptInstrumentBonfireIcon.Color = TintFor(_craftWindow.Bonfire);
        _receiptInstrumentWorkbenchIcon.Color = TintFor(_craftWindow.Workbench);
    }

    Color TintFor(bool isMet) => isMet ? _receiptInstrumentCorrectColor : _receiptInstrumentWrongColor;
}
