using System.Collections.Concurrent;

namespace Tarnwick.Engine;

/// <summary>
/// Deals the kinds of component into a few groups, so that a search can pass over every part of the scene that holds
/// no component of the group it wants. Without this, a search looks at every one of the scene's thousands of objects.
/// </summary>
static class ComponentKinds
{
    const int GroupCount = 64;

    /// <summary>What a search must look through when it cannot name a group.</summary>
    public const ulong All = ulong.MaxValue;

    static readonly ConcurrentDictionary<Type, ulong> Groups = new();
    static int _lastGroup;

    /// <summary>The group of a component of exactly this type, as a single bit.</summary>
    public static ulong Of(Type kind) =>
        Groups.GetOrAdd(kind, static _ => 1UL << (Interlocked.Increment(ref _lastGroup) % GroupCount));

    /// <summary>The groups that a search for <typeparamref name="T"/> must look in.</summary>
    public static ulong Sought<T>() => Search<T>.Groups;

    static class Search<T>
    {
        // A sealed kind is one type and so one group; a base class or an interface may be in any of them.
        public static readonly ulong Groups =
            typeof(T).IsSealed && typeof(T).IsSubclassOf(typeof(Component)) ? Of(typeof(T)) : All;
    }
}
