/*
 * Counts game minutes while active and wears the item in the active slot at each full step,
 * passing the remaining share to the view.
 */
namespace Tarnwick.Game;

/// <summary>Burns the torch in the hands down, by the game clock.</summary>
sealed class Torch : Component
{
    /// <summary>Added to the condition at each step, so it is negative.</summary>
    internal int _lossPerEvent;
    internal int _minutesPerEvent;
    internal TorchView _view = null!;

    int _minutesCounter;
    bool _isActive;

    static InventoryManager Inventory => PlayerManager.Instance.Inventory;
    /// <summary>
    /// The cast avoids integer division: condition 50 gives 0.5, not 0.
    /// </summary>
    static float Remaining => Inventory.ActiveSlot.Condition / (float)Slot.FullCondition;

    protected override void WhenCreated() => TimeSystem.NewMinute += OnNewMinute;

    protected override void WhenDestroyed() => TimeSystem.NewMinute -= OnNewMinute;

    public void Activate()
    {
        _isActive = true;
        _view.OnAlive(Remaining);
    }

    public void Deactivate()
    {
        _isActive = false;
        _view.OnDeath();
    }

    void OnNewMinute(int minute)
    {
        // The counter rises only while the torch is active. With _minutesPerEvent at 3, two
        // minutes pass and the third wears it.
        if (!_isActive || PlayerManager.Instance == null || ++_minutesCounter < _minutesPerEvent)
            return;
        _minutesCounter = 0;
        // True is taken as burnt out, so the flame goes off.
        if (Inventory.TryToChangeActiveSlotCondition(_lossPerEvent))
            Deactivate();
        else
            _view.UpdateHealth(Remaining);
    }
}
