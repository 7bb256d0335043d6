/*
 * Keeps the balance of skill points as three running sums, so that spending never lowers what was
 * earned or granted.
 */
namespace Tarnwick.Game;

sealed class PlayerLevelPointsData : FlatRecord<PlayerLevelPointsData>
{
    // Granted points are mirrored in a preference so that they outlive a new game.
    const string ExtraPointsKey = "ExtraPoints";

    public int LevelPoints;
    public int ExtraPoints;
    public int UsedPoints;

    /// <summary>
    /// Five levels, two granted points and three spent leave 5 + 2 - 3 = 4.
    /// </summary>
    public int TotalPoints => LevelPoints + ExtraPoints - UsedPoints;

    public void OnLevelUp() => LevelPoints++;

    public void OnUpgrade(int usedSkillPoints) => UsedPoints += usedSkillPoints;

    public void OnAddExtraPoints(int count)
    {
        ExtraPoints += count;
        // Stores the new sum, not the increment, so ResetPoints can take it over as it stands.
        Preferences.SetInt(ExtraPointsKey, ExtraPoints);
    }

    /// <summary>
    /// Levels count from zero, so the level equals the points earned by levelling; zeroing the used
    /// points hands back what was spent.
    /// </summary>
    public void ResetPoints(int level) =>
        (LevelPoints, ExtraPoints, UsedPoints) = (level, Preferences.GetInt(ExtraPointsKey), 0);
}
