/*
 * Values index the attack skills' configs and levels, so order matters.
 */
namespace Tarnwick.Game;

enum AttackSkills
{
    Archer,
    Blademaster,
    Butcher,
    Secretive,
    Shooter,
}
