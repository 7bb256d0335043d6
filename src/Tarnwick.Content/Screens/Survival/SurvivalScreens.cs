/*
 * Builds the survival part of the interface: gauges, health bar, clock, screen overlays, weight
 * bar, and the sleep and time skip windows. The public methods build on the object they are given
 * and return the component; Sleep and TimeSkip are templates whose layout runs on a root. Where a
 * button calls a component, the component is added first and the button is stored in it
 * afterwards. The gauges and the health bar share the size constants, so that one sits right under
 * the other, and both use Offer for their refill button.
 */
namespace Tarnwick.Content;

static class SurvivalScreens
{
    const float GaugeSize = 84;
    const float GaugeStep = GaugeSize + 10;
    /// <summary>
    /// Three steps of 94 and a last gauge of 84 make 366 units, the width of four gauges with gaps
    /// of 10. A fifth need would run past this width and under the refill button.
    /// </summary>
    const float BlockWidth = 3 * GaugeStep + GaugeSize;
    const float OutOfView = 1000;

    public static readonly Template Sleep = new("Sleep UI", BuildSleep);
    public static readonly Template TimeSkip = new("Skipping Time UI", BuildTimeSkip);

    /// <summary>The four gauges, in the top left corner.</summary>
    public static NeedsView Needs(SceneObject hud)
    {
        var panel = hud.Box("Needs").At(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin, BlockWidth, GaugeSize);
        var view = panel.Add<NeedsView>();
        // The index is the need's place in Needs.All. It sets the gauge's position, its slot in
        // _needsViews and the argument of OnNeedClick, so the three agree as long as they come
        // from this one Select.
        view._needsViews =
        [
            .. Content.Needs.All.Select((need, index) => Gauge(panel, need, index, () => view.OnNeedClick(index))),
        ];
        // The button stands 14 units to the right of the block, and its away offset points up.
        view._refillNeedButton = Offer(
            panel,
            view.OnRefillButtonClick,
            Anchor.Left,
            new(BlockWidth + 14, 0),
            away: Vector3.Up
        );
        return view;
    }

    /// <summary>The health bar, under the gauges.</summary>
    public static HealthView HealthBar(SceneObject hud)
    {
        // The top lies 94 + 2 = 96 units below that of the gauges, which are 84 high, so 12 units
        // stay free between them.
        var panel = hud.Box("Health")
            .At(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin - GaugeStep - 2, BlockWidth, 40);
        var view = panel.Add(
            new HealthView
            {
                _fullColor = Theme.Good,
                _mediumColor = Theme.Accent,
                _lowColor = Theme.Danger,
            }
        );
        var bar = view._healthBar = panel.Panel("Bar", Theme.Glass, Kit.Round);
        bar.AsButton(bar.Require<Image>(), view.OnHealthViewClick);
        bar.Icon("heart", 26).At(Anchor.Left, 14);
        (view._healthFiller, var track) = bar.Bar("Track", Theme.Good);
        track.Fill(52, 14, 18, 14);
        // The bar is 40 high, so -52 puts the button 12 units under it. Its away offset points
        // left, towards the near edge of the screen.
        view._refillHealthButton = Offer(
            panel,
            view.OnRefillButtonClick,
            Anchor.TopLeft,
            new(0, -52),
            away: -Vector3.Right
        );
        return view;
    }

    /// <summary>The clock, in the top right corner.</summary>
    public static TimeRepresentation Clock(SceneObject hud)
    {
        var face = hud.Panel("Clock", Theme.Glass, Kit.Round)
            .At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin, 168, 56);
        face.Icon("clock", 28, Theme.MutedInk).At(Anchor.Left, 18);
        var clock = face.Add(
            new TimeRepresentation
            {
                _format = TimeFormat.Long,
                _text = face.Text("Time", 30).Bold().Fill(48, 4, 14, 4),
            }
        );
        // The whole face is the button, and its handler belongs to the component just added.
        face.AsButton(face.Require<Image>(), clock.OnTimeViewClick);
        return clock;
    }

    /// <summary>Frost, pain and crouching, on a layer under every other screen.</summary>
    public static UIMask Masks(SceneObject parent)
    {
        var layer = parent.Canvas("Overlays", SortOrders.Controls - 1).Object;
        // The overlays are made while this initializer runs, as children of the layer, in the
        // order listed. Alpha is given per mask because the pictures start with an invisible
        // colour.
        return layer.Add(
            new UIMask
            {
                _masks =
                [
                    new(UIMaskTypes.Frozen, Overlay(Vignettes.Frost), AnimationTime: 2.5f, Alpha: 0.9f),
                    new(UIMaskTypes.Damage, Overlay(Vignettes.Pain), AnimationTime: 0.2f, Alpha: 0.85f),
                    new(UIMaskTypes.Crawl, Overlay(Vignettes.Shade), AnimationTime: 0.35f, Alpha: 0.6f),
                ],
            }
        );

        Image Overlay(Picture picture) =>
            layer
                .Box("Overlay")
                .Add(
                    new Image
                    {
                        Picture = picture,
                        Stretches = true,
                        Color = Theme.Invisible,
                    }
                );
    }

    /// <summary>A bar of kilograms that fills its parent, with the figures to its right.</summary>
    public static WeightView WeightBar(SceneObject parent, bool isInventory = true)
    {
        var root = parent.Box("Weight");
        root.Icon("weight", 28, Theme.MutedInk).At(Anchor.Left);
        var (fill, track) = root.Bar("Bar", Theme.Frost);
        // The track stretches with its parent and is 212 units narrower. Half of that on each
        // side, shifted left by 66, gives insets of 106 - 66 = 40 and 106 + 66 = 172. These clear
        // the icon of 28 on the left and the figures of 162 on the right; changing either means
        // working out both numbers again.
        track.Require<UIRect>().Place(Anchor.Left, Anchor.Right, Anchor.Centre, new(-66, 0), new(-212, 12));
        return root.Add(
            new WeightView
            {
                _isInventoryView = isInventory,
                _barFiller = fill,
                _weightTextValue = root.Text("Kilograms", 23, align: Anchor.Right).At(Anchor.Right, 0, 0, 162, 34),
                _normalColor = Theme.Frost,
                _almostFullColor = Theme.Accent,
                _fullColor = Theme.Danger,
            }
        );
    }

    static NeedView Gauge(SceneObject panel, Need need, int index, Action onClick)
    {
        // Gauges are placed by index: the third, at index 2, starts 2 × 94 = 188 units from the
        // left of the block.
        var disc = panel
            .Panel($"{need.Type}", Theme.Glass, Kit.Round)
            .At(Anchor.Left, index * GaugeStep, 0, GaugeSize, GaugeSize);
        disc.AsButton(disc.Require<Image>(), onClick);
        // The track has the same diameter as the value ring, 84 - 10 = 74, so the two coincide.
        disc.Ring("Track", Theme.Line, GaugeSize - 10);
        return disc.Add(
            new NeedView
            {
                _need = need,
                _filler = disc.Ring("Value", Theme.Ink, GaugeSize - 10),
                _icon = disc.Picture("Icon", need.Icon, 38),
                _arrowUp = disc.Icon("up", 40, Theme.Good).Disabled(),
                _arrowDown = disc.Icon("down", 40, Theme.Accent).Disabled(),
                _counter = disc.Text("Percent", 19).Bold().Shadowed().At(Anchor.Bottom, 0, -4, GaugeSize, 26),
                _fillerColors = [Theme.Danger, Theme.Accent, Theme.Ink, Theme.Ink],
                _offerColor = Theme.Accent,
            }
        );
    }

    /// <summary>
    /// Makes a refill button with the video icon and adds its RefillOffer to the same object. The
    /// away argument is a direction, scaled by 1000: Vector3.Up becomes an offset of 1000 units
    /// upwards.
    /// </summary>
    static RefillOffer Offer(SceneObject panel, Action onClick, Vector2 anchor, Vector2 at, Vector3 away)
    {
        var button = panel.Button("Menu_Refill", onClick, ButtonKind.Primary, "video").At(anchor, at.X, at.Y, 200, 48);
        button.Caption().FontSize = Theme.SmallSize;
        return button.Object.Add(new RefillOffer { _awayOffset = away * OutOfView });
    }

    static void BuildSleep(SceneObject root)
    {
        // The canvas starts disabled, so the window can be built without being seen. SleepUI
        // receives the canvas, raycaster, background and panel.
        var canvas = root.AsCanvas(SortOrders.Sleep).Disabled();
        var frame = root.Window(720, 700, "Sleep_Header");
        var window = root.Add(
            new SleepUI
            {
                _canvas = canvas,
                _raycaster = root.Require<Raycaster>(),
                _background = frame.Background,
                _panel = frame.Panel,
            }
        );

        var column = frame.Body.Column("Choices", align: Anchor.Centre);
        column.Icon("moon", 88, Theme.Frost);
        window._recoveryText = column.Text("Recovery", 30).Bold().Sized(640, 48);
        window._shelterConditionText = column.Text("Condition", color: Theme.MutedInk).Sized(640, 52);
        window._sleepButton = column
            .Button("Sleep_Sleep", window.OnSleepButtonClick, ButtonKind.Primary)
            .Sized(560, Theme.ButtonHeight)
            .WithKey(Control.Confirm);

        var rewarded = window._sleepRVButton = column
            .Button("Sleep_SleepRV", window.OnSleepRVButtonClick, icon: "video")
            .Sized(560, 104);
        // Two lines share a button 104 high: the caption gets 104 - 10 - 54 = 40 units at the top,
        // and the description 104 - 48 - 8 = 48 below it.
        rewarded.Caption().Fill(64, 10, 64, 54);
        rewarded.Object.Label("Sleep_SleepRVDesc", 19, Theme.MutedInk).Fill(64, 48, 64, 8);
        window._cancelButton = column
            .Button("Sleep_CancelSleep", window.OnCancelButtonCLick)
            .Sized(560, Theme.ButtonHeight)
            .WithKey(Control.Close);
    }

    static void BuildTimeSkip(SceneObject root)
    {
        var canvas = root.AsCanvas(SortOrders.TimeSkip).Disabled();
        var background = root.Blocker("Background", Theme.Dimmer).Hidden();
        // The sheet is the background's own object, so the texts and the bar built on it are
        // hidden along with it.
        var sheet = background.Object.AsModal();
        sheet.Icon("clock", 84, Theme.Accent).At(Anchor.Centre, 0, 150);
        var overlay = root.Add(
            new TimeSkipUI
            {
                _canvas = canvas,
                _raycaster = root.Require<Raycaster>(),
                _background = background,
                _processName = sheet.Text("Header", 56).Bold().At(Anchor.Centre, 0, 52, 1200, 80),
                _processDesc = sheet.Text("Description", 30, Theme.MutedInk).At(Anchor.Centre, 0, -20, 1200, 56),
            }
        );
        (overlay._processFiller, var track) = sheet.Bar("Progress", Theme.Accent, 640, 12);
        track.At(Anchor.Centre, 0, -90);
        // The relay sits on the sheet itself, so a click needs no button to reach the overlay. It
        // is subscribed last because the handler belongs to the overlay.
        sheet.Add<PointerRelay>().Clicked += overlay.OnProcessButtonClick;
    }
}
