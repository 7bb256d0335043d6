/*
 * Builds the two displays that belong to a dog: a plate in the world above it, with name, level
 * and three gauges, and a screen window for renaming it. Both hang on the dog's own scene object,
 * start with their canvas hidden, and pass their widgets to DogUI and DogWindow. The window's
 * picture is drawn by Portrait, which lays out a small scene of its own.
 */
namespace Tarnwick.Content;

static class DogScreens
{
    /// <summary>
    /// The canvas is 300 units across 0.52 metres, so a unit is about 1.7 millimetres, and it sits
    /// 1.1 above the dog's origin.
    /// </summary>
    public static DogUI NamePanel(SceneObject dog)
    {
        var canvas = dog.WorldCanvas("Name panel", 300, 128, metresWide: 0.52f, facesCamera: true);
        canvas.LocalPosition = Vector3.Up * 1.1f;
        var plate = canvas.Shape("Plate", Theme.Slate, Theme.PanelRadius).Fill().Object;
        var name = plate.Text("Name", 44).Bold().At(Anchor.Top, 22, -10, 220, 64);
        var level = plate.Text("Level", 36, Theme.Accent).Bold().Saying("1").At(Anchor.TopLeft, 14, -10, 48, 64);
        return new DogUI(
            canvas.Hidden(),
            plate,
            name,
            Gauge("Health", Theme.Danger, -92, 1),
            Gauge("Hunger", Theme.Accent, 0, 1),
            Gauge("Experience", Theme.Frost, 92, 0),
            level
        );

        // The bars are 80 wide with centres 92 apart, which leaves 12 between them. The share is
        // the first fill: health and hunger start full, experience empty.
        Image Gauge(string title, Color color, float x, float share)
        {
            var (fill, track) = plate.Bar(title, color, width: 80);
            track.At(Anchor.Bottom, x, 26);
            fill.FillAmount = share;
            return fill;
        }
    }

    public static DogWindow Window(SceneObject dog)
    {
        var canvas = dog.Canvas("Dog window", SortOrders.Sleep).Object;
        var frame = canvas.Window(860, 520);
        // Background and panel are switched on here because the canvas around them is what starts
        // hidden.
        frame.Background.Enabled = true;
        frame.Panel.SetActive(true);
        frame.Body.Picture("Portrait", Picture.OfScene(512, 512, Portrait), size: 340).At(Anchor.Left);
        frame
            .Body.Label("Dog_About", color: Theme.MutedInk, align: Anchor.TopLeft)
            .At(Anchor.TopRight, 0, -10, 410, 170);

        var field = frame
            .Body.InputField("Name")
            .At(Anchor.BottomRight, 0, Theme.ButtonHeight + Theme.Gap, 410, Theme.ButtonHeight);
        var hint = field.Object.Label("Dog_EnterName", color: Theme.MutedInk, align: Anchor.Left).Fill(32, 0, 16, 0);
        // The hint lies over the field, so the first letter typed hides it and clearing the field
        // brings it back.
        field.Changed += typed => hint.Enabled = typed is "";
        var window = dog.Add(
            new DogWindow
            {
                _canvas = canvas.Hidden(),
                _name = frame.Title,
                _nameField = field,
                _changeNameButton = frame.Body.Button("Dog_ChangeName").At(Anchor.BottomRight, 0, 0, 410),
            }
        );
        frame.CloseButton(window.Close);
        return window;
    }

    /// <summary>
    /// The dog is turned almost right round, toward the side where the camera stands at z -2.8. The
    /// snow is a disc whose top lies at height 0, level with the dog's origin.
    /// </summary>
    static void Portrait(SceneObject studio)
    {
        var dog = studio.AddChild("Dog");
        dog.EulerAngles = new(0, 176, 0);
        BeastModels.Dog.BuildOn(dog);
        dog.Add(new Animator { Graph = DogTemplates.Motion }).Show(AnimalStates.Sit, phase: 0.5f);
        studio
            .AddChild("Snow")
            .Show(ModelBuilder.Once(m => m.Cylinder(Palette.Snow, (0, -1, 0), (0, 0, 0), radius: 60)));
        var camera = studio.AddChild("Camera", new(-0.9f, 1.3f, -2.8f));
        camera.LookAt(new(0, 0.58f, 0));
        camera.Add(new Camera { FieldOfView = 30 });
        Daylight.AddStill(studio, ControlHours._12);
    }
}
