/*
 * Fills in and shows the notice when the menu asks for it. The menu holds its own entrance back
 * meanwhile, so HideWindow has to run for it to slide in.
 */
namespace Tarnwick.Game;

/// <summary>A notice shown once after an update, ahead of the menu.</summary>
sealed class WarningVersionWindow : Component
{
    internal SceneObject _warningWindow = null!;
    internal Text _warningText = null!;
    internal Text _gotItText = null!;

    MainMenuUI? _menuUI;

    public void ShowWindow(MainMenuUI menuUI)
    {
        _menuUI = menuUI;
        WriteTexts();
        _warningWindow.SetActive(true);
    }

    public void HideWindow()
    {
        _warningWindow.SetActive(false);
        _menuUI?.Show();
    }

    protected override void WhenStarted() => WriteTexts();

    void WriteTexts()
    {
        _warningText.Key = nameof(LocalizationIDs.Menu_Main_SaveWarning);
        _gotItText.Key = nameof(TutorialLocalizationIDs.Tutorial_GotIt);
    }
}
