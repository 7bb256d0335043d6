namespace Tarnwick.Engine;

/// <summary>The quality level, and the values of the scene's <see cref="Engine.Atmosphere"/>.</summary>
public static class RenderSettings
{
    /// <summary>0 (low) to 3 (ultra): shadows, smoothing of edges and how soon models lose detail.</summary>
    public static int QualityLevel { get; set; } = 1;

    public static Atmosphere Atmosphere => Visuals.Atmospheres is [.., var last] ? last : field ??= new();

    public static Color FogColor
    {
        get => Atmosphere.FogColor;
        set => Atmosphere.FogColor = value;
    }

    public static float FogDensity
    {
        get => Atmosphere.FogDensity;
        set => Atmosphere.FogDensity = value;
    }

    public static Color AmbientLight
    {
        get => Atmosphere.AmbientLight;
        set => Atmosphere.AmbientLight = value;
    }

    public static Material? Skybox
    {
        get => Atmosphere.Skybox;
        set => Atmosphere.Skybox = value;
    }
}
