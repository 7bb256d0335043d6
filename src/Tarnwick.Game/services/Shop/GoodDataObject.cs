namespace Tarnwick.Game;

sealed class GoodDataObject : ShopBundle
{
    public GoodTypes Type { get; init; }
    public ShopLocalizationIDs LocalDesc { get; init; }
    public PriceTypes PriceType { get; init; }

    /// <summary>Coins, before the merchant skill.</summary>
    public float Price { get; init; }

    /// <summary>Shown rounded, and charged truncated.</summary>
    public float DiscountedPrice => Price * SkillSystem.Instance.MerchantCoef;
}
