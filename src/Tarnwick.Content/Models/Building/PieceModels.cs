/*
 * Maps a kind of piece and a skin to meshes from the deck, wall, furniture and ornament models. Of
 * gives the fixed body, LevelsOf a cheaper mesh for distant walls, and EndOf the separate ends of
 * log walls. Likeness joins body and ends into one mesh; it takes the body from Alone, which swaps
 * in fuller or tidier variants for some kinds and falls back on Of for the rest. A kind that Of
 * doesn't list makes it throw, so a new kind needs an entry there.
 */
using static Tarnwick.Content.HouseGrid;
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Content;

/// <summary>Which model belongs to which kind of piece.</summary>
static class PieceModels
{
    /// <summary>
    /// Pieces that aren't structural get a single entry, the default skin, so a caller can loop
    /// over the result without a special case.
    /// </summary>
    public static HouseSkin[] SkinsOf(Kind type) => type.IsStructural ? Enum.GetValues<HouseSkin>() : [default];

    /// <summary>The parts that never move.</summary>
    public static Mesh Of(Kind type, HouseSkin skin = default) =>
        type switch
        {
            Kind.Basement => DeckModels.Floor(skin),
            Kind.Stair => DeckModels.Stairs(skin),
            Kind.RoofFlat => DeckModels.FlatRoof(skin),
            Kind.RoofPitched => DeckModels.PitchedRoof(skin),
            Kind.Wall => WallModels.Plain(skin),
            Kind.WallWithWindow => WallModels.WithWindow(skin),
            Kind.WallWithDoor => WallModels.Doorway(skin),
            Kind.RoofWallTriangle => WallModels.Gable(skin),
            Kind.RoofWallHalf => WallModels.HalfWall(skin),
            Kind.Bed => Furniture.Cot,
            Kind.Bed2 => Furniture.Bed,
            Kind.Bed3 => Furniture.DoubleBed,
            Kind.Workbench => Furniture.WorkbenchOf(1),
            Kind.Workbench2 => Furniture.WorkbenchOf(2),
            Kind.Workbench3 => Furniture.WorkbenchOf(3),
            Kind.Furnace => Furniture.Stove,
            Kind.Box => Furniture.Chest,
            Kind.Closet => Furniture.Closet,
            Kind.Couch1 => Furniture.Settle,
            Kind.Couch2 => Furniture.Couch,
            Kind.Armchair1 => Furniture.RockingChair,
            Kind.Armchair2 => Furniture.Armchair,
            Kind.Bench1 => Furniture.LogBench,
            Kind.Bench2 => Furniture.Bench,
            Kind.Hanger => Furniture.CoatStand,
            Kind.Table1 => Furniture.Table,
            Kind.Table2 => Furniture.RoundTable,
            Kind.Clock => Furniture.ClockCase,
            Kind.Bear => Furniture.Trophy(BeastModels.Bear, 0.7),
            Kind.Deer => Furniture.Trophy(BeastModels.Deer, 0.75),
            Kind.Wolf => Furniture.Trophy(BeastModels.Wolf, 0.8),
            Kind.Rabbit => Furniture.Trophy(BeastModels.Rabbit, 0.7),
            Kind.Painting1 or Kind.Painting2 or Kind.Painting3 => Ornaments.Painting(type - Kind.Painting1),
            Kind.WallShelf => Ornaments.Shelf,
            Kind.Fireplace => Ornaments.Fireplace,
            Kind.Candle => Ornaments.Candle,
            Kind.OilLamp => Ornaments.OilLamp,
            Kind.Bulb => Ornaments.CeilingLamp,
            Kind.Garland => Ornaments.Garland,
            Kind.Calendar => Ornaments.Calendar,
            Kind.Thermometer => Ornaments.ThermometerBoard,
            Kind.Guitar => Ornaments.HungGuitar,
            Kind.Vinyl => Ornaments.Turntable,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>Simpler stand-ins for <see cref="Of"/> at a distance, in order of rising distance.</summary>
    public static DetailLevel[] LevelsOf(Kind type, HouseSkin skin = default)
    {
        Mesh? far = type switch
        {
            Kind.Wall => WallModels.Plain(skin, isFar: true),
            Kind.WallWithWindow => WallModels.WithWindow(skin, isFar: true),
            Kind.WallWithDoor => WallModels.Doorway(skin, isFar: true),
            Kind.RoofWallTriangle => WallModels.Gable(skin, isFar: true),
            Kind.RoofWallHalf => WallModels.HalfWall(skin, isFar: true),
            _ => null,
        };
        // Some skins have nothing to leave out.
        return far is not null && far.TriangleCount < Of(type, skin).TriangleCount
            ? [new(far, WallModels.FarFrom)]
            : [];
    }

    /// <summary>
    /// The lids and overhangs at the +x end of a log wall, which stand apart from <see cref="Of"/> since a wall that
    /// carries straight on hides them: none for other pieces and skins, whose ends are part of them.
    /// </summary>
    public static WallEnd? EndOf(Kind type, HouseSkin skin) =>
        (type, skin) switch
        {
            (Kind.Wall or Kind.WallWithWindow or Kind.WallWithDoor, HouseSkin.Logs) => WallEnd.Of(WallHeight),
            (Kind.RoofWallHalf, HouseSkin.Logs) => WallEnd.Of(Rise),
            _ => null,
        };

    /// <summary>The whole piece at rest, for its card, with both ends.</summary>
    public static Mesh Likeness(Kind type, HouseSkin skin) =>
        EndOf(type, skin) is { } end
            ? ModelBuilder.Once(
                m =>
                {
                    // The body comes without its ends, which are modelled at +x only; MirrorX
                    // supplies those at -x. The tuple after the lambda names what the mesh depends
                    // on, and has to include whatever else the lambda comes to use.
                    m.Add(Alone(type, skin));
                    m.Add(end.Lids).MirrorX();
                    m.Add(end.Overhangs).MirrorX();
                },
                (type, skin)
            )
            : Alone(type, skin);

    /// <summary>
    /// What a piece looks like with nothing around it: a doorway gets its door, a floor goes
    /// without long posts, roofs lose their snow, and the turntable gets a record. Kinds without a
    /// variant look the same as in Of.
    /// </summary>
    static Mesh Alone(Kind type, HouseSkin skin) =>
        type switch
        {
            Kind.Basement => DeckModels.Floor(skin, hasLongPosts: false),
            Kind.WallWithDoor => WallModels.WithDoor(skin),
            Kind.RoofFlat => DeckModels.FlatRoof(skin, hasSnow: false),
            Kind.RoofPitched => DeckModels.PitchedRoof(skin, hasSnow: false),
            Kind.Clock => Furniture.Clock,
            Kind.Vinyl => ModelBuilder.Make(m =>
            {
                m.Add(Ornaments.Turntable);
                // Centred on the platter, which stands at x = 0.06 in Turntable, and level with
                // TurntableHeight.
                m.Add(PropModels.Record(Palette.Red), (0.06, Ornaments.TurntableHeight, 0));
            }),
            _ => Of(type, skin),
        };
}

/// <summary>A log wall's end at +x, in two parts that a wall carrying straight on hides apart.</summary>
sealed record WallEnd(Mesh Lids, DetailLevel[] LidLevels, Mesh Overhangs)
{
    /// <summary>
    /// The height sets the number of log rows, one for each 0.3: nine for a wall of 2.7, five for a
    /// half wall of 1.5. The far lids are a mesh without any rows, so from FarFrom on the lids
    /// disappear. Overhangs have no far level and keep their full mesh.
    /// </summary>
    public static WallEnd Of(float height) =>
        new(
            WallModels.Lids(height),
            [new(WallModels.Lids(height, isFar: true), WallModels.FarFrom)],
            WallModels.Overhangs(height)
        );
}
