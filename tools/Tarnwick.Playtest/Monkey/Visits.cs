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
    bool _isListening;
    bool _wasOver;

    public string Line => TallyMark + string.Join(", ", _seen);

    /// <summary>The kinds of puzzle that this seed has solved.</summary>
    public HashSet<string> Solved { get; } = [];

    /// <summary>A load brought these puzzles back solved.</summary>
    public void Kept(IEnumerable<string> puzzles)
    {
        foreach (var puzzle in puzzles.Where(Solved.Contains))
            _seen.Add($"{puzzle} solved and loaded");
    }

    /// <summary>Relaunching or starting afresh changes the scene without travelling, and clears the game's events.</summary>
    public void Forget() => (_scene, _isListening, _wasOver) = (null, false, false);

    public void Look()
    {
        if (!_isListening)
            Listen();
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
        if (hero.GameOverUI.IsActive)
            _wasOver = true;
        else if (_wasOver && Input.IsPointerCaptured)
            (_wasOver, _) = (false, _seen.Add("back in play after game over"));
    }

    // The deeds that leave no state behind to be seen: a kill, a purchase, a piece of the house, a meal.
    void Listen()
    {
        _isListening = true;
        HittableCollider.OnAnimalHit += _ => _seen.Add("animal hit");
        HittableCollider.OnAnimalDeath += _ => _seen.Add("animal killed");
        BleedingComponent.OnBleedingDeath += _ => _seen.Add("animal killed");
        GameOverUI.OnRevive += () => _seen.Add("revived");
        Shop.OnBuyGoodWithGameCurrency += (_, _) => _seen.Add("bought in the shop");
        Bonfire.OnAddingFuel += () => _seen.Add("fire fed");
        CraftWindow.OnCraftItem += (item, _) => _seen.Add(item is Food ? "cooked" : "crafted");
        ItemUsageController.OnConsumeItem += item => _seen.Add($"used {item.ItemType}");
        BuildingHandler.OnStartBuilding += () => _seen.Add("placing a structure");
        ConstructionHandler.OnConstructionStand += () =>
        {
            if (Soundness.Hero?._constructionHandler.Dummy is { } ghost)
                _seen.Add($"built {ghost.Type}");
        };
        QuestSystem.OnCompleteQuest += (_, _) => _seen.Add("quest done");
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
