/*
 * Pairs an animator state's name with its playback speed, normal by default.
 */
namespace Tarnwick.Game;

sealed record AnimationStateData(string Name, float Speed = 1);
