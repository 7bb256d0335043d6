namespace Tarnwick.Game;

/// <summary>A notice shown once after an update, ahead of the menu.</summary>
sealed class WarningVersionWindow : Component
{
    internal SceneObject _warningWindow = null!;

    MainMenuUI? _menuUI;

    public void ShowWindow(MainMenuUI menuUI)
    {
        _menuUI = menuUI;
        _warningWindow.SetActive(true);
    }

    public void HideWindow()
    {
        _warningWindow.SetActive(false);
        _menuUI?.Show();
    }
}
