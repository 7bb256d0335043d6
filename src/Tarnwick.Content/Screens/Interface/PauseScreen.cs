/*
 * Builds the pause window: options on the left, actions on the right and a row of links along the
 * bottom. Build creates the PauseUI first, because the buttons and the slider are bound to its
 * methods, and then passes it to AddOptions and AddActions, which store in its fields the controls
 * they make. Switch and Option give the option rows one common shape.
 */
namespace Tarnwick.Content;

static class PauseScreen
{
    const float ColumnWidth = 500;
    const float RowHeight = 66;
    /// <summary>
    /// Chosen to fill the column of 450 exactly: five entries of 75.6 make 378, and four gaps of 18
    /// add 72. Another action means a lower height or a taller column.
    /// </summary>
    const float ActionHeight = 75.6f;

    public static void Build(SceneObject root)
    {
        var canvas = root.AsCanvas(SortOrders.Pause);
        var frame = root.Window(1130, 760, "Pause_Header");
        var pause = root.Add(frame.For(new PauseUI { _canvas = canvas, _raycaster = root.Require<Raycaster>() }));
        pause._surviveText = frame.Body.Text("Survived", color: Theme.MutedInk).AcrossTop(-8, 40);
        AddOptions(frame.Body.Panel("Options", Theme.Well).At(Anchor.TopLeft, 0, -60, ColumnWidth + 24, 450), pause);
        AddActions(frame.Body.Column("Actions", gap: 18).At(Anchor.TopRight, 0, -60, ColumnWidth, 450), pause);

        var links = frame.Body.Row("Links").AcrossBottom(0, 56);
        Link(links, "Menu_Community", pause.OnCommunityButtonClick, "chat");
        Link(links, "Button_BugReport_Caption", pause.BugReportButtonClick, "bug");
        var letter = root.Add(
            new FeedBackButton { _messageTheme = "Menu_GameName", _fillingLetter = "Mail_Feedback_Letter" }
        );
        Link(links, "Menu_Main_About_Feedback", letter.SendEmail, "mail");
        // It hangs below the window: the lower edge is 64 beneath the panel and the text is 48
        // high, which leaves 16 between them.
        pause._saveFailedMessage = frame
            .Panel.Label("Thought_SaveFailed", color: Theme.Danger)
            .Bold()
            .AcrossBottom(-64, 48)
            .Hidden()
            .Object;
        pause._confirmationWindow = FoundationScreens.Confirmation(root);
    }

    static void Link(SceneObject row, string key, Action onClick, string icon) =>
        row.Button(key, onClick, ButtonKind.Glass, icon).Sized(343, 56).Caption().FontSize = Theme.SmallSize;

    /// <summary>
    /// The rows must fit the 414 that the panel's 450 leaves inside its margins of 18. Five rows of
    /// 66, a slider of 44 and five gaps of 4 take 394, so a sixth row would not fit.
    /// </summary>
    static void AddOptions(SceneObject panel, PauseUI pause)
    {
        var rows = panel.Column("Rows", gap: 4).Fill(18);
        pause._soundSwitch = Switch(rows, "Settings_Sound");
        pause._musicSwitch = Switch(rows, "Menu_Music");
        pause._vibrateSwitch = Switch(rows, "Settings_Vibrate");
        pause._directEntrySwitch = Switch(rows, "Menu_DirectlyEnter");
        // This row carries a text where the others carry a switch; the slider that sets the value
        // is an entry of its own below.
        pause._sensivityValueText = Option(rows, "Settings_Sensivity")
            .Text("Value", color: Theme.Accent, align: Anchor.Right)
            .Bold();
        pause._slider = rows.Slider("Sensitivity", 1, 10).Sized(ColumnWidth - 60, 44);
        // The new value is dropped here, so OnSliderChanged has to get it elsewhere, such as from
        // _slider. Both _slider and the value text are set before the handler is attached.
        pause._slider.Changed += _ => pause.OnSliderChanged();
    }

    static void AddActions(SceneObject column, PauseUI pause)
    {
        Button Action(
            SceneObject parent,
            string key,
            Action onClick,
            string icon,
            ButtonKind kind = ButtonKind.Normal
        ) => parent.Button(key, onClick, kind, icon).Sized(ColumnWidth, ActionHeight);

        pause._continueButton = Action(column, "Pause_Continue", pause.ContinueButtonClick, "play", ButtonKind.Primary)
            .WithKey(Control.Close);
        // Continue thus answers to two controls, Close and Confirm.
        pause._continueButton.Object.Shortcut(Control.Confirm);
        // The button and the done message share a box of fixed size, so either can be hidden
        // without the actions below moving up.
        var save = column.Box("Save").Sized(ColumnWidth, ActionHeight);
        pause._saveButton = Action(save, "Pause_Save", pause.SaveButtonClick, "save");
        pause._saveDoneMessage = save.Label("Pause_SaveDone", color: Theme.Good).Bold().Hidden().Object;
        Action(column, "Shop_Header", pause.OnShopButtonClick, "shop");
        Action(column, "Pause_ImStucked", pause.OnStuckButtonClick, "pin");
        pause._exitButton = Action(column, "Pause_ExitToMain", pause.ExitButtonClick, "exit");
    }

    static SwitchButton Switch(SceneObject rows, string key)
    {
        // The same key names the row's label and the switch.
        var toggle = Option(rows, key).Switch(key);
        toggle.Object.At(Anchor.Right);
        return toggle;
    }

    static SceneObject Option(SceneObject rows, string key)
    {
        var row = rows.Box("Option").Sized(ColumnWidth - 36, RowHeight);
        // The 110 kept free at the right is where the switch or the value stands, which leaves 354
        // of the row's 464 for the label.
        row.Label(key, align: Anchor.Left).Fill(0, 0, 110, 0);
        return row;
    }
}
