using System.Collections.Concurrent;

namespace Tarnwick.Engine;

/// <summary>Things that are costly to make and never change, made once on first use, from any thread.</summary>
public static class Cache
{
    /// <summary>Keys are apart for each type of value. A tuple makes a good key for a family of variants.</summary>
    public static T Get<T>(object key, Func<T> make) =>
        (
            Shelf<T>.Items.TryGetValue(key, out var known) ? known : Shelf<T>.Items.GetOrAdd(key, new Lazy<T>(make))
        ).Value;

    static class Shelf<T>
    {
        public static readonly ConcurrentDictionary<object, Lazy<T>> Items = [];
    }
}
