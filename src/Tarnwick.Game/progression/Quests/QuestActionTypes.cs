namespace Tarnwick.Game;

/// <summary>What advances a quest. The mini-games report their own kind when solved.</summary>
enum QuestActionTypes
{
    Walk,
    CollectResources,
    InsertItems,
    ConnectCabels,
    EnterCode,
    Lockpicking,
    CollectQuestItems,
    CraftItem,
    Build,
    WarmingBonfire,
    ShootTargets,
}
