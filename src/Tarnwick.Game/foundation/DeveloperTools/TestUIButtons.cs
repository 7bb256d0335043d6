/*
 * Gives testers buttons for saving, loading, skipping quests, changing the speed of time and
 * restarting. Most of them pass straight to a system's instance; ClearQuestButton starts a timed
 * chain through StartOver to LoadScene.
 */
namespace Tarnwick.Game;

/// <summary>The panel of a test build.</summary>
sealed class TestUIButtons : Component
{
    SceneLoad? _sceneLoader;

    public static event Action? OnSkipQuestButtonClick;

    public void SaveButton() => SaveSystem.Instance.Save(false);

    public void LoadButton() => SaveSystem.Instance.TryToLoadScene();

    public void SkipQuestButton() => OnSkipQuestButtonClick?.Invoke();

    public void ClearQuestButton()
    {
        var saves = SaveSystem.Instance;
        saves.ClearSave();
        // Set after the wipe so that the wipe cannot undo it.
        saves.Tutorial.IsContextTutorialPassed = saves.Tutorial.IsBaseTutorialPassed = true;
        // One second passes before StartOver and another before LoadScene, so the new scene is let
        // in after about two.
        CallLater(nameof(StartOver), GameController.TransiteTime);
    }

    public void SpeedUpTime(float value)
    {
        // Going back to 1 first keeps factors from piling up: 2 and then 3 gives 3, not 6.
        SpeedDefaultTime();
        TimeSystem.Instance.MultiplySpeed(value);
    }

    public void SpeedDefaultTime() => TimeSystem.Instance.SetTimeSpeed(1);

    public void OnDateSkipClick() => DailyReward.Instance.TestDecreasePreviousDay();

    void StartOver()
    {
        GameController.OnTransiteScene(nameof(SceneNames.SCENE_03_1));
        _sceneLoader = Stage.LoadInBackground(GameController.TransitionSceneName);
        _sceneLoader.AllowActivation = false;
        CallLater(nameof(LoadScene), GameController.TransiteTime);
    }

    void LoadScene() => _sceneLoader!.AllowActivation = true;
}
