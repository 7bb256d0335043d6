namespace Tarnwick.Engine;

/// <summary>
/// The walls round a point light, found with rays along its own sideways and forward lines, so that a lamp in a room
/// leaves the snow outside dark. A side where a ray finds no wall, such as one with an open doorway, stays open; a slanting
/// ray that meets the wall beside it in a corner comes short of the wall across, and the farthest one sets the bound.
/// </summary>
public sealed class LightWalls
{
    /// <summary>Where walls are looked for. Nothing until the game names its scenery.</summary>
    public static LayerMask Layers { get; set; } = LayerMask.None;

    /// <summary>Where a trigger stops lamplight too: the pane that stands for a door in its doorway.</summary>
    public static LayerMask PaneLayers { get; set; } = LayerMask.None;

    /// <summary>Far enough to be no wall at all, and still exact in a float.</summary>
    public const float Open = 1e6f;

    const int RaysToASide = 3;
    const float SpreadRadians = 0.45f;

    /// <summary>Beyond the inner face, so that the face itself is lit whole; less than a wall is thick.</summary>
    const float BeyondFaceMetres = 0.08f;

    /// <summary>Beyond a wall the light fades out over this, as the lit shader does.</summary>
    const float FadeMetres = 0.4f;
    const float LeastWallMetres = 1.5f;
    const float LeastSlabHeightMetres = 2;

    /// <summary>How many times wider than thick a narrow slab of wall is.</summary>
    const float SlabShape = 2.5f;
    const float LeastBelowMetres = 0.5f;
    const float LeastAboveFloorMetres = 0.02f;

    const float UprightNormalY = 0.3f;
    const float MoveMetres = 0.3f;
    const float TurnCosine = 0.996f;
    const float LeastSeconds = 0.1f;

    /// <summary>Metres above the light at which walls are looked for.</summary>
    static readonly float[] Heights = [0, -0.7f, 0.7f, -1.4f, -2.1f];

    static readonly List<RayHit> Hits = [];
    static int _sceneryVersion;
    static bool _isListening;

    Vector3 _measuredAt = new(float.NaN);
    int _measuredVersion = -1;
    float _measuredTime = float.NegativeInfinity;

    /// <summary>The light's sideways line, on the ground plane; <see cref="Along"/> is the forward one.</summary>
    public Vector2 Across { get; private set; } = Vector2.UnitX;

    /// <summary>Along <see cref="Across"/> and then along its forward line: the nearer and farther bound of the light.</summary>
    public Vector4 Bounds { get; private set; } = new(-Open, Open, -Open, Open);

    public Vector2 Along => new(-Across.Y, Across.X);

    /// <summary>Whether the light reaches the flat position, walls alone considered.</summary>
    public bool Holds(Vector2 at, float margin = 0)
    {
        margin += FadeMetres;
        float across = Vector2.Dot(at, Across);
        float along = Vector2.Dot(at, Along);
        return across > Bounds.X - margin
            && across < Bounds.Y + margin
            && along > Bounds.Z - margin
            && along < Bounds.W + margin;
    }

    /// <summary>Measures again when the light has moved or turned, or the scenery changed, at most ten times a second.</summary>
    public void Follow(Light light)
    {
        Listen();
        var place = light.Object.Position;
        var across = Flat(light.Object.Right);
        bool isStill =
            Vector3.DistanceSquared(place, _measuredAt) < MoveMetres * MoveMetres
            && Vector2.Dot(across, Across) > TurnCosine
            && _measuredVersion == _sceneryVersion;
        if (isStill || Time.RealNow - _measuredTime < LeastSeconds || Layers == LayerMask.None)
            return;
        (_measuredAt, _measuredVersion, _measuredTime, Across) = (place, _sceneryVersion, Time.RealNow, across);
        var flat = new Vector2(place.X, place.Z);
        var along = Along;
        float acrossHere = Vector2.Dot(flat, across);
        float alongHere = Vector2.Dot(flat, along);
        Bounds = new(
            acrossHere - Wall(place, -across, light.Range),
            acrossHere + Wall(place, across, light.Range),
            alongHere - Wall(place, -along, light.Range),
            alongHere + Wall(place, along, light.Range)
        );
    }

    static Vector2 Flat(Vector3 direction) =>
        new Vector2(direction.X, direction.Z) is { } flat && flat.LengthSquared() > 1e-6f
            ? Vector2.Normalize(flat)
            : Vector2.UnitX;

    /// <summary>
    /// Metres to a flat wall straight across the line, or <see cref="Open"/>. A window is looked under and over, but
    /// never below the floor the light stands over, where the beams of a raised floor would pass for walls.
    /// </summary>
    static float Wall(Vector3 from, Vector2 line, float reach)
    {
        float floor = Physics.Raycast(from, Vector3.Down, out var below, reach, Layers, hitTriggers: false)
            ? from.Y - below.Distance
            : float.NegativeInfinity;
        foreach (float height in Heights)
            if (
                from.Y + height > floor + LeastAboveFloorMetres
                && WallAt(from + new Vector3(0, height, 0), line, reach) is var metres and < Open
            )
                return metres;
        return Open;
    }

    static float WallAt(Vector3 from, Vector2 line, float reach)
    {
        float farthest = 0;
        for (int ray = 0; ray < RaysToASide; ray++)
        {
            float angle = (ray - (RaysToASide - 1) / 2f) * SpreadRadians;
            var (sin, cos) = MathF.SinCos(angle);
            var direction = new Vector3(line.X * cos - line.Y * sin, 0, line.X * sin + line.Y * cos);
            if (FirstWall(from, direction, reach / cos) is not { } hit)
                return Open;
            farthest = MathF.Max(farthest, hit.Distance * cos);
        }
        return farthest + BeyondFaceMetres;
    }

    /// <summary>The first wall along the ray, past the fireplace, the cupboard or the stove standing against it.</summary>
    static RayHit? FirstWall(Vector3 from, Vector3 direction, float length)
    {
        Physics.RaycastAll(from, direction, Hits, length, Layers, hitTriggers: PaneLayers != LayerMask.None);
        foreach (var hit in Hits)
            if (hit.Collider.IsTrigger ? IsPane(hit) : IsWall(hit, from.Y))
                return hit;
        return null;
    }

    // A bed, a chest or a table has a flat side too, but it is low or short; a roof leans, and a beam hangs. The post
    // beside a doorway is narrow, but it is a slab of wall, not a trunk.
    static bool IsWall(in RayHit hit, float height) =>
        MathF.Abs(hit.Normal.Y) < UprightNormalY
        && hit.Collider.Bounds is var bounds
        && bounds.Max.Y > height
        && bounds.Min.Y < height - LeastBelowMetres
        && (
            MathF.Max(bounds.Size.X, bounds.Size.Z) is var wide && wide > LeastWallMetres
            || bounds.Size.Y > LeastSlabHeightMetres && wide > SlabShape * MathF.Min(bounds.Size.X, bounds.Size.Z)
        );

    static bool IsPane(in RayHit hit) =>
        PaneLayers.Contains(hit.Collider.Object.Layer) && MathF.Abs(hit.Normal.Y) < UprightNormalY;

    static void Listen()
    {
        if (_isListening)
            return;
        _isListening = true;
        Physics.OnSceneryChanged += NoteScenery;
    }

    static void NoteScenery(Collider collider, Bounds place)
    {
        if (Layers.Contains(collider.Object.Layer))
            _sceneryVersion++;
    }
}
