namespace Tarnwick.Game;

sealed class NotEnoughCoinsOfferUI : TopWindow
{
    public void OnGetClick()
    {
        Hide();
        Object.Require<ShopUI>().OnMoneyPanelClick();
    }
}
