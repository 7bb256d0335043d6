/*
 * Builds the meshes of floors, stairs, roofs and chimney pipe for a house whose measures come from
 * HouseGrid. The public members hand a drawing lambda to ModelBuilder.Once, and those with
 * parameters pass these along as a second value, which must grow with any new parameter the
 * drawing depends on. Floor takes its surface from Paving; FlatRoof and PitchedRoof share Roof,
 * which draws a level roof that PitchedRoof then shears into a slope.
 */
using static Tarnwick.Content.HouseGrid;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Floors, stairs and roofs.</summary>
static class DeckModels
{
    /// <summary>
    /// How far below the floor's origin the long posts reach; the short ones stop at 0.4.
    /// </summary>
    const float PostDepth = 4.5f;

    /// <summary>One length of chimney pipe.</summary>
    public const float PipeHeight = 0.7f;

    /// <summary>
    /// The profile is pairs of radius and height. The top 7 centimetres widen from 0.1 to 0.125, a
    /// collar at the place where a next length, set PipeHeight higher, would begin.
    /// </summary>
    public static Mesh Pipe =>
        ModelBuilder.Once(m =>
            m.Lathe(
                IronDark,
                default,
                [(0.1, 0), (0.1, PipeHeight - 0.07), (0.125, PipeHeight - 0.07), (0.125, PipeHeight)],
                8
            )
        );

    /// <param name="hasLongPosts">Posts that find the ground on any slope; a picture is better without.</param>
    public static Mesh Floor(HouseSkin skin, bool hasLongPosts = true) =>
        ModelBuilder.Once(
            m =>
            {
                var frame = skin == HouseSkin.Stone ? Stone : WoodDark;
                Paving(m, skin);
                // Its sides lie within the frame.
                m.Box(frame.Shade(0.6), (0, 0.35, 0), (2.9, 0.14, 2.9))
                    .Without(face => MathF.Abs(face.Normal.Y) < 0.5f);
                // One edge is drawn and turned to make four. It reaches 13 centimetres past the
                // tile's edge, since its middle lies 0.02 within it and it is 0.3 deep.
                m.Box(frame, (0, 0.24, HalfTile - 0.02), (Tile, 0.42, 0.3), 0.04).Around(4).Vary(0.06);
                m.Limb(
                        skin == HouseSkin.Stone ? StoneDark : Bark,
                        (HalfTile - 0.1, hasLongPosts ? -PostDepth : -0.4, HalfTile - 0.1),
                        (HalfTile - 0.1, 0.4, HalfTile - 0.1),
                        0.24,
                        0.24,
                        6
                    )
                    .Around(4);
            },
            (skin, hasLongPosts)
        );

    /// <summary>Descends towards +z.</summary>
    public static Mesh Stairs(HouseSkin skin) =>
        ModelBuilder.Once(
            m =>
            {
                const int steps = 6;
                var (tread, rail) = skin switch
                {
                    HouseSkin.Logs => (Plank, Wood),
                    HouseSkin.Boards => (WoodLight, White),
                    _ => (StoneLight, IronDark),
                };
                // The thickness grows downwards from the tread's top, so stone and wooden stairs
                // are walked at the same heights.
                double depth = StairRun / steps,
                    drop = StairDrop / steps,
                    side = StairWidth / 2,
                    thickness = skin == HouseSkin.Stone ? 0.3 : 0.08;
                // From here to the end of the lambda, z counts from the upper edge of the flight.
                using var edge = m.At((0, 0, -StairOffset));
                // The first tread's top lies half a drop below the start and the sixth five drops
                // lower, which leaves half a drop to the bottom.
                m.Box(
                        tread,
                        (0, -drop / 2 - thickness / 2, depth / 2 + 0.1),
                        (StairWidth, thickness, depth + 0.04),
                        0.02
                    )
                    .Repeat(steps, (0, -drop, depth))
                    .Vary(0.07);
                m.Group(() =>
                    {
                        m.Beam(
                            rail.Shade(0.8),
                            (side, -0.2, 0.1),
                            (side, -StairDrop - 0.1, StairRun + 0.1),
                            0.09,
                            0.26
                        );
                        // The second post stands 1 further out and 0.6 lower, the same slope as
                        // the rail, which falls 0.75 over 1.25. Both posts therefore end inside
                        // the rail; change the slopes together.
                        m.Box(rail, (side, 0.25, 0.3), (0.09, 1.2, 0.09), 0.015).Repeat(2, (0, -0.6, 1));
                        m.Beam(rail, (side, 0.9, 0.2), (side, 0.15, 1.45), 0.11, 0.07).SnowCap(0.05);
                    })
                    .MirrorX();
            },
            skin
        );

    /// <param name="hasSnow">A picture shows the covering better without.</param>
    public static Mesh FlatRoof(HouseSkin skin, bool hasSnow = true) =>
        ModelBuilder.Once(m => Roof(m, skin, eave: 0.45f, backEave: 0.45f, hasSnow), (skin, hasSnow));

    /// <summary>Its origin is the middle of the slope, which falls towards +z.</summary>
    public static Mesh PitchedRoof(HouseSkin skin, bool hasSnow = true) =>
        ModelBuilder.Once(
            m =>
            {
                const float eave = 0.65f;
                // With no back eave the upper edge ends flush with the tile.
                Roof(m, skin, eave, backEave: 0, hasSnow);
                // Icicles hang from the eave at uneven steps of 0.12 to 0.5, whether or not there
                // is snow.
                for (double x = -1.4; x < HalfTile; x += m.Range(0.12, 0.5))
                    m.Cone(
                        Frost,
                        (x, 0.06, HalfTile + eave - 0.03),
                        (x, -m.Range(0.08, 0.4), HalfTile + eave - 0.03),
                        0.03,
                        4
                    );
                // This comes last so that it takes in everything drawn above. A point drops by its
                // z times Rise / Tile: half of Rise at the front of the tile, and up by as much at
                // the back. As x and z stay put, the icicles still hang plumb.
                m.All.Warp(p => p.WithY(p.Y - p.Z * Rise / Tile));
            },
            (skin, hasSnow)
        );

    static void Paving(ModelBuilder m, HouseSkin skin)
    {
        // Logs give 8 full-length planks, boards 10 by 2 shorter ones, and stone 4 by 4 slabs.
        var (color, across, along) = skin switch
        {
            HouseSkin.Logs => (Plank, 8, 1),
            HouseSkin.Boards => (WoodLight, 10, 2),
            _ => (StoneLight, 4, 4),
        };
        // Pieces are centred in their cells and 0.014 smaller, which leaves a joint between them.
        // Their tops come out exactly at Deck, being 0.06 high around Deck - 0.03.
        double width = Tile / across,
            length = Tile / along;
        // Each rests on the boards beneath, or on the frame at the edge.
        for (int i = 0; i < across; i++)
        for (int j = 0; j < along; j++)
            m.Box(
                    color.Shade(m.Range(0.88, 1.06)),
                    ((i + 0.5) * width - HalfTile, Deck - 0.03, (j + 0.5) * length - HalfTile),
                    (width - 0.014, 0.06, length - 0.014)
                )
                .Without(face => face.Normal.Y < -0.5f);
    }

    // Whatever overhangs the tile is thinner than the rest, so that it hides inside a neighbouring roof.
    static void Roof(ModelBuilder m, HouseSkin skin, float eave, float backEave, bool hasSnow)
    {
        const float verge = 0.5f;
        var (covering, lining) = skin switch
        {
            HouseSkin.Logs => (WoodDark, Plank),
            HouseSkin.Boards => (Teal, WoodLight),
            _ => (Slate, Wood),
        };
        // The boards' tops lie within the covering, and their long sides against each other.
        const int boards = 10;
        // Only board 0 keeps its back face and board 9 its front face; the other long sides touch
        // a neighbour and are dropped.
        for (int board = 0; board < boards; board++)
            m.Slab(
                    lining.Shade(m.Range(0.88, 1.06)),
                    (-HalfTile, 0, board * 0.3 - HalfTile),
                    (HalfTile, 0.05, board * 0.3 + 0.3 - HalfTile)
                )
                .Without(face =>
                    face.Normal.Y > 0.5f
                    || (face.Normal.Z < -0.5f && board > 0)
                    || (face.Normal.Z > 0.5f && board < boards - 1)
                );
        // The covering starts at 0.02, above the lining's underside at 0, so the overhang is
        // thinner from below.
        m.Slab(
            covering,
            (-HalfTile - verge, 0.02, -HalfTile - backEave),
            (HalfTile + verge, RoofThickness, HalfTile + eave)
        );
        m.Slab(WoodDark, (-1.06, -0.12, -HalfTile), (-0.94, 0.01, HalfTile + eave - 0.1)).MirrorX();

        if (!hasSnow)
        {
            // Ten battens cover x from -1.8 to 1.8. Half the difference of the eaves centres them
            // on the covering: for the pitched roof, 0.325 forward.
            m.Box(
                    covering.Shade(1.25),
                    (-1.8, RoofThickness, (eave - backEave) / 2),
                    (0.26, 0.08, Tile + eave + backEave),
                    0.02
                )
                .Repeat(10, (0.4, 0, 0));
            return;
        }

        // Gives the outline of the snow at one x, from back to front. The ends lie on the covering
        // and the crest wavers a little at random. With no back eave the first two points share
        // their z, which makes an upright back.
        Xyz[] Drift(double x, double depth)
        {
            double top = RoofThickness + depth,
                back = -HalfTile - backEave,
                front = HalfTile + eave;
            return
            [
                (x, RoofThickness, back),
                (x, top, back + backEave / 2),
                (x, top + m.Range(-0.02, 0.04), -0.5),
                (x, top + m.Range(-0.02, 0.04), 0.8),
                (x, top + 0.03, front - 0.22),
                (x, RoofThickness + depth / 2, front + 0.03),
                (x, RoofThickness, front - 0.03),
            ];
        }
        // The outlines run in order of x and have seven points apiece, so that neighbours can be
        // joined. The depth falls from 0.22 in the middle to 0.04 at the verges, 3 centimetres
        // within the covering.
        m.Hull(
            Snow,
            Drift(-HalfTile - verge + 0.03, 0.04),
            Drift(-HalfTile - 0.25, 0.18),
            Drift(-0.5, 0.22),
            Drift(0.5, 0.22),
            Drift(HalfTile + 0.25, 0.18),
            Drift(HalfTile + verge - 0.03, 0.04)
        );
    }
}
