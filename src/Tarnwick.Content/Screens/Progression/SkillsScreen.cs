/*
 * Builds the skills window: category tabs, a list of skill rows, a details pane, a footer and a
 * help overlay. AddTo creates the SkillsUI first, because the buttons made later call its methods,
 * and the helpers then write their pieces into its fields. The text fields live in a second
 * component, SkillsUILocalization, which Details creates and which AddTo, AddFooter and Help
 * complete. AddFooter and Help read it from the window, so they must run after it is assigned.
 */
namespace Tarnwick.Content;

/// <summary>The skills window: tabs along the top, skills on the left, the chosen skill on the right.</summary>
static class SkillsScreen
{
    /// <summary>
    /// The tabs are 64 high, so the list and the details pane start 20 below them.
    /// </summary>
    const float BelowTabs = 84;
    /// <summary>
    /// With DetailsWidth this makes 1340 of the window's 1440, and the rest has to hold the margins
    /// and the gap between the columns. The help page also uses both widths for its frames.
    /// </summary>
    const float ListWidth = 740;
    const float DetailsWidth = 600;
    const int Pips = 5;

    /// <summary>
    /// Read by the position of a category in SkillCategories, so it needs an icon for each value in
    /// the same order; a category without one makes AddTabs fail with an index error.
    /// </summary>
    static readonly string[] CategoryIcons = ["heart", "hammer", "bow", "axe"];

    public static SkillsUI AddTo(SceneObject parent)
    {
        var root = parent.Canvas("Skills UI", SortOrders.Skills).Object;
        var frame = root.Window(1440, 900, "Skills_Header");
        var window = root.Add(frame.For(new SkillsUI()));
        var categories = AddTabs(frame.Body, window);

        var list = frame.Body.Column("Skills", gap: 8).At(Anchor.TopLeft, 0, -BelowTabs, ListWidth, 570);
        // Makes as many rows as the fullest category needs. The number of a row is its place in
        // the list, and that is what its click reports, not a particular skill.
        window._skillButtons =
        [
            .. Enumerable.Range(0, SkillsUI.MostSkillsInCategory).Select(number => Row(list, window, number)),
        ];
        // Must come before AddFooter and Help, which both fill fields of this object.
        window._localizationUI = root.Add(Details(frame.Body, window));
        window._localizationUI._header = frame.Title;
        window._localizationUI._categories = categories;
        AddFooter(frame.Body, window);
        window._help = root.Add(Help(frame.Panel, window));
        window._closeButton = frame.CloseButton(window.OnCloseButtonClicked);
        window._confirmationWindow = FoundationScreens.Confirmation(root);
        return window;
    }

    /// <summary>
    /// Fills the tab fields of the window and returns the tab captions, which AddTo hands to the
    /// localization component once that exists.
    /// </summary>
    static Text[] AddTabs(SceneObject body, SkillsUI window)
    {
        var row = body.Row("Categories").AcrossTop(0, 64);
        // The number is the position among the enum's values, and it serves both as the click
        // argument and as the icon index. ToList keeps the tabs from being drawn again each time
        // they are read below.
        var tabs = Enum.GetValues<SkillCategories>()
            .Select(
                (category, number) =>
                    row.Tab(null, () => window.OnCategoryButtonClicked(number), CategoryIcons[number]).Sized(331, 64)
            )
            .ToList();
        window._categoryButtonsImages = [.. tabs.Select(tab => tab.Object.Require<Image>())];
        window._categoryIcons = [.. CategoryIcons.Select(Icons.Get)];
        // Takes the chosen colour from the disabled colour of the first tab, so a tab without a
        // disabled colour would throw here.
        window._choosenColor = tabs[0].DisabledColor!.Value;
        window._unchoosenColor = Theme.Raised;
        return [.. tabs.Select(tab => tab.Caption())];
    }

    /// <summary>
    /// Makes one skill row. Measured from the right edge, the plus button takes 12 to 66, the pips
    /// 78 to 298 and the minus button 308 to 362, so the name stops at 370 to stay clear of them.
    /// </summary>
    static SkillPanelUI Row(SceneObject list, SkillsUI window, int number)
    {
        var root = list.Panel("Skill", Theme.Well, Theme.Radius).Sized(ListWidth, 74);
        root.AsButton(root.Require<Image>(), () => window.OnSkillInfoButtonClicked(number));
        // Five icons of 32 with four gaps of 10 need 200, which fits the 220 given here; more pips
        // need a wider box and a shift of the minus button.
        var pips = root.Row("Levels", gap: 10).At(Anchor.Right, -78, 0, 220, 40);
        var row = root.Add(
            new SkillPanelUI
            {
                _skillName = root.Text("Name", 28, align: Anchor.Left).Bold().Fill(24, 4, 370, 4),
                _skillPointIcons = [.. Enumerable.Range(0, Pips).Select(_ => pips.Icon("star-filled", 32))],
                _skillPointEmpty = Theme.Raised,
                _skillPointChoosen = Theme.Frost,
                _skillPointFull = Theme.Accent,
            }
        );
        // The two buttons call methods of the row, so they are assigned after it is created.
        row._minusButton = root.IconButton("minus", row.OnMinusButtonPressed, 54, ButtonKind.Normal)
            .At(Anchor.Right, -308);
        row._plusButton = root.IconButton("plus", row.OnPlusButtonPressed, 54, ButtonKind.Primary)
            .At(Anchor.Right, -12);
        return row;
    }

    /// <summary>
    /// Creates the localization component with the five texts of the pane only, and gives the
    /// window its category logo. The other text fields are filled by the callers that draw them.
    /// </summary>
    static SkillsUILocalization Details(SceneObject body, SkillsUI window)
    {
        const float Inset = 28;
        var pane = body.Panel("Details", Theme.Well).At(Anchor.TopRight, 0, -BelowTabs, DetailsWidth, 566);
        window._categoryLogo = pane.Icon(CategoryIcons[0], 72, Theme.Accent).At(Anchor.TopLeft, Inset, -34);
        pane.Divider().AcrossTop(140, 2, Inset);
        // The category text is 448 wide and 28 from the right of a 600 pane, so it starts at 124,
        // which is 24 past the end of the 72-wide logo.
        return new SkillsUILocalization
        {
            _currentCategoryDescText = pane.Text("Category", 24, Theme.MutedInk, Anchor.Left)
                .At(Anchor.TopRight, -Inset, -14, 448, 112),
            _skillHeaderText = pane.Text("Skill", 36, align: Anchor.Left).Bold().AcrossTop(156, 56, Inset),
            _skillDescText = pane.Text("Description", align: Anchor.TopLeft).AcrossTop(218, 120, Inset),
            _skillProfitText = pane.Text("Gain", 24, Theme.Frost, Anchor.TopLeft).AcrossTop(350, 116, Inset),
            _skillAlreadyText = pane.Text("Already", 24, Theme.Accent, Anchor.TopLeft).AcrossTop(478, 70, Inset),
        };
    }

    /// <summary>
    /// Lays the footer out from the left: reset button to 300, label from 316 to 586, star from 600
    /// to 636, points from 646 to 756. The upgrade button is placed from the right edge.
    /// </summary>
    static void AddFooter(SceneObject body, SkillsUI window)
    {
        var texts = window._localizationUI;
        texts._resetButtonText = body.Button(null, window.OnResetButtonClicked, icon: "reload")
            .At(Anchor.BottomLeft, 0, 0, 300)
            .Caption();
        texts._youHaveText = body.Text("You have", color: Theme.MutedInk, align: Anchor.Right)
            .At(Anchor.BottomLeft, 316, 0, 270, Theme.ButtonHeight);
        body.Icon("star-filled", 36, Theme.Accent).At(Anchor.BottomLeft, 600, 16);
        window._localizationUI._pointsCountText = body.Text("Points", Theme.HeadingSize, align: Anchor.Left)
            .Bold()
            .At(Anchor.BottomLeft, 646, 0, 110, Theme.ButtonHeight);
        window._upgradeButton = body.Button(null, window.OnUpgradeButtonClicked, ButtonKind.Primary)
            .At(Anchor.BottomRight, 0, 0, DetailsWidth)
            .WithKey(Control.Confirm);
        texts._upgradeButtonText = window._upgradeButton.Caption();
    }

    static SkillsHelp Help(SceneObject panel, SkillsUI window)
    {
        var overlay = panel.Blocker("Help", Theme.Dimmer.WithAlpha(0.4f));
        overlay.CornerRadius = Theme.PanelRadius;
        // Created before the pages, because the OK button of each page is bound to a method of
        // this object.
        var help = new SkillsHelp { _window = window, _tutorialWindow = overlay.Object.Hidden() };
        var texts = window._localizationUI;
        // The rectangles repeat the window's layout by hand, measured from the centre, so they
        // must be moved with it. The first spans -692 to 692; the skills frame spans -692 to 64
        // and the upgrade frame 76 to 692, each 16 wider than its column. The words stand over the
        // opposite column: on the skills page they start at 114, past the end of the frame.
        var category = Page("Category", subject: new(0, 298, 1384, 80), words: new(0, 110));
        var skills = Page("Skills", subject: new(-314, -37, ListWidth + 16, 582), words: new(384, 0));
        var upgrade = Page("Upgrade", subject: new(384, -84, DetailsWidth + 16, 676), words: new(-314, -60));
        help._tutorialPanels = [category.Page, skills.Page, upgrade.Page];
        (texts._tutorialCategoryText, texts._tutorialButtonText1) = (category.Words, category.Ok);
        (texts._tutorialSkillsText, texts._tutorialButtonText2) = (skills.Words, skills.Ok);
        (texts._tutorialUpgradeText, texts._tutorialButtonText3) = (upgrade.Words, upgrade.Ok);
        // Stands in the corner of the page with the caption and width of the real upgrade button,
        // and gets no click action of its own.
        texts._tutorialButtonUpgrade = upgrade
            .Page.Button(null, kind: ButtonKind.Primary)
            .At(Anchor.BottomRight, -Theme.Padding, Theme.Padding, DetailsWidth)
            .Caption();
        return help;

        // The subject is the middle and the size of what the page is about.
        (SceneObject Page, Text Words, Text Ok) Page(string name, Vector4 subject, Vector2 words)
        {
            var page = overlay.Object.Box(name);
            // A line width with no fill beside it draws the subject as a frame, so the part of the
            // window behind it stays visible.
            page.Box("Subject")
                .At(Anchor.Centre, subject.X, subject.Y, subject.Z, subject.W)
                .Add(
                    new Image
                    {
                        Color = Theme.Accent,
                        CornerRadius = Theme.PanelRadius,
                        LineWidth = 4,
                    }
                );
            var card = page.Panel("Words", Theme.Raised).At(Anchor.Centre, words.X, words.Y, 540, 260);
            // The 100 left free at the bottom is for the OK button, which starts 22 above the
            // card's edge.
            var text = card.Text("Words").Fill(28, 20, 28, 100);
            var ok = card.Button(null, help.OnOKButtonClick, ButtonKind.Primary)
                .At(Anchor.Bottom, 0, 22, 260)
                .WithKey(Control.Confirm);
            return (page, text, ok.Caption());
        }
    }
}
