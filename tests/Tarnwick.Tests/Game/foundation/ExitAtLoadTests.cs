namespace Tarnwick.Tests;

public sealed class ExitAtLoadTests : GameTest
{
    [Fact]
    public void A_game_saved_inside_an_exit_is_not_asked_to_leave_before_its_scene_is_wired()
    {
        Game.StartIn(SceneNames.SCENE_03_1_Antenna, at: Ridge.ValleyPass);
        SaveSystem.Instance.Save();
        Game.Restart();
        var isWired = false;
        GameController.OnStartGame += () => isWired = true;

        Player.UntilSees("Menu_Yes");

        Assert.True(isWired);
    }
}
