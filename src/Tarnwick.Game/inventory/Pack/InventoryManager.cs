/*
 * Builds the player's inventory at start-up and connects it to the rest of the game. WhenCreated
 * gathers the companion components and builds the cells, WhenStarted introduces the views to each
 * other, and after a short delay InitInventory fills an unloaded pack from a preset. SetEvents and
 * ClearEvents attach and detach the same set of handlers, which is how drags, weight bonuses,
 * building and shooting reach this class. State flows out two ways: Reweigh and AnnounceLoad
 * report the load through OnChangeWeight, and AnnounceContents reports the cells through
 * OnChangeCounters.
 */
namespace Tarnwick.Game;

/// <summary>
/// Everything the player carries. This file holds its set-up and wiring; its neighbours hold the pack, the hotbar,
/// hands and clothes, the exchange with containers, the drawing of the cells and the saving.
/// </summary>
sealed partial class InventoryManager : Component, IPausable, IEventable
{
    /// <summary>
    /// InitInventory looks at _isLoadingInventory only after this wait, so a load that begins
    /// within it keeps the starting preset out of the pack.
    /// </summary>
    const float InitDelaySeconds = 0.2f;
    const float FirstLoadAnnouncementSeconds = 0.5f;

    internal StartInventoryItemsSettings _presetForTutorial = null!;
    internal StartInventoryItemsSettings _presetSkipTutorial = null!;
    /// <summary>
    /// GivePreset puts on a preset entry only when its item is one of these three; other clothes in
    /// a preset just lie in the pack.
    /// </summary>
    internal Item _bodyClothForStart = null!;
    internal Item _legsClothForStart = null!;
    internal Item _feetClothForStart = null!;
    internal Item _knife = null!;

    /// <summary>Kilograms that make a full load, before skills and bonuses.</summary>
    internal float _maxWeight;

    /// <summary>Kilograms beyond which nothing is picked up, whatever the skills and bonuses.</summary>
    internal float _maxOverWeight;
    internal WeightView _weightView = null!;
    internal GridLayout _gridGroup = null!;
    internal SceneObject _slotHolder = null!;
    internal SceneObject _hotbarSlotHolder = null!;
    internal SceneObject _containerSlotsHolder = null!;
    internal SceneObject _trashSlotHolder = null!;
    internal SceneObject _headSlotHolder = null!;
    internal SceneObject _bodySlotHolder = null!;
    internal SceneObject _legsSlotHolder = null!;
    internal SceneObject _feetSlotHolder = null!;

    InventoryDragHandler _dragHandler = null!;
    InventoryFilter _filter = null!;
    InventorySlotView _slotView = null!;
    InventoryTrashHolder _trashHolder = null!;
    ContainerItemsManager _containerManager = null!;
    ContainerItemsView _containerView = null!;
    InventoryItemContextMenu _contextMenu = null!;
    AdditionalWeightBonus _weightBonus = null!;
    InventoryCharacter _character = null!;
    InventorySliderView _confirmationWindow = null!;
    WeightHandler _weightHandler = null!;
    /// <summary>
    /// Add warns of overweight only while this is false.
    /// </summary>
    bool _isOpenInventory;

    /// <summary>Carries the load: 1 is the full carrying weight.</summary>
    public static event Action<float>? OnChangeWeight;
    /// <summary>
    /// Static events outlive this component, so a listener stays attached until it unsubscribes
    /// itself.
    /// </summary>
    public static event Action<Tool.ToolTypes>? OnGettingTool;
    public static event Action<Weapon>? OnGettingWeapon;
    public static event Action? OnClearActiveSlot;
    public static event Action<Slot>? OnWearCloth;
    public static event Action? OnAddToTrash;
    /// <summary>
    /// TakeAllFromContainer hands money over through this event, with the amount, instead of
    /// storing it in a cell.
    /// </summary>
    public static event Action<int>? OnGettingMoney;
    /// <summary>
    /// Carries the pack's own array when no stack is lifted and a filtered copy otherwise, so a
    /// listener that writes to it may be writing to the pack.
    /// </summary>
    public event Action<Slot[]>? OnChangeCounters;

    public ResourceCountHandler ResourceCounter { get; } = new();
    public InventoryView View { get; private set; } = null!;
    public CraftWindow Craft { get; private set; } = null!;
    public ClothesHandler ClothesHandler { get; private set; } = null!;
    public InventoryCraftContainersHolder CraftContainerHolder { get; private set; } = null!;
    public WeightHandler Weight => _weightHandler;
    public ItemUsageController Usage => _contextMenu.Usage;

    protected override void WhenCreated()
    {
        // Has to come first: the two managers below take components that are null until they have
        // been found.
        FindCompanions();
        _weightHandler = new WeightHandler(_weightView, _maxWeight);
        _containersManager = new ContainersManager(_trashHolder, CraftContainerHolder);
        ClothesHandler = new ClothesHandler(this);
        BuildCells();
    }

    protected override void WhenStarted()
    {
        View.Init(this, _containerManager, _containerView);
        _containerManager.Init(this, _containerView);
        CallLater(nameof(InitInventory), InitDelaySeconds);
    }

    /// <summary>
    /// Needs WhenCreated to have run, and one ClearEvents between two calls; otherwise each handler
    /// is attached twice and runs twice per event.
    /// </summary>
    public void SetEvents()
    {
        _dragHandler.OnInventoryChanged += RefreshInventoryView;
        _filter.OnFilterChange += RefreshInventoryView;
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnCloseInventory;
        OnChangeCounters += ResourceCounter.UpdateCounters;
        TimeSystem.NewHour += ClothesHandler.OnNewHour;
        AdditionalWeightBonus.OnAddAdditionalWeight += OnRVWeightBonus;
        AdditionalWeightBonus.OnRemoveAdditionalWeight += OnFinishRVWeightBonus;
        InAppSystem.OnPermanentWeightBonus += OnPermanentWeightBonus;
        InAppSystem.OnFirstOfferPermanentWeightBonus += OnFirstOfferPermanentWeightBonus;
        HealthController.OnClothDamage += ClothesHandler.OnClothDamage;
        InventoryDragHandler.OnStartDrag += OnStartDrag;
        InventoryDragHandler.OnFinishDrag += OnFinishDrag;
        ConstructionHandler.OnEnterConstructionMode += PutAwayForBuilding;
        ConstructionHandler.OnExitConstructionMode += TakeBackAfterBuilding;
        ContextMenuView.OnRepairItemFromContext += RefreshInventoryView;
        ShootHandler.OnShoot += OnShot;

        // Bonuses already owned are applied here, an absent offer counting as 0. This goes
        // straight to the weight handler without a Reweigh, so listeners learn the load from the
        // delayed announcement at the end.
        _weightHandler.OnPermanentWeightBonus(WeightOffers.Special ?? 0);
        _weightHandler.OnFirstOfferPermanentWeightBonus(WeightOffers.Start ?? 0);
        _weightHandler.SetPlayerInventoryHandler();
        // ResourceCounter was subscribed above, so it receives this first count.
        AnnounceContents();

        Craft.SetEvents();
        Craft.UpdateReceipts();
        _containerView.SetEvents();
        _dragHandler.SetEvents();
        _contextMenu.SetEvents();
        _weightBonus.SetEvents();
        View.SetEvents();
        _character.SetEvents();
        _weightView.SetEvents();

        // By then the listeners of the load have been wired too.
        StartRoutine(this.DoAfterSeconds(AnnounceLoad, FirstLoadAnnouncementSeconds));
    }

    /// <summary>
    /// Whatever SetEvents attaches must be detached here too. Many of the sources are static and
    /// would otherwise keep this object alive and go on calling it.
    /// </summary>
    public void ClearEvents()
    {
        Craft.ClearEvents();
        _containerView.ClearEvents();
        _dragHandler.ClearEvents();
        _contextMenu.ClearEvents();
        _weightBonus.ClearEvents();
        View.ClearEvents();
        _character.ClearEvents();
        _weightView.ClearEvents();

        _dragHandler.OnInventoryChanged -= RefreshInventoryView;
        _filter.OnFilterChange -= RefreshInventoryView;
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        OnChangeCounters -= ResourceCounter.UpdateCounters;
        // Detaching works only on the instance that was attached, so ClothesHandler must not be
        // replaced between SetEvents and ClearEvents.
        TimeSystem.NewHour -= ClothesHandler.OnNewHour;
        AdditionalWeightBonus.OnAddAdditionalWeight -= OnRVWeightBonus;
        AdditionalWeightBonus.OnRemoveAdditionalWeight -= OnFinishRVWeightBonus;
        InAppSystem.OnPermanentWeightBonus -= OnPermanentWeightBonus;
        InAppSystem.OnFirstOfferPermanentWeightBonus -= OnFirstOfferPermanentWeightBonus;
        HealthController.OnClothDamage -= ClothesHandler.OnClothDamage;
        InventoryDragHandler.OnStartDrag -= OnStartDrag;
        InventoryDragHandler.OnFinishDrag -= OnFinishDrag;
        ConstructionHandler.OnEnterConstructionMode -= PutAwayForBuilding;
        ConstructionHandler.OnExitConstructionMode -= TakeBackAfterBuilding;
        ContextMenuView.OnRepairItemFromContext -= RefreshInventoryView;
        ShootHandler.OnShoot -= OnShot;
    }

    /// <summary>
    /// The hotbar is hidden through its parent, so that parent must exist. Resume shows the hotbar
    /// again but does not reopen the inventory.
    /// </summary>
    public void Pause()
    {
        View.CloseInventoryButtonPressed();
        Hotbar.Parent!.SetActive(false);
    }

    public void Resume() => Hotbar.Parent!.SetActive(true);

    void FindCompanions()
    {
        _dragHandler = Object.Require<InventoryDragHandler>();
        _filter = Object.Require<InventoryFilter>();
        _slotView = Object.Require<InventorySlotView>();
        _trashHolder = Object.Require<InventoryTrashHolder>();
        _containerManager = Object.Require<ContainerItemsManager>();
        _contextMenu = Object.Require<InventoryItemContextMenu>();
        _weightBonus = Object.Require<AdditionalWeightBonus>();
        CraftContainerHolder = Object.Require<InventoryCraftContainersHolder>();
        // The windows may be inactive at this moment, and a search without includeInactive would
        // miss them.
        View = Object.GetInChildren<InventoryView>(includeInactive: true)!;
        Craft = Object.GetInChildren<CraftWindow>(includeInactive: true)!;
        _containerView = Object.GetInChildren<ContainerItemsView>(includeInactive: true)!;
        _character = Object.GetInChildren<InventoryCharacter>(includeInactive: true)!;
        _confirmationWindow = Object.GetInChildren<InventorySliderView>(includeInactive: true)!;
    }

    void InitInventory()
    {
        // A loaded pack gets no preset, since the starting items would be added to the saved ones.
        if (!_isLoadingInventory)
            GivePreset(SaveSystem.Instance.Tutorial.IsBaseTutorialPassed ? _presetSkipTutorial : _presetForTutorial);
        RefreshInventoryView();
    }

    /// <summary>
    /// Expects at least as many free cells as the preset has entries: PutInFirstEmptyCell finds
    /// index -1 in a full pack, and writing there throws.
    /// </summary>
    void GivePreset(StartInventoryItemsSettings preset)
    {
        foreach (var given in preset.AddedItems)
        {
            // The pack gets a slot object of its own, so using up or wearing out the item does not
            // change the preset.
            var slot = PutInFirstEmptyCell(new Slot(given));
            // Worn clothes also stay in their pack cell, because the worn cell only mirrors it.
            // The view is left alone here, as InitInventory refreshes it once at the end.
            if (slot.Item == _bodyClothForStart || slot.Item == _legsClothForStart || slot.Item == _feetClothForStart)
                WearClothItem(slot, shouldUpdateView: false);
        }
        Reweigh();
        CheckStackableSlots();
        // Nothing in this method raises OnChangeCounters, so the counter is brought up to date
        // directly.
        ResourceCounter.UpdateCounters(_items);
        Craft.Init();
    }

    void OnOpenInventory()
    {
        _isOpenInventory = true;
        RefreshInventoryView();
        Craft.UpdateConditions();
    }

    void OnCloseInventory()
    {
        // Whatever is on its way between two cells has to arrive before the container and the bag take stock.
        _dragHandler.OnCloseInventory();
        // An open amount question ends as a refusal. The stack has not left its cell yet, so
        // nothing has to be moved back.
        _confirmationWindow.CancelButtonClick();
        _contextMenu.HidePanels();

        // Cleared only after the drag, the question and the menus are done with, and before the
        // container and the trash holder close.
        _isOpenInventory = false;
        _containerManager.OnCloseInventory();
        _trashHolder.OnCloseInventory();
    }

    void OnStartDrag() => RecountForRecipes();

    void OnFinishDrag() => RecountForRecipes();

    /// <summary>
    /// Runs at both ends of a drag because AnnounceContents leaves out a lifted stack. With 5 units
    /// lifted and 3 of the same item in another cell, recipes can count on 3; once the stack is put
    /// down they have 8 again.
    /// </summary>
    void RecountForRecipes()
    {
        AnnounceContents();
        Craft.UpdateConditions();
    }

    /// <summary>
    /// The contents do not change, so the last weighed total still holds and only the load is
    /// announced again.
    /// </summary>
    void OnRVWeightBonus(float value)
    {
        _weightHandler.OnRVWeightBonus(value);
        AnnounceLoad();
    }

    void OnFinishRVWeightBonus()
    {
        _weightHandler.OnFinishRVWeightBonus();
        AnnounceLoad();
    }

    /// <summary>
    /// Unlike the bonus that can end, this one goes through Reweigh, which hands the weight handler
    /// a freshly summed total before the load is announced.
    /// </summary>
    void OnPermanentWeightBonus(float value)
    {
        _weightHandler.OnPermanentWeightBonus(value);
        Reweigh();
    }

    void OnFirstOfferPermanentWeightBonus(float value)
    {
        _weightHandler.OnFirstOfferPermanentWeightBonus(value);
        Reweigh();
    }
}
