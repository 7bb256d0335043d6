/*
 * Builds the largest of the outdoor places on the Place given to LayOut. Shape makes the ground
 * and returns the Land that Woods needs; LayOut then sets the cabin, the checkpoint, the pass and
 * the power line, and Settle puts buildings and props at the other sites. After that Woods gets
 * its crags and single trees, Stock adds furniture, loot, ores and animals, and Grow plants the
 * forest last. The static sites are the shared state of all these steps, so trails, level ground,
 * props and loot follow a site that is moved, but bare coordinates do not.
 */
namespace Tarnwick.Content;

/// <summary>The home valley: a frozen lake, the weather station, the power line, and the gate that shuts the way north.</summary>
static class Valley
{
    public static readonly Site CabinDoor = new((0, 3, -152), 180);

    /// <summary>Open, level ground before the cabin, facing up the valley.</summary>
    public static readonly Site Range = new((0, 3, -136));

    /// <summary>Level and clear for 22 metres all round: the place for a house.</summary>
    public static readonly Site Meadow = new((-52, 1.5, -92), 20);

    public static readonly Site Station = new((62, 6, -62), 35);
    public static readonly Site FishingHut = new((-22, 0.6, -42), 20);
    public static readonly Site LumberCamp = new((128, 1, -8), 90);
    public static readonly Site Transformer = new((116, 2, 72), 90);
    /// <summary>
    /// Static fields are set in the order they are written, so this line has to stay below
    /// Transformer, whose value it reads.
    /// </summary>
    public static readonly Site Junction = Transformer.Moved(-7, 0);
    public static readonly Site Lorry = new((52, 1, 84), 60);
    public static readonly Site Barn = new((-62, 2, 98), -20);
    public static readonly Site Lookout = new((-122, 7, -34), -90);
    /// <summary>
    /// The outline narrows to 12 between z 134 and 146, from x 78 to 90, and the gate stands in the
    /// middle of that neck. Moving either without the other would open a way round it.
    /// </summary>
    public static readonly Site Gate = new((84, 3, 138));
    public static readonly Site CheckpointDoor = new((84, 3, 162));
    /// <summary>
    /// Lies midway in the western neck, which the outline holds between z 44 and 60.
    /// </summary>
    public static readonly Site RidgePass = new((-172, 8, 52), -90);

    /// <summary>
    /// Centre of the frozen lake and also of the wide circles in which Stock scatters finds, so
    /// moving it shifts both.
    /// </summary>
    static readonly Spot Lake = (-24, 0, 10);

    public static void LayOut(Place place)
    {
        var land = Shape(place);

        place.Stand(Buildings.Cabin, CabinDoor.Moved(0, 4.5));
        place.Door(SceneNames.SCENE_02, CabinDoor, arriveAt: 7);
        place.Stand(Buildings.Checkpoint, CheckpointDoor.Moved(0, 5));
        place.Door(SceneNames.SCENE_04, CheckpointDoor, arriveAt: 4);
        place.Pass(SceneNames.SCENE_03_1_Antenna, RidgePass);

        Settle(place);
        // The spots are given in order from the station by way of the transformer to the gate. The
        // last one is 5.5 to the side of the gate, just inside the neck and clear of the road
        // through its middle.
        place.PowerLine(
            Station.At(9, 6),
            (88, -26),
            (100, 6),
            (112, 40),
            Transformer.At(4, 3),
            (112, 100),
            (96, 122),
            Gate.At(5.5, 6)
        );
        // The points lie in front of the buildings or beside the lorry, not at the sites
        // themselves, because a site's own spot is taken by its model. The meadow is open, so its
        // centre will do.
        place.StuckPoints.AddRange(
            new[]
            {
                Gate.At(0, -6),
                Meadow.Spot,
                Station.At(0, -8),
                Lorry.At(5, 0),
                Barn.At(0, -10),
                Lookout.At(0, -6),
            }.Select(place.Resolve)
        );

        var woods = new Woods(place, land);
        // These crags belong with finds in Stock: the first two with the iron round (-100, 50) and
        // a crate at (-98, 38), the third with the coal round (16, 122), the fourth with the iron
        // round (112, -92) and a backpack at (104, -96). Move them together.
        woods.Crag((-104, 44), width: 13, height: 17);
        woods.Crag((-95, 52), width: 8, height: 9);
        woods.Crag((14, 128), width: 15, height: 13);
        woods.Crag((108, -104), width: 12, height: 15);
        // The pine and the boulder stand on the small island that Shape raises in the lake, beside
        // the backpack that Stock leaves at (-31, 24).
        woods.Tree(TreeKind.OldPine, (-30, 22), scale: 1.1f);
        woods.Boulder((-27, 19), scale: 1.8f);
        // About 25.6 from the middle of the meadow, so it stays outside the 22 that are kept
        // clear.
        woods.Tree(TreeKind.OldSpruce, Meadow.At(-20, 16), scale: 1.6f);
        Stock(place, woods);
        woods.Grow(
            density: 0.58f,
            fellable: 0.3f,
            [TreeKind.OldPine, TreeKind.OldSpruce, TreeKind.OldSpruce, TreeKind.Fir]
        );
    }

    /// <summary>
    /// Works from large forms to small ones: hills, the lake, an island in it, trails and roads,
    /// level patches, and the enclosing edge at the end. Every building site is levelled after its
    /// hill, so that the hill does not tilt it.
    /// </summary>
    static Land Shape(Place place)
    {
        var land = new Land(
            place,
            size: 512,
            roll: 3.4f,
            [
                (-16, -168),
                (16, -168),
                (40, -142),
                (92, -136),
                (138, -96),
                (160, -34),
                (150, 30),
                (146, 92),
                (112, 122),
                (92, 130),
                (90, 134),
                (90, 146),
                (96, 154),
                (94, 172),
                (74, 172),
                (72, 154),
                (78, 146),
                (78, 134),
                (72, 128),
                (40, 132),
                (0, 152),
                (-60, 146),
                (-112, 116),
                (-138, 72),
                (-160, 60),
                (-182, 60),
                (-192, 76),
                (-200, 70),
                (-190, 44),
                (-160, 44),
                (-150, 14),
                (-156, -50),
                (-128, -108),
                (-76, -138),
                (-36, -144),
            ]
        );
        land.Hill(Station, radius: 52, height: 5);
        land.Hill(Lookout, radius: 50, height: 6);
        land.Hill(RidgePass, radius: 70, height: 7);
        land.Hill((10, 110), radius: 44, height: 6);
        land.Lake(Lake, 62, 44);
        // Raised after the lake, since the lake would otherwise sink it. It forms an island about
        // 12 from the lake's centre.
        land.Hill((-29, 21), radius: 11, height: 2.4f);

        land.Trail(CabinDoor.At(0, -2), (2, -124), (16, -102), (42, -84), Station.At(0, -4));
        land.Trail((4, -120), (-14, -108), Meadow.At(20, 0), (-27, -66), FishingHut.At(0, -3));
        // The main way through the valley, from the station to the checkpoint. The three trails
        // that branch off it below start at (91, 0), (95, 62) and (90, 86), each less than 2 from
        // its line, so a bend moved here needs their first points moved too.
        land.Road(
            Station.At(12, -6),
            (80, -40),
            (90, 0),
            (96, 44),
            (90, 90),
            (84, 120),
            Gate,
            CheckpointDoor.At(0, -3)
        );
        land.Trail((91, 0), (108, -6), LumberCamp);
        land.Trail((95, 62), (104, 70), Transformer.At(0, -3));
        land.Trail((90, 86), Lorry.At(4, 0), (0, 78), Barn.At(0, -14), (-112, 68), (-150, 53), RidgePass, (-188, 56));
        land.Trail(Meadow.At(-22, 0), (-102, -66), Lookout.At(-4, -3), (-126, 12), (-132, 58));

        // Centred at z -142 with radius 19, it takes in both the cabin door at -152 and the range
        // at -136.
        land.Level(Range.At(0, -6), radius: 19, bank: 16);
        land.Level(Meadow, radius: 22, bank: 16);
        land.Level(Station, radius: 11, bank: 16);
        land.Level(FishingHut, radius: 3, bank: 4);
        land.Level(LumberCamp, radius: 11);
        // Shifted 3 to the side so that one circle holds the transformer, 3 from its centre, and
        // the junction, 4 from it.
        land.Level(Transformer.At(-3, 0), radius: 9);
        land.Level(Lorry, radius: 5);
        land.Level(Barn, radius: 11);
        land.Level(Lookout, radius: 5, bank: 14);
        // The centre falls at z 152, so the patch reaches from 130 to 174 and puts the gate, the
        // road behind it and the checkpoint on one level.
        land.Level(Gate.At(0, 14), radius: 22, bank: 18);
        land.Level(RidgePass, radius: 6, bank: 20);
        land.Enclose();
        return land;
    }

    static void Settle(Place place)
    {
        // Put returns the object it made, and the ground is claimed at that object's position. The
        // claim is made here, before Woods exists, so that the later scattering finds it in place.
        place.Claim(place.Put(TargetTemplates.ShootingRange, Barn.At(-13, -4).OnMap, Barn.Heading).Position, radius: 6);
        place.Claim(
            place.Put(TargetTemplates.HangingCarcass, Barn.At(-7, -12).OnMap, Barn.Heading + 30).Position,
            radius: 3
        );
        place.Stand(Props.Woodpile, CabinDoor.Moved(5.6, 0.5));
        place.Stand(Props.Fence, Range.Moved(-13, -4, turn: 80));
        place.Stand(Props.Signpost, (5, -116), heading: -50);

        place.Stand(Buildings.WeatherStation, Station);
        place.Stand(Landmarks.WeatherMast, Station.Moved(-8, 3));
        place.Stand(Props.InstrumentBox, Station.Moved(-7, -4));
        place.Stand(Props.InstrumentBox, Station.Moved(-9.5, -2));
        place.Stand(Props.Barrels, Station.Moved(5.3, -1));
        place.Stand(Props.Fence, Station.Moved(-7, 8));

        place.Stand(Buildings.FishingHut, FishingHut);
        place.Stand(Props.FishRack, FishingHut.Moved(5, -1, turn: 20));
        place.Stand(Props.Boat, FishingHut.Moved(-5.5, 2, turn: -30));

        place.Stand(Props.Tent, LumberCamp.Moved(0, 6));
        place.Stand(Props.Timber, LumberCamp.Moved(7.5, 1, turn: 15));
        place.Stand(Props.Timber, LumberCamp.Moved(-8, 3, turn: -25));
        place.Stand(Props.LampPost, LumberCamp.Moved(3, 3));

        place.Stand(Props.Lorry, Lorry);
        place.Stand(Props.Barrels, Lorry.Moved(-2.6, 2.5));
        place.Stand(Buildings.Barn, Barn);
        place.Stand(Props.Fence, Barn.Moved(8, -6, turn: 5));
        place.Stand(Props.Fence, Barn.Moved(11, -2.5, turn: 85));
        place.Stand(Buildings.Lookout, Lookout);
        place.Stand(Props.Cairn, (16, 104));
        place.Stand(Props.LampPost, Transformer.Moved(-3.5, 3));
        place.Stand(Props.Signpost, (86, 92), heading: 180);
        place.Stand(Props.Barrels, CheckpointDoor.Moved(-5, -2));
        place.Stand(Props.FallenTree, (58, -8), heading: 50);
        place.Stand(Props.FallenTree, (-100, 96), heading: -20);
    }

    /// <summary>
    /// Runs after Settle, because the furniture and cases stand inside or beside the buildings
    /// placed there, and before Grow. OnFloor gives a spot on a building's floor, while At gives
    /// one measured from the site, as for the fires outside.
    /// </summary>
    static void Stock(Place place, Woods woods)
    {
        // The dog lies about 19 from the middle of the meadow and the first chest spot about 22,
        // which leaves the centre open for a house.
        place.Dog(Meadow.At(17, -9), heading: 120);
        place.SupplyChest(Meadow.At(21, 7), Station.At(2, -9), Barn.At(-7, -7), LumberCamp.At(-4, -6));

        place.Decorate(Clutter.Radio, place.Table(Station.OnFloor(-2.6, 2.3), Station.FacingDoor), Station.FacingDoor);
        place.Decorate(Clutter.WallMap, Station.At(0, 1.7, 2.86), Station.FacingDoor);
        place.Furnish(Clutter.Files, Station.OnFloor(-3.6, -1.6), Station.Heading + 90);
        place.Cot(Station.OnFloor(3.2, 1.7), Station.FacingDoor);
        place.Cupboard(
            Station.OnFloor(1.6, 2.5),
            Station.FacingDoor,
            (Items.Beans, 2),
            (Items.Water, 3),
            (Items.KnitHat, 1),
            (Items.Torch, 1)
        );
        place.Campfire(Station.At(3.5, -6.5));

        place.Crate(
            FishingHut.OnFloor(1.1, 1.3),
            FishingHut.FacingDoor,
            (Items.DriedFish, 3),
            (Items.Mineral, 2),
            (Items.Coins, 8)
        );
        place.Furnish(Clutter.Sacks, FishingHut.OnFloor(-1.2, 1.1));
        // Notes and records pass Never for their hours, unlike the axe at the lumber camp, which
        // takes the default.
        place.Pickup(Items.FisherNote, FishingHut.OnFloor(0, 1), hours: PickupTemplates.Never);
        place.Backpack((-31, 24), heading: 200, (Items.Coffee, 1), (Items.Arrow, 8), (Items.Coins, 20));

        place.Campfire(LumberCamp);
        place.BoughShelter(LumberCamp.At(-3.5, 3), LumberCamp.Heading);
        place.Crate(
            LumberCamp.At(2.8, 5),
            LumberCamp.FacingDoor,
            (Items.Pickaxe, 1),
            (Items.Salo, 2),
            (Items.Water, 2)
        );
        place.Pickup(Items.Axe, LumberCamp.At(4.5, -2));

        place.BreakableCrate(Lorry.At(0.5, 5), 20, (Items.Stew, 2), (Items.Lemonade, 2), (Items.PaddedTrousers, 1));
        place.BreakableCrate(Lorry.At(-3, -1), 70, (Items.Iron, 4), (Items.ToolKit, 1));
        place.Crate(
            Transformer.At(3.5, -4),
            Transformer.FacingDoor,
            (Items.Copper, 3),
            (Items.Bread, 1),
            (Items.Mineral, 1)
        );

        place.Workbench(Barn.OnFloor(3.6, -2), Barn.Heading + 90);
        place.Cot(Barn.OnFloor(-3.5, 0.5), Barn.FacingDoor);
        place.Crate(
            Barn.OnFloor(3.4, 4.6),
            Barn.FacingDoor,
            (Items.DryBuckwheat, 3),
            (Items.Skin, 3),
            (Items.WinterBoots, 1)
        );
        place.Furnish(Clutter.Sacks, Barn.OnFloor(-3.5, -4.5));
        // Table runs first and returns the spot for the record, so the table need not be placed
        // apart.
        place.Pickup(
            Items.Record1,
            place.Table(Barn.OnFloor(3.6, 1.5), Barn.Heading + 90),
            hours: PickupTemplates.Never
        );

        place.ArmyCase(Lookout, Lookout.FacingDoor, (Items.Bow, 1), (Items.Arrow, 12), (Items.Pate, 2));
        place.Pickup(Items.HunterNote, Lookout.At(0.8, -1), hours: PickupTemplates.Never);
        place.Backpack(
            (17.5, 103),
            heading: 170,
            (Items.FirstAidKit, 1),
            (Items.CranberryInSugar, 2),
            (Items.Coins, 15)
        );
        place.Backpack((104, -96), heading: 300, (Items.Parka, 1), (Items.ChocoBar, 1));
        place.BreakableCrate((-98, 38), 10, (Items.Coal, 3), (Items.CannedFish, 2));

        place.CompassPoint(MarkerTypes.Workbench, Barn);
        place.CompassPoint(MarkerTypes.Weapons, Lookout);
        place.CompassPoint(MarkerTypes.Food, FishingHut);
        place.CompassPoint(MarkerTypes.Resource, LumberCamp);
        place.CompassPoint(MarkerTypes.Antenna, RidgePass);

        // The first minutes should be generous.
        woods.Pickups(Items.Branch, 24, around: (10, -100), radius: 48);
        woods.Pickups(Items.Stone, 14, around: (10, -100), radius: 48);
        woods.Pickups(Items.Branch, 70, around: Lake, radius: 175);
        woods.Pickups(Items.Stone, 40, around: Lake, radius: 175);
        woods.Pickups(Items.Berries, 36, around: Lake, radius: 160);
        woods.Pickups(Items.TinderFungus, 14, around: Lake, radius: 160);
        woods.Pickups(Items.Feather, 12, around: Lake, radius: 160);
        woods.Rocks(Ore.Stone, 16, around: Lake, radius: 170);
        woods.Rocks(Ore.Iron, 5, around: (112, -92), radius: 28);
        woods.Rocks(Ore.Iron, 3, around: (-100, 50), radius: 26);
        woods.Rocks(Ore.Coal, 4, around: (16, 122), radius: 26);
        woods.Strew(12, around: Lake, radius: 160, at => place.DeadTree(at));

        place.Population(AnimalKinds.Rabbit, 6, centre: (10, -70), radius: 60);
        place.Population(AnimalKinds.Deer, 4, centre: (-96, 0), radius: 48);
        place.Population(AnimalKinds.Capercaillie, 3, centre: (66, 24), radius: 44);
        // The circle ends about 17 short of the barn, which is 41 from its centre, and lies at the
        // far end of the valley from the cabin.
        place.Population(AnimalKinds.EasyWolf, 2, centre: (-26, 118), radius: 24);
    }
}
