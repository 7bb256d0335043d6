/*
 * Kills the hero by hunger and by a bear, and checks the ways out of the game-over window: coins,
 * a video, the last save and the main menu. StartStarving leaves him nearly dead, Starve or
 * WalkIntoTheBear finishes him, and AssertRevived checks a revival and closes the pause window it
 * ends in. The order matters in the first playthrough, since the coins left by one death decide
 * what the next allows.
 */
namespace Tarnwick.Playtest;

sealed class Death : InterfaceScript
{
    [Playthrough("death")]
    void Play()
    {
        // Reviving costs 30: 59 coins leave 29, one too few for the second death, where continuing
        // must leave the window open.
        StartStarving(coins: 59);
        OpenPause();
        Player.ClickText("Pause_Save").Press(Key.Escape).Wait(0.5f);

        Starve();
        Player.ClickText("Menu_Main_ContinueGame");
        AssertRevived();
        Assert.Equal(29, Coins);
        AssertReported("ReviveCoins");

        WalkIntoTheBear();
        Player.ClickText("Menu_Main_ContinueGame").Wait(1);
        Assert.True(Hero.GameOverUI.IsActive);
        // Kept to tell the reloaded hero from the fallen one, as Hero looks up the current
        // instance anew.
        var fallen = Hero;
        Player.ClickText("Menu_GameOverLoad");
        Confirm();
        Player.Until(() => Hero.Exists() && Hero != fallen).Wait(2);
        Assert.True(Hero.Health.IsAlive() && TimePasses());

        // The save was of a dying man, but he comes back to it with a chance.
        Assert.InRange(Hero.Health.GetNormalizedHealth(), 0.35f, 0.5f);
        Assert.InRange(Needs.Thirst.GetNormalizedValue(), 0.2f, 0.25f);

        Starve();
        Player.ClickText("Pause_ExitToMain");
        Confirm();
        Game.UntilIn(SceneNames.Main_Menu);
    }

    [Playthrough("death-video")]
    void ReviveForAVideo()
    {
        StartStarving();
        Hero.GameOverUI._useMoneyForContinue = false;
        Starve();
        // A skipped video must not revive him.
        Player.ClickText("Menu_Main_ContinueGame").ClickText("AdCard_Skip").Wait(1);
        Assert.True(Hero.GameOverUI.IsActive);
        Player.ClickText("Menu_Main_ContinueGame").WatchVideo();
        AssertRevived();
    }

    void StartStarving(int coins = 0)
    {
        StartInMeadow(coins);
        Game.ClearWildlife();
        Game.Release(AnimalKinds.Bear, Valley.Meadow.Moved(0, 45));
        Game.Until(() => InternetConnectionSystem.IsOnline, 15);
        Needs.Hunger.Set(0);
        Needs.Thirst.Set(0);
        Hero.Health.LoadHealth(3);
    }

    void Starve() => Player.Until(() => Hero.GameOverUI.IsActive, 900).UntilSees("Menu_GameOverHeader");

    void WalkIntoTheBear()
    {
        var bear = Wildlife.Living(AnimalKinds.Bear).Single();
        // Stops approaching once the bear follows him, then gives it time to kill.
        Player.WalkTo(bear, until: () => bear.Goal == AITarget.Follow).UntilSees("Menu_GameOverHeader", 120);
    }

    void AssertRevived()
    {
        Player.UntilSees("Pause_ImStucked");
        Assert.Equal(1, Hero.Health.GetNormalizedHealth());
        Assert.Equal((1, 1), (Needs.Hunger.GetNormalizedValue(), Needs.Thirst.GetNormalizedValue()));
        // Revival ends in the pause window, so time stands still until Escape.
        Assert.False(TimePasses());
        Player.Press(Key.Escape).Until(() => Input.IsPointerCaptured);
    }
}
