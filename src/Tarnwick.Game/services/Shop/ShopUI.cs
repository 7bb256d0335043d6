/*
 * Draws the shop and turns its button clicks into events. TryToShow fills in the texts and raises
 * OnOpenShop, to which Shop answers by choosing a tab and updating the signs and buttons through
 * the public methods here. After a purchase or a reward, Shop calls the Animate methods, which
 * send icons flying by way of Fly. Instance events carry clicks to the Shop that holds this
 * window, while static ones can be heard without a reference to it.
 */
namespace Tarnwick.Game;

/// <summary>The shop window. It only shows things and passes clicks on; <see cref="Shop"/> decides.</summary>
sealed class ShopUI : Window
{
    const float TabPopSeconds = 0.2f;
    const float ResourceFlyingTime = 0.7f;
    const float SecondsBetweenFlights = 0.1f;
    const float FlightDegreesPerSecond = 360;

    internal Button[] _categoryButtons = [];
    internal GoodPanelUI[] _goodPanels = [];
    internal SceneObject _extraMoneyRVButton = null!;
    internal SceneObject _extraArrowsRVButton = null!;
    internal SceneObject _extraBulletsButton = null!;
    internal SceneObject _shopContainerButton = null!;
    internal Template _flyingIcon = null!;
    internal SceneObject _offerButton = null!;
    internal Image _offerEmblem = null!;
    internal Image _offerIcon = null!;
    internal Text _offerName = null!;
    /// <summary>
    /// Indexed by ResourceAnimationType, so the pictures must stand in the order of that enum.
    /// </summary>
    internal Picture[] _resourceIcons = [];
    internal Text _moneyText = null!;
    internal Text _rvMoneyText = null!;
    internal Text _rvArrowsText = null!;
    internal Text _rvBulletsText = null!;
    internal Text _shopHeaderText = null!;
    internal Text _pickupText = null!;
    internal Text _claimDailyRewardText = null!;

    /// <summary>
    /// Guards against opening twice and tells OnChangeMoney whether the balance is on show.
    /// </summary>
    bool _isShopOpen;

    public static event Action? OnOpenShop;
    public static event Action? OnCloseShop;
    public static event Action? OnOpenShopContainer;
    public static event Action? OnOpenDailyRewardWindow;
    public static event Action<int>? OnSpecialOfferButtonClick;

    public event Action<int>? OnCategoryButtonClick;
    public event Action<int>? OnBuyButtonClick;
    public event Action<SceneObject>? OnRVMoneyClick;
    public event Action<SceneObject>? OnRVArrowsClick;
    public event Action<SceneObject>? OnRVBulletsClick;
    public event Action? OnOfferButtonClicked;

    public bool IsOpen => _isShopOpen;

    public void TryToShow()
    {
        if (_isShopOpen)
            return;

        // Has to be set before OnChangeMoney is called below, which ignores the balance while the
        // shop counts as closed.
        _isShopOpen = true;

        // Unlike other windows the shop hides the game altogether, behind its background's own picture.
        Open(Color.White);
        OnChangeMoney(SaveSystem.Instance.GetMoney());
        UpdateRVMoneyInfo();
        var (carried, videos) = (PlayerManager.Instance.Inventory.ResourceCounter, AdsSystem.Instance.Settings);
        OfferAmmunition(_extraArrowsRVButton, _rvArrowsText, carried.Arrows, videos.ArrowsForRV);
        OfferAmmunition(_extraBulletsButton, _rvBulletsText, carried.Bullets, videos.BulletsForRV);
        _shopHeaderText.Key = nameof(ShopLocalizationIDs.Shop_Header);
        _pickupText.Key = nameof(ShopLocalizationIDs.Shop_PickUp);
        _claimDailyRewardText.Key = nameof(ShopLocalizationIDs.Shop_Claim);

        SaveSystem.Instance.Tutorial.IsShopTutorialPassed = true;
        // Counted before the event is raised, so listeners see the opening already included.
        // ShopThoughts stops its hints by this number.
        SaveSystem.Instance.Tutorial.ShopOpeningCount++;
        OnOpenShop?.Invoke();
        Feedback.Pulse();
    }

    /// <summary>
    /// The flag drops first, so balance changes made by the listeners no longer touch the text.
    /// </summary>
    public void TryToHide()
    {
        _isShopOpen = false;
        GuardedEvent.Raise(OnCloseShop);
        Hide();
        Feedback.Pulse();
    }

    /// <summary>
    /// The open tab's button is the one that cannot be pressed. Cards beyond the goods are left
    /// bare: with six cards and four goods, cards 4 and 5 are hidden. Goods beyond the last card
    /// are not shown.
    /// </summary>
    public void UpdateGoodsList(GoodsList list)
    {
        for (var i = 0; i < _categoryButtons.Length; i++)
            _categoryButtons[i].Interactable = i != (int)list.Category;

        for (var i = 0; i < _goodPanels.Length; i++)
        {
            if (i < list.Goods.Count)
                _goodPanels[i].SetData(list.Goods[i], i);
            else
                _goodPanels[i].Hide();
        }
    }

    public void ShowOfferButton(OfferDataObject kit)
    {
        _offerButton.SetActive(true);
        _offerEmblem.Picture = kit.OfferButton;
        _offerIcon.Picture = kit.Icon;
        _offerName.Value = kit.LocalName.Text();
    }

    public void HideOfferButton() => _offerButton.SetActive(false);

    public void UpdateRVMoneyInfo()
    {
        var ads = AdsSystem.Instance;
        _rvMoneyText.Value = $"+{ads.Settings.MoneyForRV + ads.Data.RVMoneyCounter * ads.Settings.AdditiveMoneyForRV}";
    }

    public void HideRVMoneyButton() => _extraMoneyRVButton.SetActive(false);

    /// <summary>
    /// Each item flies from the grid cell with the same index, so the card needs a cell for every
    /// item, and at least one for a coin pack. Starts are staggered by 0.1 seconds, so the third
    /// item leaves after 0.2.
    /// </summary>
    public void AnimateResourcePlacementToInventory(int number, GoodDataObject good)
    {
        var panel = _goodPanels[number];
        this.Pop(panel.Object);
        if (good.IsSellingGameCurrency)
            AnimateGettingResource(panel.Items[0], ResourceAnimationType.Money);
        for (var i = 0; i < good.Items.Length; i++)
            Fly(good.Items[i].Icon, panel.Items[i], _shopContainerButton, i * SecondsBetweenFlights);
    }

    public void AnimateGettingResource(SceneObject from, ResourceAnimationType type)
    {
        // Shop calls this from a rewarded video's callback, and the button may be gone by then.
        if (!from.Exists())
            return;

        this.Pop(from);
        Fly(
            _resourceIcons[(int)type],
            from,
            type == ResourceAnimationType.Money ? _moneyText.Object : _shopContainerButton,
            0
        );
    }

    public void OnCategoryButtonClicked(int buttonNum)
    {
        Report(OnCategoryButtonClick, buttonNum);
        this.Pop(_categoryButtons[buttonNum].Object, TabPopSeconds);
    }

    /// <summary>
    /// Follows the same path as a click on the tab, so Shop's current list changes along with the
    /// display.
    /// </summary>
    public void OnMoneyPanelClick() => OnCategoryButtonClicked((int)GoodsCategories.Currency);

    public void OnBuyButtonClicked(int panel) => Report(OnBuyButtonClick, panel);

    public void OnOfferInfoButtonClicked(int panel) => Report(OnSpecialOfferButtonClick, panel);

    public void OnRVMoneyClicked() => Report(OnRVMoneyClick, _extraMoneyRVButton);

    public void OnRVArrowsClicked() => Report(OnRVArrowsClick, _extraArrowsRVButton);

    public void OnRVBulletsClicked() => Report(OnRVBulletsClick, _extraBulletsButton);

    public void OnOfferButtonClick()
    {
        OnOfferButtonClicked?.Invoke();
        Feedback.Tap();
    }

    public void OnDailyRewardButtonClicked()
    {
        OnOpenDailyRewardWindow?.Invoke();
        Feedback.Tap();
    }

    /// <summary>
    /// The shop closes first, so its canvases are off before the container opens.
    /// </summary>
    public void OnShopContainerButtonClicked()
    {
        TryToHide();
        OnOpenShopContainer?.Invoke();
    }

    /// <summary>
    /// The event is static and outlives the window, so WhenDestroyed must detach the handler.
    /// </summary>
    protected override void WhenCreated() => PlayerProgressData.OnChangeMoney += OnChangeMoney;

    protected override void WhenDestroyed() => PlayerProgressData.OnChangeMoney -= OnChangeMoney;

    /// <summary>
    /// Raises the event before the tap, and does nothing but tap when there are no listeners.
    /// </summary>
    static void Report<T>(Action<T>? listeners, T what)
    {
        listeners?.Invoke(what);
        Feedback.Tap();
    }

    // Once the player has been seen with enough, the button stays away for the rest of the scene.
    static void OfferAmmunition(SceneObject button, Text caption, int carried, int reward)
    {
        caption.Value = $"+{reward}";
        if (carried >= reward)
            button.SetActive(false);
    }

    /// <summary>
    /// Skips the text while the shop is closed; TryToShow catches up by passing in the saved
    /// balance.
    /// </summary>
    void OnChangeMoney(int coins)
    {
        if (_isShopOpen)
            _moneyText.Value = coins.ToString();
    }

    /// <summary>
    /// Sends a temporary icon from one object to another. The movement gets the delay separately,
    /// while the turning and shrinking are given the whole time including it, so all three are
    /// timed to end together. With a delay of 0.2 that is 0.9 seconds, and the icon is destroyed at
    /// 1.0; the extra 0.1 lets the routines finish before their object disappears.
    /// </summary>
    void Fly(Picture picture, SceneObject from, SceneObject to, float delay)
    {
        var icon = _flyingIcon.Instantiate(from.Position, Quaternion.Identity, Object);
        icon.Require<Image>().Picture = picture;
        var seconds = delay + ResourceFlyingTime;
        StartRoutine(VeskLibrary.LinearMovementWithDelay(icon, to.Position, ResourceFlyingTime, delay));
        StartRoutine(VeskLibrary.RotateAroundZ(icon, FlightDegreesPerSecond, seconds));
        StartRoutine(VeskLibrary.LocalScale(icon, Vector3.Zero, seconds));
        icon.Destroy(seconds + SecondsBetweenFlights);
    }
}
