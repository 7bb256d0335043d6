/*
 * Ties a sound event to the type that the registry finds it by.
 */
namespace Tarnwick.Game;

sealed record SoundEventTypePair(SoundEventType Type, SoundEvent Event);
