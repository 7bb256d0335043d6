/*
 * Measures the game through RealGame, while the in-process Game only prepares the save and finds
 * where to click. One benchmark takes the median time to a first picture over fresh launches. The
 * other runs the same walk twice and prints the peak memory of each, entering directly and then by
 * way of the menu. Both walks open the data directory that Game saved into, so saving and quitting
 * come before them.
 */
namespace Tarnwick.Playtest;

/// <summary>The game as a player starts it: how soon it shows something, and how much memory it takes.</summary>
sealed class ExecutableBench : BenchScript
{
    [Benchmark("start", NeedsWindow = true)]
    void Start()
    {
        const int Launches = 5;
        Figures.Print("start_ms", Enumerable.Range(0, Launches).Select(_ => TimeFirstLaunch()).Median());
    }

    [Benchmark("memory", NeedsWindow = true)]
    void Memory()
    {
        Scene.Arrange();
        SaveSystem.Instance.Save();
        Game.Quit();
        Figures.Print("peak_rss_mb", WalkAndOpenThePack(_ => { }));

        // Comes after the direct walk, because finding the route sets DirectEntryKey to 0, which
        // makes the next start stop at the main menu.
        var menuRoute = FindMenuRoute();
        Game.Quit();
        Figures.Print("peak_rss_mb_menu", WalkAndOpenThePack(real => TakeMenuRoute(real, menuRoute)));
    }

    /// <summary>Where a player clicks to go from the main menu through the loading screen into the valley.</summary>
    (Vector2 Continue, Vector2 TapToContinue) FindMenuRoute()
    {
        Game.Launch();
        Game.UntilIn(BenchScene.Scene);
        Preferences.SetInt(Initializer.DirectEntryKey, 0);
        Game.Restart();
        Game.UntilIn(SceneNames.Main_Menu);
        Player.ClickText("Menu_Main_ContinueGame");
        // Read before the next click moves the pointer on.
        var continuing = Input.PointerPosition;
        Player.UntilSees("Menu_TapToContinue", 30).ClickText("Menu_TapToContinue");
        Game.UntilIn(BenchScene.Scene);
        return (continuing, Input.PointerPosition);
    }

    static void TakeMenuRoute(RealGame real, (Vector2 Continue, Vector2 TapToContinue) route)
    {
        const int SecondsForTheMenu = 5;
        const int SecondsForTheLoadingScreen = 12;
        real.Until(() => real.ShowsAnything, "the first screen");
        Thread.Sleep(SecondsForTheMenu * 1000);
        real.Click(route.Continue);
        Thread.Sleep(SecondsForTheLoadingScreen * 1000);
        real.Click(route.TapToContinue);
    }

    double WalkAndOpenThePack(Action<RealGame> reachTheValley)
    {
        using var real = new RealGame(Game.DataDirectory, Game.Options.Size);
        reachTheValley(real);
        real.Until(() => real.Look() is { Snow: > 0.4f, Colours: > 2000 }, "a snowy picture");
        real.Send("sleep", "3", "keydown", "w");
        // A hundred turns of 30, a tenth of a second apart, keep the view turning for about ten
        // seconds while "w" is held.
        for (var i = 0; i < 100; i++)
            real.Send("mousemove_relative", "30", "0", "sleep", "0.1");
        real.Send("keyup", "w", "key", "Tab", "sleep", "2", "key", "Escape", "sleep", "1");
        return real.PeakMegabytes;
    }

    double TimeFirstLaunch()
    {
        // A random, unused folder name gives each launch a data directory with no save or
        // preferences from the one before.
        using var real = new RealGame(Path.Combine(Game.DataDirectory, Path.GetRandomFileName()), Game.Options.Size);
        real.Until(() => real.ShowsAnything, "the first screen", pollMilliseconds: 10);
        return real.Age.TotalMilliseconds;
    }
}
