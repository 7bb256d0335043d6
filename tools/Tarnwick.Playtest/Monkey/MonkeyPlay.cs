namespace Tarnwick.Playtest;

/// <summary>One seed: bouts of random input, after each of which the game must still be playable.</summary>
sealed class MonkeyPlay : Script
{
    const double SecondsBetweenChecks = 2;
    const double SecondsToGetBack = 240;

    readonly Random _dice;
    readonly Monkey _monkey;
    double _nextCheck;
    int _solvesSaved;

    public MonkeyPlay(RunOptions options)
    {
        Game.Options = options;
        _dice = new(options.Seed);
        _monkey = new(Game, Player, _dice);
        Start = new MonkeyStarts(Game, _dice).Of(options.Seed);
    }

    public (string Name, Action Begin) Start { get; }

    public IEnumerable<string> LastDeeds => _monkey.LastDeeds;

    public Visits Visits { get; } = new();

    static bool LooksLikePlay => Input.IsPointerCaptured && Time.Scale > 0 && Soundness.Hero != null;

    public void Play(double minutes)
    {
        Start.Begin();
        Visits.Look();
        var end = Game.SecondsPlayed + minutes * 60;
        while (Game.SecondsPlayed < end)
        {
            var boutEnd = Math.Min(end, Game.SecondsPlayed + _dice.Between(20, 100));
            while (Game.SecondsPlayed < boutEnd)
                Do(_monkey.Act);
            // A puzzle just solved is always saved, so that the solved state is seen to come back.
            if (Visits.Solved.Count > _solvesSaved)
                SaveAndLoad();
            else if (_dice.Next(12) == 0)
                Relaunch();
            else if (_dice.Next(4) == 0)
                SaveAndLoad();
            GetBackToPlay();
        }

        SaveAndLoad();
        GetBackToPlay();
    }

    void Do(Action deed)
    {
        deed();
        Visits.Look();
        if (App.IsQuitting)
            Relaunch();
        if (Game.SecondsPlayed < _nextCheck)
            return;
        _nextCheck = Game.SecondsPlayed + SecondsBetweenChecks;
        Soundness.Check();
    }

    /// <summary>Saves from the pause menu where it offers to, quits, and finds all as it was saved.</summary>
    void SaveAndLoad()
    {
        // Nothing may go on being done, a tree chopped say, between the save and the quit.
        _monkey.LetGo();
        var saved = SaveIfAllowed();
        _solvesSaved = Visits.Solved.Count;
        Relaunch(settlingSeconds: saved == null ? 3 : 0);
        if (saved == null)
            return;
        ContinueIn(saved.Scene);

        // The pack is filled at once, and the house and the chests are laid out over the first frames, by which time an axe
        // in the hand may have swung at a tree by itself.
        Game.Step(2);
        var early = Keepsake.Take();
        Game.Wait(RunningGame.SecondsToSettle);
        if (
            (early, Keepsake.Take()) is ({ } first, { } settled)
            && string.Join("; ", (first with { Chests = settled.Chests, House = settled.House }).DifferencesFrom(saved))
                is [_, ..] differences
        )
            throw new PlaytestFailure($"after a save and a load {differences}");
        Visits.Kept(saved.Puzzles);
    }

    // A game that was left in the world starts from the main menu, and goes on where the player chooses to.
    void ContinueIn(string scene)
    {
        const float SecondsToLoad = 30;
        const string Continue = "Menu_Main_ContinueGame";
        const string Tap = "Menu_TapToContinue";
        bool IsBack() => Soundness.Hero != null && Stage.ActiveSceneName == scene;

        Game.Until(() => IsBack() || Player.Sees(Continue), SecondsToLoad, $"the scene {scene} or the menu");
        if (!IsBack())
            Player.ClickText(Continue);
        Game.Until(() => IsBack() || Player.Sees(Tap), SecondsToLoad, $"the scene {scene} or the loading screen");
        if (Player.Sees(Tap))
            Player.ClickText(Tap);
        Game.Until(IsBack, SecondsToLoad, $"the scene {scene}");
    }

    Keepsake? SaveIfAllowed()
    {
        Keepsake? saved = null;
        void Keep() => saved = Keepsake.Take();

        _monkey.Note("pause and save");
        var label = Localization.Get("Pause_Save");
        Text? SaveButton() => Situation.VisibleTexts().FirstOrDefault(text => text.Value == label);

        // The first presses may only close what is open over the game.
        for (var presses = 0; presses < 3 && SaveButton() == null; presses++)
            Player.Press(Key.Escape).Wait(0.6f);
        if (SaveButton() is not { } save)
            return null;
        SaveSystem.OnSaveWritten += Keep;
        try
        {
            Player.ClickAt(UISystem.CentreOf(save.Object)).Wait(0.5f);
        }
        finally
        {
            SaveSystem.OnSaveWritten -= Keep;
        }
        return saved;
    }

    void Relaunch(float settlingSeconds = 3)
    {
        _monkey.Note("quit and launch again");
        Game.Restart();
        Visits.Forget();
        Game.Wait(settlingSeconds);
    }

    void GetBackToPlay()
    {
        _monkey.LetGo();
        for (var end = Game.SecondsPlayed + SecondsToGetBack; !CanWalk(); Do(_monkey.BackOut))
            if (Game.SecondsPlayed > end)
                throw new PlaytestFailure(
                    $"no way back to play was found in {SecondsToGetBack} s, carrying {Soundness.Hero?.Inventory.Weight.WeightLoad:P0}: {string.Join(", ", Soundness.Hero?.Inventory.Slots.Where(slot => !slot.IsEmpty) ?? [])}"
                );
        if (Directory.Exists(Path.Combine(Game.DataDirectory, "saves", "damaged")))
            throw new PlaytestFailure("a saved record would not load");
    }

    bool CanWalk()
    {
        const float LeastMetres = 0.05f;

        if (!LooksLikePlay)
            return false;
        var before = Player.Feet;
        Player.Hold(_dice.OneOf([Key.W, Key.A, Key.S, Key.D]), 0.5f);
        return LooksLikePlay && (Player.Feet - before).Flat.Length() > LeastMetres;
    }
}
