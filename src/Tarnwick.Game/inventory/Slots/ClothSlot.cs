/*
 * Passes wear on to the linked inventory slot, then copies the resulting condition back and may
 * voice a thought about bad clothes.
 */
namespace Tarnwick.Game;

/// <summary>A worn cell. It wears only through the inventory slot that it mirrors.</summary>
class ClothSlot : Slot
{
    const int ConditionToShowThoughtAboutBrokenClothes = 25;
    const float DelayBetweenClothesMessages = 20;

    float _lastShowTime;

    public ClothSlot() { }

    public ClothSlot(Slot copy)
        : base(copy, copy.Owner) { }

    public ClothSlot(Item? item, int quantity, int condition)
        : base(item, quantity, condition) { }

    public override void ChangeCondition(int value)
    {
        // An unlinked cell, or one whose linked slot is empty, does not wear at all.
        if (LinkedSlot?.Item == null)
            return;
        LinkedSlot.ChangeCondition(value);
        UpdateConditionFromLinkedSlot();

        // Condition 24 triggers the thought, 25 does not. The 20-second pause is kept per slot.
        if (
            Condition < ConditionToShowThoughtAboutBrokenClothes
            && Time.Now - _lastShowTime > DelayBetweenClothesMessages
        )
        {
            Thoughts.Show(LocalizationIDs.Thought_OnBadClothes);
            _lastShowTime = Time.Now;
        }
    }
}
