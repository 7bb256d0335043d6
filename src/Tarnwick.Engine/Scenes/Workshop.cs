namespace Tarnwick.Engine;

/// <summary>
/// Where templates and scenes are put together. Objects made here touch nothing else and hear no callback until
/// they are brought to life, which is why a whole scene can be built on another thread.
/// </summary>
static class Workshop
{
    [ThreadStatic]
    static List<SceneObject>? _bench;

    public static bool TryAdopt(SceneObject made)
    {
        _bench?.Add(made);
        return _bench is not null;
    }

    /// <summary>Returns the objects that now want bringing to life: none, when this is part of a larger build.</summary>
    public static List<SceneObject> Build(Action build)
    {
        if (_bench is not null)
        {
            build();
            return [];
        }

        var made = _bench = [];
        try
        {
            build();
            return made;
        }
        finally
        {
            _bench = null;
        }
    }
}
