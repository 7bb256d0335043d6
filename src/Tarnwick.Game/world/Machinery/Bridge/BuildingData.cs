/*
 * Holds a repair's progress; the list is compared entry by entry and copied into a new one, so two
 * records don't share it.
 */
namespace Tarnwick.Game;

sealed class BuildingData : ISavedRecord<BuildingData>
{
    /// <summary>Units delivered for each requirement.</summary>
    public List<int> CurrentCounts = [];

    public bool IsEqual(BuildingData other) => CurrentCounts.SequenceEqual(other.CurrentCounts);

    public void Copy(BuildingData other) => CurrentCounts = [.. other.CurrentCounts];
}
