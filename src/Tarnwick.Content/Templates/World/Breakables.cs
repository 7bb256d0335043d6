/*
 * Builds trees, snags, rocks and crates around a bare root object. Each public method lays down
 * models and colliders, fills the fields peculiar to its kind of breakable, and passes the result
 * to Fit. Fit supplies what they share, namely the settings row, the hit target, the chips, the
 * speaker and the outline, and adds the component to the root as its last step. Anything that
 * hangs on the hit emitter has to wait until Fit has made it. AddFragments and AddPlank prepare
 * the loose pieces of rocks and crates in advance, under hidden holders.
 */
namespace Tarnwick.Content;

/// <summary>Turns an object into a tree, rock or crate that a tool can break.</summary>
static class Breakables
{
    /// <summary>
    /// Small details such as blazes, stumps and crate goods stop being drawn beyond this distance.
    /// Whole rocks and crates use the longer one below.
    /// </summary>
    const float NearbyMetres = 30;
    const float PropDrawMetres = 90;

    /// <summary>The kilograms that let the felling push start the trunk over slowly.</summary>
    const float TrunkMass = 140;

    /// <summary>
    /// A tree has two sets of colliders: solid capsules on the trunk, which move with its body, and
    /// a trigger on the root, which stays where the tree was planted and is what Fit registers as
    /// the target.
    /// </summary>
    public static Tree AddTree(SceneObject root, TreeKind kind, int variant = 0)
    {
        var model = NatureModels.Tree(kind, variant);
        var bark = kind == TreeKind.Birch ? Palette.Birch : Palette.Bark;
        var trunk = root.AddModel("Trunk", model.Mesh, material: NatureModels.Swaying);
        trunk.Require<MeshRenderer>().Levels = model.Levels;
        trunk.Add(
            new CapsuleCollider
            {
                Radius = model.TrunkRadius + 0.05f,
                Height = model.Height,
                Center = Vector3.Up * model.Height / 2,
                Friction = 1,
            }
        );

        // The crown is what fells a neighbour, and what the tree comes to rest on.
        trunk.Add(
            new CapsuleCollider
            {
                Radius = 0.6f,
                Height = model.Height * 0.5f,
                Center = Vector3.Up * model.Height * 0.65f,
            }
        );
        // The blaze is kept in a variable because the tree lists it in _lods. The stump is only
        // placed, standing at the foot of the trunk from the start.
        var notch = AddDetail(root, "Blaze", GatheringModels.Blaze(model.TrunkRadius));
        AddDetail(root, "Stump", NatureModels.Stump(model.TrunkRadius, bark));

        var tree = new Tree
        {
            _rigidbody = trunk.AddHeldBody(TrunkMass, drag: 0.1f, angularDrag: 0.15f),
            _treeObjectToUncutLayer = trunk,
            _lods = [notch],
            _navObstacle = root.Add(new NavObstacle { Radius = model.TrunkRadius }),
            _fallTreeSource = root.AddSwitchedSpeaker(GatheringSounds.TreeFalling, reach: 45),
            _fellTreeSource = root.AddSwitchedSpeaker(GatheringSounds.TreeLanding, reach: 60),
            _hitSounds = GatheringSounds.Chops,
            _breakSounds = GatheringSounds.Splinters,
        };
        // Reaches from 0.3 m below the root to 3.3 m above it, so rough ground leaves no gap at
        // the foot. Being a trigger, it doesn't block movement; the trunk's capsules do that.
        var reach = root.Add(
            new CapsuleCollider
            {
                Radius = 0.45f,
                Height = 3.6f,
                Center = Vector3.Up * 1.5f,
                IsTrigger = true,
            }
        );
        // The name is a key into BreakableRow.All. A kind that is neither birch nor young pine
        // takes the spruce row, so a new kind of tree needs its own case if it is to have its own
        // settings.
        Fit(
            root,
            tree,
            kind switch
            {
                TreeKind.Birch => "Birch",
                TreeKind.YoungPine => "Pine",
                _ => "Spruce",
            },
            reach,
            WorldEffects.WoodChips,
            hitHeight: 1.3f
        );
        // Comes after Fit, which creates _hitFx. The snow hangs on that emitter's object, 2.2 m
        // above the point of impact.
        tree._hitFx.Object.AddEmitter(WorldEffects.FallingSnow, (0, 2.2, 0));
        trunk.Add(new FallingTree { _tree = tree });
        root.Add<TreeCatcher>();
        return tree;
    }

    /// <summary>A dead trunk that gives kindling and stays standing.</summary>
    public static StaticTree AddSnag(SceneObject root)
    {
        // Unlike AddTree, this gives the trunk no body and no FallingTree, which is why it stays
        // upright. Its capsule is centred at 2.5 m with a height of 6, so it starts half a metre
        // below the root.
        var model = NatureModels.Tree(TreeKind.Snag);
        root.AddModel("Trunk", model.Mesh)
            .Add(
                new CapsuleCollider
                {
                    Radius = model.TrunkRadius,
                    Height = 6,
                    Center = Vector3.Up * 2.5f,
                }
            );
        AddDetail(root, "Blaze", GatheringModels.Blaze(model.TrunkRadius));
        var snag = new StaticTree { _hitSounds = GatheringSounds.Chops, _breakSounds = GatheringSounds.Splinters };
        return Fit(
            root,
            snag,
            "Snag",
            root.AddTriggerBox((0, 1.5, 0), (1.1, 3, 1.1)),
            WorldEffects.WoodChips,
            hitHeight: 1.3f
        );
    }

    /// <summary>
    /// The ore picks one colour, shared by the whole rock, its fragments and the chips. An ore
    /// without a case gets light stone. Its enum name is also the settings key, so renaming a
    /// member means renaming its row.
    /// </summary>
    public static Rock AddRock(SceneObject root, Ore ore, int variant = 0)
    {
        var seam = ore switch
        {
            Ore.Iron => Palette.IronOre,
            Ore.Copper => Palette.CopperOre,
            Ore.Coal => Palette.Coal,
            _ => Palette.StoneLight,
        };
        var rock = new Rock
        {
            _rockModel = AddDetail(root, "Whole", GatheringModels.OreRock(seam, variant), PropDrawMetres),
            _navObstacle = root.Add(new NavObstacle { Radius = 0.7f }),
            _cellsContainer = AddFragments(root, seam),
            _hitSounds = GatheringSounds.Picks,
            _breakSounds = GatheringSounds.Crumbles,
        };
        // One solid capsule both blocks the way and takes the hits, where a tree has separate
        // colliders for the two. Its centre is low, so it runs from 0.75 m below the root to 1.45
        // m above it.
        var bulk = root.Add(
            new CapsuleCollider
            {
                Radius = 0.8f,
                Height = 2.2f,
                Center = Vector3.Up * 0.35f,
            }
        );
        Fit(root, rock, ore.ToString(), bulk, WorldEffects.Chips(seam), hitHeight: 0.85f);
        // Dust joins the chips on the emitter that Fit has just made.
        rock._hitFx.Object.AddEmitter(WorldEffects.Dust);
        return rock;
    }

    /// <summary>
    /// The goods stand inside the whole crate from the start, but their trigger is off, so the
    /// container can't be hit through it. The loot sequence is read once, into a list of the
    /// container's own.
    /// </summary>
    public static DestroyableCrate AddCrate(SceneObject root, IEnumerable<Slot> loot)
    {
        var planks = root.AddChild("Planks").Hidden();
        var goods = AddDetail(root, "Goods", GatheringModels.CrateGoods).OnLayer(Layers.Container);
        goods.AddTriggerBox((0, 0.4, 0), (0.9, 0.8, 0.9), isOn: false);
        goods.Add<Outline>();
        var crate = new DestroyableCrate
        {
            _wholeModel = AddDetail(root, "Whole", GatheringModels.Crate, PropDrawMetres),
            _cellsHolder = planks,
            _cellsRb = [.. GatheringModels.CratePlanks.Select(plank => AddPlank(planks, plank.At, plank.Angles))],
            _lootContainer = goods.Add(
                new ItemsContainer
                {
                    _type = ContainerType.Predefined,
                    _containerName = "Breakable_Crate",
                    _predefinedSlots = [.. loot],
                }
            ),
            _hitSounds = GatheringSounds.CrateHits,
            _breakSounds = GatheringSounds.Splinters,
        };
        return Fit(
            root,
            crate,
            "Crate",
            root.AddSolidBox((0, 0.5, 0), (0.98, 1, 0.98)),
            WorldEffects.WoodChips,
            hitHeight: 0.75f
        );
    }

    /// <summary>
    /// The kind must be a key of BreakableRow.All. hitHeight places the chip emitter, and that
    /// emitter's object doubles as the break point, so the two can't drift apart. The component
    /// joins the root only once its fields are filled.
    /// </summary>
    static T Fit<T>(SceneObject root, T breakable, string kind, Collider target, ParticleStyle chips, float hitHeight)
        where T : BreakableObject
    {
        breakable._setting = BreakableRow.All[kind];
        breakable._raycastCollider = target;
        breakable._hitFx = root.AddEmitter(chips, (0, hitHeight, 0));
        breakable._breakPoint = breakable._hitFx.Object;
        breakable._source = root.AddSpeaker();
        root.OnLayer(Layers.Breakable).Add<Outline>();
        return root.Add(breakable);
    }

    static SceneObject AddDetail(SceneObject root, string name, Mesh mesh, float seenWithin = NearbyMetres)
    {
        var detail = root.AddModel(name, mesh);
        detail.Require<MeshRenderer>().DrawDistance = seenWithin;
        return detail;
    }

    /// <summary>
    /// Makes seven pieces in two rings under a hidden holder, each with its body and collider
    /// ready.
    /// </summary>
    static SceneObject AddFragments(SceneObject root, Color seam)
    {
        var fragments = root.AddChild("Fragments").Hidden();
        for (int i = 0; i < 7; i++)
        {
            // The first four stand at 0, 90, 180 and 270 degrees, low and wide. From the fifth on,
            // the whole-number division i / 4 gives 1 and adds 45 degrees, so the upper three sit
            // over the gaps: piece 4 is at 405, which is 45, then come 135 and 225.
            var at =
                Quaternion.Euler(0, i * 90 + i / 4 * 45, 0)
                * (i < 4 ? new Vector3(0, 0.4f, 0.45f) : new Vector3(0, 0.95f, 0.33f));
            // The turns grow with the index, so the one shared mesh shows a different side in each
            // place, and the same way for each rock.
            var fragment = fragments
                .AddModel("Fragment", GatheringModels.RockFragment(seam), at)
                .TurnedBy(i * 50, i * 80, 0);
            fragment.AddHeldBody(mass: 20, drag: 0.3f, angularDrag: 2);
            fragment.AddSolidBox(default, (0.36, 0.3, 0.33));
        }
        return fragments;
    }

    /// <summary>
    /// Only the X and Y of the angles are used. The box starts switched off, unlike those of the
    /// rock fragments, because the planks fill the same space as the whole crate. The body is
    /// returned for the crate's _cellsRb list.
    /// </summary>
    static Body AddPlank(SceneObject holder, Vector3 at, Vector3 angles)
    {
        var plank = holder
            .AddModel("Plank", GatheringModels.CratePlank, at)
            .TurnedBy(angles.X, angles.Y, 0)
            .OnLayer(Layers.Debris);
        plank.AddSolidBox(default, GatheringModels.PlankSize, isOn: false);
        return plank.AddHeldBody(mass: 2, drag: 0.8f);
    }
}
