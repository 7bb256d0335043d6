namespace Tarnwick.Game;

/// <summary>The names are what the ads service and analytics know the placements by.</summary>
enum RewardedPlacementTypes
{
    RefillNeeds,
    RefillHealth,
    AddWeightForTime,
    ExtraMoneyInShop,
    ExtraArrowsFromShop,
    ExtraBulletsFromShop,
    ExtraBulletsInGame,
    ExtraMoneyFromContainer,
    BuyInShopByRV,
    ClaimTaskRewardX3,
    GameOverRevive,
    SleepingBag,
    ClaimPlayerLevelRewardX2,
    ConfirmationRV,
    RepairRV,
}
