/*
 * Builds a shooting range and a hanging carcass, each from a template whose function fills the
 * root with models, colliders and the component that answers to a hit. On the range, AddProp gives
 * a prop its model, box and reaction, and AddTin adds a body on top of that. The carcass instead
 * uses a breakable object with its own health, sounds, blood and yield, set up by Butchering.
 */
namespace Tarnwick.Content;

/// <summary>Props that answer to a shot, and one that answers to the knife.</summary>
static class TargetTemplates
{
    /// <summary>Tins and bottles on a rail, with an archery butt beside it, to be shot at from -z.</summary>
    public static readonly Template ShootingRange = new("Shooting Range", BuildRange);

    public static readonly Template HangingCarcass = new("Hanging Carcass", BuildCarcass);

    static void BuildRange(SceneObject root)
    {
        root.Show(TargetModels.Rail);
        // The box is centred 0.05 below the rail's height and is 0.1 thick, so its top face lies
        // exactly at RailHeight, where the props stand.
        root.Add(
            new BoxCollider { Center = new(0, TargetModels.RailHeight - 0.05f, 0), Size = new(2.3f, 0.1f, 0.26f) }
        );
        // Places five props 0.42 apart and centred on the root: x runs -0.84, -0.42, 0, 0.42,
        // 0.84. Even indexes are tins and odd ones bottles, which makes three tins and two
        // bottles.
        for (var i = 0; i < 5; i++)
        {
            var prop = root.AddChild(i % 2 == 0 ? "Tin" : "Bottle", new(0.42f * (i - 2), TargetModels.RailHeight, 0));
            if (i % 2 == 0)
                AddTin(prop);
            else
                AddProp(prop, TargetModels.Bottle, new(0.12f, 0.33f, 0.12f), ShotReactionTypes.Destroy);
        }

        var butt = root.AddChild("Butt", new(2.6f, 0, 0));
        butt.Show(TargetModels.Butt);
        butt.Add(new BoxCollider { Center = new(0, 1.2f, 0), Size = new(0.85f, 0.85f, 0.14f) });
        butt.Add(new ShotInteraction { _type = ShotReactionTypes.PhysicalDestroy });
    }

    /// <summary>
    /// The body starts kinematic and without gravity, so the tin rests on the rail until something
    /// sets it free.
    /// </summary>
    static void AddTin(SceneObject tin)
    {
        AddProp(tin, TargetModels.Tin, new(0.13f, 0.17f, 0.13f), ShotReactionTypes.Physic);
        tin.Add(
            new Body
            {
                Mass = 2,
                IsKinematic = true,
                UseGravity = false,
                Interpolate = true,
            }
        );
    }

    /// <summary>
    /// Expects a model whose origin is at its base: the box is raised by half its height, so a tin
    /// 0.17 tall gets a centre at 0.085 and spans 0 to 0.17.
    /// </summary>
    static void AddProp(SceneObject prop, Mesh model, Vector3 size, ShotReactionTypes reaction)
    {
        prop.Show(model);
        prop.Add(new BoxCollider { Center = new(0, size.Y / 2, 0), Size = size });
        prop.Add(new ShotInteraction { _type = reaction, _physicalForceOnHit = 6 });
    }

    static void BuildCarcass(SceneObject root)
    {
        root.Show(TargetModels.Gallows);
        // One capsule for each post, mirrored about the middle at x = -0.96 and 0.96. Half of 2.9
        // below a centre of 1.3 puts the foot at -0.15 or lower, so no gap is left at the ground.
        foreach (var side in (float[])[-1, 1])
            root.Add(
                new CapsuleCollider
                {
                    Center = new(0.96f * side, 1.3f, 0),
                    Radius = 0.09f,
                    Height = 2.9f,
                }
            );

        var meat = root.AddChild("Carcass");
        // The carcass has its origin at the root's, down at the foot of the gallows, so this child
        // supplies the height at which blood spurts and the break happens.
        var middle = meat.AddChild("Middle", new(0, 1.3f, 0));
        meat.Layer = Layers.Breakable;
        meat.Add<Outline>();
        // The initializer runs before the outer Add, so the model, collider, emitter and audio
        // source are already in place when the breakable object is attached.
        meat.Add(
            new CommonBreakableObject
            {
                _model = meat.Show(TargetModels.Carcass),
                _raycastCollider = meat.Add(
                    new CapsuleCollider
                    {
                        Center = new(0, 1.45f, 0),
                        Radius = 0.28f,
                        Height = 1.6f,
                    }
                ),
                _breakPoint = middle,
                _hitFx = middle.Add(new ParticleEmitter { Style = BloodTemplates.Spurt, PlaysWhenEnabled = false }),
                _source = meat.Add(new AudioSource { Is3D = true }),
                _hitSounds = [Cut],
                _breakSounds = [Cut],
                _bloodSphere = BloodTemplates.Drop,
                _count = 5,
                _setting = Butchering(),
            }
        );
    }

    /// <summary>
    /// The clip is synthesised through the cache under a fixed key, so hitting and breaking ask for
    /// the same entry. Another sound must use another key.
    /// </summary>
    static AudioClip Cut =>
        Cache.Get(
            "cutting meat",
            () => Synth.Clip("cutting meat", 0.3f, s => s.Thud(110, 0.05f).Add(s.Crunch(0.16f, 900, 160)))
        );

    /// <summary>
    /// Makes a new settings object at each call. GivenItems and GivenChances correspond by
    /// position, here raw meat with 0.5, so an item added to one needs its chance in the other.
    /// </summary>
    static BreakableObjectSettings Butchering() =>
        new()
        {
            ObjectName = "Breakable_Carcass",
            GivenItems = [Items.RawMeat],
            GivenChances = [0.5f],
            Health = 60,
            RestoreHours = 120,
            TargetCategory = ItemFilterType.Weapon,
            TargetIntrument = Items.Knife,
            TargetDamage = 10,
            OtherDamage = 20,
            TargetInstrumentConditionLoss = -1,
            OtherInstrumentConditionLoss = -1,
        };
}
