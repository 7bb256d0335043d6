/*
 * Lists the recipes of the chosen tab as rows and keeps a snapshot of the fire, the bench and the
 * quest that bear on crafting. Init picks the first tab, and SelectTab rebuilds the rows through
 * CreateReceiptList; while the inventory is open, the rows refresh their counters each frame.
 * UpdateConditions renews the snapshot of the surroundings and then the rows. A quest that demands
 * an exact item pins the tab buttons to the weapons tab while its block lasts. SetEvents also ties
 * the crafting process to the end of the time skip, so without it no craft finishes.
 */
namespace Tarnwick.Game;

/// <summary>The craft panel: the recipes of one tab, and the conditions under which they can be crafted here.</summary>
sealed partial class CraftWindow : Component
{
    public const float RowHeight = 164;

    /// <summary>The share of a craft's time that each level of the workbench saves.</summary>
    public const float WorkbenchLevelBonus = 0.05f;
    const int RowsThatNeedNoResizing = 3;
    const float TabPopSeconds = 0.3f;

    /// <summary>By <see cref="ReceiptCategoryFilter"/>.</summary>
    internal Image[] _filterButtonImages = [];
    internal Text _craftPanelNameText = null!;
    internal Text _filterWeaponsText = null!;
    internal Text _filterToolsText = null!;
    internal Text _filterBuildText = null!;
    internal Text _filterClothText = null!;
    internal Text _filterFoodText = null!;
    internal Color _selectedTabColor;
    internal Color _normalTabColor;
    internal List<Receipt> _receiptCollection = [];
    internal SceneObject _receiptPanelContainer = null!;
    internal Template _receiptPanel = null!;
    internal UIRect _fitterPanel = null!;
    internal InventorySliderView _confirmationWindow = null!;
    internal ReceiptInfoPanel _receiptInfoPanel = null!;
    internal SceneObject? _craftItemTutorialFinger;

    /// <summary>
    /// Runs parallel to _activeReceiptList: the same index means the same recipe, and HeightOfRow
    /// finds a row that way.
    /// </summary>
    readonly List<ReceiptPanel> _activeReceiptPanels = [];
    List<Receipt> _activeReceiptList = [];
    Item? _questItem;
    Vector2 _fitterPanelSize;
    int _workbenchLevel;
    int _bonfireLifeTime;
    bool _isNearBonfire;
    bool _isNearWorkbench;
    bool _isQuestBlock;
    bool _isInBuilding;
    bool _isCraftWindowOpen;
    /// <summary>
    /// Raised by each rebuild and lowered only by an UpdateReceipts on an open window, so a list
    /// rebuilt while the window is closed still starts at the top when it is next opened.
    /// </summary>
    bool _isNeedToReposList;

    public IReadOnlyList<ReceiptPanel> Rows => _activeReceiptPanels;

    /// <summary>The current quest demands <see cref="QuestItem"/>, and nothing else may be crafted.</summary>
    public bool QuestBlocked => _isQuestBlock;
    /// <summary>
    /// Means something only while QuestBlocked: a new quest without a demanded item lifts the block
    /// but leaves the old value here.
    /// </summary>
    public Item? QuestItem => _questItem;
    public bool Bonfire => _isNearBonfire;

    /// <summary>Game minutes left in the fire nearby.</summary>
    public int BonfireLifeTime => _bonfireLifeTime;
    public bool Workbench => _isNearWorkbench;
    public int WorkbenchLevel => _workbenchLevel;
    /// <summary>
    /// Read live from the inventory, unlike the fire and the bench, which are as old as the last
    /// ReadSurroundings.
    /// </summary>
    public bool Knife => Inventory.ResourceCounter.Knife;

    /// <summary>The scene is an indoor one.</summary>
    public bool IsBuilding => _isInBuilding;

    /// <summary>
    /// Looked up among the parents once and then kept.
    /// </summary>
    InventoryManager Inventory => field ??= Object.GetInParents<InventoryManager>()!;

    protected override void WhenStarted()
    {
        _craftPanelNameText.Key = nameof(LocalizationIDs.Craft_Header);
        _filterWeaponsText.Key = nameof(LocalizationIDs.Craft_FilterWeapons);
        _filterToolsText.Key = nameof(LocalizationIDs.Craft_FilterTools);
        _filterBuildText.Key = nameof(LocalizationIDs.Craft_FilterBuild);
        _filterClothText.Key = nameof(LocalizationIDs.Craft_FilterCloth);
        _filterFoodText.Key = nameof(LocalizationIDs.Craft_FilterFood);
        _isInBuilding =
            GameController.Instance.TransitionManager.CurrentScene is SceneNames.SCENE_02 or SceneNames.SCENE_04;
    }

    protected override void EveryFrame()
    {
        if (_isCraftWindowOpen)
            UpdateRows();
    }

    public void Init()
    {
        // Noted before UpdateReceipts can change the height, because short lists are set back to
        // it.
        _fitterPanelSize = _fitterPanel.Size;

        // Not through the tab button, which does nothing while the tutorial keeps the panel hidden.
        SelectTab(QuestBlocked ? ReceiptCategoryFilter.Weapons : ReceiptCategoryFilter.Build);
    }

    public void SetEvents()
    {
        QuestSystem.OnNewQuest += OnNewQuest;
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        ReceiptPanel.OnInfoClicked += TryToShowInfoPanel;
        ReceiptPanel.OnNeedInfoClicked += TryToShowReceiptNeedInfoPanel;
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnCloseInventory;
        GameController.OnGameMinimized += ClearCraftProccess;
        TimeSkipUI.OnFinishSkip += AddCraftedItem;
    }

    public void ClearEvents()
    {
        QuestSystem.OnNewQuest -= OnNewQuest;
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        ReceiptPanel.OnInfoClicked -= TryToShowInfoPanel;
        ReceiptPanel.OnNeedInfoClicked -= TryToShowReceiptNeedInfoPanel;
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        GameController.OnGameMinimized -= ClearCraftProccess;
        TimeSkipUI.OnFinishSkip -= AddCraftedItem;
    }

    public void CraftCategoryButton(int filterNum)
    {
        // Stands before the visibility test, so the finger comes back even when the panel is
        // hidden.
        if (QuestBlocked)
            _craftItemTutorialFinger?.SetActive(true);
        if (!Object.ActiveInHierarchy)
            return;
        // The tab's number is also the index into _filterButtonImages, so the images, the numbers
        // the buttons pass and the enum must keep one order.
        var tab = QuestBlocked ? ReceiptCategoryFilter.Weapons : (ReceiptCategoryFilter)filterNum;
        SelectTab(tab);
        StartRoutine(VeskLibrary.PopScale(_filterButtonImages[(int)tab].Object, TabPopSeconds, true));
    }

    public void UpdateConditions()
    {
        ReadSurroundings();
        UpdateReceipts();
    }

    public void ClearBonfire()
    {
        // Written without a look at the surroundings; the next ReadSurroundings overwrites both
        // values.
        _isNearBonfire = false;
        _bonfireLifeTime = 0;
        UpdateReceipts();
    }

    public void UpdateReceipts()
    {
        if (!_isCraftWindowOpen)
            return;
        UpdateRows();
        var rows = _activeReceiptList.Count;
        // Three rows or fewer keep the height noted in Init; five need 5 * 164 = 820.
        _fitterPanel.Height = rows <= RowsThatNeedNoResizing ? _fitterPanelSize.Y : RowHeight * rows;
        if (_isNeedToReposList)
            _fitterPanel.AnchoredPosition = Vector2.Zero;
        _isNeedToReposList = false;
    }

    void SelectTab(ReceiptCategoryFilter tab)
    {
        for (var i = 0; i < _filterButtonImages.Length; i++)
            _filterButtonImages[i].Color = i == (int)tab ? _selectedTabColor : _normalTabColor;
        CreateReceiptList(tab);
    }

    void CreateReceiptList(ReceiptCategoryFilter filter)
    {
        // Comes first, because each new row is handed this window and its conditions should be
        // current by then.
        ReadSurroundings();
        foreach (var row in _activeReceiptPanels)
        {
            // Has to precede DestroyNow, after which the row is no longer there to give its items
            // back.
            row.ReturnResourceItems();
            row.Object.DestroyNow();
        }
        _activeReceiptPanels.Clear();

        _activeReceiptList = _receiptCollection.FindAll(recipe => recipe.CraftCategory == filter);
        foreach (var recipe in _activeReceiptList)
        {
            var row = _receiptPanel.Instantiate<ReceiptPanel>(_receiptPanelContainer);
            row.InitReceiptPanel(this, recipe);
            _activeReceiptPanels.Add(row);
        }
        _isNeedToReposList = true;
        UpdateReceipts();
    }

    void ReadSurroundings()
    {
        var around = CollisionHandler.Instance;
        // A fire counts only within crafting distance, but its minutes are copied regardless, so
        // BonfireLifeTime can be above 0 while Bonfire is false.
        _isNearBonfire = around.Bonfire && around.DistanceToCraft();
        _bonfireLifeTime = around.BonfireLifeInMinutes;
        _isNearWorkbench = around.Workbench;
        _workbenchLevel = around.WorkbenchLevel;
    }

    void UpdateRows()
    {
        foreach (var row in _activeReceiptPanels)
            row.UpdateCounters();
    }

    void OnOpenInventory()
    {
        // Raised first, since UpdateReceipts does nothing while the window counts as closed.
        _isCraftWindowOpen = true;

        // Skills, the bench and the language may all have changed since the rows were filled.
        foreach (var row in _activeReceiptPanels)
            row.InitReceiptPanel(this, row.Receipt);
        UpdateReceipts();
    }

    void OnCloseInventory() => _isCraftWindowOpen = false;

    /// <summary>
    /// The recipe must be on the open tab, because HeightOfRow uses its place in the list as the
    /// index of its row. A row at height 300 puts the panel at (-350, 60).
    /// </summary>
    void TryToShowInfoPanel(Receipt recipe) =>
        _receiptInfoPanel.TryToShow(
            recipe.CraftedItem.LocalName.Text(),
            recipe.LocalDesc.Text(),
            recipe.CraftedItem,
            new Vector2(-350, 0.2f * HeightOfRow(recipe))
        );

    void TryToShowReceiptNeedInfoPanel(Receipt recipe, string headerCode, string descCode) =>
        _receiptInfoPanel.TryToShow(
            Localization.Get(headerCode),
            Localization.Get(descCode),
            null,
            new Vector2(-100, HeightOfRow(recipe) - 100)
        );

    // Measured in the window, because the list scrolls.
    float HeightOfRow(Receipt recipe) =>
        Object.ToLocal(_activeReceiptPanels[_activeReceiptList.IndexOf(recipe)].Object.Position).Y;

    public void OnNewQuest(Quest quest, int number)
    {
        // Assigned for every new quest, so one without a demanded item also ends an earlier block.
        _isQuestBlock = quest.IsCraftExcactItem;
        if (!QuestBlocked)
            return;
        _questItem = quest.ItemToCraft;
        _craftItemTutorialFinger?.SetActive(true);

        // Also while a container has the panel's place, or the finger would come to point at a recipe of another tab.
        SelectTab(ReceiptCategoryFilter.Weapons);
    }

    public void OnCompleteQuest(Quest? quest, int number)
    {
        // A null quest, or the completion of a quest of another kind, leaves the block standing.
        if (quest is not { IsCraftExcactItem: true } || !QuestBlocked)
            return;
        _isQuestBlock = false;
        _questItem = null;
        _craftItemTutorialFinger?.SetActive(false);
    }
}
