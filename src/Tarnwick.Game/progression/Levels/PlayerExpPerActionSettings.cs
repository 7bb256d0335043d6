namespace Tarnwick.Game;

sealed class PlayerExpPerActionSettings(IReadOnlyDictionary<PlayerActionTypes, int> experienceTable)
{
    public int GetActionExperience(PlayerActionTypes action) => experienceTable.GetValueOrDefault(action);
}
