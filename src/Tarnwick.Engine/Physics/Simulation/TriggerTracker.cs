/*
 * Tracks overlapping collider pairs and tells both sides when a pair forms or ends. NoteChange
 * queues colliders, and Step compares what each one now overlaps with the list it carries in
 * Overlapping. A pair is recorded on both colliders at once, while its news waits in a queue until
 * the comparing is done, so that listeners run after the lists have settled. Forget ends the pairs
 * of a vanished collider and queues the exits for Step to deliver.
 */
namespace Tarnwick.Engine;

/// <summary>Keeps the pairs of colliders that overlap. Only a collider that has appeared or changed is tested again.</summary>
sealed class TriggerTracker
{
    readonly List<Collider> _changed = [];
    readonly List<Collider> _overlapping = [];
    readonly Queue<(Collider Listener, Collider Other, bool HasEntered)> _news = [];

    public void NoteChange(Collider collider)
    {
        // The flag keeps a collider in the list once, however often it changes between steps.
        if (collider.AwaitsTriggerCheck)
            return;
        collider.AwaitsTriggerCheck = true;
        _changed.Add(collider);
    }

    public void Forget(Collider vanished)
    {
        if (vanished.Overlapping is not { } others)
            return;
        foreach (var other in others)
        {
            other.Overlapping!.Remove(vanished);
            if (other.ReportsVanished)
                _news.Enqueue((other, vanished, false));
        }
        others.Clear();
    }

    public void Step()
    {
        for (var i = 0; i < _changed.Count; i++)
        {
            // Cleared before the check, so that a later change can queue the collider again.
            _changed[i].AwaitsTriggerCheck = false;
            if (_changed[i].IsPresent)
                Check(_changed[i]);
        }
        _changed.Clear();

        while (_news.TryDequeue(out var news))
        {
            if (!news.Listener.IsPresent)
                continue;
            // An exit is told even if the other collider is gone, but an entry is dropped then.
            if (!news.HasEntered)
                Listeners.Tell<ITriggerListener, Collider>(
                    news.Listener.Object,
                    news.Other,
                    static (listener, other) => listener.WhenTriggerExited(other)
                );
            else if (news.Other.IsPresent)
                Listeners.Tell<ITriggerListener, Collider>(
                    news.Listener.Object,
                    news.Other,
                    static (listener, other) => listener.WhenTriggerEntered(other)
                );
        }
    }

    void Check(Collider collider)
    {
        _overlapping.Clear();
        foreach (var other in Physics.Index.Within(collider.Box))
            if (IsWatched(collider, other) && Overlap(collider, other))
                _overlapping.Add(other);

        // Backwards, because ending a pair removes it from this list. With A and B known and B and
        // C found, B is struck off, A exits, and C is left to enter.
        for (var i = (collider.Overlapping?.Count ?? 0) - 1; i >= 0; i--)
        {
            var other = collider.Overlapping![i];
            if (!_overlapping.Remove(other))
                SetPair(collider, other, overlaps: false);
        }
        foreach (var other in _overlapping)
            SetPair(collider, other, overlaps: true);
    }

    static bool IsWatched(Collider first, Collider second) =>
        (first.IsTrigger || second.IsTrigger)
        && first.Object != second.Object
        && (first.Body == null || first.Body != second.Body)
        && Physics.LayersInteract(first.Object.Layer, second.Object.Layer)
        && (first.Object.Get<ITriggerListener>() != null || second.Object.Get<ITriggerListener>() != null);

    /// <summary>
    /// Two colliders that are both not convex never count as overlapping.
    /// </summary>
    static bool Overlap(Collider first, Collider second) =>
        first.IsConvex ? second.Overlaps(first.Shape) : second.IsConvex && first.Overlaps(second.Shape);

    void SetPair(Collider first, Collider second, bool overlaps)
    {
        Set(first, second);
        Set(second, first);

        void Set(Collider listener, Collider other)
        {
            if (overlaps)
                (listener.Overlapping ??= []).Add(other);
            else
                listener.Overlapping!.Remove(other);
            _news.Enqueue((listener, other, overlaps));
        }
    }
}
