/*
 * Lets code that places an animal do so without knowing how it moves.
 */
namespace Tarnwick.Game;

interface IMovementController
{
    void SetPosition(Vector3 position);
}
