namespace Tarnwick.Playtest;

/// <summary>Saving, loading, and what scene changes leave behind.</summary>
sealed class LoadingBench : BenchScript
{
    const double BytesInMegabyte = 1 << 20;

    [Benchmark("saving")]
    void Saving()
    {
        const int Saves = 21;

        // As in the window.
        Game.AtLaunch = () => Stage.BuildsOnWorkerThread = true;
        Scene.Arrange();
        List<double> times = [];
        for (var i = 0; i < Saves; i++)
        {
            times.Add(Figures.MillisecondsOf(() => Assert.True(SaveSystem.Instance.Save())));
            Game.Wait(3);
        }
        Figures.Print("save_ms", times.Median());
        Figures.Print("save_ms_first", times[0]);
    }

    [Benchmark("loading")]
    void Loading()
    {
        const int Loads = 7;
        const int FramesToSettle = 90;

        // The very first frame is the start-up scene's.
        var launch = FrameRecord.Of(Game, () => Scene.Arrange()).Milliseconds;
        Figures.Print("scene_load_ms", Enumerable.Range(0, Loads).Select(_ => Enter(BenchScene.Scene)).Median());
        Figures.Print("scene_load_ms_first", launch.Skip(1).Take(FramesToSettle).Sum());
    }

    [Benchmark("loading-screen")]
    void LoadingScreen()
    {
        const int FrameMilliseconds = 16;
        Game.StartIn(SceneNames.SCENE_02, arrange: BenchScene.SaveHouse);
        GameController.OnTransiteScene(BenchScene.Scene.ToString());
        GameController.Instance.LoadSceneDelay();
        Game.Until(() => Stage.ActiveSceneName == GameController.TransitionSceneName);

        // As in the window: the scene is built on another thread while real time passes.
        Stage.BuildsOnWorkerThread = true;
        var shown = 0.0;
        void Pace() => Thread.Sleep(FrameMilliseconds);
        var waiting = FrameRecord.Of(
            Game,
            () =>
            {
                Game.AfterFrame += Pace;
                shown = Figures.MillisecondsOf(() => Player.UntilSees("Menu_TapToContinue"));
                Game.AfterFrame -= Pace;
            }
        );
        Figures.Print("loading_screen_ms", shown);
        Figures.Print("loading_screen_ms_max", waiting.Milliseconds.Max());

        // The built scene replaces the loading screen in one frame of the game's thread, behind the curtain; the
        // frames after it are the first of play.
        var (frames, swapFrame) = (0, -1);
        void NoteSwap()
        {
            if (swapFrame < 0 && Stage.ActiveSceneName == BenchScene.Scene.ToString())
                swapFrame = frames;
            frames++;
        }
        var entering = FrameRecord.Of(
            Game,
            () =>
            {
                Game.AfterFrame += NoteSwap;
                Player.ClickText("Menu_TapToContinue");
                Game.UntilIn(BenchScene.Scene);
                Game.AfterFrame -= NoteSwap;
            }
        );
        Figures.Print("scene_swap_ms", entering.Milliseconds.Max());
        Figures.Print("scene_swap_frame_ms", entering.Milliseconds[swapFrame]);
        Figures.Print("entry_frame_ms_max", entering.Milliseconds.Skip(swapFrame + 1).Max());
    }

    /// <summary>
    /// The frames that a player sees after going on from the main menu, each drawn as in the window: the loading screen
    /// must move from its very first frame, and keep moving while its curtain lifts and its picture is painted.
    /// </summary>
    [Benchmark("loading-screen-drawn", NeedsWindow = true)]
    void LoadingScreenDrawn()
    {
        const int FirstFrames = 2;
        const float SecondsInTheMenu = 2;
        Scene.Arrange();
        SaveSystem.Instance.Save();
        Preferences.SetInt(Initializer.DirectEntryKey, 0);
        Game.Quit();
        Game.Window.IsLive = true;
        Game.AtLaunch = () => Stage.BuildsOnWorkerThread = true;
        Game.Launch();

        // The window's host tidies between two scenes, in the frame that swaps them.
        Stage.SceneChanging += Game.Window.Tidy;
        List<string> scenes = [];
        void NoteScene() => scenes.Add(Stage.ActiveSceneName);
        Game.AfterFrame += NoteScene;
        var frames = FrameRecord.Of(
            Game,
            () =>
            {
                Game.UntilIn(SceneNames.Main_Menu);
                Player.Wait(SecondsInTheMenu).ClickText("Menu_Main_ContinueGame");
                Game.Until(() => Stage.ActiveSceneName == GameController.TransitionSceneName, seconds: 30);
                Game.Wait(GameController.TransiteTime);
            },
            drawn: true
        );
        Game.AfterFrame -= NoteScene;
        Stage.SceneChanging -= Game.Window.Tidy;
        var shown = frames.Milliseconds.Skip(scenes.IndexOf(GameController.TransitionSceneName)).ToList();
        Figures.Print("loading_screen_first_frames_ms", shown.Take(FirstFrames).Sum());
        Figures.Print("loading_screen_lift_frame_ms_max", shown.Max());
    }

    [Benchmark("heap")]
    void Heap()
    {
        Scene.Arrange();
        GoToAndFro(changes: 5);
        var early = HeapMegabytes();
        GoToAndFro(changes: 45);
        Figures.Print("heap_growth_mb", HeapMegabytes() - early);
    }

    static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / BytesInMegabyte;

    // Ends in the valley, so that like is compared with like.
    void GoToAndFro(int changes)
    {
        SceneNames[] round = [BenchScene.Scene, SceneNames.SCENE_02, SceneNames.SCENE_03_1_Antenna];
        for (var left = changes - 1; left >= 0; left--)
            Enter(round[left % round.Length]);
    }

    /// <summary>The milliseconds until the scene is built and wired, and its house and animals stand in it.</summary>
    double Enter(SceneNames scene)
    {
        BenchScene.Refresh();
        SaveSystem.Instance.Save();
        SaveSystem.Instance.ClearInstances();
        Game.Wait(2 * SaveSystem.Seconds);
        return Figures.MillisecondsOf(() =>
        {
            Stage.Load(scene.ToString());
            Game.Step();
            Game.UntilIn(scene);
        });
    }
}
