using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>Whole frames in the window, HUD and all, with no cap.</summary>
sealed class DrawingBench : BenchScript
{
    // Drawing a whole lap would take minutes, so it is drawn in stretches. A stretch holds every level's shadow updates evenly.
    const int FramesInStretch = 12;
    const int FramesBetweenStretches = 150;

    [Benchmark("low", NeedsWindow = true)]
    void Low() => Measure(QualityTypes.Low, "low");

    [Benchmark("middle", NeedsWindow = true)]
    void Middle() => Measure(QualityTypes.Middle, "middle");

    [Benchmark("ultra", NeedsWindow = true)]
    void Ultra() => Measure(QualityTypes.Ultra, "ultra");

    void Measure(QualityTypes quality, string name)
    {
        Scene.Arrange(() =>
            SaveStore.Save(Settings.SettingsDataFilename, new SettingsData { RateDone = true, Quality = quality })
        );
        Game.Shot($"bench-{name}");
        DrawLap();
        var (stretches, bytesPerFrame) = DrawLap();
        Figures.Print($"fps_{name}", 1000 / stretches.Select(frame => frame.Milliseconds).Median());
        Figures.Print($"fps_{name}_p10", 1000 / stretches.Select(frame => frame.Milliseconds).Percentile(90));
        Figures.Print($"cpu_ms_{name}", stretches.Select(frame => frame.ProcessorMilliseconds).Median());
        // Only the drawing: the rest of the frame is counted by the update bench.
        Figures.Print($"alloc_bytes_per_frame_{name}", bytesPerFrame);
    }

    /// <summary>
    /// The cost of an average frame of each stretch, by the clock and summed over all cores, and what drawing a frame
    /// allocated on the game's thread.
    /// </summary>
    (List<(double Milliseconds, double ProcessorMilliseconds)>, double BytesPerFrame) DrawLap()
    {
        List<(double, double)> stretches = [];
        var (frames, drawn, allocated, startedAt, usedBefore) = (0, 0, 0L, 0L, TimeSpan.Zero);
        Game.AfterFrame += Draw;
        Scene.WalkRoute();
        Game.AfterFrame -= Draw;
        return (stretches, (double)allocated / drawn);

        void Draw()
        {
            var frame = frames++ % FramesBetweenStretches;
            if (frame <= FramesInStretch)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Game.Window.Draw();
                (allocated, drawn) = (allocated + GC.GetAllocatedBytesForCurrentThread() - before, drawn + 1);
            }
            if (frame == 0)
                (startedAt, usedBefore) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            if (frame == FramesInStretch)
                stretches.Add(
                    (
                        Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds / FramesInStretch,
                        (Environment.CpuUsage.TotalTime - usedBefore).TotalMilliseconds / FramesInStretch
                    )
                );
        }
    }
}
