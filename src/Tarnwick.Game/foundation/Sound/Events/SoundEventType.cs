/*
 * Keys of the sound registry; numbering starts at -1, so Death is 0.
 */
namespace Tarnwick.Game;

enum SoundEventType
{
    Undefined = -1,
    Death,
    Idle,
    SpottedVictim,
    ReadyForAttack,
    Attack,
    Whining,
}
