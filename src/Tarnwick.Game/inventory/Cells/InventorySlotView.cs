/*
 * Redraws the parts of a cell from a slot on each call, so nothing stays from the item shown
 * before, and treats a null slot like one without an item.
 */
namespace Tarnwick.Game;

/// <summary>Draws a slot into a cell.</summary>
sealed class InventorySlotView : Component
{
    internal Color _goodCondition;
    internal Color _mediumCondition;
    internal Color _lowCondition;
    internal Color _badCondition;

    public void UpdateSlotView(InventoryCell cell, Slot? slotInfo, bool isHighlighted = false, bool isChoosen = false)
    {
        var item = slotInfo?.Item;
        // The item is tested first, so the slot cannot be null where its link is read.
        cell._frame.SetActive(item != null && (isChoosen || slotInfo!.IsLinkedSlot));
        cell._highlight.SetActive(item != null && isHighlighted);
        cell._placeholder?.SetActive(item == null);
        cell._icon.Picture = item?.Icon;
        cell._icon.Object.SetActive(item != null);
        cell._count.Value = item is { IsStackable: true } ? slotInfo!.Quantity.ToString() : "";
        cell._conditionBar.Object.SetActive(item is { HasCondition: true });
        if (item is not { HasCondition: true })
            return;
        // The cast keeps the fraction; whole-number division would give 0 for anything below full.
        cell._conditionBar.FillAmount = slotInfo!.Condition / (float)Slot.FullCondition;
        cell._conditionBar.Color = ColorOf(slotInfo.Condition);
    }

    public void OnUnchoose(InventoryCell cell) => cell._frame.SetActive(false);

    /// <summary>
    /// A bound belongs to the band beneath it: 76 is good, 75 medium, 50 low and 25 bad.
    /// </summary>
    Color ColorOf(int condition) =>
        condition switch
        {
            > 75 => _goodCondition,
            > 50 => _mediumCondition,
            > 25 => _lowCondition,
            _ => _badCondition,
        };
}
