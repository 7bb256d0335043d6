/*
 * Carries a blow from the player's hands to the object held as target. TryGetReadyToBreak takes a
 * target, and from then on a hit signal goes through BreakSignal to Strike, which rolls for a
 * drop, deals the damage, wears the tool and raises OnBreak. StopReadyToBreak lets the target go
 * but remembers it, so that ContinueBreak can take it up again. Init must come before the rest.
 */
namespace Tarnwick.Game;

/// <summary>Turns the swings of the player's hands into damage, resources and tool wear.</summary>
sealed class BreakHandler : Component, IEventable
{
    MobileController _controller = null!;
    PlayerHandsView _hands = null!;
    InventoryManager _inventory = null!;
    IBreakableObject? _breakableObject;
    IBreakableObject? _lastBreakableObject;
    bool _isReadyToBreak;
    bool _wasReadyToBreak;

    /// <summary>After every hit: the player's object, and what was hit.</summary>
    public static event Action<SceneObject, IBreakableObject>? OnBreak;
    public static event Action<Item, int>? OnGetResources;

    Item? ItemInHand => _inventory.ActiveSlot.Item;

    public void Init(MobileController controller, PlayerHandsView hands, InventoryManager inventory) =>
        (_controller, _hands, _inventory) = (controller, hands, inventory);

    public void SetEvents() => PlayerHandsView.OnHitSignal += BreakSignal;

    public void ClearEvents() => PlayerHandsView.OnHitSignal -= BreakSignal;

    public bool HasInstrumentInHand() =>
        ItemInHand is { ItemType: ItemFilterType.Instrument } or Weapon { WeaponType: Weapon.WeaponTypes.Knife };

    /// <summary>The right tool starts swinging by itself; any other waits for the interaction button.</summary>
    public bool TryGetReadyToBreak(IBreakableObject target)
    {
        var settings = target.GetSettings();
        // Refuses while already ready, so a new target needs StopReadyToBreak first. Where the
        // settings check no instrument, any item in hand passes here, though BreakSignal still
        // deals no damage without an instrument.
        if (_isReadyToBreak || ItemInHand is not { } tool || (!HasInstrumentInHand() && settings.NeedToCheckInstrument))
            return false;
        StopAutorun();
        _isReadyToBreak = true;
        // Held before the swing starts, since BreakSignal ignores a hit that has no target.
        Hold(target);
        if (settings.IsRightTool(tool))
            _hands.OnStartHit();
        return true;
    }

    public void StopReadyToBreak()
    {
        // Noted before the early return, so a second stop in a row leaves ContinueBreak nothing to
        // resume.
        _wasReadyToBreak = _isReadyToBreak;
        if (!_isReadyToBreak)
            return;
        _isReadyToBreak = false;
        _lastBreakableObject = _breakableObject;
        _hands.OnStopHit();
        Hold(null);
    }

    public void ContinueBreak()
    {
        _isReadyToBreak = _wasReadyToBreak;
        if (_isReadyToBreak && _lastBreakableObject != null)
            Hold(_lastBreakableObject);
    }

    void StopAutorun()
    {
        if (!_controller.MoveController.IsAutorun)
            return;
        _controller.DisableAutorun();
        _controller.MoveController.IsAutorun = false;
    }

    void Hold(IBreakableObject? target)
    {
        _breakableObject = target;
        _controller.SetBreakableTarget(target?.GetBreakPoint());
    }

    void BreakSignal()
    {
        if (_breakableObject is not { } target)
            return;
        if (ItemInHand is not { } tool)
            Log.Info("Невозможно нанести урон объекту пустыми руками");
        else if (!HasInstrumentInHand())
            Log.Info("Невозможно нанести урон объекту не-инструментом");
        else
            Strike(target, tool);
    }

    void Strike(IBreakableObject target, Item tool)
    {
        var settings = target.GetSettings();
        bool isRightTool = settings.IsRightTool(tool);
        GetResourceFromObject(settings);
        target.GetHit(_hands.ToolPoint.Position, isRightTool ? settings.TargetDamage : settings.OtherDamage);
        // If the target was let go while GetHit ran, the hit ends here, with no wear and no
        // OnBreak.
        if (_breakableObject is null)
            return;
        if (_inventory.TryToChangeActiveSlotCondition(-WearOf(tool, settings, isRightTool)))
            _breakableObject = null;
        // Stops for a dead target and also for the null set just above, as null is not true.
        // OnBreak still gets the object from the local variable.
        if (_breakableObject?.IsAlive() != true)
            StopReadyToBreak();
        OnBreak?.Invoke(Object, target);
        Feedback.Pulse();
    }

    void GetResourceFromObject(BreakableObjectSettings setting)
    {
        // A drop too heavy to carry is lost, and the blow goes on without it.
        if (setting.DropFor(Rng.Value) is not { } item || !_inventory.HasFreeWeightToAdd(item, 1))
            return;
        _inventory.Add(item, 1, Slot.FullCondition);
        OnGetResources?.Invoke(item, 1);
    }

    static int WearOf(Item tool, BreakableObjectSettings settings, bool isRightTool)
    {
        if (isRightTool && IsSparedBySkill(tool))
            return 0;
        int loss = isRightTool ? settings.TargetInstrumentConditionLoss : settings.OtherInstrumentConditionLoss;
        // The cast cuts off the fraction: a loss of 3 at a coefficient of 0.5 gives 1.
        return (int)(SaveSystem.Instance.Difficulty.ConditionLossCoef * loss);
    }

    static bool IsSparedBySkill(Item item)
    {
        if (item is not Tool tool)
            return false;
        var skills = SkillSystem.Instance;
        // A coefficient of 1.25 spares the tool on about a quarter of the right hits; any tool but
        // an axe goes by MinerCoef.
        return Rng.Value <= (tool.ToolType == Tool.ToolTypes.Axe ? skills.LumberjackCoef : skills.MinerCoef) - 1;
    }
}
