/*
 * Checks the rules for adverts, offers, analytics, the connection and the rating panel in a
 * running game. Saved data, preferences or platform services are put in place through the arrange
 * or AtLaunch callbacks, because the systems take them up while starting. The tests then play
 * through Player, let game time pass with Game.Wait, and read the systems' state or what is on
 * screen. StartWithInterstitials and ShowOneMinuteFoodOffer hold the set-ups that several tests
 * share.
 */
using static Tarnwick.Game.InGameOfferSubType;

namespace Tarnwick.Tests;

public sealed class ServiceRulesTests : GameTest
{
    static AdsSystem Ads => AdsSystem.Instance;
    static PlayerManager Hero => PlayerManager.Instance;

    /// <summary>
    /// A zero turns interstitials off both as the text "0.0" and as a number, while text that is no
    /// number, such as "no", leaves them on. MinDayInter 1 holds them back in a game that has only
    /// just begun.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "AdsOn": "0.0" }""", false)]
    [InlineData("""{ "ABAdsOn": 0 }""", false)]
    [InlineData("""{ "AdsOn": "no" }""", true)]
    [InlineData("""{ "MinDayInter": 1 }""", false)]
    public void Remote_values_can_keep_interstitials_away(string remote, bool allowed)
    {
        // The file has to exist before the game starts, so that the start and the wait after it
        // can pick the values up.
        File.WriteAllText(Path.Combine(Game.DataDirectory, "remote.json"), remote);
        StartWithInterstitials();
        Assert.Equal(allowed, Ads.IsReadyToShowInterstitial());
    }

    [Fact]
    public void An_interstitial_waits_for_building_to_end_and_then_for_its_interval()
    {
        StartWithInterstitials();
        Player.Press(Key.B).Wait(1);
        Assert.False(Ads.IsReadyToShowInterstitial());

        // Leaving building mode lets the held-back interstitial come, and its card stops time
        // until it is closed.
        Player.Press(Key.Escape).UntilSees("AdCard_Close");
        Assert.Equal(0, Time.Scale);
        Player.Press(Key.Escape).Wait(0.2f);
        Assert.True(Hero.PauseUI.IsActive && Time.Scale == 1);
        // Closing the card starts a new interval, so readiness is lost again although nothing is
        // being built.
        Assert.False(Ads.IsReadyToShowInterstitial());
    }

    [Fact]
    public void With_no_ads_available_one_notice_shows_and_nothing_is_paid()
    {
        Game.StartIn(SceneNames.SCENE_03_1, arrange: () => BuildSettings.Current.AdsAvailable = false);
        Game.Wait(10);
        // Both tries are refused and neither may run the reward callback, yet the second adds no
        // second notice: one child is left, and it is gone 2.2 seconds later.
        for (var i = 0; i < 2; i++)
            Assert.False(Ads.TryToShowRewarded(RewardedPlacementTypes.RepairRV, () => Assert.Fail("paid")));
        Assert.Single(Ads.Object.Children);
        Game.Wait(2.2f);
        Assert.Empty(Ads.Object.Children);
    }

    [Fact]
    public void The_weight_bonus_ends_an_hour_after_it_reads_zero()
    {
        var running = new AdsData
        {
            IsExtraWeightBonusEnabled = true,
            ExtraWeightBonusSize = 10,
            ExtraWeightBonusTimeLeft = 1,
        };
        Game.StartIn(SceneNames.SCENE_03_1, arrange: () => SaveStore.Save(AdsSystem.SettingsDataFilename, running));
        var raised = Hero.Inventory.Weight.MaxWeight;
        // The one hour left reads zero after the first skip, and the raised limit still holds. The
        // second skipped hour takes the 10 away again. Each wait of 3.5 seconds outlasts the skip,
        // which takes about three.
        foreach (var limit in (float[])[raised, raised - 10])
        {
            TimeSystem.Instance.SkipTime(60);
            Game.Wait(3.5f);
            Assert.Equal(limit, Hero.Inventory.Weight.MaxWeight);
        }
        Assert.False(Ads.Data.IsExtraWeightBonusEnabled);
    }

    [Fact]
    public void Owned_offers_are_known_at_once_and_take_todays_values()
    {
        var owned = new SpecialOffersData { BuyingOffers = [false, true, false, false, false, true] };
        Game.AtLaunch = () => SaveStore.Save(InAppSystem.OffersSettingsDataFilename, owned);
        Game.Launch();
        var store = InAppSystem.Instance;
        // Ownership is asked for straight after the launch, with no wait, so it must come from the
        // saved flags alone.
        Assert.True(store.Owns(SpecialOfferType.Weight));

        Game.Wait(2.1f);
        // The save held only flags, so the sizes must be copied from the current settings; an
        // offer bought earlier thus follows a later change of its values.
        Assert.Equal(
            (store.Settings.PermanentWeight, store.Settings.FoodNeedSpeed),
            (store.OffersData.PermanentWeightSize, store.OffersData.HungerSpeedKoef)
        );
        Assert.False(Ads.Data.IsAdsEnabled);
    }

    [Fact]
    public void What_does_not_stack_is_granted_one_unit_at_a_time()
    {
        // Items and Counts are read in parallel: two axes become two slots of 1, while three
        // pieces of wood share one slot.
        var slots = new InGameOfferDataObject { Items = [Items.Axe, Items.Wood], Counts = [2, 3] }.ToSlots();
        Assert.Equal(["Axe 1", "Axe 1", "Wood 3"], slots.Select(slot => $"{slot.Item} {slot.Quantity}"));
    }

    [Fact]
    public void A_bonus_cell_of_one_start_offer_does_not_linger_in_the_next()
    {
        Game.StartIn(SceneNames.SCENE_03_1);
        var window = Stage.Find<FirstOfferUI>()!;
        var offers = OffersTable.Current.StartOffers();
        // The same window is set up twice on purpose. If cell 3 kept anything of the Extra offer,
        // the click below would show that item's name instead of the First offer's.
        window.Init(StartOfferTypes.Extra, offers[1]);
        window.Init(StartOfferTypes.First, offers[0]);
        window.OnItemClick(3);
        Assert.Equal(offers[0].Items[3].LocalName.Text(), window._itemInfo._itemInfoHeader.Value);
    }

    [Fact]
    public void Nothing_is_offered_during_the_opening_cutscene()
    {
        Game.AtLaunch = () => Preferences.SetInt("AcceptAds", -1);
        Game.Launch();
        Game.Until(() => InternetConnectionSystem.IsOnline, 15);
        // Being online and past the minimum hour is made sure of first, so neither can be the
        // reason for the thirty seconds without an offer.
        Assert.True(TimeSystem.Instance.GetHoursSinceStart() > OffersTable.Current.BannerRules.MinHourSinceStartToShow);
        Assert.False(Game.Happens(() => Player.Sees("Offer_Take"), 30));
    }

    [Fact]
    public void A_special_offer_runs_out_and_lets_the_game_go_on()
    {
        var offers = ShowOneMinuteFoodOffer();
        Player.UntilSees("00:01:00");
        // The minute must not end early: the offer stays active for 58 seconds, then has 3 more to
        // close and give the pointer back to the game.
        Assert.False(Game.Happens(() => !offers.IsActive, 58));
        Player.Until(() => Input.IsPointerCaptured, 3);
        Assert.False(InAppSystem.Instance.Owns(SpecialOfferType.Food));
    }

    [Fact]
    public void A_taken_special_offer_stops_its_countdown_and_waits_to_be_closed()
    {
        var offers = ShowOneMinuteFoodOffer();
        Player.UntilSees("00:00:58");
        offers._offerUI.OnBuyClick();
        // 65 seconds are more than the 58 left at the purchase, so a countdown still running would
        // have closed the window by now.
        Game.Wait(65);
        Assert.True(offers.IsActive && Player.Sees("00:00:58") && InAppSystem.Instance.Owns(SpecialOfferType.Food));

        offers._offerUI.OnCloseClick();
        Assert.False(offers.IsActive);
    }

    /// <summary>
    /// The kinds are listed in order of offering. Lacking the ToolKit gives two of them, lacking
    /// the SewingKit none, and lacking the Feather leads to Resources_Stone.
    /// </summary>
    [Theory]
    [InlineData("Axe", "Tools_Tools_Axe")]
    [InlineData("ToolKit", "Tools_Tools_Torch Tools_Repair")]
    [InlineData("SewingKit", "")]
    [InlineData("Feather", "Resources_Stone")]
    public void Whatever_is_drawn_the_banner_is_for_what_is_missing(string missing, string kinds)
    {
        Game.StartIn(SceneNames.SCENE_02);
        var pack = new ResourceCountHandler();
        // The pack holds everything but the one item, 9 of what stacks and 1 of what does not, so
        // a shortage can only stem from that item.
        pack.UpdateCounters([
            .. Items.All.Where(item => item.Name != missing).Select(item => new Slot(item, item.IsStackable ? 9 : 1)),
        ]);
        // Each drawn type must lead to the same list in the same order; the draw may not bring up
        // something the player has.
        foreach (var drawn in Enum.GetValues<InGameOfferType>())
            Assert.Equal(kinds, string.Join(' ', new Shortages(pack, new InGameOfferSettings()).StartingFrom(drawn)));
    }

    /// <summary>
    /// Weapon_Arrow is the one kind allowed to have no offer. A newly added kind without an entry
    /// in the offers table makes this fail.
    /// </summary>
    [Fact]
    public void Every_kind_of_banner_that_can_be_chosen_has_an_offer() =>
        Assert.Equal(
            [Weapon_Arrow],
            Enum.GetValues<InGameOfferSubType>()
                .Except(OffersTable.Current.BannerOffers().Select(offer => offer.SubType))
        );

    [Fact]
    public void Building_milestones_are_reported_once_over_all_visits()
    {
        Game.StartIn(
            SceneNames.SCENE_03_1,
            arrange: () =>
            {
                // The stored 59 lies just below the one-minute mark and the count is already 3, so
                // the first short visit reaches both milestones and the second must not report
                // them again.
                Preferences.SetFloat(ConstructionStatistics.ConstructionSpendTime, 59);
                Preferences.SetInt(ConstructionStatistics.ConstructionCount, 3);
                Preferences.SetInt("ConstructionTutorialPassed", 1);
            }
        );
        for (var visit = 0; visit < 2; visit++)
            Player.Press(Key.B).Wait(2).Press(Key.Escape).Wait(2);

        var log = File.ReadAllLines(Path.Combine(Game.DataDirectory, "analytics.jsonl"));
        string[] events = ["Enter", "Time:1", "Time:5", "Count:Count_3", "Count:Count_10"];
        Assert.Equal(
            [2, 1, 0, 1, 0],
            events.Select(name => log.Count(line => line.Contains($"\"Construction:{name}\"")))
        );
    }

    [Fact]
    public void The_game_is_offline_at_first_and_while_out_of_focus()
    {
        Game.Launch();
        // The first connection comes between 10 and 12 seconds after the launch; losing focus is
        // noticed within 11.
        Assert.False(Game.Happens(() => InternetConnectionSystem.IsOnline, 10));
        Game.Until(() => InternetConnectionSystem.IsOnline, 2);
        App.SetFocus(false);
        Game.Until(() => !InternetConnectionSystem.IsOnline, 11);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_countdown_ends_in_an_interstitial_unless_the_player_got_busy(bool startsBuilding)
    {
        StartWithInterstitials();
        var shown = new List<InterstitialPlacementTypes>();
        AdsSystem.OnShowInterstitial += shown.Add;
        var countdown = Stage.Find<WarningToAd>()!;
        Assert.False(UISystem.IsOnScreen(countdown.Object));

        countdown.TryToStartInterstitialTimer(InterstitialPlacementTypes.OnLongAFK, 4);
        // The second request must not replace the running countdown. Its single second would be
        // over after the 1.5 seconds waited, yet nothing has been shown by then.
        countdown.TryToStartInterstitialTimer(InterstitialPlacementTypes.OnFinishSleep, 1);
        Game.Wait(1.5f);
        Assert.True(UISystem.IsOnScreen(countdown.Object) && shown.Count == 0);
        if (startsBuilding)
            Player.Press(Key.B);

        // 1.5 and 3 seconds together pass the first request's 4, so its placement is reported, or
        // none if building has begun. The countdown is hidden either way.
        Game.Wait(3);
        Assert.False(UISystem.IsOnScreen(countdown.Object));
        Assert.Equal(startsBuilding ? [] : [InterstitialPlacementTypes.OnLongAFK], shown);
    }

    [Fact]
    public void An_interstitial_on_the_way_out_of_the_game_over_window_does_not_stall_the_load()
    {
        StartWithInterstitials();
        // Hero looks up the current instance on each use, so the fallen player is kept here to
        // tell when the load has put a new one in place.
        var fallen = Hero;
        fallen.Health.DecreaseHealth(1000);
        Player.ClickText("Menu_GameOverLoad").ClickText("Menu_Yes").ClickText("AdCard_Close");
        Player.Until(() => Hero.Exists() && Hero != fallen).Wait(2);
        Player.Until(() => Input.IsPointerCaptured);
        Assert.True(Hero.Health.IsAlive());
    }

    [Fact]
    public void The_first_offer_gives_up_after_three_showings()
    {
        Game.StartIn(
            SceneNames.SCENE_03_1,
            arrange: () =>
                SaveStore.Save(InAppSystem.StartOffersSettingsDataFilename, new StartOffersData { ShowCounts = [2, 0] })
        );
        Player.UntilSees("Offer_First").Wait(0.5f).Press(Key.Escape).Wait(0.5f);
        Assert.False(Game.Happens(() => Player.Sees("Offer_Take"), 3));

        // A new launch shows that the limit comes from the save and not merely from the running
        // session.
        Game.Quit();
        Game.Launch();
        Stage.Load(nameof(SceneNames.SCENE_03_1));
        Game.UntilIn(SceneNames.SCENE_03_1);
        Assert.False(Game.Happens(() => Player.Sees("Offer_Take"), 3));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 1)]
    public void A_rating_is_taken_once_and_only_four_stars_or_more_go_to_the_store(int stars, int reviews)
    {
        var store = new ReviewCounter();
        Game.StartIn(SceneNames.SCENE_03_1, arrange: () => Platform.Review = store);
        var panel = Stage.Find<RateGamePanel>()!;
        var answers = 0;
        RateGamePanel.OnRateComplete += () => answers++;

        panel.Init();
        Game.Wait(0.5f);
        panel.StarClick(stars);
        Player.ClickText("Rate_Submit");
        // A second submit and a late refusal follow the first answer; the count of answers must
        // still be 1.
        panel.SubmitButtonClick();
        panel.LaterClick();
        Game.Wait(1);

        Assert.Equal((reviews, reviews, 1), (store.Requests, store.Launches, answers));
        Assert.True(Settings.Instance.Data.RateDone && Time.Scale == 1);
    }

    /// <summary>
    /// Answers both steps at once with success, so the launch can follow the ticket without a wait,
    /// and counts how often each was asked for.
    /// </summary>
    sealed class ReviewCounter : IStoreReview
    {
        public int Requests { get; private set; }
        public int Launches { get; private set; }

        public Request<string> RequestTicket()
        {
            Requests++;
            return Request<string>.Succeeded("ticket");
        }

        public Request<bool> Launch(string ticket)
        {
            Launches++;
            return Request<bool>.Succeeded(true);
        }
    }

    /// <summary>
    /// Starts a game in which interstitials are due soon: the tutorial no longer blocks them and
    /// the timer's factor is cut to 0.01. The fifteen seconds also outlast the time the game needs
    /// to come online.
    /// </summary>
    void StartWithInterstitials()
    {
        var eager = new AdsData { IsAdsDisabledOnTutorial = false, AdsTimerKoefficient = 0.01f };
        Game.StartIn(
            SceneNames.SCENE_03_1,
            arrange: () =>
            {
                SaveStore.Save(AdsSystem.SettingsDataFilename, eager);
                Preferences.SetInt("ConstructionTutorialPassed", 1);
            }
        );
        Game.Wait(15);
    }

    SpecialOffers ShowOneMinuteFoodOffer()
    {
        Game.StartIn(SceneNames.SCENE_03_1);
        var offers = Stage.Find<SpecialOffers>()!;
        // Set before Show, so that the countdown begins at 00:01:00.
        offers._offersSettings = new SpecialOfferSettings { SaleTimerMinutes = 1 };
        offers.Show(SpecialOfferType.Food);
        return offers;
    }
}
