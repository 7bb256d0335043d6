/*
 * Records which ropes are cut; flags are matched by position, so the order of the winch's knots
 * must stay the same between saves.
 */
namespace Tarnwick.Game;

sealed class DestroyableData : ISavedRecord<DestroyableData>
{
    /// <summary>One flag for each rope.</summary>
    public bool[] IsDestroyedPart = [];

    public bool IsEqual(DestroyableData other) => IsDestroyedPart.SequenceEqual(other.IsDestroyedPart);

    public void Copy(DestroyableData other) => IsDestroyedPart = [.. other.IsDestroyedPart];
}
