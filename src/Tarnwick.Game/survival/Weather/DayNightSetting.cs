/*
 * Holds the lighting values of one key frame as DayNightSystem blends them, in a read-only struct
 * filled once by its constructor. DayNightSystem makes eight of these whenever it loads a day and
 * reads them by position in its array. Since the values are copied, a later change to the asset
 * shows only after the day is loaded again.
 */
namespace Tarnwick.Game;

/// <summary>A key frame of the current day, copied out of its asset.</summary>
readonly record struct DayNightSetting
{
    /// <summary>
    /// Each field has to be copied by hand: one added to the asset but not here would never reach
    /// the blending. The two emissive colours change name on the way, to _grassColor and
    /// _bushColor.
    /// </summary>
    public DayNightSetting(DayNightSettingSO key)
    {
        Hour = key.Hour;
        _fogColor = key._fogColor;
        _lightIntensive = key._lightIntensive;
        _directionalColor = key._directionalColor;
        _ambientColor = key._ambientColor;
        _skyboxCubemapTransition = key._skyboxCubemapTransition;
        _skyboxCubemapExposure = key._skyboxCubemapExposure;
        _skyboxCubemapTintColor = key._skyboxCubemapTintColor;
        _rotationSunMoonZ = key._rotationSunMoonZ;
        _grassColor = key._grassEmissiveColor;
        _bushColor = key._bushEmissiveColor;
        _moonLensFlareColor = key._moonLensFlareColor;
        _sunLensFlareColor = key._sunLensFlareColor;
    }

    public ControlHours Hour { get; }
    internal readonly Color _fogColor;
    internal readonly float _lightIntensive;
    internal readonly Color _directionalColor;
    internal readonly Color _ambientColor;
    internal readonly float _skyboxCubemapTransition;
    internal readonly float _skyboxCubemapExposure;
    internal readonly Color _skyboxCubemapTintColor;

    /// <summary>Degrees; 0 is noon.</summary>
    internal readonly float _rotationSunMoonZ;
    internal readonly Color _grassColor;
    internal readonly Color _bushColor;
    internal readonly Color _moonLensFlareColor;
    internal readonly Color _sunLensFlareColor;
}
