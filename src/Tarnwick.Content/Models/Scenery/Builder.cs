/*
 * Turns plain measurements into the parts of a building: what is seen goes to the ModelBuilder,
 * and what is solid goes to the Fittings, with matching sizes. Room calls Wall four times; Wall
 * cuts itself into stretches round its openings, covers each through Clad and edges each hole
 * through Frame. Roofs rest on the wall height given to the constructor, so they fit walls made by
 * the same Builder. The calls do not depend on each other's order.
 */
namespace Tarnwick.Content;

/// <summary>Puts up walls, floors and roofs in one manner, solid where they are seen.</summary>
sealed class Builder(ModelBuilder m, Fittings fittings, Cladding cladding, Color color, double height)
{
    /// <summary>
    /// The level of a finished floor. Hangar uses it for its concrete too, so floors match from
    /// building to building.
    /// </summary>
    public const double FloorTop = 0.1;

    const double Course = 0.28;
    const double HalfThickness = 0.13;

    // Boards are painted only on the outside, which is to the right of someone walking along the wall.
    static readonly Color Lining = Palette.WoodLight.Shade(0.9);

    public Color Trim { get; init; } = Palette.WoodDark;

    /// <summary>
    /// Openings must be listed in order along the wall and must not overlap, because each stretch
    /// starts where the last hole ended. Their positions are measured from the first corner.
    /// </summary>
    public void Wall(Xy from, Xy to, params Opening[] openings)
    {
        var (origin, along) = (new Vector3(from.X, 0, from.Y), new Vector3(to.X - from.X, 0, to.Y - from.Y));
        // Inside this frame x runs along the wall, y is up and +z is indoors. The frame lasts to
        // the end of the method. The fittings are given the same origin and angles with each call,
        // so the two must agree.
        var angles = new Vector3(0, along.Yaw - 90, 0);
        using var frame = m.At(origin, angles);

        // Logs cross at the corners and stick out.
        var overhang = cladding == Cladding.Logs ? 0.38 : HalfThickness - 0.01;
        // Walls other than logs run 0.12 past each corner, 0.01 less than half their thickness, so
        // an end never lies in the same plane as the face of the next wall.
        var start = -overhang;
        foreach (var hole in openings)
        {
            var (left, right) = (hole.At - hole.Width / 2, hole.At + hole.Width / 2);
            Stretch(start, left, 0, height);
            Stretch(left, right, 0, hole.Sill);
            Stretch(left, right, hole.Top, height);
            Frame(hole, left, right);
            // Frame leaves out the pane for such a hole, so the outlook has the place to itself.
            if (hole.ShowsSky)
                fittings.Outlook((left, hole.Sill, -0.02), (right, hole.Top, 0.02), origin, angles);
            // Glass and shut doors block the way like the wall. An opening with neither stays free
            // to walk through.
            if ((hole.Pane ?? hole.Leaf) is not null)
                fittings.Solid((left, hole.Sill, -HalfThickness), (right, hole.Top, HalfThickness), origin, angles);
            start = right;
        }
        Stretch(start, along.Length() + overhang, 0, height);

        void Stretch(double left, double right, double bottom, double top)
        {
            // A door has no wall under its sill, and a hole may reach the top of the wall; such
            // empty stretches are dropped here. Clad relies on top being above bottom.
            if (top - bottom < 0.01)
                return;
            Clad(left, right, bottom, top);
            fittings.Solid((left, bottom, -HalfThickness), (right, top, HalfThickness), origin, angles);
        }
    }

    /// <summary>Four walls round the origin. Openings are measured along each wall, going anticlockwise seen from above.</summary>
    public void Room(double width, double depth, Opening[] front, Opening[] right, Opening[] back, Opening[] left)
    {
        var (x, z) = (width / 2, depth / 2);
        Wall((-x, -z), (x, -z), front);
        Wall((x, -z), (x, z), right);
        Wall((x, z), (-x, z), back);
        Wall((-x, z), (-x, -z), left);
    }

    public void Planks(Xy corner, Xy opposite, double top = FloorTop)
    {
        const double Width = 0.32;
        // Planks are 0.308 wide with a gap of 0.012, and the last is cut to fit. A floor from -3.5
        // to 3.5 gets 22, the last from 3.22 to 3.5. The dark slab below closes the gaps. The
        // first corner must have the lower x and z.
        for (double x = corner.X; x < opposite.X - 0.01; x += Width)
            m.Slab(
                Palette.Plank.Shade(m.Range(0.72, 0.95)),
                (x, top - 0.06, corner.Y),
                (Math.Min(x + Width - 0.012, opposite.X), top, opposite.Y)
            );
        m.Slab(Palette.BarkDark, (corner.X, top - 0.6, corner.Y), (opposite.X, top - 0.05, opposite.Y));
        fittings.Floor((corner.X, top - 0.6, corner.Y), (opposite.X, top, opposite.Y), SurfaceType.Wood);
    }

    /// <summary>The ridge runs along z, so the gable faces the front.</summary>
    public void PitchedRoof(double width, double depth, double rise, Color roof, bool hasSnow = true)
    {
        const double Eaves = 0.6;
        // Carries the slope on past the wall. With width 7 and rise 2.3 the eaves hang 2.3 * 0.6 /
        // 3.5 = 0.39 below the wall top.
        var (x, z, drop) = (width / 2, depth / 2, rise * Eaves / (width / 2));
        for (var y = 0.0; y < rise - 0.05; y += 0.27)
        {
            // Each course of the gable narrows in line with the roof. The last would pass the
            // ridge, so its upper width is held at 0, and the added 0.001 keeps that edge from
            // shrinking to a point.
            var (low, high) = (x * (1 - y / rise), x * Math.Max(0, 1 - (y + 0.27) / rise));
            m.Extrude(
                    color.Shade(m.Range(0.8, 1)),
                    [
                        (-low, height + y),
                        (low, height + y),
                        (high + 0.001, height + y + 0.27),
                        (-high, height + y + 0.27),
                    ],
                    0.2
                )
                .Move(0, 0, z)
                .MirrorZ();
        }
        Xy[] slope =
        [
            (0, height + rise),
            (x + Eaves, height - drop),
            (x + Eaves, height - drop + 0.16),
            (0, height + rise + 0.16),
        ];
        m.Extrude(roof, slope, depth + 2 * Eaves).MirrorX();
        m.Cylinder(
            Trim,
            (0, height + rise - 0.1, -z - Eaves - 0.15),
            (0, height + rise - 0.1, z + Eaves + 0.15),
            0.13,
            6,
            Palette.WoodCut
        );
        // Only a flat slab over the walls is solid, not the slope or the eaves.
        fittings.Solid((-x, height, -z), (x, height + 0.3, z));
        if (!hasSnow)
            return;
        // The lower edge starts 0.01 inside the roof at the ridge, so that no gap shows under the
        // snow.
        Xy[] snow =
        [
            (0, height + rise + 0.15),
            (x + Eaves + 0.06, height - drop + 0.12),
            (x + Eaves + 0.1, height - drop + 0.3),
            (x + Eaves - 0.2, height - drop + 0.58),
            (0.3, height + rise + 0.4),
            (0, height + rise + 0.46),
        ];
        m.Extrude(Palette.Snow, snow, depth + 2 * Eaves + 0.12).MirrorX();
        // Icicles stand at uneven distances along one edge and are mirrored to the other. They
        // come after the early return, so a roof without snow has none.
        for (var along = -z; along < z; along += m.Range(0.25, 0.9))
            m.Cone(
                    Palette.Frost,
                    (x + Eaves, height - drop + 0.1, along),
                    (x + Eaves, height - drop - m.Range(0.15, 0.6), along),
                    0.045,
                    3
                )
                .MirrorX();
    }

    public void FlatRoof(double width, double depth) =>
        fittings
            .Block(
                Palette.StoneDark,
                (-width / 2 - 0.4, height, -depth / 2 - 0.4),
                (width / 2 + 0.4, height + 0.3, depth / 2 + 0.4),
                0.05
            )
            .SnowCap(0.3);

    /// <summary>
    /// Covers one stretch that is free of holes. Logs lie at heights of 0.14 plus multiples of
    /// 0.28, so a stretch that starts at 0.9 has its first at 0.98. Their radius of 0.175 is more
    /// than half a course, which makes them overlap and closes the wall.
    /// </summary>
    void Clad(double left, double right, double bottom, double top)
    {
        switch (cladding)
        {
            case Cladding.Logs:
                // Courses keep their level from one stretch of wall to the next.
                for (var y = Course * (Math.Round(bottom / Course) + 0.5); y < top; y += Course)
                    m.Cylinder(
                        color.Shade(m.Range(0.82, 1.08)),
                        (left, y, 0),
                        (right, y, 0),
                        0.175,
                        6,
                        Palette.WoodCut
                    );
                break;
            case Cladding.Boards:
                for (var x = left; x < right; x += 0.3)
                    m.Slab(
                            color.Shade(m.Range(0.85, 1.08)),
                            (x, bottom, -HalfThickness + m.Range(0, 0.03)),
                            (Math.Min(x + 0.3, right), top, HalfThickness - m.Range(0, 0.03))
                        )
                        .Paint(Lining.Shade(m.Range(0.85, 1.05)), face => face.Normal.Z > 0.9f);
                break;
            default:
                // Walls change colour at 1.35. The clamp moves that line to the edge of a stretch
                // that does not cross it, so one above a door gets the upper colour alone.
                // Math.Clamp throws if bottom is above top, which Wall rules out.
                var dado = Math.Clamp(1.35, bottom, top);
                var (below, above) = cladding == Cladding.Painted ? (color, Palette.Wool) : (color.Shade(0.72), color);
                for (var x = left; x < right; x += 1.5)
                {
                    var (end, shade) = (Math.Min(x + 1.5, right), m.Range(0.93, 1.03));
                    if (dado > bottom)
                        m.Slab(below.Shade(shade), (x, bottom, -HalfThickness), (end, dado, HalfThickness));
                    if (dado < top)
                        m.Slab(above.Shade(shade), (x, dado, -HalfThickness), (end, top, HalfThickness));
                }
                break;
        }
    }

    void Frame(Opening hole, double left, double right)
    {
        // Reaches 0.2 to each side of the middle of the wall, enough to stand proud of logs with a
        // radius of 0.175.
        const double Depth = 0.2;
        m.Slab(Trim, (left - 0.1, hole.Sill, -Depth), (left + 0.02, hole.Top, Depth));
        m.Slab(Trim, (right - 0.02, hole.Sill, -Depth), (right + 0.1, hole.Top, Depth));
        m.Slab(Trim, (left - 0.14, hole.Top - 0.02, -Depth), (right + 0.14, hole.Top + 0.12, Depth));
        if (hole.Pane is { } pane)
        {
            var middle = (hole.Sill + hole.Top) / 2;
            if (!hole.ShowsSky)
                m.Slab(pane, (left, hole.Sill, -0.02), (right, hole.Top, 0.02)).Glow(pane == Palette.Navy ? 0 : 0.9);
            m.Slab(
                Trim,
                (left - 0.14, hole.Sill - 0.08, -Depth - 0.04),
                (right + 0.14, hole.Sill + 0.02, Depth + 0.04)
            );
            // The upright bar is slightly deeper than the crossbar, so their faces do not coincide
            // where they meet.
            m.Slab(Trim, (hole.At - 0.025, hole.Sill, -0.05), (hole.At + 0.025, hole.Top, 0.05));
            m.Slab(Trim, (left, middle - 0.025, -0.045), (right, middle + 0.025, 0.045));
        }
        if (hole.Leaf is not { } leaf)
            return;
        // Five boards make the door. The 0.01 stops rounding from adding a sixth. They start at
        // the ground and not at the sill.
        for (var x = left; x < right - 0.01; x += hole.Width / 5)
            m.Slab(leaf.Shade(m.Range(0.85, 1.05)), (x, 0, -0.04), (x + hole.Width / 5, hole.Top, 0.04));
        m.Slab(Palette.IronDark, (left, 0.45, -0.055), (right - 0.3, 0.53, 0.055)).Repeat(2, (0, 1.25, 0));
        m.Box(Palette.Brass, (right - 0.16, 1.08, 0), (0.04, 0.18, 0.2), 0.015);
    }
}
