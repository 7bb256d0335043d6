/*
 * Carries the authored lighting values for one hour of one variant of the day; DayNightSystem
 * keeps them in one array per hour and copies the chosen one into a DayNightSetting before use.
 */
namespace Tarnwick.Game;

/// <summary>One key frame of the day's lighting.</summary>
sealed class DayNightSettingSO
{
    public ControlHours Hour { get; init; }
    internal Color _fogColor;
    internal float _lightIntensive;
    internal Color _directionalColor;
    internal Color _ambientColor;
    internal float _skyboxCubemapTransition;
    internal float _skyboxCubemapExposure;
    internal Color _skyboxCubemapTintColor;

    /// <summary>Degrees; 0 is noon.</summary>
    internal float _rotationSunMoonZ;
    internal Color _grassEmissiveColor;
    internal Color _bushEmissiveColor;
    internal Color _sunLensFlareColor;
    internal Color _moonLensFlareColor;
}
