/*
 * Holds the timing and shortage limits that InGameOfferSystem and InGameOfferUI work by. The
 * defaults apply to whatever is not set at creation, and nothing can change afterwards.
 */
namespace Tarnwick.Game;

/// <summary>When banners come: content/tables/offers.yaml explains each number.</summary>
sealed class InGameOfferSettings
{
    public int CheckTimer { get; init; } = 5;
    public int MinHourSinceStartToShow { get; init; } = 5;
    public int ShowTime { get; init; } = 10;
    public int DelayBetweenOffer { get; init; } = 120;
    public float MinFoodValue { get; init; } = 1;
    public float MinThirstValue { get; init; } = 1;
    public float MinBullets { get; init; } = 5;
    public float MinSkin { get; init; } = 5;
    public float MinResources { get; init; } = 5;
}
