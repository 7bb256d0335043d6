/*
 * Runs building mode from entry to exit. Choosing a type creates a ghost, EveryFrame places it
 * where the player looks and turns it, and a press of the build button puts the real piece in its
 * place, takes the payment and either offers the same piece again or drops the ghost. Destroy mode
 * works without a ghost and removes what the vision reports. Init must supply the UI before the
 * mode is entered, and leaving saves the game if the player is alive.
 */
using static Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Game;

/// <summary>Building mode: choosing, placing and paying for pieces, and taking them down again.</summary>
sealed class ConstructionHandler : Component, IPausable
{
    /// <summary>Degrees a frame.</summary>
    const float Sensivity = 4;

    /// <summary>Seconds.</summary>
    const float DelayAfterBuild = 0.5f;
    const float InterstitialDelaySeconds = 0.5f;
    const int StartOfferSkin = 2;

    internal bool _isTestMode = false;
    internal ConstructionVision _vision = null!;
    internal ConstructionModeConfig _settings = null!;
    internal ConstructionSaveSystem _saveSystem = null!;
    internal Template[] _dummies = null!;
    internal AudioClip[] _buildItemSoundCollection = null!;
    internal AudioClip[] _destroyItemSoundCollection = null!;
    internal float _rotateSpeed = 1;
    internal int _openShopFrequency = 3;

    ConstructionUI _ui = null!;
    /// <summary>
    /// The yaw the player has chosen, in degrees, handed to Snapping each frame.
    /// </summary>
    float _currentAngleY;
    int _buildSoundNumber;
    int _destroySoundNumber;
    bool _isDestroyModeActive;
    bool _isRotatePressed;
    /// <summary>
    /// While set, the ghost stands still, and building or, for a living player, leaving is refused.
    /// </summary>
    bool _isDelayAfterBuildActive;
    bool _isOpenConstructionShop;

    public static event Action? OnEnterConstructionMode;
    public static event Action? OnConstructionStand;
    public static event Action? OnExitConstructionMode;

    public bool IsOpen { get; private set; }
    public bool IsTestMode => _isTestMode;
    public ConstructionSaveSystem ConstructionSaveSystem => _saveSystem;

    /// <summary>The live ghost.</summary>
    public ConstructionDummy? Dummy { get; private set; }

    static List<ConstructionObject> Pieces => Stage.FindAll<ConstructionObject>();

    /// <summary>
    /// The range arm takes its members from the enum's numeric order, so moving Bed or Vinyl, or
    /// adding kinds between them, changes what lands in Interactive. Kinds with a zone of their own
    /// are named above it, and what matches nothing counts as Basement.
    /// </summary>
    public static ConstructionZoneTypes GetZoneByObjectType(ConstructionObjectTypes type) =>
        type switch
        {
            Wall or WallWithWindow or WallWithDoor => ConstructionZoneTypes.Wall,
            RoofFlat => ConstructionZoneTypes.Roof,
            Stair => ConstructionZoneTypes.Stairs,
            RoofWallTriangle or RoofWallHalf => ConstructionZoneTypes.RoofWall,
            RoofPitched => ConstructionZoneTypes.RoofPitch,
            Table2 => ConstructionZoneTypes.Decor,
            Painting1
            or Painting2
            or Painting3
            or WallShelf
            or Candle
            or Garland
            or Calendar
            or ConstructionObjectTypes.Thermometer
            or Fireplace
            or Guitar => ConstructionZoneTypes.HangedOnWall,
            OilLamp or ConstructionObjectTypes.Rabbit or Vinyl => ConstructionZoneTypes.PlacedOnPlane,
            Bulb => ConstructionZoneTypes.UnderCeiling,
            >= Bed and <= Vinyl => ConstructionZoneTypes.Interactive,
            _ => ConstructionZoneTypes.Basement,
        };

    public void Init(ConstructionUI ui) => _ui = ui;

    public void SetEvents()
    {
        GameUI.OnConstructionButtonPress += EnterConstructionMode;
        ConstructionOffer.OnBuyConstructionItems += OnBuyConstructionItems;
        ConstructionShop.OnOpenConstructionShop += OnOpenConstructionShop;
        ConstructionShop.OnCloseConstructionShop += OnCloseConstructionShop;
        FirstOffer.OnBuyConstructionItem += OnBuyConstructionItem;
        _saveSystem.Load();
    }

    public void ClearEvents()
    {
        GameUI.OnConstructionButtonPress -= EnterConstructionMode;
        ConstructionOffer.OnBuyConstructionItems -= OnBuyConstructionItems;
        ConstructionShop.OnOpenConstructionShop -= OnOpenConstructionShop;
        ConstructionShop.OnCloseConstructionShop -= OnCloseConstructionShop;
        FirstOffer.OnBuyConstructionItem -= OnBuyConstructionItem;
    }

    public void Pause()
    {
        // A pause while the shop is open keeps the mode, so that the player returns to it.
        if (IsOpen && !_isOpenConstructionShop)
            ExitConstructionMode();
    }

    public void Resume() { }

    public void ExitConstructionMode()
    {
        // The game-over window pauses too, and a dead player must not replace the last save.
        bool isAlive = PlayerManager.Instance.Health.IsAlive();
        // The pending ChooseAgain still has to run, so a living player stays in the mode until it
        // has.
        if (_isDelayAfterBuildActive && isAlive)
            return;
        IsOpen = _isDestroyModeActive = false;
        OnCancelBuildButton();
        _ui.ExitConstructionMode();
        _vision.DisableVision();
        _vision.DisableDestructionVision();
        foreach (var piece in Pieces)
            piece.DisableTriggerZones();
        // The full save includes the house, and commits it together with what was paid for it.
        if (isAlive)
            SaveSystem.Instance.Save();
        TimeSystem.Instance.OnExitConstructionMode();
        OnExitConstructionMode?.Invoke();
        if (isAlive)
            CallLater(nameof(TryToShowInter), InterstitialDelaySeconds);
    }

    public void EnterDestroyMode()
    {
        _isDestroyModeActive = true;
        // A ghost must not remain, since OnPressDestroyButton does nothing while there is one.
        OnCancelBuildButton();
        _vision.EnableDestroyVision();
    }

    public void ExitDestroyMode()
    {
        _isDestroyModeActive = false;
        OnCancelBuildButton();
        _vision.DisableDestroyVision();
    }

    public void OnChooseObjectToBuild(ConstructionObjectTypes type)
    {
        Dummy?.Object.Destroy();
        foreach (var piece in Pieces)
            piece.OnChooseObjectToBuild(type);
        // The type's number is the index, so the ghosts must be listed in the enum's order.
        Dummy = _dummies[(int)type].Instantiate<ConstructionDummy>();
        _ui.SetDummy(Dummy);
        _currentAngleY = 0;
    }

    public void OnCancelBuildButton()
    {
        _isRotatePressed = false;
        if (Dummy is null)
            return;
        _ui.ClearDummy();
        Dummy.Object.Destroy();
        Dummy = null;
    }

    public void OnPressBuildButton(ConstructionObjectConfig receipt)
    {
        // A press counts only with a ghost whose Condition holds, and not during the delay, which
        // keeps a quick second press from building and paying again.
        if (Dummy is not { Condition: true } ghost || _isDelayAfterBuildActive)
            return;
        ghost
            ._template.Instantiate(ghost.Object.Position, ghost.Object.Rotation)
            .Require<ConstructionObject>()
            .OnStand(receipt.SkinNumber);
        // Hanging pieces, those on surfaces and bulbs leave the zone free; other kinds mark the
        // trigger in view as busy.
        if (ghost.Type is { IsHanging: false, StandsOnSurface: false } and not Bulb)
            _vision.ConstructionData.Trigger?.OnBusy();
        if (!_isTestMode)
            Pay(receipt);
        OnConstructionStand?.Invoke();
        Feedback.Pulse(HapticTypes.Medium);
        PlayNext(_buildItemSoundCollection, ref _buildSoundNumber);
        // Comes last because it may destroy the ghost used above.
        PrepareNextBuild(receipt);
    }

    public void OnPressDestroyButton()
    {
        if (Dummy != null || !_isDestroyModeActive)
            return;
        // A house piece is taken down only when no bonfire, shelter or container is in view; those
        // are destroyed below instead.
        if (_vision is { HasBonfire: false, HasShelter: false, HasContainer: false, DestroyData.HasObject: true })
            Demolish(_vision.DestroyData.Object!);
        _vision.Bonfire?.Destroy();
        _vision.Shelter?.Destroy();
        _vision.Container?.DestroyContainer();
    }

    public void OnStartRotate() => _isRotatePressed = true;

    public void OnFinishRotate() => _isRotatePressed = false;

    protected override void EveryFrame()
    {
        if (Dummy is not { } ghost || _isDelayAfterBuildActive)
            return;
        var look = _vision.ConstructionData;
        var (position, angles) = Snapping.PoseOf(ghost.Type, look, _currentAngleY);
        ghost.Object.Position = position;
        // No angles means that no valid pose was found: the ghost still moves but keeps its
        // rotation, and its Condition fails.
        ghost.ChangeTriggerCondition(angles != null);
        if (angles is { } snapped)
            ghost.Object.EulerAngles = snapped;
        // A basement snapped to a zone passes its yaw on, so it keeps that direction when it
        // leaves the zone.
        if (ghost.Type == Basement && look.HasTrigger)
            _currentAngleY = ghost.Object.EulerAngles.Y;
        // The step per frame is 1 * 4 = 4 degrees at the default speed.
        if (_isRotatePressed || (Input.Wheel != 0 && _ui.LetsWheelRotate))
            _currentAngleY = Snapping.Turned(_currentAngleY, _rotateSpeed * Sensivity);
    }

    static void PlayNext(AudioClip[] sounds, ref int number)
    {
        SoundSystem.Instance.PlaySound(sounds[number]);
        // Cycles through the collection: with 3 sounds, 0, 1, 2, then 0 again. The collection must
        // not be empty.
        number = (number + 1) % sounds.Length;
    }

    void EnterConstructionMode()
    {
        IsOpen = true;
        _ui.EnterConstructionMode(this, _vision);
        _vision.EnableVision();
        TimeSystem.Instance.OnEnterConstructionMode(_settings.TimeCoef);
        OnEnterConstructionMode?.Invoke();
        _saveSystem.OnEnterConstructionMode();
        // With a frequency of 3 the shop opens at counts 3, 6 and 9; the first test excludes 0,
        // which also divides evenly.
        if (_saveSystem.EnterCount > 0 && _saveSystem.EnterCount % _openShopFrequency == 0)
            _ui.OnPressShopButton();
    }

    void Pay(ConstructionObjectConfig receipt)
    {
        // A reference into the stored counts, so lowering it changes the stock itself. A bought
        // piece is used up first, and only without one are the receipt's resources taken.
        ref int stock = ref _saveSystem.IAPData.BuyedCounts[receipt.StockIndex];
        if (stock > 0)
            stock--;
        else
            for (int line = 0; line < receipt.Items.Length; line++)
                PlayerManager.Instance.Inventory.Remove(receipt.Items[line], receipt.CostOf(line), true, "");
    }

    void PrepareNextBuild(ConstructionObjectConfig receipt)
    {
        bool canAfford = _isTestMode || _ui.CheckEnoughResourceToSetReceiptAgain();
        // Test mode always repeats. Otherwise the piece must be affordable again and its receipt
        // must allow reuse; the delay flag then stays set until ChooseAgain.
        if (_isTestMode || (canAfford && receipt.ShouldReuseAfterBuild))
        {
            _isDelayAfterBuildActive = true;
            StartRoutine(this.DoAfterSeconds(ChooseAgain, DelayAfterBuild));
            return;
        }
        // This point is also reached with enough resources, when the receipt is not for reuse;
        // then no purchase is offered.
        if (!canAfford)
            _ui.ShowBuyButtonOnLastReceipt();
        OnCancelBuildButton();
    }

    void ChooseAgain()
    {
        // The mode may have changed during the delay. The flag below is lowered in either case, or
        // building would stay blocked.
        if (IsOpen && !_isDestroyModeActive)
            _ui.TryToSetReceiptAgain();
        _isDelayAfterBuildActive = false;
    }

    void Demolish(ConstructionObject target)
    {
        if (!target.CanBeDestroyed())
        {
            _ui.ShowUndestroyableReason(target.Config.NameCode);
            return;
        }
        // Furniture occupies no zone, and a fireplace at the foot of a wall must not free the wall's.
        if (target.Type.IsStructural)
            foreach (var piece in Pieces)
                piece.OnDestroyConstructionObject(target.Object.Position);
        target.Destroy();
        PlayNext(_destroyItemSoundCollection, ref _destroySoundNumber);
    }

    void OnOpenConstructionShop() => _isOpenConstructionShop = true;

    void OnCloseConstructionShop() => _isOpenConstructionShop = false;

    void OnBuyConstructionItems(ConstructionOfferConfig buyedConfig)
    {
        // Receipts and counts are matched by index; Zip stops at the shorter list.
        foreach (var (receipt, count) in buyedConfig.Items.Zip(buyedConfig.Counts))
        {
            _saveSystem.IAPData.BuyedCounts[receipt.StockIndex] += count;
            Log.Info($"Add buyed {receipt.Type}:{receipt.SkinNumber} in count {count}");
        }
        _ui.UpdateReceipts();
        // Saved at once, unlike building costs, which wait for the exit from the mode.
        _saveSystem.Save();
    }

    void OnBuyConstructionItem(ConstructionObjectConfig receipt, int count)
    {
        // The stock goes to skin 2 of the receipt's type, whatever skin the receipt itself has.
        _saveSystem.IAPData.BuyedCounts[ConstructionIAPSaveStructure.IndexOf(receipt.Type, StartOfferSkin)] += count;
        _saveSystem.Save();
    }

    void TryToShowInter() =>
        AdsSystem.Instance.ShowInterstitialIfReady(InterstitialPlacementTypes.OnExitContructionMode);
}
