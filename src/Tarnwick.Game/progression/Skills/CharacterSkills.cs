/*
 * Values index the character skills' configs and levels, so order matters.
 */
namespace Tarnwick.Game;

enum CharacterSkills
{
    Cactus,
    Callous,
    Hyperactive,
    Iceman,
    IronStomach,
    Sleepwalker,
    Strongman,
}
