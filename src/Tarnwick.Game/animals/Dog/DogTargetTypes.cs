/*
 * Names what a dog can make for, which is only the player.
 */
namespace Tarnwick.Game;

enum DogTargetTypes
{
    FollowPlayer,
}
