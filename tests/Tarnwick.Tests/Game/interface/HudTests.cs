/*
 * Plays the running game through a simulated player and checks the display around it: the pack and
 * construction buttons, the pause menu, pointer capture, compass markers and gain pop-ups. A test
 * starts a scene, sends keys, clicks or direct calls, and lets game time pass with Wait or Step
 * before it reads the screen, because the display changes over time.
 */
namespace Tarnwick.Tests;

public sealed class HudTests : GameTest
{
    static PlayerManager Hero => PlayerManager.Instance;

    [Theory]
    [InlineData("SCENE_03_1", true)]
    [InlineData("SCENE_04", false)]
    public void Building_is_only_ever_offered_where_the_scene_allows_it(string scene, bool offered)
    {
        Game.StartIn(Enum.Parse<SceneNames>(scene));
        Player.Press(Key.Tab).Wait(1).Press(Key.Escape).Wait(1);
        // The inventory button has to be back in both scenes, so a missing construction button
        // can't come from a display that is hidden as a whole.
        Assert.True(UISystem.IsOnScreen(Hero.GameUI._inventoryButton));
        Assert.Equal(offered, UISystem.IsOnScreen(Hero.GameUI._constructionButton));
    }

    [Fact]
    public void Every_place_has_a_way_out_for_the_stuck()
    {
        foreach (var scene in Enum.GetValues<SceneNames>().Where(scene => scene.ToString().StartsWith("SCENE_")))
        {
            Game.StartIn(scene);
            // Fails both when the scene has no StuckedTeleport and when that finds no point. The
            // message names the scene, as one loop covers them all.
            Assert.True(Stage.Find<StuckedTeleport>()?.GetClosestPoint(Player.Feet) != null, $"{scene} has none");
            Game.Quit();
        }
    }

    [Fact]
    public void Gain_pop_ups_are_made_once_and_then_reused()
    {
        Game.StartIn(SceneNames.SCENE_03_1);
        // Inactive pop-ups count too, otherwise a resting one would look as if it had been
        // destroyed.
        HashSet<ExchangeResourceMessage> PopUps() => [.. Stage.FindAll<ExchangeResourceMessage>(includeInactive: true)];
        void Gain(int times)
        {
            for (var gain = 1; gain <= times; gain++)
                Hero.Messages.CallMoneyThought(gain);
            // The wait grows with the queue: 12 gains get 7.8 seconds and 30 get 15.
            Game.Wait(times * 0.4f + 3);
        }

        Gain(12);
        var warm = PopUps();
        Gain(30);
        Assert.True(warm.SetEquals(PopUps()));
        Assert.InRange(warm.Count, 1, 6);
    }

    [Fact]
    public void A_declined_teleport_or_exit_is_forgotten_by_the_next_answer()
    {
        Game.StartIn(SceneNames.SCENE_03_1);
        var teleports = 0;
        PauseUI.OnStuckedTeleport += () => teleports++;
        Player.Press(Key.Escape).Wait(1);
        Player.ClickText("Pause_ImStucked").ClickText("Menu_No").Wait(0.5f);
        Player.ClickText("Pause_ExitToMain").ClickText("Menu_No").Wait(0.5f);
        Assert.True(Hero.PauseUI.IsActive && teleports == 0);

        // Had a refused question stayed pending, this Yes would raise the event twice or leave for
        // the main menu, which the count and the scene below rule out.
        Player.ClickText("Pause_ImStucked").ClickText("Menu_Yes").Wait(1);
        Assert.Equal(1, teleports);
        Assert.False(Hero.PauseUI.IsActive);
        Assert.Equal(SceneNames.SCENE_03_1, GameController.Instance.TransitionManager.CurrentScene);
    }

    [Fact]
    public void The_pointer_is_free_for_a_window_on_request_and_out_of_focus()
    {
        Game.StartIn(SceneNames.SCENE_03_1);
        // The second press closes the window again, and the pass for the next key begins by
        // checking that the pointer was recaptured.
        foreach (var key in (Key[])[Key.Escape, Key.Q, Key.Tab])
        {
            Assert.True(Input.IsPointerCaptured);
            Player.Press(key).Wait(1);
            Assert.False(Input.IsPointerCaptured);
            Player.Press(key).Wait(1);
        }

        App.SetFocus(false);
        Game.Step(2);
        Assert.False(Input.IsPointerCaptured);
    }

    [Fact]
    public void Markers_follow_the_bearing_and_wait_at_the_edge()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Valley.Meadow);
        var compass = Hero.Compass;
        // The strip spans 180 degrees, so a unit is the width of one degree: 30 degrees lie a
        // sixth of the width from the middle. 150 and -120 are beyond the 90 degrees on either
        // side and stop at the hiding position.
        var unit = compass._compassImage.Rect.Width / 180;
        foreach (
            var (degrees, offset) in new[]
            {
                (0, 0),
                (30, 30 * unit),
                (-45, -45 * unit),
                (150, compass._hideMarkerPosition),
                (-120, -compass._hideMarkerPosition),
            }
        )
        {
            var target = new SceneObject("Target")
            {
                Position = Hero.Object.Position + Quaternion.Euler(0, degrees, 0) * Hero.Object.Forward * 50,
            };
            var marker = compass.CreateMarker(MarkerTypes.Area, target);
            // The target is gone before the step that places the marker, which therefore has to do
            // without a living one.
            target.DestroyNow();
            Game.Step();
            Assert.Equal(offset, marker.Image.Rect.AnchoredPosition.X, tolerance: 1f);
        }
    }

    [Fact]
    public void Gains_appear_one_by_one_however_often_the_game_resumes()
    {
        Game.StartIn(SceneNames.SCENE_03_1);
        Game.Wait(4);
        GameController.Pause();
        foreach (var count in (int[])[-3, 0, 777])
            Hero.Messages.CallMoneyThought(count);
        Game.Wait(1);
        Assert.False(Player.Sees("-3"));

        // A second resume must not start the queue a second time. After 0.3 seconds just the first
        // gain may show, after 0.6 the second but not yet the third.
        GameController.Resume();
        GameController.Resume();
        Game.Wait(0.3f);
        Assert.True(Player.Sees("-3") && !Player.Sees("+0"));
        Game.Wait(0.3f);
        Assert.True(Player.Sees("+0") && !Player.Sees("+777"));
    }
}
