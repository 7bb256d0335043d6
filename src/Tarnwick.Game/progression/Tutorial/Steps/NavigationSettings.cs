/*
 * Couples a step's marked object with its marker type; no target means no marker.
 */
namespace Tarnwick.Game;

/// <summary>A step's compass marker.</summary>
sealed record NavigationSettings
{
    public bool HasNavigationTarget => CurrentTarget != null;

    public SceneObject? CurrentTarget { get; init; }
    public MarkerTypes TargetType { get; init; }
}
