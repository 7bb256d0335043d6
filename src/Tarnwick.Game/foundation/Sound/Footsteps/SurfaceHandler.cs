/*
 * Counts the surfaces that the trigger is in and announces the step sounds of each one entered, or
 * of snow once the count is back to zero. Leaving one of several overlapping surfaces announces
 * nothing. The first announcement and the enabling of the collider come one second after the
 * start.
 */
namespace Tarnwick.Game;

/// <summary>A trigger at the player's feet that picks the footsteps of the surface entered last.</summary>
sealed class SurfaceHandler : Component, ITriggerListener
{
    const float ActivationDelaySeconds = 1;

    /// <summary>In the order of <see cref="SurfaceType"/>.</summary>
    internal SurfaceSound[] _stepSounds = [];
    internal Collider _collider = null!;

    int _surfacesCount;

    public static event Action<AudioClip[]>? OnChangeSurface;

    public void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<Surface>() is not { } surface)
            return;
        _surfacesCount++;
        Announce(surface.Type);
    }

    public void WhenTriggerExited(Collider other)
    {
        if (other.Object.Get<Surface>() != null && --_surfacesCount <= 0)
            Announce(SurfaceType.Snow);
    }

    protected override void WhenStarted() => CallLater(nameof(ActivateSurfaceHandler), ActivationDelaySeconds);

    void ActivateSurfaceHandler()
    {
        Announce(SurfaceType.Snow);
        _collider.Enabled = true;
    }

    /// <summary>
    /// The enum value is the index, and the record's own Type is not consulted: Wood reads entry 2.
    /// </summary>
    void Announce(SurfaceType type) => OnChangeSurface?.Invoke(_stepSounds[(int)type].StepSounds);
}
