/*
 * Fills a cleared path with the points of a way. A clear straight line needs no search; otherwise
 * both searches run under one number, and the cells they yield are thinned to those where the way
 * must bend.
 */
namespace Tarnwick.Engine;

/// <summary>Finds a corridor of regions, then a chain of cells within it, then pulls the chain taut.</summary>
sealed class PathFinder
{
    /// <summary>Cells skipped at a time while looking for the farthest one in plain sight.</summary>
    const int SightStride = 6;

    readonly CorridorSearch _corridor = new();
    readonly CellSearch _cells = new();
    int _searchNumber;

    public void Find(in PathQuery query, NavPath path)
    {
        path.Status = NavPathStatus.Complete;
        path.Points.Add(query.Start);
        if (query.IsClear(query.StartCell, query.Start, query.GoalCell, query.Goal))
        {
            path.Points.Add(query.Goal);
            return;
        }
        // Counting starts at 1, as notes never written hold 0 and would pass for this search's
        // own.
        var corridor = _corridor.Run(query, ++_searchNumber);
        var chain = _cells.Run(query, corridor, _searchNumber);
        if (chain[^1] != query.GoalCell)
            path.Status = NavPathStatus.Partial;
        PullTaut(query, chain, path);
    }

    static void PullTaut(in PathQuery query, List<NavCell> chain, NavPath path)
    {
        for (var anchor = 0; anchor < chain.Count - 1; )
        {
            anchor = FarthestInSight(query, chain, anchor, path.Points[^1]);
            path.Points.Add(chain[anchor].Position);
        }
        // The last point is so far the middle of the goal's cell. A partial path keeps the middle
        // of the cell it got to.
        if (path.Status == NavPathStatus.Complete && path.Points.Count > 1)
            path.Points[^1] = query.Goal;
    }

    static int FarthestInSight(in PathQuery query, List<NavCell> chain, int anchor, Vector3 from)
    {
        var seen = anchor + 1;
        // The stride doubles until a first miss, then only shrinks. With sight up to 14 from
        // anchor 0 it tries 7, 19, 12, 17, 14, 16 and 15, and returns 14.
        for (var stride = SightStride; stride > 0 && seen < chain.Count - 1; )
        {
            var next = Math.Min(seen + stride, chain.Count - 1);
            if (query.IsClear(chain[anchor], from, chain[next], chain[next].Position))
                (seen, stride) = (next, stride < SightStride ? stride : stride * 2);
            else
                stride = Math.Min(stride / 2, SightStride - 1);
        }
        return seen;
    }
}
