namespace Tarnwick.Game;

/// <summary>The player's options. Readers take a value when they need it; whoever changes one saves.</summary>
sealed class Settings : SingletonBehaviour<Settings>
{
    public const string SettingsDataFilename = "Settings";

    readonly SavedRecord<SettingsData> _record = new(SettingsDataFilename);

    public SettingsData Data => _record.Current;
    public static bool IsSoundOn => Instance?.Sound == true;

    public bool Sound => Data.Sound;
    public bool Music => Data.Music;
    public bool Vibrate => Data.Vibrate;

    public void Save() => _record.Save();

    public void ApplyQualityLevel() => RenderSettings.QualityLevel = (int)Data.Quality;

    protected override void AfterInit()
    {
        Object.SurviveSceneLoads();
        _record.Load();
        ApplyQualityLevel();
    }
}
