/*
 * Runs the loading screen from SaveSystem.TransitionData.To to the activation of that scene.
 * WhenStarted fills in the texts and lifts the curtain, then Load brings the scene up to the point
 * where it is held and swaps the progress bar for the continue button. A click drops the curtain,
 * and once the screen is black AllowLoad lets the scene activate.
 */
namespace Tarnwick.Game;

/// <summary>The loading screen: shows where the player is going, loads it, and waits for a click.</summary>
sealed class SceneTransition : Component
{
    /// <summary>Where a load that is held back stops.</summary>
    const float ReadyProgress = 0.9f;

    internal LocationsData[] _gameLocationsList = [];
    internal SceneObject _continueButton = null!;
    internal SceneObject _loadProgressBar = null!;
    internal Image _loadProgressFiller = null!;
    internal Text _loadProgressCounter = null!;
    internal Image _blackCurtain = null!;
    internal Image _locationBackground = null!;
    internal Text _locationName = null!;
    internal Text _locationDesc = null!;
    internal Text _hintText = null!;
    internal Text _tapToContinueText = null!;

    string _toSceneName = "";
    string _loadingString = "";
    SceneLoad? _sceneLoader;
    /// <summary>
    /// Set by the first click and never cleared, so further clicks cannot restart the curtain or
    /// schedule AllowLoad again.
    /// </summary>
    bool _isLoadClick;

    public void OnContinueClick()
    {
        if (_isLoadClick)
            return;
        _isLoadClick = true;
        Curtain.Drop(this, _blackCurtain, GameController.TransiteTime);
        CallLater(nameof(AllowLoad), GameController.TransiteTime);
    }

    /// <summary>
    /// TransitionData.To must be set before this screen starts, since it is used without a null
    /// check.
    /// </summary>
    protected override void WhenStarted()
    {
        _toSceneName = SaveSystem.TransitionData.To!;
        _continueButton.SetActive(false);
        _loadProgressCounter.Value = "0%";
        _loadProgressFiller.FillAmount = 0;
        _loadingString = LocalizationIDs.Menu_Loading.Text();
        _tapToContinueText.Value = LocalizationIDs.Menu_TapToContinue.Text();
        ShowLocation();
        ShowHint();
        Curtain.Lift(this, _blackCurtain, GameController.TransiteTime);
        CallLater(nameof(StartLoadingProccess), GameController.TransiteTime);
    }

    /// <summary>
    /// A scene with no entry in the list gets empty texts and no background, and still loads.
    /// </summary>
    void ShowLocation()
    {
        var location = Array.Find(_gameLocationsList, entry => entry.SceneName.ToString() == _toSceneName);
        _locationName.Value = location is null ? "" : Localization.Get(location.LocationNameCode);
        _locationDesc.Value = location is null ? "" : Localization.Get(location.LocationDescCode);
        _locationBackground.Picture = location?.LocationBack();
        _locationBackground.Enabled = location != null;
    }

    void ShowHint()
    {
        var saves = SaveSystem.Instance;
        // Pick receives the count as it was before the increment.
        _hintText.Value = LoadingHints.Pick(saves.Tutorial.LoadSceneCounter++).Text();

        // The next scene reloads the record from its file, which would forget the count.
        saves.TutorialSave();
    }

    void StartLoadingProccess() => StartRoutine(Load());

    Routine Load()
    {
        yield return Wait.NextFrame;
        _sceneLoader = Stage.LoadInBackground(_toSceneName);
        _sceneLoader.AllowActivation = false;
        // With activation held back, progress stops at ReadyProgress, so waiting for 1 would never
        // end. A progress of 0.5 is shown as 50%.
        while (_sceneLoader.Progress < ReadyProgress)
        {
            _loadProgressCounter.Value = $"{_loadingString} {(int)(_sceneLoader.Progress * 100)}%";
            _loadProgressFiller.FillAmount = _sceneLoader.Progress;
            yield return Wait.NextFrame;
        }

        _loadProgressCounter.Value = "";
        _loadProgressFiller.FillAmount = 1;
        _loadProgressBar.SetActive(false);
        _continueButton.SetActive(true);
    }

    /// <summary>
    /// The continue button appears only after Load has set _sceneLoader, so it is not null when a
    /// click leads here.
    /// </summary>
    void AllowLoad() => _sceneLoader!.AllowActivation = true;
}
