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

    // Low domes, not a flat decal: they stay visible where the snow is not quite level under them.
    static Mesh Splash =>
        ModelBuilder.Once(m =>
        {
            m.Blob(Palette.Blood, default, (.2, .035, .16), lumpiness: 0.3);
            for (var i = 0; i < 6; i++)
                m.Blob(Palette.Berry, (0, 0, m.Range(.24, .45)), (.05, .03, .07), sides: 4)
                    .About(default)
                    .Turn(0, i * 60 + m.Range(-25, 25), 0);
        });

    static void AddSplash(SceneObject root, float size)
    {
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
