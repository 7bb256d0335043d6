/*
 * Checks that a game begun inside a scene exit stays quiet: the question whether to leave waits
 * until the player walks out and back in. One test saves there after refusing, the other quits
 * just after arriving by travel.
 */
namespace Tarnwick.Tests;

public sealed class ExitAtLoadTests : GameTest
{
    const string LeaveQuestion = "Menu_LeaveLocation";

    [Fact]
    public void A_game_saved_inside_an_exit_begins_without_its_question_until_he_steps_in_again()
    {
        Game.StartIn(SceneNames.SCENE_03_1_Antenna, at: Ridge.ValleyPass);
        Player.ClickText("Menu_No");
        SaveSystem.Instance.Save();
        Game.RestartInto(SceneNames.SCENE_03_1_Antenna);
        Game.Wait(1);
        Assert.False(Player.Sees(LeaveQuestion));

        // He must first walk 12 away from the exit, since stepping in is what asks.
        Player.WalkTo(Ridge.ValleyPass.Moved(0, -12)).WalkTo(Ridge.ValleyPass, until: () => Player.Sees(LeaveQuestion));
    }

    [Fact]
    public void Quitting_right_after_travel_begins_again_where_he_arrived()
    {
        Game.StartIn(SceneNames.SCENE_03_1_Antenna, at: Ridge.ValleyPass);
        Player.ClickText("Menu_Yes").ClickText("Menu_TapToContinue");
        Game.UntilIn(SceneNames.SCENE_03_1);
        var arrival = PlayerManager.Instance.Object.Position;

        Game.RestartInto(SceneNames.SCENE_03_1);
        Game.Wait(1);

        Assert.False(Player.Sees(LeaveQuestion));
        Assert.InRange(Vector3.Distance(arrival, PlayerManager.Instance.Object.Position), 0, 0.5f);
    }
}
