/*
 * Describes each outdoor building as a Prop: a name and a function that draws with a ModelBuilder
 * and adds solids, lanterns and smoke through Fittings. Most use a Builder for walls, roof and
 * floor and then add their own details; the small huts share Hut, while Hangar and Lookout are put
 * together by hand. The origin is the middle of the plan at ground level, and the front faces -z.
 * Parts drawn with the ModelBuilder alone are only seen, so whatever must stop the player needs a
 * call to Fittings or Builder as well.
 */
namespace Tarnwick.Content;

/// <summary>The buildings that stand in the outdoor places. Each is entered, if at all, through the middle of its front.</summary>
static class Buildings
{
    /// <summary>
    /// These two do more than colour the glass: Builder.Frame leaves a Dark pane without glow, and
    /// Hut hangs a lantern outside for a Lit one. They stand above the props because static fields
    /// are set from top to bottom.
    /// </summary>
    static readonly Color Lit = Palette.Lamplight;
    static readonly Color Dark = Palette.Navy;

    /// <summary>7 by 9 metres, with a porch 2 metres deep.</summary>
    public static readonly Prop Cabin = new(
        "Cabin",
        (m, f) =>
        {
            var logs = new Builder(m, f, Cladding.Logs, Palette.Wood, 2.8);
            // The right wall is measured from front to back and the left from back to front. One
            // list serves both because 2.5 and 6.5 lie equally far from the ends of a wall of 9.
            Opening[] side = [Opening.Window(2.5, Lit), Opening.Window(6.5, Lit)];
            logs.Room(
                7,
                9,
                [Opening.Window(1.4, Lit), Opening.ShutDoor(3.5, Palette.RedDark), Opening.Window(5.6, Lit)],
                side,
                [],
                side
            );
            logs.PitchedRoof(7, 9, 2.3, Palette.WoodDark);
            // Only the porch is floored, as the door is shut and nobody comes inside.
            logs.Planks((-3.5, -6.5), (3.5, -4.5));
            // The porch roof falls from 2.95 to 2.55, and is at 2.62 above the posts, which end at
            // 2.6. Change the slope and the posts together.
            m.Beam(Palette.WoodDark, (0, 2.95, -4.6), (0, 2.55, -6.7), 4.2, 0.1).SnowCap(0.2);
            foreach (var x in new[] { -1.9, 1.9 })
            {
                m.Cylinder(Palette.Bark, (x, 0, -6.35), (x, 2.6, -6.35), 0.1, 6);
                f.Post((x, 0, -6.35), 0.1, 2.6);
            }
            f.Lantern((1.05, 2.2, -5.9), range: 15, intensity: 1.8f);
            // The chimney spans 3.5 to 5.9, so its foot is hidden under the roof, which is at
            // about 3.7 on its lower side. The smoke starts just above its top.
            m.Box(Palette.StoneDark, (-1.7, 4.7, 1), (0.8, 2.4, 0.8), 0.08).Vary(0.12).SnowCap(0.08);
            f.Smoke((-1.7, 6, 1));
        }
    );

    /// <summary>8 by 6 metres.</summary>
    public static readonly Prop WeatherStation = new(
        "Weather station",
        (m, f) =>
        {
            Hut(m, f, 8, 6, Palette.Red, Palette.White, Lit);
            // Starts below the roof, which is at 3.56 here, and ends inside the ball, so neither
            // joint shows.
            m.Cylinder(Palette.Steel, (2.4, 3.2, 1), (2.4, 5.4, 1), 0.12, 6);
            m.Ball(Palette.White, (2.4, 5.9, 1), 0.85).Vary(0.05);
        }
    );

    /// <summary>4 by 4 metres.</summary>
    public static readonly Prop FishingHut = new(
        "Fishing hut",
        (m, f) => Hut(m, f, 4, 4, Palette.Teal, Palette.Cream, Dark)
    );

    /// <summary>6 by 5 metres.</summary>
    public static readonly Prop SiteOffice = new(
        "Site office",
        (m, f) => Hut(m, f, 6, 5, Palette.Yellow.Shade(0.85), Palette.WoodDark, Lit)
    );

    /// <summary>5 by 5 metres.</summary>
    public static readonly Prop RadioHut = new(
        "Radio hut",
        (m, f) =>
        {
            Hut(m, f, 5, 5, Palette.Blue, Palette.White, Lit);
            // The profile runs out along the back of the dish and returns along its front, which
            // gives it thickness. It is tilted only after it is made.
            m.Lathe(Palette.White, (-3.1, 2.6, -1), [(0, 0), (0.5, 0.08), (0.85, 0.3), (0.5, 0.13), (0, 0.06)])
                .Turn(-60, 50, 0);
            m.Cylinder(Palette.Iron, (-3, 0, -0.9), (-3, 2.6, -0.9), 0.05, 5);
        }
    );

    /// <summary>5 by 5 metres.</summary>
    public static readonly Prop LogHut = new(
        "Log hut",
        (m, f) => Hut(m, f, 5, 5, Palette.Bark.Shade(1.25), Palette.BarkDark, Lit, Cladding.Logs)
    );

    /// <summary>9 by 12 metres, open at both ends.</summary>
    public static readonly Prop Barn = new(
        "Barn",
        (m, f) =>
        {
            // The walls are 3.8 high, and the tie beams at 3.7 lie just below their tops.
            var boards = new Builder(m, f, Cladding.Boards, Palette.Driftwood.Shade(0.95), 3.8)
            {
                Trim = Palette.Cream,
            };
            Opening[] side = [Opening.Window(3, Dark), Opening.Window(9, Dark)];
            boards.Room(9, 12, [Opening.Doorway(4.5, 3.4, 3.1)], side, [Opening.Doorway(4.5, 3.4, 3.1)], side);
            boards.PitchedRoof(9, 12, 3.2, Palette.Slate);
            boards.Planks((-4.5, -6), (4.5, 6));
            m.Beam(Palette.WoodDark, (-4.5, 3.7, -3), (4.5, 3.7, -3), 0.2).Repeat(3, (0, 0, 3));
            // The lower straw is solid and ends at 1. The loose bale is centred at 1.4 and 0.8
            // high, so it rests on that, but it is only drawn.
            f.Block(Palette.Straw, (-4.2, 0.1, 3), (-2.6, 1, 5.6), 0.1).Vary();
            m.Box(Palette.Straw, (-3.5, 1.4, 4.7), (1.2, 0.8, 1.6), 0.1).Turn(0, 12, 0).Vary();
            f.Lantern((0, 3.2, 0), range: 8);
        }
    );

    /// <summary>20 by 10 metres; it fills the pass in which it stands.</summary>
    public static readonly Prop Checkpoint = new(
        "Checkpoint",
        (m, f) =>
        {
            var concrete = new Builder(m, f, Cladding.Concrete, Palette.Concrete, 3.4) { Trim = Palette.IronDark };
            // Positions mirror about the door at 10, the middle of the wall. A single window is
            // lit.
            Opening[] front =
            [
                Opening.Window(4.5, Dark, 1.6),
                Opening.Window(7.3, Lit, 1.6),
                Opening.ShutDoor(10, Palette.Olive),
                Opening.Window(12.7, Dark, 1.6),
                Opening.Window(15.5, Dark, 1.6),
            ];
            concrete.Room(20, 10, front, [], [], []);
            concrete.FlatRoof(20, 10);
            // The wall's outer face is at -5.13, so the stripe stands 0.03 in front of it.
            m.Slab(Palette.Red, (-10.15, 2.65, -5.16), (10.15, 2.95, -5));
            m.Slab(Palette.StoneDark, (-1.5, 2.45, -6.4), (1.5, 2.6, -5)).SnowCap(0.15);
            // The watch room is stacked on the flat roof, whose top is at 3.7: a parapet to 5, a
            // dark band of glass to 6.1, then its own roof. These heights must move together.
            m.Slab(Palette.Concrete, (1.5, 3.7, -4), (6.5, 5, 0), 0.05);
            m.Slab(Dark, (1.7, 5, -3.8), (6.3, 6.1, -0.2));
            m.Slab(Palette.IronDark, (1.6, 5, -3.9), (1.75, 6.1, -3.75)).Repeat(5, (1.16, 0, 0));
            m.Slab(Palette.StoneDark, (1, 6.1, -4.5), (7, 6.3, 0.5)).SnowCap(0.25);
            m.Limb(Palette.Steel, (-5, 3.7, -2), (-5, 11, -2), 0.06, 0.02, 4);
            f.Lantern((0, 2.2, -5.9), range: 11);
        }
    );

    /// <summary>An arch 20 metres wide and 24 deep.</summary>
    public static readonly Prop Hangar = new(
        "Hangar",
        (m, f) =>
        {
            const int Facets = 12;
            // A point on half an ellipse, from (10, 0) at i = 0 over (0, 8) at 6 to (-10, 0) at
            // 12. The inset draws it inwards, so 0.2 gives the inner side of the shell.
            Vector3 Arch(int i, float inset = 0) =>
                new((10 - inset) * float.CosPi((float)i / Facets), (8 - inset) * float.SinPi((float)i / Facets), 0);

            for (var i = 0; i < Facets; i++)
            {
                Xy[] panel =
                [
                    .. new[] { Arch(i), Arch(i + 1), Arch(i + 1, 0.2f), Arch(i, 0.2f) }.Select(p => new Xy(p.X, p.Y)),
                ];
                // Eight sections, 3 long and centred from -10.5 to 10.5, fill the length from -12
                // to 12. Paint finds the lining by faces that look back towards the origin, and it
                // must run before Move, or the ends of the shifted sections would be painted too.
                for (var z = -10.5; z < 12; z += 3)
                    m.Extrude(Palette.Olive.Shade(m.Range(1, 1.25)), panel, 3)
                        .Paint(Palette.Steel.Shade(m.Range(0.85, 1)), face => Vector3.Dot(face.Normal, face.Centre) < 0)
                        .Move(0, 0, z)
                        .Snow(40);
                // Five ribs at steps of 5.95 run from -12 to 11.8, where the last meets the end
                // wall.
                m.Beam(Palette.Rust, Arch(i, 0.2f).WithZ(-12), Arch(i + 1, 0.2f).WithZ(-12), 0.45)
                    .Repeat(5, (0, 0, 5.95));
            }
            m.Extrude(
                    Palette.Olive,
                    [.. Enumerable.Range(0, Facets + 1).Select(i => new Xy(Arch(i).X, Arch(i).Y))],
                    0.2
                )
                .Move(0, 0, 11.8);
            m.Slab(Palette.Concrete, (-10, -0.5, -12), (10, Builder.FloorTop, 12));
            f.Floor((-10, -0.5, -12), (10, Builder.FloorTop, 12), SurfaceType.Concrete);
            // Upright boxes stand in for the curved shell. Their inner sides are at 9.3, where the
            // lining is already about 2.3 up, so the player is stopped before the arch comes down
            // to head height.
            f.Solid((-10, 0, -12), (-9.3, 8, 12));
            f.Solid((9.3, 0, -12), (10, 8, 12));
            f.Solid((-10, 0, 11.6), (10, 8, 12));
            f.Solid((-10, 7, -12), (10, 8, 12));
            // Two cords, at z -4 and 6, hold the two lanterns below. Move them together.
            m.Cylinder(Palette.IronDark, (0, 5, -4), (0, 7.8, -4), 0.015, 3).Repeat(2, (0, 0, 10));
            f.Lantern((0, 4.8, -4), range: 15, intensity: 1.2f);
            f.Lantern((0, 4.8, 6), range: 15, intensity: 1.2f);
        }
    );

    /// <summary>A lookout on four legs, 3 metres square.</summary>
    public static readonly Prop Lookout = new(
        "Lookout",
        (m, f) =>
        {
            Landmarks.Lattice(m, _ => Palette.Bark, foot: 1.6f, top: 1.1f, height: 6, storeys: 2, thickness: 0.18);
            // The legs lean inwards, but what is solid stands upright at their feet and ends
            // halfway up.
            foreach (var (x, z) in new[] { (-1.6, -1.6), (1.6, -1.6), (-1.6, 1.6), (1.6, 1.6) })
                f.Post((x, 0, z), 0.15, 3);
            m.Box(Palette.WoodDark, (0, 6, 0), (3, 0.15, 3));
            // Seven boards fill one side from -1.4 to 1.38, and Around repeats them for the other
            // three.
            m.Slab(Palette.Driftwood, (-1.4, 6, -1.45), (-1.02, 7.1, -1.38))
                .Repeat(7, (0.4, 0, 0))
                .Vary(0.15)
                .Around(4);
            m.Beam(Palette.WoodDark, (1.35, 6, 1.35), (1.35, 8.2, 1.35), 0.1).Around(4);
            m.Cone(Palette.WoodDark, (0, 8.2, 0), (0, 9.3, 0), 2.6, 4).SnowCap(0.2);
            f.Lantern((0, 7.8, 0), range: 7);
        }
    );

    /// <summary>
    /// Builds an open hut with a floor, a stove pipe and a lantern inside, for any width and depth.
    /// Callers add whatever makes theirs different afterwards.
    /// </summary>
    static void Hut(
        ModelBuilder m,
        Fittings f,
        double width,
        double depth,
        Color paint,
        Color trim,
        Color pane,
        Cladding cladding = Cladding.Boards
    )
    {
        var walls = new Builder(m, f, cladding, paint, 2.7) { Trim = trim };
        var doorway = Opening.Doorway(width / 2);
        // A single window in the middle of the wall, so the same list suits both sides although
        // they are measured in opposite directions.
        Opening[] side = [Opening.Window(depth / 2, pane)];
        // Below a width of 6 the front has the doorway alone. At 6 the windows are centred at 1
        // and 5, with the door at 3.
        walls.Room(
            width,
            depth,
            width < 6 ? [doorway] : [Opening.Window(width / 6, pane), doorway, Opening.Window(width * 5 / 6, pane)],
            side,
            [],
            side
        );
        // The rise grows with the width, so every hut has the same pitch. The pipe below ends 3.7
        // + width * 0.27 up, one metre above the ridge.
        walls.PitchedRoof(width, depth, width * 0.27, Palette.Slate);
        // The floor runs 0.7 out past the front wall and makes a doorstep.
        walls.Planks((-width / 2, -depth / 2 - 0.7), (width / 2, depth / 2));
        m.Cylinder(
            Palette.IronDark,
            (-width / 4, 3.3, depth / 4),
            (-width / 4, 3.7 + width * 0.27, depth / 4),
            0.09,
            6
        );
        m.Beam(Palette.WoodDark, (-width / 2, 2.7, 0), (width / 2, 2.7, 0), 0.14);
        // The light reaches one metre further than the hut is wide, so wider huts are lit to the
        // walls too.
        f.Lantern((0, 2.3, 0), range: (float)width + 1);
        if (pane == Lit)
            f.Lantern((1.05, 2.15, -depth / 2 - 0.35));
    }
}
