/*
 * Plain template holder that a SpawnRule uses to fill a shortfall.
 */
namespace Tarnwick.Game;

sealed class SimpleSpawnInfo(Template template) : ISpawnInfo
{
    public Template Template => template;
    public SpawnableID? ID { get; set; }
}
