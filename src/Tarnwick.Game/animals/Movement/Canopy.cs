namespace Tarnwick.Game;

/// <summary>The crowns of a scene's trees, so that a bird on the wing rises over them instead of through them.</summary>
sealed class Canopy : Component
{
    const float CellMetres = 8;
    const float ClearanceMetres = 1.5f;
    const float StepMetres = 1;

    /// <summary>Above the line of flight; a longer way round would be a flight elsewhere.</summary>
    const float HighestArcMetres = 30;

    readonly Dictionary<(int, int), List<Crown>> _cells = [];

    public static Canopy? Current { get; private set; }

    protected override void WhenCreated() => Current = this;

    protected override void WhenDestroyed()
    {
        if (Current == this)
            Current = null;
    }

    /// <summary>A crown of this radius round the trunk, up to the treetop.</summary>
    public void Add(Vector3 foot, float radius, float top)
    {
        var crown = new Crown(new(foot.X, foot.Z), radius, top);
        var (west, south) = Cell(crown.Middle - new Vector2(radius));
        var (east, north) = Cell(crown.Middle + new Vector2(radius));
        for (int x = west; x <= east; x++)
        for (int z = south; z <= north; z++)
        {
            if (!_cells.TryGetValue((x, z), out var crowns))
                _cells[(x, z)] = crowns = [];
            crowns.Add(crown);
        }
    }

    /// <summary>
    /// The height of an arc, at its middle and over the straight line, that carries a bird over every crown between
    /// the two points; the crowns it leaves from or alights in are its own business.
    /// </summary>
    public float ArcOver(Vector3 from, Vector3 to, float height)
    {
        Vector2 start = new(from.X, from.Z),
            end = new(to.X, to.Z);
        int steps = (int)(Vector2.Distance(start, end) / StepMetres);
        float needed = height;
        for (int step = 1; step < steps; step++)
        {
            float t = step / (float)steps;
            var flat = Vector2.Lerp(start, end, t);
            if (!_cells.TryGetValue(Cell(flat), out var crowns))
                continue;
            float line = Maths.Lerp(from.Y, to.Y, t);
            foreach (var crown in crowns)
                if (crown.Covers(flat) && !crown.Covers(start) && !crown.Covers(end))
                    needed = MathF.Max(needed, (crown.Top + ClearanceMetres - line) / (4 * t * (1 - t)));
        }
        return MathF.Max(height, MathF.Min(needed, HighestArcMetres));
    }

    static (int, int) Cell(Vector2 at) => ((int)MathF.Floor(at.X / CellMetres), (int)MathF.Floor(at.Y / CellMetres));

    readonly record struct Crown(Vector2 Middle, float Radius, float Top)
    {
        public bool Covers(Vector2 at) => Vector2.DistanceSquared(at, Middle) < Radius * Radius;
    }
}
