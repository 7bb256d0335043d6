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
    internal Color _selectedTabColor;
    internal Color _normalTabColor;
    internal List<Receipt> _receiptCollection = [];
    internal SceneObject _receiptPanelContainer = null!;
    internal Template _receiptPanel = null!;
    internal UIRect _fitterPanel = null!;
    internal InventorySliderView _confirmationWindow = null!;
    internal ReceiptInfoPanel _receiptInfoPanel = null!;
    internal SceneObject? _craftItemTutorialFinger;

    readonly List<ReceiptPanel> _activeReceiptPanels = [];
    Vector2 _fitterPanelSize;
    bool _isCraftWindowOpen;
    bool _isNeedToReposList;

    public IReadOnlyList<ReceiptPanel> Rows => _activeReceiptPanels;

    /// <summary>The current quest demands <see cref="QuestItem"/>, and nothing else may be crafted.</summary>
    public bool QuestBlocked { get; private set; }
    public Item? QuestItem { get; private set; }
    public bool Bonfire { get; private set; }

    /// <summary>Game minutes left in the fire nearby.</summary>
    public int BonfireLifeTime { get; private set; }
    public bool Workbench { get; private set; }
    public int WorkbenchLevel { get; private set; }
    public bool Knife => Inventory.ResourceCounter.Knife;

    /// <summary>The scene is an indoor one.</summary>
    public bool IsBuilding =>
        GameController.Instance.TransitionManager.CurrentScene is SceneNames.SCENE_02 or SceneNames.SCENE_04;

    InventoryManager Inventory => field ??= Object.GetInParents<InventoryManager>()!;

    protected override void EveryFrame()
    {
        if (_isCraftWindowOpen)
            UpdateRows();
    }

    public void Init()
    {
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
        if (QuestBlocked)
            _craftItemTutorialFinger?.SetActive(true);
        if (!Object.ActiveInHierarchy)
            return;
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
        Bonfire = false;
        BonfireLifeTime = 0;
        UpdateReceipts();
    }

    public void UpdateReceipts()
    {
        if (!_isCraftWindowOpen)
            return;
        UpdateRows();
        var rows = _activeReceiptPanels.Count;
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
        ReadSurroundings();
        foreach (var row in _activeReceiptPanels)
        {
            row.ReturnResourceItems();
            row.Object.DestroyNow();
        }
        _activeReceiptPanels.Clear();

        foreach (var recipe in _receiptCollection.Where(recipe => recipe.CraftCategory == filter))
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
        Bonfire = around.Bonfire && around.DistanceToCraft();
        BonfireLifeTime = around.BonfireLifeInMinutes;
        Workbench = around.Workbench;
        WorkbenchLevel = around.WorkbenchLevel;
    }

    void UpdateRows()
    {
        foreach (var row in _activeReceiptPanels)
            row.UpdateCounters();
    }

    void OnOpenInventory()
    {
        _isCraftWindowOpen = true;

        // Skills, the bench and the language may all have changed since the rows were filled.
        foreach (var row in _activeReceiptPanels)
            row.InitReceiptPanel(this, row.Receipt);
        UpdateReceipts();
    }

    void OnCloseInventory() => _isCraftWindowOpen = false;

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
        Object.ToLocal(_activeReceiptPanels.Find(row => row.Receipt == recipe)!.Object.Position).Y;

    void OnNewQuest(Quest quest, int number)
    {
        QuestBlocked = quest.IsCraftExcactItem;
        if (!QuestBlocked)
            return;
        QuestItem = quest.ItemToCraft;
        CraftCategoryButton((int)ReceiptCategoryFilter.Weapons);
    }

    void OnCompleteQuest(Quest? quest, int number)
    {
        if (quest is not { IsCraftExcactItem: true } || !QuestBlocked)
            return;
        QuestBlocked = false;
        QuestItem = null;
        _craftItemTutorialFinger?.SetActive(false);
    }
}
