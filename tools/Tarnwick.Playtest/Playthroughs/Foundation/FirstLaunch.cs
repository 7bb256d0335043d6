/*
 * Plays a first launch in which the consent panel is declined, then restarts to check that the
 * choice was kept and that both entries were counted.
 */
namespace Tarnwick.Playtest;

sealed class FirstLaunch : Script
{
    [Playthrough("first-launch")]
    void Play()
    {
        Game.Launch();
        Player.UntilSees("FTUE_Description").Wait(5);
        Assert.Equal(nameof(SceneNames.Init), Stage.ActiveSceneName);

        Player.ClickText("FTUE_Decline");
        Game.UntilIn(SceneNames.SCENE_01);
        Assert.Equal(FTUECheck.Declined, Preferences.GetInt(FTUECheck.AcceptAdsKey));
        Game.Shot("first-scene");

        Game.Restart();
        // Runs after frames, so even a brief showing during loading fails.
        Game.AfterFrame = () => Assert.False(Player.Sees("FTUE_Header"), "the consent panel came back");
        Game.UntilIn(SceneNames.SCENE_01);
        Assert.Equal(2, SaveSystem.Instance.Progress.EnterGameCount);
    }
}
