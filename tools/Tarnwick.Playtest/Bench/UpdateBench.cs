/*
 * Times laps of one walking route with FrameRecord, leaving the window undrawn. The benchmarks
 * compare laps: a first against a second, a crowded scene against a plain one, and a lap with
 * animals against one without.
 */
namespace Tarnwick.Playtest;

/// <summary>What a frame costs without drawing.</summary>
sealed class UpdateBench : BenchScript
{
    const int AnimalCount = 30;
    const int ChaserCount = 10;

    [Benchmark("update")]
    void Update()
    {
        Scene.Arrange();
        Game.Shot("bench");
        // Kept apart so that first-time costs count towards the maximum only, not the median, the
        // 99th percentile or the allocations.
        var firstLap = RecordLap();
        var plain = RecordLap();
        Figures.Print("update_ms_p50", plain.Milliseconds.Median());
        Figures.Print("update_ms_p99", plain.Milliseconds.Percentile(99));
        Figures.Print("update_ms_max", firstLap.Milliseconds.Concat(plain.Milliseconds).Max());
        Figures.Print("alloc_bytes_per_frame", plain.BytesPerFrame);
    }

    [Benchmark("crowding")]
    void Crowded()
    {
        const int Rounds = 5;
        // Each ratio comes from two laps run back to back, so a slow spell of the machine tends to
        // weigh on both.
        var ratios = Enumerable.Range(0, Rounds).Select(_ => MedianFrame(crowding: 4) / MedianFrame(crowding: 1));
        Figures.Print("update_ratio_4x", ratios.Median());
    }

    [Benchmark("animals")]
    void Animals()
    {
        Scene.Arrange();
        var chasers = ReleaseAnimals();
        Game.AfterFrame += BenchScene.Refresh;
        Scene.WalkRoute();
        var hunted = RecordLap();
        // Wolves that had lost the player would make the lap measure something other than a chase.
        Assert.All(chasers, wolf => Assert.InRange(wolf.MetresFromPlayer(), 0, 30));

        Game.ClearWildlife();
        // The hunted lap is already recorded, so this lap runs without wildlife, and the
        // difference is the animals' share.
        Figures.Print("animals_ms", hunted.Milliseconds.Average() - RecordLap().Milliseconds.Average());
    }

    FrameRecord RecordLap() => FrameRecord.Of(Game, Scene.WalkRoute);

    double MedianFrame(int crowding)
    {
        Scene.Arrange(() => Crowding.Arrange(crowding));
        var lap = RecordLap();
        Game.Quit();
        return lap.Milliseconds.Median();
    }

    /// <summary>Brings the valley's animals up to thirty, and returns the wolves that are after the player.</summary>
    List<AnimalController> ReleaseAnimals()
    {
        // Fills up to 20 and leaves room for the 10 wolves: from 12 animals, count runs 12 to 19
        // and adds 8 deer at offsets -3 to 4. With 20 or more already there, none is added.
        for (var count = Stage.FindAll<AnimalController>().Count; count < AnimalCount - ChaserCount; count++)
            Game.Release(AnimalKinds.Deer, Valley.Range.Moved(count - AnimalCount / 2, 0));
        return
        [
            .. Enumerable
                .Range(0, ChaserCount)
                .Select(number => Game.Release(AnimalKinds.Wolf, BenchScene.Start.Moved(number - 5, 5, turn: 180))),
        ];
    }
}
