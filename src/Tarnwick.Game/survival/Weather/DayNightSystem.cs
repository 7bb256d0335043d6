/*
 * Blends fog, ambient light, sun, flares, sky and plant colours between the two key frames around
 * the present time. LoadDay copies one variant of the eight keys into _daySetting, and
 * CalculateValue then sets _from, _to and _lerpValue, which every Blend and PlaceSunAndMoon read,
 * so a day must be loaded and a time calculated before anything is drawn. New minutes and new days
 * relight the scene through Light, while EveryFrame only turns the sun and moon between minutes.
 * Plant materials are recoloured less often, at an interval set by the quality level.
 */
namespace Tarnwick.Game;

/// <summary>Lights the scene for the hour, from key frames three hours apart. Each day has the next variant of them.</summary>
sealed class DayNightSystem : Component
{
    const float FirstRecolouringSeconds = 0.3f;

    /// <summary>In the order of <see cref="QualityTypes"/>.</summary>
    static readonly int[] MinutesBetweenRecolourings = [12, 10, 8, 5];

    readonly int _hoursBetweenSettings = 3;

    /// <summary>
    /// 3 hours of 60 minutes make 180.
    /// </summary>
    int MinutesBetweenKeys => _hoursBetweenSettings * TimeSystem.MinutesInHour;

    // One array to each of the ControlHours, holding its variants; each day takes the next variant of all eight.
    internal DayNightSettingSO[] _dayHour00 = [];
    internal DayNightSettingSO[] _dayHour03 = [];
    internal DayNightSettingSO[] _dayHour06 = [];
    internal DayNightSettingSO[] _dayHour09 = [];
    internal DayNightSettingSO[] _dayHour12 = [];
    internal DayNightSettingSO[] _dayHour15 = [];
    internal DayNightSettingSO[] _dayHour18 = [];
    internal DayNightSettingSO[] _dayHour21 = [];
    internal Light _directionalLight = null!;
    internal Material _grassMaterial = null!;
    internal Material _bushMaterial = null!;
    internal SceneObject _rotationObject = null!;
    internal Flare? _sunFlare;
    internal Flare? _moonFlare;

    /// <summary>
    /// 24 hours / 3 hours = 8 keys, so this length and _hoursBetweenSettings have to change
    /// together.
    /// </summary>
    readonly DayNightSetting[] _daySetting = new DayNightSetting[8];
    /// <summary>
    /// Share of the way from key _from to key _to, from 0 up to but not including 1; the three are
    /// set together by CalculateValue.
    /// </summary>
    float _lerpValue;
    int _from;
    int _to;
    /// <summary>
    /// Holds until a quality level is announced.
    /// </summary>
    int _updateMaterialMinutes = 5;
    /// <summary>
    /// While set, EveryFrame leaves the sun and moon where they were placed; the first game minute
    /// clears it.
    /// </summary>
    bool _isTimeFixed = true;
    bool _isInitialized;

    // Ready before the scene's load sets the clock, and before the menu asks for the device's time.
    protected override int StartOrder => -1;

    /// <summary>Lights the scene for the time on the player's own clock, until the game's next minute.</summary>
    public void UpdateDeviceTime()
    {
        // Without this, EveryFrame would go on adding the game clock's seconds to a position taken
        // from the device's clock.
        _isTimeFixed = true;
        LoadDay(variant: 0);
        Light((int)Time.LocalDate.TimeOfDay.TotalMinutes);
        PlaceSunAndMoon(minuteShare: 0);
    }

    public void SetEvents()
    {
        TimeSystem.NewMinute += OnNewMinute;
        TimeSystem.NewDay += OnNewDay;
        QualitySystem.OnSetQualityLevel += OnSetQualityLevel;
    }

    public void ClearEvents()
    {
        TimeSystem.NewMinute -= OnNewMinute;
        TimeSystem.NewDay -= OnNewDay;
        QualitySystem.OnSetQualityLevel -= OnSetQualityLevel;
    }

    protected override void WhenCreated()
    {
        LoadDay(variant: 0);
        SetEvents();
    }

    protected override void WhenStarted()
    {
        // Comes first because it loads the day and sets the blend that both the sun's placing and
        // the delayed recolouring use.
        OnNewDay(TimeSystem.Instance.ActiveDay);
        PlaceSunAndMoon(minuteShare: 0);
        CallLater(nameof(UpdateMaterials), FirstRecolouringSeconds);
    }

    protected override void EveryFrame()
    {
        if (!_isTimeFixed)
            PlaceSunAndMoon(TimeSystem.Instance.GetSecondOffset());
    }

    protected override void WhenDestroyed() => ClearEvents();

    // A load announces the day after the minute, so the light is set here as well.
    void OnNewDay(int day)
    {
        // The midnight array sets the cycle for all eight, so the others need at least as many
        // variants. With 3 variants, day 7 takes variant 1.
        LoadDay(_dayHour00.Length == 0 ? day : day % _dayHour00.Length);
        Light(TimeSystem.Instance.GetMinutesSinceDayStart());
    }

    void OnNewMinute(int minute)
    {
        _isTimeFixed = false;
        Light(TimeSystem.Instance.GetMinutesSinceDayStart());
        // The first minute recolours at once if nothing has yet; after that only multiples count,
        // so an interval of 10 acts at minutes 10, 20 and 30.
        if (!_isInitialized || minute % _updateMaterialMinutes == 0)
            UpdateMaterials();
    }

    void OnSetQualityLevel(QualityTypes quality)
    {
        // A value outside the enum would index past the table, so it leaves the interval as it
        // was.
        if (Enum.IsDefined(quality))
            _updateMaterialMinutes = MinutesBetweenRecolourings[(int)quality];
    }

    void LoadDay(int variant)
    {
        // The position here is what CalculateValue counts in, slot 1 being 03:00 and slot 7 being
        // 21:00; the Hour stored in a key is not consulted.
        DayNightSettingSO[][] slots =
        [
            _dayHour00,
            _dayHour03,
            _dayHour06,
            _dayHour09,
            _dayHour12,
            _dayHour15,
            _dayHour18,
            _dayHour21,
        ];
        for (var slot = 0; slot < slots.Length; slot++)
            _daySetting[slot] = new(slots[slot][variant]);
    }

    void Light(int minutesSinceMidnight)
    {
        // Has to run before the Blend calls below, which would otherwise mix the keys of the
        // previous time.
        CalculateValue(minutesSinceMidnight);
        RenderSettings.FogColor = Blend(key => key._fogColor);
        RenderSettings.AmbientLight = Blend(key => key._ambientColor);
        _directionalLight.Intensity = Blend(key => key._lightIntensive);
        _directionalLight.Color = Blend(key => key._directionalColor);
        _sunFlare?.Color = Blend(key => key._sunLensFlareColor);
        _moonFlare?.Color = Blend(key => key._moonLensFlareColor);
        if (RenderSettings.Skybox is { } sky)
            Paint(sky);
    }

    /// <summary>
    /// At 22:30, 1350 / 180 gives key 7 with 90 left over, so the blend is 0.5 and the next key
    /// wraps round to 0, the midnight key of the same variant. A full 1440 minutes counts as 0.
    /// </summary>
    void CalculateValue(int minutes)
    {
        (_from, var past) = Math.DivRem(minutes % TimeSystem.MinutesInDay, MinutesBetweenKeys);
        _lerpValue = (float)past / MinutesBetweenKeys;
        _to = (_from + 1) % _daySetting.Length;
    }

    /// <summary>
    /// The type of the field that the lambda returns chooses between this overload and the one for
    /// numbers.
    /// </summary>
    Color Blend(Func<DayNightSetting, Color> value) =>
        Color.Lerp(value(_daySetting[_from]), value(_daySetting[_to]), _lerpValue);

    float Blend(Func<DayNightSetting, float> value) =>
        Maths.Lerp(value(_daySetting[_from]), value(_daySetting[_to]), _lerpValue);

    void Paint(Material sky)
    {
        // Each property is tested first, because a sky material need not have all three.
        if (sky.HasProperty(Sky.Night))
            sky.SetFloat(Sky.Night, Blend(key => key._skyboxCubemapTransition));
        if (sky.HasProperty(Sky.Exposure))
            sky.SetFloat(Sky.Exposure, Blend(key => key._skyboxCubemapExposure));
        if (sky.HasProperty(Sky.Tint))
            sky.SetColor(Sky.Tint, Blend(key => key._skyboxCubemapTintColor));
    }

    /// <summary>
    /// Uses whatever blend was calculated last, so the plants may lag behind the light by up to one
    /// interval.
    /// </summary>
    void UpdateMaterials()
    {
        _isInitialized = true;
        _grassMaterial.Emission = Blend(key => key._grassColor);
        _bushMaterial.Emission = Blend(key => key._bushColor);
    }

    void PlaceSunAndMoon(float minuteShare)
    {
        // The share of a minute is scaled to the gap between keys: half a minute adds 0.5 / 180,
        // about 0.0028, which keeps the turning smooth between minutes.
        var angle = Maths.LerpAngle(
            _daySetting[_from]._rotationSunMoonZ,
            _daySetting[_to]._rotationSunMoonZ,
            _lerpValue + minuteShare / MinutesBetweenKeys
        );
        _rotationObject.LocalRotation = Quaternion.Euler(0, 0, angle);
    }
}
