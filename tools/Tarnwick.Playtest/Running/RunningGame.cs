using System.Runtime.CompilerServices;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>The real game with its real content, advanced frame by frame as fast as the processor allows.</summary>
sealed partial class RunningGame : IDisposable
{
    const float DefaultPatience = 10;

    // A software renderer cannot keep up with every frame, so a watched run is a time-lapse.
    const int FramesPerDrawing = 20;

    readonly List<string> _errors = [];
    string? _temporaryDirectory;
    GameWindow? _window;

    public RunningGame() => BeginProcess();

    public RunOptions Options { get; set; } = new();

    /// <summary>The calendar at the next launch.</summary>
    public DateTime Date { get; set; } = new(2026, 1, 15, 16, 30, 0);

    /// <summary>Runs at every launch before the first frame: the place to replace an outside service.</summary>
    public Action? AtLaunch { get; set; }

    public Action? BeforeFrame { get; set; }

    /// <summary>Runs after every frame.</summary>
    public Action? AfterFrame { get; set; }

    public string DataDirectory =>
        Options.DataDirectory ?? (_temporaryDirectory ??= Directory.CreateTempSubdirectory("tarnwick-").FullName);

    /// <summary>Over all launches.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Everything logged, over all launches.</summary>
    public List<string> Logged { get; } = [];

    public GameWindow Window => _window ??= new(Options.Size.Width, Options.Size.Height);

    /// <summary>Starts the game on whatever its data directory holds, and runs the first frame.</summary>
    public void Launch() => Launch(arrange: null);

    /// <summary>Quits without saving, as closing the window does, and launches again.</summary>
    public void Restart()
    {
        Quit();
        Launch();
    }

    /// <summary>Restarts and waits for the game to be back in the scene it should have saved.</summary>
    public void RestartInto(SceneNames scene)
    {
        Restart();
        UntilIn(scene);
    }

    public void Quit()
    {
        App.Quit();
        Date = Time.LocalDate;
        BeginProcess();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = 1f / Time.TargetFrameRate;
            BeforeFrame?.Invoke();
            GameLoop.RunFrame(seconds);
            SecondsPlayed += seconds;
            ThrowLoggedErrors();
            AfterFrame?.Invoke();
            if (Options.ShowsWindow && Time.Frame % FramesPerDrawing == 0)
                Window.Draw();
        }
    }

    public void Wait(float seconds) => Happens(() => false, seconds);

    /// <summary>Runs until the condition holds, and says whether it came to that in time.</summary>
    public bool Happens(Func<bool> condition, float seconds = DefaultPatience)
    {
        for (var end = SecondsPlayed + seconds; !condition(); Step())
            if (SecondsPlayed >= end)
                return false;
        return true;
    }

    public void Until(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        if (!Happens(condition, seconds))
            throw new PlaytestFailure($"waited {seconds} s in vain for: {awaited.Replace("() => ", "")}");
    }

    /// <summary>With <see cref="RunOptions.ChecksFit"/>: what was found on the pictured screens.</summary>
    public List<string> Misfits { get; } = [];

    /// <summary>Saves a picture of the window, when pictures have been asked for.</summary>
    public void Shot(string name)
    {
        if (Options.ChecksFit)
            Misfits.AddRange(Overlaps.OnScreen().Distinct().Select(found => $"{name}: {found}"));
        if (Options.ShotsDirectory is not { } folder)
            return;
        Directory.CreateDirectory(folder);
        Window.Screenshot(Path.Combine(folder, $"{name}.png"));
        ThrowLoggedErrors();
    }

    public void TryShot(string name)
    {
        try
        {
            Shot(name);
        }
        catch (Exception failure)
        {
            Console.WriteLine($"No picture could be taken: {failure.Message}");
        }
    }

    public void ThrowLoggedErrors()
    {
        if (_errors.Count > 0)
            throw new PlaytestFailure($"the game logged:\n{string.Join('\n', TakeErrors().Distinct().Take(5))}");
    }

    /// <summary>For a test that expects errors: hands over those logged since the last frame, and forgives them.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        _window?.Dispose();
        ProcessState.Reset();
        if (_temporaryDirectory is not null)
            Directory.Delete(_temporaryDirectory, recursive: true);
    }

    void Launch(Action? arrange)
    {
        Screen.Resize(Options.Size.Width, Options.Size.Height);
        Time.StartDate = Date;
        Desktop.LocalServices.Install(DataDirectory);
        GameStart.Boot(DataDirectory, Options.Seed);
        if (!Preferences.Has("Language"))
            Preferences.SetString("Language", Options.Language.ToString());
        AtLaunch?.Invoke();
        arrange?.Invoke();
        Step();
    }

    void BeginProcess()
    {
        ProcessState.Reset();
        Log.Written += Note;
    }

    void Note(LogLevel level, string message)
    {
        // Loads time their steps on the worker thread too; those lines are only for reading.
        if (level != LogLevel.Debug)
            Logged.Add(message);
        if (level == LogLevel.Error)
            _errors.Add(message);
        if (Options.IsVerbose)
            Console.WriteLine($"{Time.Now, 8:F2} {level}: {message}");
    }
}
