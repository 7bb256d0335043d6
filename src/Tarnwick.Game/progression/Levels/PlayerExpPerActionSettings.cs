namespace Tarnwick.Game;

sealed class PlayerExpPerActionSettings(IReadOnlyList<ActionPerExpClass> experienceTable)
{
    readonly IReadOnlyList<ActionPerExpClass> _experienceTable = experienceTable;

    /// <summary>The first row for the deed counts; a deed without a row is worth nothing.</summary>
    public int GetActionExperience(PlayerActionTypes action)
    {
        foreach (var row in _experienceTable)
            if (row.Action == action)
                return row.Experience;
        return 0;
    }
}
