/*
 * Holds the thresholds that SpecialOffers compares with the player's state, and the spacing and
 * length of the offers.
 */
namespace Tarnwick.Game;

/// <summary>When special offers come: content/tables/offers.yaml explains each number.</summary>
sealed class SpecialOfferSettings
{
    /// <summary>
    /// Real seconds, used until the remote configuration supplies a spacing.
    /// </summary>
    public int MinDelayBetweenOffers { get; init; }
    public int SaleTimerMinutes { get; init; }
    /// <summary>
    /// A weight load must exceed this, so exactly 1.1 does not qualify.
    /// </summary>
    public float MinOverweightSize { get; init; } = 1.1f;
    public float TemperatureKoef { get; init; } = 0.25f;
    public int TemperatureMinDay { get; init; } = 3;
    /// <summary>
    /// Zero turns the Hunter rule off, because IsMultiple rejects a zero divisor.
    /// </summary>
    public int HunterEveryNDay { get; init; } = 2;
    public int MinBulletsCount { get; init; } = 3;
    public int HunterMinDay { get; init; }
    public float MinFoodNeedValue { get; init; } = 0.25f;
    public float MinHealthValue { get; init; } = 0.5f;
    public float InventoryHungerValue { get; init; } = 1;
    public float InventoryThirstValue { get; init; } = 1;
    public int MinGameHourSinceStartToShowPremium { get; init; } = 8;
    public int PremiumEveryNSceneLoading { get; init; } = 4;

    // No rule reads these two at present.
    public int DelayToShowRemoveAdsOffer { get; init; } = 2;
    public int OverweightTime { get; init; } = 30;
}
