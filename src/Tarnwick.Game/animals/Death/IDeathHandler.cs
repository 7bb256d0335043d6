/*
 * Called by DeathHandler on its own object's components when death begins.
 */
namespace Tarnwick.Game;

interface IDeathHandler
{
    void OnDeath();
}
