/*
 * Builds two sets of building controls: the full screen, made from the Construction template, and
 * a small column for the HUD with its own BuildingControlView. For the screen, Build adds a
 * ConstructionUI first and passes it through the Add helpers, which bind its methods to buttons
 * and store the widgets in its fields. The lessons and the shop are added by classes of their own.
 * RotateButton and CancelButton serve both sets, so a change to either shows in the HUD as well.
 */
namespace Tarnwick.Content;

/// <summary>The building screen, and the HUD's buttons for placing a crafted structure.</summary>
static class BuildingScreens
{
    /// <summary>
    /// Besides sizing the menu, this lifts the action columns clear of it, so they move along when
    /// it changes.
    /// </summary>
    const float MenuHeight = 304;
    const float TabHeight = 60;
    /// <summary>
    /// Sizes both the columns and the buttons in them, so that a button fills its column.
    /// </summary>
    const float ActionWidth = 300;
    const float ActionHeight = 232;
    const float Inset = 18;

    public static readonly Template Construction = new("Construction UI", Build);

    /// <summary>
    /// Indexed by the numeric value of a ConstructionCategories member. The values must stay within
    /// 0 to 5, and a new category needs an icon at its own index.
    /// </summary>
    static readonly string[] TabIcons = ["floor", "stairs", "wall", "roof", "flame", "armchair"];

    /// <summary>
    /// The view comes first because the buttons call its methods. Both buttons start hidden, and
    /// the view holds them in its fields to show them.
    /// </summary>
    public static BuildingControlView AddPlacementButtons(SceneObject hud)
    {
        var column = hud.Column("Placement").At(Anchor.Centre, 520, -270, ActionWidth, 150);
        var view = column.Add<BuildingControlView>();
        view._rotateButton = RotateButton(column, view.OnRotateButtonPressed, view.OnRotateButtonUnpressed).Hidden();
        view._cancelButton = CancelButton(column, view.CancelButtonClick).Hidden();
        return view;
    }

    static void Build(SceneObject root)
    {
        var ui = root.Add(
            new ConstructionUI
            {
                _canvas = root.AsCanvas(SortOrders.Construction),
                _raycaster = root.Require<Raycaster>(),
            }
        );
        var panel = ui._panel = root.Box("Panel");
        // This sits on the panel and not on the root, so it belongs to the part of the screen that
        // is shown and hidden.
        panel.Add(new WantsPointer { _allowsLookingAround = true });
        panel.Shape("Aim", Theme.Ink.WithAlpha(0.8f), Kit.Round).Sized(7, 7);
        AddTopBar(ui, panel);
        AddMenu(ui, panel);
        AddActions(ui, panel);
        AddWarnings(ui, panel);
        BuildingLessonsScreen.AddTo(root, panel);
        // The shop hangs on the root beside the panel, so hiding the panel does not take the shop
        // with it.
        ui._shop = BuildingShopScreen.AddTo(root);
    }

    static void AddTopBar(ConstructionUI ui, SceneObject panel)
    {
        // Two buttons of 270 and a gap of 34 take 574 of the row's 600.
        var modes = panel.Row("Modes", gap: 34).At(Anchor.Top, 0, -Theme.ScreenMargin, 600, Theme.ButtonHeight);
        (ui._constructionModeButton, ui._constructionModeButtonOutline) = ModeButton(
            modes,
            "Construction_Construction_Button",
            "hammer",
            ui.OnPressEnterConstructionButton
        );
        (ui._destroyModeButton, ui._destroyModeButtonOutline) = ModeButton(
            modes,
            "Construction_Destroy_Button",
            "axe",
            ui.OnPressEnterDestroyButton
        );

        var done = panel
            .Button("Construction_Exit_Button", ui.OnPressCloseButton, ButtonKind.Glass, "check")
            .At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin, 260)
            .WithKey(Control.Building);
        // The close key works this button just as the building key does. CancelButton is bound to
        // the close key too, so look at both before changing either binding.
        done.Object.Shortcut(Control.Close);
        // Sits in the same corner as the exit button, lower by one button height and one gap.
        panel
            .Button("Construction_ShopButton", ui.OnPressShopButton, ButtonKind.Glass, "gift")
            .At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin - Theme.ButtonHeight - Theme.Gap, 260);
        ui._feedbackButton = panel
            .Button("Feedback_ButtonText", ui.SendFeedback, ButtonKind.Glass, "mail")
            .At(Anchor.Left, Theme.ScreenMargin)
            .Object;
        // An empty box, which gives ConstructionUI an object for this field with nothing in it to
        // see.
        ui._keyboardShortcutTips = panel.Box("Shortcut tips");

        var hint = panel.Shape("Look hint", Theme.Glass, Kit.Round).At(Anchor.Top, 0, -122, 380, 46).Object;
        hint.KeyCap(Control.LookAround).At(Anchor.Left, 18);
        hint.Label("Construction_LookHint", Theme.SmallSize).Fill(56, 2, 18, 2);
    }

    /// <summary>
    /// Returns the outline apart from the button, so that ConstructionUI can switch it alone to
    /// mark the current mode. Frame is the extension method in RecipeCard.
    /// </summary>
    static (SceneObject Button, SceneObject Outline) ModeButton(
        SceneObject row,
        string key,
        string icon,
        Action onClick
    )
    {
        var button = row.Button(key, onClick, ButtonKind.Glass, icon).Sized(270, Theme.ButtonHeight).Object;
        return (button, button.Frame(Theme.Accent).Object);
    }

    /// <summary>
    /// The tabs take 18 to 78 from the top of the menu, and the cards begin at 60 + 18 + 12 = 90.
    /// With 8 left at the bottom, that gives them 206 of the 304, enough for a recipe card 192
    /// high.
    /// </summary>
    static void AddMenu(ConstructionUI ui, SceneObject panel)
    {
        var menu = ui._constructionMenu = panel
            .Panel("Menu", Theme.Slate.WithAlpha(0.86f))
            .AcrossBottom(Theme.ScreenMargin - 12, MenuHeight, Theme.ScreenMargin);
        var tabs = menu.Row("Tabs", align: Anchor.Left).AcrossTop(Inset, TabHeight, Inset);
        // GetValues returns the members ordered by value, so a button's place in the array equals
        // its category's number as long as the values run from 0 without gaps. The click passes
        // that number.
        ui._filterButtons =
        [
            .. Enum.GetValues<ConstructionCategories>()
                .Select(tab =>
                    tabs.Tab(tab.ToString(), () => ui.OnPressCategoryButton((int)tab), TabIcons[(int)tab]).Object
                ),
        ];
        // One outline for each tab in the same order, so both arrays can be read with one index.
        ui._filterButtonImages = [.. ui._filterButtons.Select(tab => tab.Frame(Theme.Accent))];

        var list = menu.ScrollList("Cards", horizontal: true).Fill(Inset, TabHeight + Inset + 12, Inset, 8);
        (ui._fitterPanel, ui._receiptPanelContainer) = (list.Content, list.Content.Object);
        ui._fitter = list.Content.Object.Require<SizeFitter>();
        // ConstructionUI receives the card template and all recipes, not finished cards; no card
        // is made here.
        ui._receiptPanel = RecipeCard.Template;
        ui._receiptCollection = ConstructionRecipes.All;
        // Covers the menu below the tabs, where the cards are, and so starts hidden.
        ui._underDevelopmentPanel = menu.Label("Constructions_ObjectsUnderDevelopment", color: Theme.MutedInk)
            .Fill(0, TabHeight, 0, 0)
            .Object.Hidden();
    }

    /// <summary>
    /// Fills two columns, one for placing a piece and one for demolishing, whose main buttons both
    /// answer to the interact key.
    /// </summary>
    static void AddActions(ConstructionUI ui, SceneObject panel)
    {
        var building = ui._buildingPanel = ActionColumn(panel, "Building controls");
        ui._buildButton = ActionButton(
            building,
            "Construction_Build",
            ui.OnPressBuildButton,
            ButtonKind.Primary,
            "hammer",
            Control.Interact
        ).Object;
        // Rotation needs both the press and the release, so it takes two handlers where the other
        // buttons take one.
        ui._rotateButton = RotateButton(building, ui.OnPressRotateButtonDown, ui.OnPressRotateButtonUp);
        CancelButton(building, ui.OnPressCancelButton);

        var demolition = ui._destroyPanel = ActionColumn(panel, "Demolition controls");
        ui._destroyButton = ActionButton(
            demolition,
            "Construction_Destroy",
            ui.OnPressDestroyButton,
            ButtonKind.Danger,
            "axe",
            Control.Interact
        ).Object;
    }

    static void AddWarnings(ConstructionUI ui, SceneObject panel)
    {
        var line = panel.Box("Warnings").At(Anchor.Top, 0, -190, 820, 150);
        // Disabled at first, so that no bare strip shows while there is no warning; the warnings
        // component gets it to switch on together with its text.
        var backing = line.Shape("Backing", Theme.Glass).Disabled();
        ui._warning = line.Add(
            new ConstructionWarningsUI
            {
                _backing = backing,
                _warningText = line.Text("Text", 24, Color.Hex(0xFFD2C8)).Fill(20, 8, 20, 8),
            }
        );
    }

    /// <summary>
    /// Both columns take the same place, 304 + 44 = 348 above the bottom edge, so they would
    /// overlap if shown together.
    /// </summary>
    static SceneObject ActionColumn(SceneObject panel, string name) =>
        panel
            .Column(name, align: Anchor.Top)
            .At(Anchor.BottomRight, -Theme.ScreenMargin, MenuHeight + 44, ActionWidth, ActionHeight);

    /// <summary>
    /// Turning lasts as long as the button is held, so it has no click action: a PointerRelay on
    /// the button reports the press and the release, and the key is bound as one that is held.
    /// </summary>
    static SceneObject RotateButton(SceneObject column, Action pressed, Action released)
    {
        var button = ActionButton(
            column,
            "Construction_Rotate",
            null,
            ButtonKind.Glass,
            "reload",
            Control.Rotate,
            holds: true
        ).Object;
        var relay = button.Add<PointerRelay>();
        relay.Down += pressed;
        relay.Up += released;
        return button;
    }

    static Button CancelButton(SceneObject column, Action onClick) =>
        ActionButton(column, "Construction_Cancel", onClick, ButtonKind.Glass, "close", Control.Close);

    /// <summary>A full-width button of an action column, with the key that presses it.</summary>
    static Button ActionButton(
        SceneObject column,
        string key,
        Action? onClick,
        ButtonKind kind,
        string icon,
        Control control,
        bool holds = false
    ) => column.Button(key, onClick, kind, icon).Sized(ActionWidth, Theme.ButtonHeight).WithKey(control, holds);
}
