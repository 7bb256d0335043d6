/*
 * Turns scene objects into fires, shelters, beds, workbenches, a guitar and a record player by
 * adding the components and triggers they need. The methods work on an object that the caller
 * supplies, so they serve both things that stand in the open and furniture in a house. Campfires
 * and stoves share AddBurning, which calls AddFlames for the visible fire and then wires up
 * health, warmth, view and sound. What differs between the two is added by AddCampfire and AddFire
 * afterwards.
 */
namespace Tarnwick.Content;

/// <summary>Fires and places to sleep, and the things of the world that a house can hold too.</summary>
static class WorldTemplates
{
    /// <summary>
    /// The builder must not run while this type is still being initialised: AddCampfire ends up
    /// using Flicker, a static field further down that is null until its own initialiser has run.
    /// </summary>
    public static readonly Template Bonfire = new("Bonfire", root => AddCampfire(root));

    public static readonly Template Shelter = new("Shelter", root => AddShelter(root));

    /// <summary>
    /// The blaze grows taller as it gets thinner and the other way round, for example 1.2 high at
    /// 0.9 wide, so it seems to keep its volume. It makes one full turn in each loop, so the
    /// rotation joins up where the loop restarts.
    /// </summary>
    static readonly AnimationGraph Flicker = AnimationGraph.Of(
        new AnimationClip(0.9f, looping: true)
            .Scale(
                AnimationClip.Self,
                (0, 1, 1, 1),
                (0.17f, 0.9f, 1.2f, 0.95f),
                (0.35f, 1.05f, 0.88f, 1),
                (0.55f, 0.95f, 1.12f, 0.88f),
                (0.8f, 1, 0.92f, 1.08f)
            )
            .Spin(AnimationClip.Self, new Vector3(0, 360, 0))
    );

    /// <summary>
    /// The arm swings out to 32 degrees in the start state, and the playing state begins at the
    /// same 32, so there is no jump between them. The start state gives way to playing when it has
    /// ended and the start flag is set; the finish flag leads back to rest. The names Arm and
    /// Record must match the children that AddRecordPlayer puts under the deck.
    /// </summary>
    static readonly AnimationGraph Turntable = new AnimationGraph()
        .State("Rest", AnimationClip.Still)
        .State(
            RecordPlayerController.StartAnimationState,
            Playing(1.8f, looping: false).Turn("Arm", (0, 0, 0, 0), (0.7f, 0, 32, 0))
        )
        .State("Playing", Playing(1.8f, looping: true).Turn("Arm", (0, 0, 32, 0), (0.5f, 1, 32, 0)))
        .TransitionAtEnd(
            RecordPlayerController.StartAnimationState,
            "Playing",
            deck => deck.GetBool(RecordPlayerController.StartPlayMelodyState)
        )
        .Transition("Playing", "Rest", deck => deck.GetBool(RecordPlayerController.FinishPlayMelodyState), fade: 1.2f);

    /// <summary>
    /// The table is loaded on first use and then taken from the cache. It must hold the keys
    /// Campfire and Stove, because the dictionary's indexer throws when a key is missing.
    /// </summary>
    static Dictionary<string, BonfireSettings> Fires =>
        Cache.Get("fires", () => Tables.Load<Dictionary<string, BonfireSettings>>("fires"));

    public static Game.Bonfire AddCampfire(SceneObject root)
    {
        root.AddModel("Hearth", CampModels.Campfire);
        root.Add(
            new SphereCollider
            {
                Radius = 0.7f,
                Center = Vector3.Up * 0.3f,
                IsTrigger = true,
            }
        );
        var fire = AddBurning(root, Fires["Campfire"], flameFoot: (0, 0.12, 0), flameSize: 1, labelAt: (0, 1, 0));
        // Cinders and smoke hang on the flames' own object, so they move and are switched along
        // with it.
        fire._view._fireParticle.Object.AddEmitter(WorldEffects.Cinders);
        fire._view._fireParticle.Object.AddEmitter(WorldEffects.Smoke, (0, 0.8, 0));
        // The obstacle starts with the barrier's inactive radius of 0.6, which suits a fire that
        // isn't lit yet. Keep the two values equal.
        fire._barrier = root.Add(
            new BonfireMovementBarrier
            {
                _activeRadius = 3.5f,
                _inactiveRadius = 0.6f,
                _navMeshObstacle = root.Add(new NavObstacle { Radius = 0.6f }),
                _movementBarrierType = MovementBarrierType.Bonfire,
            }
        );
        return fire;
    }

    /// <summary>The fire of a stove or a fireplace. The look ray finds it by a collider that the caller puts on the same object.</summary>
    public static Game.Bonfire AddFire(SceneObject root, Xyz flameFoot, float flameSize, Xyz labelAt)
    {
        var fire = AddBurning(root, Fires["Stove"], flameFoot, flameSize, labelAt);
        fire._isFurnaceFire = true;
        return fire;
    }

    static (ParticleEmitter Flames, Light Light) AddFlames(SceneObject root, Xyz foot)
    {
        var flames = root.AddEmitter(WorldEffects.Flames, foot);
        var light = flames.Object.AddLamplight(Palette.Flame, (0, 0.5, 0), range: 9, intensity: 1.6f, halo: 1.3f);
        light.Flicker = 0.3f;
        // The light hangs 0.5 above the foot of the flames, so -0.5 brings the blaze back down to
        // the foot. As a child of the light's object it disappears when AddBurning hides that
        // object.
        var blaze = light.Object.AddModel("Blaze", CampModels.Blaze, (0, -0.5, 0));
        blaze.Require<MeshRenderer>().CastsShadows = false;
        blaze.Add(new Animator { Graph = Flicker });
        return (flames, light);
    }

    public static Game.Shelter AddShelter(SceneObject root)
    {
        var model = root.AddChild("Model");
        // There is one model for each stage of wear, in rising order, and Stage leaves just number
        // 0 active. All of them hang under the Model child, which can thus be turned without
        // turning the root.
        root.Add(
            new ShelterView
            {
                _shelterModels = [.. Enumerable.Range(0, CampModels.ShelterStages).Select(Stage)],
                _destroyedShelterModel = model.AddModel("Ruin", CampModels.ShelterRuin).Hidden(),
            }
        );

        // Round, because it is the model alone that the player turns.
        root.OnLayer(Layers.Shelter)
            .Add(
                new CapsuleCollider
                {
                    Radius = 1.15f,
                    Height = 3,
                    Center = Vector3.Up * 0.2f,
                }
            );
        root.Add<Outline>();
        var surroundings = root.AddChild("Surroundings").OnLayer(Layers.Zone);
        surroundings.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        surroundings.Add<ShelterBonfiresHandler>();
        return root.Add<Game.Shelter>();

        SceneObject Stage(int wear)
        {
            var stage = model.AddModel($"Wear {wear}", CampModels.Shelter(wear));
            stage.SetActive(wear == 0);
            return stage;
        }
    }

    /// <summary>Lets the player sleep at an object that has a collider.</summary>
    public static Game.Shelter AddBed(SceneObject root, int bedLevel)
    {
        root.OnLayer(Layers.Shelter).Add<Outline>();
        return root.Add(new Game.Shelter { _bedLevel = bedLevel, _isPredefinedShelter = true });
    }

    /// <summary>Makes a workbench of an object that has a collider.</summary>
    public static Workbench AddWorkbench(SceneObject root, int level)
    {
        // There are two Workbench components with the same level: one on a zone that reaches 3.4
        // metres around, and one on the object itself, which is returned. A later change of level
        // has to be made on both.
        var surroundings = root.AddChild("Within reach").OnLayer(Layers.Zone);
        surroundings.Add(new SphereCollider { Radius = 3.4f, IsTrigger = true });
        surroundings.Add(new Workbench { WorkbenchLevel = level });
        root.OnLayer(Layers.Workbench).Add<Outline>();
        return root.Add(new Workbench { WorkbenchLevel = level });
    }

    /// <summary>The playing of <see cref="PropModels.Guitar"/>, which the caller shows.</summary>
    public static GuitarHandler AddGuitar(SceneObject root)
    {
        root.OnLayer(Layers.Press).AddTriggerBox((0, 0.55, 0), (0.5, 1.1, 0.5));
        root.Add<Outline>();
        return root.Add(new GuitarHandler { _source = root.AddSpeaker(), _guitarClips = Tunes.GuitarChords });
    }

    /// <summary>The works of a <see cref="PropModels.RecordCabinet"/>, which the caller shows.</summary>
    public static RecordPlayerController AddRecordPlayer(SceneObject root)
    {
        // One mesh for each code, in the order of PuzzleModels.Codes. There must be at least one
        // code, since the deck starts out with records[0] and an empty array would throw.
        Mesh[] records = [.. PuzzleModels.Codes.Select(PropModels.Record)];
        // Arm and record are children of the deck because the animator sits there and its graph
        // names them.
        var deck = root.AddPoint("Deck", (-0.06, 0.826, 0));
        deck.AddModel("Arm", PropModels.ToneArm, (0.26, 0, 0.16));
        root.OnLayer(Layers.Container).AddTriggerBox((0, 0.6, 0), (0.7, 1.2, 0.6));
        root.Add<Outline>();
        return root.Add(
            new RecordPlayerController
            {
                _source = root.AddSpeaker(reach: 35),
                _recordMesh = deck.AddModel("Record", records[0]).Require<MeshRenderer>(),
                _recordsMeshes = records,
                _melodies = Tunes.Records,
                _delayBeforeStartPlay = 1.3f,
                _animator = deck.Add(new Animator { Graph = Turntable, Enabled = false }),
            }
        );
    }

    /// <summary>
    /// The record turns once per clip, so 1.8 seconds give 60 / 1.8, about 33 turns a minute. Both
    /// clips use the same figure, which keeps the speed even when one follows the other.
    /// </summary>
    static AnimationClip Playing(float secondsPerTurn, bool looping) =>
        new AnimationClip(secondsPerTurn, looping).Spin("Record", new Vector3(0, 360, 0));

    static Game.Bonfire AddBurning(
        SceneObject root,
        BonfireSettings settings,
        Xyz flameFoot,
        float flameSize,
        Xyz labelAt
    )
    {
        var (flames, light) = AddFlames(root, flameFoot);
        // A fire starts unlit. Hiding the light's object hides the blaze with it, while the flame
        // emitter is its parent and isn't touched here.
        light.Object.Hidden();
        // The view is filled in first and added to the root further down. Its particle scales
        // follow flameSize: a size of 1 gives 0.7 to 1.15, a size of 0.5 gives 0.35 to 0.575.
        var view = WorldScreens.FireLabel(root, labelAt);
        (view._fireParticle, view._fireLight) = (flames, light);
        (view._minParticleScale, view._maxParticleScale) = (0.7f * flameSize, 1.15f * flameSize);

        // The warm zone needs a child of its own, because the root goes to the Bonfire layer while
        // this trigger belongs on Zone.
        var warmth = root.AddChild("Warmth").OnLayer(Layers.Zone);
        warmth.Add(new SphereCollider { Radius = BonfireWarmZone.UnscaledRadius, IsTrigger = true });
        root.OnLayer(Layers.Bonfire).Add<Outline>();
        // The initialiser adds health, warm zone, view and sound before the Bonfire itself is
        // added, so its parts are in place by the time it joins the object.
        return root.Add(
            new Game.Bonfire
            {
                _settings = settings,
                _health = root.Add<BonfireHealth>(),
                _warmZone = warmth.Add<BonfireWarmZone>(),
                _view = root.Add(view),
                _sound = root.Add(
                    new BonfireSound
                    {
                        _idleSource = root.AddSwitchedSpeaker(GatheringSounds.Fire, reach: 14, volume: 0.8f),
                    }
                ),
            }
        );
    }
}
