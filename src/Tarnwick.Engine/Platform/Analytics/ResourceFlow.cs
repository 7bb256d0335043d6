/*
 * Gives the direction of a resource event: Source gains, Sink spends.
 */
namespace Tarnwick.Engine;

public enum ResourceFlow
{
    Source,
    Sink,
}
