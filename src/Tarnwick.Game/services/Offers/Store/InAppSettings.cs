namespace Tarnwick.Game;

sealed class InAppSettings
{
    public int StartOfferMinDay { get; init; }
    public int ShowOfferEveryNShopOpening { get; init; } = 2;
    public int ProOfferMinDay { get; init; }

    /// <summary>Kilograms that the Weight offer adds.</summary>
    public float PermanentWeight { get; init; }

    /// <summary>Kilograms that the Extra start offer adds.</summary>
    public float StartOfferWeight { get; init; }
    public float ClothesConditionSpeed { get; init; } = 1;
    public float FoodNeedSpeed { get; init; } = 1;
}
