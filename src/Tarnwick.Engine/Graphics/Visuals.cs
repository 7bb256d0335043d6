namespace Tarnwick.Engine;

/// <summary>Everything that is enabled and can be seen, for the host to read. The components keep these lists.</summary>
public static class Visuals
{
    public static List<MeshRenderer> Renderers => field ??= [];

    public static List<Scatter> Scatters => field ??= [];

    public static List<Light> Lights => field ??= [];

    public static List<Flare> Flares => field ??= [];

    public static List<ParticleEmitter> Emitters => field ??= [];

    public static List<Outline> Outlines => field ??= [];

    public static List<Occluder> Occluders => field ??= [];

    /// <summary>In the order in which they were enabled.</summary>
    public static List<Camera> Cameras => field ??= [];

    public static List<Foreground> Foregrounds => field ??= [];

    public static List<Atmosphere> Atmospheres => field ??= [];

    public static List<PostProcessing> PostProcessors => field ??= [];
}
