namespace Tarnwick.Game;

/// <summary>Routines that are called off together, such as those of a closing animation when the window opens again.</summary>
sealed class RoutineSet(Component owner)
{
    readonly List<RoutineHandle?> _running = [];

    /// <summary>Stops the routines of the previous call and starts these.</summary>
    public void Replace(params ReadOnlySpan<Routine> routines)
    {
        foreach (var handle in _running)
            owner.StopRoutine(handle);
        _running.Clear();
        foreach (var routine in routines)
            _running.Add(owner.StartRoutine(routine));
    }
}
