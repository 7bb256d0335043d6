namespace Tarnwick.Playtest;

/// <summary>One seed: bouts of random input, after each of which the game must still be playable.</summary>
sealed class MonkeyPlay : Script
{
    const double SecondsBetweenChecks = 2;
    const double SecondsToGetBack = 240;

    readonly Random _dice;
    readonly Monkey _monkey;
    double _nextCheck;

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
        var end = Game.SecondsPlayed + minutes * 60;
        while (Game.SecondsPlayed < end)
        {
            var boutEnd = Math.Min(end, Game.SecondsPlayed + _dice.Between(20, 100));
            while (Game.SecondsPlayed < boutEnd)
                Do(_monkey.Act);
            if (_dice.Next(12) == 0)
                Relaunch();
            GetBackToPlay();
        }

        SaveIfAllowed();
        Relaunch();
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

    void SaveIfAllowed()
    {
        _monkey.Note("pause and save");
        Player.Press(Key.Escape).Wait(0.6f);
        var label = Localization.Get("Pause_Save");
        if (Situation.VisibleTexts().FirstOrDefault(text => text.Value == label) is { } save)
            Player.ClickAt(UISystem.CentreOf(save.Object)).Wait(0.5f);
    }

    void Relaunch()
    {
        _monkey.Note("quit and launch again");
        Game.Restart();
        Visits.Forget();
        Game.Wait(3);
    }

    void GetBackToPlay()
    {
        _monkey.LetGo();
        for (var end = Game.SecondsPlayed + SecondsToGetBack; !CanWalk(); Do(_monkey.BackOut))
            if (Game.SecondsPlayed > end)
                throw new PlaytestFailure(
                    $"no way back to play was found in {SecondsToGetBack} s, carrying {Soundness.Hero?.Inventory.Weight.WeightLoad:P0}"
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
