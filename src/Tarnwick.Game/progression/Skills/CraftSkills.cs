/*
 * Values index the craft skills' configs and levels, so order matters.
 */
namespace Tarnwick.Game;

enum CraftSkills
{
    Builder,
    Cook,
    Gunsmith,
    Master,
    Tailor,
    Engineer,
}
