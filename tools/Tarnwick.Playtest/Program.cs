using System.CommandLine;

namespace Tarnwick.Playtest;

static class Program
{
    static readonly Option<bool> Window = new("--window") { Description = "Show the game while it is played." };
    static readonly Option<string?> Shots = new("--shots") { Description = "Save the playthroughs' pictures here." };
    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<string?> DataDirectory = new("--data-dir") { Description = "Keep the saves here." };
    static readonly Option<Languages> Language = new("--language") { DefaultValueFactory = _ => Languages.English };
    static readonly Option<string> Size = new("--size") { DefaultValueFactory = _ => "1280x720" };
    static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the game's whole log." };
    static readonly Option<bool> Short = new("--short") { Description = "Only a sample of the trials." };
    static readonly Option<double> Minutes = new("--minutes") { DefaultValueFactory = _ => 10 };
    static readonly Option<int> Seeds = new("--seeds")
    {
        Description = "How many, counting up from --seed.",
        DefaultValueFactory = _ => 1,
    };
    static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "Processes side by side.",
        DefaultValueFactory = _ => Environment.ProcessorCount / 2,
    };
    static readonly Option<string[]> Only = new("--only") { AllowMultipleArgumentsPerToken = true };
    static readonly Argument<string[]> Names = new("names") { Description = "Which ones; all when none is given." };
    static readonly Argument<string> Folder = new("folder");

    static int Main(string[] arguments)
    {
        Command list = new("list", "List the playthroughs.");
        list.SetAction(_ => Scripts.Marked<PlaythroughAttribute>().ForEach(script => Console.WriteLine(script.Name)));

        Command run = new("run", "Play playthroughs.") { Names, Window, Shots, Seed, DataDirectory, Size, Verbose };
        run.SetAction(line =>
            Runner.Run<PlaythroughAttribute>(line.GetValue(Names), OptionsOf(line, line.GetValue(Shots)))
        );

        Command tour = new("tour", "Take a picture of every scene, screen and model.")
        {
            Folder,
            Only,
            Language,
            Size,
            Verbose,
        };
        tour.SetAction(line =>
            Runner.Run<TourStopAttribute>(line.GetValue(Only), OptionsOf(line, line.GetValue(Folder)))
        );

        Command content = new("content", "Check the tables, texts and scenes.") { Names, Shots, Verbose };
        content.SetAction(line =>
            Runner.Run<ContentCheckAttribute>(line.GetValue(Names), OptionsOf(line, line.GetValue(Shots)))
        );

        Command faults = new("faults", "Kill the game as it saves, damage its files, refuse its writes.")
        {
            Names,
            Short,
            Seed,
            Verbose,
        };
        faults.SetAction(line => Runner.Run<FaultCheckAttribute>(line.GetValue(Names), OptionsOf(line, null)));

        Command monkey = new("monkey", "Play with random keys, clicks and drags.")
        {
            Seed,
            Minutes,
            Seeds,
            Jobs,
            Shots,
            Verbose,
        };
        monkey.SetAction(line =>
            MonkeyRunner.Run(
                OptionsOf(line, line.GetValue(Shots)),
                line.GetValue(Minutes),
                line.GetValue(Seeds),
                line.GetValue(Jobs)
            )
        );

        Command bench = new("bench", "Measure the game's speed.") { Names, Window, Shots, Verbose };
        bench.SetAction(line =>
            Runner.Run<BenchmarkAttribute>(line.GetValue(Names), OptionsOf(line, line.GetValue(Shots)))
        );

        Command saving = new(EndlessSaving.Command) { Folder };
        saving.Hidden = true;
        saving.SetAction(line => new EndlessSaving().Run(line.GetValue(Folder)!));

        Command wipe = new("wipe", "Delete every save and preference in a data folder.") { Folder };
        wipe.SetAction(line => Wipe(line.GetValue(Folder)!));

        Command window = new("window", "Drive the real executable with real keys and mouse.") { Names, Verbose };
        window.SetAction(line => Runner.Run<WindowCheckAttribute>(line.GetValue(Names), OptionsOf(line, null)));

        return new RootCommand("Plays Tarnwick as a player would.")
        {
            list,
            run,
            tour,
            content,
            window,
            faults,
            monkey,
            bench,
            saving,
            wipe,
        }
            .Parse(arguments)
            .Invoke();
    }

    static void Wipe(string dataDirectory)
    {
        SaveStore.Open(dataDirectory, BuildSettings.Current.SavePassword);
        new SaveClear { _isClear = true }.Validate();
        SaveStore.Close();
    }

    static RunOptions OptionsOf(ParseResult line, string? shots) =>
        new()
        {
            ShowsWindow = line.GetValue(Window),
            ShotsDirectory = shots,
            Seed = line.GetResult(Seed) is null ? 1 : line.GetValue(Seed),
            DataDirectory = line.GetValue(DataDirectory),
            Language = line.GetResult(Language) is null ? Languages.English : line.GetValue(Language),
            Size = RunOptions.ParseSize(line.GetValue(Size) ?? "1280x720"),
            IsShort = line.GetValue(Short),
            IsVerbose = line.GetValue(Verbose),
        };
}
