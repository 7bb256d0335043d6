/*
 * Defines the transition scene, shown while one place gives way to another. Build makes a single
 * canvas, gives SceneTransition the list of places with their text keys and pictures, and then has
 * AddTexts and AddProgress fill in the remaining fields. The curtain is added at the end because
 * later children lie over earlier ones.
 */
namespace Tarnwick.Content;

/// <summary>The scene between two places.</summary>
static class LoadingScreen
{
    const float Margin = 96;

    public static SceneDefinition Definition => new(GameController.TransitionSceneName, Build);

    static void Build()
    {
        var root = new SceneObject("Loading screen");
        root.AsCanvas(SortOrders.Menu);
        // Text keys come from the scene's name, as in SCENE_04_Name and SCENE_04_Desc, so a new
        // place needs both. The picture is passed as a function, and no still is asked for until
        // that place's function is called.
        var screen = root.Add(
            new SceneTransition
            {
                _gameLocationsList =
                [
                    .. Places.All.Select(place => new LocationsData(
                        place.Name,
                        $"{place.Name}_Name",
                        $"{place.Name}_Desc",
                        () => Stills.Of(place.Name)
                    )),
                ],
                _locationBackground = root.Backdrop(null),
            }
        );
        AddTexts(root, screen);
        AddProgress(root, screen);
        // Has to stay the last child, or whatever follows it would show through the black.
        screen._blackCurtain = root.Shape("Curtain", Color.Black, 0);
    }

    static void AddTexts(SceneObject root, SceneTransition screen)
    {
        // Begins at 150, just where the solid foot below it ends, and fades along one edge, so the
        // two read as a single shade behind the texts.
        root.Shape("Shade", Theme.Slate, 0).AcrossBottom(150, 340).EdgeAlphas = new(1, 0, 1, 1);
        root.Shape("Foot", Theme.Slate, 0).AcrossBottom(0, 150);
        screen._locationName = root.Text("Name", 72, align: Anchor.Left)
            .Bold()
            .Shadowed()
            .At(Anchor.BottomLeft, Margin, 280, 1300, 100);
        root.Shape("Rule", Theme.Accent, Kit.Round).At(Anchor.BottomLeft, Margin, 272, 96, 4);
        screen._locationDesc = root.Text("Description", 30, align: Anchor.TopLeft)
            .Shadowed()
            .At(Anchor.BottomLeft, Margin, 160, 1100, 92);
        root.Icon("info", 34, Theme.Accent).At(Anchor.BottomLeft, Margin, 68);
        screen._hintText = root.Text("Hint", 24, Theme.MutedInk, Anchor.Left)
            .At(Anchor.BottomLeft, Margin + 54, 45, 1000, 80);
    }

    static void AddProgress(SceneObject root, SceneTransition screen)
    {
        // Shares its corner with the continue button, which is why that button starts out hidden.
        var progress = screen._loadProgressBar = root.Box("Progress")
            .At(Anchor.BottomRight, -Margin, 52, 420, Theme.ButtonHeight);
        screen._loadProgressCounter = progress.Text("Counter", align: Anchor.Right).AcrossTop(0, 40);
        (screen._loadProgressFiller, var track) = progress.Bar("Bar", Theme.Accent);
        track.AcrossBottom(6, 10);

        // A click anywhere goes on, not only one on the button.
        var anywhere = root.Blocker("Continue", Theme.Invisible);
        // Hides the whole area with the button inside it, so both appear together. Both call
        // OnContinueClick.
        screen._continueButton = anywhere.Object.AsButton(anywhere, screen.OnContinueClick).Object.AsModal().Hidden();
        screen._tapToContinueText = anywhere
            .Object.Button(null, screen.OnContinueClick, ButtonKind.Primary)
            .At(Anchor.BottomRight, -Margin, 52, 400)
            .WithKey(Control.Confirm)
            .Caption();
    }
}
