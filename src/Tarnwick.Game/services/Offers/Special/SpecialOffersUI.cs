/*
 * Shows one special offer with its goods, bonuses, icon and remaining time. SpecialOffers calls
 * Init for each showing and then UpdateOfferTimer on every frame of the countdown. Buying and
 * closing are left to the base class, whose events carry them back.
 */
namespace Tarnwick.Game;

sealed class SpecialOffersUI : OfferWindow
{
    const float ItemInfoPanelDelay = 1.5f;

    /// <summary>One picture for each <see cref="SpecialOfferType"/>.</summary>
    internal SceneObject[] _offerIcons = [];
    internal Text _offerBonusesHeader = null!;
    internal Text _offerBonusesItems = null!;
    internal Text _offerItemsHeader = null!;
    internal Text _offerEndsWithText = null!;
    internal Text _offerTimerText = null!;

    (int, int, int)? _timeShown;

    public void Init(SpecialOfferType type, SpecialOfferDataObject data)
    {
        // The coins take the cell after the bundle's own entries.
        Open(data, [.. data.ToEntries(), GoodsEntry.Coins(_moneyIcon, data.GameCurrencyBonus)]);
        Platform.Analytics.Design($"SpecialOffer:{type}", 1);
        _offerEndsWithText.Key = nameof(ShopLocalizationIDs.Shop_OfferEndsWith);
        // An empty value clears the header that an earlier offer may have left.
        _offerBonusesHeader.Value =
            data.BonusesDescriptionsCode.Length > 0 ? SpecialOffersLocalizationIDs.Offer_BonusesHeader.Text() : "";
        _offerBonusesItems.Value = string.Join('\n', data.BonusesDescriptionsCode.Select(Localization.Get));
        _offerItemsHeader.Value = data.Items.Length > 0 ? SpecialOffersLocalizationIDs.Offer_ItemsHeader.Text() : "";
        // Switches every other icon off too, so none remains from the previous showing.
        for (var i = 0; i < _offerIcons.Length; i++)
            _offerIcons[i].SetActive(i == (int)type);
    }

    public void UpdateOfferTimer(int h, int m, int s)
    {
        // Called each frame, but the text is rebuilt only when a whole second has passed.
        if (_timeShown == (h, m, s))
            return;

        _timeShown = (h, m, s);
        _offerTimerText.Value = $"{h:D2}:{m:D2}:{s:D2}";
    }

    /// <summary>
    /// Running out counts as an ordinary close, so the spacing restarts as well.
    /// </summary>
    public void HideAfterTimer() => OnCloseClick();

    public void OnItemClick(int itemNum) => _itemInfo.TryToShow(_offerGridItems, itemNum, ItemInfoPanelDelay);
}
