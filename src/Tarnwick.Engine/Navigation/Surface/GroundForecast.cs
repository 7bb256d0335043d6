namespace Tarnwick.Engine;

/// <summary>
/// The tiles that a scene's first questions of the ground will need, read on the loading thread from the scene as it
/// was built. The live grid takes a tile only while the colliders and obstacles over it are the very ones it was read
/// from, in the same places, so every answer is the one it would have read itself.
/// </summary>
sealed class GroundForecast
{
    readonly Dictionary<(int X, int Z), (NavTile Tile, TileReading Reading)> _tiles = [];

    /// <summary>Reads ahead for a scene's surface, if it has one and something will ask; returns the build unchanged.</summary>
    public static List<SceneObject> Made(List<SceneObject> built)
    {
        try
        {
            var roots = SceneObject.RootsOf(built).FindAll(root => root.WillBeActive);
            var surface = roots
                .Select(root => root.GetInChildren<NavSurface>())
                .FirstOrDefault(found => found is { Enabled: true });
            List<(Vector3 Point, float Radius)> questions = [];
            foreach (var root in roots)
            foreach (var asker in root.GetAllInChildren<IAsksForGroundAtStart>())
                if (asker is Component { Enabled: true })
                    asker.AddQuestions(questions);
            if (surface is not null && questions.Count > 0)
            {
                using var scenery = new BuiltScenery(roots, surface.Layers);
                surface.Forecast = Read(surface, scenery, questions);
            }
        }
        catch (Exception failure)
        {
            // Only time is lost: the ground is then read when it is first asked for.
            Log.Exception(failure);
        }
        return built;
    }

    /// <summary>The tile read ahead at this place, if nothing over it has changed since; each is given once.</summary>
    public NavTile? Take(int x, int z, TileSampler live)
    {
        if (!_tiles.Remove((x, z), out var read))
            return null;
        return live.ReadingOf(x, z).IsSameAs(read.Reading) ? read.Tile : null;
    }

    static GroundForecast Read(NavSurface surface, BuiltScenery scenery, List<(Vector3 Point, float Radius)> questions)
    {
        var sampler = new TileSampler(surface, scenery);
        var grid = new NavGrid(surface, new TileSampler(surface, scenery));
        var forecast = new GroundForecast();
        foreach (var (point, radius) in questions)
            grid.TryNearest(point, radius, throughObstacles: false, out _, out _);
        foreach (var tile in grid.Sampled)
        {
            var (x, z) = (tile.FirstX >> NavTile.Shift, tile.FirstZ >> NavTile.Shift);
            forecast._tiles[(x, z)] = (tile, sampler.ReadingOf(x, z));
        }
        return forecast;
    }
}

/// <summary>The colliders and carving obstacles of a scene that is still being built, as they will be when it lives.</summary>
sealed class BuiltScenery : IDisposable
{
    readonly List<(Collider Collider, Jitter2.LinearMath.JBoundingBox Box)> _colliders = [];
    readonly Dictionary<NavObstacle, Bounds> _obstacles = [];

    public BuiltScenery(List<SceneObject> roots, LayerMask layers)
    {
        foreach (var root in roots)
        {
            foreach (var collider in root.GetAllInChildren<Collider>())
                if (collider.Enabled && !collider.IsTrigger && layers.Contains(collider.Object.Layer))
                {
                    // Nothing moves it while the scene is only being built; unheld, each question would reshape it.
                    collider.IsHeldStill = true;
                    _colliders.Add((collider, collider.Box));
                }
            foreach (var obstacle in root.GetAllInChildren<NavObstacle>())
                if (obstacle is { Enabled: true, Carves: true })
                    _obstacles[obstacle] = obstacle.Measure();
        }
    }

    public IEnumerable<NavObstacle> Obstacles => _obstacles.Keys;

    public Bounds BoundsOf(NavObstacle obstacle) => _obstacles[obstacle];

    /// <summary>As <see cref="Physics.OverlapBounds"/> would find them, without the bodies that physics will move.</summary>
    public void Overlap(Bounds region, List<Collider> found)
    {
        found.Clear();
        var box = new Jitter2.LinearMath.JBoundingBox(region.Min, region.Max);
        foreach (var (collider, bounds) in _colliders)
            if (bounds.Touches(box) && (collider is HeightFieldCollider || !IsMovedByPhysics(collider)))
                found.Add(collider);
    }

    public void Dispose()
    {
        foreach (var (collider, _) in _colliders)
            collider.IsHeldStill = false;
    }

    static bool IsMovedByPhysics(Collider collider)
    {
        for (var part = collider.Object; part != null; part = part.Parent)
            if (part.Get<Body>() is { Enabled: true } body)
                return !body.IsKinematic;
        return false;
    }
}

/// <summary>What a tile was read from: each collider with its bounds, each obstacle with its bounds and turn.</summary>
sealed record TileReading(
    (Collider Collider, Jitter2.LinearMath.JBoundingBox Box)[] Colliders,
    (NavObstacle Obstacle, Bounds Bounds, Quaternion Rotation)[] Obstacles
)
{
    public bool IsSameAs(TileReading other) =>
        Colliders.Length == other.Colliders.Length
        && Obstacles.Length == other.Obstacles.Length
        && Colliders.All(other.Colliders.Contains)
        && Obstacles.All(other.Obstacles.Contains);
}
