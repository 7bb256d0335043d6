/*
 * Shapes the airstrip's land, sets its buildings and passes on it, then stocks it and grows the
 * forest. The sites and the two runway ends are shared, so that ground, roads, buildings and
 * furniture follow when one is moved. LayOut settles the ground before anything stands on it, and
 * calls Stock before Grow so that strewn things find room before the trees.
 */
namespace Tarnwick.Content;

/// <summary>Beyond the bridge: wide, bright country, with an airstrip and its hangar on the shore of a long lake.</summary>
static class Airstrip
{
    /// <summary>
    /// The second value of a site is its heading in degrees. The passes serve as points on a road
    /// or trail, as centres of levelled ground and as the places of the exits.
    /// </summary>
    public static readonly Site QuarryPass = new((-40, 2, -132), 180);
    public static readonly Site ForestPass = new((-122, 4, 88), -90);
    public static readonly Site Hangar = new((-42, 1.2, 22), -90);
    public static readonly Site Office = new((-32, 1.2, -10), -90);
    public static readonly Site FishingHut = new((74, 0, 30), 60);
    /// <summary>
    /// Its height of 4 matches the hill raised under it in LayOut; change both together.
    /// </summary>
    public static readonly Site Hide = new((-96, 4, -46), -110);

    /// <summary>
    /// Both ends share one height, which the levelling loop repeats as 1.2.
    /// </summary>
    static readonly Spot RunwaySouth = (0, 1.2, -80);
    static readonly Spot RunwayNorth = (0, 1.2, 100);

    public static void LayOut(Place place)
    {
        var land = new Land(
            place,
            size: 448,
            roll: 2,
            [
                (-48, -148),
                (-60, -160),
                (-52, -166),
                (-32, -150),
                (-32, -122),
                (20, -116),
                (90, -104),
                (134, -56),
                (142, 30),
                (118, 100),
                (50, 130),
                (-30, 132),
                (-84, 116),
                (-110, 96),
                (-134, 96),
                (-146, 108),
                (-152, 100),
                (-138, 80),
                (-112, 80),
                (-118, 30),
                (-130, -40),
                (-104, -96),
                (-48, -122),
            ]
        );
        land.Hill(Hide, radius: 44, height: 4);
        land.Lake((78, 0, 10), 48, 84);
        land.Road((-50, -158), QuarryPass, (-34, -100), (-20, -56), (-18, -10), Hangar.At(0, -13));
        land.Trail(Hangar.At(14, -14), (-50, 62), (-88, 84), ForestPass, (-142, 96));
        land.Trail((-24, -66), (-60, -58), Hide.At(0, -4));
        // The runway is 180 long, so steps of 0.05 set the discs 9 apart; with a radius of 13 they
        // overlap into one flat strip.
        for (var along = 0f; along <= 1; along += 0.05f)
            land.Level(Vector2.Lerp(RunwaySouth.OnMap, RunwayNorth.OnMap, along).AtHeight(1.2f), radius: 13);
        land.Clear(RunwaySouth, RunwayNorth, width: 17);
        land.Clear(Hangar, (0, 22), width: 18);
        land.Level(Hangar.At(-8, -4), radius: 27);
        land.Level(Hide, radius: 5);
        land.Level(QuarryPass, radius: 6, bank: 16);
        land.Level(ForestPass, radius: 6, bank: 20);
        land.Enclose(cliff: 9, slopes: 28);

        place.Pass(SceneNames.SCENE_05, QuarryPass);
        place.Pass(SceneNames.SCENE_07, ForestPass);
        place.Stand(Buildings.Hangar, Hangar);
        // Offsets are given in the hangar's own frame, so the plane keeps its place by the
        // building if the site is turned.
        place.Stand(Landmarks.Plane, Hangar.Moved(3, -25, turn: -28));
        place.Stand(Props.Lorry, Hangar.OnFloor(-2.5, 3), Hangar.Heading + 14);
        place.Stand(Props.FuelTank, Hangar.OnFloor(6.3, 4), Hangar.Heading);
        place.Stand(Buildings.RadioHut, Office);
        place.Stand(Props.FuelTank, Hangar.Moved(14, -6));
        place.Stand(Props.Barrels, Hangar.At(7.5, 0.1, 8));
        place.Stand(Props.Barrels, Hangar.Moved(-12, -11));
        place.Stand(Props.Lorry, Office.Moved(-9, -1, turn: 25));
        place.Stand(Landmarks.Windsock, (14, -30), heading: 40);
        place.Stand(Buildings.FishingHut, FishingHut);
        place.Stand(Props.FishRack, FishingHut.Moved(4.5, -1));
        place.Stand(Buildings.Lookout, Hide);
        place.Stand(Props.Cairn, (30, 116));
        // The map's Y is the scene's z. From -80 to 100 in steps of 20, both ends included, this
        // makes ten pairs of markers.
        for (var z = RunwaySouth.OnMap.Y; z <= RunwayNorth.OnMap.Y; z += 20)
        {
            place.Stand(Props.RunwayMarker, (-9.5, z));
            place.Stand(Props.RunwayMarker, (9.5, z));
        }
        // The origin lies on the runway's centre line, on levelled and cleared ground.
        place.StuckPoints.Add(place.Resolve((0, 0)));

        var woods = new Woods(place, land);
        // Set directly, before the strewing, so its claim of 6.6 units holds for everything that
        // follows; the backpack at (110, -48) lies about 9 away, outside it.
        woods.Crag((118, -52), width: 12, height: 14);
        Stock(place, woods);
        // The old pine is listed twice to weight the choice: it takes the lower two thirds of the
        // range from which PlantTree picks, the spruce the rest.
        woods.Grow(density: 0.36f, fellable: 0.42f, [TreeKind.OldPine, TreeKind.OldPine, TreeKind.OldSpruce]);
    }

    /// <summary>
    /// Puts in the furniture, loot, compass points and animals. What goes indoors is placed by
    /// OnFloor from its building's site, and what lies loose is strewn through woods.
    /// </summary>
    static void Stock(Place place, Woods woods)
    {
        place.Workbench(Hangar.OnFloor(-7.5, 4), Hangar.Heading - 90, level: 2);
        place.Furnish(Clutter.Boxes, Hangar.OnFloor(-6, 10.5), Hangar.FacingDoor);
        place.Furnish(Clutter.Lockers, Hangar.OnFloor(4, 11.2), Hangar.FacingDoor);
        place.Furnish(Clutter.Larder, Hangar.OnFloor(-2.5, 11.2), Hangar.FacingDoor);
        place.ArmyCase(Hangar.OnFloor(0.5, 10.5), Hangar.FacingDoor, (Items.Rifle, 1), (Items.RifleBullet, 10));
        place.BreakableCrate(Hangar.OnFloor(7, 0), 10, (Items.SukhPai, 3), (Items.FruitDrink, 3));
        place.BreakableCrate(Hangar.OnFloor(6.5, -5), 40, (Items.Iron, 6), (Items.Copper, 4));
        // The table is made first, and the place it returns is where the radio is set.
        place.Decorate(Clutter.Radio, place.Table(Office.OnFloor(-1.2, 1.8), Office.FacingDoor), Office.FacingDoor);
        place.Cot(Office.OnFloor(1.7, 1.2), Office.FacingDoor);
        place.Cupboard(
            Office.OnFloor(-1.95, -0.8),
            Office.Heading + 90,
            (Items.Coffee, 2),
            (Items.Pate, 2),
            (Items.SewingKit, 1)
        );
        place.Campfire(Office.At(4, -5));
        place.Crate(FishingHut.OnFloor(1.1, 1.3), FishingHut.FacingDoor, (Items.DriedFish, 4), (Items.Coins, 30));
        place.ArmyCase(Hide, Hide.FacingDoor, (Items.DeerJacket, 1), (Items.RifleBullet, 6));
        // Lies just under 2 units from the cairn at (30, 116), which serves as its landmark.
        place.Backpack((31.5, 115), heading: 180, (Items.BerryTea, 2), (Items.Arrow, 10), (Items.Coins, 25));
        place.Backpack((110, -48), heading: 270, (Items.FirstAidKit, 2), (Items.PistolBullet, 10));
        place.CompassPoint(MarkerTypes.Hungar, Hangar);
        place.CompassPoint(MarkerTypes.Food, FishingHut);
        place.CompassPoint(MarkerTypes.Area, ForestPass);

        // The circle reaches past the outline in places. Points there are refused and drawn again,
        // within the limit of 60 tries for each branch.
        woods.Pickups(Items.Branch, 60, around: (0, 0), radius: 140);
        woods.Pickups(Items.Stone, 30, around: (0, 0), radius: 140);
        woods.Pickups(Items.Berries, 30, around: (0, 0), radius: 140);
        woods.Pickups(Items.TinderFungus, 12, around: (-60, 0), radius: 90);
        woods.Rocks(Ore.Stone, 10, around: (0, 0), radius: 140);
        // A small circle keeps the iron together in the west, while the stone is spread over the
        // whole map.
        woods.Rocks(Ore.Iron, 4, around: (-90, 40), radius: 30);
        place.Population(AnimalKinds.Deer, 7, centre: (-70, -20), radius: 52);
        place.Population(AnimalKinds.Rabbit, 4, centre: (10, -70), radius: 36);
        place.Population(AnimalKinds.Capercaillie, 3, centre: (-50, 86), radius: 30);
        place.Population(AnimalKinds.Wolf, 1, centre: (40, 104), radius: 20);
    }
}
