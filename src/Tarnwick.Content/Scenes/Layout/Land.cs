/*
 * Shapes the ground as a grid of heights, and keeps two more grids over the same corners: the
 * distance to the outline and how trodden the snow is. Hills, level ground, lakes and cliffs
 * rewrite the heights that earlier calls left, so their order decides the result. Trails and lakes
 * are also kept as lists, from which LandMeshes draws ruts and ice. The constructor gives the
 * place its ground heights at once, but leaves the meshes to FinishLayout, when the shaping is
 * over.
 */
namespace Tarnwick.Content;

/// <summary>
/// The ground of an outdoor place. Shape it first (hills, trails, level ground, lakes), then <see cref="Enclose"/> it,
/// and only then stand things on it. What grows is added last, on whatever ground is left.
/// </summary>
sealed class Land
{
    const float CellMetres = 2;
    const float CliffWidth = 3.5f;

    readonly Place _place;
    readonly Vector2[] _outline;
    /// <summary>
    /// Filled once in the constructor, since each value needs a walk along the whole outline.
    /// </summary>
    readonly float[,] _beyond;
    readonly float[,] _trodden;

    /// <param name="roll">Metres by which the ground rises and falls by itself.</param>
    /// <param name="outline">The edge of where the player can walk.</param>
    public Land(Place place, int size, float roll, Spot[] outline)
    {
        _place = place;
        _outline = Array.ConvertAll(outline, corner => corner.OnMap);
        Map = new((int)(size / CellMetres), CellMetres);
        _beyond = new float[Map.Cells + 1, Map.Cells + 1];
        _trodden = new float[Map.Cells + 1, Map.Cells + 1];
        Map.ForEachNear(
            Vector2.Zero,
            Map.HalfSize,
            (x, z) => _beyond[x, z] = SignedDistanceToOutline(Map.PointOf(x, z))
        );

        Map.Reshape(
            (point, _) => roll * Noise.Layered(point / 55, 3, Seed) + 0.22f * Noise.Layered(point / 6, 2, Seed + 9)
        );
        // A spot without a height is resolved against the heights of that moment, so an object
        // stood before a later reshaping keeps its old height.
        place.GroundHeight = Map.HeightAt;
        place.Finally(() => LandMeshes.Add(place, this));
    }

    public HeightMap Map { get; }

    public IReadOnlyList<Vector2> Outline => _outline;

    public List<(Vector2[] Line, float Gauge)> Tracks { get; } = [];

    public List<(Vector3 Centre, Vector2 Radii)> Lakes { get; } = [];

    public int Seed => 17 * (int)_place.Name;

    /// <summary>Metres outside the outline; negative within it.</summary>
    public float Beyond(Vector2 point) => Sample(_beyond, point);

    /// <summary>1 in the middle of a trail, 0 on fresh snow.</summary>
    public float Trodden(Vector2 point) => Sample(_trodden, point);

    public bool IsIce(Vector2 point) =>
        Lakes.Exists(lake =>
            Reach(point, lake.Centre.XZ, lake.Radii) < 1.15f && Map.HeightAt(point) < lake.Centre.Y + 0.1f
        );

    public void Hill(Spot at, float radius, float height) =>
        Map.Reshape(
            at.OnMap,
            radius,
            (point, ground) => ground + height * Maths.SmoothStep(radius, 0, Vector2.Distance(point, at.OnMap))
        );

    /// <summary>Flat ground for building on. Nothing grows there.</summary>
    public void Level(Spot at, float radius, float bank = 10)
    {
        // Read before the reshaping, which changes the ground under the spot. With radius 8 and
        // bank 10 the ground is flat to 10 m, one cell past the radius, and back to its old height
        // at 20 m. Only the 8 m are claimed, so the bank can still be planted.
        var level = _place.Resolve(at).Y;
        Map.Reshape(
            at.OnMap,
            radius + bank + CellMetres,
            (point, ground) =>
                float.Lerp(
                    level,
                    ground,
                    Maths.SmoothStep(0, bank, Vector2.Distance(point, at.OnMap) - radius - CellMetres)
                )
        );
        _place.Claim(at, radius);
    }

    public void Lake(Spot at, float eastWest, float northSouth)
    {
        var (centre, radii) = (_place.Resolve(at), new Vector2(eastWest, northSouth));
        Lakes.Add((centre, radii));
        Map.Reshape(
            centre.XZ,
            1.8f * MathF.Max(eastWest, northSouth),
            (point, ground) =>
            {
                var reach =
                    Reach(point, centre.XZ, radii) + 0.11f * Noise.Layered(point / (0.4f * northSouth), 2, Seed + 3);
                // The bed crosses the lake's level at reach 1. With northSouth 20, reach 0.5 gives
                // -1.6, held to -0.6, and reach 1.1 gives 0.32 above.
                var bed = centre.Y + Maths.Clamp((reach - 1) * northSouth * 0.16f, -0.6f, 0.6f);
                return float.Lerp(bed, ground, Maths.SmoothStep(1.22f, 1.7f, reach));
            }
        );
    }

    /// <summary>A sledge track, with marker poles to follow in the dark.</summary>
    public void Trail(params Spot[] through) => Tread(through, width: 2.6f, gauge: 0.55f);

    public void Road(params Spot[] through) => Tread(through, width: 4.6f, gauge: 1.7f);

    /// <summary>Packed snow without tracks: a yard, a runway.</summary>
    public void Clear(Spot from, Spot to, float width)
    {
        Map.ForEachNear(
            (from.OnMap + to.OnMap) / 2,
            Vector2.Distance(from.OnMap, to.OnMap) / 2 + width,
            (x, z) => Pack(x, z, DistanceToSegment(Map.PointOf(x, z), from.OnMap, to.OnMap), width)
        );
    }

    /// <summary>Raises cliffs along the outline, and wooded slopes behind them.</summary>
    /// <param name="drops">Where this is 1 the ground falls away instead.</param>
    public void Enclose(float cliff = 11, float slopes = 55, Func<Vector2, float>? drops = null)
    {
        Map.Reshape(
            (point, ground) =>
            {
                var beyond = Beyond(point);
                if (beyond <= 0)
                    return ground;
                var ruggedness = Noise.Layered(point / 30, 3, Seed + 5);
                var ledge = 8 + 4 * Noise.Smooth(point.X / 17, point.Y / 17, Seed + 7);
                // Two steps with a ledge between them: at ruggedness 0 and a cliff of 11, the
                // first rises to 9.68 m at 3.5 m out, and the second brings the face to 15.73 m.
                var steps =
                    0.8f * Maths.SmoothStep(0, CliffWidth, beyond)
                    + 0.5f * Maths.SmoothStep(0, CliffWidth, beyond - ledge);
                var face = cliff * (1.1f + 0.3f * ruggedness) * steps;
                var ridge = 1 - MathF.Abs(Noise.Layered(point / 90, 3, Seed + 6));
                var rise = face + slopes * ridge * Maths.SmoothStep(CliffWidth, 110, beyond);
                // The same steps turned downwards, then a long descent: at ruggedness 0, a face of
                // 15.73 m gives -25.2 - 70, about 95 m down from 70 m out.
                var fall = -1.6f * face - (70 + 9 * ruggedness) * Maths.SmoothStep(0, 70, beyond);
                return ground + float.Lerp(rise, fall, drops?.Invoke(point) ?? 0);
            }
        );
        _place.Bounds = _outline
            .Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.AtHeight(Map.HeightAt(corner))))
            .Expanded(25);
    }

    static float Reach(Vector2 point, Vector2 centre, Vector2 radii) => ((point - centre) / radii).Length();

    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        // The floor under the divisor covers a segment of no length, which then gives the distance
        // to its one point.
        var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-6f));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    float Sample(float[,] grid, Vector2 point)
    {
        var (x, z) = Map.IndexOf(point + new Vector2(CellMetres / 2));
        return grid[x, z];
    }

    void Tread(Spot[] through, float width, float gauge)
    {
        const float Step = 0.8f;
        var spline = new Spline(Array.ConvertAll(through, spot => spot.OnMap.AtHeight(0)));
        var length = 0d;
        for (var i = 1; i < through.Length; i++)
            length += Vector2.Distance(through[i - 1].OnMap, through[i].OnMap);
        // About one point every 0.8 m, counted along the straight lines between the spots: 80 m
        // gives 100.
        var line = Array.ConvertAll(spline.Sample((int)((float)length / Step)), point => point.XZ);
        Tracks.Add((line, gauge));
        foreach (var point in line)
            Map.ForEachNear(point, width, (x, z) => Pack(x, z, Vector2.Distance(Map.PointOf(x, z), point), width));
    }

    /// <summary>
    /// The larger value wins, so neither the next point of the line nor a crossing trail wipes out
    /// what is already packed. A trail 2.6 m wide is fully packed within 0.4 m of its middle and
    /// fades towards 2.7 m.
    /// </summary>
    void Pack(int x, int z, float distance, float width) =>
        _trodden[x, z] = MathF.Max(_trodden[x, z], Maths.SmoothStep(width / 2 + 1.4f, width / 2 - 0.9f, distance));

    float SignedDistanceToOutline(Vector2 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        // Starting from the last corner closes the outline. Each edge crossed by a line from the
        // point towards +X flips the answer, so an odd number means inside. The first test also
        // rules out edges of constant Y, which would divide by zero.
        for (int i = 0, last = _outline.Length - 1; i < _outline.Length; last = i++)
        {
            var (a, b) = (_outline[last], _outline[i]);
            nearest = MathF.Min(nearest, DistanceToSegment(point, a, b));
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }
        return isInside ? -nearest : nearest;
    }
}
