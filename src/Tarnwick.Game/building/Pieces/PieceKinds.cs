using static Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Game;

/// <summary>The families that the kinds of piece fall into.</summary>
static class PieceKinds
{
    extension(ConstructionObjectTypes type)
    {
        public ConstructionZoneTypes Zone => ConstructionHandler.GetZoneByObjectType(type);

        /// <summary>Part of the house itself, and so made in three skins.</summary>
        public bool IsStructural => type <= RoofPitched;

        public bool IsWall => type is Wall or WallWithWindow or WallWithDoor;

        public bool IsRoof => type is RoofFlat or RoofPitched;

        public bool IsGable => type is RoofWallTriangle or RoofWallHalf;

        public bool IsFreeStanding => type.Zone is ConstructionZoneTypes.Interactive or ConstructionZoneTypes.Decor;

        public bool IsHanging => type.Zone == ConstructionZoneTypes.HangedOnWall;

        public bool StandsOnSurface => type.Zone == ConstructionZoneTypes.PlacedOnPlane;

        /// <summary>Small things can be put down on it.</summary>
        public bool IsSurface => type is Basement or Table1 or Table2 or WallShelf;

        public bool IsFurnace => type is Furnace or Fireplace;

        public bool IsStorage => type is Box or Closet;
    }
}
