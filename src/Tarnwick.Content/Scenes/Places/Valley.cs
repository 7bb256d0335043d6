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
    public static readonly Site Junction = Transformer.Moved(-7, 0);
    public static readonly Site Lorry = new((52, 1, 84), 60);
    public static readonly Site Barn = new((-62, 2, 98), -20);
    public static readonly Site Lookout = new((-122, 7, -34), -90);
    public static readonly Site Gate = new((84, 3, 138));
    public static readonly Site CheckpointDoor = new((84, 3, 162));
    public static readonly Site RidgePass = new((-172, 8, 52), -90);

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
        place.StuckPoints.AddRange(
            new[] { Meadow.Spot, Station.At(0, -8), Lorry.At(5, 0), Barn.At(0, -10), Lookout.At(0, -6) }.Select(
                place.Resolve
            )
        );

        var woods = new Woods(place, land);
        woods.Crag((-104, 44), width: 13, height: 17);
        woods.Crag((-95, 52), width: 8, height: 9);
        woods.Crag((14, 128), width: 15, height: 13);
        woods.Crag((108, -104), width: 12, height: 15);
        woods.Tree(TreeKind.OldPine, (-30, 22), scale: 1.1f);
        woods.Boulder((-27, 19), scale: 1.8f);
        woods.Tree(TreeKind.OldSpruce, Meadow.At(-20, 16), scale: 1.6f);
        Stock(place, woods);
        woods.Grow(
            density: 0.58f,
            fellable: 0.3f,
            [TreeKind.OldPine, TreeKind.OldSpruce, TreeKind.OldSpruce, TreeKind.Fir]
        );
    }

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
        land.Hill((-29, 21), radius: 11, height: 2.4f);

        land.Trail(CabinDoor.At(0, -2), (2, -124), (16, -102), (42, -84), Station.At(0, -4));
        land.Trail((4, -120), (-14, -108), Meadow.At(20, 0), (-27, -66), FishingHut.At(0, -3));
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

        land.Level(Range.At(0, -6), radius: 19, bank: 16);
        land.Level(Meadow, radius: 22, bank: 16);
        land.Level(Station, radius: 11, bank: 16);
        land.Level(FishingHut, radius: 3, bank: 4);
        land.Level(LumberCamp, radius: 11);
        land.Level(Transformer.At(-3, 0), radius: 9);
        land.Level(Lorry, radius: 5);
        land.Level(Barn, radius: 11);
        land.Level(Lookout, radius: 5, bank: 14);
        land.Level(Gate.At(0, 14), radius: 22, bank: 18);
        land.Level(RidgePass, radius: 6, bank: 20);
        land.Enclose();
        return land;
    }

    static void Settle(Place place)
    {
        place.Claim(place.Put(TargetTemplates.ShootingRange, Barn.At(-13, -4), Barn.Heading).Position, radius: 6);
        place.Claim(place.Put(TargetTemplates.HangingCarcass, Barn.At(-7, -12), Barn.Heading + 30).Position, radius: 3);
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

    static void Stock(Place place, Woods woods) { }
}
