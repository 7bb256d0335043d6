/*
 * Holds the slots of one world container, keeps its weight account and handles its removal and its
 * physics. Whole contents are set through CreateContainer, whether they come from a holder, a
 * save, the authored slots or the house contents claimed by position, and each time the scales are
 * reset. The container screen attaches its view with SetWeightView before OpenContainer, and hands
 * the edited slots back to CloseContainer. Removal goes through Vanish, which raises IsGone before
 * it asks for the object to be destroyed.
 */
namespace Tarnwick.Game;

/// <summary>A crate, cupboard, box or dropped bag in the world.</summary>
sealed class ItemsContainer : Component
{
    /// <summary>Kilograms. Fifty arrows of 0.1 must fit into 5, whatever single precision makes of the sum.</summary>
    public const float WeightTolerance = 0.001f;

    const float PredefinedMaxWeight = 5;
    const float CraftedMaxWeight = 5;
    const float LargeCraftedMaxWeight = 10;
    const float ConstructionSmallMaxWeight = 6;
    const float ConstructionLargeMaxWeight = 15;

    const float PresetDelaySeconds = 1;
    const float DemolitionSeconds = 0.3f;
    const float TossSpeed = 3;
    const int TossSpin = 20;
    const float FirstRestCheckSeconds = 4;
    const float RestCheckSeconds = 1;

    internal ContainerType _type;

    /// <summary>Text key of the title on the container screen.</summary>
    internal string _containerName = "";
    internal List<Slot> _predefinedSlots = [];

    WeightHandler? _weightHandler;
    ContainerItemsView? _itemsView;
    List<ContainerSlot> _slots = [];
    Body? _containerRb;
    RandomChestHandler? _randomHandler;
    /// <summary>
    /// Set once a save or the authored loot has supplied the contents. Only
    /// TryToCreatePreloadedContainer tests it; PreloadSlots still replaces the contents when it is
    /// set.
    /// </summary>
    bool _isOverridedPredefined;

    public string Name => _containerName;
    public ContainerType Type => _type;
    public List<ContainerSlot> ContainerSlots => _slots;
    /// <summary>
    /// Read from the field and not from Scales, so asking creates no handler; until there is one,
    /// MaxWeight and FreeWeight are both 0.
    /// </summary>
    public float MaxWeight => _weightHandler?.MaxWeight ?? 0;
    public float FreeWeight => MaxWeight - (_weightHandler?.CurrentWeight ?? 0);
    public bool IsPlaceable => _type is not (ContainerType.Shop or ContainerType.Tutorial or ContainerType.Random);
    public bool IsMadeByPlayer => IsPlaceable && _type != ContainerType.Predefined;

    /// <summary>Emptied for good, and only waiting to be removed.</summary>
    public bool IsGone { get; private set; }

    /// <summary>
    /// Created on first use, because a view can be attached before any contents are set. Kinds
    /// without a fixed limit start at 0 until InitWeight gives them one.
    /// </summary>
    WeightHandler Scales => _weightHandler ??= new WeightHandler(FixedMaxWeight ?? 0);
    bool IsEmpty => _slots.TrueForAll(slot => slot.IsEmpty);

    /// <summary>The other kinds are full by definition.</summary>
    float? FixedMaxWeight =>
        _type switch
        {
            ContainerType.Predefined => PredefinedMaxWeight,
            ContainerType.Crafted_Small => CraftedMaxWeight,
            ContainerType.Crafted_Large => LargeCraftedMaxWeight,
            ContainerType.Construction_Small => ConstructionSmallMaxWeight,
            ContainerType.Construction_Large => ConstructionLargeMaxWeight,
            _ => null,
        };

    /// <summary>
    /// The delay leaves a save one second to call PreloadSlots first. Crafted and construction
    /// boxes and bags take the same branch, but TryToCreatePreloadedContainer turns them away.
    /// </summary>
    protected override void WhenStarted()
    {
        if (_type == ContainerType.Shop)
            Object.Require<ShopContainerHandler>().Load();
        else if (_type == ContainerType.Random)
            _randomHandler = Stage.Find<RandomChestHandler>();
        else
            CallLater(nameof(TryToCreatePreloadedContainer), PresetDelaySeconds);
    }

    public void SetType(ContainerType type) => _type = type;

    /// <summary>Replaces the contents.</summary>
    public void CreateContainer(IEnumerable<Slot> slots)
    {
        _slots = [.. slots.Unbundled().Select(slot => new ContainerSlot(slot))];
        InitWeight();
    }

    /// <summary>Replaces the contents with saved ones, which the authored loot must then not overwrite.</summary>
    public void PreloadSlots(IEnumerable<Slot> slots)
    {
        if (_type == ContainerType.Tutorial)
            return;
        CreateContainer(slots);
        _isOverridedPredefined = true;
    }

    /// <summary>Puts the authored loot in, once, unless a save has supplied the contents.</summary>
    public void TryToCreatePreloadedContainer()
    {
        if (_isOverridedPredefined || _type is not (ContainerType.Predefined or ContainerType.Tutorial))
            return;
        CreateContainer(_predefinedSlots);
        _isOverridedPredefined = true;
    }

    /// <summary>A piece of a house claims what was saved at its position.</summary>
    public void LoadItemsConstruction()
    {
        var holder = PlayerManager.Instance.Inventory.CraftContainerHolder;
        CreateContainer(holder.TryToFindConstructionContainerItems(Object.Position) ?? []);
    }

    /// <summary>Delivers goods, whatever they weigh.</summary>
    public void AddSlot(Slot addedSlot) => _slots.Gather(new ContainerSlot(addedSlot));

    public void AddSlots(IEnumerable<Slot> addedSlots)
    {
        foreach (var slot in addedSlots)
            AddSlot(slot);
    }

    public void SetWeightView(ContainerItemsView view, bool isNotShop)
    {
        _itemsView = view;
        Scales.SetWeightView(view.ContainerWeightView, isNotShop);
    }

    public void OpenContainer()
    {
        if (!IsEmpty)
            _itemsView?.ShowTakeAllButton();
    }

    public void CloseContainer(List<Slot> slots)
    {
        // Comes first, because the emptiness test below must see what the screen left behind.
        _slots = slots.ConvertAll(slot => new ContainerSlot(slot));
        if (_type == ContainerType.Trash && IsEmpty)
            Vanish(0);
        if (_type == ContainerType.Random)
            _randomHandler?.OnCloseRandomContainer();
    }

    /// <summary>
    /// With a limit of 5 and 3 on the scales, 2.0005 still fits and 2.01 does not.
    /// </summary>
    public bool CheckAvailableWeight(float addedWeight) => addedWeight <= FreeWeight + WeightTolerance;

    public void AddWeight(float weight) => Scales.AddWeight(weight);

    public void RemoveWeight(float weight) => Scales.RemoveWeight(weight);

    /// <summary>Gives the contents to the player and removes the box, unless the pack has too few cells for them.</summary>
    public bool DestroyContainer()
    {
        if (PlayerManager.Instance == null)
            Log.Warning("ItemsContainer:PlayerManager Instance is null!!");
        else if (!TryToEmptyInto(PlayerManager.Instance.Inventory))
            return false;
        Vanish(DemolitionSeconds);
        return true;
    }

    /// <summary>Tosses a bag up; it freezes again once it lies still.</summary>
    public void EnablePhysic()
    {
        if (Toss())
            CallLater(nameof(TryToDisablePhysic), FirstRestCheckSeconds);
    }

    public void OnEnterElevator() => Toss();

    bool TryToEmptyInto(InventoryManager inventory)
    {
        var filled = _slots.FindAll(slot => !slot.IsEmpty);
        // Only items without a stack in the pack are counted as needing a cell: of three filled
        // slots, one with a stack there already, two need cells, so a single free cell means
        // refusal. Two slots of the same new item count as two.
        if (filled.Count(slot => inventory.Slots.StackOf(slot.Item!) == null) > inventory.FreeCells)
        {
            Thoughts.Show(LocalizationIDs.Thought_NotEnoughSpaceInInventory);
            return false;
        }
        // Emptied only after the check, so a refusal leaves the contents whole; filled is a
        // separate list and keeps what is to be handed over.
        _slots = [];
        foreach (var slot in filled)
            inventory.Add(slot.Item!, slot.Quantity, slot.Condition);
        return true;
    }

    void Vanish(float seconds)
    {
        IsGone = true;
        Object.Destroy(seconds);
    }

    void InitWeight()
    {
        var total = _slots.TotalWeight();
        // Kinds without a fixed limit get their own total as the limit: a bag with 3.2 in it has a
        // maximum of 3.2 and no free weight.
        Scales.SetMaxWeight(FixedMaxWeight ?? total);
        Scales.UpdateWeight(total);
    }

    bool Toss()
    {
        _containerRb ??= Object.Get<Body>();
        if (_containerRb is not { } body)
            return false;
        body.IsKinematic = false;
        body.UseGravity = true;
        body.Velocity += Vector3.Up * TossSpeed;
        body.AngularVelocity = new Vector3(Rng.Range(-TossSpin, TossSpin), 0, 0);
        return true;
    }

    void TryToDisablePhysic()
    {
        // Not null here, because EnablePhysic schedules this only after Toss has found the body.
        var body = _containerRb!;
        // Against 1 the squared length gives the same answer as the speed itself: 0.9 becomes 0.81
        // and the body freezes, 1.2 becomes 1.44 and is looked at again a second later.
        if (body.Velocity.LengthSquared() >= 1)
        {
            CallLater(nameof(TryToDisablePhysic), RestCheckSeconds);
            return;
        }
        body.IsKinematic = true;
        body.UseGravity = false;
    }
}
