/*
 * Turns a corridor of regions into a chain of cells. Run gives each corridor tile a slice of one
 * shared array of notes, explores from the start cell, then follows CameFrom back from the cell
 * where the exploring ended. Notes and slices carry the number of the search that wrote them, so
 * nothing is wiped between runs, but each run needs a new number above zero. The next run reuses
 * the returned list.
 */
namespace Tarnwick.Engine;

/// <summary>A* over the cells of a corridor. When the goal is not in it the chain leads to the cell nearest to it.</summary>
sealed class CellSearch
{
    const float Greed = 1.6f;
    const float Diagonal = 1.4142f;

    readonly PriorityQueue<NavCell, float> _open = new();
    readonly List<NavCell> _chain = [];
    Note[] _notes = [];
    PathQuery _query;
    int _search;

    /// <summary>The cells from the start to the end, each beside the one before.</summary>
    public List<NavCell> Run(in PathQuery query, List<NavRegion> corridor, int search)
    {
        (_query, _search) = (query, search);
        MakeRoomFor(corridor);
        _chain.Clear();
        for (var cell = Explore(); cell.Tile != null; cell = NoteOn(cell).CameFrom)
            _chain.Add(cell);
        _chain.Reverse();
        return _chain;
    }

    NavCell Explore()
    {
        var nearest = _query.StartCell;
        _open.Clear();
        Reach(nearest, from: default, cost: 0);
        while (_open.TryDequeue(out var cell, out _))
        {
            if (cell == _query.GoalCell)
                return cell;
            // Reach queues a cell again when it finds a cheaper way, so leftover copies of a
            // settled cell are dropped here.
            if (NoteOn(cell).IsSettled)
                continue;
            NoteOn(cell).IsSettled = true;
            if (CellsToGoal(cell) < CellsToGoal(nearest))
                nearest = cell;
            ReachAround(cell);
        }
        return nearest;
    }

    void ReachAround(NavCell cell)
    {
        var cost = NoteOn(cell).Cost;
        // Turning a side by (-dz, dx) gives the next one: side (1, 0) also tries the diagonal (1,
        // 1), so four sides cover all four diagonals.
        for (var side = 0; side < NavCell.Sides.Length; side++)
        {
            var (dx, dz) = NavCell.Sides[side];
            if (!TryStep(cell, dx, dz, out var straight))
                continue;
            Reach(straight, cell, cost + 1);
            // A diagonal step needs both ways round its corner to be free.
            if (TryStep(straight, -dz, dx, out var diagonal) && TryStep(cell, -dz, dx, out _))
                Reach(diagonal, cell, cost + Diagonal);
        }
    }

    /// <summary>
    /// The corridor mark outlives its search, so the number is checked too. Passing both means that
    /// the cell's tile has a slice of notes.
    /// </summary>
    bool TryStep(NavCell from, int dx, int dz, out NavCell to) =>
        _query.Grid.TryStep(from, dx, dz, _query.ThroughObstacles, out to)
        && to.Region is { IsInCorridor: true } region
        && region.Search == _search;

    void Reach(NavCell cell, NavCell from, float cost)
    {
        ref var note = ref NoteOn(cell);
        if (note.Search == _search && (note.IsSettled || note.Cost <= cost))
            return;
        note = new Note
        {
            Search = _search,
            Cost = cost,
            CameFrom = from,
        };
        _open.Enqueue(cell, cost + Greed * CellsToGoal(cell));
    }

    float CellsToGoal(NavCell cell) => Vector3.Distance(cell.Position, _query.Goal) / NavTile.CellMetres;

    ref Note NoteOn(NavCell cell) => ref _notes[cell.Tile.NotesOffset + cell.Index];

    void MakeRoomFor(List<NavRegion> corridor)
    {
        var count = 0;
        foreach (var region in corridor)
        {
            // Regions may share a tile, which gets one slice for all its floors: tiles of 256 and
            // 512 heights start at 0 and 256.
            if (region.Tile.Search == _search)
                continue;
            (region.Tile.Search, region.Tile.NotesOffset) = (_search, count);
            count += region.Tile.Heights.Length;
        }
        if (_notes.Length < count)
            _notes = new Note[count * 2];
    }

    struct Note
    {
        public int Search;
        public float Cost;
        public NavCell CameFrom;
        public bool IsSettled;
    }
}
