/*
 * Offers a combat actor its candidates; any of them may be null.
 */
namespace Tarnwick.Game;

interface ICombatTargetSupplier
{
    ICombatActor? GetDangerousTarget();
    ICombatActor? GetVictimTarget();
    ICombatActor? GetAttackerActor();
}
