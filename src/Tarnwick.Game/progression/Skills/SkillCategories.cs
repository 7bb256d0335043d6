/*
 * Selects which group of configs and levels SkillSystem reads from.
 */
namespace Tarnwick.Game;

enum SkillCategories
{
    Character,
    Craft,
    Attack,
    Interaction,
}
