namespace Tarnwick.Content;

/// <summary>A piece of scenery: its model, and what of it is solid, shines or smokes. Its front faces -z.</summary>
sealed class Prop(string name, Action<ModelBuilder, Fittings> describe)
{
    readonly Lazy<(Mesh Mesh, Fittings Fittings)> _made = new(() =>
    {
        var model = new ModelBuilder();
        var fittings = new Fittings(model);
        describe(model, fittings);
        return (model.Build(), fittings);
    });

    public string Name => name;

    public Mesh Mesh => _made.Value.Mesh;

    public void BuildOn(SceneObject root)
    {
        root.Show(Mesh);
        _made.Value.Fittings.AddTo(root);
    }
}
