/*
 * Switches the audio source by the player's distance, checked every half second while the fire
 * burns and is not paused. Lighting, dying, pausing and resuming all lead to CheckPlayerPosition,
 * which decides afresh from the current state and plans its own next run.
 */
namespace Tarnwick.Game;

/// <summary>The crackle of a fire, which runs only while the player is within earshot.</summary>
sealed class BonfireSound : FireFollower, IPausable
{
    const float CheckPlayerPosTime = 0.5f;

    internal AudioSource _idleSource = null!;

    bool _isPauseActive;

    public void Pause()
    {
        _isPauseActive = true;
        CheckPlayerPosition();
    }

    public void Resume()
    {
        _isPauseActive = false;
        CheckPlayerPosition();
    }

    // The minutes are added only after this event.
    protected override void OnAlive() => CallLater(nameof(CheckPlayerPosition), 0);

    protected override void OnDeath() => CheckPlayerPosition();

    void CheckPlayerPosition()
    {
        // Drops the pending check, so that an event between two polls doesn't start a second
        // chain.
        CancelCalls();
        if (
            _isPauseActive
            || !IsBurning
            || !IsActiveAndEnabled
            || !Settings.IsSoundOn
            || PlayerManager.Instance is not { } player
        )
        {
            _idleSource.Enabled = false;
            // Nothing is planned here, so polling rests until an event, Pause or Resume calls
            // again.
            return;
        }
        _idleSource.Enabled = Vector3.Distance(Object.Position, player.Object.Position) < _idleSource.MaxDistance;
        CallLater(nameof(CheckPlayerPosition), CheckPlayerPosTime);
    }
}
