using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>Finds enabled colliders by place. Only those that report a change are ever looked at again.</summary>
sealed class ColliderIndex
{
    const float RoomToMove = 0.5f;
    const float LongRay = 12;

    readonly DynamicTree _tree = new(static (_, _) => false);
    readonly List<Collider> _changed = [];
    readonly List<Collider> _found = [];
    readonly Vector3[] _probe = new Vector3[2];

    public void NoteChange(Collider collider) => _changed.Add(collider);

    public void Refresh()
    {
        foreach (var collider in _changed)
        {
            collider.IsQueued = false;
            if (collider.IsPresent)
                Place(collider);
        }
        _changed.Clear();
    }

    public void Remove(Collider collider)
    {
        if (!collider.IsIndexed)
            return;
        collider.IsIndexed = false;
        _tree.RemoveProxy(collider.Proxy);
        Announce(collider);
    }

    /// <summary>The colliders whose bounds touch the box. The answer lasts until the next question.</summary>
    public ReadOnlySpan<Collider> Within(scoped in JBoundingBox box)
    {
        var sink = StartSearch(box);
        _tree.Query(ref sink, box);
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>The colliders that a cast may meet. The answer lasts until the next question.</summary>
    public ReadOnlySpan<Collider> Along(in Cast cast)
    {
        if (cast.Radius > 0 || cast.Length < LongRay)
            return Within(cast.Box);

        var sink = StartSearch(cast.Box);
        _tree.Query(ref sink, cast.Origin, cast.Direction);
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>A capsule for one overlap question.</summary>
    public Convex Probe(Vector3 from, Vector3 to, float radius)
    {
        _probe[1] = to - from;
        return new(_probe, from, radius);
    }

    static void Announce(Collider collider) =>
        Physics.NoteChange(collider, new(collider.Proxy.WorldBoundingBox.Min, collider.Proxy.WorldBoundingBox.Max));

    Sink StartSearch(in JBoundingBox box)
    {
        Refresh();
        _found.Clear();
        return new(_found, box);
    }

    void Place(Collider collider)
    {
        var (proxy, box) = (collider.Proxy, collider.Box);
        if (!collider.IsIndexed)
        {
            collider.IsIndexed = true;
            proxy.WorldBoundingBox = box;
            _tree.AddProxy(proxy, active: false);
        }
        else if (!JBoundingBox.Contains(proxy.WorldBoundingBox, box))
        {
            // Whatever rested on it at the old place has to notice too.
            Announce(collider);
            proxy.WorldBoundingBox = box.Grown(RoomToMove);
            _tree.Update(proxy);
        }
        Announce(collider);
        Physics.Triggers.NoteChange(collider);
    }

    readonly struct Sink(List<Collider> found, JBoundingBox box) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((ColliderProxy)item).Collider;
            if (collider.Box.Touches(box))
                found.Add(collider);
        }
    }
}
