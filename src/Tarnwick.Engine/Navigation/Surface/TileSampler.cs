namespace Tarnwick.Engine;

/// <summary>Reads a tile from the colliders: a floor is any top that is flat enough and leaves room for a walker.</summary>
/// <param name="built">The scenery of a scene still being built, read in place of the live colliders.</param>
sealed class TileSampler(NavSurface surface, BuiltScenery? built = null)
{
    /// <summary>The most floors that one collider may have above one another.</summary>
    const int MaxStoreys = 4;
    const float Clearance = 0.05f;

    readonly float _flattestWall = MathF.Cos(surface.MaxSlopeDegrees * Maths.DegreesToRadians);
    readonly List<Collider> _found = [];
    readonly List<HeightFieldCollider> _terrains = [];
    readonly List<(Collider Collider, Bounds Reach)> _solids = [];
    readonly List<NavObstacle> _obstacles = [];
    readonly List<float> _tops = [];
    readonly Vector3[] _probe = new Vector3[2];

    public NavTile Sample(int x, int z)
    {
        var tile = new NavTile(x, z);
        Gather(x, z);
        for (var index = 0; index < NavTile.CellCount; index++)
            SampleCell(new NavCell(tile, index));

        Span<bool> isObstructed = stackalloc bool[tile.Heights.Length];
        foreach (var obstacle in _obstacles)
        {
            for (var index = 0; index < isObstructed.Length; index++)
                isObstructed[index] |= obstacle.Covers(
                    new NavCell(tile, index).Position,
                    surface.WalkerRadius,
                    surface.WalkerHeight
                );
        }
        tile.FindRegions(isObstructed, surface.StepHeight);
        return tile;
    }

    /// <summary>The colliders and obstacles that a tile is read from.</summary>
    public TileReading ReadingOf(int x, int z)
    {
        Gather(x, z);
        return new(
            [
                .. _terrains
                    .Select(terrain => (Collider)terrain)
                    .Concat(_solids.Select(solid => solid.Collider))
                    .Select(collider => (collider, collider.Box)),
            ],
            [
                .. _obstacles.Select(obstacle =>
                    (obstacle, built?.BoundsOf(obstacle) ?? obstacle.Bounds, obstacle.Object.Rotation)
                ),
            ]
        );
    }

    void Gather(int x, int z)
    {
        var corner = new Vector3(x * NavTile.Metres, surface.Area.Min.Y, z * NavTile.Metres);
        var column = new Bounds(
            corner,
            corner + new Vector3(NavTile.Metres, surface.Area.Size.Y, NavTile.Metres)
        ).Expanded(surface.WalkerRadius);
        _terrains.Clear();
        _solids.Clear();
        _obstacles.Clear();
        if (built is null)
            Physics.OverlapBounds(column, _found, surface.Layers, hitTriggers: false);
        else
            built.Overlap(column, _found);
        foreach (var collider in _found)
        {
            if (collider is HeightFieldCollider terrain)
                _terrains.Add(terrain);
            else if (collider.Body is not { IsKinematic: false })
                _solids.Add((collider, collider.Bounds.Expanded(surface.WalkerRadius)));
        }
        foreach (var obstacle in built?.Obstacles ?? NavObstacle.Carving)
        {
            if ((built?.BoundsOf(obstacle) ?? obstacle.Bounds).Intersects(column))
                _obstacles.Add(obstacle);
        }
    }

    void SampleCell(NavCell cell)
    {
        var spot = new Vector3(NavCell.MiddleOf(cell.X), 0, NavCell.MiddleOf(cell.Z));
        _tops.Clear();
        var soil = FindSoil(spot);
        foreach (var (collider, reach) in _solids)
        {
            if (IsOver(reach, spot, inset: surface.WalkerRadius))
                FindTops(collider, spot.WithY(reach.Max.Y), MathF.Max(soil, reach.Min.Y));
        }
        // Of floors within a step of each other, such as a rug and its boards, one stands on the highest.
        _tops.Sort();
        for (var i = _tops.Count - 1; i >= 0; i--)
        {
            if (
                cell.Tile.FloorNear(cell.Index, _tops[i], surface.WalkerHeight / 2) < 0
                && HasRoom(spot.WithY(_tops[i]))
            )
                cell.Tile.AddFloor(cell.Index, _tops[i]);
        }
    }

    /// <summary>Notes the terrain as a floor where it is gentle, and tells its height either way.</summary>
    float FindSoil(Vector3 spot)
    {
        var soil = float.MinValue;
        foreach (var terrain in _terrains)
        {
            if (!terrain.TryGetSurface(spot, out var height, out var normal))
                continue;
            soil = MathF.Max(soil, height);
            if (normal.Y >= _flattestWall)
                _tops.Add(height);
        }
        return soil;
    }

    void FindTops(Collider collider, Vector3 from, float lowest)
    {
        for (var storey = 0; storey < (collider.IsConvex ? 1 : MaxStoreys); storey++)
        {
            if (from.Y <= lowest || !collider.Raycast(from, Vector3.Down, out var hit, from.Y - lowest))
                return;
            if (hit.Normal.Y >= _flattestWall)
                _tops.Add(hit.Point.Y);
            from.Y = hit.Point.Y - Clearance;
        }
    }

    // The walker is tested from knee height up, so that it takes steps; this also keeps paths its radius from every wall.
    bool HasRoom(Vector3 floor)
    {
        var radius = surface.WalkerRadius;
        var (low, high) = (floor.Y + surface.StepHeight + radius, floor.Y + surface.WalkerHeight - radius);
        foreach (var (collider, reach) in _solids)
        {
            var isNear = IsOver(reach, floor, inset: 0) && reach.Max.Y > low && reach.Min.Y < high;
            // A probe of its own, as the loading thread reads tiles too.
            _probe[1] = floor.WithY(high) - floor.WithY(low);
            if (isNear && collider.Overlaps(new Convex(_probe, floor.WithY(low), radius)))
                return false;
        }
        return true;
    }

    static bool IsOver(in Bounds bounds, Vector3 spot, float inset) =>
        spot.X >= bounds.Min.X + inset
        && spot.X <= bounds.Max.X - inset
        && spot.Z >= bounds.Min.Z + inset
        && spot.Z <= bounds.Max.Z - inset;
}
