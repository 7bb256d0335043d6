/*
 * Checks what a launch makes of the state it finds: the first scene, the language, the launch
 * count, the quality and the remote coefficients. Most tests put preferences, saves or platform
 * values in place through Game.AtLaunch, which has to be set before the game is launched. The
 * restart test instead changes the state between two launches. The last theory launches nothing
 * and gives BuildSettings a bad file to read.
 */
namespace Tarnwick.Tests;

public sealed class StartupTests : GameTest
{
    /// <summary>
    /// A saved scene is entered directly only if the tutorial is passed, direct entry is 1 and the
    /// name is a known scene. Failing any of the last two leads to the menu, as with a missing,
    /// empty or unknown name. With the tutorial not passed, the number decides: 1 goes to SCENE_02
    /// in spite of the save, and 3 goes to the menu.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "SCENE_04", 1, SceneNames.SCENE_02)]
    [InlineData(false, 3, null, 0, SceneNames.Main_Menu)]
    [InlineData(true, 3, "SCENE_04", 1, SceneNames.SCENE_04)]
    [InlineData(true, 3, "SCENE_04", 0, SceneNames.Main_Menu)]
    [InlineData(true, 3, null, 1, SceneNames.Main_Menu)]
    [InlineData(true, 3, "", 1, SceneNames.Main_Menu)]
    [InlineData(true, 3, "SCENE_99", 1, SceneNames.Main_Menu)]
    internal void Routes_a_returning_player(
        bool hasPassedTutorial,
        int tutorialNumber,
        string? savedIn,
        int directEntry,
        SceneNames expected
    )
    {
        Game.AtLaunch = () =>
        {
            // The ads choice is stored beforehand, because nothing in this test presses a key to
            // answer it.
            Preferences.SetInt(FTUECheck.AcceptAdsKey, FTUECheck.Declined);
            Preferences.SetInt(Initializer.DirectEntryKey, directEntry);
            SaveStore.Save(
                SaveSystem.TutorialDataFilename,
                new TutorialData { IsBaseTutorialPassed = hasPassedTutorial, CurrentTutorialNumber = tutorialNumber }
            );
            // Null stands for no location file at all, while the row with an empty string does
            // write a record, with an empty scene name.
            if (savedIn != null)
                SaveStore.Save(
                    SaveSystem.PlayerLocationDataFilename,
                    new PlayerLocationData { CurrentScene = savedIn }
                );
        };
        Game.Launch();
        Game.UntilIn(expected);
        Assert.Equal(expected, GameController.Instance.TransitionManager.CurrentScene);
    }

    [Fact]
    public void Enter_in_the_main_menu_continues_the_saved_game()
    {
        Game.AtLaunch = () =>
        {
            Preferences.SetInt(FTUECheck.AcceptAdsKey, FTUECheck.Declined);
            SaveStore.Save(
                SaveSystem.TutorialDataFilename,
                new TutorialData { IsBaseTutorialPassed = true, CurrentTutorialNumber = 3 }
            );
            SaveStore.Save(SaveSystem.PlayerLocationDataFilename, new PlayerLocationData { CurrentScene = "SCENE_04" });
        };
        Game.Launch();
        Game.UntilIn(SceneNames.Main_Menu);
        Player.UntilSees("Menu_Main_ContinueGame").Wait(1).Press(Key.Enter);
        Player.UntilSees("Menu_TapToContinue").ClickText("Menu_TapToContinue");
        Game.UntilIn(SceneNames.SCENE_04);
    }

    /// <summary>
    /// A device language is a short code, but a stored one is a full name. "fi" shows the fallback
    /// to English, and the last row shows that a stored language wins over the device's.
    /// </summary>
    [Theory]
    [InlineData("pt", null, "Portuguese")]
    [InlineData("fi", null, "English")]
    [InlineData("pt", "Thai", "Thai")]
    public void Speaks_the_stored_language_else_the_device_s(string device, string? stored, string spoken)
    {
        Game.AtLaunch = () =>
        {
            Platform.Device = new() { Language = device };
            Preferences.Delete(Initializer.LanguageKey);
            if (stored != null)
                Preferences.SetString(Initializer.LanguageKey, stored);
        };
        Game.Launch();
        Assert.Equal(spoken, Localization.Language);
    }

    [Fact]
    public void Every_start_counts_and_applies_the_saved_quality_and_a_new_version_drops_the_building_statistics()
    {
        Game.Launch();
        Assert.Equal(5, Preferences.GetFloat(Initializer.PlayTimeKey));
        // A first launch must not write the settings by itself; the file appears only through the
        // Save below.
        Assert.False(SaveStore.Exists(Settings.SettingsDataFilename));
        Settings.Instance.Data.Quality = QualityTypes.Ultra;
        Settings.Instance.Save();
        // This value has to differ from the running build for the restart to count as a new
        // version. Of the two keys below, only the one under Time may be dropped.
        Preferences.SetString("Build", "0.9");
        Preferences.SetInt("Construction:Time:30", 1);
        Preferences.SetInt("Construction:Shop", 1);

        Game.Restart();
        // Two launches give a count of 2, and the Ultra saved before the restart must come back as
        // quality level 3.
        Assert.Equal((2, 3), (SaveSystem.Instance.Progress.EnterGameCount, RenderSettings.QualityLevel));
        Assert.Equal((false, true), (Preferences.Has("Construction:Time:30"), Preferences.Has("Construction:Shop")));
    }

    /// <summary>
    /// The last two rows set no food value and expect 2, so 2 is what food has by default, and the
    /// first three show 1 for craft. The 1.5 therefore leaves food at 2, and the 0 leaves craft at
    /// 1. Keys starting with AB work like the plain ones.
    /// </summary>
    [Theory]
    [InlineData("GDCoef", "3", 3, 1)]
    [InlineData("ABGDCoef", "4", 4, 1)]
    [InlineData("GDCoef", "1.5", 2, 1)]
    [InlineData("CraftCoef", "2", 2, 2)]
    [InlineData("ABCraftCoef", "0", 2, 1)]
    public void Takes_only_usable_remote_coefficients_once_they_are_ready(string key, string value, int food, int craft)
    {
        // The values are held back until the scene is up, so they must be picked up by a game
        // already running and not just read once at launch.
        var remote = new FixedRemoteValues((key, value)) { IsReady = false };
        Game.AtLaunch = () => Platform.RemoteValues = remote;
        Game.StartIn(SceneNames.SCENE_04);
        remote.IsReady = true;
        Game.Wait(3);
        Assert.Equal((food, craft), (GameController.Instance.DifficultyKoef, GameController.Instance.CraftTimeKoef));
    }

    /// <summary>
    /// The reason names what the user needs to find the mistake: the setting if its value is too
    /// short, the line if the key is not accepted, or that the file is empty.
    /// </summary>
    [Theory]
    [InlineData("savePassword: short", "savePassword must be")]
    [InlineData("savePassword: 0123456789\nbuildType: Debug", "line 2")]
    [InlineData("savePasword: 0123456789", "line 1")]
    [InlineData("", "empty")]
    public void A_bad_settings_file_is_refused_in_one_line_that_keeps_the_password_secret(string text, string reason)
    {
        var path = Path.Combine(Game.DataDirectory, "settings.yaml");
        File.WriteAllText(path, text);
        var message = Assert.Throws<StartupException>(() => BuildSettings.Read(path)).Message;
        Assert.Contains(reason, message);
        // Neither a line break nor the password may appear. The misspelt key has the password on
        // the very line at fault, so a message quoting that line would fail here.
        Assert.DoesNotMatch("\n|0123456789", message);
    }
}
