namespace Tarnwick.Game;

sealed class PlayerLevelRewardSettings(IReadOnlyList<PlayerLevelReward> rewards)
{
    /// <summary>The table starts over when the level passes its end.</summary>
    public PlayerLevelReward GetLevelReward(int level) => rewards[level % rewards.Count];
}
