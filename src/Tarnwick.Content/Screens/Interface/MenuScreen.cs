/*
 * Builds the main menu: title and buttons down the left side, news in the upper right corner, the
 * version at the foot, and the windows the buttons open. AddTo creates MainMenuUI first; the
 * helpers then either fill its fields directly or return a window for it to keep. The policy
 * window, the confirmation and the curtain have canvases of their own, so their order does not
 * depend on the menu's.
 */
namespace Tarnwick.Content;

static class MenuScreen
{
    const float Left = 120;
    const float ButtonWidth = 420;
    const float ButtonStep = 82;

    /// <summary>
    /// The daylight goes to the menu itself, while the two sound sources are only passed on to the
    /// settings window.
    /// </summary>
    public static void AddTo(SceneObject scene, DayNightSystem daylight, AudioSource campfire, AudioSource music)
    {
        var root = scene.Canvas("Main Menu UI", SortOrders.Menu).Object;
        // Darkens the left 1000 units, fading along one edge, so that the texts stay readable over
        // the scene. It is made first and so lies under everything else.
        root.Shape("Shade", Theme.Dimmer.WithAlpha(0.72f), 0).DownWhole(0, 0, 1000).EdgeAlphas = new(1, 1, 0, 1);
        var menu = root.Add(new MainMenuUI { _backgroundDaySystem = daylight });

        // What slides stands in a box of fixed size, so that its home does not move with the window's edge.
        var side = root.Box("Side").DownWhole(0, Left, 800);
        (menu._gameNameHeader, menu._gameNameHeaderText) = Title(side);
        AddButtons(side, menu);
        AddNews(root, menu);
        // Starts at the same distance from the left as the title and buttons.
        var version = root.Text("Version", Theme.SmallSize, Theme.MutedInk, Anchor.Left)
            .At(Anchor.BottomLeft, Left, 36, 300, 30);
        var versionView = version.Object.Add(new GameVersionView { _versionText = version });
        // In any other build type neither the frame counter nor the two toggles exist at all.
        if (BuildSettings.Current.BuildType == BuildTypes.Test)
            AddDeveloperToggles(root, versionView);

        // Each window gets a box of its own to hold its frame and its component.
        menu._about = About(root.Box("About"), menu);
        menu._warningVersion = UpdateNotice(root.Box("Update notice"));
        menu._settings = FoundationScreens.Settings(root, campfire, music);
        AddPolicyWindow(root.Canvas("Policy", SortOrders.Confirmation).Object);
        menu._confirmationWindow = FoundationScreens.Confirmation(root);
        // On a canvas of its own, as a plain child of the root could not cover the policy and
        // confirmation canvases.
        menu._blackCurtain = root.Canvas("Curtain", SortOrders.Curtain).Object.Shape("Black", Color.Black, 0);
    }

    /// <summary>
    /// Adds a frame counter and two buttons that hide or show it and the version text.
    /// </summary>
    static void AddDeveloperToggles(SceneObject root, GameVersionView version)
    {
        var row = root.Row("Developer", align: Anchor.Right).AcrossBottom(32, 44, inset: 48);
        var frames = row.Text("Frames").Shadowed().Sized(140, 44);
        frames.Object.Add(new FrameCounter { _text = frames });
        // The toggle sits on the row and not on what it hides, so it stays in place to bring the
        // text back.
        Action hideFrames = row.Add(new HideFPSCounter { _hideFps = frames.Object }).ChangeVisibilityFPS;
        Action hideVersion = row.Add(new HideGameVersion { _hideVersion = version }).ChangeVisibilityVersion;
        // Value takes the words as they are; a caption that is to be translated gets a Key
        // instead.
        row.Button(null, hideFrames, ButtonKind.Glass).Sized(140, 44).Caption().Value = "FPS";
        row.Button(null, hideVersion, ButtonKind.Glass).Sized(140, 44).Caption().Value = "Version";
    }

    static void AddNews(SceneObject root, MainMenuUI menu)
    {
        // The outer box holds the position, and the panel inside it is what MainMenuUI is given,
        // so the panel can move without losing its place. It starts hidden.
        var news = root.Box("Place").At(Anchor.TopRight, -48, -48, 500, 170).Panel("News", Theme.Glass).Hidden();
        menu._newsHeaderText = news.Text("Header", color: Theme.Accent, align: Anchor.Left)
            .Bold()
            .AcrossTop(12, 40, inset: 24);
        (menu._newsPanel, menu._newsText) = (news, news.Text("Text", 23, align: Anchor.TopLeft).Fill(24, 58, 24, 14));
    }

    /// <summary>
    /// Stacks the name, the rule 10 units below it, and the tagline at 182. Only the name's text is
    /// returned, since the tagline finds its own words by key.
    /// </summary>
    static (SceneObject, Text) Title(SceneObject side)
    {
        var title = side.Box("Title").At(Anchor.TopLeft, 0, -140, 800, 220);
        var name = title.Text("Name", 124, align: Anchor.Left).Bold().AcrossTop(0, 150);
        title.Shape("Rule", Theme.Accent, Kit.Round).At(Anchor.TopLeft, 4, -160, 96, 6);
        title.Label("Menu_Tagline", 28, Theme.Ink.WithAlpha(0.85f), Anchor.Left).AcrossTop(182, 40, inset: 4);
        return (title, name);
    }

    static void AddButtons(SceneObject side, MainMenuUI menu)
    {
        // Counts the buttons made so far, so the order of the calls below is the order on screen.
        // Each call moves down by 82: -430, -512, -594 and so on. A button inserted between two
        // others pushes the later ones down.
        var place = 0;
        (SceneObject, Text) Next(Action onClick, string icon, ButtonKind kind = ButtonKind.Glass)
        {
            var button = side.Button(null, onClick, kind, icon)
                .At(Anchor.TopLeft, 0, -430 - ButtonStep * place++, ButtonWidth);
            // Leaves 72 units at the left for the icon. The caption is then aligned left, so all
            // of them start on one line.
            var caption = button.Caption().Fill(72, 4, 16, 4);
            caption.Alignment = Anchor.Left;
            // Only the load button is primary. A second one would claim the confirm key as well.
            if (kind == ButtonKind.Primary)
                button.WithKey(Control.Confirm);
            return (button.Object, caption);
        }

        (menu._loadGameButtonTransform, menu._continueGameText) = Next(menu.LoadGameClick, "play", ButtonKind.Primary);
        (menu._newGameButtonTransform, menu._newGameText) = Next(menu.NewGameClick, "tree");
        (menu._settingsButtonTransform, menu._settingsText) = Next(menu.SettingsClick, "settings");
        (menu._aboutButtonTransform, menu._aboutText) = Next(menu.AboutCLick, "info");
        (menu._communityButton, var community) = Next(menu.OnCommunityButtonClick, "chat");
        // Set here by key, since MainMenuUI is given the button but not its text.
        community.Key = "Menu_Community";
        (menu._exitButtonTransform, menu._exitText) = Next(menu.ExitClick, "exit");
    }

    /// <summary>
    /// Builds the window with the text on the left and the credits on the right. The close, rating
    /// and feedback buttons call AboutGameWindow, but the credit texts go to MainMenuUI, which is
    /// why the menu is passed in.
    /// </summary>
    static AboutGameWindow About(SceneObject root, MainMenuUI menu)
    {
        var frame = root.Window(1240, 820, "Menu_Main_AboutGame");
        var about = root.Add(new AboutGameWindow { _aboutWindow = frame.Panel });
        about._closeButton = frame.CloseButton(about.HideWindow).Object;
        // The right inset of 450 clears the 400 wide credits panel with 50 to spare; the bottom
        // one of 100 clears the row of buttons.
        about._aboutText = frame.Body.Text("About", 30, align: Anchor.TopLeft).Fill(8, 12, 450, 100);

        // Two headings and six lines, with their gaps, take 466 of the 540 units. One more line
        // still fits, two do not.
        var credits = frame
            .Body.Panel("Credits", Theme.Well)
            .At(Anchor.TopRight, 0, -12, 400, 540)
            .Column("Lines", gap: 2, Anchor.Centre);
        // The menu writes the credits.
        (menu._creditsText, var developers) = Credit(credits, 4);
        (menu._dev1Name, menu._dev2Name, menu._dev3Name, menu._dev4Name) = (
            developers[0],
            developers[1],
            developers[2],
            developers[3]
        );
        (menu._specialThanksText, var players) = Credit(credits, 2);
        (menu._player1Name, menu._player2Name) = (players[0], players[1]);

        var buttons = frame.Body.Row("Buttons").AcrossBottom(0, Theme.ButtonHeight);
        var rate = buttons.Button(null, about.OnRateButton, icon: "star").Sized(400, 0);
        (about._rateUsButon, about._rateUsText) = (rate.Object, rate.Caption());
        var feedback = buttons.Button(null, about.OnFeedbackButton, icon: "mail").Sized(400, 0);
        (about._feedbackButton, about._sendFeedbackText) = (feedback.Object, feedback.Caption());
        return about;
    }

    /// <summary>
    /// The heading is made before its lines, and that order decides where they stand in the column.
    /// Spreading into an array creates the lines at once, each a single time; a bare Select would
    /// create new ones on every pass.
    /// </summary>
    static (Text Heading, Text[] Lines) Credit(SceneObject column, int lines) =>
        (
            column.Text("Heading", color: Theme.Accent).Bold().Sized(360, 76),
            [.. Enumerable.Range(0, lines).Select(_ => column.Text("Line", 23).Sized(360, 50))]
        );

    /// <summary>
    /// Returns nothing, because the menu keeps no reference to this window. It lives on the canvas
    /// it is given.
    /// </summary>
    static void AddPolicyWindow(SceneObject root)
    {
        var frame = root.Window(1000, 560);
        var window = root.Add(
            new PolicyWindow
            {
                _background = frame.Background,
                _panel = frame.Panel,
                _title = frame.Title,
                _text = frame.Body.Text("Text", align: Anchor.TopLeft).Fill(12),
            }
        );
        // Added last, as it needs the window's Close method.
        frame.CloseButton(window.Close);
    }

    /// <summary>
    /// Builds the notice about the version, with one button to dismiss it.
    /// </summary>
    static WarningVersionWindow UpdateNotice(SceneObject root)
    {
        var frame = root.Window(820, 460, "Menu_GameName");
        var notice = root.Add(new WarningVersionWindow { _warningWindow = frame.Panel });
        notice._warningText = frame.Body.Text("Warning").Fill(0, 0, 0, 90);
        var gotIt = frame
            .Body.Button(null, notice.HideWindow, ButtonKind.Primary)
            .At(Anchor.Bottom)
            .WithKey(Control.Confirm);
        // Gives the same button a second key, so closing and confirming both hide the notice.
        gotIt.Object.Shortcut(Control.Close);
        notice._gotItText = gotIt.Caption();
        return notice;
    }
}
