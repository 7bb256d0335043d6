namespace Tarnwick.Game;

/// <summary>What the shop's goods and kits have in common.</summary>
abstract class ShopBundle : Bundle
{
    public required ShopLocalizationIDs LocalName { get; init; }
    public required Picture Icon { get; init; }
    public int CurrencyCount { get; init; }
    public bool IsSellingRemoveAds { get; init; }

    public bool IsSellingGameCurrency => CurrencyCount > 0;
}
