/*
 * Builds the touch controls and the pieces that other screens borrow from them. The Controls
 * template hands its root to BuildControls, which lays down the look field, the stick and a row of
 * corner buttons, then adds the components that drive them. CornerButton and the button measures
 * also serve the HUD's shooting controls, so changing them moves both.
 */
namespace Tarnwick.Content;

/// <summary>The control canvas, and the player's own pieces of the HUD.</summary>
static partial class PlayerScreens
{
    const float ButtonSize = 76;
    /// <summary>
    /// Distance between the same edges of neighbouring buttons; with buttons 76 wide it leaves a
    /// gap of 20.
    /// </summary>
    const float ButtonStep = 96;
    const float ButtonRow = 52;

    public static readonly Template Controls = new("Control UI", BuildControls);

    /// <summary>An on/off switch.</summary>
    public static SwitchButton Switch(this SceneObject parent, string name)
    {
        const float Travel = 36;

        var track = parent.Shape(name, Theme.Raised, Kit.Round).Sized(80, 44);
        track.CatchesPointer = true;
        var handle = track.Object.Shape("Handle", Theme.MutedInk, Kit.Round).At(Anchor.Centre, -Travel, 0, 34, 34);
        // Switch, toggle and pointer target all sit on the track's object, so a press anywhere on
        // the track counts. Only the colours of the on state are passed here.
        return track.Object.Add(
            new SwitchButton
            {
                _toggle = track.Object.Add(new Toggle { Target = track }),
                _backgroundImage = track,
                _handleImage = handle,
                _uiHandleRectTransform = handle.Rect,
                _backgroundActiveColor = Theme.Accent,
                _handleActiveColor = Theme.Ink,
                _timeToChangeColor = 0.12f,
                _timeToMove = 0.12f,
            }
        );
    }

    static void BuildControls(SceneObject root)
    {
        var canvas = root.AsCanvas(SortOrders.Controls);
        // Made before the stick and the buttons, so that they lie over it. It is invisible, yet
        // covers the whole canvas.
        root.Blocker("Look Field", Theme.Invisible).Fill().Object.Add<FixedTouchField>();
        AddStick(root);

        var jump = CornerButton(root, "jump", Control.Jump, column: 0);
        var crouch = CornerButton(root, "crouch", Control.Crouch, column: 1);
        // The crouch icon is taken as the button's first child, so IconButton must keep its icon
        // there for the crawl and stand sprites to land on the right image.
        root.Add(
            new ControllerSettingsUI
            {
                _jumpButton = jump.Object,
                _crawlButton = crouch.Object,
                _crawlIcon = crouch.Object.Children[0].Require<Image>(),
                _crawlSprite = Icons.Get("crouch"),
                _standSprite = Icons.Get("stand"),
            }
        );

        var sprint = CornerButton(root, "sprint", Control.Sprint, column: 2);
        var (stamina, track) = sprint.Object.Bar("Stamina", Theme.Accent);
        // The stamina bar is a child of the sprint button, 68 wide to stay within its 76, and
        // moves with it.
        track.At(Anchor.Top, 0, 14, ButtonSize - 8, 8);
        var run = root.Add(
            new RunController
            {
                _controlCanvas = canvas,
                _controlRaycaster = root.Require<Raycaster>(),
                _runButton = sprint.Object,
                _runFiller = stamina,
                _maxStamina = 1,
                _lossTime = 14,
                _regenerationTime = 10,
                _decreaseOnJump = 1.5f,
            }
        );
        sprint.Clicked += run.SprintButtonPressed;
    }

    /// <summary>
    /// Counts columns leftwards and rows upwards from the bottom right corner. Column 1, row 1
    /// gives x = -32 - 96 = -128 and y = 52 + 116 = 168.
    /// </summary>
    static Button CornerButton(SceneObject parent, string icon, Control control, int column, int row = 0) =>
        parent
            .IconButton(icon, size: ButtonSize)
            .At(Anchor.BottomRight, -Theme.ScreenMargin - column * ButtonStep, ButtonRow + row * (ButtonStep + 20))
            .WithKey(control);

    static void AddStick(SceneObject root)
    {
        const float Radius = 70;

        var area = root.Blocker("Stick", Theme.Invisible).At(Anchor.BottomLeft, 56, 48, 2 * Radius, 2 * Radius).Object;
        // Kept apart from the area, so the visible stick can be handed to ShownWithFreePointer
        // while the joystick itself stays on the area.
        var drawing = area.Box("Drawing");
        drawing.Shape("Base", Theme.Glass.WithAlpha(0.45f), Kit.Round).Fill();
        drawing.Ring("Rim", Theme.Ink.WithAlpha(0.35f), 2 * Radius, 2);
        area.Add(new ShownWithFreePointer { _drawing = drawing });
        area.Add(
            new FixedJoystick
            {
                _background = area.Require<UIRect>(),
                _handle = drawing.Shape("Handle", Theme.Ink.WithAlpha(0.8f), Kit.Round).Sized(56, 56).Rect,
                _autorunDistanceIcon = AutorunMark("Autorun Ahead", Theme.Ink, 2.7f * Radius),
                _autorunEnabledIcon = AutorunMark("Autorun", Theme.Accent, 1.6f * Radius),
            }
        );

        // Marks hang on the area, not on the drawing, and start hidden. Their centres lie 189 and
        // 112 above the stick's, so at 52 high they clear both the rim at 70 and each other.
        SceneObject AutorunMark(string name, Color color, float height)
        {
            var mark = area.Shape(name, Theme.Glass, Kit.Round).At(Anchor.Centre, 0, height, 52, 52).Object;
            mark.Icon("up", 32, color);
            return mark.Hidden();
        }
    }
}
