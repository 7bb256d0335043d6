/*
 * Tells RoutineHandle what ends a wait; Seconds must stay zero for Wait.NextFrame.
 */
namespace Tarnwick.Engine;

enum WaitKind
{
    Seconds,
    RealSeconds,
    FixedStep,
    Condition,
    Nested,
}
