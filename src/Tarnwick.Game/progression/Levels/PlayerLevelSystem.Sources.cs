/*
 * Turns events from all over the game into experience. SetEvents hooks one handler to each source
 * and ClearEvents unhooks the same set. Most handlers name an action and a number of shares for
 * Earn, which prices them from the experience table and passes the result to AddExpPoints; quests,
 * consumed items and crafts bring their own amount instead. AddExpPoints drops whatever arrives
 * while IsEarning is false. A few handlers hooked here earn nothing: they claim a level, spend
 * skill points or tally resources.
 */
using static Tarnwick.Game.PlayerActionTypes;

namespace Tarnwick.Game;

// What earns experience.
sealed partial class PlayerLevelSystem
{
    const int MinutesPerHour = 60;
    /// <summary>
    /// More than the first target on each of the three curves, so one call at level zero is enough
    /// to announce a level.
    /// </summary>
    const int TestExperience = 1000;

    // Days lived and tasks done pay one share more after every this many.
    const int StepsPerRaise = 4;

    /// <summary>
    /// ActionsFor compares the reported animal with these, so an animal that matches none of them
    /// earns nothing.
    /// </summary>
    internal AnimalConfig _rabbit = null!;
    internal AnimalConfig _wolf = null!;
    internal AnimalConfig _easyWolf = null!;
    internal AnimalConfig _bear = null!;
    internal AnimalConfig _deer = null!;
    internal AnimalConfig _glukhar = null!;
    internal AnimalConfig _owl = null!;

    /// <summary>
    /// False during the tutorial and also while there is no game controller, since a null instance
    /// does not match the pattern.
    /// </summary>
    static bool IsEarning => GameController.Instance is { IsTutorial: false };

    /// <summary>
    /// Call once per ClearEvents: a second subscription would run each handler twice and double the
    /// experience.
    /// </summary>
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
        // Closing the window is what grants the level; AddExpPoints only announces it.
        LevelUpWindow.OnCloseWindow += OnLevelClaimed;
        SkillsUI.OnUpgradeSkills += OnUpgradeSkills;
        BreakHandler.OnGetResources += OnGetResources;
    }

    /// <summary>
    /// The events are static and would keep calling this object, so each line added to SetEvents
    /// needs its counterpart here.
    /// </summary>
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

    /// <summary>
    /// A deed without a row in the table is worth zero, whatever the number of times.
    /// </summary>
    void Earn(PlayerActionTypes action, int times = 1) =>
        AddExpPoints(_expPerActionTable.GetActionExperience(action) * times);

    /// <summary>
    /// Whole hours only: 150 minutes pay two shares, and anything under 60 pays none.
    /// </summary>
    void OnSleep(bool isSleeping, int recoveryMinutes, int bedLevel) => Earn(Sleep, recoveryMinutes / MinutesPerHour);

    void OnHitTree() => Earn(HitTree);

    void OnHitRock() => Earn(HitRock);

    void OnHitBox() => Earn(HitBox);

    void OnCollect(CollectableResource resource) => Earn(Collectable, resource.Quantity);

    void OnAddFuel() => Earn(FeedBonfire);

    void OnShowInterstitial(InterstitialPlacementTypes placement) => Earn(WatchInter);

    void OnShowRewarded(RewardedPlacementTypes placement) => Earn(WatchRV);

    /// <summary>
    /// Integer division makes the steps: days 0 to 3 pay one share, days 4 to 7 two, and day 8
    /// three.
    /// </summary>
    void OnDaysGone(int dayNumber) => Earn(LiveDay, dayNumber / StepsPerRaise + 1);

    void OnRepair(ItemFilterType kind) => Earn(FixItem);

    /// <summary>
    /// One is added so that reward number 0 still pays a share.
    /// </summary>
    void OnDailyReward(int dailyRewardNumber) => Earn(GetDailyReward, dailyRewardNumber + 1);

    /// <summary>
    /// The quest carries its own worth, so the table is not asked.
    /// </summary>
    void OnCompleteQuest(Quest quest, int questNumber) => AddExpPoints(quest.Experience);

    /// <summary>
    /// Same steps as for days lived: task 3 pays one share and task 4 pays two.
    /// </summary>
    void OnCompleteTask(int taskNumber, string type) => Earn(CompleteTask, taskNumber / StepsPerRaise + 1);

    void OnBuy(GoodDataObject good, int price) => Earn(Buy);

    void OnConstructionStand() => Earn(Construction);

    /// <summary>
    /// Raised by PlayerLevelUI's developer action, yet subject to the same tutorial check as real
    /// deeds.
    /// </summary>
    void OnExtraPoints() => AddExpPoints(TestExperience);

    void OnConsumeItem(Item item)
    {
        // Items worth nothing stop here, so they do not raise the experience events either.
        if (item.ExperienceOnUse > 0)
            AddExpPoints(item.ExperienceOnUse);
    }

    void OnShot(Weapon weapon)
    {
        // Null stands for a weapon type that earns nothing, which keeps such shots away from the
        // table.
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

    /// <summary>
    /// A hit on _glukhar or _owl earns nothing, because ActionsFor gives those two a kill action
    /// only.
    /// </summary>
    void OnAnimalHit(AnimalConfig animal)
    {
        if (ActionsFor(animal).Hit is { } action)
            Earn(action);
    }

    void OnAnimalDeath(AnimalConfig animal)
    {
        if (ActionsFor(animal).Kill is { } action)
            Earn(action);
    }

    /// <summary>
    /// Experience goes by runs and the tally by items: a count of 2 with a CraftItemCount of 4 pays
    /// twice the recipe's experience and tallies 8.
    /// </summary>
    void OnFinishCraft(Receipt recipe, int count)
    {
        AddExpPoints(count * recipe.ExperienceOnUse);
        // AddExpPoints makes this check for itself, but the tally does not, so without it tutorial
        // crafts would be counted.
        if (IsEarning)
            TallyCraft(recipe, count * recipe.CraftItemCount);
    }

    (PlayerActionTypes? Hit, PlayerActionTypes? Kill) ActionsFor(AnimalConfig animal) =>
        animal switch
        {
            _ when animal == _rabbit => (HitRabbit, KillRabbit),
            _ when animal == _wolf || animal == _easyWolf => (HitWolf, KillWolf),
            _ when animal == _deer => (HitDeer, KillDeer),
            _ when animal == _bear => (HitBear, KillBear),
            _ when animal == _glukhar => (null, KillGlukhar),
            _ when animal == _owl => (null, KillOwl),
            _ => (null, null),
        };
}
