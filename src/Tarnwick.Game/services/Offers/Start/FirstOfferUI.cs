/*
 * Presents a start offer in the colour of its type, with extra cells for its bonuses, and sends
 * each step to analytics. Init opens the window through the base class, and the overridden clicks
 * add reports and tap feedback around the base behaviour. While the window is active, EveryFrame
 * sweeps a shine across the buy button.
 */
using static Tarnwick.Game.ShopLocalizationIDs;

namespace Tarnwick.Game;

sealed class FirstOfferUI : OfferWindow
{
    const float ItemInfoPanelDelay = 3;
    const float ShineStart = -0.25f;
    const float ShineWidthsPerSecond = 0.5f;

    internal Picture _weightIcon = null!;
    internal Picture _skillPointsIcon = null!;
    internal Picture _basementIcon = null!;
    internal Image[] _paintedImages = [];
    internal Text[] _paintedTexts = [];
    internal Color[] _offerColors = [];
    internal Image _buyButtonImage = null!;

    StartOfferTypes _type;
    float _shineEffect = ShineStart;

    public void Init(StartOfferTypes type, StartOfferDataObject data)
    {
        // Set before Report, which puts the type into the event name.
        _type = type;
        Open(data, [.. data.ToEntries(), .. Bonuses(data)]);
        Report("Show");
        // Takes the hue from the offer but keeps each graphic's own alpha, so translucent parts
        // stay translucent.
        foreach (var graphic in _paintedImages.Concat<Graphic>(_paintedTexts))
            graphic.Color = _offerColors[(int)type].WithAlpha(graphic.Alpha);
    }

    public override void OnBuyClick()
    {
        // Reported before the base method, so a tap is counted even when the button is already
        // disarmed.
        Report("BuyClick");
        base.OnBuyClick();
        Feedback.Tap();
    }

    public override void OnCloseClick()
    {
        // Asked before the base call, which clears IsActive. A repeated close is therefore not
        // reported.
        if (IsActive)
            Report("CloseClick");
        base.OnCloseClick();
    }

    /// <summary>Closes the window and leaves the game paused.</summary>
    public void HideAfterTimer()
    {
        // Calls the base method directly, so no CloseClick is reported for a window the player did
        // not close.
        base.OnCloseClick();
        GameController.Pause();
    }

    public void OnItemClick(int itemNum)
    {
        // Gives feedback only when the item's details were really shown.
        if (_itemInfo.TryToShow(_offerGridItems, itemNum, ItemInfoPanelDelay))
            Feedback.Tap();
    }

    protected override void EveryFrame()
    {
        if (!IsActive)
            return;

        _buyButtonImage.ShineLocation = _shineEffect;
        _shineEffect += Time.Delta * ShineWidthsPerSecond;
        // From -0.25 to 1 at 0.5 per second, one sweep takes 2.5 seconds. The position carries
        // over between showings.
        if (_shineEffect >= 1)
            _shineEffect = ShineStart;
    }

    // Each bonus has its own cell after the items, which stays hidden when the offer lacks it.
    GoodsEntry?[] Bonuses(StartOfferDataObject offer) =>
        [
            offer.GameCurrencyBonus > 0 ? GoodsEntry.Coins(_moneyIcon, offer.GameCurrencyBonus) : null,
            offer.WeightBonus > 0
                ? GoodsEntry.Bonus(_weightIcon, Shop_Weight_Name, Shop_Weight_Desc, offer.WeightBonus)
                : null,
            offer.SkillPointsBonus > 0
                ? GoodsEntry.Bonus(
                    _skillPointsIcon,
                    Shop_SkillPoints_Name,
                    Shop_SkillPoints_Desc,
                    offer.SkillPointsBonus
                )
                : null,
            offer.UseConstructionBonus
                ? GoodsEntry.Bonus(_basementIcon, Shop_Basement_Name, Shop_Basement_Desc, offer.ConstructionCounts[0])
                : null,
        ];

    /// <summary>
    /// Gives names such as StartOffer:First:Show.
    /// </summary>
    void Report(string what) => Platform.Analytics.Design($"StartOffer:{_type}:{what}", 1);
}
