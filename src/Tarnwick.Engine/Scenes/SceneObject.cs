namespace Tarnwick.Engine;

/// <summary>A named node of the scene: a pose, children, and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    static int _lastId;

    readonly List<SceneObject> _children = [];
    bool _isAlive;
    bool _isBeingDestroyed;
    Layer _layer;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        parent?._children.Add(this);
        if (!Workshop.TryAdopt(this))
            BringToLife([this]);
    }

    /// <summary>Raised on this object alone, when its <see cref="Layer"/> is given another value.</summary>
    public event Action? LayerChanged;

    public string Name { get; set; }

    /// <summary>Unique in the process, and the same on every run with the same input. Zero while still being built.</summary>
    public int Id { get; private set; }

    /// <summary>The template that this object is the root of, if any.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from <see cref="Destroy"/> on, although the object lasts until the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    public Layer Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;
            _layer = value;
            LayerChanged?.Invoke();
        }
    }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteHierarchyChange();
        }
    }

    List<SceneObject>? Siblings => Parent?._children ?? (_isAlive ? Stage.RootList : null);

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>Also true for the object itself.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public void SetLayerOfAll(Layer layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerOfAll(layer);
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed || (active && _isBeingDestroyed))
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        parent?.Gain(_kindsWithin);
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale, LocalScale);
        }
        NoteHierarchyChange();
        RefreshActivity();
    }

    /// <summary>Keeps this object and its children through every scene change; it leaves a parent that would not last.</summary>
    public void SurviveSceneLoads()
    {
        if (Root.SurvivesSceneLoads)
            return;
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys the object at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0)
    {
        IsDoomed |= delay <= 0;
        Stage.DestroyLater(this, delay);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = _isBeingDestroyed = true;
        SetActive(false);
        AnnounceDestruction();
        Siblings?.Remove(this);
        MarkDestroyed();
        NoteHierarchyChange();
    }

    public override string ToString() => Name;

    /// <summary>Everything is in place and active before the first callback runs, so callbacks can find each other.</summary>
    internal static void BringToLife(List<SceneObject> built)
    {
        var roots = RootsOf(built);
        foreach (var root in roots)
        {
            if (root.Parent is null)
                Stage.RootList.Add(root);
            root.MarkAlive();
            root.SpreadActivity();
        }
        Stage.HierarchyVersion++;
        foreach (var root in roots)
            root.NotifyComponents();
    }

    /// <summary>Those of a build's objects that are not inside another of them.</summary>
    internal static List<SceneObject> RootsOf(List<SceneObject> built) =>
        built.FindAll(item => !item.IsDestroyed && item.Parent is null or { _isAlive: true });

    /// <summary>Whether a built object will be active once it is brought to life.</summary>
    internal bool WillBeActive =>
        ActiveSelf && (Parent is not { } parent || (parent._isAlive ? parent.ActiveInHierarchy : parent.WillBeActive));

    void MarkAlive()
    {
        _isAlive = true;
        Id = ++_lastId;
        foreach (var child in _children)
            child.MarkAlive();
    }

    void NoteHierarchyChange()
    {
        if (_isAlive)
            Stage.HierarchyVersion++;
    }

    bool ShouldBeActive => _isAlive && ActiveSelf && Parent?.ActiveInHierarchy != false;

    void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive)
        {
            SpreadActivity();
            NoteHierarchyChange();
            NotifyComponents();
        }
        else if (_isAlive && !ActiveInHierarchy)
        {
            // Switched off or moved by a callback of an ancestor that is being deactivated, whose walk will now miss it.
            NotifyComponents();
        }
    }

    void SpreadActivity()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in _children)
            child.SpreadActivity();
    }

    // Callbacks may add, move and destroy objects, hence the snapshots.
    void NotifyComponents()
    {
        // Taken first: a child that its parent's callback detaches is still owed its own callbacks.
        using var children = new Snapshot<SceneObject>(_children);
        foreach (var component in _components)
            component.Refresh();
        foreach (var child in children.Items)
            if (child.ActiveSelf)
                child.NotifyComponents();
    }

    void AnnounceDestruction()
    {
        foreach (var component in _components)
            component.End();
        using var children = new Snapshot<SceneObject>(_children);
        foreach (var child in children.Items)
            child.AnnounceDestruction();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
