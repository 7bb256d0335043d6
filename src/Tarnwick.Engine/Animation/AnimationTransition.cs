/*
 * Describes one way between states; a null When counts as true.
 */
namespace Tarnwick.Engine;

sealed record AnimationTransition(
    string From,
    string To,
    Func<Animator, bool>? When,
    float FadeSeconds,
    bool WaitsForEnd
);
