/*
 * Builds a stepped place on the Place given to LayOut. Shape must run first: it makes the ground,
 * raises the terrace, cuts the chasm and returns the Land that Woods needs. LayOut then sets the
 * doors, passes, buildings and props, adds crags along the terrace edge, calls Stock for loot,
 * ores and animals, and lets Grow plant the trees last. The four constants tie the sites, the
 * reshaping, the claimed ground and the out-of-level box together, so a step is moved by changing
 * them and not the single numbers.
 */
namespace Tarnwick.Content;

/// <summary>A quarry gorge in three steps: the long floor, the terrace that the elevator serves, and the far side of the chasm.</summary>
static class Quarry
{
    const float TerraceHeight = 10;
    /// <summary>
    /// Measured along the third coordinate of a Spot, which the map's points call Y. The chasm
    /// limits below use the same axis.
    /// </summary>
    const float TerraceEdge = 52;
    const float ChasmFrom = 96;
    const float ChasmTo = 112;

    public static readonly Site CheckpointDoor = new((0, 0, -140), 180);
    public static readonly Site Office = new((-22, 0, -84), -70);
    public static readonly Site Derrick = new((30, 0, -44), 170);
    public static readonly Site Winch = new((-30, 0, -6), -60);
    /// <summary>
    /// Stands at 49.5, on the low floor just before the ground starts to climb at 52.
    /// </summary>
    public static readonly Site Elevator = new((0, 0, TerraceEdge - 2.5));
    public static readonly Site TimberYard = new((-18, TerraceHeight, 78), -90);
    public static readonly Site Bridge = new((0, TerraceHeight, ChasmFrom));
    public static readonly Site AirstripPass = new((0, TerraceHeight, 146));

    public static void LayOut(Place place)
    {
        place.ExtraCold = 2;
        var land = Shape(place);

        place.Stand(Buildings.Checkpoint, CheckpointDoor.Moved(0, 5));
        place.Door(SceneNames.SCENE_04, CheckpointDoor, arriveAt: 5);
        place.Pass(SceneNames.SCENE_06, AirstripPass);

        place.Stand(Buildings.SiteOffice, Office);
        place.Stand(Props.Barrels, Office.Moved(4.4, -1));
        place.Stand(Props.Woodpile, Office.Moved(-4.8, -1));
        place.Stand(Props.Lorry, (11, -104), heading: 200);
        place.Stand(Landmarks.Derrick, Derrick);
        place.Stand(Props.FuelTank, (18, 36), heading: 20);
        place.Stand(Landmarks.Adit, (52, 2), heading: 90);
        place.Stand(Props.OreCart, (46, 2), heading: 90);
        place.Stand(Landmarks.FrozenFall, (-47, -44), heading: -90);
        foreach (
            var (x, z, heading) in new[]
            {
                (20, -58, 20),
                (36, -30, 100),
                (14, -30, -30),
                (-14, 24, 60),
                (28, 22, 10),
                (20, 72, 75),
            }
        )
            place.Stand(Props.CutStone, (x, z), heading);
        foreach (var at in new Spot[] { (4.5, -120), (-5, -62), (8, -8), (5.5, 42), (5, 90) })
            place.Stand(Props.LampPost, at, heading: 90);
        place.Stand(Props.Timber, TimberYard.Moved(0, 5, turn: 90));
        place.Stand(Props.Tent, TimberYard.Moved(-8, 3));
        // One point lies before the office, one on the floor at 37.5 before the elevator, and one
        // on the terrace at 86, short of the chasm.
        place.StuckPoints.AddRange(
            new[] { Office.At(0, -7), Elevator.At(0, -12), Bridge.At(0, -10) }.Select(place.Resolve)
        );

        var woods = new Woods(place, land);
        woods.Crag((-8, -38), width: 9, height: 13);
        // The row stands 1 past the terrace edge and skips the stretch from -12.5 to 9, which
        // keeps the elevator at 0 open. The remainder by 3 varies the height: 33 gives 4, 25 gives
        // 5 and 23 gives 6.
        foreach (var x in (ReadOnlySpan<float>)[-33, -25, -18, -12.5f, 9, 15, 23, 31])
            woods.Crag((x, 0, TerraceEdge + 1), width: 6.5f, height: 4 + MathF.Abs(x) % 3);
        Stock(place, woods);
        woods.Grow(density: 0.24f, fellable: 0.5f, [TreeKind.Fir, TreeKind.OldPine, TreeKind.Fir]);
    }

    /// <summary>
    /// Order matters throughout. Roads and level patches are made on flat ground, then the terrace
    /// is lifted as a whole, then the edge is enclosed, and the chasm is cut last so that nothing
    /// fills it again.
    /// </summary>
    static Land Shape(Place place)
    {
        var land = new Land(
            place,
            size: 448,
            roll: 1.3f,
            [
                (-10, -150),
                (10, -150),
                (14, -132),
                (30, -112),
                (34, -78),
                (52, -52),
                (53, -10),
                (53, 14),
                (40, 44),
                (34, 70),
                (28, 100),
                (26, 124),
                (9, 138),
                (8, 156),
                (22, 166),
                (16, 174),
                (-8, 160),
                (-9, 138),
                (-26, 124),
                (-28, 100),
                (-36, 72),
                (-36, 44),
                (-50, 14),
                (-48, -24),
                (-48, -60),
                (-38, -100),
                (-14, -132),
            ]
        );
        land.Lake((-34, 0, -44), 12, 14);
        land.Road(CheckpointDoor.At(0, -3), (-2, -104), (2, -66), (5, -30), (0, 10), Elevator.At(0, -3));
        // The first road ends at 46.5 below the step and this one starts at 60 above it, so no
        // road is laid on the slope between 52 and 56.
        land.Road((0, 60), (1, 76), Bridge.At(0, -2));
        // Starts at 114 while the road before it stops at 94, which leaves 2 of bare ground at
        // each lip of the chasm.
        land.Road(Bridge.At(0, 18), (0, 130), AirstripPass, (10, 164));
        land.Trail((-1, -90), Office.At(0, -4));
        land.Trail((3, -12), (-12, -14), Winch.At(0, -6));
        land.Level(CheckpointDoor, radius: 12);
        land.Level(Office, radius: 7);
        land.Level(Winch, radius: 11);
        // Covers the ground before the adit at (52, 2), with the ore cart, a backpack and the
        // miner's note all within 4 of this centre.
        land.Level((48, 0, 2), radius: 6);
        land.Level(Elevator, radius: 11);
        // The centre falls at 104, the middle of the chasm, so a radius of 16 flattens 8 of ground
        // on either bank. Height is set to 0 here and in the next two calls because the terrace
        // lift below adds the 10; keeping the site's own height would count it twice.
        land.Level(Bridge.Spot with { Height = 0 } + (0, 8), radius: 16);
        land.Level(TimberYard.Spot with { Height = 0 }, radius: 8);
        land.Level(AirstripPass.Spot with { Height = 0 }, radius: 6);
        // Adds nothing up to 52, 5 at 54 and the full 10 from 56 on.
        land.Map.Reshape(
            (point, ground) => ground + TerraceHeight * Maths.InverseLerp(TerraceEdge, TerraceEdge + 4, point.Y)
        );
        land.Enclose(cliff: 16, slopes: 40);
        // Replaces the ground instead of adding to it, so the terrace lift and the enclosing
        // cliffs are both cut through. The limits are exclusive: at exactly 96, where the bridge
        // site lies, the ground stays as it was. The floor lies near -12, some 22 below the
        // terrace.
        land.Map.Reshape(
            (point, ground) =>
                point.Y is > ChasmFrom and < ChasmTo && MathF.Abs(point.X) < 70
                    ? -12 + 2 * Noise.Smooth(point.X / 5, point.Y / 5)
                    : ground
        );
        // Nine circles of radius 10 claim the chasm. Halfway between two centres they still reach
        // about 8.7 to each side, more than the 8 from the middle to a lip, so no gap is left.
        for (var x = -40; x <= 40; x += 10)
            place.Claim((x, (ChasmFrom + ChasmTo) / 2), radius: 10);
        return land;
    }

    static void Stock(Place place, Woods woods)
    {
        // The box spans the chasm from lip to lip and reaches from -15 up to -1. Its top is 11
        // below the terrace, so it catches a fall but not someone at the edge.
        place.OutOfLevel(centre: (0, -8, (ChasmFrom + ChasmTo) / 2), size: (150, 14, ChasmTo - ChasmFrom));

        // The record and the miner's note below pass Never for their hours, which keeps these
        // single finds apart from ordinary supplies.
        place.Pickup(
            Items.Record3,
            place.Table(Office.OnFloor(-1.7, 1.8), Office.FacingDoor),
            hours: PickupTemplates.Never
        );
        place.Cot(Office.OnFloor(2.2, 1.2), Office.FacingDoor);
        place.Cupboard(
            Office.OnFloor(0.4, 2),
            Office.FacingDoor,
            (Items.Stew, 2),
            (Items.Water, 3),
            (Items.FirstAidKit, 1)
        );
        place.Campfire(Office.At(2.5, -6));
        place.Workbench(Office.At(5.5, -4.5), Office.Heading + 90);
        place.BreakableCrate((14, -99), 30, (Items.Coal, 4), (Items.Tarhun, 2));
        place.Crate(Derrick.At(0, -3.2), Derrick.FacingDoor, (Items.ToolKit, 1), (Items.Salo, 2), (Items.Coins, 20));
        place.Backpack((48, -1), heading: -90, (Items.Pickaxe, 1), (Items.Bread, 2), (Items.Mineral, 2));
        place.Pickup(Items.MinerNote, (49, 4.4), hours: PickupTemplates.Never);
        place.Campfire(TimberYard.At(-5, -2));
        place.Backpack(
            TimberYard.At(-5.5, 3),
            TimberYard.FacingDoor,
            (Items.CannedFish, 2),
            (Items.Water, 2),
            (Items.Coffee, 1)
        );
        place.CompassPoint(MarkerTypes.Workbench, Office);
        place.CompassPoint(MarkerTypes.Resource, (48, 2));

        woods.Pickups(Items.Branch, 40, around: (0, -20), radius: 120);
        woods.Pickups(Items.Stone, 30, around: (0, -20), radius: 120);
        woods.Pickups(Items.Berries, 12, around: (0, -20), radius: 110);
        woods.Pickups(Items.Feather, 6, around: (0, -20), radius: 80);
        woods.Rocks(Ore.Stone, 8, around: (10, -50), radius: 50);
        woods.Rocks(Ore.Iron, 5, around: (36, -10), radius: 26);
        woods.Rocks(Ore.Coal, 5, around: (30, 14), radius: 24);

        // Wolves stray all over the gorge, and two grown ones at once are more than a bow can manage.
        place.Population(AnimalKinds.Wolf, 1, centre: (43, -22), radius: 8);
        // The two wolf centres are 73 apart and their radii are 8 and 9, which leaves about 56
        // between the circles. Moving or widening either one eats into that gap.
        place.Population(AnimalKinds.EasyWolf, 1, centre: (-30, -24), radius: 9);
        place.Population(AnimalKinds.Rabbit, 3, centre: (0, -92), radius: 24);
    }
}
