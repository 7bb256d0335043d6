/*
 * Builds the opening cutscene out of a camera flight, a moving snowmobile, timed sounds and a
 * screen with a letter and skip buttons. Film sets it all up under a hidden object and hands that
 * to a CutsceneController. Cast completes the controller once a player exists, so it must come
 * after Film on the same place. The sounds, the ride and the dust share StallsAt, which keeps the
 * engine's death together for eye and ear.
 */
namespace Tarnwick.Content;

/// <summary>The opening: the camera sinks out of the sky as the snowmobile coughs its way into the glade and dies.</summary>
static class IntroCutscene
{
    const float Seconds = 16;
    /// <summary>
    /// Moving this shifts the stall sound, the point where the ride has covered 0.8 of its route,
    /// and the end of the dust, but not the camera's keys, which are fractions of Seconds.
    /// </summary>
    const float StallsAt = 9.5f;
    const float EyeHeight = 1.67f;
    const float BarHeight = 110;

    /// <summary>Parks the snowmobile, and ends with the view that the player starts with.</summary>
    public static void Film(Place place, Site parked, Site start)
    {
        var root = place.Root.AddChild("Intro");
        var film = root.AddChild("Film").Hidden();
        // The crane stands at the player's starting eye, facing the starting way. The flight is
        // relative to it and ends at zero offset and zero turn, which is what makes the last view
        // match the player's first.
        AddCrane(film.AddChild("Crane", place.Resolve(start) + Vector3.Up * EyeHeight).TurnedBy(0, start.Heading, 0));
        AddRide(place, film.AddChild("Rider"), parked);
        // Four circles of radius 5, at 0, 5, 10 and 15 m behind the start, overlap into one strip
        // along the line on which the camera comes down from 20 m back.
        for (int behind = 0; behind <= 15; behind += 5)
            place.Claim(start.At(-1, -behind), radius: 5);

        var controller = root.Add(
            new CutsceneController
            {
                _source = root.Add<AudioSource>(),
                _cutsceneObject = film,
                _cutsceneTime = Seconds,
                _audio =
                [
                    new(MachineSounds.Gust, 0.1f),
                    new(MachineSounds.Ride, 0.2f),
                    new(MachineSounds.Stall, StallsAt),
                    new(MachineSounds.Gust, 2),
                ],
            }
        );
        // The screen gets a root of its own, so hiding the film does not hide it.
        AddScreen(controller, new SceneObject("Intro UI"));
    }

    /// <summary>The player is made after the layout, and only then can the cutscene be told what to switch off.</summary>
    public static void Cast(Place place, SceneObject player)
    {
        // A place without a cutscene is left as it is, so the call does no harm there.
        if (place.Root.GetInChildren<CutsceneController>() is not { } cutscene)
            return;
        cutscene._playCamera = player.Require<Vision>()._visionCamera.Object;
        cutscene._hands = player.Require<PlayerManager>()._handsView.Object;
    }

    static void AddCrane(SceneObject crane)
    {
        var camera = crane.AddChild("Camera");
        camera.Add(new VirtualCamera { Priority = 10, FieldOfView = 62 });
        camera.Add<AudioListener>();
        // Both tracks use the same key times, so place and angle change together. The last key,
        // 0.98 of 16 s, is reached at about 15.7 s, and the camera then rests until the end.
        var flight = new AnimationClip(Seconds)
            .Move(
                AnimationClip.Self,
                (0, -1, 30, -20),
                (0.35f, -1, 15, -18),
                (0.58f, 0, 3.5f, -12),
                (0.8f, 0.5f, 0.4f, -5.5f),
                (0.98f, 0, 0, 0)
            )
            .Turn(
                AnimationClip.Self,
                (0, 2, 8, 0),
                (0.35f, 17, 0, 0),
                (0.58f, 24, -12, 0),
                (0.8f, 8, -24, 0),
                (0.98f, 0, 0, 0)
            );
        camera.Add(new Animator { Graph = AnimationGraph.Of(flight) });
    }

    static void AddRide(Place place, SceneObject rider, Site parked)
    {
        rider.Show(PropModels.Rider);
        rider.AddLamplight(Palette.Lamplight, (0, 0.9, 2.6), range: 8, intensity: 1.2f);
        // The with expression copies the shared effect, so these changes stay with the rider. The
        // dust lasts until 10.5 s, one second past the stall.
        rider.AddEmitter(
            WorldEffects.Dust with
            {
                Burst = 0,
                Rate = 14,
                Duration = StallsAt + 1,
            },
            (0, 0.2, -1.4),
            plays: true
        );
        rider.AddEmitter(
            WorldEffects.Smoke with
            {
                Rate = 9,
                Color = Palette.Soot.WithAlpha(0.4f),
            },
            (0, 0.8, 0.9),
            plays: true
        );
        // The sideways offset is minus the square of the distance over 200: 16 m back lies 1.28 m
        // aside, 5 m back only 0.125 m. The path thus straightens out as it nears the parking
        // spot. The vehicle covers a tenth of it in 4 s, 0.8 by the stall, and rolls to rest at 12
        // s.
        rider.Add(
            new ArrivalRide
            {
                _vehicle = place.Snowmobile(parked, parked.Heading).Object,
                _route = new Spline([
                    .. new[] { -16, -11, -5, 0 }.Select(ahead =>
                        place.Resolve(parked.At(-ahead * ahead / 200.0, ahead).OnMap)
                    ),
                ]),
                _progress = Curve.Smooth((0, 0), (4, 0.1f), (StallsAt, 0.8f), (StallsAt + 2.5f, 1)),
            }
        );
    }

    static void AddScreen(CutsceneController controller, SceneObject root)
    {
        root.AsCanvas(SortOrders.Cutscene);
        var screen = root.Blocker("Skipping", Theme.Invisible).Object.AsModal().Hidden();
        screen.Shape("Upper bar", Color.Black, 0).AcrossTop(0, BarHeight);
        screen.Shape("Lower bar", Color.Black, 0).AcrossBottom(0, BarHeight);
        screen
            .IconButton("skip", controller.OnFirstSkipButtonClicked, 60)
            .At(Anchor.TopRight, -Theme.ScreenMargin, -16)
            .WithKey(Control.Close);
        // Skipping takes two steps. This second button starts hidden, and the controller is given
        // both it and its caption below.
        var confirm = screen
            .Button(null, controller.OnSecondSkipButtonClicked, icon: "skip")
            .At(Anchor.BottomRight, -Theme.ScreenMargin, 20, 380)
            .WithKey(Control.Confirm)
            .Hidden();
        controller._skipCanvas = screen;
        controller._secondSkipButton = confirm.Object;
        controller._secondSkipButtonText = confirm.Caption();
        controller._fatherNote = Letter(screen);
        // Hung on the root and not on the screen, so the flash does not depend on the screen being
        // shown.
        controller._skipBackground = root.Shape("Flash", Color.Clear, 0).Disabled();
    }

    static SceneObject Letter(SceneObject screen)
    {
        var letter = screen
            .Shape("Letter", Palette.Paper, 6)
            .At(Anchor.Left, 110, 0, 520, 500)
            .Object.TurnedBy(0, 0, 2.5);
        // The fold lies 250 down a sheet 500 high, across its middle.
        letter.Shape("Fold", Palette.Ink.WithAlpha(0.07f), 0).AcrossTop(250, 3);
        letter.Label("Cutscene_Letter", 31, Palette.Ink, Anchor.Left).Fill(44, 30, 44, 90);
        letter.Label("Cutscene_Signature", 34, Palette.Navy, Anchor.Right).Bold().AcrossBottom(32, 54, inset: 56);
        return letter;
    }
}
