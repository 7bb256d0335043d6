/*
 * Cuts the height grid into square patches, each with coarser versions, and adds the collider, the
 * ruts, the lake ice and the mountain backdrop. Land registers Add to run in FinishLayout, so
 * heights, tracks and lakes must be final by then. The patches are computed in parallel from the
 * land, which that work only reads; the scene objects are then made one after another on the
 * calling thread.
 */
using Parallel = System.Threading.Tasks.Parallel;

namespace Tarnwick.Content;

/// <summary>Turns finished <see cref="Land"/> into what is seen and walked on.</summary>
static class LandMeshes
{
    /// <summary>
    /// 32 m a side. It is a multiple of 4, the coarsest stride that PatchAt asks for, so each
    /// stride divides a patch evenly.
    /// </summary>
    const int PatchCells = 16;
    const float BareRockBelowNormalY = 0.6f;

    static readonly Material Snow = new() { IsSnow = true };
    static readonly Material Ice = new() { Gloss = 0.55f };
    static readonly Color PackedSnow = Color.Hex(0xE3E9F7);
    static readonly Color ColdRock = Color.Hex(0x6A728A);
    static readonly Color WarmRock = Color.Hex(0xA09A9C);
    static readonly Color Rut = Color.Hex(0xC3CFE8);

    public static void Add(Place place, Land land)
    {
        var map = land.Map;
        var ground = place.Add("Ground", (-map.HalfSize, 0, -map.HalfSize));
        ground.Layer = Layers.Ground;
        ground.Add(new HeightFieldCollider { Heights = map.Heights, CellSize = map.CellSize });

        var visible = place.Add("Landscape", Vector3.Zero);
        var across = (map.Cells + PatchCells - 1) / PatchCells;
        var patches = new (Mesh Mesh, DetailLevel[] Levels)[across * across];
        // Each turn writes its own slot, so no lock is needed and the order stays fixed. With 13
        // patches across, number 30 is row 2, column 4, and starts at cell (32, 64).
        Parallel.For(
            0,
            patches.Length,
            number => patches[number] = PatchAt(land, number / across * PatchCells, number % across * PatchCells)
        );
        foreach (var (mesh, levels) in patches)
            visible.Show(mesh, Snow).Levels = levels;
        foreach (var (line, gauge) in land.Tracks)
            AddRuts(visible, land, line, gauge);
        // The ice reaches past the lake's ellipse so that its edge runs in under the rising bank.
        foreach (var (centre, radii) in land.Lakes)
            AddIce(place.Add("Ice", centre), radii * 1.16f);
        foreach (var piece in MountainModel.Pieces)
            visible.Add(
                new MeshRenderer
                {
                    Mesh = piece,
                    IsBackdrop = true,
                    CastsShadows = false,
                }
            );
    }

    static (Mesh Mesh, DetailLevel[] Levels) PatchAt(Land land, int x, int z)
    {
        // Nobody comes near the ground far behind the cliffs.
        var isRemote = land.Beyond(land.Map.PointOf(x + PatchCells / 2, z + PatchCells / 2)) > 45;
        return isRemote ? (At(2), [new(At(4), 120)]) : (At(1), [new(At(2), 70), new(At(4), 170)]);

        Mesh At(int stride) => land.Map.Patch(x, z, PatchCells, stride, (corner, face) => Paint(land, corner, face));
    }

    /// <summary>
    /// Rock or snow is decided at the face's centre, which gives the whole face one answer; the
    /// packing is read at the corner, so trails fade across a face.
    /// </summary>
    static Color Paint(Land land, Vector3 corner, Facet face)
    {
        var centre = face.Centre;
        var chance = Noise.Cell((int)(centre.X * 3), (int)(centre.Z * 3));
        if (face.Normal.Y > BareRockBelowNormalY + 0.07f * chance)
            return Color.Lerp(Palette.Snow, PackedSnow, land.Trodden(corner.XZ));
        var stratum = Noise.Smooth(centre.Y / 3.5f, (centre.X + centre.Z) / 60);
        return Color.Lerp(ColdRock, WarmRock, 0.5f + 0.5f * stratum).Shade(1 + 0.09 * chance);
    }

    static void AddRuts(SceneObject visible, Land land, Vector2[] line, float gauge)
    {
        const int StepsPerPiece = 30;
        const float Lift = 0.03f;
        var halfWidth = 0.045f + 0.07f * gauge;
        // Pieces of about 24 m each have a draw distance of their own, so the far ones can drop
        // out. The loops stop two points early because Edge(i + 1) reads line[i + 2].
        for (var first = 0; first < line.Length - 2; first += StepsPerPiece)
        {
            var model = new ModelBuilder();
            for (var i = first; i < Math.Min(first + StepsPerPiece, line.Length - 2); i++)
                if (!land.IsIce(line[i]) && land.Map.NormalAt(line[i]).Y > 0.85f)
                    foreach (var side in (ReadOnlySpan<float>)[-gauge / 2, gauge / 2])
                        model.Quad(
                            Rut,
                            Edge(i, side - halfWidth),
                            Edge(i + 1, side - halfWidth),
                            Edge(i + 1, side + halfWidth),
                            Edge(i, side + halfWidth)
                        );
            visible.Add(
                new MeshRenderer
                {
                    Mesh = model.Build(),
                    DrawDistance = 50,
                    CastsShadows = false,
                }
            );
        }

        Vector3 Edge(int i, float right)
        {
            var ahead = (line[i + 1] - line[i]).Normalized;
            var point = line[i] + new Vector2(ahead.Y, -ahead.X) * right;
            return point.AtHeight(land.Map.HeightAt(point) + Lift);
        }
    }

    static void AddIce(SceneObject ice, Vector2 radii)
    {
        const int Rings = 9;
        const int Sectors = 30;
        var model = new ModelBuilder();
        for (var ring = 0; ring < Rings; ring++)
        for (var sector = 0; sector < Sectors; sector++)
            model.Quad(
                Palette.Ice,
                Point(ring, sector),
                Point(ring + 1, sector),
                Point(ring + 1, sector + 1),
                Point(ring, sector + 1)
            );
        model.All.Paint(face => IceColor(face.Centre, (face.Centre.XZ / radii).Length()));
        ice.Show(model.Build(), Ice).CastsShadows = false;

        ice.Layer = Layers.Ground;
        // A slab 1 m thick whose top is level with the ice. It uses the outermost ring, which does
        // not wander and so is convex.
        var rim = new Vector3[2 * Sectors];
        for (var sector = 0; sector < Sectors; sector++)
            (rim[sector], rim[Sectors + sector]) = (Point(Rings, sector), Point(Rings, sector) + Vector3.Down);
        ice.Add(new MeshCollider { Convex = true, Vertices = rim });
        ice.Add(new Surface { Type = SurfaceType.Ice });

        Vector3 Point(int ring, int sector)
        {
            // The remainder makes sector 30 wander like sector 0, which closes the circle. Ring 0
            // shrinks to the centre, so its quads are really triangles.
            var wander = ring < Rings ? 0.4f * Noise.Cell(ring, sector % Sectors) : 0;
            var (sin, cos) = float.SinCosPi(2f * (sector + wander) / Sectors);
            return (new Vector2(sin, cos) * radii * (ring == 0 ? 0 : ring + wander) / Rings).AtHeight(0);
        }
    }

    static Color IceColor(Vector3 at, float reach)
    {
        // Without noise, the middle has depth 1.1 and is 0.6 of the way from Ice to IceDeep; the
        // rim has 0.1 and is 0.2 of the way from Frost to Ice. Both blends give plain Ice at 0.5,
        // so no edge shows between them.
        var depth = 1.1f - reach + 0.45f * Noise.Layered(at.XZ / 12, 2);
        return depth < 0.5f
            ? Color.Lerp(Palette.Frost, Palette.Ice, depth * 2)
            : Color.Lerp(Palette.Ice, Palette.IceDeep, depth - 0.5f);
    }
}
