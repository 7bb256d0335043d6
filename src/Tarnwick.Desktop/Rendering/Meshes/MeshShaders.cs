namespace Tarnwick.Desktop;

/// <summary>The variants of the mesh shader. A software renderer pays for every branch, so each batch gets the leanest that will do.</summary>
sealed class MeshShaders(Lamps lamps)
{
    const int FewLamps = 2;

    readonly Dictionary<(int Lamps, int ShadowTaps, bool IsSnow), ShaderProgram> _variants = [];
    ShaderProgram? _current;
    DrawKey _last;

    /// <summary>Call when another shader may have been used since.</summary>
    public void Forget() => _current = null;

    /// <summary>Which variant draws a batch.</summary>
    public static (int Lamps, int ShadowTaps, bool IsSnow) VariantOf(DrawKey key, RenderQuality quality) =>
        (
            key.Lamps == 0 ? 0
            : BitOperations.PopCount(key.Lamps) <= FewLamps ? FewLamps
            : Lamps.MostOnOneMesh,
            key.IsShadowed ? quality.ShadowTaps : 0,
            key.Material.IsSnow && quality.HasSnowGrain && !key.IsBackdrop
        );

    public void Use(DrawKey key, RenderQuality quality)
    {
        var variant = VariantOf(key, quality);
        int lampSlots = variant.Lamps;
        var shader = Variant(variant);
        bool isNew = shader != _current;
        if (isNew)
            shader.Use();
        if (isNew || key.Material != _last.Material || key.IsBackdrop != _last.IsBackdrop)
            SetMaterial(shader, key);
        if (lampSlots > 0 && (isNew || key.Lamps != _last.Lamps))
            lamps.Upload(shader, key.Lamps, lampSlots);
        (_current, _last) = (shader, key);
    }

    /// <summary>
    /// Deletes the variants that the game at this quality never asks for, which only pictures drawn once have used,
    /// such as the loading screen's finer shadows. A picture that needs one again compiles it again, in the few
    /// milliseconds that the first one took.
    /// </summary>
    public void ForgetStillOnly(RenderQuality live)
    {
        foreach (var (key, shader) in _variants)
        {
            if (IsAskedFor(key, live))
                continue;
            shader.Dispose();
            _variants.Remove(key);
        }
        _current = null;
    }

    internal static bool IsAskedFor((int Lamps, int ShadowTaps, bool IsSnow) variant, RenderQuality quality) =>
        (variant.ShadowTaps == 0 || variant.ShadowTaps == quality.ShadowTaps)
        && (!variant.IsSnow || quality.HasSnowGrain);

    static void SetMaterial(ShaderProgram shader, DrawKey key)
    {
        var material = key.Material;
        shader.Set("tint", material.Color.ToVector4());
        shader.Set("emission", new Vector4(material.Emission.ToVector3(), material.Glow));
        shader.Set(
            "finish",
            new Vector4(
                material.Gloss,
                material.Sway,
                material.Shading == Shading.Lit ? 0 : 1,
                material.HidesVertexColors ? 1 : 0
            )
        );
        shader.Set("coverage", material.Shading == Shading.Additive ? 0 : 1);
        shader.Set("isBackdrop", key.IsBackdrop ? 1 : 0);
    }

    ShaderProgram Variant((int Lamps, int ShadowTaps, bool IsSnow) variant)
    {
        var (lampSlots, shadowTaps, isSnow) = variant;
        if (!_variants.TryGetValue(variant, out var shader))
            _variants[variant] = shader = new ShaderProgram(
                "mesh",
                "mesh",
                ("LAMPS", lampSlots),
                ("SHADOW_TAPS", shadowTaps),
                ("SNOW", isSnow ? 1 : 0)
            );
        return shader;
    }
}
