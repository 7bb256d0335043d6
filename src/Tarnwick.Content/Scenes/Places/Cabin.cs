/*
 * Builds the cabin's interior as one Shell of log room and board store, then adds the doors and
 * furniture. Shell stands at the origin unturned, so its coordinates are also those of the scene,
 * and the sites must be kept in step with the walls by hand. LayOut sets bounds, shell and doors
 * before Furnish fills the room.
 */
namespace Tarnwick.Content;

/// <summary>Inside the trapper's cabin: one warm room, and behind it the cold store with the door to the valley.</summary>
static class Cabin
{
    /// <summary>
    /// On the front wall, which the room's depth of 9 puts at z -4.5.
    /// </summary>
    public static readonly Site FrontDoor = new((0, 0, -4.5), 180);

    /// <summary>The opening between the room and the store, 1.3 by 2.3 metres.</summary>
    public static readonly Site InnerDoor = new((0, 0, 4.5));
    /// <summary>
    /// On the store's end wall at z 8, where Shell has its second shut door.
    /// </summary>
    public static readonly Site BackDoor = new((0, 0, 8));

    /// <summary>Its top is 0.8 metres high.</summary>
    public static readonly Site Table = new((2.4, 0, -1.2), 90);
    public static readonly Site Bed = new((-2.9, 0, 2.9), 180);
    public static readonly Site Chest = new((2.9, 0, 3.6), 180);
    public static readonly Site Stove = new((-3.2, 0, -1.2), 90);

    static readonly Prop Shell = new(
        "Cabin",
        (m, f) =>
        {
            var logs = new Builder(m, f, Cladding.Logs, Palette.Wood, 2.8);
            // Openings are measured along their wall: 4 on a wall 8 wide is its middle, so the
            // front door and the doorway behind both fall at x 0.
            logs.Room(
                8,
                9,
                front: [Opening.Outlook(1.6), Opening.ShutDoor(4, Palette.RedDark), Opening.Outlook(6.4)],
                right: [Opening.Outlook(3.3)],
                back: [Opening.Doorway(4, width: 1.3)],
                left: [Opening.Outlook(3.6)]
            );
            logs.PitchedRoof(8, 9, 1.9, Palette.WoodDark, hasSnow: false);
            logs.Planks((-4, -4.5), (4, 8), top: 0);
            // Three beams, at z -2.2, 0 and 2.2.
            m.Cylinder(Palette.Bark, (-4, 2.8, -2.2), (4, 2.8, -2.2), 0.14, 6).Repeat(3, (0, 0, 2.2));
            // The stovepipe stands just behind the Stove site, at the same z; move the two
            // together.
            m.Cylinder(Palette.IronDark, (-3.32, 1, -1.2), (-3.32, 3.3, -1.2), 0.085);
            f.Lantern((1.2, 2.35, 0), range: 10, intensity: 1.3f);
            f.Lantern((-1.8, 2.35, 2.2), range: 6, intensity: 0.7f);

            var boards = new Builder(m, f, Cladding.Boards, Palette.Driftwood, 2.6);
            // The store has three walls of its own, each starting where the last one ended; the
            // fourth side is the log wall with the doorway.
            boards.Wall((2, 4.8), (2, 8));
            boards.Wall((2, 8), (-2, 8), Opening.ShutDoor(2, Palette.RedDark));
            boards.Wall((-2, 8), (-2, 4.8), Opening.Outlook(1.6));
            // The store's ceiling rests on the boards' height of 2.6 and overhangs the side walls
            // by 0.2.
            f.Block(Palette.WoodDark, (-2.2, 2.6, 4.7), (2.2, 2.8, 8.2));
            f.Lantern((1, 2.2, 7.5), range: 5, intensity: 0.8f);
        }
    );

    public static void LayOut(Place place)
    {
        // Leaves at least 1.5 units round the walls on each side.
        place.Bounds = new(new(-6, -2, -6), new(6, 6, 10));
        place.Stand(Shell, Vector3.Zero);
        place.Door(SceneNames.SCENE_01, FrontDoor, arriveAt: 1.8f);
        place.Door(SceneNames.SCENE_03_1, BackDoor, arriveAt: 5);
        Furnish(place);
    }

    static void Furnish(Place place)
    {
        // Table returns a place on the new table, from which the crockery is offset.
        place.Decorate(Clutter.Crockery, place.Table(Table, Table.Heading).At(-0.55, 0.2));
        place.Furnish(Furniture.Bench, Table.At(0, 0.95), heading: -90);
        place.Decorate(Clutter.Rug, (-0.2, 0, 0));
        place.Furnish(Furniture.RockingChair, (-2.2, 0, -3.1), heading: -10);
        place.Furnish(Clutter.Larder, (3.6, 0, 1.4), heading: -90);
        place.Furnish(Furniture.CoatStand, (1.4, 0, -4));
        place.Furnish(Furniture.Clock, (-1.5, 0, 4.1), heading: 180);
        place.Furnish(Clutter.Sacks, (3.2, 0, -3.8));
        // Wall pieces sit just clear of the wall, here 0.18 from x -4, and are turned to face the
        // room.
        place.Decorate(Clutter.Pelt, (-3.82, 1.75, 2.9), heading: 90);
        place.Decorate(Clutter.Snowshoes, (1.6, 1.8, 4.32), heading: 180);
        place.Furnish(Clutter.Sacks, (-1.35, 0, 7.2), heading: 120);
        place.Furnish(Clutter.Larder, (1.65, 0, 6.2), heading: -90);

        // Embers and glow are children of the stove, so they turn with it: at heading 90 its
        // forward direction points into the room.
        var stove = place.Furnish(Furniture.Stove, Stove, Stove.Heading);
        stove.AddChild("Embers", new(0, 0.33f, 0.15f)).Show(Furniture.Embers);
        stove
            .AddChild("Glow", new(0, 0.6f, 0.7f))
            .Add(
                new Light
                {
                    Kind = LightKind.Point,
                    Color = Palette.Flame,
                    Range = 5,
                    Flicker = 0.3f,
                }
            );
    }
}
