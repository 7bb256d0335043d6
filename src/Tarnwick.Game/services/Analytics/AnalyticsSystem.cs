/*
 * Passes what happens in the game on to two analytics services as named events. SetEvents ties the
 * handlers to their sources and ClearEvents unties them, while WhenStarted starts the first
 * service at once, asks for the second after a delay and loads the building statistics. Handlers
 * reach the services through First and Second, which are null while the game is minimized or
 * offline, so a null-conditional call simply drops the event. Tutorial steps go to the first
 * service past that gate, and building mode is left to ConstructionStatistics, which calls the
 * platform directly.
 */
namespace Tarnwick.Game;

/// <summary>Turns the game's events into analytics events. There is no queue: what cannot be sent now is lost.</summary>
sealed class AnalyticsSystem : Component, IEventable
{
    const string Currency = "Money";
    const string AdNetwork = "Ads";
    const string DeathHourKey = "DeathHour";
    /// <summary>
    /// The bound is inclusive: a death at hour 72 still counts as early, one at hour 73 does not.
    /// </summary>
    const int EarlyDeathHours = 72;

    readonly ConstructionStatistics _construction = new();

    /// <summary>
    /// Written only by OnGameMinimized; while it is true both First and Second give null.
    /// </summary>
    bool _isApplicationOnPause;
    volatile bool _isInitializedSecondAnalytics;
    volatile ISecondAnalytics? _application;

    public bool IsSecondAnalyticsReady => _isInitializedSecondAnalytics;

    bool IsReadyToSendEvent => !_isApplicationOnPause && InternetConnectionSystem.IsOnline;

    /// <summary>
    /// Worked out anew at each use, so a handler that sends two events checks the pause and the
    /// connection twice.
    /// </summary>
    IAnalytics? First => IsReadyToSendEvent ? Platform.Analytics : null;

    /// <summary>
    /// The ready flag is tested before _application is read, the reverse of the order in which they
    /// are written.
    /// </summary>
    ISecondAnalytics? Second => IsReadyToSendEvent && IsSecondAnalyticsReady ? _application : null;

    /// <summary>
    /// The sources are static events, which hold on to this object until ClearEvents runs. Call the
    /// two in pairs: a second SetEvents without it would report everything twice.
    /// </summary>
    public void SetEvents()
    {
        AdsSystem.OnShowInterstitial += OnShowInterstitial;
        AdsSystem.OnShowRewarded += OnShowRewarded;
        TutorialUI.OnFinishTutorialAction += OnTutorialStep;
        TaskSystem.OnQuestComplete += OnTaskComplete;
        QuestSystem.OnNewQuest += OnNewQuest;
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        Shop.OnBuyGoodWithGameCurrency += OnBuyGood;
        GameOverUI.OnBuyReviveWithGameCurrency += OnBuyRevive;
        Shop.OnBuyCurrencyWithInApp += OnEarn;
        SpecialOffers.OnBuyCurrencyWithInApp += OnEarn;
        // Four places where money is picked up share one handler, so analytics sees them all as
        // "container".
        InventoryDragHandler.OnGettingMoney += OnFindCoins;
        InventoryManager.OnGettingMoney += OnFindCoins;
        ContextMenuView.OnGettingMoney += OnFindCoins;
        Vision.OnGettingMoney += OnFindCoins;
        ContainerItemsView.OnGettingRVMoney += OnContainerVideo;
        Shop.OnAddRVMoney += OnShopVideo;
        TaskRewardWindow.AddTaskRewardMoney += OnTaskReward;
        TaskRewardWindow.AddTaskRewardRVMoney += OnTaskVideo;
        LevelUpWindow.AddPlayerLevelRewardWindow += OnLevelReward;
        TimeSystem.NewDay += OnNewDay;
        PlayerLevelSystem.OnUpdateLevel += OnUpdateLevel;
        SpecialOffers.OnStartShowOffer += OnSpecialOffer;
        FirstOffer.OnStartShowOffer += OnStartOffer;
        HealthController.OnDie += OnDie;
        GameController.OnGameMinimized += OnGameMinimized;
        _construction.SetEvents();
    }

    /// <summary>
    /// Mirrors SetEvents line for line. A handler added there must be removed here, or it goes on
    /// being called after this component is done.
    /// </summary>
    public void ClearEvents()
    {
        AdsSystem.OnShowInterstitial -= OnShowInterstitial;
        AdsSystem.OnShowRewarded -= OnShowRewarded;
        TutorialUI.OnFinishTutorialAction -= OnTutorialStep;
        TaskSystem.OnQuestComplete -= OnTaskComplete;
        QuestSystem.OnNewQuest -= OnNewQuest;
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        Shop.OnBuyGoodWithGameCurrency -= OnBuyGood;
        GameOverUI.OnBuyReviveWithGameCurrency -= OnBuyRevive;
        Shop.OnBuyCurrencyWithInApp -= OnEarn;
        SpecialOffers.OnBuyCurrencyWithInApp -= OnEarn;
        InventoryDragHandler.OnGettingMoney -= OnFindCoins;
        InventoryManager.OnGettingMoney -= OnFindCoins;
        ContextMenuView.OnGettingMoney -= OnFindCoins;
        Vision.OnGettingMoney -= OnFindCoins;
        ContainerItemsView.OnGettingRVMoney -= OnContainerVideo;
        Shop.OnAddRVMoney -= OnShopVideo;
        TaskRewardWindow.AddTaskRewardMoney -= OnTaskReward;
        TaskRewardWindow.AddTaskRewardRVMoney -= OnTaskVideo;
        LevelUpWindow.AddPlayerLevelRewardWindow -= OnLevelReward;
        TimeSystem.NewDay -= OnNewDay;
        PlayerLevelSystem.OnUpdateLevel -= OnUpdateLevel;
        SpecialOffers.OnStartShowOffer -= OnSpecialOffer;
        FirstOffer.OnStartShowOffer -= OnStartOffer;
        HealthController.OnDie -= OnDie;
        GameController.OnGameMinimized -= OnGameMinimized;
        _construction.ClearEvents();
    }

    protected override void WhenStarted()
    {
        Platform.Analytics.Initialize();
        CallLater(nameof(DelayedInitializeSecondAnalytics), Initializer.InitializeSecondAnalytics);
        // Must come before building mode is first left, because OnExit writes its totals over the
        // stored ones and would otherwise restart them from zero.
        _construction.Load();
    }

    // The answer may come on another thread; it only keeps the service and marks it ready.
    void DelayedInitializeSecondAnalytics()
    {
        var service = Platform.SecondAnalytics;
        service.CheckDependencies(isAvailable =>
        {
            // After a refusal the flag stays false, so Second remains null and its events are
            // dropped; nothing here asks again.
            if (!isAvailable)
            {
                Log.Warning("The second analytics service is unavailable.");
                return;
            }

            // The service is stored before the flag is raised. Both fields are volatile, so a
            // thread that sees the flag true also sees the service.
            _application = service;
            _isInitializedSecondAnalytics = true;
        });
    }

    void OnShowInterstitial(InterstitialPlacementTypes type) =>
        First?.Ad(AdAction.Show, AdKind.Interstitial, AdNetwork, type.ToString());

    /// <summary>
    /// One callback yields two events, the showing and the reward, so it stands for a video that
    /// has earned its reward.
    /// </summary>
    void OnShowRewarded(RewardedPlacementTypes type)
    {
        First?.Ad(AdAction.Show, AdKind.RewardedVideo, AdNetwork, type.ToString());
        First?.Ad(AdAction.RewardReceived, AdKind.RewardedVideo, AdNetwork, type.ToString());
    }

    // The tutorial begins before the first connection check, so its steps are sent regardless.
    void OnTutorialStep(TutorialStates state)
    {
        // The number of the state is the name that is reported, so reordering TutorialStates would
        // change the meaning of steps already collected.
        Platform.Analytics.Progression(ProgressionStatus.Complete, ((int)state).ToString());
        Second?.Event("Tutorial", ("tutorial_number", (int)state), ("state", state.ToString()));
    }

    void OnTaskComplete(int number, string type) => First?.Design($"Task_{number}_{type}", 1);

    /// <summary>
    /// Quests are reported one below the index that arrives: index 3 gives "Start_Quest_2_" and the
    /// type. OnCompleteQuest subtracts the same, so the start and end of a quest carry the same
    /// number.
    /// </summary>
    void OnNewQuest(Quest quest, int index) => First?.Design($"Start_Quest_{index - 1}_{quest.Type}", 1);

    void OnCompleteQuest(Quest quest, int index)
    {
        var name = $"Complete_Quest_{index - 1}_{quest.Type}";
        First?.Design(name, 1);
        First?.Design($"{name}_PlayTime", Preferences.GetFloat("PlayTime"));
    }

    void OnBuyGood(GoodDataObject good, int price) =>
        Spend(good, price, good.LocalName.ToString(), good.LocalName.ToString());

    /// <summary>
    /// The two services know a revive by different names, "ReviveCoins" in the first and "Revive"
    /// in the second, which is why Spend takes both an id and a name.
    /// </summary>
    void OnBuyRevive(GoodDataObject good, int price) => Spend(good, price, "ReviveCoins", "Revive");

    void Spend(GoodDataObject good, int price, string itemId, string itemName)
    {
        First?.Resource(ResourceFlow.Sink, Currency, price, good.Type.ToString(), itemId);
        Second?.Event("CoinsSpent", ("item", itemName), ("value", price), ("currency", Currency));
    }

    /// <summary>
    /// Money bought or found goes to both services, but only the first is told the kind and the id.
    /// </summary>
    void OnEarn(int coins, string kind, string id)
    {
        First?.Resource(ResourceFlow.Source, Currency, coins, kind, id);
        Second?.Event("CoinsEarned", ("value", coins), ("currency", Currency));
    }

    void OnFindCoins(int coins) => OnEarn(coins, "container", "container");

    void OnContainerVideo(int coins) => OnEarn(coins, "containerRV", "containerRV");

    void OnShopVideo(int coins) => OnEarn(coins, "shopRV", "shopRV");

    void OnTaskReward(int coins) => Reward(coins, "task");

    void OnTaskVideo(int coins) => Reward(coins, "taskRV");

    void OnLevelReward(int coins) => Reward(coins, "levelup");

    /// <summary>
    /// Unlike OnEarn, this tells the first service only, and the kind serves as the item id too.
    /// </summary>
    void Reward(int coins, string kind) => First?.Resource(ResourceFlow.Source, Currency, coins, kind, kind);

    /// <summary>
    /// Padded to three digits, so that names sort as text in the order of the days: day 7 is "007",
    /// before "010".
    /// </summary>
    void OnNewDay(int day) => First?.Progression(ProgressionStatus.Start, $"{day:D3}");

    // Start and Complete are taken by the days and the tutorial.
    void OnUpdateLevel(int level)
    {
        // Four digits, against three for days: level 12 is "0012".
        First?.Progression(ProgressionStatus.Fail, $"{level:D4}");
        Second?.Event("LevelReached", ("character", "Hero"), ("level", level));
    }

    void OnSpecialOffer(SpecialOfferType type) => First?.Design($"Open_Offer_{type}");

    void OnStartOffer(StartOfferTypes type) => First?.Design($"Open_StartOffer_{type}");

    void OnDie()
    {
        if (
            IsReadyToSendEvent
            && TimeSystem.Instance.GetHoursSinceStart() <= EarlyDeathHours
            && !Preferences.Has(DeathHourKey)
        )
            Preferences.SetInt(DeathHourKey, 1);
    }

    void OnGameMinimized(bool isMinimized) => _isApplicationOnPause = isMinimized;
}
