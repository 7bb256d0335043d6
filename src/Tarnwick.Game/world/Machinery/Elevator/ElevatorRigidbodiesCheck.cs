namespace Tarnwick.Game;

/// <summary>Tells whatever stands on the platform that a run begins, and the player when he steps off.</summary>
sealed class ElevatorRigidbodiesCheck : Component, ITriggerListener
{
    const float ListeningSeconds = 1;

    internal Collider _collider = null!;

    RigidbodyFirstPersonController? _rider;
    bool _isListening;

    public void TryToEnableRigidbodies()
    {
        (_collider.Enabled, _isListening) = (true, true);
        CancelCalls();
        CallLater(nameof(StopListening), ListeningSeconds);
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (!_isListening)
            return;
        other.Object.Get<ItemsContainer>()?.OnEnterElevator();
        if (other.Object.Get<RigidbodyFirstPersonController>() is not { } player)
            return;
        player.OnEnterElevator();
        _rider = player;
    }

    public void WhenTriggerExited(Collider other)
    {
        if (other.Object.Get<RigidbodyFirstPersonController>() is not { } player)
            return;
        player.OnExitElevator();
        _rider = null;
        if (!_isListening)
            _collider.Enabled = false;
    }

    // A switched-off trigger hears no one leave: it stays on for a rider until he steps off, or he would ride for good.
    void StopListening()
    {
        _isListening = false;
        if (_rider == null)
            _collider.Enabled = false;
    }
}
