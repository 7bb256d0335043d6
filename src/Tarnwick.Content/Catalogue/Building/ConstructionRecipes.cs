/*
 * Turns the construction table into the game's build recipes and shop kits. The recipe path runs
 * from the types listed under Costs, through the skins that PieceModels gives for each type, to
 * one config per type and skin. Offers are resolved through Of, which searches those finished
 * recipes, so reading Offers pulls in All first. A type missing from Costs, or a skin missing from
 * SkinsOf, therefore cannot be sold in a kit.
 */
using static Tarnwick.Game.ConstructionCategories;
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Content;

/// <summary>The recipes of house pieces, and the kits of the building shop.</summary>
static class ConstructionRecipes
{
    // Enough to hang a lamp under the ridge.
    const float MaxHeightMetres = 4;

    /// <summary>
    /// SelectMany flattens the skins, so a type with three skins yields three neighbouring recipes
    /// that differ in skin number and icon.
    /// </summary>
    public static ConstructionObjectConfig[] All =>
        Cache.Get("construction recipes", () => ConstructionTable.Loaded.Costs.Keys.SelectMany(RecipesOf).ToArray());

    public static ConstructionOfferConfig[] Offers =>
        Cache.Get("construction offers", () => ConstructionTable.Loaded.Offers.Select(ToOffer).ToArray());

    /// <summary>
    /// Type and skin must both match. First throws InvalidOperationException when no recipe does,
    /// so callers never receive null.
    /// </summary>
    public static ConstructionObjectConfig Of(Kind type, int skin = 0) =>
        All.First(recipe => recipe.Type == type && recipe.SkinNumber == skin);

    /// <summary>
    /// Items and Counts come from the Keys and Values of one dictionary, which enumerate in
    /// matching order, so index i of one belongs to index i of the other.
    /// </summary>
    static IEnumerable<ConstructionObjectConfig> RecipesOf(Kind type) =>
        PieceModels
            .SkinsOf(type)
            .Select(skin => new ConstructionObjectConfig
            {
                NameCode = NameCodeOf(type),
                Category = CategoryOf(type),
                Type = type,
                IsRotatable =
                    type
                        is Kind.Basement
                            or Kind.RoofWallTriangle
                            or { IsFreeStanding: true }
                            or { StandsOnSurface: true },
                IsNeedFloor = type.IsFreeStanding,
                IsNeedWall = type.IsHanging,
                IsNeedRoof = type == Kind.Bulb,
                IsNeedPlane = type.StandsOnSurface,
                MaxHeight = type == Kind.Bulb || type.IsHanging ? MaxHeightMetres : 3,
                ShouldReuseAfterBuild = type.IsStructural && type != Kind.Stair,
                Icon = Picture.Portrait(() => PieceModels.Likeness(type, skin)),
                UseSkins = type.IsStructural,
                SkinNumber = (int)skin,
                Items = [.. ConstructionTable.Loaded.Costs[type].Keys.Select(Items.Named)],
                Counts = [.. ConstructionTable.Loaded.Costs[type].Values],
            });

    /// <summary>
    /// The three listed types have text codes that differ from their enum names. The rest are
    /// composed, so Stair becomes Construction_Stair.
    /// </summary>
    static string NameCodeOf(Kind type) =>
        type switch
        {
            Kind.WallWithWindow => nameof(ConstructionLocalizationIDs.Construction_WindowWall),
            Kind.WallWithDoor => nameof(ConstructionLocalizationIDs.Construction_DoorWall),
            Kind.RoofFlat => nameof(ConstructionLocalizationIDs.Construction_FlatRoof),
            _ => $"Construction_{type}",
        };

    /// <summary>
    /// Arms are tried from the top, so the order matters: a piece that is both a wall and
    /// structural lands under walls, and only what remains structural counts as roof.
    /// </summary>
    static ConstructionCategories CategoryOf(Kind type) =>
        type switch
        {
            Kind.Basement => Constructions_Floor,
            Kind.Stair => Constructions_Stair,
            { IsWall: true } => Constructions_Walls,
            { IsStructural: true } => Constructions_Roof,
            Kind.Bed or Kind.Bed2 or Kind.Bed3 or Kind.Workbench or Kind.Workbench2 or Kind.Workbench3 =>
                Constructions_Interactive,
            Kind.Candle or Kind.OilLamp or Kind.Bulb or Kind.Garland or Kind.Thermometer or Kind.Guitar or Kind.Vinyl =>
                Constructions_Interactive,
            { IsFurnace: true } or { IsStorage: true } => Constructions_Interactive,
            _ => Constructions_Decor,
        };

    /// <summary>
    /// Piece i goes with count i, and the one skin of the offer applies to all its pieces.
    /// </summary>
    static ConstructionOfferConfig ToOffer(ConstructionTable.Offer offer) =>
        new(
            offer.Name,
            $"{offer.Name}_Desc",
            Picture.Portrait(() => KitModels.Of(offer.Pieces.Keys, offer.Skin)),
            [.. offer.Pieces.Keys.Select(type => Of(type, (int)offer.Skin))],
            [.. offer.Pieces.Values]
        );
}
