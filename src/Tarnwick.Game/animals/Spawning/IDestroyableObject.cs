/*
 * Lets a spawned animal report its destruction, so AISpawnSystem can file the death.
 */
namespace Tarnwick.Game;

interface IDestroyableObject
{
    event Action<SceneObject>? OnObjectDestroy;
}
