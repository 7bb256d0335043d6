/*
 * The first TryToOpen, called directly or by the timer, sets a latch that nothing here resets,
 * then starts the animator and the collider's routine.
 */
namespace Tarnwick.Game;

/// <summary>A door that opens once and stays open.</summary>
sealed class InteractiveDoor : Component
{
    const float AutoOpenDoorDelay = 8;

    internal Animator _openAnimator = null!;
    internal Collider _enableColliderOnOpen = null!;
    internal float _openTime;

    bool _isOpen;

    /// <summary>
    /// If the door is opened sooner, the delayed call finds _isOpen set and does nothing.
    /// </summary>
    public void AutoOpenOnDelay() => CallLater(nameof(TryToOpen), AutoOpenDoorDelay);

    public void TryToOpen()
    {
        if (_isOpen)
            return;
        _isOpen = _openAnimator.Enabled = true;
        StartRoutine(VeskLibrary.ActivateCollider(_enableColliderOnOpen, _openTime, true));
    }
}
