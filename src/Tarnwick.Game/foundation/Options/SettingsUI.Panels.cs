/*
 * Gives each panel of the settings screen its slide delays and binds the captions to their
 * localization keys. The other half of the class drives the panels: WhenStarted parks them, Init
 * activates them, and Show and Hide slide them in and out. They must stay the same SlidingPanel
 * objects throughout, because each remembers the home position it measured when parked.
 */
namespace Tarnwick.Game;

// The pieces of the screen: when each slides, and what it says.
sealed partial class SettingsUI
{
    internal SceneObject _titlePanel = null!;
    internal SceneObject _soundsPanel = null!;
    internal SceneObject _musicPanel = null!;
    internal SceneObject _vibratePanel = null!;
    internal SceneObject _autoAimPanel = null!;
    internal SceneObject _fpsPanel = null!;
    internal SceneObject _bugReportPanel = null!;
    internal SceneObject _qualityPanel = null!;
    internal SceneObject _sensivityPanel = null!;
    internal SceneObject _languagePanel = null!;
    internal SceneObject _linksPanel = null!;
    internal SceneObject _applyButtonPanel = null!;

    internal Text _soundText = null!;
    internal Text _musicText = null!;
    internal Text _vibrateText = null!;
    internal Text _autoAimText = null!;
    internal Text _fpsText = null!;
    internal Text _sensivityText = null!;
    internal Text _qualityText = null!;
    internal Text _qualityLowText = null!;
    internal Text _qualityMediumText = null!;
    internal Text _qualityHighText = null!;
    internal Text _qualityUltraText = null!;
    internal Text _languageText = null!;
    internal Text _privacyText = null!;
    internal Text _termsText = null!;
    internal Text _bugReportText = null!;
    internal Text _applyText = null!;

    /// <summary>
    /// Built on first use, because the panel fields are still null when the component is
    /// constructed. The delays stagger the slide: the title starts at once and the apply button
    /// last, 0.16 s later. Only auto-aim and FPS have different delays for showing and hiding. A
    /// panel missing from this list would be neither parked nor slid.
    /// </summary>
    List<SlidingPanel> Panels =>
        field ??= [
            new(_titlePanel, showDelay: 0, hideDelay: 0),
            new(_soundsPanel, showDelay: 0.02f, hideDelay: 0.02f),
            new(_musicPanel, showDelay: 0.02f, hideDelay: 0.02f),
            new(_vibratePanel, showDelay: 0.04f, hideDelay: 0.04f),
            new(_autoAimPanel, showDelay: 0.02f, hideDelay: 0.04f),
            new(_fpsPanel, showDelay: 0.04f, hideDelay: 0.02f),
            new(_bugReportPanel, showDelay: 0.04f, hideDelay: 0.04f),
            new(_qualityPanel, showDelay: 0.06f, hideDelay: 0.06f),
            new(_sensivityPanel, showDelay: 0.06f, hideDelay: 0.06f),
            new(_languagePanel, showDelay: 0.1f, hideDelay: 0.1f),
            new(_linksPanel, showDelay: 0.14f, hideDelay: 0.14f),
            new(_applyButtonPanel, showDelay: 0.16f, hideDelay: 0.16f),
        ];

    // Bound to their keys, the captions follow a change of language by themselves.
    void BindCaptions()
    {
        // Runs once, from WhenStarted. The keys are plain strings, so a misspelt one is not caught
        // by the compiler.
        _soundText.Key = "Settings_Sound";
        _musicText.Key = "Menu_Music";
        _vibrateText.Key = "Settings_Vibrate";
        _autoAimText.Key = "Settings_Autoaim";
        _fpsText.Key = "Settings_FPS";
        _sensivityText.Key = "Settings_Sensivity";
        _qualityText.Key = "Settings_Quality";
        _qualityLowText.Key = "Settings_QualityLow";
        // The middle level's key says Normal, while the enum calls it Middle and the field Medium.
        _qualityMediumText.Key = "Settings_QualityNormal";
        _qualityHighText.Key = "Settings_QualityHigh";
        _qualityUltraText.Key = "Settings_QualityUltra";
        _languageText.Key = "Settings_Language";
        _privacyText.Key = "Settings_Privacy";
        _termsText.Key = "Settings_Terms";
        _bugReportText.Key = "Button_BugReport_Caption";
        _applyText.Key = "Settings_Apply";
    }
}
