namespace Tarnwick.Game;

/// <summary>A component that the rest of the game reaches through one static slot.</summary>
abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    static T? _instance;

    /// <summary>Null while nothing is registered; callers that can run then test for it themselves.</summary>
    public static T Instance => _instance!;

    /// <summary>Frees the slot. Destroying the object alone does not.</summary>
    public static void ClearInstance() => _instance = null;

    protected sealed override void WhenCreated()
    {
        if (_instance != null)
        {
            Object.DestroyNow();
            return;
        }

        _instance = (T)this;
        AfterInit();
    }

    /// <summary>The start-up of the registered instance. A duplicate never gets here.</summary>
    protected virtual void AfterInit() { }
}
