/*
 * Decides what happens when the player opens the shop, buys a good, takes a kit or watches a
 * video. ShopUI and OfferUI raise events, SetEvents connects them to the handlers here, and the
 * handlers call back into ShopUI to show the outcome. Purchases run from TryToBuy through payment
 * or a video to OnSuccessfulBuy, while kits arrive at OnSuccessfulOfferBuy; both end in Settle,
 * which saves. The current tab number gives meaning to the card numbers that ShopUI sends.
 */
namespace Tarnwick.Game;

/// <summary>The rules of the coin shop. Items go to the shop's container, and coins move only through events.</summary>
sealed class Shop : Component, IEventable
{
    const int MostCoinsForVideo = 50;
    const int CoinsPerEarlierVideo = 5;
    const int MostEarlierVideosCounted = 3;

    internal Canvas _parentCanvas = null!;
    internal Raycaster _raycaster = null!;
    internal Canvas _mainCanvas = null!;
    internal IReadOnlyList<GoodsList> _goodsList = [];
    internal IReadOnlyList<OfferDataObject> _offers = [];
    internal SceneObject _containerSign = null!;
    internal SceneObject _dailyRewardSign = null!;
    internal Item _arrowForRV = null!;
    internal Item _bulletsForRv = null!;

    ShopUI _shopUI = null!;
    ShopContainerHandler _container = null!;
    DailyRewardWindow _dailyRewardWindow = null!;
    /// <summary>
    /// Position in _goodsList of the tab on show; TryToBuy looks the clicked card up in that list.
    /// </summary>
    int _currentListNumber;
    /// <summary>
    /// Starts at 1 and is raised before CheckKits reads it, so the first opening counts as 2.
    /// </summary>
    int _shopOpeningCounter = 1;

    public static event Action<int>? OnRemoveMoney;
    public static event Action<GoodDataObject, int>? OnBuyGoodWithGameCurrency;
    public static event Action<int>? OnAddInAppMoney;
    public static event Action<int, string, string>? OnBuyCurrencyWithInApp;
    public static event Action<int>? OnAddRVMoney;

    static AdsSystem Ads => AdsSystem.Instance;

    static bool HasCoinVideosLeft => Ads.Data.RVMoneyCounter < Ads.Settings.MoneyRVCount;

    /// <summary>The Start kit until its days are over or it is taken; then the Pro kit, until that is taken.</summary>
    OfferDataObject? KitOnOffer
    {
        get
        {
            var kits = InAppSystem.Instance.Data;
            if (TimeSystem.Instance.ActiveDay < kits.ProOfferMinDay && !kits.IsStartOfferBuyed)
                return _offers[(int)ShopOfferTypes.Start];
            return kits.IsProOfferBuyed ? null : _offers[(int)ShopOfferTypes.Pro];
        }
    }

    /// <summary>
    /// Needs the three components found in WhenCreated, since several handlers are attached to
    /// them. ClearEvents has to mirror each line: the static events would otherwise keep calling
    /// this shop after its scene is gone.
    /// </summary>
    public void SetEvents()
    {
        ShopUI.OnOpenShop += OnOpen;
        ShopUI.OnCloseShop += OnClose;
        ShopUI.OnOpenShopContainer += OnOpenContainer;
        OfferUI.OnBuyButton += OnSuccessfulOfferBuy;
        SaveSystem.OnSave += _container.Save;
        DailyRewardWindow.OnClaimRewardClicked += OnClaimDailyReward;
        _shopUI.OnCategoryButtonClick += UpdateCategory;
        _shopUI.OnBuyButtonClick += TryToBuy;
        _shopUI.OnRVMoneyClick += OfferCoinVideo;
        _shopUI.OnRVArrowsClick += AddArrowsByRV;
        _shopUI.OnRVBulletsClick += AddBulletsByRV;
        _shopUI.OnOfferButtonClicked += OpenKit;
        _dailyRewardWindow.SetEvents();
    }

    public void ClearEvents()
    {
        ShopUI.OnOpenShop -= OnOpen;
        ShopUI.OnCloseShop -= OnClose;
        ShopUI.OnOpenShopContainer -= OnOpenContainer;
        OfferUI.OnBuyButton -= OnSuccessfulOfferBuy;
        SaveSystem.OnSave -= _container.Save;
        DailyRewardWindow.OnClaimRewardClicked -= OnClaimDailyReward;
        _shopUI.OnCategoryButtonClick -= UpdateCategory;
        _shopUI.OnBuyButtonClick -= TryToBuy;
        _shopUI.OnRVMoneyClick -= OfferCoinVideo;
        _shopUI.OnRVArrowsClick -= AddArrowsByRV;
        _shopUI.OnRVBulletsClick -= AddBulletsByRV;
        _shopUI.OnOfferButtonClicked -= OpenKit;
        _dailyRewardWindow.ClearEvents();
    }

    /// <summary>
    /// The number comes from a tab button and indexes _goodsList, so the list has to follow the
    /// order of GoodsCategories. ShopUI.OnMoneyPanelClick relies on this too when it sends Currency
    /// as a number.
    /// </summary>
    public void UpdateCategory(int categoryNum)
    {
        _currentListNumber = categoryNum;
        _shopUI.UpdateGoodsList(_goodsList[categoryNum]);
    }

    protected override void WhenCreated()
    {
        _shopUI = Object.Require<ShopUI>();
        _container = Object.GetInChildren<ShopContainerHandler>(includeInactive: true)!;
        _dailyRewardWindow = Object.GetInChildren<DailyRewardWindow>(includeInactive: true)!;
        // Leaves the canvases and the raycaster off until ShopUI raises OnOpenShop.
        OnClose();
    }

    void OnOpen()
    {
        _parentCanvas.Enabled = _raycaster.Enabled = _mainCanvas.Enabled = true;
        _shopOpeningCounter++;
        UpdateCategory(0);
        UpdateContainerSign();
        _dailyRewardSign.SetActive(DailyReward.Instance is { Collected: false });
        if (!HasCoinVideosLeft)
            _shopUI.HideRVMoneyButton();
        CheckKits();
    }

    void OnClose() => _parentCanvas.Enabled = _raycaster.Enabled = _mainCanvas.Enabled = false;

    void OnOpenContainer() => _container.Open();

    void OnClaimDailyReward(int day)
    {
        _containerSign.SetActive(true);
        _dailyRewardSign.SetActive(false);
    }

    /// <summary>
    /// Opens the kit by itself on every nth opening; zero turns that off and also avoids a division
    /// by zero. With a setting of 3, the counter reads 2, 3, 4, 5, 6 over the first openings, so
    /// the kit opens on the second and the fifth. The button is refreshed in either case.
    /// </summary>
    void CheckKits()
    {
        var every = InAppSystem.Instance.Settings.ShowOfferEveryNShopOpening;
        if (every != 0 && _shopOpeningCounter % every == 0)
            OpenKit();
        UpdateKitButton();
    }

    void UpdateKitButton()
    {
        if (KitOnOffer is { } kit)
            _shopUI.ShowOfferButton(kit);
        else
            _shopUI.HideOfferButton();
    }

    void OpenKit()
    {
        if (KitOnOffer is { } kit)
            Object.Require<OfferUI>().Init(kit);
    }

    /// <summary>
    /// A card number past the end of the list finds no good and is ignored. For a video, the good
    /// is captured before it starts, so switching tabs meanwhile does not change what is granted.
    /// </summary>
    void TryToBuy(int goodNum)
    {
        if (_goodsList[_currentListNumber].Goods.ElementAtOrDefault(goodNum) is not { } good)
            return;

        if (good.PriceType == PriceTypes.Ads)
            Ads.TryToShowRewarded(RewardedPlacementTypes.BuyInShopByRV, () => OnSuccessfulBuy(good, goodNum));
        else if (TryToPay(good))
            OnSuccessfulBuy(good, goodNum);
        else
            Object.Require<NotEnoughCoinsOfferUI>().Init();
    }

    /// <summary>
    /// Compares and charges the same whole number: a price of 10.7 needs and takes 10 coins, and a
    /// balance of exactly 10 is enough. Nothing is raised when the coins fall short, so the caller
    /// can simply offer more.
    /// </summary>
    static bool TryToPay(GoodDataObject good)
    {
        var price = (int)good.DiscountedPrice;
        if (SaveSystem.Instance.GetMoney() < price)
            return false;

        OnRemoveMoney?.Invoke(price);
        OnBuyGoodWithGameCurrency?.Invoke(good, price);
        return true;
    }

    /// <summary>
    /// Reached only once the good is paid for or its video has paid out. A coin pack turns into
    /// money and puts nothing in the container; any other good is delivered there. Saving comes
    /// last so that it records the result.
    /// </summary>
    void OnSuccessfulBuy(GoodDataObject good, int panel)
    {
        _shopUI.AnimateResourcePlacementToInventory(panel, good);
        if (good.IsSellingGameCurrency)
        {
            OnAddInAppMoney?.Invoke(good.CurrencyCount);
            OnBuyCurrencyWithInApp?.Invoke(good.CurrencyCount, "InApp", good.LocalName.ToString());
        }
        else
        {
            Deliver(good);
        }
        SaveStore.Together(() => Settle(good));
    }

    /// <summary>
    /// Unlike a single good, a kit may give coins and items together. The flags are only ever
    /// switched on here, so taking one kit leaves the other's flag alone. UpdateKitButton must
    /// follow them, because KitOnOffer reads them: taking the Start kit brings up the Pro kit if
    /// that one is not yet taken.
    /// </summary>
    void OnSuccessfulOfferBuy(OfferDataObject kit)
    {
        if (kit.IsSellingGameCurrency)
            OnAddInAppMoney?.Invoke(kit.CurrencyCount);
        Deliver(kit);

        var store = InAppSystem.Instance;
        store.Data.IsStartOfferBuyed |= kit.Type == ShopOfferTypes.Start;
        store.Data.IsProOfferBuyed |= kit.Type == ShopOfferTypes.Pro;
        SaveStore.Together(() =>
        {
            Settle(kit);
            store.Save();
        });
        UpdateKitButton();
    }

    void Deliver(Bundle bundle)
    {
        _container.Container.AddSlots(bundle.ToSlots());
        UpdateContainerSign();
        Object.Require<BuyInformationUI>().Init();
    }

    /// <summary>
    /// Writes the player's progress and the container after both have changed, so that coins spent
    /// and goods received are recorded in the same step.
    /// </summary>
    void Settle(ShopBundle bundle)
    {
        if (bundle.IsSellingRemoveAds)
            Ads.RemoveAds();
        SaveSystem.Instance.PlayerProgressSave();
        _container.Save();
    }

    void OfferCoinVideo(SceneObject button) =>
        Ads.TryToShowRewarded(RewardedPlacementTypes.ExtraMoneyInShop, () => AddMoneyByRV(button));

    /// <summary>
    /// Pays a base kept between 0 and 50 coins, plus 5 for each earlier video, up to three. With a
    /// base of 40, the first video gives 40, the third 50, and the fourth and later ones 55. The
    /// counter rises only after the sum is worked out, so the current video does not count as an
    /// earlier one.
    /// </summary>
    void AddMoneyByRV(SceneObject button)
    {
        var earlierVideos = Math.Clamp(Ads.Data.RVMoneyCounter, 0, MostEarlierVideosCounted);
        OnAddRVMoney?.Invoke(
            Math.Clamp(Ads.Settings.MoneyForRV, 0, MostCoinsForVideo) + CoinsPerEarlierVideo * earlierVideos
        );
        Ads.Data.RVMoneyCounter++;
        if (HasCoinVideosLeft)
            _shopUI.UpdateRVMoneyInfo();
        else
            _shopUI.HideRVMoneyButton();
        _shopUI.AnimateGettingResource(button, ResourceAnimationType.Money);
    }

    void AddArrowsByRV(SceneObject button) =>
        OfferAmmunitionVideo(
            RewardedPlacementTypes.ExtraArrowsFromShop,
            new Slot(_arrowForRV, Ads.Settings.ArrowsForRV),
            button,
            ResourceAnimationType.Arrow
        );

    void AddBulletsByRV(SceneObject button) =>
        OfferAmmunitionVideo(
            RewardedPlacementTypes.ExtraBulletsFromShop,
            new Slot(_bulletsForRv, Ads.Settings.BulletsForRV),
            button,
            ResourceAnimationType.Bullet
        );

    /// <summary>
    /// The slot is added inside the callback, so the ammunition arrives only when AdsSystem grants
    /// the reward. It goes to the shop's container rather than the inventory, hence the sign's
    /// update.
    /// </summary>
    void OfferAmmunitionVideo(
        RewardedPlacementTypes placement,
        Slot reward,
        SceneObject button,
        ResourceAnimationType flight
    ) =>
        Ads.TryToShowRewarded(
            placement,
            () =>
            {
                _container.Container.AddSlot(reward);
                UpdateContainerSign();
                _shopUI.AnimateGettingResource(button, flight);
            }
        );

    void UpdateContainerSign() => _containerSign.SetActive(!_container.IsEmpty);
}
