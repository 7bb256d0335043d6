/*
 * Photographs the screens around the play itself, from the first start to a refused save and the
 * studio. Each stop begins its own game, then reaches its screen by keys and clicks, by loading a
 * scene, or by setting up a window directly.
 */
namespace Tarnwick.Playtest;

sealed class FoundationTour : Script
{
    [TourStop("consent")]
    void Consent()
    {
        // No scene is chosen here, so the game opens on its own first screen, where the consent
        // text is awaited.
        Game.Launch();
        Player.UntilSees("FTUE_Description");
        Game.Shot("consent");
        Player.Press(Key.Enter);
        Game.Shot("starting");
    }

    [TourStop("loading")]
    void Loading()
    {
        Game.StartIn(SceneNames.Main_Menu);
        foreach (var (scene, _) in Places.All)
        {
            // The destination is set before the load, so that the loading scene finds it there.
            SaveSystem.TransitionData.To = scene.ToString();
            Stage.Load(GameController.TransitionSceneName);
            Game.Wait(scene == SceneNames.SCENE_01 ? 1.06f : 1.5f);
            Game.Shot($"loading-{scene}");
        }
    }

    [TourStop("settings")]
    void Options()
    {
        Game.StartIn(SceneNames.Main_Menu);
        Player.ClickText("Menu_Main_Settings").Wait(1);
        Game.Shot("settings");
    }

    [TourStop("dialogs")]
    void Dialogs()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        var dialog = FoundationScreens.Confirmation(new SceneObject("Dialog"));
        foreach (
            var type in new[]
            {
                ConfirmationTypes.SceneTransition,
                ConfirmationTypes.NewGame,
                ConfirmationTypes.ResetSkillPoints,
            }
        )
        {
            // The same dialog is initialised again for each type; only NewGame passes true.
            dialog.Init(type, nameof(SceneNames.SCENE_03_1_Antenna), type == ConfirmationTypes.NewGame);
            Game.Wait(0.5f);
            Game.Shot($"dialog-{type}");
        }

        // Answered first, so that the dialog is not left on screen with the difficulty window.
        dialog.NoButtonClick();
        FoundationScreens.Difficulty.Instantiate<DifficultyWindow>().Init();
        Game.Wait(1);
        Game.Shot("difficulty");
    }

    [TourStop("save-refused")]
    void SaveRefused()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        // The fault lasts until the method returns, so it covers both the save and the picture.
        using var fault = DiskFault.Missing(Path.Combine(Game.DataDirectory, "saves"));
        Player.Press(Key.Escape).ClickText("Pause_Save").Wait(0.5f);
        Game.Shot("save-refused");
    }

    [TourStop("studio")]
    void Studio()
    {
        Game.StartIn(SceneNames.Main_Menu);
        SaveSystem.Instance.ClearInstances();
        Game.Wait(0.3f);
        Stage.Load(StudioScene.Definition.Name);
        Player.ClickText("Combine the rocks").ClickText("Download screen").Wait(0.5f);
        Game.Shot("studio");
    }
}
