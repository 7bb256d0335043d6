/*
 * Builds what the player stores things in, and the torch that burns in his hands. Each static
 * template pairs a name with a builder that fills the root object it is given. BuildInventory
 * hands the bag and the crafted containers on as templates, so that they can be made later. All
 * three containers end in AddContainer, which sets the layer, collider, outline and title.
 * AddTorch works on a model that already exists, and HandsTemplate calls it.
 */
namespace Tarnwick.Content;

static class InventoryTemplates
{
    const float CarryKilograms = 30;
    const float MostKilograms = 40;

    /// <summary>With these two, a new torch burns for three hours and twenty minutes.</summary>
    const int TorchMinutesPerStep = 2;
    /// <summary>
    /// A change rather than an amount, hence the minus. The 200 minutes of burning are 100 steps of
    /// two minutes, which holds for a torch that starts at 100.
    /// </summary>
    const int TorchLossPerStep = -1;

    /// <summary>
    /// Static fields are set from the top down, so Bag and both container templates are still null
    /// when this line runs. BuildInventory reads them, so it is passed as a method and not called
    /// here.
    /// </summary>
    public static readonly Template Inventory = new("Inventory", BuildInventory);

    public static readonly Template SmallContainer = new(
        "Small Container",
        root => BuildPlaced(root, ContainerModels.SmallBox, ContainerType.Crafted_Small, "Item_SmallContainer")
    );

    public static readonly Template LargeContainer = new(
        "Large Container",
        root => BuildPlaced(root, ContainerModels.LargeChest, ContainerType.Crafted_Large, "Item_LargeContainer")
    );

    public static readonly Template Bag = new(
        "Bag",
        root =>
        {
            AddContainer(root, ContainerType.Trash, "Crate_Bag", ContainerModels.Sack.Bounds);
            root.Show(ContainerModels.Sack);
            // Kinematic and without gravity, the bag stays where it is put instead of falling or
            // being pushed.
            root.Add(
                new Body
                {
                    Mass = 4,
                    AngularDrag = 3,
                    IsKinematic = true,
                    UseGravity = false,
                }
            );
        }
    );

    static readonly ParticleStyle TorchFlame = new()
    {
        Rate = 46,
        Lifetime = (0.25f, 0.45f),
        Volume = new(0.04f),
        Velocity = new(0, 0.2f, 0),
        Acceleration = new(0, 0.5f, 0),
        Spread = 0.04f,
        Size = (0.05f, 0.09f),
        Growth = 0.2f,
        Color = Palette.Flame,
        EndColor = Palette.Ember,
        Shape = ParticleShape.Shard,
        Shading = Shading.Unlit,
        MovesWithEmitter = true,
    };

    /// <summary>Makes an object a container that can be looked at and opened.</summary>
    /// <param name="solid">The box to collide with, for an object that has no collider yet.</param>
    public static ItemsContainer AddContainer(
        SceneObject target,
        ContainerType type,
        string titleKey,
        Bounds? solid = null
    )
    {
        target.Layer = Layers.Container;
        if (solid is { } box)
            target.Add(new BoxCollider { Center = box.Centre, Size = box.Size });
        // The target may have an outline already, and then it keeps that one.
        if (target.Get<Outline>() == null)
            target.Add<Outline>();
        return target.Add(new ItemsContainer { _type = type, _containerName = titleKey });
    }

    /// <summary>Makes the torch model in the player's hands burn, and gives it its bar on the screen.</summary>
    public static Torch AddTorch(SceneObject model)
    {
        // The bar stands apart, because a screen cannot hang from something that moves.
        var canvas = new SceneObject("Torch Bar");
        canvas.AsCanvas(SortOrders.Hud);
        var gauge = canvas.Box("Gauge").At(Anchor.Bottom, 0, 146, 220, 28).Hidden();
        gauge.Icon("flame", 26, Theme.Accent).At(Anchor.Left);
        var (fill, track) = gauge.Bar("Left", Theme.Accent);
        track.Fill(34, 9, 0, 9);

        // The view comes before the Torch, which takes it as a field.
        var view = model.Add(
            new TorchView
            {
                _fireParticle = AddFlame(model),
                _healthView = gauge,
                _healthFiller = fill,
                _fullFillerColor = Theme.Good,
                _middleFillerColor = Theme.Accent,
                _lowFillerColor = Theme.Danger,
            }
        );
        return model.Add(
            new Torch
            {
                _view = view,
                _minutesPerEvent = TorchMinutesPerStep,
                _lossPerEvent = TorchLossPerStep,
            }
        );
    }

    /// <summary>
    /// The torch in the hands starts inactive, so the emitter begins when the model is shown,
    /// without a call to start it.
    /// </summary>
    static ParticleEmitter AddFlame(SceneObject torch) =>
        torch
            .AddChild("Flame", ItemModels.TorchHead)
            .Add(new ParticleEmitter { Style = TorchFlame, PlaysWhenEnabled = true });

    static void BuildInventory(SceneObject root)
    {
        var inventory = root.Add(
            new InventoryManager
            {
                _presetForTutorial = ItemPresets.Tutorial,
                _presetSkipTutorial = ItemPresets.SkipTutorial,
                _bodyClothForStart = Items.Sweater,
                _legsClothForStart = Items.Jeans,
                _feetClothForStart = Items.Trainers,
                _knife = Items.Knife,
                _maxWeight = CarryKilograms,
                _maxOverWeight = MostKilograms,
            }
        );
        root.Add(new InventoryTrashHolder { _bagTemplate = Bag });
        root.Add(
            new InventoryCraftContainersHolder
            {
                _smallContainerTemplate = SmallContainer,
                _largeContainerTemplate = LargeContainer,
            }
        );
        new InventoryScreen(inventory).Build();
    }

    // Placing turns only the first child, so the collider is square and suits any heading.
    static void BuildPlaced(SceneObject root, Mesh model, ContainerType type, string titleKey)
    {
        // This must stay the first child, since that is the one placing turns. The collider goes
        // on the root.
        root.AddChild("Model").Show(model);
        var bounds = model.Bounds;
        // The mean of width and depth: a model 1.2 by 0.8 gets a base of 1 by 1, so its ends stick
        // out by 0.1 and its sides fall short by 0.1.
        var across = (bounds.Size.X + bounds.Size.Z) / 2;
        AddContainer(
            root,
            type,
            titleKey,
            Bounds.Around(bounds.Centre, new Vector3(across, bounds.Size.Y, across) / 2)
        );
    }
}
