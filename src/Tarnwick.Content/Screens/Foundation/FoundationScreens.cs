/*
 * Builds the yes/no dialog, the difficulty window, the blackout curtain and the developer's button
 * row. A builder first makes the canvas or row, then adds the component that runs it, because the
 * buttons made next take that component's methods as their click handlers. The finished texts,
 * images and buttons are stored in the component's fields, which is how it reaches them later.
 * Confirmation and TestPanel return what they built, while Difficulty is a template whose builder
 * leaves everything under the holder it is given.
 */
namespace Tarnwick.Content;

static partial class FoundationScreens
{
    /// <summary>The window is under a root of its own, which it destroys when it is done.</summary>
    public static readonly Template Difficulty = new("Difficulty", BuildDifficulty);

    /// <summary>The yes/no dialog, on a canvas of its own.</summary>
    public static ConfirmationWindow Confirmation(SceneObject parent)
    {
        var root = parent.Canvas("Confirmation", SortOrders.Confirmation).Object;
        var frame = root.Window(860, 420);
        var dialog = root.Add(
            new ConfirmationWindow
            {
                _blackBackground = frame.Background,
                _panel = frame.Panel,
                _actionText = frame.Title.AcrossTop(18, 68, inset: Theme.Padding),
                _isTutorialMarkActive = true,
            }
        );

        // Without the tick box, the question moves down into the middle.
        var middle = frame.Body.Column("Question", gap: 4, Anchor.Centre).Fill(0, 0, 0, Theme.ButtonHeight + 20);
        // The column above ends 20 units over the buttons, so a long question cannot run into
        // them. The tick box is added to the same column after the text and therefore stands below
        // it.
        dialog._questionText = middle.Text("Text", 28).Sized(760, 112);
        AddTutorialTick(middle, dialog);

        // Made with no caption: the caption's text object is handed over below for the dialog to
        // fill. The two buttons take opposite corners and answer to the close and confirm keys.
        dialog._noButton = frame
            .Body.Button(null, dialog.NoButtonClick)
            .At(Anchor.BottomLeft, 0, 0, 384)
            .WithKey(Control.Close);
        dialog._yesButton = frame
            .Body.Button(null, dialog.YesButtonClick, ButtonKind.Primary)
            .At(Anchor.BottomRight, 0, 0, 384)
            .WithKey(Control.Confirm);
        // The same 90 units are left free on both sides, so the caption stays centred and still
        // clears the video icon at the left of the yes button.
        dialog._noButtonText = dialog._noButton.Caption().Fill(90, 4, 90, 4);
        dialog._yesButtonText = dialog._yesButton.Caption().Fill(90, 4, 90, 4);
        dialog._yesRVImage = dialog._yesButton.Object.Icon("video", 36, Theme.InkOnAccent).At(Anchor.Left, 24);
        return dialog;
    }

    /// <summary>
    /// Initialisers run in written order, so the canvas is set up before the raycaster is looked up
    /// on the same object. Require only finds a component; nothing here adds one by name.
    /// </summary>
    public static void Blackout(SceneObject root) =>
        root.Add(
            new BlackoutUI
            {
                _canvas = root.AsCanvas(SortOrders.Curtain),
                _raycaster = root.Require<Raycaster>(),
                _blackout = root.Blocker("Black", Color.Black),
            }
        );

    /// <summary>The developer's buttons, for a test build.</summary>
    public static SceneObject TestPanel(SceneObject parent)
    {
        // Feeds both the caption and the call, so the button always says the speed it sets: "Time
        // x20" passes 20.
        const float FastForward = 20;
        var panel = parent.Row("Test buttons", gap: 6).At(Anchor.Top, 0, -170, 900, 44);
        var test = panel.Add<TestUIButtons>();
        (string Caption, Action Do)[] buttons =
        [
            ("Save", test.SaveButton),
            ("Load", test.LoadButton),
            ("Skip quest", test.SkipQuestButton),
            ("New game", test.ClearQuestButton),
            ($"Time x{FastForward}", () => test.SpeedUpTime(FastForward)),
            ("Time x1", test.SpeedDefaultTime),
            ("Next date", test.OnDateSkipClick),
        ];
        // Saying hands the caption back, which lets its font size be set in the same statement.
        foreach (var (caption, action) in buttons)
            panel.Button(null, action, ButtonKind.Glass).Sized(124, 44).Caption().Saying(caption).FontSize = 17;
        return panel;
    }

    /// <summary>
    /// Must run after the dialog exists, since the click goes to its TutorialButtonClick.
    /// </summary>
    static void AddTutorialTick(SceneObject parent, ConfirmationWindow dialog)
    {
        // The whole 380 by 48 area is the button, caption included, though the picture it is given
        // is only the small box. That makes the caption clickable too.
        var area = parent.Blocker("Tutorial", Theme.Invisible).Sized(380, 48).Object;
        var box = area.Panel("Box", Theme.Raised, 8).At(Anchor.Left, 0, 0, 42, 42);
        dialog._tutorialButton = area.AsButton(box.Require<Image>(), dialog.TutorialButtonClick).Object;
        dialog._tutorialMark = box.Icon("check", 32, Theme.Accent).Object;
        // Starts at 58, which is 16 units past the 42 wide box.
        dialog._tutorialText = area.Text("Caption", align: Anchor.Left).Fill(58, 0, 0, 0);
    }

    /// <summary>
    /// Fills the window from top to bottom: three cards, the description, the warning and the
    /// accept button. Each card's four parts go to the fields of one difficulty, so a new card
    /// needs its own fields and handler.
    /// </summary>
    static void BuildDifficulty(SceneObject holder)
    {
        var root = holder.Canvas("Window", SortOrders.Rate).Object;
        var frame = root.Window(1080, 760);
        (frame.Background.Picture, frame.Background.Stretches) = (Stills.Mist, true);
        var window = root.Add(
            new DifficultyWindow
            {
                _background = frame.Background,
                _panel = frame.Panel,
                _header = frame.Title,
            }
        );

        (window._easyButton, window._easyText, window._easyButtonImage, window._easyButtonGradient) = Card(
            frame.Body,
            -1,
            "flame",
            Theme.Good,
            window.OnEasyButtonClick
        );
        (window._normalButton, window._normalText, window._normalButtonImage, window._normalButtonGradient) = Card(
            frame.Body,
            0,
            "tree",
            Theme.Accent,
            window.OnNormalButtonClick
        );
        (window._hardButton, window._hardText, window._hardButtonImage, window._hardButtonGradient) = Card(
            frame.Body,
            1,
            "snowflake",
            Theme.Frost,
            window.OnHardButtonClick
        );
        window._description = frame.Body.Text("Description", 28).AcrossTop(320, 120, inset: 50);
        window._warningText = frame.Body.Text("Warning", Theme.SmallSize, Theme.MutedInk).AcrossBottom(88, 50);
        window._acceptButton = frame
            .Body.Button(null, window.OnAcceptButtonClick, ButtonKind.Primary)
            .At(Anchor.Bottom, 0, 0, 440)
            .WithKey(Control.Confirm);
        // Starts out locked, so nothing can be accepted until Interactable is set again.
        window._acceptButton.Interactable = false;
        window._acceptText = window._acceptButton.Caption();
    }

    /// <summary>
    /// Makes one choice card. Columns count from the middle: -1, 0 and 1 give x of -330, 0 and 330,
    /// and as a card is 290 wide, 40 units stay free between neighbours. The icon's name also names
    /// the card's object.
    /// </summary>
    static (SceneObject Card, Text Caption, Image Icon, Image Gradient) Card(
        SceneObject parent,
        int column,
        string icon,
        Color color,
        Action onClick
    )
    {
        var card = parent.Panel(icon, Theme.Raised).At(Anchor.Top, column * 330, -24, 290, 270);
        card.AsButton(card.Require<Image>(), onClick);
        // Made before the caption and icon so that it lies beneath them, and disabled at first;
        // the window holds the reference with which to show it.
        var gradient = card.Shape("Gradient", color, Theme.PanelRadius).Disabled();
        gradient.EdgeAlphas = new(1, 0.03f, 1, 0.45f);
        return (
            card,
            card.Text("Caption", Theme.HeadingSize).Bold().AcrossBottom(26, 52, inset: 14),
            card.Icon(icon, 120).At(Anchor.Top, 0, -44),
            gradient
        );
    }
}
