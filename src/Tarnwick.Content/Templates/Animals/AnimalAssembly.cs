/*
 * Assembles a complete wild animal on a given root object from its Species. The constructor adds
 * the hub, the rig handler and the carcass; Build then adds the rest in a fixed order, because
 * later parts read what earlier ones stored. The hub, an AnimalController, is the shared meeting
 * point: body, voice, mind, movement and death handlers all hold it or fill in its fields. Two
 * choices shape the result: Flies selects the rig, the way of moving and the fall, and Habit
 * decides the eyes, the reach of the voice and whether the animal gets a TriggerBehaviour.
 */
namespace Tarnwick.Content;

/// <summary>Puts one wild animal together: its body, senses, voice, legs or wings, and what happens when it dies.</summary>
sealed class AnimalAssembly(SceneObject root, Species species)
{
    /// <summary>
    /// Set against the trunk's modifier of 1, so the head counts most and the legs least.
    /// </summary>
    const float HeadModifier = 2.5f;
    const float LegModifier = 0.6f;
    const float SecondsBetweenLooks = 0.25f;

    /// <summary>A flight lasts its length times this over its speed, so with 1 the speed is in metres a second.</summary>
    const float FlightTimePerMetre = 1;

    /// <summary>
    /// These initialisers run on construction, so creating an assembly already changes the root.
    /// Call Build once for each; a second call would add every part again.
    /// </summary>
    readonly AnimalController _hub = root.Add(new AnimalController { Config = species.Config });
    readonly AnimalRigHandler _bones = root.Add<AnimalRigHandler>();
    readonly SceneObject _body = root.AddChild("Carcass");

    AnimalModel Model => species.Model;
    float Girth => Model.Trunk.Radius;
    /// <summary>
    /// Centre of the torso in the model's own space; its Y is the height of the trunk's axis above
    /// the ground.
    /// </summary>
    Vector3 Middle => Model.PivotOf(Joints.Torso);

    /// <summary>The skeleton of an animal that walks, standing on the slope under it and stepping at its pace.</summary>
    public static Animator AddWalkingRig(SceneObject animal, SceneObject parent, AnimationGraph motion)
    {
        // Nests Model under the parent and Rig under Model. The ground handler works on Model and
        // the animator on Rig, so the lean to the slope and the animation have an object each.
        var model = parent.AddChild("Model");
        var marker = animal.AddChild("Ground marker");
        var rig = model.AddChild("Rig");
        var animator = rig.Add(new Animator { Graph = motion, PlayFade = 0.2f });
        rig.Add(new Stance { _animal = animal });
        animal.Add(
            new AIGroundNormalHandler
            {
                _model = model,
                _look = marker,
                _raycastPoint = animal.AddChild("Ground probe", Vector3.Up),
                _layer = Layers.Ground,
            }
        );
        animal.Add(new GaitMeter { _animator = animator });
        return animator;
    }

    public void Build()
    {
        // A flyer is animated on the carcass itself and gets no ground handler, stance or gait
        // meter. Either way the joints are built under the object that carries the animator.
        var animator = species.Flies
            ? _body.Add(new Animator { Graph = species.Motion, PlayFade = 0.15f })
            : AddWalkingRig(root, _body, species.Motion);
        AddBody(Model.BuildOn(animator.Object));
        AddVoice();
        AddMind();
        // The innermost call runs first: movement, then animation, then death. AddDeath relies on
        // that, since a flyer's Poise requires the route controller that AddMovement adds.
        // AddVoice must likewise precede AddMind, which passes on the hub's sound controller.
        AddDeath(AddAnimation(animator, AddMovement()));
    }

    void AddBody(Dictionary<string, SceneObject> joints)
    {
        _hub._complexHittableCollider = _body.Add(
            new ComplexHittableCollider
            {
                _sharedData = new HittableSharedData
                {
                    Health = new Health(species.Row.Health),
                    BreakableObjectSettings = Flesh,
                },
                _breakableObjectSettings = Flesh,
            }
        );
        var (trunk, head) = (joints[Joints.Torso], joints[Joints.Head]);
        // One radius in from each end of the trunk. With a length of 1.2 and a radius of 0.2 the
        // chest point lies 0.4 ahead of the middle and the rump point 0.4 behind.
        var reach = Vector3.Forward * (Model.Trunk.Length / 2 - Girth);
        _bones._rigPoints = [trunk, trunk.AddChild("Chest", reach), trunk.AddChild("Rump", -reach), head];

        AddPart(
            trunk.AddChild("Trunk"),
            new CapsuleCollider
            {
                Radius = Girth,
                Height = Model.Trunk.Length,
                Axis = Vector3.Forward,
            },
            modifier: 1
        );
        // Both positions are in model space, so the difference is the skull's offset from the head
        // joint, and the sphere follows the head as it moves.
        AddPart(
            head.AddChild("Skull", Model.Skull.Centre - Model.PivotOf(Joints.Head)),
            new SphereCollider { Radius = Model.Skull.Radius },
            HeadModifier
        );
        // The gap below the trunk becomes the height of the leg box. With the middle at 0.7 and a
        // girth of 0.2 the gap is 0.5, and the box, centred at 0.25, reaches from the ground to
        // the belly. At 0.2 or less there is no leg box.
        if (Middle.Y - Girth is > 0.2f and var legs)
            AddPart(
                _body.AddChild("Legs", Vector3.Up * legs / 2),
                new BoxCollider { Size = new(Girth, legs, Model.Trunk.Length * 0.7f) },
                LegModifier
            );

        // A trigger sphere 0.15 wider than the trunk, on the Target layer and apart from the hit
        // parts. It hangs on the root, so the animation does not move it.
        _hub._aimHelperSphere = root.AddChild("Aim helper", Middle);
        _hub._aimHelperSphere.Layer = Layers.Target;
        _hub._aimHelperSphere.Add(new SphereCollider { Radius = Girth + 0.15f, IsTrigger = true });
    }

    /// <summary>
    /// Created on first use and then kept, so the hittable collider and each body part share one
    /// settings object.
    /// </summary>
    BreakableObjectSettings Flesh =>
        field ??= new()
        {
            ObjectName = $"Animal_{species.Config.Name}",
            Health = species.Row.Health,
            NeedToCheckInstrument = false,
            TargetInstrumentConditionLoss = 1,
            OtherInstrumentConditionLoss = 1,
        };

    /// <summary>
    /// Makes one object hittable: it sets the layer, adds the shape and a blood emitter, and ties
    /// them to the hub, so a hit on any part reaches the same animal.
    /// </summary>
    void AddPart(SceneObject part, Collider shape, float modifier)
    {
        part.Layer = Layers.Animal;
        part.Add(
            new HittableCollider
            {
                _animal = _hub,
                _rigHandler = _bones,
                _damageModifier = modifier,
                _setting = Flesh,
                _raycastCollider = part.Add(shape),
                _hitFx = part.Add(new ParticleEmitter { Style = BloodTemplates.Spurt }),
            }
        );
    }

    /// <summary>
    /// Stores the sound controller in the hub, from where the idle sounds here, the combat actor
    /// and the attack handler take it. Hunters carry to 70, other animals to 40.
    /// </summary>
    void AddVoice()
    {
        var source = root.Add(
            new AudioSource
            {
                Is3D = true,
                MinDistance = 4,
                MaxDistance = species.Habit == Habit.Hunter ? 70 : 40,
            }
        );
        _hub._soundController = root.Add(new SoundController { _audioSource = source });
        root.Add(
            new TimedSoundPlayer
            {
                _soundController = _hub._soundController,
                _soundEventType = SoundEventType.Idle,
                _timeToPlay = (14, 50),
            }
        );
    }

    void AddMind()
    {
        // One damage sense serves both the actor and the vision, so the two work from the same
        // record.
        var damageSense = root.Add(new DamageSenseTargetSupplier { _hittableParent = root });
        var actor = root.Add(
            new CombatActor
            {
                _canUpdateGoal = true,
                _damageSense = damageSense,
                _soundController = _hub._soundController,
            }
        );
        // The vision gets two separate suppliers: one lists actors that compare as more of a
        // threat, as dangers, the other those that compare as less, as victims.
        root.Add(
            new CombatVision
            {
                combatActor = actor,
                _damageSenseTargetSupplier = damageSense,
                _aiVision = AddEyes(),
                _updateTime = SecondsBetweenLooks,
                _dangerousTargetSupplier = Listing(Comparator.More),
                _victimTargetSupplier = Listing(Comparator.Less),
                _timeToRememberVictimTarget = 4,
            }
        );
        root.Add(new AttackHandler { _animalController = _hub, _soundController = _hub._soundController });
        // Hunters are finished here. Only the others get the trigger behaviour and have the hub
        // update its goal; a flyer needs that behaviour for its Poise, so a flying species must
        // not be a hunter.
        if (species.Habit == Habit.Hunter)
            return;
        root.Add<TriggerBehaviour>();
        _hub._shouldUpdateGoal = true;

        SensesTargetSupplier Listing(Comparator threat) =>
            root.Add(
                new SensesTargetSupplier
                {
                    _parentActor = actor,
                    _threatComparator = threat,
                    _exceptThisActor = true,
                }
            );
    }

    // Hunters have eyes only for the player, or they would empty the woods before he got there; game they must hear.
    AIVision AddEyes() =>
        root.Add(
            new AIVision
            {
                _visionCamera = root.AddChild("Eye", Vector3.Up * MathF.Max(Model.Skull.Centre.Value.Y, 0.5f)),
                _rayLength = species.Row.Sight,
                _visionAngle = species.Row.ViewAngle,
                _hearRange = species.Row.Hearing,
                _rayLayer =
                    species.Habit == Habit.Hunter
                        ? Layers.Scenery | Layers.Player
                        : Layers.Scenery | Layers.Player | Layers.Sight,
            }
        );

    /// <summary>
    /// Returns the controller that the animator needs. A flyer moves by its transform and leaves
    /// _agent unset, while a walker gets a navigation agent sized from its trunk. Thin animals turn
    /// faster: 130 over a girth of 0.2 gives 650 degrees a second, over 0.5 only 260, so the girth
    /// must not be zero.
    /// </summary>
    AIMovementController AddMovement()
    {
        var movement = root.Add(
            new AIMovementController
            {
                _animalController = _hub,
                _routeController = root.Add(new AIRouteController { _routeAssignSettingsSO = species.Routes }),
            }
        );
        if (species.Flies)
            root.Add(
                new TransformMovementComponent
                {
                    _stoppingDistance = 0.2f,
                    _distanceKoef = FlightTimePerMetre,
                    _heightKoef = 0.18f,
                    _useSmoothStart = true,
                    _smoothMoveLimit = 0.25f,
                }
            );
        else
            movement._agent = root.Add(
                new NavAgent
                {
                    Radius = Girth * 1.7f,
                    Height = Middle.Y + Girth,
                    StoppingDistance = 0.35f,
                    TurnDegreesPerSecond = 130 / Girth,
                }
            );
        return movement;
    }

    /// <summary>
    /// Ties movement states to the animation names, which must exist in the species' motion graph.
    /// </summary>
    AIAnimator AddAnimation(Animator animator, AIMovementController movement) =>
        root.Add(
            new AIAnimator
            {
                _animalController = _hub,
                _animator = animator,
                _movementController = movement,
                _deathAnimationName = AnimalStates.Death,
                _hitGroundAnimationName = AnimalStates.HitGround,
                stateAnimationList =
                [
                    new(MovementState.Idle, new(AnimalStates.Idle)),
                    new(MovementState.Walk, new(AnimalStates.Walk)),
                    new(MovementState.Run, new(AnimalStates.Run)),
                    new(MovementState.Attack, new(AnimalStates.Attack)),
                ],
            }
        );

    void AddDeath(AIAnimator animator)
    {
        // Puts the root, and with it the sphere below, on the layer that AddEyes includes for all
        // but hunters; this is how those animals can see others.
        root.Layer = Layers.Sight;
        // Centred on the trunk for a walker; for a flyer it is raised by its own radius, so that
        // it rests on the root's ground level.
        var outline = root.Add(
            new SphereCollider { Radius = Girth, Center = Vector3.Up * (species.Flies ? Girth : Middle.Y) }
        );
        root.Add(
            new DeathHandler
            {
                _animalController = _hub,
                _raycastCollider = outline,
                _bloodSphere = BloodTemplates.Drop,
                _countOfBlood = (int)(Girth * 20),
            }
        );
        // Zero hours in the species' row means that a wounded animal of this kind does not bleed
        // out.
        if (species.Row.HoursToBleedOut > 0)
            root.Add(
                new BleedingComponent
                {
                    _animalController = _hub,
                    _hoursToKill = species.Row.HoursToBleedOut,
                    _fxSpawnFrequency = 0.4f,
                    _bleedingBloodFx = BloodTemplates.Trail,
                    _fxSpawnPoint = animator._animator.Object,
                }
            );
        if (species.Flies)
            _body.Add(
                new Poise
                {
                    _bird = _hub,
                    _route = root.Require<AIRouteController>(),
                    _rests = root.Require<TriggerBehaviour>(),
                    _fall = AddFall(animator),
                }
            );
    }

    /// <summary>
    /// Gives a flyer a physical fall. The list sets a push for each weapon, from 1.5 for the bow to
    /// 4 for the shotgun, so a new weapon needs an entry to have its own.
    /// </summary>
    RigidBodyDeathHandler AddFall(AIAnimator animator) =>
        root.Add(
            new RigidBodyDeathHandler
            {
                _aiAnimator = animator,
                _colliderScale = 0.2f,
                _colliderCenter = Vector3.Up * 0.2f,
                _rigidbodyDrag = 0.9f,
                _rigidbodyAngularDrag = 1,
                _physicImpact =
                [
                    new(Items.Bow, 1.5f),
                    new(Items.CompoundBow, 2),
                    new(Items.Pistol, 2),
                    new(Items.Rifle, 3),
                    new(Items.Shotgun, 4),
                ],
            }
        );
}
