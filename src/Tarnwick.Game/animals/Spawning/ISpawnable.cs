/*
 * Lets AISpawnSystem label and initialise an animal, and later file its death.
 */
namespace Tarnwick.Game;

interface ISpawnable
{
    SpawnableID? ID { get; set; }
    SceneObject Object { get; }

    ISpawnInfo GetSpawnInfo();
    void InitOnSpawn();
}
