/*
 * Tells the player that the coins fall short, and on request closes itself and switches the ShopUI
 * beside it to the currency tab.
 */
namespace Tarnwick.Game;

sealed class NotEnoughCoinsOfferUI : TopWindow
{
    internal Text _headerText = null!;
    internal Text _getButtonText = null!;

    public void OnGetClick()
    {
        Hide();
        Object.Require<ShopUI>().OnMoneyPanelClick();
    }

    protected override void WhenStarted()
    {
        _headerText.Key = nameof(ShopLocalizationIDs.Shop_NotEnoughCoins);
        _getButtonText.Key = nameof(ShopLocalizationIDs.Shop_GetCoins);
    }
}
