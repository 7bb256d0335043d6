/*
 * Runs the start and frame callbacks of listening components. Component.Refresh enrols a component
 * whenever it becomes active and enabled, and Enrol lists it just for the callbacks its type
 * overrides. Disabling does not search the lists; it changes the component's stamp, and Run drops
 * the stale entries later. Run also clears the owed start steps first, so that WhenStarted comes
 * before any frame callback.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine;

/// <summary>Who is owed a start step, and who wants which frame callback. A component that overrides none costs nothing.</summary>
static class FrameLists
{
    static readonly ConcurrentDictionary<Type, Overrides> OverridesByType = [];

    static List<Entry> Starting => field ??= [];
    static List<Entry> FixedStep => field ??= [];
    static List<Entry> Frame => field ??= [];
    static List<Entry> Late => field ??= [];

    public static void Enrol(Component component)
    {
        var overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        var entry = new Entry(component, component.ListingStamp);
        // A type without WhenStarted counts as started, and a component that is enabled again
        // keeps its mark.
        component.HasStartedUp |= !overrides.Start;
        if (!component.HasStartedUp)
            Starting.Add(entry);
        if (overrides.FixedStep)
            FixedStep.Add(entry);
        if (overrides.Frame)
            Frame.Add(entry);
        if (overrides.Late)
            Late.Add(entry);
    }

    public static void RunStartSteps()
    {
        // Start steps may enrol further components, so batches run until none are left.
        while (Starting.Count > 0)
            StartBatch();
    }

    public static void RunFixedStep() => Run(FixedStep, Callback.FixedStep);

    public static void RunFrame() => Run(Frame, Callback.Frame);

    public static void RunLate() => Run(Late, Callback.Late);

    static void StartBatch()
    {
        // The sort is stable, so equal ranks start in the order they were enrolled.
        var batch = Starting.OrderBy(entry => entry.Component.StartRank).ToArray();
        Starting.Clear();
        foreach (var entry in batch)
        {
            if (!entry.Holds || entry.Component.Object.IsDoomed)
                continue;
            // Marked before the call, so that toggling Enabled inside WhenStarted does not earn a
            // second start.
            entry.Component.HasStartedUp = true;
            entry.Component.Receive(Callback.Started);
        }
    }

    static void Run(List<Entry> entries, Callback callback)
    {
        RunStartSteps();
        entries.RemoveAll(static entry => !entry.Holds);
        // The count is fixed first, so entries added by a callback wait for the next run.
        for (int i = 0, count = entries.Count; i < count; i++)
            if (entries[i] is { Holds: true, Component: { HasStartedUp: true } component })
                component.Receive(callback);
    }

    static Overrides FindOverrides(Type type)
    {
        return new(Has("WhenStarted"), Has("EveryFixedStep"), Has("EveryFrame"), Has("LateInFrame"));

        bool Has(string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component);
    }

    readonly record struct Overrides(bool Start, bool FixedStep, bool Frame, bool Late);

    readonly record struct Entry(Component Component, int Stamp)
    {
        /// <summary>
        /// Enabling, disabling and enabling again gives stamps 1, 2 and 3; the entry made at 1 is
        /// stale, so nothing is called twice.
        /// </summary>
        public bool Holds => Component.ListingStamp == Stamp;
    }
}
