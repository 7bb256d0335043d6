namespace Tarnwick.Content;

/// <summary>A piece of scenery: its model, and what of it is solid, shines or smokes. Its front faces -z.</summary>
sealed class Prop(string name, Action<ModelBuilder, Fittings> describe)
{
    // Only what the fittings add is kept, not the fittings: they hold the builder, whose faces weigh as much as the mesh.
    readonly Lazy<(Mesh Mesh, Action<SceneObject> AddFittings)> _made = new(() =>
    {
        var model = new ModelBuilder();
        var fittings = new Fittings(model);
        describe(model, fittings);
        return (model.Build(), fittings.Parts);
    });

    public string Name => name;

    public Mesh Mesh => _made.Value.Mesh;

    public void BuildOn(SceneObject root)
    {
        root.Show(Mesh);
        _made.Value.AddFittings(root);
    }
}
