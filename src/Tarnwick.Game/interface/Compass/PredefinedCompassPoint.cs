/*
 * Adds a compass marker for its own object shortly after starting.
 */
namespace Tarnwick.Game;

/// <summary>A place that is always marked on the compass.</summary>
sealed class PredefinedCompassPoint : Component
{
    const float DelayBeforeInit = 0.5f;

    internal MarkerTypes _type;

    protected override void WhenStarted() => CallLater(nameof(InitMarker), DelayBeforeInit);

    void InitMarker()
    {
        // The compass may not be there yet, so the search repeats every half second until one is
        // found.
        if (Stage.Find<Compass>() is { } compass)
            compass.CreateMarker(_type, Object);
        else
            CallLater(nameof(InitMarker), DelayBeforeInit);
    }
}
