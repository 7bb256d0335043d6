/*
 * Builds the arrow and the particle effects of a shot: the flash and smoke at a gun's muzzle, and
 * the puff and chips where a bullet strikes. A template pairs a name with a function that fills
 * the root object it is handed, while AddMuzzleFlash works directly on a gun that already exists.
 * The emitters here are made by Burst, which leaves them idle when their object is enabled, so
 * whoever owns them has to start them.
 */
namespace Tarnwick.Content;

static class ShootingTemplates
{
    public static readonly Template Arrow = new("Arrow", BuildArrow);
    /// <summary>
    /// Both impacts share one recipe and differ only in scale, so a change in BuildImpact shows in
    /// each.
    /// </summary>
    public static readonly Template RifleImpact = new("Rifle Impact", root => BuildImpact(root, size: 1.4f));
    public static readonly Template PistolImpact = new("Pistol Impact", root => BuildImpact(root, size: 0.9f));

    public static ParticleEmitter AddMuzzleFlash(SceneObject gun, Vector3 muzzle, float size)
    {
        var flash = gun.AddChild("Muzzle", muzzle);
        // The scale is set on the parent of the smoke, so one size governs both emitters.
        flash.LocalScale = new(size);
        Burst(
            flash.AddChild("Smoke"),
            new()
            {
                Burst = 7,
                Lifetime = (0.4f, 0.9f),
                Velocity = new(0, 0, 1.4f),
                Spread = 0.4f,
                Drag = 3,
                Acceleration = new(0, 0.3f, 0),
                Size = (0.04f, 0.08f),
                Growth = 4,
                Color = Palette.White.WithAlpha(0.3f),
            }
        );
        // Only the flash emitter is handed back; the smoke is reached as its child. The flash
        // moves with the gun for its tenth of a second or so, a setting the smoke leaves out.
        return Burst(
            flash,
            new()
            {
                Burst = 14,
                Lifetime = (0.07f, 0.13f),
                Velocity = new(0, 0, 2),
                Spread = 1.6f,
                Size = (0.04f, 0.11f),
                Growth = 0.4f,
                Color = Palette.FlameCore,
                EndColor = Palette.Flame,
                Shape = ParticleShape.Shard,
                Shading = Shading.Unlit,
                MovesWithEmitter = true,
            }
        );
    }

    static ParticleEmitter Burst(SceneObject at, ParticleStyle style) =>
        at.Add(new ParticleEmitter { Style = style, PlaysWhenEnabled = false });

    static void BuildImpact(SceneObject root, float size)
    {
        root.LocalScale = new(size);
        Burst(
            root,
            new()
            {
                Burst = 8,
                Lifetime = (0.4f, 0.8f),
                Velocity = new(0, 1.2f, 0),
                Spread = 1,
                Drag = 3,
                Size = (0.12f, 0.22f),
                Growth = 2.5f,
                Color = Palette.Snow.WithAlpha(0.7f),
            }
        );
        // The chips need a child of their own because the root already carries the puff's emitter.
        // They have gravity and no drag, where the puff has drag and no gravity.
        Burst(
            root.AddChild("Chips"),
            new()
            {
                Burst = 8,
                Lifetime = (0.3f, 0.6f),
                Velocity = new(0, 2, 0),
                Spread = 2.2f,
                Acceleration = new(0, -Physics.Gravity, 0),
                Size = (0.02f, 0.045f),
                Color = Palette.StoneDark,
                Shape = ParticleShape.Shard,
            }
        );
    }

    // The object's origin is the arrow's point; the first child is laid along the flight when it is loosed.
    static void BuildArrow(SceneObject root)
    {
        const float Sunk = 0.08f;

        // Added before the other two because the first child is the one laid along the flight.
        var flying = root.AddChild("Flying");
        flying.Show(HandModels.Arrow);
        var broken = root.AddChild("Broken");
        broken.LocalEulerAngles = new(90, 0, 0);
        broken.Show(HandModels.BrokenArrow);

        // Moved 0.08 along the root's z axis, so the tip of the collectable arrow lies that far
        // past the root's origin, where the point struck.
        var lying = root.AddChild("Lying Arrow", new(0, 0, Sunk));
        lying.LocalEulerAngles = new(90, 0, 0);
        root.Add(
            new Arrow
            {
                _flySpeed = 55,
                _flyingAngleChangePerSec = 2.5f,
                _maxFlyingTime = 6,
                _despawnTime = 120,
                _activeArrow = flying,
                _brokenArrow = broken,
                _collectableArrow = PickupTemplates.Fit(
                    lying,
                    lying.AddModel("Model", HandModels.Arrow),
                    Items.Arrow,
                    1,
                    PickupTemplates.Never
                ),
            }
        );
        // A new arrow shows only its flying model. The other two are switched off last, once the
        // pickup has been fitted to the lying one.
        broken.SetActive(false);
        lying.SetActive(false);
    }
}
