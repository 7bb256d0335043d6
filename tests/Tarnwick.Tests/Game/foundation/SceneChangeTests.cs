/*
 * Checks how one scene gives way to the next: the old one must leave memory, the new one may be
 * built on a worker thread, and input must not open old screens once the player is on the way out.
 * The tests start in a real scene, set off the change and advance the game until the next scene
 * stands or the input has been tried. The input test runs the same final checks for each WayOut,
 * with Tap to spend as few frames as possible.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Tests;

public sealed class SceneChangeTests : GameTest
{
    [Fact]
    public void Nothing_keeps_a_scene_in_memory_once_the_next_one_stands()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Valley.Meadow);
        // Weak references let the roots be collected. After the forced collection below, IsAlive
        // is false only if nothing reachable still refers to them, so a forgotten static reference
        // or event handler would fail the test.
        var (world, player) = (WatchRootOf<NavSurface>(), WatchRootOf<PlayerManager>());

        SaveSystem.Instance.ClearInstances();
        Game.Wait(2 * SaveSystem.Seconds);
        Stage.Load(nameof(SceneNames.SCENE_02));
        Game.UntilIn(SceneNames.SCENE_02);

        GC.Collect();
        Assert.False(world.IsAlive || player.IsAlive);
    }

    [Fact]
    public void The_valley_can_be_built_on_a_worker_while_the_loading_screen_runs()
    {
        Game.StartIn(SceneNames.SCENE_02);
        Stage.BuildsOnWorkerThread = true;
        GameController.OnTransiteScene(nameof(SceneNames.SCENE_03_1));
        GameController.Instance.LoadSceneDelay();

        // The worker needs real time, while the game moves only when stepped. Each try therefore
        // advances the game by 0.1 s, and the tries are repeated for up to 60 real seconds.
        Assert.True(SpinWait.SpinUntil(() => Game.Happens(() => Player.Sees("Menu_TapToContinue"), 0.1f), 60_000));
        Player.ClickText("Menu_TapToContinue");
        Game.UntilIn(SceneNames.SCENE_03_1);
        Assert.True(SaveSystem.Instance.Save());
    }

    public enum WayOut
    {
        SkippingTheTutorial,
        AnExit,
        ExitToTheMenu,
        LoadingAfterDeath,
    }

    [Theory]
    [InlineData(WayOut.SkippingTheTutorial)]
    [InlineData(WayOut.AnExit)]
    [InlineData(WayOut.ExitToTheMenu)]
    [InlineData(WayOut.LoadingAfterDeath)]
    public void Once_the_way_out_is_chosen_no_key_or_click_opens_a_screen_of_the_old_scene(WayOut way)
    {
        // Only this case needs the tutorial, so its record is deleted as part of starting the
        // game.
        if (way == WayOut.SkippingTheTutorial)
            Game.StartIn(SceneNames.SCENE_02, arrange: () => SaveStore.Delete(SaveSystem.TutorialDataFilename));
        else
            Game.StartIn(SceneNames.SCENE_03_1, Valley.Meadow);
        Player.Wait(1);
        var (pack, pause) = (Stage.Find<InventoryView>()!, PlayerManager.Instance.PauseUI);
        // The views and the button's place on screen are taken now, since the old scene may be
        // gone once the way out is chosen.
        var backpack = SimulatedPlayer.ScreenPointOf(Stage.Find<GameUI>()!._inventoryButton);
        switch (way)
        {
            case WayOut.SkippingTheTutorial:
                Player.PickUp(Items.Water).PickUp(Items.Beans).PickUp(Items.FirstAidKit).ConfirmLesson();
                Player.ClickText("Tutorial_SkipTutorial");
                break;
            case WayOut.AnExit:
                Stage.FindAll<TransitionObject>()[0].OnPlayerEnter();
                Tap(Key.Enter);
                break;
            case WayOut.ExitToTheMenu:
                Player.Press(Key.Escape).ClickText("Pause_ExitToMain");
                Tap(Key.Enter);
                break;
            case WayOut.LoadingAfterDeath:
                PlayerManager.Instance.Health.DecreaseHealth(1000);
                Player.ClickText("Menu_GameOverLoad");
                Tap(Key.Enter);
                break;
        }
        // Leaving for the menu goes through the pause screen, which may still be open here. So the
        // check is that the keys leave its state unchanged, not that it is closed.
        var wasPaused = pause.IsActive;

        // A frame apiece, to land before a scene that goes at once is gone.
        Tap(Key.Escape);
        Tap(Key.Tab);
        Input.SendPointerPosition(backpack);
        Tap(Key.MouseLeft);
        Assert.False(pack.IsOpen);
        Assert.Equal(wasPaused, pause.IsActive);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so the game sees both the press and
    /// the release and exactly two frames go by.
    /// </summary>
    void Tap(Key key)
    {
        Input.SendKey(key, isDown: true);
        Game.Step();
        Input.SendKey(key, isDown: false);
        Game.Step();
    }

    // In a method of its own, so that no local of the test holds the object.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WatchRootOf<T>()
        where T : Component => new(Stage.Find<T>()!.Object.Root);
}
