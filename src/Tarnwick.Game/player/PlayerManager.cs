/*
 * Routes game events into what the player may do at the moment. SetEvents ties inventory, shop,
 * time skip, death, attacker and aim events to methods here, and ClearEvents unties them, so the
 * two lists must match. The locks come in layers: movement input is the innermost, Pause adds the
 * break handler, and DisableActivity adds vision. Time skips and confirmation windows lock
 * movement and show the mouse cursor instead. Building runs from OnStartBuilding to either
 * OnApproveBuilding or OnCancelBuilding, and an approved building is put up when the time skip
 * ends.
 */
namespace Tarnwick.Game;

/// <summary>The way to the player for the rest of the game: his parts, his thoughts, and the locks on his controls.</summary>
sealed partial class PlayerManager : SingletonBehaviour<PlayerManager>, IPausable, IEventable
{
    const float QuietStartSeconds = 2;

    public bool IsUnderAttack => _damageSense.IsAttacked;

    /// <summary>Shows a text, already in his language, as what he thinks.</summary>
    public void Thought(string message)
    {
        // Thoughts that come while the clock reads 2 seconds or less are dropped, not kept for
        // later. Resource and money thoughts skip this test.
        if (Time.Now > QuietStartSeconds)
            Messages.CallThought(message);
    }

    public void ResourceThought(Picture icon, int count) => Messages.CallResourceThought(icon, count);

    public void MoneyThought(int count) => Messages.CallMoneyThought(count);

    public void TryOpenInventory() => InventoryView.OpenInventoryButtonPressed();

    public void TryCloseInventory() => InventoryView.CloseInventoryButtonPressed();

    public void TryOpenShop() => ShopUI.TryToShow();

    public void TryToOpenContainer(ItemsContainer container)
    {
        // The container is set first, so that the view already has it when it opens.
        InventoryView.SetContainer(container);
        TryOpenInventory();
    }

    public void DisableMovementInput()
    {
        Body.Look.ChangeRotationInput(false);
        Body.DisableMovement();
    }

    public void EnableMovementInput()
    {
        Body.Look.ChangeRotationInput(true);
        Body.EnableMovement();
    }

    public void Pause()
    {
        DisableMovementInput();
        _breakHandler.StopReadyToBreak();
    }

    public void Resume()
    {
        EnableMovementInput();
        _breakHandler.ContinueBreak();
    }

    public void DisableActivity()
    {
        Pause();
        Vision.Pause();
    }

    public void EnableActivity()
    {
        Resume();
        Vision.Resume();
    }

    public void OnStartTimeSkipping() => HandOverToPointer();

    public void OnFinishTimeSkipping()
    {
        // With the inventory still open, input stays locked and the cursor stays out. Closing the
        // inventory later runs EnableActivity, which gives movement back.
        if (!InventoryView.IsOpen)
            TakeBackFromPointer();
    }

    public void OnOpenConfirmationWindow()
    {
        GameUI.OnOpenCofirmationWindow();
        Messages.OnOpenConfirmationWindow();
        HandOverToPointer();
    }

    public void OnCloseConfirmationWindow()
    {
        GameUI.OnCloseConfirmationWindow();
        Messages.OnCloseConfirmationWindow();
        TakeBackFromPointer();
    }

    public void OnStartBuilding(BuildingTypes type)
    {
        // Closing comes before vision is narrowed: the inventory's close event runs
        // EnableActivity, whose Vision.Resume would otherwise come after the limit to building.
        TryCloseInventory();
        _buildHandler.EnableBuildingMode(type);
        _interaction.SetInteractionType(InteractionTypes.Build);
        GameUI.HideInventoryButton();
        Vision.DisableAllExcept(VisionTypes.Building);
    }

    /// <summary>Pays for the placed building and starts crafting it; false leaves the placement going on.</summary>
    public bool OnApproveBuilding()
    {
        Vision.Enable();
        GameUI.ShowInventoryButton();
        // The order matters: TryCraftItem does the paying, and the short circuit keeps it from
        // running while the building can't stand where it is.
        if (!_buildHandler.IsReadyToBuild() || !Inventory.Craft.TryCraftItem())
            return false;
        _buildHandler.Confirm();
        // Subscribed for one skip. BuildCraftedItem takes itself off again when it runs, and
        // ClearEvents does so if the skip hasn't ended by then.
        TimeSkipUI.OnFinishSkip += BuildCraftedItem;
        Feedback.Tap();
        return true;
    }

    public void OnCancelBuilding()
    {
        Vision.Enable();
        _interaction.SetInteractionType(InteractionTypes.Empty);
        GameUI.ShowInventoryButton();
        Feedback.Tap();
    }

    /// <summary>
    /// Each subscription made here needs its counterpart in ClearEvents. The publishers' events
    /// would otherwise go on calling this player, and a second SetEvents would make each handler
    /// run twice.
    /// </summary>
    public void SetEvents()
    {
        InventoryView.OnOpenInventory += DisableActivity;
        InventoryView.OnCloseInventory += EnableActivity;
        ShopUI.OnOpenShop += DisableActivity;
        ShopUI.OnCloseShop += EnableActivity;
        TimeSkipUI.OnStartSkip += OnStartTimeSkipping;
        TimeSkipUI.OnFinishSkip += OnFinishTimeSkipping;
        HealthController.OnDie += OnDie;
        DamageSenseTargetSupplier.OnSetAttacker += OnSetAttacker;
        DamageSenseTargetSupplier.OnClearAttacker += ShrinkObstacle;
        ShootPanelUI.OnStartAimPressed += OnStartAim;
        ShootPanelUI.OnFinishAimPressed += Vision.Enable;
        _damageSense.SetEventsByPlayer();
        _buildHandler.SetEvents();
        _constructionHandler.SetEvents();
        _handsView.SetEvents();
    }

    public void ClearEvents()
    {
        InventoryView.OnOpenInventory -= DisableActivity;
        InventoryView.OnCloseInventory -= EnableActivity;
        ShopUI.OnOpenShop -= DisableActivity;
        ShopUI.OnCloseShop -= EnableActivity;
        TimeSkipUI.OnStartSkip -= OnStartTimeSkipping;
        TimeSkipUI.OnFinishSkip -= OnFinishTimeSkipping;
        HealthController.OnDie -= OnDie;
        DamageSenseTargetSupplier.OnSetAttacker -= OnSetAttacker;
        DamageSenseTargetSupplier.OnClearAttacker -= ShrinkObstacle;
        ShootPanelUI.OnStartAimPressed -= OnStartAim;
        ShootPanelUI.OnFinishAimPressed -= Vision.Enable;
        TimeSkipUI.OnFinishSkip -= BuildCraftedItem;
        _damageSense.ClearEventsByPlayer();
        _buildHandler.ClearEvents();
        _constructionHandler.ClearEvents();
        _handsView.ClearEvents();
    }

    void HandOverToPointer()
    {
        DisableMovementInput();
        PCInput.EnableMouseCursor();
    }

    void TakeBackFromPointer()
    {
        EnableMovementInput();
        PCInput.DisableMouseCursor();
    }

    void BuildCraftedItem()
    {
        // Unsubscribes first, so that a later skip, started for another reason, doesn't build
        // again.
        TimeSkipUI.OnFinishSkip -= BuildCraftedItem;
        _buildHandler.OnBuild();
    }

    void OnDie() => GameOverUI.Init();

    void OnStartAim() => Vision.DisableAllExcept(VisionTypes.Aim);

    // Attackers keep to the edge of the obstacle, where he can see them.
    void OnSetAttacker(AnimalConfig attacker) => _playerNavObstacle.Radius = _playerObstacleAttackRadius;

    /// <summary>
    /// Undoes OnSetAttacker once the attacker is cleared, so that the wider or narrower radius
    /// lasts just for the attack.
    /// </summary>
    void ShrinkObstacle() => _playerNavObstacle.Radius = PeacefulObstacleRadius;
}
