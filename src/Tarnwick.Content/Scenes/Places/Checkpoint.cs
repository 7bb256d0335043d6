/*
 * Builds the checkpoint's interior and furnishes it. Two sets of coordinates are in play: Shell is
 * drawn about its own middle and stood one unit north, while the sites and Furnish use those of
 * the scene. A wall at z 2 in Shell is therefore at z 3 for everything else. LayOut sets the
 * bounds, stands the shell, adds the two outer doors and then calls Furnish.
 */
namespace Tarnwick.Content;

/// <summary>
/// Inside the checkpoint. The hall lies between the guardroom and the bunkroom; beyond the corridor are the office, the
/// store, and between them the locked passage to the quarry.
/// </summary>
static class Checkpoint
{
    /// <summary>
    /// Shared by the walls, the ceiling slab and its beams, so they stay together when it changes.
    /// The lamps and pipes have their own fixed heights and must be moved by hand.
    /// </summary>
    const double Ceiling = 3;

    /// <summary>
    /// The front wall is at z -9 in Shell, which becomes -8 here; the back wall likewise goes from
    /// 9 to 10.
    /// </summary>
    public static readonly Site FrontDoor = new((0, 0, -8), 180);
    public static readonly Site BackDoor = new((0, 0, 10));

    /// <summary>An opening of 1.3 by 2.3 metres.</summary>
    public static readonly Site LockedDoor = new((0, 0, 3));
    public static readonly Site Safe = new((-6, 0, 9.3));

    // The middles of the rooms, which are kept free of furniture.
    public static readonly Site Hall = new((0, 0, -4));
    /// <summary>
    /// Halfway between the walls at x -10 and -3, and between z -8 and 0.
    /// </summary>
    public static readonly Site Guardroom = new((-6.5, 0, -4));
    public static readonly Site Bunkroom = new((6.5, 0, -4));
    public static readonly Site Office = new((-6, 0, 6.5));
    public static readonly Site Store = new((6, 0, 6.5));

    static readonly Prop Shell = new(
        "Checkpoint",
        (m, f) =>
        {
            var walls = new Builder(m, f, Cladding.Painted, Palette.Teal.Shade(0.9), Ceiling)
            {
                Trim = Palette.IronDark,
            };
            walls.Room(
                20,
                18,
                front: [Opening.Outlook(3.5, 1.6), Opening.ShutDoor(10, Palette.Olive), Opening.Outlook(16.5, 1.6)],
                right: [Opening.Outlook(9.5)],
                back: [Opening.ShutDoor(10, Palette.Olive)],
                left: [Opening.Outlook(3.5, 1.6), Opening.Outlook(8.5)]
            );

            // The building is laid out about its middle, one metre north of the scene's origin.
            walls.Wall((-3, -9), (-3, -1), Opening.Doorway(4));
            walls.Wall((3, -9), (3, -1), Opening.Doorway(4));
            // Doorways are measured from the wall's first end, so 3.5, 10 and 16.5 open at x -6.5,
            // 0 and 6.5, the middles of the three front rooms.
            walls.Wall(
                (-10, -1),
                (10, -1),
                Opening.Doorway(3.5),
                Opening.Doorway(10, width: 2.4),
                Opening.Doorway(16.5)
            );
            walls.Wall((-10, 2), (10, 2), Opening.Doorway(4), Opening.Doorway(10, width: 1.3), Opening.Doorway(16));
            // These two walls have no openings, so the passage between them is entered only
            // through the doorway at x 0 or the back door.
            walls.Wall((-2, 2), (-2, 9));
            walls.Wall((2, 2), (2, 9));

            // Lays one tile for each square unit, in two colours by turns. An odd negative sum
            // leaves -1, not 1, but the test is against 0, so the pattern holds across the origin.
            for (var x = -10; x < 10; x++)
            for (var z = -9; z < 9; z++)
                m.Quad(
                    ((x + z) % 2 == 0 ? Palette.Concrete : Palette.Brick).Shade(m.Range(0.72, 0.85)),
                    (x, 0, z),
                    (x, 0, z + 1),
                    (x + 1, 0, z + 1),
                    (x + 1, 0, z)
                );
            f.Floor((-10, -1, -9), (10, 0, 9), SurfaceType.Concrete);
            f.Block(Palette.Concrete, (-10, Ceiling, -9), (10, Ceiling + 0.3, 9));
            // Three beams, 5 apart, hang 0.2 below the ceiling.
            m.Slab(Palette.Concrete.Shade(0.85), (-10, Ceiling - 0.2, -6.6), (10, Ceiling, -6.3)).Repeat(3, (0, 0, 5));
            m.Cylinder(Palette.Rust, (-10, 2.7, 1.65), (10, 2.7, 1.65), 0.07, 6).Repeat(2, (0, -0.18, 0));

            // Lamp positions are in Shell's coordinates, so z is one less than in the room sites:
            // (-6.5, -5) hangs over the Guardroom at z -4.
            foreach (
                var (x, z) in new (double, double)[]
                {
                    (0, -5),
                    (-6.5, -5),
                    (6.5, -5),
                    (-6, 5.5),
                    (6, 5.5),
                    (-5, 0.5),
                    (5, 0.5),
                    (0, 6),
                }
            )
            {
                // The profile pairs a radius with a height: a shade 0.26 wide at the rim narrows
                // to a stem that ends at 2.6 + 0.4, exactly the ceiling's 3. A new ceiling height
                // needs a new last pair.
                m.Lathe(Palette.Olive, (x, 2.6, z), [(0.26, 0), (0.05, 0.14), (0.015, 0.4)]);
                m.Ball(Palette.Lamplight, (x, 2.56, z), 0.08, 6).Glow();
                // The light sits below the glowing ball and the shade's rim.
                f.Light((x, 2.2, z), range: 8, intensity: 1.1f);
            }
            // Marks the locked opening: the lamp is above its 2.3 units of height and on the
            // corridor side of the wall at z 2.
            m.Box(Palette.SignalRed, (0, 2.6, 1.8), (0.3, 0.12, 0.12), 0.03).Glow();
            f.Light((0, 2.4, 1.2), range: 3.5f, intensity: 0.6f, Palette.SignalRed);
        }
    );

    public static void LayOut(Place place)
    {
        // In scene coordinates, 2 units beyond the outer walls on each side.
        place.Bounds = new(new(-12, -2, -10), new(12, 5, 12));
        place.Stand(Shell, (0, 0, 1));
        place.Door(SceneNames.SCENE_03_1, FrontDoor, arriveAt: 2.2f);
        place.Door(SceneNames.SCENE_05, BackDoor, arriveAt: 2.5f);
        Furnish(place);
    }

    static void Furnish(Place place)
    {
        place.Furnish(Furniture.Bench, (-2.45, 0, -6.3), heading: 90);
        place.Furnish(Furniture.CoatStand, (2.3, 0, -7.3));
        place.Decorate(Clutter.WallMap, (2.86, 1.8, -1.6), heading: -90);

        // The desk's place is kept because both the radio and the note are set on it.
        var desk = place.Table((-6.5, 0, -7.3), heading: 0);
        place.Decorate(Clutter.Radio, desk.At(-0.35, -0.1));
        // Never is passed as the hours for this note and for the record in the bunkroom, unlike
        // the pickups strewn outdoors, which name no hours.
        place.Pickup(Items.GuardNote, desk.At(0.5, 0.2), hours: PickupTemplates.Never);
        place.Furnish(Clutter.Lockers, (-9.6, 0, -6.2), heading: 90);
        place.Furnish(Furniture.Armchair, (-4, 0, -6.9), heading: -50);
        place.ArmyCase((-9, 0, -1), heading: 135, (Items.SukhPai, 1), (Items.Arrow, 10), (Items.Coins, 15));

        place.Furnish(Furniture.Bunk, (9.2, 0, -6.7));
        place.Furnish(Furniture.Bunk, (9.2, 0, -1.3), heading: 180);
        place.Cot((4, 0, -6.8), heading: 0);
        place.Pickup(Items.Record2, place.Table((9.3, 0, -4), heading: -90), hours: PickupTemplates.Never);
        place.Cupboard((4.2, 0, -0.55), heading: 180, (Items.Beans, 2), (Items.Water, 3), (Items.Coffee, 1));
        place.Decorate(Clutter.Radiator, (6.5, 0, -7.86));
        // Stands at the west end of the corridor, which runs from z 0 to 3.
        place.Decorate(Clutter.Radiator, (-9.86, 0, 1.5), heading: 90);
        place.Furnish(Clutter.Boxes, (9.4, 0, 1), heading: -90);

        place.Furnish(Clutter.Files, (-8.6, 0, 9.6), heading: 180);
        place.Furnish(Clutter.Files, (-2.4, 0, 8), heading: -90);
        place.Decorate(Clutter.Crockery, place.Table((-9.3, 0, 6.4), heading: 90));
        place.Furnish(Furniture.Couch, (-2.7, 0, 5), heading: -90);
        place.Decorate(Clutter.WallMap, (-3.8, 1.8, 9.86), heading: 180);

        place.Furnish(Clutter.Larder, (3.2, 0, 9.6), heading: 180);
        place.Furnish(Clutter.Larder, (5, 0, 9.6), heading: 180);
        place.Furnish(Clutter.Boxes, (8.7, 0, 9.3), heading: 180);
        place.Furnish(Clutter.Sacks, (2.8, 0, 4));
        place.Workbench((9.2, 0, 6), heading: 90);
        place.Crate((7, 0, 9.2), heading: 180, (Items.CannedFish, 2), (Items.Mineral, 2), (Items.FirstAidKit, 1));
        // In the passage behind the locked opening, set to one side so that the line along x 0 to
        // the back door stays open.
        place.Furnish(Clutter.Boxes, (1.5, 0, 8.4), heading: -90);
    }
}
