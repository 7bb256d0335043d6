/*
 * Pairs an item with its amount, as one row of PlayerLevelRewardSettings' table.
 */
namespace Tarnwick.Game;

sealed record PlayerLevelReward(Item Item, int Count);
