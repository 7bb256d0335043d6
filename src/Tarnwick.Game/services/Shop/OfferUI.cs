/*
 * Shows what a kit contains and reports when the player takes it. Shop calls Init with the kit,
 * which fills the grid and swaps the shop's canvas for this one; Hide swaps them back.
 * OnBuyOfferClick raises OnBuyButton, and Shop grants the contents in its handler.
 */
using static Tarnwick.Game.ShopLocalizationIDs;

namespace Tarnwick.Game;

/// <summary>The window of a kit, which takes the shop's place while it is open.</summary>
sealed class OfferUI : TopWindow
{
    const float ItemInfoPanelDelay = 2;

    internal Canvas _mainCanvas = null!;
    internal Canvas _offerCanvas = null!;
    internal Text _headerText = null!;
    internal Image _offerImage = null!;
    internal GoodsGrid _offerGridItems = null!;
    internal Picture _moneyIcon = null!;
    internal Picture _removeAdsIcon = null!;
    internal ItemInfoPopUp _itemInfo = null!;

    /// <summary>
    /// Unset until Init receives a kit; the buy click hands this same object to the listeners.
    /// </summary>
    OfferDataObject _offerData = null!;

    public static event Action<OfferDataObject>? OnBuyButton;

    public void Init(OfferDataObject data)
    {
        Init();
        _offerData = data;
        _headerText.Value = data.LocalName.Text();
        _offerImage.Picture = data.Icon;

        var entries = data.ToEntries();
        // The ad removal is listed only while ads are still on, so a player without ads does not
        // see it among the contents.
        if (data.IsSellingRemoveAds && AdsSystem.Instance.Data.IsAdsEnabled)
            entries.Add(GoodsEntry.Bonus(_removeAdsIcon, Shop_RemoveAds_Name, Shop_RemoveAds_Desc, null));
        if (data.IsSellingGameCurrency)
            entries.Add(GoodsEntry.Coins(_moneyIcon, data.CurrencyCount));
        _offerGridItems.Show(entries);
        (_mainCanvas.Enabled, _offerCanvas.Enabled) = (false, true);
    }

    /// <summary>
    /// Both buying and closing end here, so the shop's canvas comes back either way.
    /// </summary>
    public override void Hide()
    {
        base.Hide();

        (_mainCanvas.Enabled, _offerCanvas.Enabled) = (true, false);
    }

    public void OnBuyOfferClick()
    {
        OnBuyButton?.Invoke(_offerData);
        Hide();
    }

    public void OnCloseOfferClick() => Hide();

    public void OnItemClick(int itemNum) => _itemInfo.TryToShow(_offerGridItems, itemNum, ItemInfoPanelDelay);
}
