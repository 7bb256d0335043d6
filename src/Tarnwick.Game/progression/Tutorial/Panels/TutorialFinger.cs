namespace Tarnwick.Game;

/// <summary>The hint that taps on a control or shows a drag by travelling back and forth.</summary>
sealed class TutorialFinger : Component
{
    const float FingerMoveTime = 1;
    const float RestSeconds = 0.1f;

    internal Pulse _tapAnimation = null!;

    public void Show(FingerSettings settings, Vector3 spot)
    {
        Object.SetActive(true);
        Object.Position = spot;
        _tapAnimation.Enabled = !settings.IsFingerMoving;
        if (settings.IsFingerMoving)
            StartRoutine(MoveFingerTutorial(settings));
    }

    public void Hide() => Object.SetActive(false);

    // The ends are looked up for every trip: the inventory may still be sliding in, or be rearranged.
    Routine MoveFingerTutorial(FingerSettings settings)
    {
        Object.Position = EndsOf(settings).Start;
        for (var isReturning = false; ; isReturning = !isReturning)
        {
            var (start, end) = EndsOf(settings);
            yield return Wait.For(VeskLibrary.LinearMovement(Object, isReturning ? start : end, FingerMoveTime));
            yield return Wait.Seconds(RestSeconds);
        }
    }

    static (Vector3 Start, Vector3 End) EndsOf(FingerSettings settings)
    {
        if (!settings.IsGetPointFromInventory)
            return (
                settings.TutorialFingerStartMovingPoint!.Position,
                settings.TutorialFingerFinishMovingPoint!.Position
            );
        var inventory = PlayerManager.Instance.Inventory;
        return (inventory.GetSlotWithItemPosition(settings.ItemToFindInInventory!), inventory.GetCharacterPosition());
    }
}
