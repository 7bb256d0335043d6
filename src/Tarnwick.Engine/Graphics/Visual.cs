namespace Tarnwick.Engine;

/// <summary>A component that the host draws while it is enabled.</summary>
public abstract class Visual : Component
{
    int _slot = -1;

    /// <summary>The group that it stood under when it was enabled; none for things in the world.</summary>
    public RenderGroup? Group { get; private set; }

    private protected void Join<T>(List<T> shown, T self)
        where T : Visual
    {
        Group = RenderGroup.Above(Object);
        _slot = shown.Count;
        shown.Add(self);
    }

    // The last entry fills the gap, so unloading a scene of thousands stays linear.
    private protected void Leave<T>(List<T> shown)
        where T : Visual
    {
        if (_slot < 0 || _slot >= shown.Count || shown[_slot] != this)
            return;
        shown[_slot] = shown[^1];
        shown[_slot]._slot = _slot;
        shown.RemoveAt(shown.Count - 1);
        _slot = -1;
    }
}
