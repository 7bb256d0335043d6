namespace Tarnwick.Game;

/// <summary>Items and how many of each. The coin item stands for coins.</summary>
sealed record TaskReward(IReadOnlyList<Item> Items, IReadOnlyList<int> Counts);
