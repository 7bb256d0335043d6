using static Tarnwick.Game.PlayerActionTypes;

namespace Tarnwick.Game;

// What earns experience, and what is tallied along the way.
sealed partial class PlayerLevelSystem
{
    const int MinutesPerHour = 60;
    const int TestExperience = 1000;

    // Days lived and tasks done pay one share more after every this many.
    const int StepsPerRaise = 4;

    internal Dictionary<AnimalConfig, PlayerActionTypes> _hitActions = [];
    internal Dictionary<AnimalConfig, PlayerActionTypes> _killActions = [];
    internal Dictionary<Item, Action<PlayerActionsData, int>> _collectTallies = [];
    internal Dictionary<Receipt, Action<PlayerActionsData, int>> _craftTallies = [];

    static bool IsEarning => GameController.Instance is { IsTutorial: false };

    public void SetEvents()
    {
        SleepHandler.OnSleep += OnSleep;
        Tree.OnHitTree += OnHitTree;
        Rock.OnHitRock += OnHitRock;
        DestroyableCrate.OnHitBox += OnHitBox;
        Vision.OnCollect += OnCollect;
        ItemUsageController.OnConsumeItem += OnConsumeItem;
        FuelButtonsView.OnAddFuel += OnAddFuel;
        ShootHandler.OnShotFromWeapon += OnShot;
        HittableCollider.OnAnimalHit += OnAnimalHit;
        HittableCollider.OnAnimalDeath += OnAnimalDeath;
        AdsSystem.OnShowInterstitial += OnShowInterstitial;
        AdsSystem.OnShowRewarded += OnShowRewarded;
        NewDayInformer.OnDaysGone += OnDaysGone;
        InventoryDragHandler.OnRepair += OnRepair;
        DailyRewardWindow.OnClaimRewardClicked += OnDailyReward;
        CraftWindow.OnFinishCraftProcess += OnFinishCraft;
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        TaskSystem.OnQuestComplete += OnCompleteTask;
        Shop.OnBuyGoodWithGameCurrency += OnBuy;
        ConstructionHandler.OnConstructionStand += OnConstructionStand;
        PlayerLevelUI.OnExtraPoints += OnExtraPoints;
        LevelUpWindow.OnCloseWindow += OnLevelClaimed;
        SkillsUI.OnUpgradeSkills += OnUpgradeSkills;
        BreakHandler.OnGetResources += OnGetResources;
    }

    public void ClearEvents()
    {
        SleepHandler.OnSleep -= OnSleep;
        Tree.OnHitTree -= OnHitTree;
        Rock.OnHitRock -= OnHitRock;
        DestroyableCrate.OnHitBox -= OnHitBox;
        Vision.OnCollect -= OnCollect;
        ItemUsageController.OnConsumeItem -= OnConsumeItem;
        FuelButtonsView.OnAddFuel -= OnAddFuel;
        ShootHandler.OnShotFromWeapon -= OnShot;
        HittableCollider.OnAnimalHit -= OnAnimalHit;
        HittableCollider.OnAnimalDeath -= OnAnimalDeath;
        AdsSystem.OnShowInterstitial -= OnShowInterstitial;
        AdsSystem.OnShowRewarded -= OnShowRewarded;
        NewDayInformer.OnDaysGone -= OnDaysGone;
        InventoryDragHandler.OnRepair -= OnRepair;
        DailyRewardWindow.OnClaimRewardClicked -= OnDailyReward;
        CraftWindow.OnFinishCraftProcess -= OnFinishCraft;
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        TaskSystem.OnQuestComplete -= OnCompleteTask;
        Shop.OnBuyGoodWithGameCurrency -= OnBuy;
        ConstructionHandler.OnConstructionStand -= OnConstructionStand;
        PlayerLevelUI.OnExtraPoints -= OnExtraPoints;
        LevelUpWindow.OnCloseWindow -= OnLevelClaimed;
        SkillsUI.OnUpgradeSkills -= OnUpgradeSkills;
        BreakHandler.OnGetResources -= OnGetResources;
    }

    void Earn(PlayerActionTypes action, int times = 1) =>
        AddExpPoints(_expPerActionTable.GetActionExperience(action) * times);

    void OnSleep(bool isSleeping, int recoveryMinutes, int bedLevel) => Earn(Sleep, recoveryMinutes / MinutesPerHour);

    void OnHitTree() => Earn(HitTree);

    void OnHitRock() => Earn(HitRock);

    void OnHitBox() => Earn(HitBox);

    void OnCollect(CollectableResource resource) => Earn(Collectable, resource.Quantity);

    void OnAddFuel() => Earn(FeedBonfire);

    void OnShowInterstitial(InterstitialPlacementTypes placement) => Earn(WatchInter);

    void OnShowRewarded(RewardedPlacementTypes placement) => Earn(WatchRV);

    void OnDaysGone(int dayNumber) => Earn(LiveDay, dayNumber / StepsPerRaise + 1);

    void OnRepair(ItemFilterType kind) => Earn(FixItem);

    void OnDailyReward(int dailyRewardNumber) => Earn(GetDailyReward, dailyRewardNumber + 1);

    void OnCompleteQuest(Quest quest, int questNumber) => AddExpPoints(quest.Experience);

    void OnCompleteTask(int taskNumber, string type) => Earn(CompleteTask, taskNumber / StepsPerRaise + 1);

    void OnBuy(GoodDataObject good, int price) => Earn(Buy);

    void OnConstructionStand() => Earn(Construction);

    void OnExtraPoints() => AddExpPoints(TestExperience);

    void OnConsumeItem(Item item)
    {
        if (item.ExperienceOnUse > 0)
            AddExpPoints(item.ExperienceOnUse);
    }

    void OnShot(Weapon weapon)
    {
        PlayerActionTypes? shot = weapon.WeaponType switch
        {
            Weapon.WeaponTypes.Pistol => ShotPisol,
            Weapon.WeaponTypes.Shotgun => ShotShotgun,
            Weapon.WeaponTypes.Rifle => ShotRifle,
            _ => null,
        };
        if (shot is { } action)
            Earn(action);
    }

    void OnAnimalHit(AnimalConfig animal)
    {
        if (_hitActions.TryGetValue(animal, out var action))
            Earn(action);
    }

    void OnAnimalDeath(AnimalConfig animal)
    {
        if (_killActions.TryGetValue(animal, out var action))
            Earn(action);
    }

    void OnFinishCraft(Receipt recipe, int count)
    {
        AddExpPoints(count * recipe.ExperienceOnUse);
        if (IsEarning)
            _craftTallies.GetValueOrDefault(recipe)?.Invoke(Actions, count * recipe.CraftItemCount);
    }

    void OnGetResources(Item item, int count) => _collectTallies.GetValueOrDefault(item)?.Invoke(Actions, count);
}
