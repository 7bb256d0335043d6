/*
 * Builds one playable place on the Place that the caller hands to LayOut. The ground comes first:
 * Land takes the outline, then hills, a lake, trails and level patches are worked in and Enclose
 * finishes it. Buildings and props follow, then Woods adds crags and fallen trees, Stock puts in
 * furniture, loot and animals, and Grow runs last, once the rest has taken its ground. These steps
 * share the named sites, so moving a site carries its trail, props and loot along, while bare
 * coordinates stay where they are.
 */
namespace Tarnwick.Content;

/// <summary>The far end of the world: huge trees, standing rocks, bears, and the last hut.</summary>
static class OldForest
{
    public static readonly Site AirstripPass = new((120, 0, -60), 90);
    public static readonly Site Arch = new((62, 1, -44), -65);
    public static readonly Site Hut = new((-74, 7, 72), -40);
    public static readonly Site Mine = new((-112, 2, -40), -90);
    public static readonly Site Pillars = new((-10, 2, -74));
    public static readonly Site Pool = new((34, 0, 92));

    public static void LayOut(Place place)
    {
        place.ExtraCold = 4;
        var land = new Land(
            place,
            size: 448,
            roll: 5,
            [
                (146, -80),
                (152, -72),
                (136, -52),
                (110, -52),
                (112, -6),
                (96, 56),
                (62, 104),
                (10, 105),
                (-40, 112),
                (-92, 100),
                (-116, 50),
                (-113, -10),
                (-113, -66),
                (-72, -108),
                (0, -120),
                (64, -104),
                (108, -68),
                (132, -68),
            ]
        );
        // Hills are raised before the Level calls, since a hill added over a level patch would
        // tilt it again. The second hill has the cairn at its centre and a backpack less than 2
        // away at (11.5, 9), so the three must move together.
        land.Hill(Hut, radius: 55, height: 6);
        land.Hill((10, 10), radius: 42, height: 7);
        land.Lake(Pool, 20, 13);
        land.Trail((144, -72), AirstripPass, (88, -56), Arch, (24, -34), (-24, -22), (-48, 22), Hut.At(0, -4));
        land.Trail((-24, -22), (-66, -40), Mine.At(0, -10));
        land.Trail(Arch.At(4, 14), (58, 14), (48, 56), Pool.At(0, -17));
        land.Level(AirstripPass, radius: 6, bank: 20);
        land.Level(Arch, radius: 8, bank: 16);
        land.Level(Hut, radius: 10, bank: 18);
        // Centred 4 in front of the adit, the circle runs from 5 behind the site to 13 in front,
        // which takes in the ore cart at 6 and the end of the trail at 10.
        land.Level(Mine.At(0, -4), radius: 9, bank: 16);
        land.Level(Pillars, radius: 9, bank: 18);
        land.Enclose(cliff: 13, slopes: 60);

        place.Pass(SceneNames.SCENE_06, AirstripPass);
        place.Stand(Landmarks.StoneArch, Arch);
        place.Stand(Buildings.LogHut, Hut);
        place.Stand(Props.Woodpile, Hut.Moved(4.4, -1));
        place.Stand(Props.FishRack, Hut.Moved(-5, -2, turn: 30));
        place.Stand(Landmarks.Adit, Mine);
        place.Stand(Props.OreCart, Mine.Moved(0, -6));
        place.Stand(Landmarks.FrozenFall, Pool.Moved(0, 12));
        place.Stand(Props.Cairn, (10, 10));
        place.Stand(Props.Signpost, (-24, -17), heading: 200);
        // AddRange runs the Select at once, so each spot is resolved here, after the ground has
        // its final shape.
        place.StuckPoints.AddRange(new[] { Hut.At(0, -7), Arch.Spot, Pillars.Spot }.Select(place.Resolve));

        var woods = new Woods(place, land);
        // Seven crags stand in a ring of radius 14 round Pillars, outside its level circle of 9.
        // Steps of 51 degrees end at 306, which leaves 54 to close the circle. The heights run 10,
        // 17.5, 15, 12.5, 10, 17.5, 15 and the widths 4, 5, 6, 4, 5, 6, 4.
        for (var i = 0; i < 7; i++)
            woods.Crag(
                Pillars.Moved(0, 0, turn: 51 * i).At(0, 14).OnMap,
                width: 4 + i % 3,
                height: 10 + 2.5f * (i * 3 % 4)
            );
        woods.Tree(TreeKind.OldSpruce, (-2, 18), scale: 3);
        woods.Strew(
            12,
            around: (0, 0),
            radius: 110,
            at => place.Stand(Props.FallenTree, at, place.Random.Next(360)),
            room: 4
        );
        // Next(6) yields 0 to 5, so these crags are 5 to 10 high.
        woods.Strew(
            10,
            around: (0, 0),
            radius: 110,
            at => woods.Crag(at, width: 6, height: 5 + place.Random.Next(6)),
            room: 4
        );
        Stock(place, woods);
        woods.Grow(density: 0.5f, fellable: 0.16f, [TreeKind.OldSpruce, TreeKind.Fir, TreeKind.OldSpruce], size: 1.55f);
    }

    static void Stock(Place place, Woods woods)
    {
        // Table runs first, and what it returns is the spot on which Decorate puts the crockery.
        place.Decorate(Clutter.Crockery, place.Table(Hut.OnFloor(-1.2, 1.8), Hut.FacingDoor));
        place.Cot(Hut.OnFloor(1.7, 1.2), Hut.FacingDoor);
        place.Decorate(Clutter.Pelt, Hut.At(0.3, 1.7, 2.3), Hut.FacingDoor);
        place.Crate(
            Hut.OnFloor(-1.7, -1),
            Hut.Heading + 90,
            (Items.CompoundBow, 1),
            (Items.Arrow, 15),
            (Items.ForestTea, 2)
        );
        place.Campfire(Hut.At(1.5, -6.5));
        place.ArmyCase(Mine.At(3, -2.5), Mine.FacingDoor, (Items.Shotgun, 1), (Items.ShotgunShell, 12));
        place.BreakableCrate(Mine.At(-3, -3), 15, (Items.Coal, 6), (Items.ToolKit, 1));
        place.ArmyCase(Pillars, 0, (Items.WolfHood, 1), (Items.FurBoots, 1), (Items.Coins, 80));
        // OnMap drops the height and AtHeight sets it to 0, the pool's own level, so the pack does
        // not depend on the ground under the lake.
        place.Backpack(Pool.At(0, 8).OnMap.AtHeight(0), heading: 180, (Items.FirstAidKit, 2), (Items.RifleBullet, 8));
        place.Backpack((11.5, 9), heading: 90, (Items.Mocha, 2), (Items.Salo, 2), (Items.Coins, 30));
        place.BoughShelter(Arch.At(-5, -6), Arch.Heading);
        place.CompassPoint(MarkerTypes.Area, Hut);
        place.CompassPoint(MarkerTypes.Resource, Mine);
        place.CompassPoint(MarkerTypes.Weapons, Pillars);

        woods.Pickups(Items.Branch, 60, around: (0, 0), radius: 120);
        woods.Pickups(Items.Stone, 24, around: (0, 0), radius: 120);
        woods.Pickups(Items.Berries, 28, around: (0, 0), radius: 120);
        woods.Pickups(Items.TinderFungus, 22, around: (0, 0), radius: 120);
        woods.Rocks(Ore.Iron, 9, around: Mine, radius: 44);
        woods.Rocks(Ore.Copper, 7, around: Mine, radius: 50);
        woods.Rocks(Ore.Coal, 6, around: Pillars, radius: 44);
        woods.Strew(10, around: (0, 0), radius: 110, at => place.DeadTree(at));
        // The mine trail bends at (-66, -40), about 19 from this centre, so the way to the mine
        // leads through the bears' circle.
        place.Population(AnimalKinds.Bear, 2, centre: (-56, -56), radius: 40);
        place.Population(AnimalKinds.Wolf, 2, centre: (40, 52), radius: 30);
        place.Population(AnimalKinds.Deer, 2, centre: (70, -10), radius: 30);
        place.Population(AnimalKinds.Owl, 3, centre: (-40, 50), radius: 40);
    }
}
