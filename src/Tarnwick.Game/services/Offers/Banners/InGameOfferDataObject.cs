namespace Tarnwick.Game;

sealed class InGameOfferDataObject : Bundle
{
    public InGameOfferSubType SubType { get; init; }
}
