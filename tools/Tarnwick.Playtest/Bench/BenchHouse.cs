/*
 * Composes a house as save records, so the game can build it while loading. Save lays out tile
 * centres around a middle point, Shell turns them into floors, roofs and outer walls, and
 * Furnishings adds furniture. The shell has to come first, because the joined list is cut off at
 * PieceCount.
 */
using static Tarnwick.Content.HouseGrid;
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Playtest;

/// <summary>A furnished hall of six tiles by five, written straight into the save.</summary>
static class BenchHouse
{
    /// <summary>
    /// The shell has 30 floors, 30 roofs and 22 walls, 82 in all. Furniture would add 90, of which
    /// the cut keeps 68.
    /// </summary>
    public const int PieceCount = 150;

    const int Columns = 6;
    const int Rows = 5;

    static readonly Kind[] Furniture =
    [
        Kind.Bed2,
        Kind.Table1,
        Kind.Armchair1,
        Kind.Box,
        Kind.Bench1,
        Kind.Hanger,
        Kind.Couch1,
        Kind.Table2,
        Kind.OilLamp,
        Kind.Closet,
        Kind.Armchair2,
        Kind.Workbench,
        Kind.Clock,
        Kind.Bench2,
    ];

    public static void Save(SceneNames scene, Vector3 middle)
    {
        List<Vector3> tiles =
        [
            .. from column in Enumerable.Range(0, Columns)
            from row in Enumerable.Range(0, Rows)
            select middle + new Vector3(column - (Columns - 1) / 2f, 0, row - (Rows - 1) / 2f) * Tile,
        ];
        SaveStore.Save(
            ConstructionSaveSystem.ConstructionPrefix + scene,
            new ConstructionSaveSystemStructure
            {
                SavingObjects = [.. Shell(tiles).Concat(Furnishings(tiles)).Take(PieceCount)],
            }
        );
    }

    static IEnumerable<ConstructionSaveStructure> Shell(List<Vector3> tiles)
    {
        var walls = 0;
        foreach (var tile in tiles)
        {
            yield return Piece(Kind.Basement, tile);
            yield return Piece(Kind.RoofFlat, tile + Vector3.Up * (Deck + WallHeight));
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                var outward = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
                // A wall goes up only where no neighbouring tile lies. The tolerance of half a
                // tile absorbs rounding in the positions.
                if (!tiles.Exists(other => Vector3.Distance(other, tile + outward * Tile) < HalfTile))
                    yield return Piece(WallNumber(walls++), tile + outward * HalfTile + Vector3.Up * Deck, yaw);
            }
        }
    }

    static Kind WallNumber(int number) =>
        number == 0 ? Kind.WallWithDoor
        : number % 2 == 0 ? Kind.WallWithWindow
        : Kind.Wall;

    /// <summary>
    /// One corner is filled on all tiles before the next is begun, so the cut falls on the last
    /// corner only: 30 + 30 + 8 pieces.
    /// </summary>
    static IEnumerable<ConstructionSaveStructure> Furnishings(List<Vector3> tiles) =>
        new Vector3[] { new(-0.6f, Deck, 0.6f), new(0.7f, Deck, -0.7f), new(-0.7f, Deck, -0.8f) }
            .SelectMany(corner => tiles.Select(tile => tile + corner))
            .Select((at, number) => Piece(Furniture[number % Furniture.Length], at));

    static ConstructionSaveStructure Piece(Kind type, Vector3 at, float heading = 0) =>
        new(type, at, new(0, heading, 0), [], 0, 0);
}
