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

        if (_found.Count > 0)
            throw new PlaytestFailure(string.Join("\n", _found.Distinct().Take(20)));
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
