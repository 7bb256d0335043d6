/*
 * Names the template that AISpawnSystem instantiates for a living or returning animal.
 */
namespace Tarnwick.Game;

interface ISpawnInfo
{
    Template Template { get; }
}
