/*
 * Builds the blood that animals shed: a burst of particles, a falling drop and two flat splashes.
 * Drop is a small physical body whose BloodPoint is handed Stamp. Stamp and Trail both go through
 * AddSplash, which shows the Splash mesh at a given size. Splash in turn is put together from
 * irregular slabs made by Stain.
 */
namespace Tarnwick.Content;

static class BloodTemplates
{
    /// <summary>A drop comes to rest this far above the ground, which is how far its stamp is lowered.</summary>
    const float DropRadius = 0.1f;

    public static readonly ParticleStyle Spurt = new()
    {
        Burst = 14,
        Lifetime = (0.35f, 0.7f),
        Size = (0.03f, 0.08f),
        Spread = 2.4f,
        Velocity = Vector3.Up,
        Acceleration = Vector3.Down * 8,
        Color = Palette.Blood,
    };

    /// <summary>
    /// Outlying spots reach about 0.52 from the middle at this size (.46 + .055 × 1.1), and about
    /// 0.36 in Trail.
    /// </summary>
    public static readonly Template Stamp = new("Blood stamp", root => AddSplash(root, size: 1));

    /// <summary>What a bleeding animal leaves behind it.</summary>
    public static readonly Template Trail = new("Blood trail", root => AddSplash(root, size: 0.7f));

    public static readonly Template Drop = new(
        "Blood drop",
        root =>
        {
            root.Layer = Layers.Debris;
            root.Add(
                new MeshRenderer
                {
                    Mesh = ModelBuilder.Once(m => m.Blob(Palette.Blood, default, (.03, .04, .03), sides: 5)),
                    CastsShadows = false,
                }
            );
            root.Add(new Body { Mass = 0.05f, Drag = 1 });
            root.Add(new SphereCollider { Radius = DropRadius });
            root.Add(new BloodPoint { _stamp = Stamp });
        }
    );

    static Mesh Splash =>
        ModelBuilder.Once(m =>
        {
            Stain(m, Palette.Blood, radius: .19, corners: 13);
            // The spots are moved outwards before they are turned about the centre, which spreads
            // them in a ring. Steps of 45 degrees with up to 20 either way keep neighbours at
            // least 5 degrees apart.
            for (var i = 0; i < 8; i++)
                Stain(m, Palette.Berry, radius: m.Range(.02, .055), corners: 6)
                    .Move(0, 0, m.Range(.25, .46))
                    .About(default)
                    .Turn(0, i * 45 + m.Range(-20, 20), 0);
        });

    // A thin slab, not a decal: it stays visible where the snow is not quite level under it.
    static ModelPart Stain(ModelBuilder m, Color color, double radius, int corners)
    {
        // Angles rise evenly while the reach varies, so the outline is ragged but does not cross
        // itself. A radius of .19 gives corners between about .137 and .209 from the middle.
        Xy Corner(int i)
        {
            var (sin, cos) = double.SinCos(Math.Tau * i / corners);
            var reach = radius * m.Range(.72, 1.1);
            return (sin * reach, cos * reach);
        }
        return m.ExtrudePlan(color, [.. Enumerable.Range(0, corners).Select(Corner)], 0, .01);
    }

    static void AddSplash(SceneObject root, float size)
    {
        // Height is left at 1, so a smaller splash keeps the full .01 thickness of its slabs.
        root.LocalScale = new(size, 1, size);
        root.Add(
            new MeshRenderer
            {
                Mesh = Splash,
                CastsShadows = false,
                DrawDistance = 60,
            }
        );
    }
}
