namespace Tarnwick.Game;

/// <summary>The kilograms granted by the two offers that enlarge the pack for good; null while not taken.</summary>
static class WeightOffers
{
    public static float? Special =>
        InAppSystem.Instance?.OffersData is { } offers && offers.BuyingOffers[(int)SpecialOfferType.Weight]
            ? offers.PermanentWeightSize
            : null;

    public static float? Start =>
        InAppSystem.Instance?.StartOfferData is { } offers && offers.BuyingOffers[(int)StartOfferTypes.Extra]
            ? offers.PermanentWeightSize
            : null;
}
