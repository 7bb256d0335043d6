using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>
/// The worst frames of a returning player's first minute in the window, every frame drawn: the scene entered from the
/// start-up screen, then the first look into each main screen, a first pick-up and a first item in hand.
/// </summary>
sealed class HitchBench : BenchScript
{
    const float SecondsToLookAround = 3;
    const float SecondsOnScreen = 1;

    static readonly FirstUseKind[] Kinds = Enum.GetValues<FirstUseKind>();

    readonly List<Hitch> _frames = [];
    readonly double[] _spent = new double[Kinds.Length];
    string _deed = "entering";
    string _suffix = "";
    long _startedAt;
    TimeSpan _usedBefore;
    int _collections;

    [Benchmark("hitches", NeedsWindow = true)]
    void Hitches()
    {
        // The cheapest level, where a slow frame stands out most against the others.
        Scene.Arrange(() =>
            SaveStore.Save(
                Settings.SettingsDataFilename,
                new SettingsData { RateDone = true, Quality = QualityTypes.Low }
            )
        );
        SaveSystem.Instance.Save();
        Game.Quit();

        // As in the window: drawn every frame, with first uses spread out while there is nothing to see.
        Game.Window.IsLive = true;
        Game.AtLaunch = () => Stage.BuildsOnWorkerThread = true;
        Game.BeforeFrame += Begin;
        Game.AfterFrame += End;
        Game.Launch();
        Game.Until(() => Stage.ActiveSceneName == BenchScene.Scene.ToString(), seconds: 30);
        _frames.Clear();
        Play();
        var first = _frames.Count;

        // The same again: a frame that is slow only the first time was slowed by a first use, whoever made it.
        _suffix = " again";
        Play();
        Game.BeforeFrame -= Begin;
        Game.AfterFrame -= End;
        Report(_frames[..first], _frames[first..]);
    }

    void Play()
    {
        Do("entering", () => Player.Wait(SecondsToLookAround));
        Do("turning", () => Player.Face(180).Wait(SecondsOnScreen).Face(0).Wait(SecondsOnScreen));
        Do("pack", () => Player.OpenPack().Wait(SecondsOnScreen));
        Do(
            "craft",
            () => Player.Click(PlayerManager.Instance.Inventory.Craft._filterButtonImages[0]).Wait(SecondsOnScreen)
        );
        Do("closing pack", () => Player.ClosePack().Wait(SecondsOnScreen));
        Do("journal", () => Player.Press(Key.J).Wait(SecondsOnScreen).Press(Key.Escape).Wait(SecondsOnScreen));
        Do("pause", () => Player.Press(Key.Escape).Wait(SecondsOnScreen).Press(Key.Escape).Wait(SecondsOnScreen));
        var lying = Player.Nearest<CollectableResource>(that: lying => !lying.IsCollected);
        Do($"picking up {lying.CollectableItem}", () => Player.PickUp(lying).Wait(SecondsOnScreen));
        Do($"holding {lying.CollectableItem}", () => Player.TakeInHand(lying.CollectableItem).Wait(SecondsOnScreen));
    }

    void Do(string deed, Action act)
    {
        _deed = deed + _suffix;
        act();
    }

    void Begin() =>
        (_startedAt, _usedBefore, _collections) = (
            Stopwatch.GetTimestamp(),
            Environment.CpuUsage.TotalTime,
            GC.CollectionCount(1)
        );

    // The drawing happens here rather than in the step, so that it is timed with the frame.
    void End()
    {
        var updated = Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds;
        Game.Window.Draw();
        var milliseconds = Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds;
        var processor = (Environment.CpuUsage.TotalTime - _usedBefore).TotalMilliseconds;
        FirstUses.Take(_spent);
        _frames.Add(
            new Hitch(milliseconds, processor, updated, GC.CollectionCount(1) > _collections, _deed, [.. _spent])
        );
    }

    void Report(List<Hitch> frames, List<Hitch> again)
    {
        var worst = frames.MaxBy(frame => frame.Milliseconds)!;
        var busiest = frames.MaxBy(frame => frame.Spent.Sum())!;
        Figures.Print("hitch_ms_max", worst.Milliseconds);
        Figures.Print("hitch_ms_max_again", again.Max(frame => frame.Milliseconds));
        Figures.Print("hitch_frame_ms_p50", frames.Select(frame => frame.Milliseconds).Median());
        Figures.Print("hitch_cpu_ms_max", frames.Max(frame => frame.ProcessorMilliseconds));
        Figures.Print("hitch_cpu_ms_max_again", again.Max(frame => frame.ProcessorMilliseconds));
        Figures.Print("hitch_cpu_ms_p50", frames.Select(frame => frame.ProcessorMilliseconds).Median());
        Figures.Print("hitch_first_use_ms_max", busiest.Spent.Sum());
        Console.WriteLine($"hitch_worst {worst.Milliseconds:0.#} ms {worst.Deed}: {worst.Cause}");
        Console.WriteLine($"hitch_first_use_worst {busiest.Milliseconds:0.#} ms {busiest.Deed}: {busiest.Cause}");
        foreach (var deed in _frames.Select(frame => frame.Deed).Distinct())
        {
            var slowest = _frames.Where(frame => frame.Deed == deed).MaxBy(frame => frame.Milliseconds)!;
            var busiestOfDeed = _frames.Where(frame => frame.Deed == deed).Max(frame => frame.ProcessorMilliseconds);
            Console.WriteLine(
                $"  {deed}: {slowest.Milliseconds:0.#} ms, {slowest.Cause}; at most {busiestOfDeed:0.#} ms of processor time"
            );
        }
        for (var i = 0; i < Kinds.Length; i++)
            Figures.Print(
                $"first_use_ms_{Kinds[i].ToString().ToLowerInvariant()}",
                frames.Sum(frame => frame.Spent[i])
            );
    }

    /// <param name="ProcessorMilliseconds">Over all cores, the software renderer's included: steadier on a busy machine.</param>
    sealed record Hitch(
        double Milliseconds,
        double ProcessorMilliseconds,
        double UpdateMilliseconds,
        bool Collected,
        string Deed,
        double[] Spent
    )
    {
        public string Cause =>
            $"update {UpdateMilliseconds:0.#} ms{(Collected ? ", a collection" : "")}, "
            + string.Join(
                ", ",
                Kinds
                    .Select((kind, i) => (kind, Spent[i]))
                    .Where(spent => spent.Item2 >= 1)
                    .OrderByDescending(spent => spent.Item2)
                    .Select(spent => $"{spent.kind.ToString().ToLowerInvariant()} {spent.Item2:0.#} ms")
                    .DefaultIfEmpty("nothing made")
            );
    }
}
