namespace Tarnwick.Game;

/// <summary>Stops the platform before it comes down on the player.</summary>
sealed class ElevatorDangerZoneCheck : Component, ITriggerListener
{
    internal Elevator _elevator = null!;
    internal Collider _collider = null!;

    /// <summary>A run that starts below this share of the travel has nobody under it.</summary>
    internal float _limitToEnable;

    // Switched off first, so that a player who is standing there already enters it anew.
    public void UpdateState(ElevatorControlMovementType type)
    {
        _collider.Enabled = false;
        _collider.Enabled = type == ElevatorControlMovementType.Down && _elevator.CurrentValue > _limitToEnable;
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<PlayerManager>() != null)
            _elevator.OnPlayerInDangerZone();
    }
}
