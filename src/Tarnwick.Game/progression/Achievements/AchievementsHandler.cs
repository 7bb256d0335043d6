namespace Tarnwick.Game;

/// <summary>Counters toward achievements. So far only felled trees are counted, and no service hears of them.</summary>
sealed class AchievementsHandler : SingletonBehaviour<AchievementsHandler>, IEventable
{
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

    public void SetEvents() => Tree.OnBreakTree += OnBreakTree;

    public void ClearEvents() => Tree.OnBreakTree -= OnBreakTree;

    public void Save() => SaveStore.Save(AchievementsFilename, Data);

    public void Load() => Data = SaveStore.Load(AchievementsFilename, new AchievementsData());

    void OnBreakTree() => Data.ChoppedTrees++;
}
