using System.Runtime.CompilerServices;

namespace Tarnwick.Desktop;

/// <summary>The graphics card's copies of engine objects. Each lives as long as its original, so dead scenes free theirs.</summary>
sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> make)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    const int SweepMilliseconds = 2000;

    readonly ConditionalWeakTable<TOriginal, TCopy> _copies = [];
    readonly List<(WeakReference Original, TCopy Copy)> _made = [];
    long _nextSweep;

    public TCopy Get(TOriginal original) => Find(original) ?? Keep(original, make(original));

    public TCopy? Find(TOriginal original) => _copies.TryGetValue(original, out var copy) ? copy : null;

    public TCopy Keep(TOriginal original, TCopy copy)
    {
        _copies.Add(original, copy);
        _made.Add((new WeakReference(original), copy));
        return copy;
    }

    /// <summary>Frees the copies of these originals, and of those that are dead.</summary>
    public void Forget(Predicate<TOriginal> isUnwanted) =>
        _made.RemoveAll(entry =>
        {
            if (entry.Original.Target is TOriginal original && !(isUnwanted(original) && _copies.Remove(original)))
                return false;
            entry.Copy.Dispose();
            return true;
        });

    public void Sweep()
    {
        if (Environment.TickCount64 < _nextSweep)
            return;
        _nextSweep = Environment.TickCount64 + SweepMilliseconds;
        Forget(static _ => false);
    }
}
