namespace Tarnwick.Playtest;

sealed class Death : InterfaceScript
{
    [Playthrough("death")]
    void Play()
    {
        StartInMeadow(coins: 59);
        Player.Until(() => InternetConnectionSystem.IsOnline, 15);
        OpenPause();
        Player.ClickText("Pause_Save").Press(Key.Escape).Wait(0.5f);

        Die();
        Player.ClickText("Menu_Main_ContinueGame");
        AssertRevived();
        Assert.Equal(29, Coins);
        AssertReported("ReviveCoins");

        Die();
        Player.ClickText("Menu_Main_ContinueGame").Wait(1);
        Assert.True(Hero.GameOverUI.IsActive);
        var fallen = Hero;
        Player.ClickText("Menu_GameOverLoad");
        Confirm();
        Player.Until(() => Hero.Exists() && Hero != fallen).Wait(2);
        Assert.True(Hero.Health.IsAlive() && TimePasses());

        Die();
        Player.ClickText("Pause_ExitToMain");
        Confirm();
        Game.UntilIn(SceneNames.Main_Menu);
    }

    [Playthrough("death-video")]
    void ReviveForAVideo()
    {
        StartInMeadow();
        Hero.GameOverUI._useMoneyForContinue = false;
        Player.UntilVideosAreReady();
        Die();
        Player.ClickText("Menu_Main_ContinueGame").ClickText("AdCard_Skip").Wait(1);
        Assert.True(Hero.GameOverUI.IsActive);
        Player.ClickText("Menu_Main_ContinueGame").WatchVideo();
        AssertRevived();
    }

    void Die()
    {
        KillHero();
        Player.UntilSees("Menu_GameOverHeader");
    }

    void AssertRevived()
    {
        Player.UntilSees("Pause_ImStucked");
        Assert.Equal(1, Hero.Health.GetNormalizedHealth());
        Assert.False(TimePasses());
        Player.Press(Key.Escape).Until(() => Input.IsPointerCaptured);
    }
}
