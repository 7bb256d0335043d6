namespace Tarnwick.Content;

/// <summary>The range on the horizon, one to three kilometres from the origin.</summary>
static class MountainModel
{
    const int Sectors = 110;
    const int Rings = 9;
    const float Foot = -140;

    // A tenth of the way round each: the pieces behind the viewer and to the sides are left out, which the whole ring
    // in one mesh never could be.
    const int SectorsToPiece = 11;

    /// <summary>The range in pieces round the horizon.</summary>
    public static Mesh[] Pieces =>
        Cache.Get(
            nameof(Pieces),
            () =>
            {
                var faces = ModelBuilder.Make(Ring).Vertices;
                var pieces = new List<MeshVertex>[Sectors / SectorsToPiece];
                for (var i = 0; i < pieces.Length; i++)
                    pieces[i] = [];
                // Two triangles to a sector, ring after ring, as they are built.
                for (var triangle = 0; triangle < faces.Length / 3; triangle++)
                    pieces[triangle / 2 % Sectors / SectorsToPiece].AddRange(faces.AsSpan(triangle * 3, 3));
                return Array.ConvertAll(pieces, piece => new Mesh([.. piece]));
            }
        );

    static void Ring(ModelBuilder m)
    {
        for (var ring = 0; ring < Rings; ring++)
        for (var sector = 0; sector < Sectors; sector++)
        {
            m.Triangle(Palette.Snow, Point(ring, sector), Point(ring + 1, sector), Point(ring + 1, sector + 1));
            m.Triangle(Palette.Snow, Point(ring, sector), Point(ring + 1, sector + 1), Point(ring, sector + 1));
        }

        // Steep faces shed their snow, though less so high up.
        m.All.Paint(Palette.Stone, face => face.Normal.Y + face.Centre.Y / 2600 < m.Range(0.5, 0.78)).Vary(0.05);
    }

    static Vector3 Point(int ring, int sector)
    {
        sector %= Sectors;
        var outward = (ring + 0.35f * Noise.Cell(ring, sector)) / Rings;
        var (sin, cos) = float.SinCosPi(2 * (sector + 0.35f * Noise.Cell(ring, sector, seed: 1)) / Sectors);
        var onMap = new Vector2(sin, cos) * float.Lerp(1000, 2700, outward);
        var crest = 1 - 1.7f * MathF.Abs(Noise.Layered(onMap / 760, 3, seed: 5));
        var massif = 1 + 0.4f * Noise.Smooth(onMap.X / 1100, onMap.Y / 1100, seed: 8);
        return onMap.AtHeight(
            Foot + 820 * Maths.SmoothStep(0, 0.85f, outward) * massif * (0.4f + 0.6f * crest * crest)
        );
    }
}
