/*
 * Starts the desktop executable on a data folder, finds its window, then sends it keys and mouse
 * events through xdotool and reads its picture through xwd. Waiting goes through Await, which the
 * constructor uses to find the window and Until uses for a condition. Look and ShowsAnything both
 * judge what Pixels returns. Width and Height must match the real window, because Click scales by
 * them. The caller has to dispose the instance to end the game.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>The shipped executable in a window of an X server, worked from outside with real events.</summary>
sealed class RealGame : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so Age includes the start of the
    /// process.
    /// </summary>
    readonly Stopwatch _age = Stopwatch.StartNew();
    readonly Process _process;
    readonly System.Threading.Tasks.Task<string> _complaints;
    readonly string _window;

    public RealGame(string dataDirectory, (int Width, int Height)? size = null)
    {
        (Width, Height) = size ?? (960, 540);
        _process = Start("--data-dir", dataDirectory, "--size", $"{Width}x{Height}");
        // Read all along so that a full pipe cannot stall the game; Await quotes the text if the
        // game ends early.
        _complaints = _process.StandardError.ReadToEndAsync();
        // The search prints nothing until the window shows; the pattern turns that into null, so
        // Await tries again.
        _window = Await(
            () => Run("xdotool", "search", "--onlyvisible", "--name", "^Tarnwick$").Trim() is [_, ..] id ? id : null,
            "a window",
            pollMilliseconds: 30
        );
        // Press names no window, so its keys go to whichever has the focus.
        Run("xdotool", "windowfocus", "--sync", _window);
    }

    public TimeSpan Age => _age.Elapsed;

    public double PeakMegabytes
    {
        get
        {
            // Without a refresh the process would go on answering with cached figures.
            _process.Refresh();
            return _process.PeakWorkingSet64 / (double)(1 << 20);
        }
    }

    public bool ShowsAnything => Pixels() is [var first, ..] all && all.AsSpan().ContainsAnyExcept(first);

    static string Executable =>
        Environment.GetEnvironmentVariable("TARNWICK_EXECUTABLE")
        ?? Path.Combine(AppContext.BaseDirectory, "Tarnwick.Desktop");

    int Width { get; set; }

    int Height { get; set; }

    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Executable, arguments) { RedirectStandardError = true })!;

    /// <summary>Held long enough to span a frame on the slowest machine.</summary>
    public void Press(string key) => Send("keydown", key, "sleep", "0.4", "keyup", key);

    /// <summary>Down and up in the same instant, as a touchpad does it.</summary>
    public void Click(Vector2 onVirtualScreen)
    {
        // The virtual screen counts Y from the bottom, the window from the top. With a
        // Screen.Height of 1080 and a window 540 high, (200, 980) flips to (200, 100) and halves
        // to (100, 50). Both axes use the height's scale.
        var pixel = new Vector2(onVirtualScreen.X, Screen.Height - onVirtualScreen.Y) * Height / Screen.Height;
        Send("mousemove", "--window", _window, $"{pixel.X:F0}", $"{pixel.Y:F0}", "mousedown", "1", "mouseup", "1");
    }

    public void Send(params string[] events) => Run("xdotool", events);

    /// <summary>As a player drags the window's corner.</summary>
    public void Resize(int width, int height)
    {
        // Returns once the window has changed, and the new size is then noted for Click.
        Send("windowsize", "--sync", _window, $"{width}", $"{height}");
        (Width, Height) = (width, height);
    }

    /// <summary>The share of the window that is as bright as snow, and how many different colours it shows.</summary>
    public (float Snow, int Colours) Look() =>
        Pixels() is [_, ..] pixels
            ? ((float)pixels.Count(pixel => (pixel & 0xFF) > 170) / pixels.Length, pixels.Distinct().Count())
            : default;

    /// <summary>Blue is the lowest byte.</summary>
    int[] Pixels()
    {
        using var dump = Process.Start(
            new ProcessStartInfo("xwd", ["-silent", "-id", _window]) { RedirectStandardOutput = true }
        )!;
        using var bytes = new MemoryStream();
        dump.StandardOutput.BaseStream.CopyTo(bytes);
        var file = bytes.ToArray();
        // An empty array stands for no picture, which lets a polling caller simply look again.
        if (file.Length < 100)
            return [];

        // The header gives the size and the length of a row; the rows themselves, blue first, end the file.
        int width = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)),
            height = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20));
        if (width <= 0 || file.Length < width * height * 3)
            return [];
        // A row of 3840 bytes at a width of 960 means 4 bytes per pixel.
        var pixelSize = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(48)) / width;
        var pixels = new int[width * height];
        // Starting from the file's end avoids having to know how long the part before the pixels
        // is.
        for (int i = 0, at = file.Length - pixels.Length * pixelSize; i < pixels.Length; i++, at += pixelSize)
            pixels[i] = file[at] | file[at + 1] << 8 | file[at + 2] << 16;
        return pixels;
    }

    public T Await<T>(Func<T?> find, string what, int pollMilliseconds = 250)
        where T : class
    {
        // Looks before it sleeps, so something already there is returned at once. An ended game
        // fails straight away with its error output instead of using up the 90 seconds. The limit
        // is tested between attempts, so a slow find can overrun it.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 90; Thread.Sleep(pollMilliseconds))
            if (_process.HasExited)
                throw new PlaytestFailure($"the game ended while waiting for {what}: {_complaints.Result}");
            else if (find() is { } found)
                return found;
        throw new PlaytestFailure($"waited in vain for {what}");
    }

    /// <summary>
    /// Await takes null as "not yet", so this instance merely stands for true.
    /// </summary>
    public void Until(Func<bool> condition, string what, int pollMilliseconds = 250) =>
        Await(() => condition() ? this : null, what, pollMilliseconds);

    public void Dispose()
    {
        // Killing skips a normal quit, so only what was already saved remains. The wait ensures
        // the process is gone before another game uses the folder.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        return process.StandardOutput.ReadToEnd();
    }
}
