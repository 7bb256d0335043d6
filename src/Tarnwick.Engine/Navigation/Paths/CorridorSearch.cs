namespace Tarnwick.Engine;

/// <summary>A* over regions. When the goal is out of reach the corridor leads to the region nearest to it.</summary>
sealed class CorridorSearch
{
    /// <summary>
    /// Regions join along the axes only, so a diagonal costs up to 1.41 times its length. Weighting the estimate beyond
    /// that keeps the search narrow, and every region it does not visit is a tile that need not be sampled.
    /// </summary>
    const float Greed = 1.5f;

    readonly PriorityQueue<NavRegion, float> _open = new();
    readonly List<NavRegion> _corridor = [];

    public List<NavRegion> Run(in PathQuery query, int search)
    {
        _corridor.Clear();
        for (var region = Explore(query, search); region != null; region = region.CameFrom)
        {
            region.IsInCorridor = true;
            _corridor.Add(region);
        }
        return _corridor;
    }

    NavRegion? Explore(in PathQuery query, int search)
    {
        var longest = Greed * Vector3.Distance(query.Start, query.Goal) + query.MaxDetour;
        var nearest = query.StartCell.Region;
        _open.Clear();
        Reach(nearest, from: null, cost: 0, estimate: 0, search);
        while (_open.TryDequeue(out var region, out _))
        {
            if (region == query.GoalCell.Region)
                return region;
            if (region.IsSettled)
                continue;
            region.IsSettled = true;
            if (
                Vector3.DistanceSquared(region.Middle, query.Goal) < Vector3.DistanceSquared(nearest.Middle, query.Goal)
            )
                nearest = region;
            foreach (var next in query.Grid.NeighboursOf(region))
            {
                var cost = region.Cost + Vector3.Distance(region.Middle, next.Middle);
                var left = Vector3.Distance(next.Middle, query.Goal);
                var isBetter = next.Search != search || (!next.IsSettled && cost < next.Cost);
                if (isBetter && cost + left <= longest && (query.ThroughObstacles || !next.IsObstructed))
                    Reach(next, region, cost, left * Greed, search);
            }
        }
        return nearest;
    }

    void Reach(NavRegion region, NavRegion? from, float cost, float estimate, int search)
    {
        (region.Search, region.Cost, region.CameFrom) = (search, cost, from);
        region.IsSettled = region.IsInCorridor = false;
        _open.Enqueue(region, cost + estimate);
    }
}
