namespace Tarnwick.Game;

/// <summary>The saved state of the shop's kits.</summary>
sealed class InAppData
{
    public bool IsStartOfferPopUp = false;
    public bool IsStartOfferBuyed;
    public int StartOfferMinDay;
    public bool IsProOfferPopUp = false;
    public bool IsProOfferBuyed;
    public int ProOfferMinDay = 3;
}
