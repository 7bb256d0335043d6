/*
 * Builds a high, sloping place on the Place given to LayOut. One reshaping of the ground gives the
 * whole climb from the pass in the east to the mast in the west, and the trail, the level patches
 * and the enclosing edge are worked in after it. Buildings, props and the power line come next,
 * then crags and boulders, then Stock with loot and animals, and the sparse trees last.
 */
namespace Tarnwick.Content;

/// <summary>A bare, bitter ridge above the valley, with the radio mast at its end and a long view south.</summary>
static class Ridge
{
    public static readonly Site ValleyPass = new((96, 0, 8), 90);
    /// <summary>
    /// The heights of these sites follow the climb made in LayOut: about 22 near x -60, 11 at x 15
    /// and 0 at x 100. A site moved along x needs a new height to match.
    /// </summary>
    public static readonly Site Hut = new((-52, 22, 8), -80);
    public static readonly Site Mast = new((-68, 22, -2));
    public static readonly Site Bivouac = new((14, 10, 20), -10);
    public static readonly Site Viewpoint = new((-14, 15, -24), 180);

    public static void LayOut(Place place)
    {
        place.ExtraCold = 7;
        var land = new Land(
            place,
            size: 448,
            roll: 2,
            [
                (122, 24),
                (112, 28),
                (106, 15),
                (82, 18),
                (52, 34),
                (8, 40),
                (-34, 34),
                (-66, 26),
                (-88, 6),
                (-82, -18),
                (-48, -24),
                (-14, -34),
                (28, -26),
                (62, -14),
                (84, 0),
                (114, 1),
            ]
        );
        // The edges are given in falling order, so the rise grows westward: 0 at x 100, half of 22
        // at x 15, all of it at x -70. It precedes the Level calls, which would otherwise be
        // lifted a second time.
        land.Map.Reshape((point, ground) => ground + 22 * Maths.SmoothStep(100, -70, point.X));
        land.Trail((114, 16), ValleyPass, (62, 10), (34, -6), (6, 4), (-24, -2), Hut.At(0, -4));
        land.Level(ValleyPass, radius: 5);
        land.Level(Bivouac, radius: 5);
        land.Level(Viewpoint, radius: 3);
        // One patch serves both hut and mast, which lie about 9 and 10 from its centre, well
        // inside the radius of 15.
        land.Level((-60, 22, 4), radius: 15, bank: 14);
        land.Enclose(
            cliff: 9,
            slopes: 40,
            drops: point =>
                MathF.Max(
                    Maths.SmoothStep(6, -6, point.Y) * Maths.SmoothStep(70, 50, point.X),
                    Maths.SmoothStep(-10, -40, point.X)
                )
        );

        place.Pass(SceneNames.SCENE_03_1, ValleyPass);
        place.Stand(Landmarks.RadioMast, Mast);
        place.Stand(Buildings.RadioHut, Hut);
        place.Stand(Props.FuelTank, Hut.Moved(7, 3, turn: 10));
        place.Stand(Props.Barrels, Hut.Moved(4, -1));
        place.Stand(Props.Tent, Bivouac.Moved(0, 2));
        place.Stand(Props.Cairn, Viewpoint);
        place.Stand(Props.Cairn, (48, -8));
        place.PowerLine((80, 14), (52, 18), (24, 8), (-8, 12), (-40, 16));
        place.StuckPoints.Add(place.Resolve(Hut.At(0, -7)));

        var woods = new Woods(place, land);
        woods.Crag((30, 20), width: 9, height: 11);
        woods.Crag((-26, 22), width: 7, height: 6);
        woods.Crag((12, -18), width: 5, height: 4);
        woods.Tree(TreeKind.Snag, (-4, -16));
        woods.Strew(
            16,
            around: (0, 0),
            radius: 80,
            at => woods.Boulder(at, scale: 0.8f + place.Random.NextSingle()),
            room: 2
        );
        Stock(place, woods);
        woods.Grow(density: 0.1f, fellable: 0.45f, [TreeKind.Fir, TreeKind.OldPine], size: 0.7f);
    }

    static void Stock(Place place, Woods woods)
    {
        place.Decorate(Clutter.Radio, place.Table(Hut.OnFloor(-1.2, 1.8), Hut.FacingDoor), Hut.FacingDoor);
        place.Cot(Hut.OnFloor(1.7, 1.2), Hut.FacingDoor);
        place.Pickup(Items.RadioNote, Hut.OnFloor(0.3, 1.2), hours: PickupTemplates.Never);
        place.ArmyCase(
            Hut.OnFloor(-1.8, -0.8),
            Hut.Heading + 90,
            (Items.Pistol, 1),
            (Items.PistolBullet, 14),
            (Items.SukhPai, 2)
        );
        place.ArmyCase(Mast, 90, (Items.TrapperHat, 1), (Items.FeltBoots, 1), (Items.Coins, 40));
        place.Campfire(Hut.At(-1, -6));
        // Lies under the whole land, 450 wide against its 448, and reaches from -102 up to -6. Its
        // top must stay below the lowest ground that can be walked, which is near 0 at the pass.
        place.OutOfLevel(centre: (0, -54, 0), size: (450, 96, 450));
        place.Campfire(Bivouac.At(0, -2));
        place.Backpack(
            Bivouac.At(2.4, 0),
            Bivouac.FacingDoor,
            (Items.Mocha, 2),
            (Items.Coal, 3),
            (Items.FirstAidKit, 1)
        );
        place.BreakableCrate(Viewpoint.At(2, -2), 30, (Items.Copper, 4), (Items.WeaponKit, 1));
        place.CompassPoint(MarkerTypes.Antenna, Mast);
        place.CompassPoint(MarkerTypes.Area, ValleyPass);

        woods.Pickups(Items.Branch, 16, around: (0, 0), radius: 90);
        woods.Pickups(Items.Stone, 14, around: (0, 0), radius: 90);
        woods.Pickups(Items.Feather, 8, around: (0, 0), radius: 90);
        woods.Rocks(Ore.Copper, 4, around: (-20, 10), radius: 40);
        woods.Rocks(Ore.Iron, 3, around: (40, 10), radius: 30);
        place.Population(AnimalKinds.Owl, 2, centre: (20, 8), radius: 22);
        place.Population(AnimalKinds.Rabbit, 2, centre: (56, 10), radius: 16);
    }
}
