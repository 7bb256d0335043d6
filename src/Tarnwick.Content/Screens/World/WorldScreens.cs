/*
 * Builds the puzzle windows, the note and record windows, and the labels shown over things in the
 * world. The four puzzle templates create their own MiniGameUI and pass it to PuzzleWindow, which
 * makes the shared canvas, rules card and exit button and adds the component to the root; a
 * template then adds what its puzzle needs besides. The other methods build on the object they are
 * given and return the component. Several views keep parallel arrays in which one index stands for
 * one material or one record.
 */
namespace Tarnwick.Content;

/// <summary>The windows of the puzzles, notes and the record player, and the signs that stand in the world.</summary>
static class WorldScreens
{
    const float RulesWidth = 360;

    public static readonly Template Cables = new(
        "Cables UI",
        root => PuzzleWindow(root, new ConnectCablesMiniGameUI(), "bolt")
    );

    public static readonly Template Batteries = new(
        "Batteries UI",
        root =>
        {
            var window = new BatteryMiniGameUI();
            // PuzzleWindow has already added the component to the root when this field is set, so
            // code that runs on adding cannot count on it.
            window._exitButton = PuzzleWindow(root, window, "battery");
        }
    );

    public static readonly Template Safe = new(
        "Safe UI",
        root =>
        {
            var window = new SafeMiniGameUI();
            PuzzleWindow(root, window, "keypad");
            // The slip is a child of the root beside the rules card, and its digits are left
            // without text here.
            var slip = root.Panel("Clue", Palette.Paper, Theme.Radius)
                .At(Anchor.Bottom, 0, Theme.ScreenMargin, 620, 84);
            window._passwordNumbers = slip.Text("Digits", Theme.HeadingSize, Palette.Ink).Bold().Fill(16, 6, 16, 6);
        }
    );

    public static readonly Template Lock = new(
        "Lock UI",
        root =>
        {
            var window = new LockpickingMiniGameUI();
            PuzzleWindow(root, window, "lock");
            var field = root.Blocker("Hold", Theme.Invisible).Object;
            // The blocker is made after the rules card and the exit button. Moving it to the front
            // of the child order puts it beneath them; otherwise it would take the presses meant
            // for the exit button.
            field.SiblingIndex = 0;
            var hold = field.Add<PointerRelay>();
            // Press and release are passed on separately, so the puzzle can tell how long the
            // pointer is held down.
            hold.Down += window.OnPress;
            hold.Up += window.OnRelease;
        }
    );

    /// <summary>The HUD's bar for what is being chopped.</summary>
    public static BreakableView BreakBar(SceneObject hud)
    {
        var canvas = hud.Canvas("Breakable");
        // At lays out the canvas's own object, so the bar, the name and the view all live on the
        // canvas that the view is given.
        var root = canvas.Object.At(Anchor.Centre, 0, 170, 320, 72);
        var (fill, track) = root.Bar("Health", Theme.Accent);
        track.AcrossBottom(8, 14, inset: 30);
        return root.Add(
            new BreakableView
            {
                _canvas = canvas,
                _healthFiller = fill,
                _objectName = root.Text("Name").Bold().Shadowed().AcrossTop(0, 44),
            }
        );
    }

    /// <summary>A view with its label made, for the caller to give flames and light.</summary>
    public static BonfireView FireLabel(SceneObject fire, Xyz at)
    {
        // The hidden label is the parent of the plate and is what the view gets as _healthView, so
        // showing it brings up the icon, bar and time together.
        var label = fire.AddPoint("Label", at).Hidden();
        var plate = label
            .WorldCanvas("Plate", 230, 84, metresWide: 0.52f, facesCamera: true)
            .Shape("Back", Theme.Glass, 22)
            .Object;
        plate.Icon("flame", 48, Theme.Accent).At(Anchor.Left, 14);
        var (fill, track) = plate.Bar("Fuel", Theme.Good);
        track.At(Anchor.BottomRight, -20, 14, 138, 10);
        // The view is returned without being added to an object; that is left to the caller, along
        // with the fields not set here.
        return new BonfireView
        {
            _healthView = label,
            _healthFiller = fill,
            _healthTime = plate.Text("Time", 36).Bold().At(Anchor.TopRight, -20, -8, 138, 50),
            _fullFillerColor = Theme.Good,
            _middleFillerColor = Theme.Accent,
            _lowFillerColor = Theme.Danger,
        };
    }

    public static BuildableView MaterialsBoard(SceneObject root, int rows)
    {
        const float Cell = 150;
        var board = root.AddChild("View").Hidden();
        // One cell of 150 for each row plus 15 units at either end: three rows give 480 units and
        // start at 15, 165 and 315. Dividing by 200 keeps the scale at 5 mm per unit, so those
        // three rows are 2.4 m wide and a cell has the same size on any board.
        float width = rows * Cell + 30;
        var plate = board
            .WorldCanvas("Plate", width, 210, metresWide: width / 200, facesCamera: true)
            .Shape("Back", Theme.Slate, 26)
            .Object;
        // Held as an array because it is enumerated several times below; a lazy Select would make
        // new boxes on each pass, and the icons, ticks and counters would land in different ones.
        SceneObject[] panels =
        [
            .. Enumerable
                .Range(0, rows)
                .Select(i => plate.Box("Material").At(Anchor.Left, 15 + i * Cell, 0, Cell, 190)),
        ];
        return root.Add(
            new BuildableView
            {
                _view = board,
                _panels = panels,
                _itemIcons = [.. panels.Select(panel => panel.Picture("Item", size: 124).At(Anchor.Top))],
                _doneIcons =
                [
                    .. panels.Select(panel => panel.Icon("check", 72, Theme.Good).At(Anchor.Bottom).Disabled()),
                ],
                _itemCounters = [.. panels.Select(panel => panel.Text("Count", 46).Bold().AcrossBottom(0, 62))],
            }
        );
    }

    public static NoteWindow NoteWindow(SceneObject root)
    {
        root.AsCanvas(SortOrders.Notes);
        var frame = root.Window(900, 680);
        var window = root.Add(frame.For(new NoteWindow()));
        // The sheet stops 24 units above the row of buttons, whose height is the
        // Theme.ButtonHeight in this inset.
        var sheet = frame.Body.Shape("Sheet", Palette.Paper).Fill(0, 0, 0, Theme.ButtonHeight + 24).Object;
        var buttons = frame.Body.Row("Buttons").AcrossBottom(0, Theme.ButtonHeight);
        window._headerText = frame.Title;
        window._descriptionText = sheet.Text("Text", 29, Palette.Ink, Anchor.TopLeft).Fill(32);
        // This button calls MailLink directly, without going through the window.
        window._feedbackButton = buttons
            .Button(null, MailLink.OpenBugReport, icon: "mail")
            .Sized(260, Theme.ButtonHeight);
        window._communityButton = buttons
            .Button("Note_Community", window.OnCommunityButtonClick, icon: "chat")
            .Sized(260, Theme.ButtonHeight);
        window._okButton = buttons
            .Button(null, window.OnOKButtonClicked, ButtonKind.Primary)
            .Sized(270, Theme.ButtonHeight)
            .WithKey(Control.Confirm);
        // The frame gets no close button here, so the OK button answers to the close control as
        // well as to confirm.
        window._okButton.Object.Shortcut(Control.Close);
        (window._okButtonText, window._feedbackButtonText) = (
            window._okButton.Caption(),
            window._feedbackButton.Caption()
        );
        return window;
    }

    public static VinylPlayerUI RecordWindow(SceneObject root)
    {
        var canvas = root.AsCanvas(SortOrders.Notes).Disabled();
        var frame = root.Window(1060, 660);
        // VinylPlayerUI is not given the background or the panel, so both are switched on here and
        // the disabled canvas alone keeps the window out of sight.
        frame.Background.Enabled = true;
        frame.Panel.SetActive(true);
        var window = root.Add(
            new VinylPlayerUI
            {
                _canvas = canvas,
                _raycaster = root.Require<Raycaster>(),
                _headerText = frame.Title,
                _choosenOutlineColor = Theme.Accent,
                _unchoosenOutlineColor = Theme.Line,
            }
        );
        frame.CloseButton(window.OnPressCloseButton);
        window._playButton = frame
            .Body.Button(null, window.OnPressPlayButton, ButtonKind.Primary, "play")
            .At(Anchor.Bottom, 0, 0, 360)
            .WithKey(Control.Confirm);
        window._playButtonText = window._playButton.Caption();

        // Places are 310 wide with gaps of 24, so three records need 3 × 310 + 2 × 24 = 978 of the
        // window's 1060 units.
        var shelf = frame.Body.Row("Records", gap: 24).AcrossTop(0, 400);
        // An array, so that the passes below work on the same sleeves. The position i is passed to
        // OnPressMelodyButton and is also the index into the names, outlines and covers, so these
        // must keep one order.
        SceneObject[] sleeves =
        [
            .. PuzzleModels.Codes.Select(label => Sleeve(shelf.Box("Place").Sized(310, 400), label)),
        ];
        window._melodyButtons =
        [
            .. sleeves.Select(
                (sleeve, i) => sleeve.AsButton(sleeve.Require<Image>(), () => window.OnPressMelodyButton(i))
            ),
        ];
        window._melodyNames =
        [
            .. sleeves.Select(sleeve => sleeve.Text("Name", 28).Bold().AcrossBottom(20, 80, inset: 16)),
        ];
        window._melodyOutlines =
        [
            .. sleeves.Select(sleeve =>
                sleeve.Box("Frame").Add(new Image { CornerRadius = Theme.PanelRadius, LineWidth = 4 })
            ),
        ];
        // Covers come last, after the sleeves' own contents. The text inset of 190 clears the
        // lock, which ends at 90 + 84 = 174.
        window._closedPanels = [.. sleeves.Select(Cover)];
        window._closedText = [.. window._closedPanels.Select(cover => cover.Text("Where").Fill(24, 190, 24, 24))];
        return window;
    }

    static SceneObject Sleeve(SceneObject place, Color label)
    {
        var sleeve = place.Panel("Sleeve", Theme.Raised);
        var disc = sleeve.Shape("Record", Palette.Black, Kit.Round).At(Anchor.Top, 0, -30, 250, 250).Object;
        // Draws four grooves, of 130, 162, 194 and 226 units, between the label of 92 and the rim
        // of 250.
        for (int size = 130; size < 240; size += 32)
            disc.Ring("Groove", Theme.Line, size, lineWidth: 2);
        disc.Shape("Label", label, Kit.Round)
            .Sized(92, 92)
            .Object.Shape("Hole", Palette.Black, Kit.Round)
            .Sized(12, 12);
        return sleeve;
    }

    // Beside the sleeve and not on it, or it would fade with the disabled button.
    static SceneObject Cover(SceneObject sleeve)
    {
        // The parent is never null here, since Sleeve made the panel inside its place. Full alpha
        // keeps the sleeve from showing through.
        var cover = sleeve.Parent!.Panel("Cover", Theme.Well.WithAlpha(1));

        cover.Icon("lock", 84, Theme.MutedInk).At(Anchor.Top, 0, -90);
        return cover;
    }

    /// <returns>The exit button.</returns>
    static Button PuzzleWindow(SceneObject root, MiniGameUI window, string icon)
    {
        root.AsCanvas(SortOrders.MiniGame);
        // The mask limits the raycaster to the MiniGame layer, so a puzzle's objects have to be on
        // that layer to be hit.
        root.AsModal().Add(new WorldRaycaster { Mask = Layers.MiniGame });
        var card = root.Shape("Rules", Theme.Slate, Theme.PanelRadius)
            .At(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin, RulesWidth, 420)
            .Object;
        card.Icon(icon, 48, Theme.Accent).At(Anchor.TopLeft, 24, -28);
        window._header = card.Text("Header", Theme.HeadingSize, align: Anchor.Left)
            .Bold()
            .At(Anchor.TopLeft, 86, -16, RulesWidth - 106, 72);
        card.Divider().AcrossTop(100, 2, inset: 24);
        window._rules = card.Text("Rules", align: Anchor.TopLeft).Fill(24, 118, 24, 20);
        var exit = root.Button(null, window.OnExitMiniGameButtonPress, icon: "exit")
            .At(Anchor.BottomRight, -Theme.ScreenMargin, Theme.ScreenMargin, 300)
            .WithKey(Control.Close);
        window._exit = exit.Caption();
        // Added last, so the header, rules and exit caption are already set when the component
        // joins the root.
        root.Add(window);
        return exit;
    }
}
