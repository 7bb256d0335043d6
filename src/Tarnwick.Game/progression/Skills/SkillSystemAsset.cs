namespace Tarnwick.Game;

/// <param name="IAPPointsCount">Points in the skill-points pack.</param>
sealed record SkillSystemAsset(int MaxSkillLevel = 5, int IAPPointsCount = 5);
