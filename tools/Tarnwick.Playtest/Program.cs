/*
 * Builds the command line's verbs, parses the arguments and returns the outcome of the chosen verb
 * as the exit code. Verbs made by Scripted hand their work to Runner.Run, which picks scripts by
 * their mark attribute; tour calls it directly to add languages and the fit check, and monkey has
 * a runner of its own. OptionsOf gathers the parsed values into one RunOptions for all of these.
 * Runner may start this same command line again in child processes, so Main runs there too and
 * must parse it alike.
 */
using System.CommandLine;

namespace Tarnwick.Playtest;

static class Program
{
    /// <summary>
    /// Verbs add these same instances and OptionsOf looks values up by instance, so a second option
    /// with an equal name would not be found.
    /// </summary>
    static readonly Option<bool> Window = new("--window") { Description = "Show the game while it is played." };
    static readonly Option<string?> Shots = new("--shots") { Description = "Save the playthroughs' pictures here." };
    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<string?> DataDirectory = new("--data-dir") { Description = "Keep the saves here." };
    static readonly Option<string[]> Language = new("--language")
    {
        Description = $"{string.Join(", ", Enum.GetNames<Languages>())}, or all; several run one after another.",
        AllowMultipleArgumentsPerToken = true,
        Validators =
        {
            result =>
            {
                // Checked while parsing, so a wrong name is reported before any game starts. Case
                // is ignored for a language, but not for "all".
                foreach (var name in result.GetValueOrDefault<string[]>() ?? [])
                    if (name != "all" && !Enum.TryParse<Languages>(name, ignoreCase: true, out _))
                        result.AddError($"There is no language called {name}.");
            },
        },
    };
    static readonly Option<bool> Fit = new("--fit")
    {
        Description = "At every picture, fail on texts that run into one another or out of their boxes.",
    };
    /// <summary>
    /// Stays text until OptionsOf parses it: 1280x720 becomes (1280, 720), while "large" throws an
    /// ArgumentException.
    /// </summary>
    static readonly Option<string> Size = new("--size") { DefaultValueFactory = _ => "1280x720" };
    static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the game's whole log." };
    static readonly Option<bool> Short = new("--short") { Description = "Only a sample of the trials." };
    static readonly Option<double> Minutes = new("--minutes") { DefaultValueFactory = _ => 10 };
    static readonly Option<int> Seeds = new("--seeds")
    {
        Description = "How many, counting up from --seed.",
        DefaultValueFactory = _ => 1,
    };
    /// <summary>
    /// The default is an integer division: 8 processors give 4 jobs, 5 give 2.
    /// </summary>
    static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "Processes side by side.",
        DefaultValueFactory = _ => Environment.ProcessorCount / 2,
    };
    static readonly Option<bool> Tally = new("--tally")
    {
        Description = "Count the seeds that reached each screen and state.",
    };
    /// <summary>
    /// Chooses tour stops by name, since the tour's one positional argument is the pictures folder.
    /// </summary>
    static readonly Option<string[]> Only = new("--only") { AllowMultipleArgumentsPerToken = true };
    static readonly Argument<string[]> Names = new("names") { Description = "Which ones; all when none is given." };
    static readonly Argument<string> Folder = new("folder");
    static readonly Argument<string?> PicturesFolder = new("folder")
    {
        Description = "Save the pictures here; none are taken without it.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    static int Main(string[] arguments)
    {
        Command list = new("list", "List the playthroughs.");
        list.SetAction(_ => Scripts.Marked<PlaythroughAttribute>().ForEach(script => Console.WriteLine(script.Name)));

        var run = Scripted<PlaythroughAttribute>(
            "run",
            "Play playthroughs.",
            Window,
            Shots,
            Seed,
            DataDirectory,
            Size,
            Verbose
        );

        Command tour = new("tour", "Take a picture of every scene, screen and model.")
        {
            PicturesFolder,
            Only,
            Language,
            Fit,
            Size,
            Verbose,
        };
        // Without --language the list is empty and Runner keeps the options' own language,
        // English. With two languages each chosen stop becomes two jobs, so 10 stops make 20.
        // ChecksFit is set here because OptionsOf leaves it false.
        tour.SetAction(line =>
            Runner.Run<TourStopAttribute>(
                line.GetValue(Only),
                OptionsOf(line, line.GetValue(PicturesFolder)) with
                {
                    ChecksFit = line.GetValue(Fit),
                },
                LanguagesOf(line.GetValue(Language) ?? [])
            )
        );

        var content = Scripted<ContentCheckAttribute>("content", "Check the tables, texts and scenes.", Shots, Verbose);

        var faults = Scripted<FaultCheckAttribute>(
            "faults",
            "Kill the game as it saves, damage its files, refuse its writes.",
            Short,
            Seed,
            Verbose
        );

        Command monkey = new("monkey", "Play with random keys, clicks and drags.")
        {
            Seed,
            Minutes,
            Seeds,
            Jobs,
            Shots,
            Tally,
            Verbose,
        };
        monkey.SetAction(line =>
            MonkeyRunner.Run(
                OptionsOf(line, line.GetValue(Shots)),
                line.GetValue(Minutes),
                line.GetValue(Seeds),
                line.GetValue(Jobs),
                line.GetValue(Tally)
            )
        );

        // Window matters here: without it Runner skips the benchmarks that need one.
        var bench = Scripted<BenchmarkAttribute>("bench", "Measure the game's speed.", Window, Shots, Verbose);

        Command saving = new(EndlessSaving.Command) { Folder };
        saving.Hidden = true;
        saving.SetAction(line => new EndlessSaving().Run(line.GetValue(Folder)!));

        Command wipe = new("wipe", "Delete every save and preference in a data folder.") { Folder };
        wipe.SetAction(line => Wipe(line.GetValue(Folder)!));

        var window = Scripted<WindowCheckAttribute>(
            "window",
            "Drive the real executable with real keys and mouse.",
            Verbose
        );

        // On a parse error Invoke prints it and returns a non-zero code without running the verb's
        // action.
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

    /// <summary>A verb that runs the scripts with this mark, all of them or those named.</summary>
    static Command Scripted<TMark>(string name, string description, params Option[] options)
        where TMark : ScriptAttribute
    {
        Command command = new(name, description) { Names };
        foreach (var option in options)
            command.Add(option);
        // With no names given the array is empty, which Runner takes as all scripts. Where the
        // verb does not declare Shots, the folder is null.
        command.SetAction(line => Runner.Run<TMark>(line.GetValue(Names), OptionsOf(line, line.GetValue(Shots))));
        return command;
    }

    /// <summary>
    /// The static store is opened on the folder, with the current build's password, before
    /// SaveClear works on it, and closed afterwards. The flag has to be set before Validate is
    /// called.
    /// </summary>
    static void Wipe(string dataDirectory)
    {
        SaveStore.Open(dataDirectory, BuildSettings.Current.SavePassword);
        new SaveClear { _isClear = true }.Validate();
        SaveStore.Close();
    }

    /// <summary>
    /// A lone "all" gives every language. An empty array gives an empty list, and a name given
    /// twice stays in the list twice.
    /// </summary>
    static List<Languages> LanguagesOf(string[] names) =>
        names is ["all"]
            ? [.. Enum.GetValues<Languages>()]
            : [.. names.Select(name => Enum.Parse<Languages>(name, ignoreCase: true))];

    /// <summary>
    /// Serves verbs that lack some of these options. An undeclared option yields its type's default
    /// and not that of its DefaultValueFactory, so Seed would be 0 and Size null; hence the
    /// fallbacks to 1 and 1280x720, which content, for example, relies on.
    /// </summary>
    static RunOptions OptionsOf(ParseResult line, string? shots) =>
        new()
        {
            ShowsWindow = line.GetValue(Window),
            ShotsDirectory = shots,
            Seed = line.GetResult(Seed) is null ? 1 : line.GetValue(Seed),
            DataDirectory = line.GetValue(DataDirectory),
            Size = RunOptions.ParseSize(line.GetValue(Size) ?? "1280x720"),
            IsShort = line.GetValue(Short),
            IsVerbose = line.GetValue(Verbose),
        };
}
