using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>The native window, which presents whatever the scene holds. It may be drawn every frame or only now and then.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string NoOpenGl = "Tarnwick needs a display with OpenGL 3.3, and could not open a window on one.";

    // The numbers stand for: no OpenGL at all, too old a version, no fitting pixel format.
    static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    readonly SceneRenderer _renderer;
    readonly PictureTextures _pictures;
    readonly CanvasRenderer _canvases;
    readonly WorldPresenter _world;

    // A frame drawn and not yet shown.
    bool _isPending;

    public GameWindow(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Gpu.LeaveCoresToTheGame();
        Raylib.InitWindow(width, height, "Tarnwick");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        Gpu.Connect();

        _renderer = new SceneRenderer();
        _pictures = new PictureTextures(_renderer);
        _canvases = new CanvasRenderer(_pictures);
        _world = new WorldPresenter(_renderer, _canvases.DrawWorld, _canvases.RehearseInWorld);
        FitScreen();
    }

    public static int Width => Raylib.GetRenderWidth();

    public static int Height => Raylib.GetRenderHeight();

    /// <summary>Someone is watching, so smooth frames matter more than that each is complete: first uses are spread out.</summary>
    public bool IsLive { get; set; }

    /// <summary>Gives the virtual screen the window's shape.</summary>
    public void FitScreen() => Screen.Resize(Width, Height);

    /// <summary>Draws a frame. It is shown at the start of the next, once that one is prepared.</summary>
    public void Draw()
    {
        Prepare();
        Present();
        Compose();
        Gpu.StartFilling();
        _isPending = true;
    }

    /// <summary>Draws a frame and saves it as a PNG file.</summary>
    public void Screenshot(string path)
    {
        Prepare();
        Present();
        Compose();
        SavePixels(path);
        Raylib.EndDrawing();
        StreamBuffer.FrameShown();
    }

    /// <summary>Paints a little of what the screens are expected to show soon. For the time left before a frame is due.</summary>
    public void PaintAhead() => _pictures.PaintAhead();

    /// <summary>For the moment between two scenes.</summary>
    public void Tidy()
    {
        _pictures.ForgetBackdrops();
        _renderer.ForgetScene();
        Memory.GiveBack();
    }

    public void Dispose()
    {
        _canvases.Dispose();
        Raylib.CloseWindow();
    }

    // The library carries on after failing to get a window, and crashes. Its warning is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!FatalWarnings.Any(Logging.GetLogMessage((nint)format, (nint)arguments).StartsWith))
            return;
        Console.Error.WriteLine(NoOpenGl);
        Environment.Exit(1);
    }

    static void SavePixels(string path)
    {
        using var upsideDown = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gpu.Gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            Silk.NET.OpenGL.GLEnum.Rgba,
            Silk.NET.OpenGL.GLEnum.UnsignedByte,
            (void*)upsideDown.GetPixels()
        );
        using var upright = new SKBitmap(Width, Height, isOpaque: true);
        using var canvas = new SKCanvas(upright);
        canvas.Scale(1, -1, 0, Height / 2f);
        canvas.DrawBitmap(upsideDown, 0, 0, SKSamplingOptions.Default);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        upright.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    void DrawWorld()
    {
        if (Camera.Main is { } camera)
        {
            _world.Draw(camera, Width, Height);
            return;
        }
        if (IsLive)
            _world.Rehearse(Width, Height);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    // A minimised window has no size on some systems.
    static bool IsShown => Width > 0 && Height > 0;

    // The pictures painted aside, and the game thread's share of the world, come before the last frame is shown: a
    // software renderer's threads are meanwhile still filling that frame, and would otherwise wait for this one.
    void Prepare()
    {
        if (!IsShown)
            return;
        FitScreen();
        _pictures.MayBeLate = _canvases.TextsMayBeLate = _renderer.Stills.PaintsInSteps = IsLive;
        _canvases.Rehearses = IsLive && Camera.Main is null;
        _renderer.Stills.Continue();
        _pictures.BeginFrame();
        if (Camera.Main is { } camera)
            _world.Prepare(camera, Width, Height);
    }

    void Present()
    {
        if (_isPending)
        {
            Raylib.EndDrawing();
            StreamBuffer.FrameShown();
        }
        _isPending = false;
    }

    void Compose()
    {
        if (!IsShown)
            return;
        FitScreen();
        Raylib.BeginDrawing();
        DrawWorld();
        Gpu.StartFilling();
        _canvases.DrawScreen(Width, Height);
    }
}
