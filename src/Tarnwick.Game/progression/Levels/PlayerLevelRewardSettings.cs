namespace Tarnwick.Game;

sealed class PlayerLevelRewardSettings(IReadOnlyList<PlayerLevelReward> rewards)
{
    readonly IReadOnlyList<PlayerLevelReward> _rewards = rewards;

    /// <summary>The table starts over when the level passes its end.</summary>
    public PlayerLevelReward GetLevelReward(int level) => _rewards[level % _rewards.Count];
}
