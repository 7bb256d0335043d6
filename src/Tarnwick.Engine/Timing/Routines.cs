/*
 * Keeps started routines in one list and steps them in that order, the first step being taken
 * inside Start.
 */
namespace Tarnwick.Engine;

/// <summary>All running routines, resumed in the order they were started.</summary>
static class Routines
{
    static List<RoutineHandle> Running => field ??= [];

    public static RoutineHandle Start(Component owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, routine);
        if (!owner.Object.ActiveInHierarchy)
        {
            Log.Warning($"{owner} is inactive and cannot start a routine.");
            handle.Stop();
            return handle;
        }
        Running.Add(handle);
        handle.Step();
        return handle;
    }

    public static void Resume(bool afterFixedStep)
    {
        var running = Running;
        running.RemoveAll(static handle => !handle.IsRunning);
        // The count is taken beforehand, so a routine started during this pass, which has already
        // had its first step, is not resumed in it.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(afterFixedStep);
    }
}
