using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>
/// A shape that follows its object's position, rotation and scale. It belongs to the nearest <see cref="Body"/> at or
/// above its object; without one it is immovable, and may still be moved freely by its transform.
/// </summary>
public abstract class Collider : Component
{
    readonly Convex[] _whole = new Convex[1];
    bool _isStale = true;
    JBoundingBox _box;
    SceneObject? _parentWhenAttached;

    /// <summary>A trigger stops nothing, and reports what enters and leaves it to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether this object also hears an exit when the other collider is disabled or destroyed.</summary>
    public bool ReportsVanished { get; set; }

    public float Friction { get; set; } = 0.6f;

    public Body? Body { get; private set; }

    public Bounds Bounds => new(Box.Min, Box.Max);

    internal ColliderProxy Proxy => field ??= new(this);
    internal bool IsPresent { get; private set; }

    /// <summary>Set while a collider that is not yet present is known to stay where it is, so that its shape is kept.</summary>
    internal bool IsHeldStill { get; set; }
    internal bool IsIndexed { get; set; }
    internal bool IsQueued { get; set; }
    internal bool AwaitsTriggerCheck { get; set; }
    internal List<Collider>? Overlapping { get; set; }

    internal JBoundingBox Box
    {
        get
        {
            Update();
            return _box;
        }
    }

    /// <summary>False for a surface of loose triangles, which has no inside and cannot be thrown about.</summary>
    internal virtual bool IsConvex => true;

    internal Convex Shape
    {
        get
        {
            Update();
            return _whole[0];
        }
    }

    /// <summary>Casts against this collider alone, enabled or not.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float length)
    {
        hit = default;
        return Cast.Along(origin, direction, length, 0) is { } cast && Intercept(cast, out hit);
    }

    /// <summary>Whether this collider alone comes within <paramref name="radius"/> of a line segment.</summary>
    public bool OverlapsCapsule(Vector3 from, Vector3 to, float radius) =>
        Overlaps(Physics.Index.Probe(from, to, radius));

    internal bool Intercept(in Cast cast, out RayHit hit)
    {
        hit = default;
        var box = Box.Grown(0.01f);
        if (!cast.Clip(box.Min, box.Max, out _, out _) || !Trace(cast, out var distance, out var normal))
            return false;
        hit = new(this, cast.At(distance) - normal * cast.Radius, normal, distance);
        return true;
    }

    internal virtual bool Overlaps(in Convex shape)
    {
        foreach (var piece in PiecesNear(shape.Box))
            if (shape.Overlaps(piece))
                return true;
        return false;
    }

    /// <summary>The convex pieces that may reach into a region. The answer lasts until the next question.</summary>
    internal virtual ReadOnlySpan<Convex> PiecesNear(in JBoundingBox region)
    {
        Update();
        return _whole;
    }

    internal void Attach()
    {
        Body?.Remove(this);
        _parentWhenAttached = Object.Parent;
        Body = IsPresent ? Body.Carrying(Object) : null;
        Body?.Add(this);
    }

    protected override void WhenEnabled()
    {
        IsPresent = true;
        Object.Moved += MarkChanged;
        Object.LayerChanged += MarkChanged;
        Attach();
        MarkChanged();
    }

    protected override void WhenDisabled()
    {
        IsPresent = false;
        Object.Moved -= MarkChanged;
        Object.LayerChanged -= MarkChanged;
        Physics.Index.Remove(this);
        Physics.Triggers.Forget(this);
        Attach();
    }

    private protected abstract Convex BuildShape();

    private protected virtual bool Trace(in Cast cast, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MaxValue, default);
        foreach (var piece in PiecesNear(cast.Box))
            if (piece.Intercept(cast, out var reached, out var facing) && reached < distance)
                (distance, normal) = (reached, facing);
        return distance < float.MaxValue;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkChanged();
    }

    void MarkChanged()
    {
        _isStale = true;
        if (!IsPresent || IsQueued)
            return;
        IsQueued = true;
        Physics.Index.NoteChange(this);
    }

    void Update()
    {
        if (!_isStale && (IsPresent || IsHeldStill))
            return;
        _isStale = false;
        if (Object.Parent != _parentWhenAttached && Body?.Object != Object)
            Attach();
        _whole[0] = BuildShape();
        _box = _whole[0].Box;
    }
}
