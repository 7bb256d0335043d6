/*
 * Photographs the interface: the HUD, menu, shop, offers and advertisements. Every shot goes
 * through Picture, which lets game time pass first; Visit also opens the window before and presses
 * Escape after, so the next one meets a clear screen. Many windows are opened by direct calls
 * instead of waiting for play to bring them up. Order matters within a stop, as each picture
 * starts from the state the last one left.
 */
namespace Tarnwick.Playtest;

sealed class InterfaceTour : InterfaceScript
{
    [TourStop("hud")]
    void Hud()
    {
        StartInMeadow(coins: 45);
        Player.Wait(3);
        Hero.Inventory.Add(Items.Wood, 30);
        Hero.Inventory.Add(Items.Stone, 20);
        Hero.Inventory.Add(Items.Berries, 4);
        Hero.Thought(LocalizationIDs.Thought_ShopThoughtResources.Text());
        Stage.Find<InGameOfferUI>()!.Init(OffersTable.Current.BannerOffers()[^1]);
        // The thought, the offer and the save come straight before the wait, so that one picture
        // can show them together.
        SaveSystem.Instance.Save();
        Picture("hud", 1.1f);
        Player.Click(Hero.Compass);
        Picture("hud-tooltip");
        OpenPause();
        Picture("pause");
        Escape();
        Hero.Health.DecreaseHealth(1000);
        Picture("game-over", 1.2f);
    }

    [TourStop("menu")]
    void Menu()
    {
        // Written before the start, so the news is in place when the game launches. Reading
        // DataDirectory creates a temporary folder if none was given.
        File.WriteAllText(
            Path.Combine(Game.DataDirectory, "remote.json"),
            """{ "news": "The lake has frozen over." }"""
        );
        StartInMeadow();
        SaveSystem.Instance.Save();
        ExitToMenu();
        Picture("menu", 5);
        Player.ClickText("Menu_Main_AboutGame");
        Picture("menu-about", 1.2f);
        Escape();
        Player.Wait(1);
        PolicyWindow.OpenPrivacyPolicy();
        Picture("menu-privacy");
        Escape();
        var menu = Stage.Find<MainMenuUI>()!;
        menu.Hide();
        menu._warningVersion.ShowWindow(menu);
        Picture("menu-update-notice", 1.2f);
    }

    [TourStop("shop")]
    void Shop()
    {
        StartInMeadow(coins: 45);
        Player.Click(Hero.GameUI._shopButton);
        Picture("shop-kit");
        Player.ClickText("Offer_Take");
        Picture("shop-congratulation");
        Escape();
        Player.Click(Hero.ShopUI._goodPanels[1].Items[0]);
        Picture("shop-resources");
        Player.Wait(2);
        // Leaves out the first category. The number of each other one picks its button, so the
        // enum and the buttons must keep the same order.
        foreach (var tab in Enum.GetValues<GoodsCategories>().Skip(1))
        {
            Player.Click(Hero.ShopUI._categoryButtons[(int)tab]);
            Picture($"shop-{tab}".ToLowerInvariant());
        }
        Stage.Find<NotEnoughCoinsOfferUI>()!.Init();
        Picture("shop-too-few-coins");
        Escape();
        // The button plays a video, so one has to be ready before the click.
        Player.UntilVideosAreReady().Click(Hero.ShopUI._extraMoneyRVButton);
        Picture("ad-card", 2);
    }

    [TourStop("offers")]
    void Offers()
    {
        StartInMeadow();
        foreach (var offer in OffersTable.Current.StartOffers())
            Visit($"offer-{offer.Type}", () => Stage.Find<FirstOfferUI>()!.Init(offer.Type, offer));
        foreach (var type in Enum.GetValues<SpecialOfferType>())
            Visit($"offer-{type}", () => Stage.Find<SpecialOffers>()!.Show(type));
        Visit("rate", Stage.Find<RateGamePanel>()!.Init);
        Visit("days-gone", InterfaceScreens.DaysGone.Instantiate<DaysGoneWindow>().Init);
    }

    [TourStop("ads")]
    void Ads()
    {
        var eager = new AdsData { IsAdsDisabledOnTutorial = false, AdsTimerKoefficient = 0.01f };
        StartInMeadow(arrange: () => SaveStore.Save(AdsSystem.SettingsDataFilename, eager));
        // Asked for straight after the start, ahead of the wait for a connection below, to catch
        // the state with no video ready.
        AdsSystem.Instance.TryToShowRewarded(RewardedPlacementTypes.RefillNeeds, () => { });
        Picture("ad-not-ready");

        Hero.Inventory.Add(Items.Stone, 60);
        Player.Until(() => InternetConnectionSystem.IsOnline, 15).Press(Key.Tab);
        Picture("weight-video");
        Player.Click(Stage.Find<AdditionalWeightBonus>()!._additionalWeightBonusRVButton).WatchVideo();
        Picture("weight-bonus");
        Escape();

        // The two pictures fall about 0.7 and 3.7 seconds after this call: first the countdown,
        // then the advertisement.
        Stage.Find<WarningToAd>()!.TryToStartInterstitialTimer(InterstitialPlacementTypes.OnLongAFK, 3);
        Picture("ad-countdown");
        Picture("ad-interstitial", 3);
    }

    void Visit(string name, Action open)
    {
        open();
        Picture(name.ToLowerInvariant());
        Escape();
    }

    void Picture(string name, float afterSeconds = 0.7f)
    {
        Game.Wait(afterSeconds);
        Game.Shot(name);
    }
}
