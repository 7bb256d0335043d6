/*
 * Marks whether a progression event reports a start, completion or failure.
 */
namespace Tarnwick.Engine;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
