/*
 * Drives the pause window and the main menu, and checks what survives leaving, continuing and
 * starting anew. Play runs its helpers in a fixed order: UsePauseWindow makes the save and changes
 * the settings that are checked again once the game is continued. The other two playthroughs also
 * start in the meadow, one going on to a new game with the tutorial and one quitting.
 */
namespace Tarnwick.Playtest;

sealed class Menus : InterfaceScript
{
    [Playthrough("menus")]
    void Play()
    {
        StartInMeadow();
        SetClock(day: 3, hour: 7, minute: 5);
        UsePauseWindow();
        GetUnstuck();
        AskAboutTheCompass();

        ExitToMenu();
        ReadAbout();
        ChangeMindAboutNewGame();
        Player.ClickText("Menu_Main_ContinueGame");
        PassLoadingScreenInto(SceneNames.SCENE_03_1);
        Assert.Equal(3, TimeSystem.Instance.ActiveDay);
        // Switched off in UsePauseWindow, so this shows that the setting outlived the trip through
        // the menu.
        Assert.False(Settings.Instance.Data.Music);

        StartANewGame(withTutorial: false);
        Assert.Equal(0, TimeSystem.Instance.ActiveDay);
    }

    [Playthrough("menus-tutorial")]
    void StartOverWithTheTutorial()
    {
        StartInMeadow();
        OpenPause();
        Player.ClickText("Pause_Save").Press(Key.Escape).Wait(0.5f);
        StartANewGame(withTutorial: true);
        Assert.False(SaveSystem.Instance.Tutorial.IsBaseTutorialPassed);
    }

    [Playthrough("menus-exit")]
    void Quit()
    {
        StartInMeadow();
        ExitToMenu();
        // Nothing was saved in this playthrough, so there is no game to continue.
        Assert.False(Player.Sees("Menu_Main_ContinueGame"));
        Player.Press(Key.Escape).UntilSees("Menu_Yes");
        Escape();
        Assert.False(Player.Sees("Menu_Yes"));
        Player.ClickText("Menu_Main_ExitGame");
        Confirm();
        Player.Until(() => App.IsQuitting);
    }

    void UsePauseWindow()
    {
        OpenPause();
        // Ends at the first digit of the minutes, so the clock may run from 07:05 to 07:09 before
        // the window opens.
        Assert.True(Player.Sees($"03{LocalizationIDs.Menu_Daysd.Text()} 07{LocalizationIDs.Menu_Hoursh.Text()} 0"));
        Assert.False(Input.IsPointerCaptured || TimePasses());

        var pause = Hero.PauseUI;
        Player.Click(pause._musicSwitch).Click(pause._directEntrySwitch);
        var track = pause._slider.Rect.ScreenArea;
        // Clicks at 6.9 ninths of the track, about 77% along, which has to read as 7.
        Player.ClickAt(track.Min + track.Size * new Vector2(6.9f / 9, 0.5f));
        Assert.Equal("7", pause._sensivityValueText.Value);

        Player.ClickText("Pause_Save").UntilSees("Pause_SaveDone");
        Assert.False(pause._saveButton.Object.ActiveSelf);
        Player.Press(Key.Escape).Until(() => Input.IsPointerCaptured);
        Assert.True(TimePasses());
        Assert.Equal((7, 0), (Settings.Instance.Data.SensivityLevel, Preferences.GetInt(Initializer.DirectEntryKey)));
    }

    void GetUnstuck()
    {
        Player.Hold(Key.W, 1);
        // Looked up after the walk, since the nearest point depends on where he stands.
        var way = Stage.Find<StuckedTeleport>()!.GetClosestPoint(Player.Feet)!;
        OpenPause();
        Player.ClickText("Pause_ImStucked");
        Confirm();
        Player.Until(() => (Player.Feet - way.Position).Flat.Length() < 0.5f && Input.IsPointerCaptured);
    }

    void AskAboutTheCompass()
    {
        // The description has to go away by itself within the 4.5 seconds.
        Player.Click(Hero.Compass).UntilSees("Description_Compass").Wait(4.5f);
        Assert.False(Player.Sees("Description_Compass"));
    }

    void ReadAbout()
    {
        Player.ClickText("Menu_Community").UntilSees("Link_NotSet");
        Player.ClickText("Menu_Main_AboutGame").ClickText("Menu_Main_About_RateUs");
        Assert.Contains("A store review was asked for.", Game.Logged);
        Escape();
        Assert.False(Player.Sees("Menu_Yes"));
    }

    // Escape must close the question, and not turn it into another.
    void ChangeMindAboutNewGame()
    {
        Player.ClickText("Menu_Main_NewGame").UntilSees("Menu_Tutorial");
        Escape();
        Assert.False(Player.Sees("Menu_Yes"));
        Assert.True(SaveSystem.Instance.CheckHavingSave());
    }
}
