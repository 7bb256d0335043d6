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

        using var real = new RealGame(Game.DataDirectory, Game.Options.Size);
        real.Until(() => real.Look() is { Snow: > 0.4f, Colours: > 2000 }, "a snowy picture");
        real.Send("sleep", "3", "keydown", "w");
        for (var i = 0; i < 100; i++)
            real.Send("mousemove_relative", "30", "0", "sleep", "0.1");
        real.Send("keyup", "w", "key", "Tab", "sleep", "2", "key", "Escape", "sleep", "1");
        Figures.Print("peak_rss_mb", real.PeakMegabytes);
    }

    double TimeFirstLaunch()
    {
        using var real = new RealGame(Path.Combine(Game.DataDirectory, Path.GetRandomFileName()), Game.Options.Size);
        real.Until(() => real.ShowsAnything, "the first screen", pollMilliseconds: 10);
        return real.Age.TotalMilliseconds;
    }
}
