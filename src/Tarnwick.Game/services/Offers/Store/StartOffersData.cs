namespace Tarnwick.Game;

sealed class StartOffersData
{
    /// <summary>Which are owned, by <see cref="StartOfferTypes"/>.</summary>
    public bool[] BuyingOffers = new bool[2];
    public float PermanentWeightSize;
    public int[] ShowCounts = new int[2];
}
