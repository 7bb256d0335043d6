/*
 * Each check makes a save in the simulated game, quits it, and starts a RealGame on the same data
 * folder. The real game is judged by its picture, and in the input check also by the save it
 * leaves, which the simulated game loads again. Only one game may use the folder at a time, so the
 * order of quitting, starting and disposing matters.
 */
namespace Tarnwick.Playtest;

/// <summary>What no simulated player can show: that the real window draws the game and hears real keys and a real mouse.</summary>
sealed class WindowCheck : Script
{
    [WindowCheck("real-input")]
    void WalkLookAndSave()
    {
        var saveButton = SaveAtNoonInTheMeadow();
        // Taken before Quit, because PointOf may need the ground of the loaded scene.
        var (start, heading) = (Game.PointOf(Valley.Meadow), Valley.Meadow.Heading);
        Game.Quit();

        using (var real = new RealGame(Game.DataDirectory))
        {
            // A blank white window would pass the snow share but show a single colour, so both
            // figures are needed.
            real.Until(() => real.Look() is { Snow: > 0.5f, Colours: > 2000 }, "a snowy picture");
            AssertRefused("--data-dir", Game.DataDirectory);
            Thread.Sleep(2000);

            // He walks while the mouse moves right by 20 steps of 15, 300 in all, over at least
            // 2.4 seconds.
            real.Send("keydown", "w");
            for (var i = 0; i < 20; i++)
                real.Send("mousemove_relative", "15", "0", "sleep", "0.12");
            real.Send("keyup", "w");

            real.Press("Escape");
            real.Until(() => real.Look().Snow < 0.2f, "the pause window");

            // The stick is hidden now, so this must not walk him back.
            real.Send("keydown", "s", "sleep", "5", "keyup", "s");
            real.Click(saveButton);
            // Gives the save time to be written before the end of the block kills the game.
            Thread.Sleep(2000);
        }

        Game.Launch();
        Game.UntilIn(SceneNames.SCENE_03_1);
        // The dot product measures only the way gone along the first heading: 5 ahead and 3 aside
        // count as 5, standing still as 0.
        Assert.True(
            Vector3.Dot(Player.Feet - start, Quaternion.Euler(0, heading, 0) * Vector3.Forward) > 2,
            "He did not walk, walked back while paused, or the click on Save was not heard."
        );
        // The turn must be to the right, clearly more than none and short of a half circle.
        Assert.InRange(Maths.DeltaAngle(heading, Camera.Main!.Object.EulerAngles.Y), 10, 170);
        AssertRefused("--size", "large");
        AssertRefused("--no-such-option");
    }

    // The lowest quality draws the world straight into the window, and the others beside it.
    [WindowCheck("low-quality")]
    void ShowsFramesAtLowQualityThroughAResize()
    {
        SaveAtNoonInTheMeadow();
        Game.Quit();
        // Written between the two games, so that the real one starts with this quality.
        SaveStore.Save(Settings.SettingsDataFilename, new SettingsData { RateDone = true, Quality = QualityTypes.Low });

        using var real = new RealGame(Game.DataDirectory);
        real.Until(() => real.Look() is { Snow: > 0.5f, Colours: > 2000 }, "a snowy picture");
        real.Resize(1280, 720);
        real.Until(() => real.Look() is { Snow: > 0.5f, Colours: > 2000 }, "a snowy picture after a resize");
        real.Press("Escape");
        real.Until(() => real.Look().Snow < 0.2f, "the pause window");
    }

    static void AssertRefused(params string[] arguments)
    {
        using var second = RealGame.Start(arguments);
        // A game that keeps running for 30 seconds was not refused; it is killed and the assertion
        // fails. The error output must be a single line, so a stack trace fails too.
        var ended = second.WaitForExit(TimeSpan.FromSeconds(30));
        second.Kill();
        Assert.True(ended && second.ExitCode != 0, $"The game did not refuse {string.Join(' ', arguments)}.");
        Assert.Single(second.StandardError.ReadToEnd().Trim().Split('\n'));
    }

    Vector2 SaveAtNoonInTheMeadow()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        TimeSystem.Instance.SetTimeData(new() { Minutes = 12 * TimeSystem.MinutesInHour });
        // Waiting for the confirmation ensures the save is done before the caller quits. The
        // pointer still rests on the save button, which gives RealGame.Click its target.
        Player.Press(Key.Escape).ClickText("Pause_Save").UntilSees("Pause_SaveDone");
        return Input.PointerPosition;
    }
}
