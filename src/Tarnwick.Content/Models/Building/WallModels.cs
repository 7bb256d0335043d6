using static Tarnwick.Content.HouseGrid;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Walls and gables. Each stands on its origin, runs along x and has its outside towards +z.</summary>
static class WallModels
{
    /// <summary>
    /// Metres from which a wall's stand-in is shown. It leaves out the lids of its logs, which show only as a rim at a
    /// wall's free end, and the bevels of its trim: none of them is wider than a pixel or two from there.
    /// </summary>
    public const float FarFrom = 30;

    const float Course = 0.3f;
    const float LogRadius = 0.182f;

    /// <param name="isFar">The stand-in, without lids and bevels.</param>
    public static Mesh Plain(HouseSkin skin, bool isFar = false) =>
        ModelBuilder.Once(m => Wall(m, skin, WallHeight, isFar), (skin, isFar));

    /// <inheritdoc cref="Plain"/>
    public static Mesh HalfWall(HouseSkin skin, bool isFar = false) =>
        ModelBuilder.Once(m => Wall(m, skin, Rise, isFar), (skin, isFar));

    /// <summary>Rises towards +x.</summary>
    /// <inheritdoc cref="Plain"/>
    public static Mesh Gable(HouseSkin skin, bool isFar = false) =>
        ModelBuilder.Once(
            m =>
            {
                for (float y = 0; y < Rise - Course / 2; y += Course)
                    GableRow(m, skin, y, isFar);
                m.Beam(TrimOf(skin), (-HalfTile - 0.2, -0.16, 0), (HalfTile, Rise - 0.06, 0), 0.42, 0.14);
                m.Slab(TrimOf(skin), (HalfTile - 0.09, 0, -0.2), (HalfTile + 0.09, Rise - 0.04, 0.2));
            },
            (skin, isFar)
        );

    /// <inheritdoc cref="Plain"/>
    public static Mesh WithWindow(HouseSkin skin, bool isFar = false) =>
        ModelBuilder.Once(
            m =>
            {
                double fine = isFar ? 0 : 1;
                Wall(m, skin, WallHeight, isFar, openFrom: Sill);
                Frame(m, skin, Sill, isFar);
                m.Box(TrimOf(skin), (0, Sill, 0), (1.5, 0.08, 0.56), 0.015 * fine);
                m.Box(Snow, (0, Sill + 0.07, 0.18), (1.1, 0.09, 0.2), 0.035 * fine);
                m.Box(Cream, (0, 1.5, 0), (0.05, 1.2, 0.06));
                m.Box(Cream, (0, 1.62, 0), (1.2, 0.05, 0.05));
                using (m.Mirrored())
                {
                    m.Box(PaintOf(skin), (0.78, 1.52, 0.2), (0.19, 1.14, 0.04), 0.01 * fine).Repeat(2, (0.2, 0, 0));
                    m.Box(PaintOf(skin).Shade(0.75), (0.88, 1.16, 0.23), (0.38, 0.07, 0.03)).Repeat(2, (0, 0.72, 0));
                }
            },
            (skin, isFar)
        );

    public static Mesh Pane => ModelBuilder.Once(m => m.Box(Glass, (0, 1.5, 0), (1.15, 1.15, 0.01)));

    /// <summary>Seen from outside only.</summary>
    public static Mesh PaneGlow =>
        ModelBuilder.Once(m =>
            m.Quad(FlameCore, (-0.57, 0.92, 0.012), (0.57, 0.92, 0.012), (0.57, 2.08, 0.012), (-0.57, 2.08, 0.012))
        );

    /// <inheritdoc cref="Plain"/>
    public static Mesh Doorway(HouseSkin skin, bool isFar = false) =>
        ModelBuilder.Once(
            m =>
            {
                Wall(m, skin, WallHeight, isFar, openFrom: 0);
                Frame(m, skin, 0, isFar);
                m.Box(WoodDark, (0, 0.01, 0), (1.2, 0.04, 0.36));
            },
            (skin, isFar)
        );

    /// <summary>Hinged at the origin, reaching along +x.</summary>
    public static Mesh DoorLeaf(HouseSkin skin) =>
        ModelBuilder.Once(
            m =>
            {
                m.Box(PaintOf(skin), (0.11, 1.04, 0), (0.22, 2.02, 0.06), 0.012).Repeat(5, (0.22, 0, 0)).Vary(0.06);
                m.Box(PaintOf(skin).Shade(0.75), (0.55, 0.35, 0), (1.04, 0.12, 0.1)).Repeat(2, (0, 1.35, 0));
                m.Beam(PaintOf(skin).Shade(0.75), (0.1, 0.42, 0), (1, 1.63, 0), 0.09, 0.1);
                m.Box(IronDark, (0.2, 0.35, 0), (0.42, 0.05, 0.12)).Repeat(2, (0, 1.35, 0));
                m.Ball(Brass, (0.96, 1, 0.08), 0.04, 6).MirrorZ();
            },
            skin
        );

    public static Mesh WithDoor(HouseSkin skin) =>
        ModelBuilder.Once(
            m =>
            {
                m.Add(Doorway(skin));
                m.Add(DoorLeaf(skin), (-0.55, 0, 0));
            },
            skin
        );

    static Color TrimOf(HouseSkin skin) =>
        skin switch
        {
            HouseSkin.Logs => WoodLight,
            HouseSkin.Boards => White,
            _ => WoodDark,
        };

    static Color PaintOf(HouseSkin skin) =>
        skin switch
        {
            HouseSkin.Logs => Teal,
            HouseSkin.Boards => Navy,
            _ => RedDark,
        };

    static void Frame(ModelBuilder m, HouseSkin skin, float foot, bool isFar)
    {
        double bevel = isFar ? 0 : 0.015;
        m.Slab(TrimOf(skin), (HalfOpening - 0.05, foot, -0.2), (HalfOpening + 0.08, Lintel, 0.2), bevel).MirrorX();
        m.Box(TrimOf(skin), (0, Lintel + 0.02, 0), (1.5, 0.15, 0.44), bevel);
    }

    /// <summary>
    /// The lids of a log wall's rows at its end at +x. A wall that carries straight on, level with this one, hides them
    /// within its own logs, so they are a piece of their own; the end at -x is their mirror image. From
    /// <see cref="FarFrom"/> on, a wall goes without them, as it goes without its other lids.
    /// </summary>
    /// <param name="height">Of the wall, which has a row for every course of it.</param>
    public static Mesh Lids(float height, bool isFar = false) =>
        ModelBuilder.Once(
            m =>
            {
                for (float y = 0; !isFar && y < height - Course / 2; y += Course)
                    m.Cylinder(
                            LogColor(HouseSkin.Logs, y),
                            (HalfTile - Course, y + Course / 2, 0),
                            (HalfTile, y + Course / 2, 0),
                            LogRadius,
                            8,
                            isOpenAtStart: true
                        )
                        .Without(side => side.Normal.X < 0.99f);
            },
            (height, isFar)
        );

    /// <summary>
    /// The overhangs that show at a log wall's end at +x where it meets another wall at a corner. Thinner than the
    /// logs, they vanish into a wall that carries straight on, even one that stands a little higher or lower.
    /// </summary>
    /// <inheritdoc cref="Lids"/>
    public static Mesh Overhangs(float height) =>
        ModelBuilder.Once(
            m =>
            {
                // Each overhang's inner end lies on its log's and within it, where nothing can see it.
                for (float y = 0; y < height - Course / 2; y += Course)
                    m.Cylinder(
                        Wood,
                        (HalfTile, y + Course / 2, 0),
                        (HalfTile + m.Range(0.34, 0.44), y + Course / 2, 0),
                        0.14,
                        6,
                        WoodCut,
                        isOpenAtStart: true
                    );
            },
            height
        );

    static void Wall(ModelBuilder m, HouseSkin skin, float height, bool isFar, float openFrom = float.MaxValue)
    {
        // The lids at a log wall's ends stand apart from it.
        bool hasEndsApart = skin == HouseSkin.Logs;
        bool IsOpen(float y) => y + Course / 2 > openFrom && y + Course / 2 < Lintel;
        for (float y = 0; y < height - Course / 2; y += Course)
        {
            bool isOpen = IsOpen(y);
            // The frame holds the cut ends of the logs it stops, save a doorway's lowest, which reaches below its foot.
            bool isCutHidden = isOpen && (openFrom > 0 || y > 0);
            // The rows above and below cover a row's top and underside along all its length, save where an opening in
            // one of them leaves part of it bare.
            var (isTopHidden, isFootHidden) = (
                y + Course < height - Course / 2 && (isOpen || !IsOpen(y + Course)),
                y > 0 && (isOpen || !IsOpen(y - Course))
            );
            Row(
                m,
                skin,
                -HalfTile,
                isOpen ? -HalfOpening : HalfTile,
                y,
                isFromHidden: isFar || hasEndsApart,
                isToHidden: isCutHidden || isFar || (hasEndsApart && !isOpen),
                isTopHidden,
                isFootHidden
            );
            if (isOpen)
                Row(
                    m,
                    skin,
                    HalfOpening,
                    HalfTile,
                    y,
                    isFromHidden: isCutHidden || isFar,
                    isToHidden: isFar || hasEndsApart,
                    isTopHidden,
                    isFootHidden
                );
        }
        if (skin != HouseSkin.Logs)
            m.Box(TrimOf(skin), (HalfTile, height / 2, 0), (0.36, height, 0.36)).MirrorX();
    }

    // The row's end is cut to the slope, and only that end: squashing the whole row would open gaps along it. No lid
    // there is seen: the cut end is squashed flat, the ends of a row in two meet within each other, and the post at the
    // high end holds the ends of all the rows but the top one.
    static void GableRow(ModelBuilder m, HouseSkin skin, float y, bool isFar)
    {
        float start = -HalfTile + y * Tile / Rise,
            full = MathF.Min(start + Course * Tile / Rise + 0.15f, HalfTile);
        bool isInTwo = full < HalfTile,
            isEndHidden = isFar || y + Course < Rise - Course / 2;
        m.Group(() => Row(m, skin, start, full, y, isFromHidden: true, isToHidden: isInTwo || isEndHidden))
            .Warp(p => p.WithY(MathF.Min(p.Y, (p.X + HalfTile) * Rise / Tile - 0.03f)));
        if (isInTwo)
            Row(m, skin, full, HalfTile, y, isFromHidden: true, isToHidden: isEndHidden);
    }

    /// <param name="isFromHidden">Its end at <paramref name="from"/> is buried, and a log there needs no lid.</param>
    /// <param name="isTopHidden">
    /// A log lies on it along all its length. Logs rest on flat sides and sink into each other a little, so the top
    /// side of this one lies within that one, where it can never be seen.
    /// </param>
    /// <param name="isFootHidden">It lies on a log along all its length, and its underside within that one.</param>
    static void Row(
        ModelBuilder m,
        HouseSkin skin,
        float from,
        float to,
        float y,
        bool isFromHidden = false,
        bool isToHidden = false,
        bool isTopHidden = false,
        bool isFootHidden = false
    )
    {
        double tone = ToneOf(skin, y);
        switch (skin)
        {
            case HouseSkin.Logs:
                m.Cylinder(
                        LogColor(skin, y),
                        (from, y + Course / 2, 0),
                        (to, y + Course / 2, 0),
                        LogRadius,
                        8,
                        isOpenAtStart: isFromHidden,
                        isOpenAtEnd: isToHidden
                    )
                    .Without(side =>
                        (isTopHidden && side.Normal.Y > 0.99f) || (isFootHidden && side.Normal.Y < -0.99f)
                    );
                break;
            case HouseSkin.Boards:
                m.ExtrudeSide(
                        Red.Shade(tone * 0.9),
                        [(-0.14, y), (0.15, y), (0.15, y + 0.03), (0.1, y + Course), (-0.14, y + Course)],
                        to - from
                    )
                    .Move((from + to) / 2, 0, 0)
                    .Paint(WoodLight.Shade(tone), face => face.Normal.Z < -0.5)
                    .Paint(RedDark, face => face.Normal.Z > 0.999);
                break;
            default:
                Stones(m, from, to, y);
                break;
        }
    }

    // Each row a little lighter or darker than the next.
    static double ToneOf(HouseSkin skin, float y) => 1 + 0.1 * Noise.Cell((int)MathF.Round(y / Course), (int)skin);

    static Color LogColor(HouseSkin skin, float y) => Wood.Shade(ToneOf(skin, y));

    static void Stones(ModelBuilder m, float from, float to, float y)
    {
        m.Slab(StoneDark, (from, y, -0.11), (to, y + Course, 0.11));
        for (float x = from, next; x < to; x = next)
        {
            next = x + m.Range(0.45, 0.85);
            next = next > to - 0.25f ? to : next;
            var color = Color.Lerp(StoneLight, Sand, m.Range(0, 0.45)).Shade(m.Range(0.75, 1));
            Xyz[] Ring(double inset, double z) =>
                [
                    (x + inset, y + inset, z),
                    (next - inset, y + inset, z),
                    (next - inset, y + Course - inset, z),
                    (x + inset, y + Course - inset, z),
                ];
            m.Hull(color, Ring(0.04, -0.155), Ring(0.008, -0.11), Ring(0.008, 0.11), Ring(0.04, 0.155));
        }
    }
}
