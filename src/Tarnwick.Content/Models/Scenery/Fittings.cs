/*
 * Collects what a prop does beyond being seen: colliders, floors, lights, window skies and smoke.
 * Calls that draw act on the shared ModelBuilder at once, while the rest is stored as actions that
 * wait for a scene object. Prop runs its description against a fresh instance, then reads Parts,
 * and calls the result for each object it builds on. The stored actions can therefore run many
 * times and must make new components each time.
 */
namespace Tarnwick.Content;

/// <summary>The parts of a <see cref="Prop"/> that are more than a shape.</summary>
sealed class Fittings(ModelBuilder model)
{
    static readonly ParticleStyle ChimneySmoke = new()
    {
        Rate = 3,
        Lifetime = (5, 7),
        Velocity = Vector3.Up * 0.9f,
        Spread = 0.12f,
        Acceleration = new(0.12f, 0, 0.05f),
        Size = (0.35f, 0.5f),
        Growth = 5,
        Color = Color.Hex(0xE4E2E6, 0.4f),
        EndColor = Color.Hex(0xE4E2E6, 0),
    };

    /// <summary>
    /// The actions outlive this object, so they may capture arguments but not the model or an
    /// instance member; otherwise the whole builder would stay in memory with them.
    /// </summary>
    readonly List<Action<SceneObject>> _parts = [];

    /// <summary>A box that is both seen and solid.</summary>
    public ModelPart Block(Color color, Xyz corner, Xyz opposite, double bevel = 0)
    {
        // The collider is fixed by these corners. What the caller chains onto the returned part,
        // such as a snow cap, changes the picture alone.
        Solid(corner, opposite);
        return model.Slab(color, corner, opposite, bevel);
    }

    public void Solid(Xyz corner, Xyz opposite) => _parts.Add(root => root.Add(BoxBetween(corner, opposite)));

    /// <summary>A solid box in a frame of its own.</summary>
    public void Solid(Xyz corner, Xyz opposite, Vector3 origin, Vector3 angles) =>
        _parts.Add(root =>
            new SceneObject("Solid", root) { LocalPosition = origin, LocalEulerAngles = angles }.Add(
                BoxBetween(corner, opposite)
            )
        );

    /// <summary>
    /// One radius is added at each end so that the straight side covers the full height: radius 0.1
    /// and height 3 give 3.2 centred at 1.5, from -0.1 to 3.1.
    /// </summary>
    public void Post(Xyz foot, double radius, double height) =>
        _parts.Add(root =>
            root.Add(
                new CapsuleCollider
                {
                    Center = foot.Value + Vector3.Up * (float)height / 2,
                    Radius = (float)radius,
                    Height = (float)(height + 2 * radius),
                }
            )
        );

    public void Floor(Xyz corner, Xyz opposite, SurfaceType sound) =>
        _parts.Add(root =>
        {
            var floor = new SceneObject("Floor", root) { Layer = Layers.Ground };
            floor.Add(BoxBetween(corner, opposite));
            floor.Add(new Surface { Type = sound });
        });

    public void Light(Xyz at, float range, float intensity = 1, Color? color = null, float flicker = 0.06f) =>
        _parts.Add(root =>
            root.AddChild("Light", at)
                .Add(
                    new Light
                    {
                        Kind = LightKind.Point,
                        Color = color ?? Palette.Lamplight,
                        Range = range,
                        Intensity = intensity,
                        Flicker = flicker,
                    }
                )
        );

    /// <summary>A storm lantern with its light.</summary>
    public void Lantern(Xyz at, float range = 9, float intensity = 1)
    {
        // The three shapes share the middle of the glass as their origin, and the light sits there
        // too. They meet 0.1 above and below it, and the hook ends 0.34 above.
        model.Lathe(Palette.Lamplight, at, [(0.06, -0.1), (0.085, 0), (0.06, 0.1)], 6).Glow();
        model.Lathe(Palette.IronDark, at, [(0.11, 0.1), (0.02, 0.19), (0.01, 0.34)], 6);
        model.Lathe(Palette.IronDark, at, [(0.09, -0.14), (0.07, -0.1)], 6);
        Light(at, range, intensity);
    }

    /// <summary>A pane in a frame of its own that shows the sky of the hour.</summary>
    public void Outlook(Xyz corner, Xyz opposite, Vector3 origin, Vector3 angles)
    {
        var pane = ModelBuilder.Once(m => m.Slab(Color.White, corner, opposite), (corner, opposite));
        // The glass is made inside the action, so each placed window shares its material only with
        // its own WindowSky.
        _parts.Add(root =>
        {
            // A picture of the room has no clock to follow, and shows it at noon.
            var glass = new Material { Shading = Shading.Unlit, Color = Daylight.Horizons[0][4] };
            new SceneObject("Outlook", root) { LocalPosition = origin, LocalEulerAngles = angles }
                .AddModel("Pane", pane, material: glass)
                .Add(new WindowSky { _horizons = Daylight.Horizons, _material = glass });
        });
    }

    public void Smoke(Xyz at) =>
        _parts.Add(root =>
            root.AddChild("Smoke", at).Add(new ParticleEmitter { Style = ChimneySmoke, PlaysWhenEnabled = true })
        );

    /// <summary>Adds everything described so far. It does not keep the fittings, nor their model.</summary>
    public Action<SceneObject> Parts
    {
        get
        {
            // A copy, so whatever is described after this read is left out.
            Action<SceneObject>[] parts = [.. _parts];
            return root =>
            {
                foreach (var add in parts)
                    add(root);
            };
        }
    }

    /// <summary>
    /// Abs lets the corners come in either order without a negative size.
    /// </summary>
    static BoxCollider BoxBetween(Vector3 corner, Vector3 opposite) =>
        new() { Center = (corner + opposite) / 2, Size = Vector3.Abs(opposite - corner) };
}
