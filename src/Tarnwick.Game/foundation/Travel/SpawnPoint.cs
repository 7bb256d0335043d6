/*
 * Pairs a position with a rotation for placing an arriving player.
 */
namespace Tarnwick.Game;

readonly record struct SpawnPoint(Vector3 Position, Vector3 EulerAngles);
