/*
 * Scatters trees, crags, undergrowth, pickups and ore rocks over the ground that trails, ice and
 * earlier claims leave open. Strew and Grow hand their work to place.Finally, while Tree, Crag and
 * Boulder act when called. The claims kept by place tie the steps together: Strew and Rock make
 * them and IsFree reads them, so whatever must keep its ground has to claim it before the forest
 * is grown.
 */
namespace Tarnwick.Content;

/// <summary>What grows and lies about on the ground that a layout leaves free.</summary>
sealed class Woods(Place place, Land land)
{
    const float TreeSpacing = 6.5f;
    const float UndergrowthSpacing = 3.6f;
    const float TreesBeyondOutline = 75;

    readonly Dictionary<Mesh, Scatter> _scatters = [];

    /// <summary>
    /// Each read draws a new number from 0 up to but not including 1, so two uses in one expression
    /// differ, and an added read shifts the draws after it.
    /// </summary>
    float Chance => place.Random.NextSingle();

    /// <summary>Places something so many times on open ground round a spot.</summary>
    public void Strew(int count, Spot around, float radius, Action<Spot> put, float room = 1.2f) =>
        place.Finally(() =>
        {
            // Sixty tries are allowed for each thing wanted, so a count of 10 gives up after 600;
            // on crowded ground fewer are placed, without an error.
            for (int placed = 0, tries = 0; placed < count && tries < count * 60; tries++)
            {
                // The square root spreads points evenly over the disc: a draw of 0.25 gives half
                // the radius, which encloses a quarter of the area. Without it they would crowd
                // the middle.
                var point =
                    around.OnMap
                    + (Quaternion.Euler(0, Chance * 360, 0) * Vector3.Forward).XZ * radius * MathF.Sqrt(Chance);
                // Beyond is negative within the outline, so this keeps 5 units in from the edge.
                if (land.Beyond(point) > -5 || !IsFree(point, room, flatness: 0.93f))
                    continue;
                put(point);
                place.Claim(point, room);
                placed++;
            }
        });

    public void Pickups(Item item, int count, Spot around, float radius) =>
        Strew(count, around, radius, at => place.Pickup(item, at), room: 0.8f);

    public void Rocks(Ore ore, int count, Spot around, float radius) =>
        Strew(count, around, radius, at => place.MineableRock(ore, at), room: 2);

    /// <summary>Fills the rest with forest. Call it after everything that is strewn.</summary>
    /// <param name="density">From 0, bare, to 1, a tree on every free patch.</param>
    /// <param name="fellable">The share of the trees within reach that are young enough for an axe.</param>
    /// <param name="kinds">The old trees; they grow in stands.</param>
    public void Grow(float density, float fellable, TreeKind[] kinds, float size = 1) =>
        place.Finally(() =>
        {
            // Crags go first because they claim their ground, which poles and trees then avoid.
            LineTheCliffs();
            MarkTheTrails();
            // At density 0.7 the chance runs from about 0.1 in a clearing to 0.98 in a thicket,
            // and is 0.56 beyond the outline.
            foreach (var point in Grid(TreeSpacing))
                if (
                    Chance < density * Thickness(point)
                    && land.Beyond(point) < TreesBeyondOutline
                    && IsFree(point, 2.5f, flatness: 0.74f)
                )
                    PlantTree(point, fellable, kinds, size);
            foreach (var point in Grid(UndergrowthSpacing))
                if (land.Beyond(point) < 0 && IsFree(point, 0.5f, flatness: 0.85f))
                    PlantUndergrowth(point);
                else if (
                    land.Beyond(point) < 0
                    && land.Trodden(point) < 0.1f
                    && !land.IsIce(point)
                    && !IsBuiltOn(point)
                )
                    PlantStubble(point);
        });

    /// <summary>An old tree, which no axe will fell.</summary>
    public void Tree(TreeKind kind, Spot at, float scale = 1)
    {
        var model = NatureModels.Tree(kind, place.Random.Next(NatureModels.Variants));
        var foot = place.Resolve(at);
        ScatterOf(model.Mesh, NatureModels.Swaying, model.Levels).Place(foot, Chance * 360, scale);
        place.Crown(foot, model, scale);
        // Further out than this a tree is only drawn, with no object or collider of its own.
        if (land.Beyond(at.OnMap) > 1)
            return;
        var trunk = place.Add("Old tree", at);
        trunk.Layer = Layers.Breakable;
        trunk.Add(
            new CapsuleCollider
            {
                Radius = model.TrunkRadius * scale,
                Height = 8 * scale,
                Center = Vector3.Up * 3 * scale,
            }
        );
    }

    /// <summary>
    /// Sizes are halved into a scale: width 12 and height 14 become (6, 7, 6), and Rock then claims
    /// a radius of 6.6.
    /// </summary>
    public void Crag(Spot at, float width, float height) =>
        Rock(NatureModels.Crag(place.Random.Next(NatureModels.Variants)), at, new(width / 2, height / 2, width / 2));

    public void Boulder(Spot at, float scale) =>
        Rock(NatureModels.Boulder(place.Random.Next(NatureModels.Variants)), at, new(scale));

    void Rock(Mesh mesh, Spot at, Vector3 scale)
    {
        var rock = place.Add("Rock", at, Chance * 360);
        ScatterOf(mesh, drawDistance: scale.X > 2 ? 260 : 110).Place(rock.Position, rock.Rotation, scale);
        // The distinct corners are cached per mesh and shared between rocks, so scaling must go
        // into a new array and leave them untouched.
        var hull = Cache.Get(mesh, () => mesh.Vertices.Select(vertex => vertex.Position).Distinct().ToArray());
        rock.Add(new MeshCollider { Convex = true, Vertices = Array.ConvertAll(hull, corner => corner * scale) });
        place.Claim(at, scale.X * 1.1f);
        rock.Add(new Surface { Type = SurfaceType.Stone });
    }

    void PlantTree(Vector2 point, float fellable, TreeKind[] kinds, float size)
    {
        var beyond = land.Beyond(point);
        // A strip along the outline, from 3 within to 5 beyond, stays free of trees; LineTheCliffs
        // sets its crags there.
        if (beyond is > -3 and < 5)
            return;
        if (beyond < -5 && Chance < fellable)
        {
            place.FellableTree((TreeKind)place.Random.Next((int)TreeKind.Birch + 1), point);
            return;
        }
        // Broad noise picks the kind, so neighbours tend to match, and the random part blurs the
        // borders by up to 0.25. The cap of 0.999 keeps the index in range: with three kinds it
        // gives 2, where 1 would give 3.
        var stand = Maths.Clamp(
            0.5f + 0.6f * Noise.Smooth(point.X / 45, point.Y / 45, land.Seed + 1) + 0.5f * (Chance - 0.5f),
            0,
            0.999f
        );
        Tree(
            Chance < 0.015f ? TreeKind.Snag : kinds[(int)(stand * kinds.Length)],
            point,
            size * (0.8f + 0.4f * Chance)
        );
    }

    void PlantUndergrowth(Vector2 point)
    {
        var variant = place.Random.Next(NatureModels.Variants);
        var patch = Noise.Smooth(point.X / 14, point.Y / 14, land.Seed + 2);
        var isShore =
            land.IsIce(point + new Vector2(3, 3))
            || land.IsIce(point - new Vector2(3, 3))
            || land.IsIce(point + new Vector2(-3, 3));
        // One draw is tested from the top down, so each share is the gap between limits: saplings
        // take 0.05 to 0.11, or 6 in 100. A draw of 0.25 gives a shrub where patch is -0.5, grass
        // where it is 0.3, and nothing where it is 0.
        var (mesh, seenFrom) = Chance switch
        {
            < 0.85f when isShore => (NatureModels.Reeds(variant), 70),
            < 0.05f => (NatureModels.Drift(variant), 60),
            < 0.11f => (NatureModels.Sapling(variant), 60),
            < 0.14f => (NatureModels.Juniper(variant), 50),
            < 0.34f when patch < -0.3f => (NatureModels.Shrub(variant), 45),
            < 0.7f when patch > 0.1f => (NatureModels.Grass(variant), 35),
            > 0.93f => (NatureModels.Pebbles(variant), 35),
            _ => (null, 0),
        };
        if (mesh is not null)
            ScatterOf(mesh, NatureModels.MaterialOf(mesh, variant), drawDistance: seenFrom)
                .Place(place.Resolve(point), Chance * 360, 0.7f + 0.6f * Chance);
        else if (Chance < 0.012f && IsFree(point, 2.5f, flatness: 0.85f))
            Boulder(point, 0.9f + 1.1f * Chance);
    }

    // Even cleared ground is not a bare sheet.
    void PlantStubble(Vector2 point)
    {
        if (Chance > 0.4f || land.Map.NormalAt(point).Y < 0.9f)
            return;
        var variant = place.Random.Next(NatureModels.Variants);
        var mesh = Chance < 0.7f ? NatureModels.Grass(variant) : NatureModels.Pebbles(variant);
        ScatterOf(mesh, drawDistance: 35).Place(place.Resolve(point), Chance * 360, 0.4f + 0.3f * Chance);
    }

    void LineTheCliffs()
    {
        const float Spacing = 9;
        for (var i = 0; i < land.Outline.Count; i++)
        {
            var (from, to) = (land.Outline[i], land.Outline[(i + 1) % land.Outline.Count]);
            // Steps vary from 4.5 to 13.5 units, so the crags do not stand in a regular row.
            for (var along = Chance * Spacing; along < Vector2.Distance(from, to); along += Spacing * (0.5f + Chance))
            {
                var point = from + (to - from).Normalized * along;
                var width = 4 + 5 * Chance;
                // The level part of a normal points downhill, so its opposite points up the slope.
                // If 5 units that way is still within the outline, the ground falls away outward
                // and no crag is set.
                var outward = -land.Map.NormalAt(point).XZ.Normalized;
                var isBrink = land.Beyond(point + outward * 5) < 0;
                // The height is taken at the point itself, not 1 unit up the slope where the crag
                // stands, so its base sits lower in the bank.
                if (!isBrink && IsClearOfTrails(point, width / 2 + 1) && !place.IsClaimed(point, width / 2 - 1))
                    Crag((point + outward).AtHeight(land.Map.HeightAt(point)), width, width * (0.9f + 0.8f * Chance));
            }
        }
    }

    void MarkTheTrails()
    {
        const int StepsBetweenPoles = 22;
        // Poles stand at steps 11, 33, 55 and so on; the limit keeps line[i + 1] in range, and a
        // line of 12 points or fewer gets none.
        foreach (var (line, gauge) in land.Tracks)
            for (var i = StepsBetweenPoles / 2; i < line.Length - 1; i += StepsBetweenPoles)
            {
                var ahead = (line[i + 1] - line[i]).Normalized;
                var point = line[i] + new Vector2(ahead.Y, -ahead.X) * (1.3f + gauge);
                if (!place.IsClaimed(point) && !land.IsIce(point))
                    ScatterOf(Props.MarkerPole, drawDistance: 90).Place(place.Resolve(point), Chance * 360);
            }
    }

    // Thickets and clearings, and a dense fringe on the slopes behind the cliffs.
    float Thickness(Vector2 point) =>
        land.Beyond(point) > 0
            ? 0.8f
            : 0.15f + 1.25f * Maths.SmoothStep(-0.35f, 0.35f, Noise.Layered(point / 42, 2, land.Seed + 4));

    /// <summary>
    /// The point is lifted to the height of each box's centre, so only its position on the map
    /// decides.
    /// </summary>
    bool IsBuiltOn(Vector2 point) => place.Footprints.Exists(box => box.Contains(point.AtHeight(box.Centre.Y)));

    bool IsFree(Vector2 point, float room, float flatness) =>
        IsClearOfTrails(point, room)
        && land.Map.NormalAt(point).Y > flatness
        && !land.IsIce(point)
        && !place.IsClaimed(point, room);

    /// <summary>
    /// Five samples are added up, so faint wear counts together: 0.1 at four of them makes 0.4 and
    /// refuses the spot.
    /// </summary>
    bool IsClearOfTrails(Vector2 point, float room) =>
        land.Trodden(point)
            + land.Trodden(point + new Vector2(room, 0))
            + land.Trodden(point - new Vector2(room, 0))
            + land.Trodden(point + new Vector2(0, room))
            + land.Trodden(point - new Vector2(0, room))
        < 0.3f;

    /// <summary>
    /// Points shift by up to 0.325 of the spacing each way, which is less than the margin left at
    /// the map's edge. They are made lazily, so their draws alternate with the caller's.
    /// </summary>
    IEnumerable<Vector2> Grid(float spacing)
    {
        var reach = land.Map.HalfSize - spacing;
        for (var x = -reach; x < reach; x += spacing)
        for (var z = -reach; z < reach; z += spacing)
            yield return new Vector2(x, z) + new Vector2(Chance - 0.5f, Chance - 0.5f) * spacing * 0.65f;
    }

    /// <summary>
    /// Keeps one Scatter per mesh. The first call for a mesh fixes its material, levels and draw
    /// distance; later calls get the same one and their other arguments are ignored.
    /// </summary>
    Scatter ScatterOf(
        Mesh mesh,
        Material? material = null,
        DetailLevel[]? levels = null,
        float drawDistance = float.PositiveInfinity
    )
    {
        if (!_scatters.TryGetValue(mesh, out var scatter))
            _scatters[mesh] = scatter = place.Root.Add(
                new Scatter
                {
                    Mesh = mesh,
                    Material = material ?? Material.Default,
                    Levels = levels ?? [],
                    DrawDistance = drawDistance,
                    CastsShadows = drawDistance > 45,
                }
            );
        return scatter;
    }
}
