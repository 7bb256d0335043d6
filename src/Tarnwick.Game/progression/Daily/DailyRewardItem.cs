/*
 * Pairs an item with its count; list position gives the day.
 */
namespace Tarnwick.Game;

sealed record DailyRewardItem(Item Item, int Count);
