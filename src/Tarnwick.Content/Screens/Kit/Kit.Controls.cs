/*
 * Adds the controls that a player presses, drags or types in, and the key caps shown on them.
 * Button and IconButton both start from Plate, which colours a panel by its kind and passes it to
 * AsButton; Tab is a restyled Button. A caption is found again by its child name, which is how
 * Caption and WithKey work on a finished button. Size a button first and call WithKey afterwards,
 * since it measures the button and moves the caption.
 */
namespace Tarnwick.Content;

static partial class Kit
{
    /// <summary>
    /// Button gives its text this name, and Caption and WithKey look for it, so another child with
    /// this name, added earlier, would be taken instead.
    /// </summary>
    const string CaptionName = "Caption";
    const float KeyCapHeight = 30;

    /// <summary>Makes this object a button, pressed on the given graphic.</summary>
    public static Button AsButton(this SceneObject widget, Graphic target, Action? onClick = null)
    {
        // Images made by Shape let the pointer through, so the target is switched to catch it. The
        // target may belong to a child, as it does in ItemCell.
        target.CatchesPointer = true;
        var button = widget.Add(new Button { Target = target });
        // Adding a null handler changes nothing, so onClick may be left out.
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A button with a caption from the localization table; with no key, the game writes the caption.</summary>
    public static Button Button(
        this SceneObject parent,
        string? key,
        Action? onClick = null,
        ButtonKind kind = ButtonKind.Normal,
        string? icon = null
    )
    {
        var button = parent.Plate(key ?? "Button", onClick, kind).Sized(320, Theme.ButtonHeight);
        // The icon begins at 20 and is 32 wide, so a left margin of 62 leaves 10 between it and
        // the text.
        var caption = button
            .Object.Text(CaptionName, Theme.BodySize, InkOn(kind))
            .Bold()
            .Fill(icon == null ? 16 : 62, 4, 16, 4);
        caption.Key = key;
        if (icon != null)
            button.Object.Icon(icon, 32, InkOn(kind)).At(Anchor.Left, 20);
        return button;
    }

    /// <summary>A square button with an icon, which is its first child.</summary>
    public static Button IconButton(
        this SceneObject parent,
        string icon,
        Action? onClick = null,
        float size = 72,
        ButtonKind kind = ButtonKind.Glass
    )
    {
        var button = parent.Plate(icon, onClick, kind).Sized(size, size);
        button.Object.Icon(icon, size * 0.54f, InkOn(kind));
        return button;
    }

    /// <summary>
    /// Throws if the button has no caption child, so it is not for buttons made by IconButton.
    /// </summary>
    public static Text Caption(this Button button) =>
        button.Object.Children.First(child => child.Name == CaptionName).Require<Text>();

    /// <summary>Gives a button its key, and shows the key on it. Call it once the button has its size.</summary>
    public static Button WithKey(this Button button, Control control, bool holds = false)
    {
        button.Object.Shortcut(control, holds);
        var cap = button.Object.KeyCap(control);
        var capWidth = cap.Require<UIRect>().Width;
        // A button without a caption gets the cap at its bottom edge, lowered by 0.6 of its
        // height: 18 of the 30 units hang below the button.
        if (button.Object.Children.FirstOrDefault(child => child.Name == CaptionName) is not { } caption)
        {
            cap.At(Anchor.Bottom, 0, -KeyCapHeight * 0.6f);
            return button;
        }

        cap.At(Anchor.Right, -14);
        // Works out the caption's present left margin from its area, so the room that Button kept
        // for an icon survives the new Fill.
        var left = caption.Require<UIRect>().Area.X + caption.LocalPosition.X - button.Rect.Area.X;
        // The cap stands 14 from the edge, which leaves 8 between it and the caption.
        var right = capWidth + 22;
        // Above 400 wide, the left margin grows to at least the right one, which keeps a plain
        // caption centred. With a cap 30 wide, right is 52: a left margin of 16 becomes 52 on a
        // button 420 wide but stays 16 on one 307 wide, leaving the text more room.
        caption.Fill(button.Rect.Width > 400 ? MathF.Max(left, right) : left, 4, right, 4);
        return button;
    }

    /// <summary>Lets a key press this object, without showing the key.</summary>
    public static SceneObject Shortcut(this SceneObject widget, Control control, bool holds = false)
    {
        widget.Add(new KeyShortcut { _control = control, _holds = holds });
        return widget;
    }

    /// <summary>The picture of a control's key or mouse button.</summary>
    public static SceneObject KeyCap(this SceneObject parent, Control control)
    {
        // Only the first key bound to the control is pictured, and there must be at least one.
        var key = Bindings.KeysOf(control)[0];
        var isMouse = key is Key.MouseLeft or Key.MouseRight;
        var caption = Bindings.Caption(control);
        var cap = parent.Shape("Key", Color.Hex(0x101722).WithAlpha(0.88f), 7).Object;
        cap.Add(new ImageOutline { Color = Theme.Ink.WithAlpha(0.35f), Width = 1.5f });
        if (isMouse)
            cap.Icon(key == Key.MouseLeft ? "mouse-left" : "mouse-right", 24);
        else
            cap.Text("Name", 17).Bold().Saying(caption).Wraps = false;
        // The width is estimated from the caption's length, not measured. A mouse button or a
        // single character gives a square of 30, and "Esc" gives 16 + 3 * 10 = 46.
        return cap.Sized(isMouse || caption.Length == 1 ? KeyCapHeight : 16 + 10 * caption.Length, KeyCapHeight);
    }

    /// <summary>One of a row of tabs. The open tab is the one that is not interactable.</summary>
    public static Button Tab(this SceneObject parent, string? key, Action? onClick = null, string? icon = null)
    {
        var tab = parent.Button(key, onClick, icon: icon).Sized(220, 60);
        // An open tab is not interactable, so the disabled colour is what marks it as chosen.
        tab.DisabledColor = Color.Hex(0x9A6A24);
        tab.Caption().FontSize = 23;
        return tab;
    }

    public static Slider Slider(this SceneObject parent, string name, float min, float max, bool wholeNumbers = false)
    {
        // The invisible area is 44 high, so a press need not hit the thin track. The track lies in
        // its middle: 17 + 10 + 17 = 44.
        var area = parent.Blocker(name, Theme.Invisible).Sized(320, 44).Object;
        var (fill, track) = area.Bar("Track", Theme.Accent);
        track.AcrossTop(17, 10);
        var handle = area.Shape("Handle", Theme.Ink, Round).Sized(30, 30);
        handle.CatchesPointer = true;
        return area.Add(
            new Slider
            {
                Min = min,
                Max = max,
                WholeNumbers = wholeNumbers,
                Fill = fill,
                Handle = handle.Rect,
                Target = handle,
            }
        );
    }

    /// <summary>A tick box with its caption to the right.</summary>
    public static Toggle Toggle(this SceneObject parent, string key, bool isOn = false)
    {
        // The area covers the caption as well as the box, so both can be pressed, though only the
        // box is the target. The caption starts 16 after the box, at 58.
        var area = parent.Blocker(key, Theme.Invisible).Sized(420, 48).Object;
        var box = area.Panel("Box", Theme.Raised, 8).At(Anchor.Left, 0, 0, 42, 42);
        area.Label(key, align: Anchor.Left).Fill(58, 0, 0, 0);
        return area.Add(
            new Toggle
            {
                Target = box.Require<Image>(),
                Mark = box.Icon("check", 32, Theme.Accent).Object,
                IsOn = isOn,
            }
        );
    }

    public static InputField InputField(this SceneObject parent, string name, int maxLength = 16)
    {
        var box = parent.Panel(name, Theme.Well, Theme.Radius).Sized(420, Theme.ButtonHeight);
        var label = box.Text("Text", align: Anchor.Left).Fill(18, 4, 18, 4);
        // Long input stays on one line, in the 420 - 2 * 18 = 384 units between the margins.
        label.Wraps = false;
        return box.Add(
            new InputField
            {
                Target = box.Require<Image>(),
                Label = label,
                MaxLength = maxLength,
            }
        );
    }

    /// <summary>
    /// Panel puts its image on the object it returns, which is why Require finds it there. A kind
    /// without an arm of its own, as Normal is, gets the raised colour.
    /// </summary>
    static Button Plate(this SceneObject parent, string name, Action? onClick, ButtonKind kind)
    {
        var color = kind switch
        {
            ButtonKind.Primary => Theme.Accent,
            ButtonKind.Danger => Color.Hex(0x9C4038),
            ButtonKind.Glass => Theme.Glass,
            _ => Theme.Raised,
        };
        var plate = parent.Panel(name, color, kind == ButtonKind.Glass ? 14 : Theme.Radius);
        return plate.AsButton(plate.Require<Image>(), onClick);
    }

    /// <summary>
    /// Captions and icons both take their colour from here, so they match on every kind of button.
    /// </summary>
    static Color InkOn(ButtonKind kind) => kind == ButtonKind.Primary ? Theme.InkOnAccent : Theme.Ink;
}
