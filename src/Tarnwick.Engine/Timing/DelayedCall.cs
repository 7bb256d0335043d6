/*
 * Holds one scheduled call; cancelling only marks it, and DelayedCalls discards it later.
 */
using System.Reflection;

namespace Tarnwick.Engine;

sealed class DelayedCall(Component owner, MethodInfo method, float? period)
{
    public Component Owner => owner;

    public MethodInfo Method => method;

    public float? Period => period;

    public bool IsCancelled { get; set; }
}
