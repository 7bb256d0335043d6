/*
 * Answers from a list of points that Init copies from the object's children. Until Init has run
 * the route counts as empty, and children added later are unknown to it until Init runs again.
 */
namespace Tarnwick.Game;

/// <summary>A patrol route: its object's children are its points, in order.</summary>
sealed class Route : Component
{
    internal bool _hideChildren = true;

    readonly List<SceneObject> _children = [];

    public bool IsEmpty => _children.Count == 0;

    public void Init()
    {
        _children.Clear();
        _children.AddRange(Object.Children);
        _children.ForEach(point => point.Get<MeshRenderer>()?.Enabled = !_hideChildren);
    }

    public int GetLength() => _children.Count;

    public Vector3 GetPosition(int index)
    {
        if (index >= 0 && index < _children.Count)
            return _children[index].Position;
        // A bad index is logged and answered with the first point, so the route must have at least
        // one.
        Log.Error($"There is no position with index {index}");
        return _children[0].Position;
    }
}
