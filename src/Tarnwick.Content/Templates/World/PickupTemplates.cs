/*
 * Makes objects that can be collected, either from an item's own model or from the berries on a
 * bush. AddTo and AddBerryBush add the visible parts and pass the model that is to vanish to Fit,
 * which adds the trigger, the outline and the CollectableResource. Loot wraps AddTo in a template,
 * cached for each pair of item and count, and gives the object a body so that it can drop.
 */
namespace Tarnwick.Content;

/// <summary>Items that lie in the world, shown by their own models.</summary>
static class PickupTemplates
{
    /// <summary>The restore hours of something that is found only once.</summary>
    public const int Never = 1_000_000;
    public const int UsualHours = 48;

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
                        // The solid box needs a child of its own, because AddTo has put the root
                        // on the Pickup layer and a layer holds for a whole object. It starts
                        // switched off and is handed to PhysicalCollectable along with the body.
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
        var model = root.AddModel("Model", ItemModels.Lying(item));
        model.Require<MeshRenderer>().DrawDistance = DrawMetres;
        return Fit(root, model, item, count, hoursToRestore);
    }

    /// <summary>The bush stays when its berries are picked.</summary>
    public static CollectableResource AddBerryBush(SceneObject root, int count, int hoursToRestore)
    {
        root.AddModel("Bush", GatheringModels.BerryBush).Require<MeshRenderer>().DrawDistance = DrawMetres;
        var twigs = root.AddChild("Twigs").OnLayer(Layers.Zone);
        twigs.AddTriggerBox((0, 0.2, 0), (1.2, 0.8, 1.2));
        twigs.Add(new Surface { Type = SurfaceType.Bush });
        return Fit(root, root.AddModel("Berries", GatheringModels.Berries), Items.Berries, count, hoursToRestore);
    }

    /// <summary>
    /// The model must sit unmoved and unscaled at the root's origin, because its mesh bounds are
    /// used as they are for a box on the root. It also needs a MeshRenderer that already has its
    /// mesh.
    /// </summary>
    public static CollectableResource Fit(SceneObject root, SceneObject model, Item item, int count, int hoursToRestore)
    {
        // The box is 0.3 metres larger than the mesh along each axis, 0.15 on either side: a thing
        // 0.2 wide gets a trigger 0.5 wide, which is easier to aim at.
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
}
