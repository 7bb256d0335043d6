using System.Diagnostics;
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Runs the game in a window until the player leaves.</summary>
sealed class GameHost(GameWindow window, AudioOutput audio)
{
    const double PollSeconds = 0.002;
    const float FirstFrameSeconds = 0.001f;

    // Enough to finish a portrait in software before the next frame is due.
    const double PaintAheadSeconds = 0.004;

    // A software renderer leaves no time to spare in play, so pictures still come at a few milliseconds every other frame.
    const int PaintAheadEveryFrames = 2;

    readonly InputFeed _input = new();
    readonly Stopwatch _clock = Stopwatch.StartNew();

    double Now => _clock.Elapsed.TotalSeconds;

    public void Run()
    {
        Stage.BuildsOnWorkerThread = true;
        RunFrame(FirstFrameSeconds);
        window.IsLive = true;
        Stage.SceneChanging += window.Tidy;

        double lastFrame = Now,
            due = Now;
        var frames = 0;
        while (!App.IsQuitting)
        {
            double start = Now;
            RunFrame((float)(start - lastFrame));
            lastFrame = start;
            if (++frames % PaintAheadEveryFrames == 0)
                window.PaintAhead();
            due = Math.Max(due + (Time.TargetFrameRate > 0 ? 1.0 / Time.TargetFrameRate : 0), Now);
            WaitUntil(due);
        }
    }

    void RunFrame(float seconds)
    {
        GameLoop.RunFrame(seconds);
        if (Input.WasPressed(Key.F11))
            Raylib.ToggleBorderlessWindowed();
        _input.ApplyCapture();
        audio.Update();
        window.Draw();
        Memory.KeepYoungGenerationSmall();
        ReadEvents();
    }

    // Polling through the wait catches clicks that are shorter than a frame. Spare time goes to pictures.
    void WaitUntil(double due)
    {
        while (due - Now > PollSeconds / 2)
        {
            if (due - Now > PaintAheadSeconds)
                window.PaintAhead();
            Raylib.WaitTime(Math.Min(due - Now, PollSeconds));
            Raylib.PollInputEvents();
            ReadEvents();
        }
    }

    void ReadEvents()
    {
        _input.Read();
        if (Raylib.WindowShouldClose())
            App.Quit();
    }
}
