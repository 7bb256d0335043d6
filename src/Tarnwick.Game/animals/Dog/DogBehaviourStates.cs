/*
 * Names the states of a dog, which holds one at a time.
 */
namespace Tarnwick.Game;

enum DogBehaviourStates
{
    Sleep,
    Sit,
    StayIdle,
    Stay,
    Walk,
    Run,
    Die,
}
