/*
 * Keeps four arrays of skill levels, one for each category, indexed by the skill's number.
 */
namespace Tarnwick.Game;

/// <summary>Every skill's level, by category and then by the skill's number in it.</summary>
sealed class SkillsData : FlatRecord<SkillsData>
{
    const int SkillsPerCategory = 10;

    public int[] CharacterLevels = new int[SkillsPerCategory];
    public int[] CraftLevels = new int[SkillsPerCategory];
    public int[] AttackLevels = new int[SkillsPerCategory];
    public int[] InteractionLevels = new int[SkillsPerCategory];

    /// <summary>
    /// Returns the array itself, so a write through the result changes this record. Unmatched
    /// categories get the interaction levels.
    /// </summary>
    public int[] LevelsOf(SkillCategories category) =>
        category switch
        {
            SkillCategories.Character => CharacterLevels,
            SkillCategories.Craft => CraftLevels,
            SkillCategories.Attack => AttackLevels,
            _ => InteractionLevels,
        };
}
