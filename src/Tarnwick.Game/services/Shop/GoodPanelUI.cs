/*
 * Fills one shop card from a GoodDataObject and plays its entrance. SetData picks the offer layout
 * or the ordinary one, lets ShowGood fill in the latter, and then starts PopIn. ShopUI numbers the
 * cards and uses Items as the starting points of its flying icons.
 */
namespace Tarnwick.Game;

/// <summary>One card of the shop: a good with its price, or a link to a special offer.</summary>
sealed class GoodPanelUI : Component
{
    const float ItemInfoPanelDelay = 2;
    const float PopSeconds = 0.2f;
    const float SecondsBetweenPanels = 0.05f;
    const float CoinPackScale = 1.3f;

    static readonly Vector3 CoinPackShift = new(0, -100, 0);

    internal SceneObject _defualtGoodPanel = null!;
    internal SceneObject _offerPanel = null!;
    internal Text _name = null!;
    internal Text _desctiption = null!;
    internal Image _icon = null!;
    internal GoodsGrid _goodList = null!;
    internal Text _gameMoneyPrice = null!;
    internal Text _adsPrice = null!;
    internal ItemInfoPopUp _itemInfo = null!;
    internal Text _offerName = null!;
    internal Image _offerIcon = null!;

    /// <summary>
    /// The icon's position before any shift, read once on the first ordinary good. Without it, each
    /// coin pack shown would move the icon a further 100 down.
    /// </summary>
    Vector3? _iconHome;
    RoutineHandle? _popIn;

    public IReadOnlyList<SceneObject> Items => _goodList.Cells;

    public void SetData(GoodDataObject data, int orderNum)
    {
        _offerPanel.SetActive(data.Type == GoodTypes.Offers);
        _defualtGoodPanel.SetActive(data.Type != GoodTypes.Offers);
        _name.Value = _offerName.Value = data.LocalName.Text();
        _icon.Picture = _offerIcon.Picture = data.Icon;
        if (data.Type != GoodTypes.Offers)
            ShowGood(data);

        // A refill may come while the last pop is still running, and two pops would fight over the
        // same scale. Cards start 0.05 seconds apart, so the card with orderNum 3 waits 0.15
        // seconds.
        StopRoutine(_popIn);
        if (Object.ActiveInHierarchy)
            _popIn = StartRoutine(PopIn(orderNum * SecondsBetweenPanels));
    }

    /// <summary>Leaves the bare card, with nothing on it to press.</summary>
    public void Hide()
    {
        _offerPanel.SetActive(false);
        _defualtGoodPanel.SetActive(false);
    }

    public void OnItemClick(int itemNum)
    {
        // The tap is felt only when the popup reports that it opened.
        if (_itemInfo.TryToShow(_goodList, itemNum, ItemInfoPanelDelay, PopSeconds))
            Feedback.Tap();
    }

    // The shop may have closed in the middle of a pop.
    protected override void WhenEnabled() => Object.LocalScale = Vector3.One;

    void ShowGood(GoodDataObject good)
    {
        _desctiption.Value = good.LocalDesc.Text();
        _goodList.Show(good.ToEntries());

        // A coin pack has no cells, so its picture takes their room.
        _iconHome ??= _icon.Object.LocalPosition;
        _icon.Object.LocalPosition = _iconHome.Value + (good.IsSellingGameCurrency ? CoinPackShift : Vector3.Zero);
        _icon.Object.LocalScale = new Vector3(good.IsSellingGameCurrency ? CoinPackScale : 1);

        _adsPrice.Object.SetActive(good.PriceType == PriceTypes.Ads);
        _gameMoneyPrice.Object.SetActive(good.PriceType == PriceTypes.GameCurrency);
        _gameMoneyPrice.Value = good.DiscountedPrice.ToString("F0");
    }

    /// <summary>
    /// Shrinks the card before the wait, so it stays invisible until its turn. A pop cut short here
    /// leaves the scale at zero or partway, which WhenEnabled puts right.
    /// </summary>
    Routine PopIn(float delay)
    {
        Object.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(delay);
        yield return Wait.For(VeskLibrary.PopScaleFromZero(Object, PopSeconds));
    }
}
