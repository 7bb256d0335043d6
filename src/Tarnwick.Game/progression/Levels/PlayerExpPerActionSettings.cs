namespace Tarnwick.Game;

sealed class PlayerExpPerActionSettings(IReadOnlyDictionary<PlayerActionTypes, int> experienceTable)
{
    readonly IReadOnlyDictionary<PlayerActionTypes, int> _experienceTable = experienceTable;

    public int GetActionExperience(PlayerActionTypes action) => _experienceTable.GetValueOrDefault(action);
}
