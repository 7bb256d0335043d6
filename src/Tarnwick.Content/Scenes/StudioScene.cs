/*
 * Builds a scene from the menu's backdrop and daylight, and adds a spline rail, a pile of rocks
 * and a canvas with a row of tool buttons. Build makes the set first, because it then searches it
 * for the camera and gives that camera its handler. The buttons get methods of the finished
 * components as their click actions. GameScenes supplies the scene names given to the switcher and
 * to the download window.
 */
namespace Tarnwick.Content;

/// <summary>For developers: the menu's lake under a free camera, with the tools for recording footage.</summary>
static class StudioScene
{
    public static readonly GeneralGameSettings GameScenes = new(
        [nameof(SceneNames.SCENE_01), nameof(SceneNames.SCENE_02), nameof(SceneNames.SCENE_03_1)],
        nameof(SceneNames.SCENE_03_1),
        nameof(SceneNames.Main_Menu)
    );

    public static SceneDefinition Definition => new("Studio", Build);

    static void Build()
    {
        var set = new SceneObject("Set");
        MenuBackdrop.Build(set);
        Daylight.AddTo(set);

        var rail = set.AddChild("Rail");
        rail.Add<CreativesHandler>();
        var follower = rail.Add(
            new SplineFollower { Path = new(new(0, 2.6f, -40), new(-14, 4, -12), new(-4, 6, 8), new(12, 4, 16)) }
        );
        // The camera is looked up among what the steps above put under the set, so this must come
        // after them; the handler then takes the follower that runs on the rail.
        var camera = set.GetInChildren<Camera>()!
            .Object.Add(
                new CreativeCameraHandler
                {
                    _moveSpeed = 5,
                    _rotateSpeed = 1.5f,
                    _follower = follower,
                }
            );

        var screen = new SceneObject("Studio screen");
        screen.AsCanvas(SortOrders.Developer);
        var switcher = screen.Add(new ShaderTestSceneUI { _scene = GameScenes.MainMenuSceneName });
        var download = DownloadScreen(screen);
        var row = screen.Row("Tools").AcrossBottom(Theme.ScreenMargin, Theme.ButtonHeight);
        row.Button(null, camera.StartFollowSpline).Caption().Value = "Follow the rail";
        row.Button(null, Cairns(set).CombineMeshes).Caption().Value = "Combine the rocks";
        // Flips the panel's own active flag, so the same button opens and closes the window.
        row.Button(null, () => download.SetActive(!download.ActiveSelf)).Caption().Value = "Download screen";
        row.Button(null, switcher.OnSceneClick).Caption().Value = "Main menu";
    }

    static MeshCombiner Cairns(SceneObject set)
    {
        var rocks = set.AddChild("Rocks", MenuBackdrop.Hearth);
        // Rock 0 stands at x -1.5 and z 0, rock 1 at x 0 and z 1: odd rocks step back by one.
        for (var i = 0; i < NatureModels.Variants; i++)
            rocks.AddChild("Rock", new(i * 1.5f - 1.5f, 0, i % 2)).Show(NatureModels.Boulder(i));
        rocks.Add<MeshRenderer>();
        return rocks.Add<MeshCombiner>();
    }

    static SceneObject DownloadScreen(SceneObject screen)
    {
        var frame = screen.Window(820, 480);
        var window = frame.Panel.Add(
            new DownloadWindow { _header = frame.Title, _desc = frame.Body.Text("Description").AcrossTop(0, 90) }
        );
        // Init runs with only the title and description in place, so it must not count on the
        // widgets assigned below.
        window.Init(GameScenes.DefaultGameSceneName);
        (window._loadingFiller, window._loadingBar) = frame.Body.Bar("Progress", Theme.Accent, 600);
        window._loadingBar.Hidden();
        window._loadingCounter = frame.Body.Text("Counter").At(Anchor.Centre, 0, 32, 200, 40);
        window._dontTurnOff = frame.Body.Text("Warning", Theme.SmallSize, Theme.MutedInk).AcrossBottom(84, 50).Hidden();
        // The buttons call methods of the window, which is why it is created first and gets these
        // fields afterwards.
        window._back = frame.Body.Button(null, window.OnReturnButtonClicked).At(Anchor.BottomLeft).Caption();
        window._loadButton = frame
            .Body.Button(null, window.OnLoadButtonClicked, ButtonKind.Primary)
            .At(Anchor.BottomRight);
        window._loading = window._loadButton.Caption();
        return frame.Panel;
    }
}
