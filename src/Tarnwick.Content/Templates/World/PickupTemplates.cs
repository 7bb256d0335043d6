namespace Tarnwick.Content;

/// <summary>Items that lie in the world, shown by their own models.</summary>
static class PickupTemplates
{
    /// <summary>The restore hours of something that is found only once.</summary>
    public const int Never = 1_000_000;
    public const int UsualHours = 48;

    /// <summary>Metres. Anything smaller would be lost in the snow.</summary>
    const float SmallestLength = 0.26f;
    const float DrawMetres = 45;

    /// <summary>Loot that falls to the ground once its <see cref="PhysicalCollectable"/> is started.</summary>
    public static Template Loot(Item item, int count = 1) =>
        Cache.Get(
            (item, count),
            () =>
                new Template(
                    $"{item.Name} loot",
                    root =>
                    {
                        var pickup = AddTo(root, item, count);
                        var bulk = root.AddChild("Bulk")
                            .OnLayer(Layers.Debris)
                            .AddSolidBox((0, 0.08, 0), (0.26, 0.16, 0.26), isOn: false);
                        pickup._physical = root.Add(
                            new PhysicalCollectable
                            {
                                _rb = root.AddHeldBody(mass: 1, drag: 0.5f, angularDrag: 4),
                                _collider = bulk,
                            }
                        );
                    }
                )
        );

    public static CollectableResource AddTo(SceneObject root, Item item, int count = 1, int hoursToRestore = UsualHours)
    {
        var mesh = Lying(item);
        var model = root.AddModel("Model", mesh);
        model.Require<MeshRenderer>().DrawDistance = DrawMetres;
        return Fit(root, model, item, count, hoursToRestore);
    }

    /// <summary>The bush stays when its berries are picked.</summary>
    public static CollectableResource AddBerryBush(SceneObject root, int count, int hoursToRestore)
    {
        root.AddModel("Bush", GatheringModels.BerryBush).Require<MeshRenderer>().DrawDistance = DrawMetres;
        return Fit(root, root.AddModel("Berries", GatheringModels.Berries), Items.Berries, count, hoursToRestore);
    }

    static CollectableResource Fit(SceneObject root, SceneObject model, Item item, int count, int hoursToRestore)
    {
        var bounds = model.Require<MeshRenderer>().Mesh!.Bounds;
        root.OnLayer(Layers.Pickup).Add<Outline>();
        return root.Add(
            new CollectableResource
            {
                CollectableItem = item,
                Quantity = count,
                _collider = root.AddTriggerBox(bounds.Centre, bounds.Size + new Vector3(0.3f)),
                _dissapearOnCollectObject = model,
                _hoursToRestore = hoursToRestore,
            }
        );
    }

    /// <summary>The item's model resting on the origin: on its flattest side if it is thin, else upright.</summary>
    static Mesh Lying(Item item) =>
        Cache.Get(
            (nameof(Lying), item),
            () =>
            {
                var mesh = ItemModels.Of(item);
                var size = mesh.Bounds.Size;
                bool isThin = MathF.Min(size.X, size.Z) < size.Y * 0.28f;
                var tip =
                    !isThin ? Quaternion.Identity
                    : size.X < size.Z ? Quaternion.Euler(0, 0, 90)
                    : Quaternion.Euler(90, 0, 0);
                float scale = MathF.Max(1, SmallestLength / size.Length());
                var tipped = mesh.Transformed(Matrix4x4.CreateFromQuaternion(tip) * Matrix4x4.CreateScale(scale));
                return tipped.Transformed(
                    Matrix4x4.CreateTranslation(-tipped.Bounds.Centre.WithY(tipped.Bounds.Min.Y - 0.01f))
                );
            }
        );
}
