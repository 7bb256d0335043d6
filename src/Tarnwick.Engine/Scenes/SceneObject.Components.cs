namespace Tarnwick.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed, so a callback can add or remove components in the middle of a walk.
    Component[] _components = [];

    /// <summary>
    /// The groups of <see cref="ComponentKinds"/> on this object and below it. A group may linger after its last
    /// component has gone, which costs a search some time but never a find.
    /// </summary>
    ulong _kindsWithin;

    public ReadOnlySpan<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components = [.. _components, component];
        Gain(ComponentKinds.Of(component.GetType()));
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
        where T : class => GetInChildren<T>(includeInactive, ComponentKinds.Sought<T>());

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive, ComponentKinds.Sought<T>());
        return found;
    }

    /// <summary>Looks on this object and then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal T? GetInChildren<T>(bool includeInactive, ulong sought)
        where T : class
    {
        if ((_kindsWithin & sought) == 0)
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive, sought) is { } found)
                return found;
        return null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive, ulong sought)
        where T : class
    {
        if ((_kindsWithin & sought) == 0)
            return;
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        foreach (var child in _children)
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive, sought);
    }

    // A parent holds all that its children hold, so the walk up can stop at the first that has these already.
    void Gain(ulong kinds)
    {
        for (var holder = this; holder is not null && (holder._kindsWithin & kinds) != kinds; holder = holder.Parent)
            holder._kindsWithin |= kinds;
    }
}
