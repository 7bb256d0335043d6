/*
 * Changes the settings in the main menu and checks when they take effect. Choices are made on the
 * screen first, and the stored data must stay as it was until he confirms. AssertChoicesHold then
 * runs before and after a restart, to show that they were applied and also saved.
 */
namespace Tarnwick.Playtest;

sealed class ChangingSettings : Script
{
    readonly OpenedLinks _links = new();

    static SettingsUI Screen => Stage.Find<SettingsUI>()!;

    [Playthrough("settings")]
    void Play()
    {
        // Set before StartIn, so that the links and addresses are in place when the game launches.
        Game.AtLaunch = ArrangeAddresses;
        Game.StartIn(SceneNames.Main_Menu);
        // A copy is needed: the live object would be compared with itself below and could never
        // differ.
        var before = new SettingsData(Settings.Instance.Data);
        Player.ClickText("Menu_Main_Settings");

        SwitchEverythingOff();
        DragTo(Screen._fpsSlider, share: 0);
        DragTo(Screen._slider, share: 1);
        Player.ClickText("Settings_QualityUltra").ClickText("Settings_QualityHigh");
        FollowTheLinks();
        Player.ClickText("Deutsch").UntilSees("Sprache");
        // The screen already speaks German, yet the stored settings are unchanged because nothing
        // has been confirmed.
        Assert.Equivalent(before, Settings.Instance.Data);

        Player.ClickText("Übernehmen").UntilSees("Menu_Main_NewGame");
        AssertChoicesHold();
        Game.RestartInto(SceneNames.Main_Menu);
        AssertChoicesHold();

        // Opened again, the switches stand where they were left.
        Player
            .ClickText("Menu_Main_Settings")
            .Click(Screen._vibrateSwitch)
            .Press(Key.Escape)
            .UntilSees("Menu_Main_NewGame");
        // One click turns vibration back on, which shows that its switch came up in the off
        // position. Sound was not touched and stays off.
        Assert.Equal((true, false), (Settings.Instance.Vibrate, Settings.Instance.Sound));
    }

    static void AssertChoicesHold()
    {
        var chosen = new SettingsData
        {
            RateDone = true,
            Sound = false,
            Music = false,
            Vibrate = false,
            AutoAim = false,
            FPS = 30,
            SensivityLevel = (int)Screen._slider.Max,
            Quality = QualityTypes.High,
        };
        Assert.Equivalent(chosen, Settings.Instance.Data);
        Assert.Equal(
            ("German", 2, false),
            (Localization.Language, RenderSettings.QualityLevel, Screen._bonfire.Enabled)
        );
    }

    void ArrangeAddresses()
    {
        Platform.Links = _links;
        BuildSettings.Current.FeedbackAddress = "bugs@tarnwick.example";
        BuildSettings.Current.PrivacyPolicyLink = "https://tarnwick.example/privacy";
        BuildSettings.Current.TermsOfUseLink = "https://tarnwick.example/terms";
    }

    void SwitchEverythingOff()
    {
        Player.Click(Screen._musicSwitch);
        // Switching off the music must silence the music alone; the bonfire goes quiet with the
        // sound switch.
        Assert.Equal((false, true), (Screen._musicBackground.IsPlaying, Screen._bonfire.IsPlaying));
        Player.Click(Screen._soundSwitch);
        Assert.False(Screen._bonfire.IsPlaying);
        Player.Click(Screen._vibrateSwitch).Click(Screen._autoAimSwitch);
    }

    void DragTo(Slider slider, float share)
    {
        var track = slider.Rect.ScreenArea;
        // The handle is dragged to a share of the track's width at half its height. On a track
        // from 100 that is 400 wide, 0 ends at 100 and 1 at 500.
        Player.Drag(UISystem.CentreOf(slider.Handle!.Object), track.Min + track.Size * new Vector2(share, 0.5f));
    }

    void FollowTheLinks()
    {
        Player.ClickText("Settings_Privacy").ClickText("Settings_Terms").ClickText("Button_BugReport_Caption");
        var build = BuildSettings.Current;
        // Links are recorded in the order of the clicks, so the first two are privacy and terms
        // and the third is the bug report.
        Assert.Equal([build.PrivacyPolicyLink, build.TermsOfUseLink], _links[..2]);
        // The body may hold no space, plus or ampersand, so its spaces have to be written as %20.
        Assert.Matches(
            $"^mailto:{build.FeedbackAddress}\\?subject=Tarnwick%20bug%20report&body=[^ +&]*Service%20info[^ +&]*$",
            _links[2]
        );
    }

    /// <summary>
    /// Notes each link in place of opening it, so the script can read them back.
    /// </summary>
    sealed class OpenedLinks : List<string>, ILinks
    {
        public void Open(string link) => Add(link);
    }
}
