/*
 * Turns the offers table into the three kinds of offer objects the game shows. Start and special
 * offers are produced by walking their enums and looking up one row per member, whereas banners
 * follow whatever the table lists. Store, SpecialRules and BannerRules are carried as loaded, and
 * Store also feeds the weight bonus of one start offer.
 */
namespace Tarnwick.Content;

/// <summary>content/tables/offers.yaml.</summary>
sealed class OffersTable
{
    public static OffersTable Current => Cache.Get("offers table", () => Tables.Load<OffersTable>("offers"));

    public required InAppSettings Store { get; init; }
    public required Dictionary<StartOfferTypes, BundleRow> Start { get; init; }
    public required Dictionary<SpecialOfferType, BundleRow> Special { get; init; }
    public required SpecialOfferSettings SpecialRules { get; init; }
    public required InGameOfferSettings BannerRules { get; init; }
    public required Dictionary<InGameOfferSubType, List<Dictionary<string, int>>> Banners { get; init; }

    /// <summary>
    /// Follows the enum's order, not the table's. A member without a row throws
    /// KeyNotFoundException, so a new offer type needs a row too.
    /// </summary>
    public List<StartOfferDataObject> StartOffers() =>
        [.. Enum.GetValues<StartOfferTypes>().Select(type => StartOffer(type, Start[type]))];

    public List<SpecialOfferDataObject> SpecialOffers() =>
        [.. Enum.GetValues<SpecialOfferType>().Select(type => SpecialOffer(type, Special[type]))];

    /// <summary>
    /// Flattens the lists: a subtype with three sets of goods gives three offers with the same
    /// SubType. Subtypes absent from the table simply give none.
    /// </summary>
    public List<InGameOfferDataObject> BannerOffers() =>
        [
            .. from kind in Banners
            from goods in kind.Value
            select new InGameOfferDataObject
            {
                SubType = kind.Key,
                Items = [.. goods.Keys.Select(Items.Named)],
                Counts = [.. goods.Values],
            },
        ];

    /// <summary>
    /// An instance method because the Extra offer takes its weight from Store; the other types get
    /// 0. Foundations above zero add the stone basement recipe, which must exist or
    /// ConstructionRecipes.Of throws.
    /// </summary>
    StartOfferDataObject StartOffer(StartOfferTypes type, BundleRow row) =>
        new()
        {
            Type = type,
            NameCode = $"Offer_{type}",
            DescCode = $"Offer_{type}_Desc",
            Items = row.Kinds(),
            Counts = row.Counts(),
            GameCurrencyBonus = row.Coins,
            SkillPointsBonus = row.SkillPoints,
            WeightBonus = type == StartOfferTypes.Extra ? (int)Store.StartOfferWeight : 0,
            ConstructionObjects =
                row.Foundations > 0
                    ? [ConstructionRecipes.Of(ConstructionObjectTypes.Basement, (int)HouseSkin.Stone)]
                    : [],
            ConstructionCounts = [row.Foundations],
        };

    static SpecialOfferDataObject SpecialOffer(SpecialOfferType type, BundleRow row) =>
        new()
        {
            Type = type,
            NameCode = $"Offer_{type}",
            DescCode = $"Offer_{type}_Desc",
            Items = row.Kinds(),
            Counts = row.Counts(),
            GameCurrencyBonus = row.Coins,
            DelayBetweenOffer = row.Delay,
            BonusesDescriptionsCode = row.Bonuses,
        };
}
