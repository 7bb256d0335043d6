/*
 * Holds experience per player action and the level rewards, whose rows ProgressionTables expects
 * to name exactly one item each.
 */
namespace Tarnwick.Content;

/// <summary>The shape of content/tables/experience.yaml.</summary>
sealed class ExperienceTable
{
    public required Dictionary<PlayerActionTypes, int> Actions { get; init; }
    public required List<Dictionary<string, int>> LevelRewards { get; init; }
}
