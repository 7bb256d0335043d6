namespace Tarnwick.Engine;

/// <summary>Keeps agents off a patch of ground that no collider bars: a fire, a house, the player's surroundings.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>Metres by which the patch must change before the ground is carved anew.</summary>
    const float CarveTolerance = 0.1f;

    Bounds _carved;
    bool _isWatched;

    public NavObstacleShape Shape { get; init; }
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Of a cylinder, in metres whatever the object's scale.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>Of a box, in metres whatever the object's scale.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Paths go round an obstacle that carves. One that moves all the time should not: agents just keep out of its radius.</summary>
    public bool Carves { get; init; } = true;

    internal static List<NavObstacle> Carving => field ??= [];
    internal static List<NavObstacle> Moving => field ??= [];

    internal Bounds Bounds => _carved;
    internal Vector3 WorldCenter => Object.ToWorld(Center);

    static List<NavObstacle> Changed => field ??= [];

    List<NavObstacle> Peers => Carves ? Carving : Moving;
    Vector3 HalfSize => Shape == NavObstacleShape.Box ? Size / 2 : new Vector3(Radius, MathF.Max(Radius, 1), Radius);

    /// <summary>Whether a walker standing on this spot would touch the obstacle.</summary>
    internal bool Covers(Vector3 ground, float walkerRadius, float walkerHeight)
    {
        var offset = ground - WorldCenter;
        var half = HalfSize;
        if (
            half.X <= 0
            || float.IsNaN(ground.Y)
            || offset.Y > half.Y + walkerRadius
            || offset.Y < -half.Y - walkerHeight
        )
            return false;
        if (Shape == NavObstacleShape.Cylinder)
            return offset.Flat.Length() < Radius + walkerRadius;
        var local = Vector3.Abs(Quaternion.Conjugate(Object.Rotation) * offset.Flat);
        return local.X < half.X + walkerRadius && local.Z < half.Z + walkerRadius;
    }

    // A forest holds hundreds of obstacles that never change, so only a change is paid for.
    internal static void RecarveChanged()
    {
        foreach (var obstacle in Changed)
            obstacle.Remeasure();
        Changed.Clear();
    }

    protected override void WhenEnabled()
    {
        _isWatched = Carves;
        Object.Moved += NoteChange;
        Peers.Add(this);
        _carved = Measure();
        Recarve();
    }

    protected override void WhenDisabled()
    {
        _isWatched = false;
        Object.Moved -= NoteChange;
        Changed.Remove(this);
        Peers.Remove(this);
        Recarve();
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    void NoteChange()
    {
        if (_isWatched && !Changed.Contains(this))
            Changed.Add(this);
    }

    void Remeasure()
    {
        var now = Measure();
        if (Vector3.Distance(now.Min, _carved.Min) + Vector3.Distance(now.Max, _carved.Max) < CarveTolerance)
            return;
        Recarve();
        _carved = now;
        Recarve();
    }

    internal Bounds Measure()
    {
        var half = HalfSize;
        var reach = Shape == NavObstacleShape.Box ? half.Flat.Length() : Radius;
        return Bounds.Around(WorldCenter, 2 * new Vector3(reach, half.Y, reach));
    }

    void Recarve()
    {
        if (Carves)
            Navigation.Invalidate(_carved);
    }
}
