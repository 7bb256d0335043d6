namespace Tarnwick.Game;

sealed class NotEnoughCoinsOfferUI : Window
{
    public override void Hide()
    {
        base.Hide();
        Object.Require<ShopUI>().PauseAgainIfOpen();
    }

    public void OnGetClick()
    {
        Hide();
        Object.Require<ShopUI>().OnMoneyPanelClick();
    }
}
