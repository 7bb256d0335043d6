/*
 * Carries the building tables as loaded: Costs maps a piece type to item names and amounts, and
 * Offers lists kits as piece types with counts, both of which ConstructionRecipes resolves into
 * configs.
 */
namespace Tarnwick.Content;

/// <summary>The shape of tables/construction.yaml.</summary>
sealed class ConstructionTable
{
    public static ConstructionTable Loaded =>
        Cache.Get("construction", () => Tables.Load<ConstructionTable>("construction"));

    public required ConstructionModeConfig Mode { get; init; }

    /// <summary>In the order of the cards.</summary>
    public required Dictionary<ConstructionObjectTypes, Dictionary<string, int>> Costs { get; init; }
    public required List<Offer> Offers { get; init; }

    public sealed class Offer
    {
        public required string Name { get; init; }
        /// <summary>
        /// Not required, so an offer without it gets the enum's zero value.
        /// </summary>
        public HouseSkin Skin { get; init; }
        public required Dictionary<ConstructionObjectTypes, int> Pieces { get; init; }
    }
}
