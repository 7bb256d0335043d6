namespace Tarnwick.Game;

/// <summary>Lights the scene for the hour, from key frames three hours apart. Each day has the next variant of them.</summary>
sealed class DayNightSystem : Component
{
    const int MinutesBetweenKeys = 3 * TimeSystem.MinutesInHour;
    const float FirstRecolouringSeconds = 0.3f;

    /// <summary>In the order of <see cref="QualityTypes"/>.</summary>
    static readonly int[] MinutesBetweenRecolourings = [12, 10, 8, 5];

    /// <summary>The variants of a day, each with one key frame for every one of the <see cref="ControlHours"/>.</summary>
    internal IReadOnlyList<DayNightSettingSO[]> _days = null!;
    internal Light _directionalLight = null!;
    internal Material _grassMaterial = null!;
    internal Material _bushMaterial = null!;
    internal SceneObject _rotationObject = null!;
    internal Flare? _sunFlare;
    internal Flare? _moonFlare;

    DayNightSettingSO[] _daySetting = [];
    DayNightSetting _now;
    int _updateMaterialMinutes = 5;
    bool _isTimeFixed = true;
    bool _isInitialized;

    // Ready before the scene's load sets the clock, and before the menu asks for the device's time.
    protected override int StartOrder => -1;

    /// <summary>Lights the scene for the time on the player's own clock, until the game's next minute.</summary>
    public void UpdateDeviceTime()
    {
        _isTimeFixed = true;
        _daySetting = _days[0];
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
        _daySetting = _days[0];
        SetEvents();
    }

    protected override void WhenStarted()
    {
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
        _daySetting = _days[day % _days.Count];
        Light(TimeSystem.Instance.GetMinutesSinceDayStart());
    }

    void OnNewMinute(int minute)
    {
        _isTimeFixed = false;
        Light(TimeSystem.Instance.GetMinutesSinceDayStart());
        if (!_isInitialized || minute % _updateMaterialMinutes == 0)
            UpdateMaterials();
    }

    void OnSetQualityLevel(QualityTypes quality)
    {
        if (Enum.IsDefined(quality))
            _updateMaterialMinutes = MinutesBetweenRecolourings[(int)quality];
    }

    void Light(int minutesSinceMidnight)
    {
        _now = CalculateValue(minutesSinceMidnight);
        RenderSettings.FogColor = _now.Blend(key => key._fogColor);
        RenderSettings.AmbientLight = _now.Blend(key => key._ambientColor);
        _directionalLight.Intensity = _now.Blend(key => key._lightIntensive);
        _directionalLight.Color = _now.Blend(key => key._directionalColor);
        _sunFlare?.Color = _now.Blend(key => key._sunLensFlareColor);
        _moonFlare?.Color = _now.Blend(key => key._moonLensFlareColor);
        if (RenderSettings.Skybox is { } sky)
            Paint(sky);
    }

    DayNightSetting CalculateValue(int minutes)
    {
        var (from, past) = Math.DivRem(minutes % TimeSystem.MinutesInDay, MinutesBetweenKeys);
        return new(_daySetting[from], _daySetting[(from + 1) % _daySetting.Length], (float)past / MinutesBetweenKeys);
    }

    void Paint(Material sky)
    {
        if (sky.HasProperty(Sky.Night))
            sky.SetFloat(Sky.Night, _now.Blend(key => key._skyboxCubemapTransition));
        if (sky.HasProperty(Sky.Exposure))
            sky.SetFloat(Sky.Exposure, _now.Blend(key => key._skyboxCubemapExposure));
        if (sky.HasProperty(Sky.Tint))
            sky.SetColor(Sky.Tint, _now.Blend(key => key._skyboxCubemapTintColor));
    }

    void UpdateMaterials()
    {
        _isInitialized = true;
        _grassMaterial.Emission = _now.Blend(key => key._grassEmissiveColor);
        _bushMaterial.Emission = _now.Blend(key => key._bushEmissiveColor);
    }

    void PlaceSunAndMoon(float minuteShare)
    {
        var angle = Maths.LerpAngle(
            _now.From._rotationSunMoonZ,
            _now.To._rotationSunMoonZ,
            _now.LerpValue + minuteShare / MinutesBetweenKeys
        );
        _rotationObject.LocalRotation = Quaternion.Euler(0, 0, angle);
    }
}
