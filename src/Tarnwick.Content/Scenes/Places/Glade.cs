/*
 * Shapes the opening glade, films the intro, places the cabin and its surroundings, then stocks
 * the ground and grows the forest. Start, Snowmobile and CabinDoor are shared by the terrain, the
 * cutscene and the line of claims that keeps the window in view. Those claims come before Stock
 * and Grow, whose placing respects them.
 */
namespace Tarnwick.Content;

/// <summary>Where it begins: a glade in which the snowmobile has died, and a trail to a lit window.</summary>
static class Glade
{
    public static readonly Site Start = new((-20, 0, -27), 35);
    public static readonly Site Snowmobile = new((-23, 0, -27), 25);
    public static readonly Site Camp = new((-11, 0, -15), 35);
    /// <summary>
    /// Marks the door, not the cabin's middle; trail, yard and fences are offset from it.
    /// </summary>
    public static readonly Site CabinDoor = new((20, 2, 40), 15);

    public static void LayOut(Place place)
    {
        var land = new Land(
            place,
            size: 320,
            roll: 2.2f,
            [
                (-40, -52),
                (-8, -58),
                (28, -48),
                (54, -20),
                (56, 16),
                (42, 44),
                (30, 58),
                (12, 60),
                (-8, 48),
                (-38, 40),
                (-56, 10),
                (-56, -26),
            ]
        );
        land.Hill((34, -18), radius: 26, height: 4);
        land.Lake((-24, 14), 13, 10);
        land.Trail((-38, -50), (-31, -41), Snowmobile.At(0, -1));
        land.Trail(Camp.At(1, 4), (0, -2), (3, 12), (13, 24), CabinDoor.At(0, -2));
        // One disc of radius 13 covers Start, Snowmobile and Camp, the furthest of them about 9
        // from its centre.
        land.Level((-16, 0, -21), radius: 13);
        land.Level(CabinDoor.At(0, 2), radius: 10);
        land.Enclose(cliff: 9, slopes: 34);

        place.Arrive(SceneNames.Init, Start);
        IntroCutscene.Film(place, Snowmobile, Start);
        // The cabin is 9 deep, so its middle lies 4.5 behind the door.
        place.Stand(Buildings.Cabin, CabinDoor.Moved(0, 4.5));
        place.Door(SceneNames.SCENE_02, CabinDoor, arriveAt: 4);
        place.Stand(Props.Woodpile, CabinDoor.Moved(-5.6, 0.5));
        place.Stand(Props.Barrels, CabinDoor.Moved(4.9, 0));
        place.Stand(Props.Fence, CabinDoor.Moved(-6, -8, turn: 8));
        place.Stand(Props.Fence, CabinDoor.Moved(6, -8, turn: -6));
        place.Stand(Props.LampPost, (6.5, 12), heading: 110);
        place.Stand(Props.Signpost, (-6.5, -4), heading: -55);
        place.Stand(Props.FallenTree, (-34, -44), heading: 35);
        place.Stand(Props.Boat, (-9, 8), heading: 60);

        var woods = new Woods(place, land);
        woods.Tree(TreeKind.OldSpruce, (-31, -12), scale: 1.7f);
        woods.Crag((12, -26), width: 7, height: 6);

        // The lit window must be seen from the snowmobile.
        for (var along = 0.3f; along < 0.9f; along += 0.1f)
            place.Claim(Vector2.Lerp(Start.Spot.OnMap, CabinDoor.Spot.OnMap, along), radius: 4);

        // Strewing comes before the forest, so the few pickups and rocks get their ground first.
        Stock(place, woods);
        // The old spruce is listed twice and so takes two thirds of the range from which old trees
        // are picked.
        woods.Grow(density: 0.62f, fellable: 0.22f, [TreeKind.Fir, TreeKind.OldSpruce, TreeKind.OldSpruce]);
    }

    static void Stock(Place place, Woods woods)
    {
        // The circle is centred near the trail, between the camp and the cabin.
        woods.Pickups(Items.Branch, 14, around: (8, 6), radius: 46);
        woods.Pickups(Items.Stone, 6, around: (8, 6), radius: 46);
        woods.Pickups(Items.Berries, 4, around: (-20, 20), radius: 26);
        woods.Rocks(Ore.Stone, 3, around: (30, -24), radius: 20);
        place.Backpack((38, -16), heading: 250, (Items.ChocoBar, 2), (Items.Coins, 10));
        place.Population(AnimalKinds.Rabbit, 2, centre: (26, -10), radius: 24);
    }
}
