using System.Runtime.CompilerServices;

namespace Tarnwick.Tests;

public sealed class SceneMemoryTests : GameTest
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

    // In a method of its own, so that no local of the test holds the object.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WatchRootOf<T>()
        where T : Component => new(Stage.Find<T>()!.Object.Root);
}
