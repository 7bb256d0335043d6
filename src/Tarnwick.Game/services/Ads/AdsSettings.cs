/*
 * Holds plain values that are set once at creation; AdsSystem takes the interstitial timing from
 * them and AdditionalWeightBonus the size and length of its bonus.
 */
namespace Tarnwick.Game;

/// <summary>How often ads come and what videos pay: content/tables/ads.yaml, which gives the units.</summary>
sealed class AdsSettings
{
    public int InventoryAdditionalWeightTime { get; init; }
    public int InventoryAdditionalWeightSize { get; init; }
    public int DisabledAdsRVMinutes { get; init; }
    public float StartDelayBeforeShowingInter { get; init; }
    /// <summary>
    /// Only the starting value of the interval: AdsSystem copies it and may replace the copy with a
    /// remotely configured one.
    /// </summary>
    public float MinDelayBetweenShowAdsInter { get; init; }
    public float MinDelayForRegularInter { get; init; }
    public float AFKInterTime { get; init; }
    public int MoneyForRV { get; init; }
    public int AdditiveMoneyForRV { get; init; }
    public int MoneyRVCount { get; init; }
    public int ArrowsForRV { get; init; }
    public int BulletsForRV { get; init; }
    public int TaskCounter { get; init; }
    public float NeedsRefillMinValue { get; init; }
    public int NeedsRefillCooldown { get; init; }
    public float HealthRefillMinValue { get; init; }
    public int HealthRefillCooldown { get; init; }
}
