/*
 * Polls a released body's speed until it rests, then freezes it and turns its collider off;
 * CollectableResource calls Disable for the same at pick-up.
 */
namespace Tarnwick.Game;

/// <summary>Lets dropped loot fall, and freezes it where it comes to rest.</summary>
sealed class PhysicalCollectable : Component
{
    const float FirstCheckSeconds = 3;
    const float NextCheckSeconds = 0.5f;
    /// <summary>
    /// Compared with a squared length, so it stands for a speed of 0.1.
    /// </summary>
    const float RestingSpeedSquared = 0.01f;

    internal Body _rb = null!;
    internal Collider _collider = null!;

    public void Init()
    {
        _rb.Release();
        _collider.Enabled = true;
        // A body just released has hardly any speed and would pass for settled, hence the wait.
        CallLater(nameof(CheckSettled), FirstCheckSeconds);
    }

    public void Disable()
    {
        _rb.Freeze();
        _collider.Enabled = false;
    }

    void CheckSettled()
    {
        if (_rb.Velocity.LengthSquared() < RestingSpeedSquared)
            Disable();
        else
            CallLater(nameof(CheckSettled), NextCheckSeconds);
    }
}
