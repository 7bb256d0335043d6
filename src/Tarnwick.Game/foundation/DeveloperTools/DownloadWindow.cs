/*
 * Fills and runs a download screen without any download behind it. WhenStarted sets the captions
 * and leaves the load button disabled; OnLoadButtonClicked swaps the button for the notice about
 * staying online and shows the bar at zero. Init stores a scene name, which is handed out again
 * through TargetScene.
 */
namespace Tarnwick.Game;

/// <summary>The front of a screen for downloading a location. Every location ships with the game, so it loads nothing.</summary>
sealed class DownloadWindow : Component
{
    const float SwapDelaySeconds = 0.4f;

    internal SceneObject _loadingBar = null!;
    internal Image _loadingFiller = null!;
    internal Button _loadButton = null!;
    internal Text _header = null!;
    internal Text _loadingCounter = null!;
    internal Text _desc = null!;
    internal Text _loading = null!;
    internal Text _back = null!;
    internal Text _dontTurnOff = null!;

    string? _targetScene;

    public string? TargetScene => _targetScene;

    public void Init(string name) => _targetScene = name;

    public void OnLoadButtonClicked()
    {
        // An offline press changes nothing, so the button stays as it was.
        if (!InternetConnectionSystem.IsOnline)
            return;
        // The button remains on screen for another 0.4 seconds, and disabling it at once keeps a
        // second press from starting the swap again.
        _loadButton.Interactable = false;
        this.Pop(_loadButton.Object);
        // Pop takes 0.3 seconds by default, so it ends before the button is switched off at 0.4.
        StartRoutine(VeskLibrary.Deactivate(_loadButton.Object, SwapDelaySeconds));
        StartRoutine(VeskLibrary.Activate(_dontTurnOff.Object, SwapDelaySeconds));
        _loadingBar.SetActive(true);
        _loadingFiller.FillAmount = 0;
        _loadingCounter.Value = "0%";
    }

    public void OnReturnButtonClicked() => Log.Info("Try to stop loading");

    protected override void WhenStarted()
    {
        _loadingCounter.Value = "";
        _header.Value = LocalizationIDs.Load_Header.Text();
        _desc.Value = LocalizationIDs.Load_Desc.Text();
        _loading.Value = LocalizationIDs.Load_Load.Text();
        _back.Value = LocalizationIDs.Load_Back.Text();
        _dontTurnOff.Value = LocalizationIDs.Load_DontTurnOffInternet.Text();
        _loadButton.Interactable = false;
    }
}
