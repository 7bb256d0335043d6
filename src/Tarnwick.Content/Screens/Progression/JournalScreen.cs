/*
 * Builds the quest strip with the journal window, and separately the banner for a finished quest.
 * AddTo puts strip and window on one canvas and has CurrentPage and FinishedPage make the two
 * pages, whose components join JournalUI on the same root. JournalUI receives both, along with the
 * tabs that choose between them. Finished quests appear as rows from the Row template, which
 * BuildRow fills. Handlers are connected after their components are made.
 */
namespace Tarnwick.Content;

/// <summary>The quest strip, the journal and the banner of a finished quest.</summary>
static class JournalScreen
{
    const float TabsHeight = 76;
    /// <summary>
    /// Equals the height left for a page: the window's 740 less 156 for header and padding, less
    /// the 84 above the page. Change it together with the window or the tabs.
    /// </summary>
    const float ListHeight = 500;

    static readonly Template Row = new("Finished quest", BuildRow);

    public static JournalUI AddTo(SceneObject parent)
    {
        // Stays enabled, unlike a canvas that holds just a window, because the quest strip shares
        // it and the window's own panel already starts hidden.
        var canvas = parent.Canvas("Journal UI", SortOrders.Journal);
        var root = canvas.Object;
        var strip = root.GoalPlace("Quest").Card();
        var (description, counter, filler) = strip.GoalLines("flag");
        var open = root.IconButton("journal", size: 60)
            .At(Anchor.TopLeft, Theme.ScreenMargin, -382)
            .WithKey(Control.Journal)
            .Hidden();

        var frame = root.Window(1120, 740, "Quest_JournalTitle");
        var tabs = frame.Body.Row("Tabs").AcrossTop(0, 60);
        var currentTab = tabs.Tab(null, icon: "flag").Sized(360, 60);
        var finishedTab = tabs.Tab(null, icon: "check").Sized(360, 60);
        // The active tab colour is read from the tab's disabled colour, so Tab must set one; a
        // null there throws while the screen is built. Both pages are created inside this
        // initializer and start hidden.
        var journal = root.Add(
            frame.For(
                new JournalUI
                {
                    _canvas = canvas,
                    _raycaster = root.Require<Raycaster>(),
                    _openButton = open.Object,
                    _questPanel = strip,
                    _questDescription = description,
                    _questCounter = counter,
                    _questFiller = filler,
                    _currentQuestUI = CurrentPage(root, frame.Body),
                    _finishedQuestUI = FinishedPage(root, frame.Body),
                    _currentQuestButton = currentTab.Object,
                    _journalQuestButton = finishedTab.Object,
                    _currentQuestButtonBack = currentTab.Object.Require<Image>(),
                    _currentTaskText = currentTab.Caption(),
                    _finishedButtonText = finishedTab.Caption(),
                    _finishQuestButtonBack = finishedTab.Object.Require<Image>(),
                    _activeColor = currentTab.DisabledColor!.Value,
                    _unactiveColor = Theme.Raised,
                }
            )
        );
        open.Does(journal.OnOpenJournalButtonClick);
        currentTab.Does(journal.OnCurrentQuestButtonClick);
        finishedTab.Does(journal.OnFinishedQuestButtonClick);
        // The cross already answers to Close; this adds the key that opens the journal, so the
        // same key also shuts it.
        frame.CloseButton(journal.OnCloseJournalButtonClick).Object.Shortcut(Control.Journal);
        return journal;
    }

    public static QuestCompleteUI AddBanner(SceneObject parent)
    {
        var root = parent.Canvas("Quest Complete UI", SortOrders.Banner).Object;
        // The box keeps the anchored place, and the card filling it is what the banner component
        // gets as its panel.
        var card = root.Box("Banner").At(Anchor.Right, -110, 130, 520, 230).Card(Theme.Slate);
        card.Icon("check", 36, Theme.Good).At(Anchor.TopLeft, 22, -20);
        card.Label("Quest_Done", 26, Theme.Good, Anchor.Left).Bold().At(Anchor.TopLeft, 70, -16, 380, 44);
        var close = card.IconButton("close", size: 44, kind: ButtonKind.Normal)
            .At(Anchor.TopRight, -14, -14)
            .WithKey(Control.Close);
        // The top inset of 72 starts the text 12 below the heading, which ends at 60.
        var text = card.Text("Text", 24, align: Anchor.TopLeft).Fill(24, 72, 24, 16);
        var banner = root.Add(
            new QuestCompleteUI
            {
                _completePanel = card,
                _closeButton = close.Object,
                _completeText = text,
            }
        );
        close.Does(banner.OnCloseButton);
        return banner;
    }

    /// <summary>
    /// Adds its component to the root and not to the page, so the component's object stays active
    /// while the page is hidden.
    /// </summary>
    static CurrentQuestUI CurrentPage(SceneObject root, SceneObject body)
    {
        var page = body.Box("Current").Fill(0, TabsHeight + 8, 0, 0).Hidden();
        var mount = page.Panel("Mount", Theme.Well).At(Anchor.Left, 0, 0, 400, ListHeight);
        // Made before the logo, so the glow lies behind it.
        mount.Glow(Theme.Frost.WithAlpha(0.16f), 80).Sized(170, 170);
        // Begins 36 to the right of the 400 wide mount and leaves 612 units, which the heading
        // uses up exactly: 76 for the icon and 536 for text.
        var words = page.Box("Words").Fill(436, 0, 0, 0);
        var icon = words.Picture("Icon", size: 56).At(Anchor.TopLeft, 0, -22);
        icon.Color = Theme.Accent;
        words.Divider().AcrossTop(108, 2);
        return root.Add(
            new CurrentQuestUI
            {
                _currentQuestPanel = page,
                _currentTaskLogo = mount.Picture("Logo", size: 360),
                _currentTaskIcon = icon,
                _currentTaskShortDesc = words
                    .Text("Heading", Theme.HeadingSize, align: Anchor.Left)
                    .Bold()
                    .At(Anchor.TopLeft, 76, 0, 536, 100),
                _currentTaskFullDesc = words.Text("Story", 27, align: Anchor.TopLeft).Fill(0, 130, 0, 0),
            }
        );
    }

    static FinishedQuestsUI FinishedPage(SceneObject root, SceneObject body)
    {
        var page = body.Box("Finished").Fill(0, TabsHeight + 8, 0, 0).Hidden();
        var list = page.ScrollList("List", gap: 6).Content;
        list.Height = ListHeight;
        // Lies over the list but is only 810 wide. A row's button starts 824 from the row's left
        // edge, so it stays in reach while details are open.
        var details = page.Panel("Details", Theme.Raised).At(Anchor.Left, 0, 0, 810, 170).Hidden();
        var close = details.IconButton("close", size: 44).At(Anchor.TopRight, -12, -12);
        // Needs a StackLayout and a SizeFitter on the list's content, which ScrollList has to
        // supply.
        var finished = root.Add(
            new FinishedQuestsUI
            {
                _finishQuestPanel = page,
                _finishPanelsParent = list.Object,
                _rowTemplate = Row,
                _fitterGroup = list.Object.Require<StackLayout>(),
                _fitter = list.Object.Require<SizeFitter>(),
                _detailedInfoPanel = details,
                _detailedInfoText = details.Text("Text", 25, align: Anchor.Left).Fill(28, 14, 70, 14),
                _detailedInfoShowTime = 8,
            }
        );
        close.Does(finished.OnDetailedInfoCloseClick);
        return finished;
    }

    static void BuildRow(SceneObject root)
    {
        // Must come first, because Sized requires a UIRect on the object.
        root.Add<UIRect>();
        root.Sized(1030, 56).Shape("Back", Theme.Well);
        root.Icon("check", 28, Theme.Good).At(Anchor.Left, 16);
        var row = root.Add(
            new FinishedQuestPanelUI { _title = root.Text("Title", align: Anchor.Left).Fill(60, 2, 220, 2) }
        );
        // Set after the row is made, since the button needs the row's OnClick. It takes 206 units
        // at the right, and the title stops 220 short of that edge to leave it room.
        row._detailsText = root.Button(null, row.OnClick).At(Anchor.Right, -6, 0, 200, 44).Caption();
        row._detailsText.FontSize = Theme.SmallSize;
    }
}
