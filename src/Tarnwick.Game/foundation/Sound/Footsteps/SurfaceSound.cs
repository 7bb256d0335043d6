/*
 * The step clips of one surface, found by position in SurfaceHandler's array.
 */
namespace Tarnwick.Game;

sealed record SurfaceSound(SurfaceType Type, AudioClip[] StepSounds);
