/*
 * Ties a scene the player comes from to his spawn point.
 */
namespace Tarnwick.Game;

sealed record TransitionPointData(SceneNames SourceScene, SpawnPoint SpawnPoint);
