using System.Diagnostics;
using System.Reflection;
using System.Threading.Tasks;

namespace Tarnwick.Playtest;

/// <summary>Runs scripts and reports on each. The game is full of statics, so scripts run side by side only in processes of their own.</summary>
static class Runner
{
    const string OnlyScriptVariable = "TARNWICK_ONLY_SCRIPT";
    const string OnlyLanguageVariable = "TARNWICK_ONLY_LANGUAGE";

    /// <param name="languages">Each script is run in each of these, its pictures in a folder of the language's name; with none, in the options' language.</param>
    public static int Run<TMark>(string[]? names, RunOptions options, IReadOnlyList<Languages>? languages = null)
        where TMark : ScriptAttribute
    {
        var scripts = Scripts.Marked<TMark>();
        if (Environment.GetEnvironmentVariable(OnlyScriptVariable) is { } only)
        {
            if (Environment.GetEnvironmentVariable(OnlyLanguageVariable) is { } language)
                options = In(Enum.Parse<Languages>(language), options);
            return RunHere(scripts.Single(script => script.Name == only), options) ? 0 : 1;
        }

        if (names?.FirstOrDefault(name => !scripts.Exists(script => script.Name == name)) is { } unknown)
        {
            Console.Error.WriteLine(
                $"There is no \"{unknown}\". Choose from: {string.Join(' ', scripts.Select(s => s.Name))}"
            );
            return 2;
        }
        if (names is [_, ..])
            scripts.RemoveAll(script => !names.Contains(script.Name));

        // One after the other, each in a process that no other has warmed up; only figures and failures are printed.
        if (typeof(TMark) == typeof(BenchmarkAttribute))
            return scripts.Count(script => CanMeasure(script.Method, options) && !RunInChild(script.Name)) == 0 ? 0 : 1;

        if (languages is [var one])
            options = options with { Language = one };
        List<(string Name, Languages? Language)> jobs = languages is [_, _, ..]
            ? [.. languages.SelectMany(language => scripts.Select(script => (script.Name, (Languages?)language)))]
            : scripts.ConvertAll(script => (script.Name, (Languages?)null));

        // Real windows share one screen, where each is found by its title.
        var passed =
            jobs.Count > 1
            && options is { DataDirectory: null, ShowsWindow: false }
            && typeof(TMark) != typeof(WindowCheckAttribute)
                ? RunSideBySide(jobs)
                : jobs.Count(job =>
                    RunHere(
                        scripts.Find(script => script.Name == job.Name),
                        job.Language is { } language ? In(language, options) : options
                    )
                );
        Console.WriteLine($"{passed} passed, {jobs.Count - passed} failed");
        return passed == jobs.Count ? 0 : 1;
    }

    // One language of several, with its pictures apart from the others'.
    static RunOptions In(Languages language, RunOptions options) =>
        options with
        {
            Language = language,
            ShotsDirectory = options.ShotsDirectory is { } folder ? Path.Combine(folder, $"{language}") : null,
        };

    static bool CanMeasure(MethodInfo benchmark, RunOptions options) =>
        options.ShowsWindow || !benchmark.GetCustomAttribute<BenchmarkAttribute>()!.NeedsWindow;

    static bool RunHere((string Name, MethodInfo Method) entry, RunOptions options)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            using var script = (Script)Activator.CreateInstance(entry.Method.DeclaringType!, nonPublic: true)!;
            script.Game.Options = script is BenchScript ? options with { ShowsWindow = false } : options;
            script.Perform(
                entry.Name,
                () => entry.Method.Invoke(script, BindingFlags.DoNotWrapExceptions, null, null, null)
            );
            var played = TimeSpan.FromSeconds(script.Game.SecondsPlayed);
            if (script is not BenchScript)
                Console.WriteLine(
                    $"ok    {entry.Name} ({played:h\\:mm\\:ss} played in {clock.Elapsed.TotalSeconds:F1} s)"
                );
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAIL  {entry.Name}: {failure.Message}");
            return false;
        }
    }

    static int RunSideBySide(List<(string Name, Languages? Language)> names)
    {
        var passed = 0;
        var oneAtATime = System.Collections.Concurrent.Partitioner.Create(
            names,
            System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering
        );
        Parallel.ForEach(
            oneAtATime,
            new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) },
            job => Interlocked.Add(ref passed, RunInChild(job.Name, job.Language?.ToString()) ? 1 : 0)
        );
        return passed;
    }

    /// <summary>This same command line in a process of its own, which the variable tells its share of the work.</summary>
    public static Process StartCopy(string variable, string share, string? language = null)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, Environment.GetCommandLineArgs().Skip(1))
        {
            RedirectStandardOutput = true,
            Environment = { [variable] = share },
        };
        if (language is not null)
            start.Environment[OnlyLanguageVariable] = language;
        return Process.Start(start)!;
    }

    static bool RunInChild(string name, string? language = null)
    {
        using var child = StartCopy(OnlyScriptVariable, name, language);
        var report = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        Console.Write(
            child.ExitCode is 0 or 1 ? report : $"{report}FAIL  {name} {language}: crashed with code {child.ExitCode}\n"
        );
        return child.ExitCode == 0;
    }
}
