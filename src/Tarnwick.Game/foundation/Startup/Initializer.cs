/*
 * Builds the process-wide services once, from templates, and parents them and this object under
 * one "Systems" object that survives scene loads. AfterInit runs the whole start-up: services
 * first, then the localization table and the language, then the play-time clock, which reschedules
 * itself from there on. Play time and language live in Preferences, so they carry over between
 * launches, while the settable properties last only as long as the process.
 */
namespace Tarnwick.Game;

/// <summary>Builds the services that live as long as the process, and holds what outlives scenes.</summary>
sealed class Initializer : SingletonBehaviour<Initializer>
{
    public const string DirectEntryKey = "DirectEntry";
    public const string LanguageKey = "Language";
    public const string PlayTimeKey = "PlayTime";

    // Seconds after start-up at which the slow services begin their work.
    public const float InternetConnectionStartTime = 10;
    public const float AdsInitializeStartTime = 10;
    public const float InitializeSecondAnalytics = 1;
    public const float RateAppStartTime = 15;

    const int StartFrameRate = 60;
    const float PlayTimeStepSeconds = 5;

    internal Template _saveSystem = null!;
    internal Template _settingsSystem = null!;
    internal Template _inAppSystem = null!;
    internal Template _monetizationSystem = null!;
    internal Template _analyticsSystem = null!;
    internal Template _timeSystem = null!;
    internal Template _internetSystem = null!;
    internal Template _vibrateSystem = null!;
    internal Template _soundSystem = null!;
    internal Template _playerLevelSystem = null!;
    internal Template _skillSystem = null!;
    internal BuildTypes _buildType = BuildTypes.Release;
    internal bool _overrideLanguage = false;
    internal Languages _language = Languages.English;

    SceneObject _systems = null!;
    AnalyticsSystem _analytics = null!;

    public BuildTypes BuildType => _buildType;
    public AnalyticsSystem Analytics => _analytics;
    public bool IsConstructionModeActive { get; set; } = true;
    /// <summary>
    /// This and the two offer times start at the lowest float, so the time elapsed since them comes
    /// out huge until a real moment is stored.
    /// </summary>
    public float LastTransitionTime { get; set; } = float.MinValue;
    public float LastSpecialOfferTime { get; set; } = float.MinValue;
    public float LastInGameOfferTime { get; set; } = float.MinValue;
    public int FirstSession { get; set; }
    public float StartTimeAfterTutorial { get; set; }

    /// <summary>
    /// _systems has to exist before CreateServices, because Create parents each service to it.
    /// </summary>
    protected override void AfterInit()
    {
        Time.TargetFrameRate = StartFrameRate;
        _systems = new SceneObject("Systems");
        CreateServices();
        Object.SetParent(_systems);
        Localization.Load();
        ChooseLanguage();
        _systems.SurviveSceneLoads();
        UpdatePlaytime();
    }

    // Each service starts as it is created, and may rely on those before it.
    void CreateServices()
    {
        Create(_saveSystem, "Save System");
        Create(_settingsSystem, "Settings System");
        Create(_inAppSystem, "In App System");
        Create(_monetizationSystem, "Ads System");
        _analytics = Create(_analyticsSystem, "Analytics System").Require<AnalyticsSystem>();
        Create(_timeSystem, "Time System");
        Create(_internetSystem, "Check Internet System");
        Create(_vibrateSystem, "Vibrate System");
        Create(_soundSystem, "Sound System");
        Create(_playerLevelSystem, "Level System");
        Create(_skillSystem, "Skill System");
    }

    /// <summary>
    /// Returns the new object so that the caller can take a component from it, as is done for
    /// analytics.
    /// </summary>
    SceneObject Create(Template template, string name)
    {
        var service = template.Instantiate();
        service.Name = name;
        service.SetParent(_systems);
        return service;
    }

    /// <summary>
    /// The first launch stores the device's language, and later launches read that stored value
    /// back. With the override on, the preference is still written with the device's language,
    /// while the language in use comes from _language.
    /// </summary>
    void ChooseLanguage()
    {
        if (_overrideLanguage || !Preferences.Has(LanguageKey))
            Preferences.SetString(LanguageKey, DeviceLanguage());
        Localization.Language = _overrideLanguage ? _language.ToString() : Preferences.GetString(LanguageKey);
    }

    /// <summary>
    /// The codes are searched by value and answered by key. When nothing matches, the default pair
    /// has a null Key, which is what lets the fallback apply.
    /// </summary>
    static string DeviceLanguage() =>
        Localization.LanguageCodes.FirstOrDefault(language => language.Value == Platform.Device.Language).Key
        ?? Localization.DefaultLanguage;

    /// <summary>
    /// Adds a step at once and then after each further step, so the total moves in jumps of 5 and
    /// is not exact: a 12-second run ticks at 0, 5 and 10 and adds 15.
    /// </summary>
    void UpdatePlaytime()
    {
        Preferences.SetFloat(PlayTimeKey, Preferences.GetFloat(PlayTimeKey) + PlayTimeStepSeconds);
        CallLater(nameof(UpdatePlaytime), PlayTimeStepSeconds);
    }
}
