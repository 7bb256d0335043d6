namespace Tarnwick.Game;

sealed class SpecialOfferDataObject : NamedOffer
{
    public SpecialOfferType Type { get; init; }

    /// <summary>Real seconds between two showings of this offer.</summary>
    public int DelayBetweenOffer { get; init; }
    public string[] BonusesDescriptionsCode { get; init; } = [];
}
