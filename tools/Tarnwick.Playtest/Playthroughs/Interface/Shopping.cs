/*
 * Plays one long visit to the shop: taking the kit, spending the last coin, earning coins by
 * videos and getting torches for a video. The helpers must run in this order, since each expects
 * the coins and the crate as the one before left them. The rest changes scene and restarts to
 * check that the crate keeps its contents, then moves them into the pack.
 */
namespace Tarnwick.Playtest;

sealed class Shopping : InterfaceScript
{
    [Playthrough("shop")]
    void Play()
    {
        Game.StartIn(SceneNames.SCENE_06, at: Airstrip.ForestPass.Moved(0, -14));
        Player.Click(Hero.GameUI._shopButton).UntilSees("Kit_Start");
        TakeStarterKit();
        // Clicked before a video is ready, to see the refusal; the wait then lets the later videos
        // play.
        Player.ClickText("+20").UntilSees("Menu_AdNotReady").UntilVideosAreReady().Wait(1);
        BuyFirewoodWithTheLastCoin();
        WatchCoinVideos();
        BuyTorchesForAVideo();
        AssertReported("Good_Firewood", "shopRV", "BuyInShopByRV", "CoinsSpent");

        // The crate is the same one in every scene, and after a restart.
        Escape();
        Escape();
        new QuestWalkthrough(Game, Player).TravelTo(SceneNames.SCENE_07);
        Assert.Equal(16, InCrate(Items.Wood));
        OpenPause();
        Player.ClickText("Pause_Save");
        Game.RestartInto(SceneNames.SCENE_07);
        Assert.Equal((16, 3), (InCrate(Items.Wood), InCrate(Items.Torch)));
        Player.Click(Hero.GameUI._shopButton).UntilSees("Kit_Pro");
        Escape();
        var carried = Hero.Inventory.GetItemCount(Items.Wood);
        Player
            .ClickText("Shop_PickUp")
            .ClickText("Menu_TakeAll")
            .Until(() => Hero.Inventory.GetItemCount(Items.Wood) == carried + 16);
    }

    void TakeStarterKit()
    {
        Player.ClickText("Offer_Take").UntilSees("Shop_Congratulations");
        Escape();
        Assert.Equal((20, 6), (Coins, InCrate(Items.Wood)));
        Assert.False(TimePasses());
    }

    void BuyFirewoodWithTheLastCoin()
    {
        Buy(card: 0).UntilSees("Shop_Congratulations");
        Escape();
        Assert.Equal((0, 16), (Coins, InCrate(Items.Wood)));

        Buy(card: 0).ClickText("Shop_GetCoins").UntilSees("Good_Coins1_Desc");
        Assert.Equal(16, InCrate(Items.Wood));
        Assert.False(TimePasses());

        // A click on the card rather than on its price must not start a video.
        Player.Click(Hero.ShopUI._goodPanels[^1]).Wait(1);
        Assert.False(AdsSystem.Instance.AdIsShowing);
        Buy(card: 0).WatchVideo().Until(() => Coins == 10);
    }

    void WatchCoinVideos()
    {
        var button = Hero.ShopUI._extraMoneyRVButton;
        // Skipping pays nothing, so the first reward offered below is still 20.
        Player.Click(button).ClickText("AdCard_Skip");
        foreach (var pay in (int[])[20, 25, 30, 35])
        {
            var before = Coins;
            Player.UntilSees($"+{pay}").Click(button).WatchVideo();
            Assert.Equal(before + pay, Coins);
        }
        Assert.False(button.ActiveSelf);
    }

    void BuyTorchesForAVideo()
    {
        Player.ClickText("Shop_Filter_Tools");
        Buy(card: 2).WatchVideo().UntilSees("Shop_Congratulations");
        // 10 + 20 + 25 + 30 + 35 = 120, so the torches took no coins.
        Assert.Equal(120, Coins);
    }

    /// <summary>
    /// The index counts the cards now listed: card 0 is firewood at first, and coins once
    /// Shop_GetCoins was clicked.
    /// </summary>
    SimulatedPlayer Buy(int card) => Player.Click(Hero.ShopUI._goodPanels[card]._gameMoneyPrice.Object.Parent!);
}
