/*
 * Connects what the player looks at with what the interaction button does. SetInteractionType
 * stores the offered action with its time and passes it to InteractionView, whose static events
 * come back here on press and release. OnDeinteraction then picks the handler, which asks Vision
 * again for the object, so a target that has left the view is met as null and ignored. Offers that
 * are renewed at every look are cleared by a delayed check. Init has to run before any of this,
 * and SetEvents before the button has an effect.
 */
namespace Tarnwick.Game;

/// <summary>Keeps the action that the look ray offers, lets a stale one lapse, and carries it out when the button is released.</summary>
sealed class InteractionHandler : Component, IPausable, IEventable, ITutoriable
{
    const float LostInteractionCheckTime = 0.6f;
    /// <summary>
    /// Shorter than the delay of the check, so one missed renewal is enough. An offer last renewed
    /// at 10.3 s is 0.3 s old at a check due at 10.6 s and stays, but 0.6 s old at the check due at
    /// 10.9 s and lapses.
    /// </summary>
    const float StaleSeconds = 0.51f;
    const float BuildGuardSeconds = 0.3f;
    const float FuelThoughtSeconds = 5;
    const int MinimumSleepTime = 10;
    const int WeaponsCategory = 0;
    const int FoodCategory = 4;

    PlayerManager _player = null!;
    InteractionView _interactionView = null!;
    Vision _vision = null!;
    PlayerHandsView _hands = null!;
    InventoryManager _inventory = null!;
    EnergyController _energy = null!;
    NoteWindow? _noteWindow;
    ItemsContainer? _container;
    InteractionTypes _currentInteractionType;
    InteractionTypes _tutorialAllowedType;
    float _lastInteractionTime;
    /// <summary>
    /// Keeps the thought about missing fuel from repeating at every look. It is set by a look
    /// without fuel, and cleared after FuelThoughtSeconds or by a look with fuel.
    /// </summary>
    bool _dontHaveFuelThought;
    bool _isTutorial;

    public static event Action? OnOpenContainer;
    public static event Action<PlayerActionsTypes>? OnEnterSleep;
    public static event Action? OnBuilding;

    public void Init(
        PlayerManager player,
        InteractionView view,
        Vision vision,
        PlayerHandsView hands,
        InventoryManager inventory
    )
    {
        (_player, _interactionView, _vision, _hands, _inventory) = (player, view, vision, hands, inventory);
        // Sleep uses the energy controller without a null check, so the stage must hold one. The
        // note window may be absent, and reading a note then does nothing.
        _energy = Stage.Find<EnergyController>(includeInactive: true)!;
        _noteWindow = Stage.Find<NoteWindow>(includeInactive: true);
    }

    /// <summary>
    /// The time is stamped for every type, since ConfirmPlacement measures its guard from it too.
    /// CheckFuel runs only for BonfireFuel, and when it fails the button keeps its former action
    /// although the new type is already stored here.
    /// </summary>
    public void SetInteractionType(InteractionTypes type)
    {
        (_lastInteractionTime, _currentInteractionType) = (Time.Now, type);
        if (IsRenewedAtEveryLook(type))
            CallLater(nameof(CheckLostInteraction), LostInteractionCheckTime);
        if (type != InteractionTypes.BonfireFuel || CheckFuel())
            _interactionView.SetInteractionType(type);
    }

    public void OnInteraction(InteractionTypes type) => _currentInteractionType = type;

    /// <summary>
    /// In a tutorial, a release of any type but the allowed one is dropped before it is stored.
    /// Take, Mine, BonfireFuel, Shop and Sit have no case, so releasing on them only stores the
    /// type.
    /// </summary>
    public void OnDeinteraction(InteractionTypes type)
    {
        if (_isTutorial && type != _tutorialAllowedType)
            return;
        _currentInteractionType = type;
        // csharpier-ignore
        switch (type)
        {
            case InteractionTypes.Empty: _hands.OnSingleHit(); break;
            case InteractionTypes.Open: Open(_vision.GetOpenedObject()); break;
            case InteractionTypes.Hit: _hands.OnChopHit(); break;
            case InteractionTypes.Build: ConfirmPlacement(); break;
            case InteractionTypes.Sleep: Sleep(_vision.GetShelter()?.Get<Shelter>()); break;
            case InteractionTypes.Workbench: UseWorkbench(); break;
            case InteractionTypes.Note: Read(_vision.GetNote()?.Get<Note>()); break;
            case InteractionTypes.MiniGame: PlayOrDeliver(_vision.GetMiniGame()); break;
            case InteractionTypes.Press: _vision.GetPressedObject()?.Get<IPressable>()?.Press(); break;
            case InteractionTypes.Switch: _vision.GetSwitchedObject()?.Get<ConstructionLightHandler>()?.ChangeLightStatus(); break;
            // The look ray meets a child of the dog, so the component is sought on its parent.
            case InteractionTypes.Dog: _vision.GetDogObject()?.Parent?.Get<Dog>()?.TryToOpenDogWindow(); break;
        }
    }

    public void CloseLastContainer(List<Slot> slots) => _container?.CloseContainer(slots);

    /// <summary>
    /// Opening the inventory or the shop withdraws an offer to build. Other offers stay, and Resume
    /// has nothing to restore.
    /// </summary>
    public void Pause()
    {
        if (_currentInteractionType == InteractionTypes.Build)
            Blank();
    }

    public void Resume() { }

    public void OnStartTutorial() => _isTutorial = true;

    public void OnUpdateTutorialState(TutorialStateSetting setting) => _tutorialAllowedType = setting.InteractionType;

    public void OnFinishTutorial() => _isTutorial = false;

    /// <summary>
    /// These events are static and outlive this component, so each line needs its counterpart in
    /// ClearEvents. A second call without a clear between them would carry out every release twice.
    /// </summary>
    public void SetEvents()
    {
        InteractionView.OnInteractionButtonPressed += OnInteraction;
        InteractionView.OnInteractionButtonReleased += OnDeinteraction;
        InventoryView.OnOpenInventory += Pause;
        ShopUI.OnOpenShop += Pause;
        GameUI.OnCookClick += TryToCook;
    }

    public void ClearEvents()
    {
        InteractionView.OnInteractionButtonPressed -= OnInteraction;
        InteractionView.OnInteractionButtonReleased -= OnDeinteraction;
        InventoryView.OnOpenInventory -= Pause;
        ShopUI.OnOpenShop -= Pause;
        GameUI.OnCookClick -= TryToCook;
    }

    /// <summary>
    /// A type listed here must be set again within StaleSeconds for as long as it is valid, or the
    /// button goes blank while the player is still looking.
    /// </summary>
    static bool IsRenewedAtEveryLook(InteractionTypes type) =>
        type
            is InteractionTypes.Open
                or InteractionTypes.Sleep
                or InteractionTypes.Workbench
                or InteractionTypes.Note
                or InteractionTypes.BonfireFuel;

    // An action that is set only once, such as a keypad's, must outlast the checks left behind by the chest seen before it.
    void CheckLostInteraction()
    {
        // The view's type is tested, not the stored one, because the two differ after a look at a
        // fire without fuel.
        if (Time.Now - _lastInteractionTime > StaleSeconds && IsRenewedAtEveryLook(_interactionView.CurrentType))
            _interactionView.SetInteractionType(InteractionTypes.Empty);
    }

    bool CheckFuel()
    {
        var tally = _inventory.ResourceCounter;
        var hasFuel = tally.Wood + tally.Branch + tally.Coal > 0;
        if (!hasFuel && !_dontHaveFuelThought)
        {
            Think(LocalizationIDs.Thought_DontHaveFuel);
            CallLater(nameof(ClearFuelFlag), FuelThoughtSeconds);
        }
        _dontHaveFuelThought = !hasFuel;
        return hasFuel;
    }

    void ClearFuelFlag() => _dontHaveFuelThought = false;

    void Blank() => _interactionView.SetInteractionType(_currentInteractionType = InteractionTypes.Empty);

    void Think(LocalizationIDs thought) => _player.Thought(thought.Text());

    /// <summary>
    /// The first component found decides: container, then door, then record player. The container
    /// is remembered for CloseLastContainer, and the offer is blanked until the next look sets it
    /// again.
    /// </summary>
    void Open(SceneObject? opened)
    {
        if (opened?.Get<ItemsContainer>() is { } container)
        {
            _container = container;
            _player.TryToOpenContainer(container);
            container.OpenContainer();
            Blank();
            OnOpenContainer?.Invoke();
        }
        else if (opened?.Get<InteractiveDoor>() is { } door)
            door.TryToOpen();
        else
            opened?.Get<RecordPlayerController>()?.Open();
    }

    void ConfirmPlacement()
    {
        // With Build set at 5.0 s, a release at 5.2 s is ignored and one at 5.4 s goes on to ask
        // for approval. Setting Build again restarts the wait, so it must not be renewed at every
        // look.
        if (Time.Now - _lastInteractionTime <= BuildGuardSeconds || !_player.OnApproveBuilding())
            return;
        _interactionView.SetInteractionType(InteractionTypes.Empty);
        OnBuilding?.Invoke();
    }

    void Sleep(Shelter? shelter)
    {
        if (shelter == null)
            return;
        // Whether the player wants to sleep is judged at bed level 0, while the sleep itself uses
        // the shelter's own level. A tutorial skips only this first test, so an attack still
        // prevents sleep.
        if (_energy.GetTimeToRecovery(0) <= MinimumSleepTime && !GameController.Instance.IsTutorial)
            Think(LocalizationIDs.Thought_DontWantToSleep);
        else if (_player.IsUnderAttack)
            Think(LocalizationIDs.Thought_CantSleepUnderAttack);
        else
        {
            _player.Sleep.EnterSleepMode(shelter, _energy.GetTimeToRecovery(shelter.BedLevel));
            OnEnterSleep?.Invoke(PlayerActionsTypes.EnterSleepMode);
        }
    }

    void UseWorkbench()
    {
        if (_vision.GetWorkbench()?.Get<Workbench>() == null)
            return;
        CollisionHandler.Instance.OnOpenWorkbench();
        OpenCrafting(WeaponsCategory);
    }

    void TryToCook()
    {
        // The pattern fails alike for no fire in view, a fire without BonfireHealth and one that
        // has gone out.
        if (_vision.GetBonfire()?.Get<BonfireHealth>() is not { IsAlive: true })
            return;
        _player.PCInput.EnableMouseCursor();
        OpenCrafting(FoodCategory);
    }

    void OpenCrafting(int category)
    {
        _player.TryOpenInventory();
        _inventory.Craft.CraftCategoryButton(category);
    }

    void Read(Note? note)
    {
        if (note != null)
            _noteWindow?.Init(note.Data);
    }

    void PlayOrDeliver(SceneObject? seen)
    {
        if (seen?.Get<MiniGame>() is { } game)
        {
            if (!game.TryToEnterMiniGame())
                _player.Thought(Localization.Get(game.ThoughtNotReady_Code));
        }
        else if (seen?.Get<BuildableObject>() is { } structure)
            Deliver(structure);
    }

    /// <summary>
    /// One release delivers one piece, of the first required item that is carried. If A and B are
    /// required and the player has no A and three B, one B goes in. It is added only after Remove
    /// succeeds, so the structure never gains an item that the inventory kept.
    /// </summary>
    void Deliver(BuildableObject structure)
    {
        if (structure.GetCurrentRequiredItem() is not { } required)
            return;
        if (required.FirstOrDefault(item => _inventory.GetItemCount(item) > 0) is not { } carried)
            Think(LocalizationIDs.Thought_DontHaveResourceToBuild);
        else if (_inventory.Remove(carried, 1, true))
            structure.AddItem(carried, 1);
    }
}
