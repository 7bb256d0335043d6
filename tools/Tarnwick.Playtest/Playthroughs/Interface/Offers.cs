/*
 * Plays through the start offers, the removal of ads, extra carrying weight, the timed banner and
 * the request for a rating. Each playthrough first arranges what brings its offer up, such as
 * deleted records, ad settings, an overloaded pack or a set clock. It then answers the offer and
 * checks the result, and several restart to see that a reward lasts or that an offer stays away.
 */
namespace Tarnwick.Playtest;

sealed class Offers : InterfaceScript
{
    [Playthrough("offers")]
    void TakeTheStartOffers()
    {
        Game.StartIn(
            SceneNames.SCENE_03_1,
            arrange: () => SaveStore.Delete(InAppSystem.StartOffersSettingsDataFilename)
        );
        // The baseline for both rewards: two more beans, even though the button is double-clicked,
        // and five more of carrying weight, checked after the restart.
        var (beans, limit) = (Hero.Inventory.GetItemCount(Items.Beans), Hero.Inventory.Weight.MaxWeight);
        Player
            .UntilSees("Offer_First")
            .Wait(1)
            .DoubleClick(Stage.Find<FirstOfferUI>()!._takeButton.Object)
            .ClickText("Note_GotIt");
        Assert.Equal((30, beans + 2), (Coins, Hero.Inventory.GetItemCount(Items.Beans)));

        Player
            .UntilSees("Offer_Extra")
            .ClickText("Offer_Take")
            .ClickText("Note_GotIt")
            .Until(() => Input.IsPointerCaptured);
        AssertReported("StartOffer:First:Show", "StartOffer:First:BuyClick", "StartOffer:Extra:CloseClick");

        RestartIntoTheGame();
        Assert.Equal(
            (beans + 2, limit + 5),
            (Hero.Inventory.GetItemCount(Items.Beans), Hero.Inventory.Weight.MaxWeight)
        );
        // Offers already taken must not return.
        Assert.False(Game.Happens(() => Player.Sees("Offer_Take"), 4));
    }

    [Playthrough("offers-remove-ads")]
    void RemoveAds()
    {
        StartInMeadow(arrange: () =>
        {
            SaveStore.Save(
                AdsSystem.SettingsDataFilename,
                new AdsData { IsAdsDisabledOnTutorial = false, AdsTimerKoefficient = 0.01f }
            );
        });
        Player.UntilVideosAreReady().Wait(1);
        OpenPause();
        Player.ClickText("Pause_Save").Press(Key.Escape).ClickText("AdCard_Close");
        Player.UntilSees("Offer_RemoveAds_Desc").ClickText("Offer_Take").ClickText("Note_GotIt");
        Assert.False(TimePasses(), "the game runs behind the pause window");
        Escape();
        AssertReported("OnExitFromPause", "Open_Offer_RemoveAds");

        RestartIntoTheGame();
        Player.UntilVideosAreReady().Wait(5);
        OpenPause();
        Escape();
        // The same way out of the pause window that brought up the ad card earlier must now show
        // no ad.
        Assert.False(Game.Happens(() => AdsSystem.Instance.AdIsShowing, 2));
    }

    [Playthrough("offers-weight")]
    void CarryTooMuch()
    {
        StartInMeadow();
        var pack = Hero.Inventory;
        // Read before either bonus of ten. With a limit of 50 and 9 carried, the stones below may
        // weigh 60 * 1.15 - 9 = 60, rounded down to whole stones, so the pack stays overloaded at
        // a limit of 60.
        var limit = pack.Weight.MaxWeight;

        // Too heavy even with the ten kilograms of the video. The offer is held back until the restart.
        pack.Add(Items.Stone, (int)(((limit + 10) * 1.15f - pack.Weight.CurrentWeight) / Items.Stone.Weight));
        Player.Until(() => InternetConnectionSystem.IsOnline, 15).Press(Key.Tab);
        Player
            .Click(Stage.Find<AdditionalWeightBonus>()!._additionalWeightBonusRVButton)
            .WatchVideo()
            .UntilSees("Menu_AddWeightLeft");
        Assert.Equal(limit + 10, pack.Weight.MaxWeight);
        Escape();
        OpenPause();
        Player.ClickText("Pause_Save");

        RestartIntoTheGame();
        Assert.Equal(limit + 10, Hero.Inventory.Weight.MaxWeight);

        // The text matches a countdown from 4:59 to 4:50, so the offer has to be seen while it is
        // fresh.
        Player.UntilSees("Offer_Weight_Desc", 60).UntilSees("00:04:5").ClickText("Offer_Take").ClickText("Note_GotIt");
        Assert.Equal(limit + 20, Hero.Inventory.Weight.MaxWeight);
        Player.Until(() => Input.IsPointerCaptured);
        AssertReported("AddWeightForTime", "SpecialOffer:Weight");

        StartANewGame(withTutorial: false);
        // A lower bound, which holds whether one or both of the bonuses carry over.
        Assert.True(Hero.Inventory.Weight.MaxWeight >= limit + 10);
    }

    [Playthrough("offers-banner")]
    void TakeABanner()
    {
        StartInMeadow();
        SetClock(day: 0, hour: 15, minute: 0);
        RunningGame.AllowOffers();
        var banner = Stage.Find<InGameOfferUI>()!;
        Player.Until(() => banner.IsOpen, 20).Wait(0.6f);
        var before = Hero.Inventory.Weight.CurrentWeight;
        Player.Press(Key.T);
        var after = Hero.Inventory.Weight.CurrentWeight;
        // The second press must change nothing: the weight has to equal the one after the first.
        Player.Press(Key.T);
        Assert.True(
            after > before && after == Hero.Inventory.Weight.CurrentWeight && SaveSystem.Instance.CheckHavingSave()
        );

        // With ads removed, banners come half as far apart again.
        Assert.False(Game.Happens(() => banner.IsOpen, 188));
        // Together with the wait above, the banner has to return between about 188 and 198
        // seconds.
        Player.Until(() => banner.IsOpen, 10);
    }

    [Playthrough("offers-rate")]
    void RateOnTheFirstNight()
    {
        StartInMeadow(arrange: () => SaveStore.Delete("Settings"));
        SetClock(day: 0, hour: 23, minute: 40);
        Player
            .UntilSees("Rate_Header", 40)
            .ClickNamed("Star 4")
            .ClickText("Rate_Submit")
            .Until(() => Input.IsPointerCaptured);
        Assert.Contains("A store review was asked for.", Game.Logged);
        AssertReported("001");
        Game.Restart();
        // Read after a restart, so the flag must have been stored, not just set in memory.
        Assert.True(Settings.Instance.Data.RateDone);
    }

    void RestartIntoTheGame()
    {
        Game.RestartInto(SceneNames.SCENE_03_1);
    }
}
