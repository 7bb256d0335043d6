namespace Tarnwick.Engine;

/// <summary>A recipe for an object. Its components hear their creation callback once all of it has been built.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>The new object keeps the local pose that the template gives it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Create(parent, null);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Create(parent, (position, rotation));

    public T Instantiate<T>(SceneObject? parent = null)
        where T : class =>
        Instantiate(parent).GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template {name} has no {typeof(T).Name}.");

    public override string ToString() => name;

    SceneObject Create(SceneObject? parent, (Vector3, Quaternion)? worldPose)
    {
        SceneObject root = null!;
        var built = Workshop.Build(() =>
        {
            root = new SceneObject(name) { Template = this };
            build(root);
            root.SetParent(parent, keepWorldPose: false);
            if (worldPose is { } pose)
                (root.Position, root.Rotation) = pose;
        });
        if (built.Count > 0)
            SceneObject.BringToLife(built);
        return root;
    }
}
