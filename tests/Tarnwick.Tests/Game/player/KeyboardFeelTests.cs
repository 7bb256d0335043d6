/*
 * Checks how keyboard and mouse input feels in the meadow: a turn without delay, a sprint prepared
 * in advance and a crouch that outlasts the pack.
 */
namespace Tarnwick.Tests;

public sealed class KeyboardFeelTests : GameTest
{
    public KeyboardFeelTests() => Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);

    static RigidbodyFirstPersonController Body => PlayerManager.Instance.Body;

    [Fact]
    public void The_mouse_turns_the_view_in_the_frame_in_which_it_moves()
    {
        var heading = Body.Object.EulerAngles.Y;
        Input.SendMouseMotion(new(100, 0));
        // One frame only, so a turn that arrives later fails.
        Game.Step();

        Assert.True(Maths.DeltaAngle(heading, Body.Object.EulerAngles.Y) > 1);
    }

    [Fact]
    public void Shift_held_before_setting_off_sprints()
    {
        Player.Hold(Key.Shift).Wait(0.3f).Hold(Key.W).Wait(0.5f);

        Assert.Equal(ActivityType.Run, RunController.CurrentMovementType);
    }

    [Fact]
    public void Closing_the_pack_does_not_let_a_crouching_player_jump()
    {
        Player.Press(Key.C).Wait(1).Press(Key.Tab).Wait(1).Press(Key.Tab).Wait(1);
        // Taken after the pack has closed, so any rise above 0.05 comes from the jump key.
        var height = Body.Feet.Y;
        Player.Press(Key.Space).Wait(0.2f);

        Assert.Equal(height, Body.Feet.Y, 0.05f);
    }
}
