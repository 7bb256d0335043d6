namespace Tarnwick.Playtest;

/// <summary>The screens in windows of 4:3 and 5:4, narrower than they are laid out for, and after a resize.</summary>
sealed class NarrowWindows : InterfaceScript
{
    static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1280, 1024), (1280, 720)];

    readonly List<string> _found = [];

    [Playthrough("narrow-windows")]
    void Play()
    {
        StartInMeadow(coins: 45);
        Hero.Inventory.Add(Items.Wood, 30);
        Hero.Inventory.Add(Items.Stone, 20);
        Hero.Thought(LocalizationIDs.Thought_ShopThoughtResources.Text());
        Stage.Find<InGameOfferUI>()!.Init(OffersTable.Current.BannerOffers()[^1]);
        Look("the HUD");
        var (journal, level) = (Stage.Find<JournalUI>()!, Stage.Find<PlayerLevelUI>()!);
        ComeBackToTheirEdges(
            "the quest strip and the level bar",
            [journal._questPanel, level.Object],
            () =>
            {
                journal.HideQuestPanel();
                level.Hide();
            },
            () =>
            {
                journal.ShowQuestPanel();
                level.Show();
            }
        );

        Player.OpenPack();
        Look("the pack");
        Player.ClosePack();

        Player.Press(Key.B).Wait(0.5f).Press(Key.Enter).Press(Key.Enter).Press(Key.Enter).Press(Key.Enter);
        Look("building");
        Player.Press(Key.B).Wait(0.5f);

        OpenPause();
        Look("the pause window");
        Escape();

        Player.Click(Hero.GameUI._shopButton).UntilSees("Kit_Start");
        Look("the shop");
        Escape();
        Escape();

        ExitToMenu();
        Player.Wait(3);
        Look("the main menu");
        var menu = Stage.Find<MainMenuUI>()!;
        ComeBackToTheirEdges(
            "the main menu",
            [menu._gameNameHeader, menu._newsPanel, menu._newGameButtonTransform, menu._settingsButtonTransform],
            menu.Hide,
            menu.Show
        );

        if (_found.Count > 0)
            throw new PlaytestFailure(string.Join("\n", _found.Distinct().Take(20)));
    }

    // The pieces are sent away in a wide window, which grows taller while they are away and changes shape again while
    // they come back: they have to end where they lie in a window that has had that shape all along.
    void ComeBackToTheirEdges(string screen, SceneObject[] pieces, Action send, Action recall)
    {
        var (wide, tall, square) = (Sizes[2], Sizes[1], Sizes[0]);
        Resize(square);
        var homes = pieces.Select(Area).ToArray();
        Resize(wide);
        send();
        Game.Wait(1.5f);
        Resize(tall);
        foreach (var piece in pieces.Where(UISystem.IsOnScreen))
            _found.Add($"{screen}: {piece.Path} shows while away");
        recall();
        Game.Wait(0.2f);
        Resize(square);
        Game.Wait(1.5f);
        for (var i = 0; i < pieces.Length; i++)
            if (Vector2.Distance(Area(pieces[i]).Centre, homes[i].Centre) > 0.5f)
                _found.Add(
                    $"{screen}: {pieces[i].Path} came back at {Area(pieces[i]).Centre}, not at {homes[i].Centre}"
                );

        static Rect Area(SceneObject piece) => piece.Require<UIRect>().ScreenArea;
    }

    void Resize((int Width, int Height) size)
    {
        Screen.Resize(size.Width, size.Height);
        Game.Wait(0.2f);
    }

    // Both shapes are seen on each screen, the second by resizing the window while it is open.
    void Look(string screen)
    {
        foreach (var size in Sizes)
        {
            Screen.Resize(size.Width, size.Height);
            Game.Wait(0.7f);
            _found.AddRange(Overlaps.OnScreen().Select(found => $"{size.Width}x{size.Height}, {screen}: {found}"));
        }
    }
}
