namespace Tarnwick.Game;

sealed class SpecialOffersData
{
    /// <summary>Which are owned, by <see cref="SpecialOfferType"/>.</summary>
    public bool[] BuyingOffers = new bool[6];
    public float PermanentWeightSize;
    public float HungerSpeedKoef = 1;
    public float ClothesConditionKoef = 1;
}
