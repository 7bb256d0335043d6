namespace Tarnwick.Game;

/// <summary>A trigger on one side of a built door, which tells the room checker to look again.</summary>
sealed class DoorEnterPoint : Component, ITriggerListener
{
    /// <summary>Set on the outer side.</summary>
    internal bool _isEnter;

    public static event Action<bool>? OnTouchEnterPoint;

    public void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<PlayerManager>() != null)
            OnTouchEnterPoint?.Invoke(_isEnter);
    }
}
