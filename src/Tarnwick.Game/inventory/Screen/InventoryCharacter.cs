/*
 * Shows a model of the player while the inventory is open, dressed and armed to match. Opening the
 * screen activates the model and poses it by the active slot; while it is shown, events from
 * InventoryManager swap the held object and the animator flag. Clothes and the bag follow their
 * own events even while the screen is closed. SetEvents and ClearEvents must stay in step, since
 * the events are static and would otherwise keep calling this component.
 */
namespace Tarnwick.Game;

/// <summary>The figure in the middle of the inventory screen, who wears and holds what the player does.</summary>
sealed class InventoryCharacter : Component
{
    /// <summary>
    /// UpdateClothes divides by this to get from a mesh entry to its worn cell, so the meshes must
    /// be laid out in groups of this size.
    /// </summary>
    public const int ClothesLayersCount = 4;

    /// <summary>
    /// These strings must equal the names of the enum values, because Hold is given the enum's
    /// ToString and Pose compares it with them.
    /// </summary>
    public const string AxeState = "Axe";
    public const string PickaxeState = "Pickaxe";
    public const string TorchState = "Torch";
    public const string KnifeState = "Knife";
    public const string BowState = "Bow";
    public const string PistolState = "Pistol";
    public const string RifleState = "Rifle";
    public const string ShotgunState = "Shotgun";
    public const string CompoundBowState = "CompoundBow";

    /// <summary>The animator has one flag for each thing that can be held, named like its tool or weapon type.</summary>
    public static readonly string[] HoldingStates =
    [
        AxeState,
        PickaxeState,
        TorchState,
        KnifeState,
        BowState,
        PistolState,
        RifleState,
        ShotgunState,
        CompoundBowState,
    ];

    internal SceneObject _model = null!;
    internal Animator _animator = null!;

    /// <summary>By <see cref="Tool.ToolTypes"/>.</summary>
    internal SceneObject[] _tools = [];

    /// <summary>By <see cref="Weapon.WeaponTypes"/>.</summary>
    internal SceneObject[] _weapons = [];

    /// <summary>Four for each worn cell, from the head down. A garment is in several pieces where it spans a joint.</summary>
    internal SceneObject[][] _clothMeshes = [];

    /// <summary>The item that each entry of the meshes shows.</summary>
    internal Item[] _clothes = [];
    internal SceneObject _defaultBag = null!;
    internal SceneObject _weightOfferBag = null!;

    /// <summary>
    /// The object last put in the hands, kept so that it can be hidden before the next one appears.
    /// </summary>
    SceneObject? _activeObject;
    bool _isContextTutorial;
    bool _isActive;

    public void SetEvents()
    {
        InventoryManager.OnGettingTool += OnGettingTool;
        InventoryManager.OnGettingWeapon += OnGettingWeapon;
        InventoryManager.OnClearActiveSlot += OnClearActiveSlot;
        InventoryView.OnOpenInventory += Show;
        InventoryView.OnCloseInventory += Hide;
        ContextTutorialPanel.OnShowInventoryStage += OnShowInventoryStage;
        ClothesHandler.OnClothesChanged += UpdateClothes;
        InAppSystem.OnPermanentWeightBonus += OnPermanentWeightBonus;
        InAppSystem.OnFirstOfferPermanentWeightBonus += OnPermanentWeightBonus;
        // An offer taken earlier may raise no event now, so its bag is put on here. Either offer
        // will do, as the amount makes no difference to the look.
        if ((WeightOffers.Special ?? WeightOffers.Start) is { } bonus)
            OnPermanentWeightBonus(bonus);
    }

    public void ClearEvents()
    {
        InventoryManager.OnGettingTool -= OnGettingTool;
        InventoryManager.OnGettingWeapon -= OnGettingWeapon;
        InventoryManager.OnClearActiveSlot -= OnClearActiveSlot;
        InventoryView.OnOpenInventory -= Show;
        InventoryView.OnCloseInventory -= Hide;
        ContextTutorialPanel.OnShowInventoryStage -= OnShowInventoryStage;
        ClothesHandler.OnClothesChanged -= UpdateClothes;
        InAppSystem.OnPermanentWeightBonus -= OnPermanentWeightBonus;
        InAppSystem.OnFirstOfferPermanentWeightBonus -= OnPermanentWeightBonus;
    }

    void Show()
    {
        // _isActive stays false on this path, so a tool or weapon taken up meanwhile does not
        // touch the hidden figure. The flag has to be raised before the inventory's opening event
        // arrives.
        if (_isContextTutorial)
            return;
        // Set before the switch, because Hold returns at once while the figure is inactive.
        _isActive = true;
        _model.SetActive(true);
        switch (PlayerManager.Instance.Inventory.ActiveSlot.Item)
        {
            case null:
                Pose(null);
                break;
            case Tool tool:
                OnGettingTool(tool.ToolType);
                break;
            case Weapon { ItemType: ItemFilterType.Weapon } weapon:
                OnGettingWeapon(weapon);
                break;
        }
    }

    void Hide()
    {
        // Clearing the hint's flag here lets the figure appear again at the next opening.
        _isContextTutorial = _isActive = false;
        _model.SetActive(false);
    }

    // The hint about the craft panel takes the figure's place for this one opening.
    void OnShowInventoryStage() => _isContextTutorial = true;

    void OnGettingTool(Tool.ToolTypes tool) => Hold(_tools[(int)tool], tool.ToString());

    void OnGettingWeapon(Weapon weapon) => Hold(_weapons[(int)weapon.WeaponType], weapon.WeaponType.ToString());

    void OnClearActiveSlot()
    {
        // The object is hidden even while the screen is closed. Show resets just the pose for
        // empty hands, so an object left on would reappear with the model.
        _activeObject?.SetActive(false);
        if (_isActive)
            Pose(null);
    }

    void Hold(SceneObject held, string state)
    {
        if (!_isActive)
            return;
        // The old object goes off before the new one comes on. If both are the same object, the
        // reverse order would leave it hidden.
        _activeObject?.SetActive(false);
        _activeObject = held;
        held.SetActive(true);
        Pose(state);
    }

    /// <summary>
    /// Null equals none of the names and so clears every flag. "Axe" turns its own flag on and the
    /// other eight off.
    /// </summary>
    void Pose(string? state)
    {
        foreach (var flag in HoldingStates)
            _animator.SetBool(flag, flag == state);
    }

    void UpdateClothes(ClothSlot[] clothes)
    {
        // Entry 5 belongs to cell 5 / 4 = 1 and shows when that cell holds _clothes[5]. _clothes
        // therefore needs an entry for each group of meshes, and an empty cell hides its garments.
        for (var i = 0; i < _clothMeshes.Length; i++)
            foreach (var piece in _clothMeshes[i])
                piece.SetActive(clothes[i / ClothesLayersCount].Item == _clothes[i]);
    }

    void OnPermanentWeightBonus(float value)
    {
        _defaultBag.SetActive(false);
        _weightOfferBag.SetActive(true);
    }
}
