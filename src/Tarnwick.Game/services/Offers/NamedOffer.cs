namespace Tarnwick.Game;

abstract class NamedOffer : Bundle
{
    /// <summary>The localization keys of the title and the description.</summary>
    public required string NameCode { get; init; }
    public required string DescCode { get; init; }
    public int GameCurrencyBonus { get; init; }
}
