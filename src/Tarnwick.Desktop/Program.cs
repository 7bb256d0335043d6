/*
 * Starts the game from the command line and turns the outcome into an exit code. Main tunes the
 * heap, parses the two options and lets the command call Play. Play checks the window size, starts
 * the background work, sets up the services, and runs the host until it returns. A parse error, a
 * bad size or a StartupException prints one line to the error stream and gives 1; a finished run
 * gives 0.
 */
using System.CommandLine;
using Tarnwick.Content;

namespace Tarnwick.Desktop;

static class Program
{
    static readonly Option<string> DataDirectory = new("--data-dir")
    {
        Description = "Where saves and preferences are kept",
        HelpName = "DIR",
        DefaultValueFactory = _ =>
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Tarnwick"
            ),
    };

    static readonly Option<string> Size = new("--size")
    {
        Description = "The window's size in pixels",
        HelpName = "WxH",
    };

    static int Main(string[] arguments)
    {
        // Before any thread of ours allocates, or each keeps a heap of its own.
        Memory.KeepFreedPages();
        var command = new RootCommand("Tarnwick, a survival game in a snowy forest") { DataDirectory, Size };
        command.SetAction(Play);
        var parsed = command.Parse(arguments);
        // Only the first parse error is printed. Without errors, Invoke runs Play and hands back
        // its exit code.
        return parsed.Errors is [var error, ..] ? Fail(error.Message) : parsed.Invoke();
    }

    static int Play(ParseResult arguments)
    {
        string? sizeText = arguments.GetValue(Size);
        // No option means the default size; text that Parse turns down comes back as null and ends
        // here, before anything is started.
        if ((sizeText is null ? WindowSize.Default : WindowSize.Parse(sizeText)) is not { } size)
            return Fail($"--size takes a width and a height from 640x360 to 8192x8192, not \"{sizeText}\".");
        Log.Written += PrintTrouble;
        try
        {
            HeadStart.Begin();
            Screen.Resize(size.Width, size.Height);
            LocalServices.Install(arguments.GetRequiredValue(DataDirectory));
            Platform.Device = Platform.Device with { Language = SystemLanguage.Code };
            GameStart.Boot(arguments.GetRequiredValue(DataDirectory), Environment.TickCount);
            using var window = new GameWindow(size.Width, size.Height);
            // Disposed in reverse order, so the sound goes before the window, and both before the
            // finally block closes the save store.
            using var audio = new AudioOutput();
            new GameHost(window, audio).Run();
            return 0;
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message);
        }
        finally
        {
            SaveStore.Close();
        }
    }

    static void PrintTrouble(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine($"{level}: {message}");
    }

    static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}
