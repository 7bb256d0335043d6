namespace Tarnwick.Game;

/// <summary>One key frame of the day's lighting.</summary>
sealed record DayNightSettingSO
{
    public ControlHours Hour { get; init; }
    public Color FogColor { get; init; }
    public float LightIntensive { get; init; }
    public Color DirectionalColor { get; init; }
    public Color AmbientColor { get; init; }
    public float SkyboxCubemapTransition { get; init; }
    public float SkyboxCubemapExposure { get; init; } = 1;
    public Color SkyboxCubemapTintColor { get; init; }

    /// <summary>Degrees; 0 is noon.</summary>
    public float RotationSunMoonZ { get; init; }
    public Color GrassEmissiveColor { get; init; }
    public Color BushEmissiveColor { get; init; }
    public Color SunLensFlareColor { get; init; }
    public Color MoonLensFlareColor { get; init; }
}
