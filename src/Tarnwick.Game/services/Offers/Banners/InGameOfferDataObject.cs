namespace Tarnwick.Game;

sealed class InGameOfferDataObject : Bundle
{
    public InGameOfferSubType SubType { get; init; }

    /// <summary>The name of every subtype begins with that of its category.</summary>
    public InGameOfferType Type => Enum.Parse<InGameOfferType>(SubType.ToString().Split('_')[0]);
}
