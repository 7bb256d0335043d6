/*
 * Listens to game events and keeps the achievement counters in Data. SetEvents hooks up the
 * handlers, of which OnBreakTree raises a counter; Save and Load carry Data to and from the save
 * store under one name. Counts live in memory until Save is called, and ClearEvents has to undo
 * what SetEvents did.
 */
namespace Tarnwick.Game;

/// <summary>Counters toward achievements. So far only felled trees are counted, and no service hears of them.</summary>
sealed class AchievementsHandler : SingletonBehaviour<AchievementsHandler>, IEventable
{
    /// <summary>
    /// Save and Load share this key; a changed value would no longer find counters saved under the
    /// old one.
    /// </summary>
    public const string AchievementsFilename = "AchievementsCounters";

    // The counts at which achievements are earned.
    public const int NewDay_01 = 1;
    public const int NewDay_05 = 5;
    public const int NewDay_10 = 10;
    public const int NewDay_50 = 50;
    public const int ChopTrees = 100;
    public const int BowHunt = 50;
    public const int RifleHunt = 50;
    public const int BonfireCraft = 20;
    public const int FoodCraft = 50;
    public const int CollectResources = 500;

    public AchievementsData Data { get; private set; } = new();

    public void SetEvents()
    {
        TutorialUI.OnFinishTutorial += OnFinishTutorial;
        QuestSystem.OnCompleteAllQuests += OnCompleteAllQuests;
        TimeSystem.NewDay += OnNewDay;
        Tree.OnBreakTree += OnBreakTree;
        HittableCollider.OnHitByWeapon += OnHitByWeapon;
        // One craft event feeds two handlers, so both need their own removal in ClearEvents.
        CraftWindow.OnCraftItem += OnCraftBonfire;
        CraftWindow.OnCraftItem += OnCraftFood;
        CollectableResource.OnCollectItem += OnCollectItem;
    }

    /// <summary>
    /// Must mirror SetEvents: a handler left behind and then added again would count one felled
    /// tree twice.
    /// </summary>
    public void ClearEvents()
    {
        TutorialUI.OnFinishTutorial -= OnFinishTutorial;
        QuestSystem.OnCompleteAllQuests -= OnCompleteAllQuests;
        TimeSystem.NewDay -= OnNewDay;
        Tree.OnBreakTree -= OnBreakTree;
        HittableCollider.OnHitByWeapon -= OnHitByWeapon;
        CraftWindow.OnCraftItem -= OnCraftBonfire;
        CraftWindow.OnCraftItem -= OnCraftFood;
        CollectableResource.OnCollectItem -= OnCollectItem;
    }

    public void Save() => SaveStore.Save(AchievementsFilename, Data);

    /// <summary>
    /// Replaces the whole Data object, so a reference taken earlier no longer sees new counts.
    /// </summary>
    public void Load() => Data = SaveStore.Load(AchievementsFilename, new AchievementsData());

    /// <summary>The desktop has no store to sign in to.</summary>
    public void LoginPlatformStore() { }

    public void LoginGameServices() => Log.Info(nameof(LoginGameServices));

    void OnBreakTree() => Data.ChoppedTrees++;

    // These are heard, but nothing counts them yet.
    void OnFinishTutorial() { }

    void OnCompleteAllQuests() { }

    void OnNewDay(int day) { }

    void OnHitByWeapon(IWeapon weapon) { }

    void OnCraftBonfire(Item item, int count) { }

    void OnCraftFood(Item item, int count) { }

    void OnCollectItem(Item item, int count) { }
}
