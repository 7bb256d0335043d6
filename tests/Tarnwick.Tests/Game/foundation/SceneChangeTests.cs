using System.Runtime.CompilerServices;

namespace Tarnwick.Tests;

public sealed class SceneChangeTests : GameTest
{
    [Fact]
    public void Nothing_keeps_a_scene_in_memory_once_the_next_one_stands()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Valley.Meadow);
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

        Assert.True(SpinWait.SpinUntil(() => Game.Happens(() => Player.Sees("Menu_TapToContinue"), 0.1f), 60_000));
        Player.ClickText("Menu_TapToContinue");
        Game.UntilIn(SceneNames.SCENE_03_1);
        Assert.True(SaveSystem.Instance.Save());
    }

    // In a method of its own, so that no local of the test holds the object.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WatchRootOf<T>()
        where T : Component => new(Stage.Find<T>()!.Object.Root);
}
