namespace Tarnwick.Playtest;

/// <summary>Which screens and states a seed has been in, to show what random input never reaches.</summary>
sealed class Visits
{
    const string TallyMark = "visited ";

    static readonly (string Name, Func<PlayerManager, bool> IsIn)[] States =
    [
        ("inventory", hero => hero.InventoryView.IsOpen),
        (
            "container",
            hero => hero.InventoryView.IsOpen && Stage.Find<ContainerItemsManager>() is { IsContainerOpen: true }
        ),
        ("crafting", hero => hero.InventoryView.IsOpen && hero.InventoryView._craftWindow.Object.ActiveInHierarchy),
        ("building mode", hero => hero._constructionHandler.IsOpen),
        ("shop", hero => hero.ShopUI.IsOpen),
        ("pause", hero => hero.PauseUI.IsActive),
        ("game over", hero => hero.GameOverUI.IsActive),
        ("aiming", _ => Stage.Find<ShootHandler>() is { IsAiming: true }),
        ("time skip", _ => TimeSystem.Instance is { IsSkipMode: true }),
    ];

    readonly SortedSet<string> _seen = [];
    readonly HashSet<MiniGame> _unsolved = [];
    string? _scene;

    public string Line => TallyMark + string.Join(", ", _seen);

    /// <summary>The kinds of puzzle that this seed has solved.</summary>
    public HashSet<string> Solved { get; } = [];

    /// <summary>A load brought these puzzles back solved.</summary>
    public void Kept(IEnumerable<string> puzzles)
    {
        foreach (var puzzle in puzzles.Where(Solved.Contains))
            _seen.Add($"{puzzle} solved and loaded");
    }

    /// <summary>Relaunching or starting afresh changes the scene without travelling.</summary>
    public void Forget() => _scene = null;

    public void Look()
    {
        var scene = Stage.ActiveSceneName;
        _seen.Add($"scene {scene}");
        foreach (var window in Stage.FindAll<Window>())
            if (window._panel is { ActiveInHierarchy: true })
                _seen.Add(window.GetType().Name);
        foreach (var puzzle in Stage.FindAll<MiniGame>())
        {
            if (puzzle.IsPlaying)
                _seen.Add(puzzle.GetType().Name);
            if (!puzzle.IsFinished)
                _unsolved.Add(puzzle);
            else if (_unsolved.Remove(puzzle) && Solved.Add(puzzle.GetType().Name))
                _seen.Add($"{puzzle.GetType().Name} solved");
        }
        if (Soundness.Hero is not { } hero)
            return;
        // Only from one place in the world to another: the menus and the loading screen lie between.
        if (_scene != null && _scene != scene)
            _seen.Add("travel");
        _scene = scene;
        foreach (var (name, isIn) in States)
            if (isIn(hero))
                _seen.Add(name);
    }

    /// <summary>How many of the seeds were in each state, from the lines that they printed.</summary>
    public static string Tally(IEnumerable<string> lines, int seeds)
    {
        var counts = lines
            .Where(line => line.StartsWith(TallyMark, StringComparison.Ordinal))
            .SelectMany(line => line[TallyMark.Length..].Split(", "))
            .CountBy(state => state)
            .OrderByDescending(state => state.Value)
            .ThenBy(state => state.Key);
        return string.Join('\n', counts.Select(state => $"{state.Value, 4}/{seeds} {state.Key}"));
    }
}
