/*
 * Converts the shop table into goods grouped by tab and into kits. GoodsLists and KitOffers walk
 * their enums, so a tab or kit type without an entry throws; a tab may still hold an empty list.
 * Both take items and counts from BundleRow, where the two arrays match by index.
 */
namespace Tarnwick.Content;

/// <summary>content/tables/shop.yaml.</summary>
sealed class ShopTable
{
    public static ShopTable Current => Cache.Get("shop table", () => Tables.Load<ShopTable>("shop"));

    /// <summary>What analytics is told was bought when the player pays to come back to life.</summary>
    public static GoodDataObject Revival =>
        new()
        {
            Type = GoodTypes.Currency,
            LocalName = ShopLocalizationIDs.Shop_Money_Name,
            Icon = Items.Coins.Icon,
        };

    public required Dictionary<GoodsCategories, List<BundleRow>> Tabs { get; init; }
    public required Dictionary<ShopOfferTypes, BundleRow> Kits { get; init; }
    public required ShopThoughtSettings Thoughts { get; init; }

    public List<GoodsList> GoodsLists() =>
        [
            .. Enum.GetValues<GoodsCategories>()
                .Select(tab => new GoodsList(tab, Tabs[tab].ConvertAll(row => Good(tab, row)))),
        ];

    public List<OfferDataObject> KitOffers() =>
        [.. Enum.GetValues<ShopOfferTypes>().Select(type => KitOf(type, Kits[type]))];

    /// <summary>
    /// Tab names must also be members of GoodTypes, and outside the Offers tab a good needs a
    /// second text id ending in _Desc; Enum.Parse throws otherwise. In the Offers tab, Offer_ is
    /// removed from the row's name and the rest must be a SpecialOfferType, which selects the
    /// picture. A price of 0 means the good is paid for by watching ads, while 50 means 50 in game
    /// currency.
    /// </summary>
    static GoodDataObject Good(GoodsCategories tab, BundleRow row) =>
        new()
        {
            Type = Enum.Parse<GoodTypes>(tab.ToString()),
            LocalName = row.Name,
            LocalDesc = tab == GoodsCategories.Offers ? row.Name : Enum.Parse<ShopLocalizationIDs>($"{row.Name}_Desc"),
            Icon = tab switch
            {
                GoodsCategories.Offers => GoodsPictures.Of(
                    Enum.Parse<SpecialOfferType>(row.Name.ToString().Replace("Offer_", ""))
                ),
                GoodsCategories.Currency => GoodsPictures.Coins(row.Coins),
                _ => GoodsPictures.StillLife(row.Kinds()),
            },
            Items = row.Kinds(),
            Counts = row.Counts(),
            CurrencyCount = row.Coins,
            IsSellingRemoveAds = row.RemovesAds,
            PriceType = row.Price > 0 ? PriceTypes.GameCurrency : PriceTypes.Ads,
            Price = row.Price,
        };

    /// <summary>
    /// Only the Pro kit gets the crown button. No price is set here, unlike for the goods.
    /// </summary>
    static OfferDataObject KitOf(ShopOfferTypes type, BundleRow row) =>
        new()
        {
            Type = type,
            LocalName = row.Name,
            Icon = GoodsPictures.StillLife(row.Kinds()),
            OfferButton = Icons.Get(type == ShopOfferTypes.Pro ? "crown" : "gift"),
            Items = row.Kinds(),
            Counts = row.Counts(),
            CurrencyCount = row.Coins,
            IsSellingRemoveAds = row.RemovesAds,
        };
}
