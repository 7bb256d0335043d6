namespace Tarnwick.Game;

/// <summary>One of the shop's two kits.</summary>
sealed class OfferDataObject : ShopBundle
{
    public ShopOfferTypes Type { get; init; }
    public required Picture OfferButton { get; init; }
}
