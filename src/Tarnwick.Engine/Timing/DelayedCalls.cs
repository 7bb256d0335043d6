using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine;

/// <summary>Calls by method name. Those that fall due together keep the order in which they were scheduled.</summary>
static class DelayedCalls
{
    const BindingFlags AnyMethod =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<(Type Owner, string Name), MethodInfo> Methods = [];

    static long _scheduled;

    static PriorityQueue<DelayedCall, (double Due, long Number)> Queue => field ??= new();

    public static void Schedule(Component owner, string method, float delay, float? period)
    {
        var call = new DelayedCall(owner, Methods.GetOrAdd((owner.GetType(), method), FindMethod), period);
        (owner.OwnedCalls ??= []).Add(call);
        Queue.Enqueue(call, (Time.Exact + MathF.Max(delay, 0), ++_scheduled));
    }

    public static void Cancel(Component owner, string? method)
    {
        if (owner.OwnedCalls is not { } calls)
            return;
        foreach (var call in calls)
            call.IsCancelled = method is null || call.Method.Name == method;
        calls.RemoveAll(static call => call.IsCancelled);
    }

    public static bool IsPending(Component owner, string method) =>
        owner.OwnedCalls?.Exists(call => call.Method.Name == method) == true;

    /// <summary>A cancelled call waits in the queue until it is due, and would keep its owner's whole scene in memory.</summary>
    public static void DropCancelled()
    {
        var pending = Queue.UnorderedItems.Where(item => !item.Element.IsCancelled).ToList();
        Queue.Clear();
        Queue.EnqueueRange(pending);
    }

    public static void RunDue()
    {
        // What is scheduled from inside a call waits for the next frame, however short its delay.
        var last = _scheduled;
        while (Queue.TryPeek(out var call, out var when) && Time.HasReached(when.Due) && when.Number <= last)
        {
            Queue.Dequeue();
            if (call.IsCancelled || !call.Owner.Exists())
                continue;
            if (call.Period is { } period)
                Queue.Enqueue(call, (Math.Max(when.Due + period, Time.Exact), ++_scheduled));
            else
                call.Owner.OwnedCalls!.Remove(call);
            Guard.Run(
                call,
                static due => due.Method.Invoke(due.Owner, BindingFlags.DoNotWrapExceptions, null, null, null)
            );
        }
    }

    static MethodInfo FindMethod((Type Owner, string Name) key)
    {
        for (var type = key.Owner; type is not null; type = type.BaseType)
            if (type.GetMethod(key.Name, AnyMethod, []) is { } method)
                return method;
        throw new MissingMethodException(key.Owner.Name, key.Name);
    }
}
