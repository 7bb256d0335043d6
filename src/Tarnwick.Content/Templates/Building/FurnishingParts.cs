/*
 * Gives a placed piece of furniture its solid box, its surface for other things and its working
 * part. Add is the way in: it makes a child called "Works", lets AddWorks fit it out by type, then
 * adds a trigger box and an outline target where they are needed. The helpers below build fires,
 * lamps, the clock, the calendar and the turntable, or adapt what WorldTemplates makes. What they
 * leave on the child, namely its layer, collider and outline, decides what Add does next.
 */
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Content;

/// <summary>What makes furniture more than a model: beds, fires, lamps, storage and instruments.</summary>
static class FurnishingParts
{
    /// <summary>
    /// Kept squared, so 60 m is 3600; the component's distance field is given the squared figure.
    /// </summary>
    const float LampSquaredMetres = 60 * 60;
    /// <summary>
    /// Squared as well: 20 m is 400. The clock and the calendar share it.
    /// </summary>
    const float DialSquaredMetres = 20 * 20;

    static readonly Template Pipe = new("Chimney pipe", root => root.Show(DeckModels.Pipe));

    /// <summary>
    /// Spread and flutter aside, a puff that lives 4 seconds climbs 3 m and drifts 0.96 m along X,
    /// since half of 0.12 × 16 is 0.96.
    /// </summary>
    static readonly ParticleStyle ChimneySmoke = new()
    {
        Rate = 7,
        Lifetime = (4, 6),
        Velocity = new(0, 0.75f, 0),
        Spread = 0.1f,
        Acceleration = new(0.12f, 0, 0.06f),
        Flutter = 0.12f,
        Size = (0.3f, 0.42f),
        Growth = 6,
        Color = Palette.White.WithAlpha(0.55f),
        EndColor = Palette.SnowShade.WithAlpha(0.12f),
    };

    /// <summary>
    /// At 0.2 m a second for 0.2 to 0.3 seconds, a particle rises 4 to 6 cm, which sets the height
    /// of the flame.
    /// </summary>
    static readonly ParticleStyle CandleFlame = new()
    {
        Rate = 22,
        Lifetime = (0.2f, 0.3f),
        Velocity = new(0, 0.2f, 0),
        Size = (0.03f, 0.04f),
        Growth = 0.3f,
        Shape = ParticleShape.Dot,
        Shading = Shading.Unlit,
        Color = Palette.FlameCore,
        EndColor = Palette.Flame,
    };

    /// <summary>
    /// Two flags of the clock component move the bird between hiding and calling. The calling clip
    /// lasts 0.9 seconds, the same as the delay between cuckoo sounds in AddClockwork, so there is
    /// one nod to a call; change the two together.
    /// </summary>
    static readonly AnimationGraph Bird = new AnimationGraph()
        .State("Hidden", AnimationClip.Still)
        .State(
            ConstructionClockComponent.PlayCookooState,
            new AnimationClip(0.9f, looping: true)
                .Move(AnimationClip.Self, (0, 0, 0, 0.18f), (0.5f, 0, 0, 0.2f))
                .Pitch(AnimationClip.Self, (0, 0), (0.25f, 22), (0.5f, 0))
        )
        .Transition(
            "Hidden",
            ConstructionClockComponent.PlayCookooState,
            bird => bird.GetBool(ConstructionClockComponent.ShowCookooState),
            fade: 0.3f
        )
        .Transition(
            ConstructionClockComponent.PlayCookooState,
            "Hidden",
            bird => bird.GetBool(ConstructionClockComponent.HideCookooState),
            fade: 0.6f
        );

    /// <summary>
    /// Bounds are in the piece's own space, and looks is the object that is to be outlined.
    /// </summary>
    public static void Add(ConstructionObject piece, SceneObject looks, Bounds bounds)
    {
        var root = piece.Object;
        // A wall shelf is solid only up to its origin, which leaves the space above it open.
        // Bounds from -0.2 to 0.3 become -0.2 to 0, and a surface zone would then lie at height 0.
        var solid = piece.Type == Kind.WallShelf ? bounds with { Max = bounds.Max.WithY(0) } : bounds;

        root.AddSolidBox(solid.Centre, solid.Size);
        if (piece.Type.IsSurface)
            root.AddZone(ConstructionZoneTypes.PlacedOnPlane, solid.Centre.WithY(solid.Max.Y), solid.Size.WithY(0.01f));

        // The look ray finds a thing by its layer, so the working part is an object of its own, at the piece's origin.
        var works = root.AddChild("Works");
        // Has to come before the two steps below, which read the layer, collider and outline it
        // leaves.
        AddWorks(works, piece.Type);
        // Works that have left the Default layer but brought no collider get one here, or a ray
        // would have nothing to hit. The extra 0.06 is 3 cm on each side, so the trigger stands
        // out from the solid box and is met first.
        if (works.Layer != Layers.Default && works.Get<Collider>() is null)
            works.AddTriggerBox(bounds.Centre, bounds.Size + new Vector3(0.06f));
        // The outline sits on the works but must be drawn round the visible model. Works without
        // an outline are passed over.
        works.Get<Outline>()?.Target = looks;
    }

    static void AddWorks(SceneObject works, Kind type)
    {
        // Types with no case get nothing, and their works stay an empty child on the Default
        // layer.
        switch (type)
        {
            case Kind.Bed or Kind.Bed2 or Kind.Bed3:
                // Gives levels 1, 2 and 3. Bed is handled apart, so its place in the enum does not
                // matter, but Bed3 must come directly after Bed2: Bed3 - Bed2 + 2 is 3.
                WorldTemplates.AddBed(works, type == Kind.Bed ? 1 : type - Kind.Bed2 + 2);
                break;
            case Kind.Workbench or Kind.Workbench2 or Kind.Workbench3:
                // Counts levels as for the beds, so Workbench3 must directly follow Workbench2.
                WorldTemplates.AddWorkbench(works, type == Kind.Workbench ? 1 : type - Kind.Workbench2 + 2);
                break;
            case Kind.Box or Kind.Closet:
                InventoryTemplates.AddContainer(
                    works,
                    type == Kind.Box ? ContainerType.Construction_Small : ContainerType.Construction_Large,
                    ConstructionRecipes.Of(type).NameCode
                );
                break;
            case Kind.Furnace:
                AddFurnace(works, flameFoot: (0, 0.33, 0.17), flameSize: 0.26f, flue: (0, 1, -0.12));
                break;
            case Kind.Fireplace:
                AddFurnace(works, flameFoot: (0, 0.2, 0.36), flameSize: 0.55f, flue: (0, 2.1, 0.24));
                break;
            case Kind.Candle:
                // AddLamp returns its handler so that a case can add to it. Here the flame joins
                // the light's effects, with its foot 3 cm below the light.
                AddLamp(works, (0, 0.2, 0.13), range: 4.5f, flicker: 0.2f)._lightFxs =
                [
                    works.AddEmitter(CandleFlame, (0, 0.17, 0.13)),
                ];
                break;
            case Kind.OilLamp:
                AddLamp(works, (0, 0.2, 0), range: 7, flicker: 0.08f, Ornaments.OilLampGlow);
                break;
            case Kind.Bulb:
                AddLamp(works, (0, -0.66, 0), range: 10, flicker: 0, Ornaments.CeilingLampGlow);
                break;
            case Kind.Garland:
                // The string of lights should have no halo round a single point, so the one flare
                // that AddLamp makes is shrunk to nothing.
                AddLamp(works, (0, -0.1, 0.3), range: 4.5f, flicker: 0.05f, Ornaments.GarlandGlow)._flares[0].Size = 0;
                break;
            case Kind.Clock:
                AddClockwork(works);
                break;
            case Kind.Calendar:
                AddCalendarPage(works);
                break;
            case Kind.Thermometer:
                SurvivalTemplates.AddThermometer(works, new Vector3(0, 0, 0.04f));
                break;
            case Kind.Guitar:
                WorldTemplates.AddGuitar(works);
                // The collider that comes with the guitar is taken off so that Add can fit a box
                // to this piece's bounds instead.
                works.RemoveComponent(works.Require<Collider>());
                break;
            case Kind.Vinyl:
                AddTurntable(works);
                break;
        }
    }

    /// <summary>
    /// The fire is made first, because the saver and the view both work on its health, and the
    /// saver on its warm zone too.
    /// </summary>
    static void AddFurnace(SceneObject works, Xyz flameFoot, float flameSize, Xyz flue)
    {
        var fire = WorldTemplates.AddFire(works, flameFoot, flameSize, labelAt: (0, 1.45, 0.55));
        var top = works.AddPoint("Flue", flue);
        works.Add(
            new FurnaceSaver
            {
                _bonfireComponent = fire,
                _health = fire._health,
                _warmZone = fire._warmZone,
            }
        );
        // Pipe and smoke start from the flue. The upward check begins 2 cm above it, looks at
        // Construction alone and ends after 6 m; _pipePartHeight must match the height of the Pipe
        // model.
        works.Add(
            new FurnaceView
            {
                _health = fire._health,
                _spawnPoint = top,
                _raycastStartPoint = top.AddPoint("Above", (0, 0.02, 0)),
                _rayLength = 6,
                _layerToRaycastCheck = Layers.Construction,
                _pipe = Pipe,
                _pipePartHeight = DeckModels.PipeHeight,
                _smokeFx = works.AddEmitter(ChimneySmoke, flue),
            }
        );
    }

    /// <summary>
    /// Brightness and halo follow from the range, so a lamp is tuned by one number: a range of 10
    /// gives an intensity of 1.2 and a halo of about 1.11.
    /// </summary>
    static ConstructionLightHandler AddLamp(SceneObject works, Xyz at, float range, float flicker, Mesh? glow = null)
    {
        var light = works.AddLamplight(Palette.Lamplight, at, range, intensity: 0.7f + range / 20, halo: range / 9);
        light.Flicker = flicker;
        // The glow mesh is drawn about the piece's origin but hangs on the light, so the light's
        // offset is taken off again. For the oil lamp, 0.2 up is met by 0.2 down.
        if (glow != null)
            light.Object.AddModel("Glow", glow, -at.Value);
        // Leaving the Default layer is what makes Add give the lamp a trigger box, and the Outline
        // is what Add points at the model.
        works.OnLayer(Layers.Switch).Add<Outline>();
        return works.Add(
            new ConstructionLightHandler
            {
                _lights = [light.Object],
                _flares = [light.Object.Require<Flare>()],
                _distanceToDisable = LampSquaredMetres,
            }
        );
    }

    static void AddClockwork(SceneObject works)
    {
        // Both hands and both speakers hang on this one point, so they share its place and its
        // quarter turn.
        var arbor = works.AddPoint("Arbor", (0, 1.5, 0.18)).TurnedBy(0, 90, 0);
        // Ticking carries 6 m and the cuckoo 25 m, on separate speakers, so that each has its own
        // reach and volume.
        works.Add(
            new ConstructionClockComponent
            {
                _hourArrow = arbor.AddModel("Hour hand", Furniture.ClockHand(0.1f)),
                _minuteArrow = arbor.AddModel("Minute hand", Furniture.ClockHand(0.15f)),
                _cookooAnimator = works
                    .AddModel("Cuckoo", Furniture.Cuckoo, (0, 1.79, 0.06))
                    .Add(new Animator { Graph = Bird }),
                _source = arbor.AddSpeaker(reach: 25),
                _cookooSound = BuildingSounds.Cuckoo,
                _cookooFinishSound = BuildingSounds.CuckooHatch,
                _arrowSoundSource = arbor.AddSpeaker(reach: 6, volume: 0.3f),
                _tickSound = BuildingSounds.Tick,
                _tockSound = BuildingSounds.Tock,
                _distanceToUpdate = DialSquaredMetres,
                _delayBeforeStartCookooSound = 0.4f,
                _delayBetweenCookooSound = 0.9f,
            }
        );
    }

    static void AddCalendarPage(SceneObject works)
    {
        // With 380 units across 0.38 m, one unit is a millimetre, so the text sizes and margins
        // below can be read as millimetres.
        var page = works
            .AddPoint("Page", (0, 0, 0.035))
            .TurnedBy(0, 180, 0)
            .WorldCanvas("Lettering", 380, 480, metresWide: 0.38f);
        works.Add(
            new ConstructionCalendarComponent
            {
                _iLivedText = page.Text("Title", 56, Palette.Paper).Bold().AcrossTop(25, 100, 14),
                _livedTimeText = page.Text("Time", 96, Palette.Ink).Bold().Fill(14, 150, 14, 14),
                _distanceToUpdate = DialSquaredMetres,
            }
        );
    }

    // The works are those of the tall cabinet, which faces the other way; they are brought down onto this low case.
    static void AddTurntable(SceneObject works)
    {
        // Must run first, since it makes both the collider removed next and the "Deck" child that
        // is then looked up by name.
        WorldTemplates.AddRecordPlayer(works);
        // Dropped for the same reason as the guitar's: Add then makes a box from the bounds of
        // this low case.
        works.RemoveComponent(works.Require<Collider>());
        works.FindChild("Deck")!.TurnedBy(0, 180, 0).LocalPosition = new Vector3(0.06f, Ornaments.TurntableHeight, 0);
    }
}
