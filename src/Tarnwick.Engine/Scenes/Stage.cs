namespace Tarnwick.Engine;

/// <summary>Everything that is alive: the active scene's objects, and those that survive scene loads.</summary>
public static class Stage
{
    /// <summary>Raised between scenes: the old one is gone, the new one has not heard its first callback.</summary>
    public static event Action? SceneChanging;

    public static string ActiveSceneName
    {
        get => field ?? "";
        private set;
    }

    /// <summary>Set by a host that draws. Without it a load takes the same number of frames on every run.</summary>
    public static bool BuildsOnWorkerThread { get; set; }

    /// <summary>Changes whenever an object or component is added, removed, reordered, activated or deactivated.</summary>
    public static int HierarchyVersion { get; internal set; }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList => field ??= [];

    static Dictionary<string, SceneDefinition> Catalog => field ??= [];
    static List<SceneLoad> Loads => field ??= [];
    static PriorityQueue<SceneObject, (double Due, int Id)> Doomed => field ??= new();

    /// <summary>Adds a scene to those that can be loaded, or replaces the one of that name.</summary>
    public static void Register(SceneDefinition scene) => Catalog[scene.Name] = scene;

    /// <summary>Swaps the scene in at the end of this frame.</summary>
    public static void Load(string name) => Begin(name, inBackground: false);

    public static SceneLoad LoadInBackground(string name) => Begin(name, inBackground: true);

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        var sought = ComponentKinds.Sought<T>();
        foreach (var root in RootList)
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive, sought) is { } found)
                return found;
        return null;
    }

    /// <summary>A snapshot, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        var sought = ComponentKinds.Sought<T>();
        foreach (var root in RootList)
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive, sought);
        return found;
    }

    internal static void DestroyLater(SceneObject target, float delay) =>
        Doomed.Enqueue(target, (Time.Exact + delay, target.Id));

    internal static void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>())
            component.Receive(callback);
    }

    internal static void EndFrame()
    {
        while (Doomed.TryPeek(out _, out var when) && Time.HasReached(when.Due))
            Doomed.Dequeue().DestroyNow();

        SceneLoad? ready = null;
        foreach (var load in Loads)
            if (load.Advance())
                ready = load;
        if (ready is not null)
            Swap(ready);
    }

    static SceneLoad Begin(string name, bool inBackground)
    {
        if (!Catalog.TryGetValue(name, out var scene))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        Loads.Add(new SceneLoad(scene, inBackground));
        return Loads[^1];
    }

    static void Swap(SceneLoad load)
    {
        Loads.Clear();
        Unload();
        DelayedCalls.DropCancelled();
        ActiveSceneName = load.SceneName;
        SceneChanging?.Invoke();
        var built = load.Finish();
        using (Log.Time($"{load.SceneName} brought to life"))
        {
            SceneObject.BringToLife(built);
            FrameLists.RunStartSteps();
        }

        // The old scene and the build of a place leave much behind. Collected now, while the curtain is still down, it
        // does not stall one of the first frames of play. A screen between two places leaves too little to be worth it.
        if (BuildsOnWorkerThread && load.IsLarge)
            GC.Collect();
    }

    // The last callbacks of a scene may detach or make objects, which must not stray into the next one.
    static void Unload()
    {
        while (RootList.FindAll(root => !root.SurvivesSceneLoads) is { Count: > 0 } leaving)
            foreach (var root in leaving)
                root.DestroyNow();
    }
}
