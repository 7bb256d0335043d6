/*
 * Carries the message that Runner prints beside a failed script's name.
 */
namespace Tarnwick.Playtest;

sealed class PlaytestFailure(string message) : Exception(message);
