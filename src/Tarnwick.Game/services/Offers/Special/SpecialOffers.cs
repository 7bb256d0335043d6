/*
 * Turns game events such as new minutes, shots, scene starts and closed interstitials into checks
 * that may open one offer window. TryToShow applies the shared gates of IsAllowed and then the
 * offer's own rule; Show starts a countdown, which EveryFrame passes to the window. The window's
 * events lead back to Take, which grants the bundle, and Close, which ends the showing and
 * restarts the spacing.
 */
namespace Tarnwick.Game;

/// <summary>Proposes a timed bundle when the player's plight fits it. One that was taken is never proposed again.</summary>
sealed class SpecialOffers : Component, IEventable
{
    const float DelayAfterQuestComplete = 5;
    const float SecondsAfterShot = 2;
    const float SecondsAfterSceneStart = 2.5f;
    const float SecondsAfterInterstitial = 1;
    const float UsualSecondsBetweenOffers = 300;
    const int MinutesBetweenChecks = 20;

    readonly ModalStates _busy = new();
    /// <summary>
    /// Indexed by offer type, in the same seconds as Time.RealNow.
    /// </summary>
    readonly float[] _lastOffersShowedTimes = new float[Enum.GetValues<SpecialOfferType>().Length];

    /// <summary>
    /// Looked up by the number of the type, so the list must follow the order of SpecialOfferType.
    /// </summary>
    internal IReadOnlyList<SpecialOfferDataObject> _offers = [];
    internal SpecialOffersUI _offerUI = null!;
    internal SpecialOfferSettings _offersSettings = null!;

    SpecialOfferDataObject _currentBuyedOffer = null!;
    IReadOnlyList<HungerController> _foodNeeds = [];
    float _lastOfferShowedTime;
    float _frequencyTimer;
    /// <summary>
    /// Keeps the fraction of a second that _time drops; counting down in _time alone would lose it
    /// at each frame.
    /// </summary>
    float _timer;
    int _time;
    int _hours;
    int _minutes;
    int _seconds;
    bool _isSpecialOfferActive;
    bool _isSpecialOfferFinished;
    bool _isQuestCompleteRecently;

    public static event Action<SpecialOfferType>? OnStartShowOffer;
    public static event Action? OnFinishShowOffer;
    public static event Action<int, string, string>? OnBuyCurrencyWithInApp;
    public static event Action<int>? OnAddInAppMoney;

    public bool IsActive => _isSpecialOfferActive;

    static PlayerManager Player => PlayerManager.Instance;
    static ResourceCountHandler Carried => Player.Inventory.ResourceCounter;
    static int Day => TimeSystem.Instance.ActiveDay;
    static ShopContainerHandler ShopContainer => Stage.Find<ShopContainerHandler>(includeInactive: true)!;

    public void SetEvents()
    {
        _offerUI.OnBuyButton += Take;
        _offerUI.OnCloseButton += Close;
        ShootHandler.OnShoot += OnShoot;
        GameController.OnStartGame += OnLoadScene;
        AdsSystem.OnInterstitialClosed += OnInterstitialClosed;
        TimeSystem.NewMinute += OnNewMinute;
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        ShopUI.OnSpecialOfferButtonClick += OnSpecialOfferButtonClick;
        _busy.SetEvents();
    }

    /// <summary>
    /// Mirrors SetEvents line for line. Several sources are static events, which would go on
    /// calling this component, and keep it in memory, if a handler were left behind.
    /// </summary>
    public void ClearEvents()
    {
        _offerUI.OnBuyButton -= Take;
        _offerUI.OnCloseButton -= Close;
        ShootHandler.OnShoot -= OnShoot;
        GameController.OnStartGame -= OnLoadScene;
        AdsSystem.OnInterstitialClosed -= OnInterstitialClosed;
        TimeSystem.NewMinute -= OnNewMinute;
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        ShopUI.OnSpecialOfferButtonClick -= OnSpecialOfferButtonClick;
        _busy.ClearEvents();
    }

    public void OnSuccessfulBuy(SpecialOfferDataObject data)
    {
        _currentBuyedOffer = data;
        // Stops the countdown while the window stays active, so it cannot expire under the
        // purchase notice, and no other checked offer opens until it is closed.
        _isSpecialOfferFinished = true;
        InAppSystem.Instance.OnBuyOffer(data.Type);
        OnBuyCurrencyWithInApp?.Invoke(data.GameCurrencyBonus, "InAppSpecialOffer", data.NameCode);
        OnAddInAppMoney?.Invoke(data.GameCurrencyBonus);
        // The goods go to the shop's container, not straight into the inventory.
        ShopContainer.Container.AddSlots(data.ToSlots());
        Object.Require<BuyInformationUI>().Init();
        // Comes after the ownership, currency and slots have changed, so that the records written
        // contain all of them.
        SaveStore.Together(() =>
        {
            InAppSystem.Instance.Save();
            SaveSystem.Instance.PlayerProgressSave();
            ShopContainer.Save();
        });
    }

    public void OnShopContainerButtonClicked()
    {
        // Closing comes first, and does nothing if the window is already closed. A bundle without
        // items has nothing to collect, so the container stays shut. An offer must have been shown
        // or bought before this, or _currentBuyedOffer is null.
        _offerUI.OnCloseClick();
        if (_currentBuyedOffer.Items.Length > 0)
            OnOpenContainer();
    }

    protected override void WhenStarted()
    {
        _lastOfferShowedTime = Initializer.Instance.LastSpecialOfferTime;
        // Each type starts from the carried time, so its own delay also runs on from there after a
        // scene change.
        Array.Fill(_lastOffersShowedTimes, _lastOfferShowedTime);
        _foodNeeds = Stage.FindAll<HungerController>();
        _frequencyTimer = _offersSettings.MinDelayBetweenOffers;
        CallLater(nameof(UpdateTimeLengthConfig), RemoteConfig.RetrySeconds);
    }

    protected override void EveryFrame()
    {
        // Also idles after a purchase, when the offer is finished but its window is still open.
        if (!IsActive || _isSpecialOfferFinished)
            return;

        if (_time <= 0)
        {
            // Leads through the window's close event to Close, which clears the active flag and so
            // ends these calls.
            _offerUI.HideAfterTimer();
            return;
        }

        (_hours, _minutes, _seconds) = (_time / 3600, _time % 3600 / 60, _time % 60);
        // 3725 seconds, for example, give 1 hour, 2 minutes and 5 seconds.
        _offerUI.UpdateOfferTimer(_hours, _minutes, _seconds);
        _timer -= Time.Delta;
        // The cast rounds down, so _time reaches 0 once less than a second is left. The next frame
        // then closes the window, and 00:00:00 is not drawn.
        _time = (int)_timer;
    }

    // An offer that was opened from the shop's tab must not open the inventory behind the shop.
    static void OnOpenContainer()
    {
        if (Stage.Find<ShopUI>() is { IsOpen: true } shop)
            shop.TryToHide();
        ShopContainer.Open();
    }

    void UpdateTimeLengthConfig()
    {
        // Replaces the spacing from the settings once remote values are ready. A malformed value
        // gives 0, which leaves only the delay of each type to space the offers.
        if (RemoteConfig.IsReadyElseRetry(this, nameof(UpdateTimeLengthConfig)))
            _frequencyTimer = RemoteConfig.Float("OfferKoef", UsualSecondsBetweenOffers, ifMalformed: 0);
    }

    void OnNewMinute(int minute)
    {
        // Passes at minutes 0, 20 and 40. The order of the types is their priority, since the
        // first to open blocks the others.
        if (minute % MinutesBetweenChecks == 0)
            TryToShow(
                SpecialOfferType.Weight,
                SpecialOfferType.Clothes,
                SpecialOfferType.Food,
                SpecialOfferType.Hunter
            );
    }

    void OnShoot() => CallLater(nameof(OnShootCheckDelayWithDelay), SecondsAfterShot);

    void OnShootCheckDelayWithDelay() => TryToShow(SpecialOfferType.Hunter);

    void OnLoadScene() => CallLater(nameof(TryToShowInitSceneOffers), SecondsAfterSceneStart);

    void TryToShowInitSceneOffers() => TryToShow(SpecialOfferType.Premium, SpecialOfferType.Hunter);

    void OnInterstitialClosed() => CallLater(nameof(OnInterstitialShowedDelay), SecondsAfterInterstitial);

    void OnInterstitialShowedDelay()
    {
        // RemoveAds comes only this way and skips IsAllowed, so neither spacing nor a recent quest
        // holds it back.
        if (!IsActive && GameController.Instance is { IsTutorial: false } && !_busy.IsTimeSkippingActive)
            Propose(SpecialOfferType.RemoveAds);
    }

    void OnCompleteQuest(Quest quest, int index)
    {
        // Blocks the checked offers until the delayed call clears it.
        _isQuestCompleteRecently = true;
        CallLater(nameof(OnCompleteQuestFinishDelay), DelayAfterQuestComplete);
    }

    void OnCompleteQuestFinishDelay() => _isQuestCompleteRecently = false;

    /// <summary>
    /// The player asked for this offer, so it opens without any check and without OnStartShowOffer.
    /// Any panel other than 1 to 3 means Weight.
    /// </summary>
    void OnSpecialOfferButtonClick(int panel) =>
        Show(
            panel switch
            {
                1 => SpecialOfferType.Clothes,
                2 => SpecialOfferType.Hunter,
                3 => SpecialOfferType.Food,
                _ => SpecialOfferType.Weight,
            }
        );

    void TryToShow(params ReadOnlySpan<SpecialOfferType> types)
    {
        // Proposing makes IsActive true, so IsAllowed refuses the remaining types and at most one
        // opens per call.
        foreach (var type in types)
            if (IsAllowed(type) && IndividualOfferCheck(type))
                Propose(type);
    }

    /// <summary>
    /// Both waits must be over, the one since any offer closed and the one since this type closed.
    /// The comparison is strict: with a spacing of 300, exactly 300 seconds is still too early.
    /// </summary>
    bool IsAllowed(SpecialOfferType type) =>
        !IsActive
        && _busy.AllowsSpecialOffers
        && !_isQuestCompleteRecently
        && !InAppSystem.Instance.Owns(type)
        && Time.RealNow - _lastOfferShowedTime > _frequencyTimer
        && Time.RealNow - _lastOffersShowedTimes[(int)type] > _offers[(int)type].DelayBetweenOffer;

    /// <summary>
    /// RemoveAds falls to the last arm, so TryToShow would never propose it.
    /// </summary>
    bool IndividualOfferCheck(SpecialOfferType type) =>
        type switch
        {
            SpecialOfferType.Weight => Player.Inventory.Weight.WeightLoad > _offersSettings.MinOverweightSize,
            SpecialOfferType.Clothes => Player.Temperature.TemperatureNeed < _offersSettings.TemperatureKoef
                && Day >= _offersSettings.TemperatureMinDay,
            SpecialOfferType.Hunter => NeedsHuntingGear(_offersSettings),
            SpecialOfferType.Food => NeedsFood(_offersSettings),
            SpecialOfferType.Premium => IsPremiumDue(_offersSettings),
            _ => false,
        };

    /// <summary>
    /// The scarcer of arrows and bullets decides: 40 arrows and 2 bullets pass a limit of 3. With
    /// HunterEveryNDay at 2, day 4 qualifies and day 5 does not. Outside SCENE_05 the day must also
    /// be past HunterMinDay.
    /// </summary>
    static bool NeedsHuntingGear(SpecialOfferSettings rules) =>
        Math.Min(Carried.Arrows, Carried.Bullets) <= rules.MinBulletsCount
        && IsMultiple(Day, rules.HunterEveryNDay)
        && (GameController.Instance.TransitionManager.CurrentScene == SceneNames.SCENE_05 || Day > rules.HunterMinDay);

    /// <summary>
    /// A low need or poor health counts only while the pack is short of food or drink. Plenty of
    /// one does not cancel the offer; both totals must exceed their limits.
    /// </summary>
    bool NeedsFood(SpecialOfferSettings rules) =>
        (
            _foodNeeds.Any(need => need.Value < rules.MinFoodNeedValue)
            || Player.Health.Health.RelativeHealth < rules.MinHealthValue
        )
        && !(Carried.OverallHunger > rules.InventoryHungerValue && Carried.OverallThirst > rules.InventoryThirstValue);

    /// <summary>
    /// Due on arrival from the main menu or at every Nth scene load: with N at 4, counters 0, 4 and
    /// 8 match. The minimum of game hours applies in both cases.
    /// </summary>
    static bool IsPremiumDue(SpecialOfferSettings rules) =>
        (
            SaveSystem.TransitionData.From == nameof(SceneNames.Main_Menu)
            || IsMultiple(SaveSystem.Instance.Tutorial.LoadSceneCounter, rules.PremiumEveryNSceneLoading)
        )
        && TimeSystem.Instance.GetHoursSinceStart() >= rules.MinGameHourSinceStartToShowPremium;

    /// <summary>
    /// A zero divisor gives false instead of a DivideByZeroException, so a setting of 0 switches
    /// its rule off.
    /// </summary>
    static bool IsMultiple(int number, int of) => of != 0 && number % of == 0;

    /// <summary>
    /// Shows first, so listeners already find IsActive true.
    /// </summary>
    void Propose(SpecialOfferType type)
    {
        Show(type);
        OnStartShowOffer?.Invoke(type);
    }

    /// <summary>
    /// Restarts the countdown in full each time; 10 minutes, for example, become 600 seconds.
    /// Clearing the finished flag is what lets EveryFrame count again after an earlier purchase.
    /// </summary>
    public void Show(SpecialOfferType type)
    {
        _currentBuyedOffer = _offers[(int)type];
        (_isSpecialOfferActive, _isSpecialOfferFinished) = (true, false);
        _timer = _offersSettings.SaleTimerMinutes * 60;
        _time = (int)_timer;
        _offerUI.Init(type, _currentBuyedOffer);
    }

    void Take() => OnSuccessfulBuy(_currentBuyedOffer);

    // The start-up object carries the spacing into the next scene.
    void Close()
    {
        (_isSpecialOfferActive, _isSpecialOfferFinished) = (false, true);
        // Spacing is measured from the closing, not the opening, whether the offer was bought,
        // dismissed or ran out.
        _lastOfferShowedTime = _lastOffersShowedTimes[(int)_currentBuyedOffer.Type] = Time.RealNow;
        Initializer.Instance.LastSpecialOfferTime = _lastOfferShowedTime;
        OnFinishShowOffer?.Invoke();
    }
}
