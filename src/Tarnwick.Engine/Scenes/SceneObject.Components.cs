namespace Tarnwick.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed, so a callback can add or remove components in the middle of a walk.
    Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components = [.. _components, component];
        NoteHierarchyChange();
        component.Refresh();
        return component;
    }

    public void RemoveComponent(Component component)
    {
        component.Enabled = false;
        component.End();
        component.IsRemoved = true;
        _components = Array.FindAll(_components, other => other != component);
        NoteHierarchyChange();
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on this object, active or not, and then depth first through its children.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Looks on this object and then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        foreach (var child in _children)
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
    }
}
