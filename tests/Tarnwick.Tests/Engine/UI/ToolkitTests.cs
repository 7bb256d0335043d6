/*
 * Tries the UI toolkit as a player meets it: where things land on the screen, and which of them
 * receives a click, a key, a drag or a scroll. The tests build on one canvas of order 10, and
 * those about input write to _heard, whose order shows who was reached and when. Layout is checked
 * through screen positions, in the toolkit's own units and not in window pixels.
 */
namespace Tarnwick.Tests;

public sealed class ToolkitTests : GameTest
{
    readonly List<string> _heard = [];
    readonly SceneObject _screen;

    public ToolkitTests() => _screen = new SceneObject("Screen").AsCanvas(10).Object;

    [Fact]
    public void Anchored_things_follow_the_window_and_keep_a_slide()
    {
        var corner = _screen.Box("Stretched").Fill(20).Box("Corner").At(Anchor.TopRight, -10, -10, 100, 40);
        // The slide comes before the resize, so the new layout has to carry it over instead of
        // putting the box back at its anchor.
        corner.LocalPosition += new Vector3(0, -300, 0);
        Screen.Resize(2520, 1080);
        Game.Step();
        // The stretched box ends at 2500 across and 1060 up. The corner's right edge is 10 inside
        // that, at 2490, so it starts at 2390. Its lower edge is at 1060 - 10 - 40 = 1010, less
        // the slide of 300.
        Assert.Equal(new Rect(2390, 710, 100, 40), corner.Require<UIRect>().ScreenArea);
    }

    // From 16:10 to 21:9 the screen is 1080 high; narrower windows keep the width of 16:10 and are taller.
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(1280, 800, 1728, 1080)]
    [InlineData(1024, 768, 1728, 1296)]
    [InlineData(1280, 1024, 1728, 1382.4f)]
    public void Narrow_windows_make_the_screen_taller_and_the_edges_follow(
        int pixelWidth,
        int pixelHeight,
        float width,
        float height
    )
    {
        var top = _screen.Box("Top").At(Anchor.TopRight, -10, -10, 100, 40);
        var band = _screen.Box("Band").DownWhole(0, 20, 200);
        // For 1280 by 1024 the width is held at 1728, a scale of 1.35, so the height becomes 1024
        // * 1.35 = 1382.4.
        Screen.Resize(pixelWidth, pixelHeight);
        Game.Step();
        var (corner, side) = (top.Require<UIRect>().ScreenArea, band.Require<UIRect>().ScreenArea);
        Assert.Equal(
            [width, height, width - 10, height - 10, 20, 0, 200, height],
            [Screen.Width, Screen.Height, corner.Max.X, corner.Max.Y, side.X, side.Y, side.Width, side.Height],
            (expected, actual) => MathF.Abs(expected - actual) < 0.01f
        );
    }

    [Fact]
    public void A_template_stretches_to_the_parent_it_is_given()
    {
        var row = new Template("Row", root => root.AsCanvas(0).Object.Box("End").At(Anchor.Right, 0, 0, 50, 50));
        var made = row.Instantiate(_screen.Box("Holder").Sized(400, 100));
        // The holder is 400 wide and centred, so its right edge is 200 from the middle, and the
        // centre of the 50 wide box is 25 less.
        Assert.Equal(new Vector2(Screen.Width / 2 + 175, 540), UISystem.CentreOf(made.Children[0]));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("canvas off", false)]
    [InlineData("input off", false)]
    [InlineData("not interactable", false)]
    [InlineData("scaled away", false)]
    [InlineData("modal in front", false)]
    [InlineData("modal behind", true)]
    public void Pointer_and_key_agree_on_whether_a_button_can_be_pressed(string obstacle, bool pressed)
    {
        new SceneObject("Controls").Add<DesktopControls>();
        var button = Note(_screen, "click").WithKey(Control.Jump);
        _screen.Require<Canvas>().Enabled = obstacle != "canvas off";
        _screen.Require<Raycaster>().Enabled = obstacle != "input off";
        button.Interactable = obstacle != "not interactable";
        button.Object.LocalScale = obstacle == "scaled away" ? Vector3.Zero : Vector3.One;
        // The canvas has order 10, so a modal of order 20 lies in front of it and blocks the
        // button, while one of order 5 lies behind and does not.
        if (obstacle.StartsWith("modal"))
            new SceneObject("Window")
                .AsCanvas(obstacle == "modal behind" ? 5 : 20)
                .Object.Blocker("Dimmer", Theme.Dimmer)
                .Object.AsModal();

        Player.ClickAt(new Vector2(Screen.Width / 2, 540)).Press(Key.Space);
        // One press comes from the pointer and one from the key, so a count of 1 would mean that
        // the two disagree.
        Assert.Equal(pressed ? 2 : 0, _heard.Count);
    }

    [Fact]
    public void Escape_goes_to_the_top_window_only()
    {
        new SceneObject("Controls").Add<DesktopControls>();
        Note(_screen, "pause").WithKey(Control.Pause);
        foreach (var name in (string[])["lower", "upper"])
        {
            // The upper window is added last and so lies on top. Each window hides itself when
            // closed, which lets the next Escape reach the one beneath and the third reach the
            // pause button.
            var window = _screen.Box(name).AsModal();
            Note(window, name).WithKey(Control.Close).Clicked += () => window.SetActive(false);
        }

        Player.Press(Key.Escape).Press(Key.Escape).Press(Key.Escape);
        Assert.Equal(["upper", "lower", "pause"], _heard);
    }

    [Fact]
    public void The_release_goes_to_what_was_pressed_and_is_a_click_only_over_it()
    {
        var cell = _screen.Panel("Cell").Sized(100, 100);
        var relay = cell.Add<PointerRelay>();
        relay.Down += () => _heard.Add("down");
        relay.Up += () => _heard.Add("up");
        relay.Clicked += () => _heard.Add("click");

        // The cell is centred on the screen, so the drag ends far outside it and gives a release
        // without a click.
        Player.Drag(UISystem.CentreOf(cell), new Vector2(5, 5)).Click(cell);
        Assert.Equal(["down", "up", "down", "up", "click"], _heard);
    }

    [Fact]
    public void A_list_clips_its_rows_and_dragging_it_clicks_none()
    {
        var list = _screen.ScrollList("List", gap: 0).Sized(320, 200);
        var rows = Enumerable
            .Range(0, 10)
            .Select(row => Note(list.Content.Object, $"{row}").Sized(320, 50).Object)
            .ToList();
        Game.Step();
        Assert.Null(UISystem.ObjectAt(UISystem.CentreOf(rows[9])));

        // Ten rows of 50 in a view of 200 leave 300 to scroll. The scroll of -20 runs past the end
        // and is held at 300, which brings the last row into view for the click.
        Player.Drag(UISystem.CentreOf(rows[3]), UISystem.CentreOf(rows[0])).Scroll(-20).Click(rows[9]);
        Assert.Equal(300, list.Offset);
        Assert.Equal(["9"], _heard);
    }

    [Fact]
    public void A_grid_closes_gaps_only_while_it_is_on()
    {
        // Two cells and a gap fill the 210 exactly, so the third cell begins a new row, 110 lower.
        var grid = _screen.Grid("Grid", 100, 100, gap: 10).Sized(210, 400);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Box("Cell")).ToList();
        Game.Step();
        var (first, third) = (cells[0].Position, cells[2].Position);
        Assert.Equal(new Vector3(0, -110, 0), third - first);

        grid.Require<GridLayout>().Enabled = false;
        cells[0].SetActive(false);
        Game.Step();
        Assert.Equal(third, cells[2].Position);
        grid.Require<GridLayout>().Enabled = true;
        // Read without another step, so switching the grid on must be enough to close the gap left
        // by the hidden cell.
        Assert.Equal(first, cells[1].Position);
    }

    [Fact]
    public void A_close_up_passes_presses_to_colliders_unless_a_panel_is_in_the_way()
    {
        var eye = new SceneObject("Eye");
        eye.Add<Camera>();
        eye.Add<WorldRaycaster>();
        var dial = new SceneObject("Dial") { Position = new(0, 0, 3) };
        dial.Add(new BoxCollider { Size = Vector3.One });
        dial.Add<PointerRelay>().Down += () => _heard.Add("dial");

        var middle = new Vector2(Screen.Width / 2, 540);
        Player.ClickAt(middle);
        // With the panel added, the second click must not reach the dial, which leaves a single
        // entry.
        _screen.Panel("Cover");
        Player.ClickAt(middle);
        Assert.Equal(["dial"], _heard);
    }

    /// <summary>
    /// Clicks by pointer and by key both add the word. The button is returned so that a test can
    /// size it, give it a key or add a handler.
    /// </summary>
    Button Note(SceneObject parent, string word) => parent.Button(null, () => _heard.Add(word));
}
