/*
 * Assembles the player from a bare root object: head and camera, hands, manager, body, sight,
 * survival, sound and shooting. Build sets the order, and that order matters, because later steps
 * take objects and components made by earlier ones. The remaining methods each add one group of
 * parts, and other template classes add their own to the same root. Vision looks along the
 * channels listed here.
 */
namespace Tarnwick.Content;

static class PlayerTemplates
{
    const float Height = 1.8f;
    /// <summary>
    /// Measured from the middle of the body, which stands 0.92 above the ground, so the eye is 1.67
    /// up.
    /// </summary>
    const float EyeAboveCentre = 0.75f;

    // Both include the metre behind the camera at which the look ray starts.
    const float Reach = 3.8f;
    /// <summary>
    /// Less the metre behind the camera, this leaves 2.4 in front of it, against 2.8 for Reach.
    /// </summary>
    const float SwingReach = 3.4f;

    /// <summary>From the ground that he stands on to the position of his object.</summary>
    public static readonly Vector3 AboveFeet = new(0, Height / 2 + 0.02f, 0);

    public static readonly Template Player = new("Player", Build);

    static void Build(SceneObject root)
    {
        root.Layer = Layers.Player;
        var head = root.AddChild("Head", new(0, EyeAboveCentre, 0));
        var eye = head.AddChild("Camera").Add(new VirtualCamera { FieldOfView = 62, NearClip = 0.08f });
        // The rifle's lens and the ShootHandler must share this one material, so that what the
        // handler does to it shows on the gun.
        var lens = new Material { Color = Palette.Navy, Gloss = 1 };
        var hands = HandsTemplate.AddTo(eye, lens);
        // Needs the finished hands. Its combat actor is read further down, by the hit box and the
        // shooting, once CombatTemplates has been given the manager.
        var manager = root.Add(Manager(hands));

        // Frame callbacks run in the order of enabling. After the manager, which makes the stick and the look field,
        // and before the body: so input reaches the view in the frame it arrives.
        root.Add(new MobileController());
        AddBody(root, head, hands);
        root.Add<InteractionHandler>();
        root.Add(
            new Vision
            {
                _visionCamera = eye,
                _pickupDelay = 0.6f,
                _visions = Channels(),
            }
        );
        AddOutlineReach(root);
        AddOtherSystems(root, eye, manager);
        AddShooting(root, eye, lens, manager._combatActor);
    }

    static void AddOtherSystems(SceneObject root, VirtualCamera eye, PlayerManager manager)
    {
        CombatTemplates.AddToPlayer(manager, root);
        SurvivalTemplates.AddToPlayer(root);
        // The offset of the soles is that of the ground from the root: AboveFeet turned round, or
        // 0.92 down.
        SoundTemplates.AddToPlayer(root, soles: -AboveFeet);
        root.Add<BreakHandler>();
        root.Add<CollisionHandler>();
        BuildingTemplates.AddToPlayer(manager, eye.Object);
        eye.Object.Add<AudioListener>();

        var hitBox = root.AddChild("Hit Box");
        hitBox.Layer = Layers.Player;
        // Requires the MobileController that Build has already added. This trigger is 0.05 wider
        // than the solid body all round, and being a trigger it blocks nothing.
        root.Require<MobileController>()._combatCollider = hitBox.Add(
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = Height,
                IsTrigger = true,
            }
        );
        SurvivalTemplates.AddHealth(hitBox, manager._combatActor);
    }

    /// <summary>
    /// The screens go in as templates, so none of them is built at this point. The hands are a live
    /// component.
    /// </summary>
    static PlayerManager Manager(PlayerHandsView hands) =>
        new()
        {
            _handsView = hands,
            _inventoryTemplate = InventoryTemplates.Inventory,
            _controlTemplate = PlayerScreens.Controls,
            _hudTemplate = InterfaceScreens.Hud,
            _messagesTemplate = InterfaceScreens.Messages,
            _pauseTemplate = InterfaceScreens.Pause,
            _gameOverTemplate = InterfaceScreens.GameOver,
            _sleepTemplate = SurvivalScreens.Sleep,
            _shopTemplate = ServiceScreens.Shop,
            _constructionTemplate = BuildingScreens.Construction,
            _timeSkipTemplate = SurvivalScreens.TimeSkip,
        };

    static void AddBody(SceneObject root, SceneObject head, PlayerHandsView hands)
    {
        // Without friction the body does not cling to the walls it is pushed against.
        root.Add(
            new CapsuleCollider
            {
                Radius = 0.35f,
                Height = Height,
                Friction = 0,
            }
        );

        // Light enough that one push a step outruns the drag even when he is laden, crouched or watching his feet.
        root.Add(
            new Body
            {
                Mass = 5,
                GravityScale = 1.3f,
                FreezeRotation = true,
                Interpolate = true,
                MaxGripSlope = 48,
                StepHeight = 0.47f,
            }
        );
        // Push on a slope is full up to 44 degrees and gone at 52. At 48, where the body's grip
        // ends, half of it is left.
        root.Add(
            new RigidbodyFirstPersonController
            {
                _movementSettings = Tables.Load<MovementControlSettings>("movement"),
                _lookSettings = Tables.Load<CameraControlSettings>("look"),
                _moveHeadFloatingCurve = Curve.Smooth((0, 1), (0.3f, 0.955f), (0.7f, 1)),
                _slopeCurveModifier = Curve.Linear((0, 1), (44, 1), (52, 0)),
                _headTransform = head,
                _handTransform = hands.Object,
                _shooterPoint = root.AddChild("Shooter Point"),
                _baseJumpForce = 1050,
                _weightDecreaseJumpForce = 180,
            }
        );
    }

    /// <summary>
    /// Each entry gives what is looked for, on which layers, how often and how far. Distances count
    /// from the start of the look ray, a metre behind the camera, so the 9 for building reaches 8
    /// ahead. The aim leaves the target layer out of what can hide things, so that a target does
    /// not block the ray meant to find it.
    /// </summary>
    static List<VisionData> Channels() =>
        [
            new(VisionTypes.Pickup, Layers.Pickup, UpdateRayTypes.Often, Reach + 0.4f),
            new(VisionTypes.Breakable, Layers.Breakable, UpdateRayTypes.Often, SwingReach),
            new(VisionTypes.Fight, Layers.Animal, UpdateRayTypes.Often, Reach),
            new(
                VisionTypes.Outline,
                Layers.Breakable | Layers.Note | Layers.MiniGame | Layers.Press | Layers.Switch | Layers.Transport,
                UpdateRayTypes.Often,
                SwingReach
            ),
            new(VisionTypes.Shelter, Layers.Shelter, UpdateRayTypes.Often, Reach),
            new(VisionTypes.Workbench, Layers.Workbench, UpdateRayTypes.Often, Reach),
            new(VisionTypes.Bonfire, Layers.Bonfire, UpdateRayTypes.Often, Reach),
            new(VisionTypes.Container, Layers.Container, UpdateRayTypes.Often, Reach),
            new(VisionTypes.Note, Layers.Note, UpdateRayTypes.Often, Reach),
            new(VisionTypes.MiniGame, Layers.MiniGame, UpdateRayTypes.Often, Reach),
            new(VisionTypes.Press, Layers.Press, UpdateRayTypes.Often, Reach),
            new(VisionTypes.Switch, Layers.Switch, UpdateRayTypes.Often, Reach),
            new(VisionTypes.Sit, Layers.Transport, UpdateRayTypes.Medium, Reach),
            new(VisionTypes.Dog, Layers.Dog, UpdateRayTypes.Often, Reach + 1),
            new(VisionTypes.Building, Layers.Ground | Layers.Construction, UpdateRayTypes.VeryOften, 9),
            new(VisionTypes.Aim, Layers.Animal | Layers.Target, UpdateRayTypes.Often, 80)
            {
                HiddenBy = Layers.Scenery & ~Layers.Target,
            },
        ];

    static void AddOutlineReach(SceneObject root)
    {
        // A child of its own, because the trigger needs a different layer from the player's. The
        // handler is given the sphere made on this same object, which reaches 7 all round.
        var reach = root.AddChild("Outline Reach");
        reach.Layer = Layers.Reach;
        reach.Add(
            new OutlineCollectableHandler { _collider = reach.Add(new SphereCollider { Radius = 7, IsTrigger = true }) }
        );
    }

    /// <summary>
    /// The aiming point hangs from the head and not from the camera: the camera moves towards it,
    /// and a child of the camera would move away at the same rate. The camera always has a parent
    /// here, since Build makes it under the head. The scope camera starts disabled. The two impact
    /// effects are made once, up front, so shots can reuse them.
    /// </summary>
    static void AddShooting(SceneObject root, VirtualCamera eye, Material lens, CombatActor actor) =>
        root.Add(
            new ShootHandler
            {
                _camera = eye.Object,
                _cameraToChangeFow = eye,
                _sniperFov = 34,
                _opticCamera = eye
                    .Object.AddChild("Scope Camera")
                    .Add(
                        new Camera
                        {
                            FieldOfView = 20,
                            Priority = -1,
                            Enabled = false,
                        }
                    ),
                _opticMaterial = lens,
                _aimingCameraPoint = eye.Object.Parent!.AddChild("Aiming Point", new(0, -0.03f, 0.1f)),
                _cameraMovementTime = 0.25f,
                _arrow = ShootingTemplates.Arrow,
                _fxSurfaceImpact = ShootingTemplates.RifleImpact.Instantiate<ParticleEmitter>(root),
                _fxPistolSurfaceImpact = ShootingTemplates.PistolImpact.Instantiate<ParticleEmitter>(root),
                _shotgunAngle = 4,
                _shotgunBulletCount = 6,
                _rayLayer = Layers.Shootable,
                _combatActor = actor,
            }
        );
}
