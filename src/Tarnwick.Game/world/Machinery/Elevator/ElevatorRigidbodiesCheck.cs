namespace Tarnwick.Game;

/// <summary>Tells whatever stands on the platform that a run begins.</summary>
sealed class ElevatorRigidbodiesCheck : Component, ITriggerListener
{
    const float ListeningSeconds = 1;

    internal Collider _collider = null!;

    public void TryToEnableRigidbodies()
    {
        _collider.Enabled = true;
        StartRoutine(VeskLibrary.ActivateCollider(_collider, ListeningSeconds, false));
    }

    public void WhenTriggerEntered(Collider other)
    {
        other.Object.Get<ItemsContainer>()?.OnEnterElevator();
        other.Object.Get<RigidbodyFirstPersonController>()?.OnEnterElevator();
    }

    public void WhenTriggerExited(Collider other) =>
        other.Object.Get<RigidbodyFirstPersonController>()?.OnExitElevator();
}
