/*
 * Keeps the surface as a flat array of tiles, each read when a lookup first touches it, so even a
 * simple question may cost a sampling. Lookups by position go through TryFloor to TileAt, and
 * steps, walks, slopes and links between regions are built on TryStep. A failed floor lookup
 * leaves a default cell, whose null Tile tells TryNearest that nothing was found. Invalidate
 * empties slots, and the next lookup fills them again.
 */
namespace Tarnwick.Engine;

/// <summary>The tiles of a <see cref="NavSurface"/>, sampled on demand, and the ways to move over their cells.</summary>
sealed class NavGrid
{
    readonly NavSurface _surface;
    readonly TileSampler _sampler;
    readonly GroundForecast? _forecast;
    readonly NavTile?[] _tiles;
    readonly int _firstX;
    readonly int _firstZ;
    readonly int _columns;
    readonly int _rows;
    readonly float _step;

    public NavGrid(NavSurface surface, TileSampler sampler, GroundForecast? forecast = null)
    {
        _surface = surface;
        (_sampler, _forecast) = (sampler, forecast);
        _step = surface.StepHeight;
        (_firstX, _firstZ) = (TileOf(surface.Area.Min.X), TileOf(surface.Area.Min.Z));
        (_columns, _rows) = (TileOf(surface.Area.Max.X) - _firstX + 1, TileOf(surface.Area.Max.Z) - _firstZ + 1);
        _tiles = new NavTile?[_columns * _rows];
    }

    public void Invalidate(Bounds bounds)
    {
        // A collider affects floors up to a walker's radius away, so tiles it does not touch
        // itself may be out of date too.
        var margin = new Vector3(_surface.WalkerRadius + NavTile.CellMetres);
        var (min, max) = (bounds.Min - margin, bounds.Max + margin);
        var (fromX, toX, fromZ, toZ) = (TileOf(min.X), TileOf(max.X), TileOf(min.Z), TileOf(max.Z));
        for (var z = Math.Max(fromZ - 1, _firstZ); z <= Math.Min(toZ + 1, _firstZ + _rows - 1); z++)
        for (var x = Math.Max(fromX - 1, _firstX); x <= Math.Min(toX + 1, _firstX + _columns - 1); x++)
        {
            ref var tile = ref _tiles[(z - _firstZ) * _columns + x - _firstX];
            if (x >= fromX && x <= toX && z >= fromZ && z <= toZ)
                tile = null;
            // Tiles one beyond the range keep their floors but forget their links, which may lead
            // to regions of the dropped tiles.
            tile?.Regions.ForEach(region => region.Neighbours = null);
        }
    }

    /// <summary>The floor straight under or over a point, within a step.</summary>
    public bool TryLocate(Vector3 point, bool throughObstacles, out NavCell cell) =>
        TryFloor(NavCell.At(point.X), NavCell.At(point.Z), point.Y, throughObstacles, out cell);

    public bool TryStep(NavCell from, int dx, int dz, bool throughObstacles, out NavCell to) =>
        TryFloor(from.X + dx, from.Z + dz, from.Height, throughObstacles, out to);

    /// <summary>Walks a straight line from a point in a cell; false when something is in the way.</summary>
    public bool TryWalk(NavCell cell, Vector3 from, Vector3 to, bool throughObstacles, out NavCell end)
    {
        // Goes from cell to cell, crossing one border at a time, so a corner is passed by two side
        // steps. Only the column of the target ends the walk; the caller must compare the end cell
        // to learn whether it is the right storey.
        var (lastX, lastZ) = (NavCell.At(to.X), NavCell.At(to.Z));
        var (stepX, stepZ) = (Math.Sign(lastX - cell.X), Math.Sign(lastZ - cell.Z));
        var (strideX, nextX) = Crossings(cell.X, from.X, to.X, stepX);
        var (strideZ, nextZ) = Crossings(cell.Z, from.Z, to.Z, stepZ);
        end = cell;
        while (end.X != lastX || end.Z != lastZ)
        {
            // An axis that has reached its last cell is left alone, so rounding in the shares
            // cannot carry the walk past the target.
            var goesAlongX = end.Z == lastZ || (end.X != lastX && nextX < nextZ);
            if (!TryStep(end, goesAlongX ? stepX : 0, goesAlongX ? 0 : stepZ, throughObstacles, out end))
                return false;
            if (goesAlongX)
                nextX += strideX;
            else
                nextZ += strideZ;
        }
        return true;
    }

    /// <summary>A point of a cell, at the height of the ground's slope through it.</summary>
    public Vector3 OnGround(NavCell cell, Vector3 point)
    {
        // In cells from the middle, so -0.5 to 0.5 for a point inside. At an offset of 0.4, a
        // neighbour 0.2 m higher adds 0.08 m; a side without a floor in reach counts as level.
        var offset = (point - cell.Position) / NavTile.CellMetres;
        var height = cell.Height;
        if (TryStep(cell, Math.Sign(offset.X), 0, throughObstacles: true, out var beside))
            height += (beside.Height - cell.Height) * MathF.Abs(offset.X);
        if (TryStep(cell, 0, Math.Sign(offset.Z), throughObstacles: true, out var ahead))
            height += (ahead.Height - cell.Height) * MathF.Abs(offset.Z);
        return point.WithY(height);
    }

    public bool TryNearest(Vector3 point, float radius, bool throughObstacles, out NavCell cell, out Vector3 nearest)
    {
        // A floor within a step of the point wins at once, whatever the radius.
        if (TryLocate(point, throughObstacles, out cell))
        {
            nearest = OnGround(cell, point);
            return true;
        }
        var best = radius * radius;
        var (middleX, middleZ) = (TileOf(point.X), TileOf(point.Z));
        // Searches square rings of tiles outwards, and best shrinks with each nearer cell, so the
        // loop ends once a ring cannot hold a nearer one. With a radius of 3 m and tiles of 4 m,
        // rings 0 and 1 are visited. Between its first and last rows dx jumps from one edge of the
        // ring to the other.
        for (var ring = 0; (ring - 1) * NavTile.Metres < MathF.Sqrt(best); ring++)
        for (var dz = -ring; dz <= ring; dz++)
        for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
            SearchTile(middleX + dx, middleZ + dz, point, throughObstacles, ref best, ref cell);

        if (cell.Tile == null)
        {
            nearest = Vector3.Zero;
            return false;
        }
        // The cell may share the point's column yet lie more than a step above or below; the point
        // then keeps its X and Z.
        var isRightAbove = cell.X == NavCell.At(point.X) && cell.Z == NavCell.At(point.Z);
        nearest = isRightAbove ? OnGround(cell, point) : cell.Position;
        return true;
    }

    public List<NavRegion> NeighboursOf(NavRegion region)
    {
        // Link fills the lists of all the tile's regions at once, so the list is there afterwards.
        if (region.Neighbours == null)
            Link(region.Tile);
        return region.Neighbours!;
    }

    void Link(NavTile tile)
    {
        tile.Regions.ForEach(region => region.Neighbours = new List<NavRegion>(NavCell.Sides.Length));
        for (var index = 0; index < tile.Heights.Length; index++)
        {
            var cell = new NavCell(tile, index);
            // Adding 1 and masking turns column 15 into 0 and column 0 into 1, so only cells off
            // the edge exceed 1. They touch no other tile, and have nothing to link when the tile
            // is a single region.
            var isInner = (cell.X + 1 & NavTile.Side - 1) > 1 && (cell.Z + 1 & NavTile.Side - 1) > 1;
            if (float.IsNaN(cell.Height) || (isInner && tile.Regions.Count == 1))
                continue;
            var neighbours = cell.Region.Neighbours!;
            foreach (var (dx, dz) in NavCell.Sides)
            {
                // Links ignore obstacles; the corridor search leaves out obstructed regions itself
                // when it must.
                if (
                    TryStep(cell, dx, dz, throughObstacles: true, out var to)
                    && to.Region != cell.Region
                    && !neighbours.Contains(to.Region)
                )
                    neighbours.Add(to.Region);
            }
        }
    }

    void SearchTile(int x, int z, Vector3 point, bool throughObstacles, ref float best, ref NavCell nearest)
    {
        var corner = new Vector3(x * NavTile.Metres, point.Y, z * NavTile.Metres);
        var closest = Vector3.Clamp(point, corner, corner + new Vector3(NavTile.Metres));
        // Only the distance on the plane counts here, and it is tested first so that a tile out of
        // reach is not sampled.
        if (Vector3.DistanceSquared(point, closest) > best || TileAt(x, z) is not { } tile)
            return;
        for (var index = 0; index < tile.Heights.Length; index++)
        {
            var cell = new NavCell(tile, index);
            var distance = Vector3.DistanceSquared(cell.Position, point);
            // A missing floor has a NaN height, so its distance fails this test before its region
            // is looked up.
            if (distance <= best && (throughObstacles || !cell.Region.IsObstructed))
                (best, nearest) = (distance, cell);
        }
    }

    bool TryFloor(int x, int z, float height, bool throughObstacles, out NavCell cell)
    {
        var tile = TileAt(x >> NavTile.Shift, z >> NavTile.Shift);
        var index = tile?.FloorNear(NavTile.IndexOf(x, z), height, _step) ?? -1;
        cell = new NavCell(tile!, index);
        // The index goes first: outside the grid the cell has no tile to ask for a region.
        if (index >= 0 && (throughObstacles || !cell.Region.IsObstructed))
            return true;
        cell = default;
        return false;
    }

    /// <summary>
    /// As unsigned numbers, places before the first tile become huge and fail the same test as
    /// those past the last.
    /// </summary>
    NavTile? TileAt(int x, int z) =>
        (uint)(x - _firstX) < _columns && (uint)(z - _firstZ) < _rows
            ? _tiles[(z - _firstZ) * _columns + x - _firstX] ??=
                _forecast?.Take(x, z, _sampler) ?? _sampler.Sample(x, z)
            : null;

    /// <summary>The tiles read so far.</summary>
    public IEnumerable<NavTile> Sampled => _tiles.OfType<NavTile>();

    /// <summary>
    /// The shift rounds down as At does: -0.1 m is cell -1 and tile -1, not 0.
    /// </summary>
    static int TileOf(float metres) => NavCell.At(metres) >> NavTile.Shift;

    /// <summary>Along one axis, as shares of the line: the gap between cell borders, and where the first one is met.</summary>
    static (float Stride, float First) Crossings(int cell, float from, float to, int step)
    {
        // An infinite share keeps TryWalk from choosing an axis that has no border to cross.
        if (step == 0)
            return (0, float.PositiveInfinity);
        // The border ahead is the cell's far side going up and its near side going down. From 0.1
        // to 1.1 m in cell 0, the first is met at 0.15 of the line and the others follow every
        // 0.25.
        var border = (cell + (step > 0 ? 1 : 0)) * NavTile.CellMetres;
        return (NavTile.CellMetres / MathF.Abs(to - from), (border - from) / (to - from));
    }
}
