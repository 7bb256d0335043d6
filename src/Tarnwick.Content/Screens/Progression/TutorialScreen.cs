/*
 * Draws the views of the base tutorial and stores them in the TutorialUI that is passed in. AddTo
 * puts them on one canvas, except the lesson window, which gets a canvas of its own under the
 * root. The small builders each draw their pieces and return a component pointing at them, and
 * Outlined gives the cards a common accent edge. AddLessonWindow is public because the later
 * lessons build their own copy with it.
 */
namespace Tarnwick.Content;

/// <summary>Everything the base tutorial draws, and the lesson window that it shares with the later lessons.</summary>
static class TutorialScreen
{
    /// <summary>Gives the controller its views, on a canvas of its own object.</summary>
    /// <returns>That canvas.</returns>
    public static SceneObject AddTo(SceneObject root, TutorialUI tutorial)
    {
        var canvas = root.Canvas("Tutorial UI", SortOrders.Tutorial).Object;
        tutorial._touchWindow = TouchWindow(canvas);
        tutorial._pointer = Arrow(canvas);
        tutorial._taskPanel = TaskLine(canvas);
        tutorial._infoPanel = InfoPanel(canvas);
        // The box is kept apart from the card inside it, so the controller has one object to place
        // and show, and the text goes along with it. It starts hidden.
        tutorial._tutorialTextTransform = canvas.Box("Words").Sized(560, 130).Hidden();
        tutorial._tutorialText = Outlined(tutorial._tutorialTextTransform.Card(Theme.Slate))
            .Text("Text", 28)
            .Fill(24, 10, 24, 10);
        tutorial._finger = Finger(canvas);
        tutorial._lessonWindow = AddLessonWindow(root);
        return canvas;
    }

    /// <summary>
    /// Builds a new window on each call, with a button that is held down rather than clicked. The
    /// button therefore has no click action; a PointerRelay reports press and release to the window
    /// instead, and the filler is there for the window to show progress.
    /// </summary>
    public static LessonWindow AddLessonWindow(SceneObject parent)
    {
        var root = parent.Canvas("Lesson UI", SortOrders.Lesson).Object;
        var frame = root.Window(920, 540);
        var button = frame
            .Body.Button(null, kind: ButtonKind.Primary)
            .At(Anchor.Bottom, 0, 0, 420)
            .WithKey(Control.Confirm, holds: true);
        var filler = button.Object.Shape("Filler", Theme.InkOnAccent.WithAlpha(0.35f));
        // Puts the filler first among the button's children, so that the caption is drawn over it.
        filler.Object.SiblingIndex = 0;
        var window = root.Add(
            frame.For(
                new LessonWindow
                {
                    _headerText = frame.Title,
                    _descriptionText = frame.Body.Text("Lesson", 29).Fill(20, 0, 20, 92),
                    _button = button.Object,
                    _buttonText = button.Caption(),
                    _buttonAnimation = button.Object.Pulsing(isOn: false),
                    _buttonFiller = filler,
                }
            )
        );
        // Both events are needed: the window learns from Down that a hold has begun and from Up
        // that it has ended.
        var presses = button.Object.Add<PointerRelay>();
        presses.Down += window.OnOKPressedDown;
        presses.Up += window.OnOKPressedUp;
        return window;
    }

    /// <summary>
    /// Surrounds a clear rectangle with four shades, so that only the spot in the middle is left
    /// open. The window gets the rectangles of the centre and of the four sides, in the order left,
    /// right, top, bottom.
    /// </summary>
    static TutorialTouchWindow TouchWindow(SceneObject canvas)
    {
        var root = canvas.Box("Touch window").Sized(1, 1);
        var size = TutorialTouchWindow.PanelSize;
        // The corners are square so that neighbouring shades meet without notches, and the colour
        // starts fully transparent. ToArray is needed because the same four objects are resized
        // and assigned below.
        var shades = Enumerable
            .Range(0, 4)
            .Select(_ => root.Shape("Shade", Theme.Dimmer.WithAlpha(0), 0).Sized(size.X, size.Y).Hidden())
            .ToArray();

        // The side panels are wide enough for any screen only together with extra height.
        shades[0].Rect.Height = shades[1].Rect.Height = size.X;
        return root.Add(
            new TutorialTouchWindow
            {
                _blackImages = shades,
                _center = root.Box("Clear").Require<UIRect>(),
                _left = shades[0].Rect,
                _right = shades[1].Rect,
                _top = shades[2].Rect,
                _bottom = shades[3].Rect,
            }
        );
    }

    // The arrow turns about its tip.
    static MovePointer Arrow(SceneObject canvas)
    {
        // Moving, scaling and turning each have an object of their own, nested in that order, so
        // one animation does not overwrite another. The pulsing sits on the icon itself for the
        // same reason.
        var root = canvas.Box("Pointer");
        var holder = root.Box("Arrow").Sized(72, 72).Hidden();
        var popping = holder.Box("Pop");
        var turning = popping.Box("Turn");
        turning.Glow(Theme.Dimmer.WithAlpha(0.4f), 22).At(Anchor.Centre, 0, -42, 30, 40);
        // The icon is 72 high and centred 42 below the pivot, so its upper edge lies 6 below the
        // point it turns about.
        turning.Icon("arrow-filled", 72, Theme.Accent).At(Anchor.Centre, 0, -42).Object.Pulsing(depth: 0.08f);
        return root.Add(
            new MovePointer
            {
                _arrowMove = holder.Require<UIRect>(),
                _scaleTransform = popping,
                _arrowRotate = turning,
                _maxScale = 1,
                _minScale = 0.6f,
                _maxDistance = 900,
                _speed = 0.2f,
            }
        );
    }

    static TutorialTaskPanel TaskLine(SceneObject canvas)
    {
        var card = Outlined(canvas.Box("Task").At(Anchor.Top, 0, -130, 860, 92).Card(Theme.Slate.WithAlpha(0.88f)));
        // The ring spans 24 to 66 and the check mark 28 to 62, so both are centred on 45; move
        // them together.
        card.Ring("Ring", Theme.Accent, 42, 3).At(Anchor.Left, 24);
        return card.Add(
            new TutorialTaskPanel
            {
                _mark = card.Icon("check", 34, Theme.Good).At(Anchor.Left, 28).Object,
                _tutorialText = card.Text("Text", 28, align: Anchor.Left).Fill(86, 6, 20, 6),
            }
        );
    }

    static TutorialInfoPanel InfoPanel(SceneObject canvas)
    {
        var card = Outlined(
            canvas.Box("Info").At(Anchor.TopLeft, Theme.ScreenMargin, -260, 560, 220).Card(Theme.Slate)
        );
        card.Icon("info", 44, Theme.Accent).At(Anchor.Left, 22);
        return card.Add(
            new TutorialInfoPanel { _descriptionText = card.Text("Text", align: Anchor.Left).Fill(86, 14, 22, 14) }
        );
    }

    /// <summary>
    /// The root is a single unit in size, so placing it puts the ring's centre on the target. The
    /// cursor is shifted right and down, which brings its upper left corner close to that centre.
    /// </summary>
    static TutorialFinger Finger(SceneObject canvas)
    {
        var root = canvas.Box("Finger").Sized(1, 1).Hidden();
        var ring = root.Ring("Ring", Theme.Accent, 110, 5);
        root.Icon("cursor", 56).At(Anchor.Centre, 32, -36);
        return root.Add(new TutorialFinger { _tapAnimation = ring.Object.Pulsing(isOn: false, depth: 0.12f) });
    }

    /// <summary>
    /// Works only on an object that has an ImageOutline, as the cards here do, and returns the same
    /// object so that calls can be chained.
    /// </summary>
    static SceneObject Outlined(SceneObject card)
    {
        card.Require<ImageOutline>().Color = Theme.Accent.WithAlpha(0.7f);
        return card;
    }
}
