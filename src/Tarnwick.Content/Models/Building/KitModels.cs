/*
 * Assembles one display mesh for a kit. A basement among its pieces gives a whole house, two tiles
 * wide under a pitched roof and otherwise one; without a basement the result is a fireside scene.
 * Only those two kinds are looked up, so other pieces in the collection change nothing.
 */
using static Tarnwick.Content.HouseGrid;
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Content;

/// <summary>What a kit of the building shop looks like once it is put together.</summary>
static class KitModels
{
    public static Mesh Of(ICollection<Kind> pieces, HouseSkin skin) =>
        ModelBuilder.Make(m =>
        {
            if (pieces.Contains(Kind.Basement))
                House(m, skin, hasRidge: pieces.Contains(Kind.RoofPitched));
            else
                Fireside(m);
        });

    static void House(ModelBuilder m, HouseSkin skin, bool hasRidge)
    {
        // With a ridge, tiles centre on x = -1.5 and 1.5 and the side walls stand at -3 and 3.
        // Without one, a single tile centres on 0.
        float middle = hasRidge ? HalfTile : 0,
            top = Deck + WallHeight;
        m.Add(PieceModels.Likeness(Kind.WallWithDoor, skin), (-middle, Deck, HalfTile));
        // Lasts to the end of the method, so whatever is added from here on also appears mirrored
        // in x. The door wall has to come before it, or the house would get two doors.
        using var pair = m.Mirrored();
        m.Add(DeckModels.Floor(skin, hasLongPosts: false), (middle, 0, 0));
        m.Add(PieceModels.Likeness(Kind.WallWithWindow, skin)).Turn(0, 90, 0).Move(middle + HalfTile, Deck, 0);
        m.Add(PieceModels.Likeness(Kind.Wall, skin)).Turn(0, 180, 0).Move(middle, Deck, -HalfTile);
        if (!hasRidge)
        {
            m.Add(DeckModels.FlatRoof(skin), (0, top, 0));
            return;
        }
        m.Add(PieceModels.Likeness(Kind.WallWithWindow, skin), (middle, Deck, HalfTile - 0.05));
        m.Add(WallModels.Gable(skin), (-middle, top, HalfTile));
        m.Add(DeckModels.PitchedRoof(skin)).Turn(0, 90, 0).Move(middle, top + Rise / 2, 0);
    }

    static void Fireside(ModelBuilder m)
    {
        m.Add(Ornaments.Fireplace, (0, 0, -1));
        m.Add(Furniture.Embers, (0, 0.2, -0.5));
        m.Add(Furniture.Armchair).Turn(0, -40, 0).Move(1.3, 0, 0);
        m.Add(Furniture.RoundTable, (-1.2, 0, 0));
        m.Add(Ornaments.OilLamp, (-1.2, Furniture.TableHeight, 0));
    }
}
