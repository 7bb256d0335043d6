/*
 * Drives the real controls with key presses, stick drags and raw mouse motion, then measures the
 * body's heading, strides, height gained and reported activity. The base class starts each test in
 * the meadow, so the ground is known before any slope is added. Input sent to the game takes
 * effect only as frames pass, which is why the tests step or wait between sending and reading.
 */
namespace Tarnwick.Tests;

public sealed class ControlsTests : PlayerTest
{
    [Fact]
    public void The_stick_starts_autorun_only_when_released_far_forward_outside_the_tutorial()
    {
        var stick = Stage.Find<FixedJoystick>()!;
        var area = stick.Object.Require<UIRect>().ScreenArea;
        Player.Press(Key.Q);

        // With the three cases below, this brackets the zone: the sideways limit lies between 0.3
        // and 0.5, the forward one between 2.6 and 2.8.
        Assert.True(RunsAfterReleaseAt(0.3f, 2.8f));
        Assert.False(RunsAfterReleaseAt(0.5f, 2.8f));
        Assert.False(RunsAfterReleaseAt(0, 2.6f));
        stick.OnStartTutorial();
        Assert.False(RunsAfterReleaseAt(0, 2.8f));

        bool RunsAfterReleaseAt(float x, float y)
        {
            // Offsets are in half-widths of the stick's area, so y = 2.8 ends far outside it.
            // Walking is read after the release, when only autorun can keep it true.
            Player.Drag(area.Centre, area.Centre + new Vector2(x, y) * area.Width / 2).Wait(0.1f);
            return Manager.Body.Walking;
        }
    }

    [Fact]
    public void Hiding_the_controls_in_mid_turn_stops_the_view()
    {
        Input.SendMouseMotion(new(50, 0));
        Game.Step();
        Manager.MobileFpsController.OnOpenInventory();
        Game.Wait(0.3f);
        // Sampled after a settling time, so the next second must add no turn at all.
        var heading = Heading;
        Game.Wait(1);
        Assert.Equal(heading, Heading, 0.01f);
    }

    [Fact]
    public void The_mouse_turns_as_far_at_any_quality_and_speed_and_never_past_the_zenith()
    {
        var turnsNoticed = 0;
        MouseLook.OnRotate += _ => turnsNoticed++;
        foreach (
            var (quality, frames) in new[] { (QualityTypes.Low, 1), (QualityTypes.High, 1), (QualityTypes.Middle, 30) }
        )
        {
            Settings.Instance.Data.Quality = quality;
            Manager.Body.Look.CalculateSensitivity();
            (var before, turnsNoticed) = (Heading, 0);
            // The same 300 units go in as one frame of 300 or thirty of 10, and must turn him 30
            // degrees either way.
            for (var frame = 0; frame < frames; frame++, Game.Step())
                Input.SendMouseMotion(new(300f / frames, 0));
            Game.Wait(0.5f);
            Assert.Equal(30, Maths.DeltaAngle(before, Heading), 0.1f);
            Assert.NotEqual(0, turnsNoticed);
        }

        // From the zenith, more than half a turn down in one frame ends at the nadir, not part way back up.
        foreach (var (drag, upwards) in new[] { (1500f, 1f), (-5000f, -1f) })
        {
            Input.SendMouseMotion(new(0, drag));
            Game.Wait(0.5f);
            Assert.Equal(upwards, Manager.Body.Eye.Forward.Y, 0.001f);
        }
    }

    [Fact]
    public void Walking_is_even_from_frame_to_frame_and_no_faster_on_the_diagonal()
    {
        Player.Hold(Key.W).Wait(1);
        var straight = Strides();
        Player.Hold(Key.D).Wait(1);
        // All 80 strides are compared with the first straight one, so both jitter and a faster
        // diagonal fail.
        Assert.All([.. straight, .. Strides()], (float stride) => Assert.Equal(straight[0], stride, 0.002f));

        float[] Strides() =>
            [
                .. Enumerable
                    .Range(0, 40)
                    .Select(_ =>
                    {
                        var from = Player.Feet;
                        Game.Step();
                        return Vector3.Distance(from, Player.Feet);
                    }),
            ];
    }

    [Theory]
    [InlineData(25, 0, true)]
    [InlineData(42, 0, true)]
    [InlineData(52, 0, false)]
    [InlineData(65, 0, false)]
    [InlineData(80, 0, false)]
    [InlineData(52, 45, false)]
    [InlineData(65, 60, false)]
    public void Hills_can_be_climbed_and_cliffs_cannot_however_he_runs_and_jumps(
        float degrees,
        float slant,
        bool climbs
    )
    {
        var foot = Game.PointOf(Stand.At(0, 5));
        var slope = new SceneObject("Slope") { Position = foot, EulerAngles = new(-degrees, Stand.Heading + slant, 0) };
        // The box is 1 high and centred at -0.5, so its upper face passes through the foot; it
        // runs from 1 m behind the foot to 101 m beyond.
        slope.Add(new BoxCollider { Center = new(0, -0.5f, 50), Size = new(20, 1, 102) });
        var highest = 0f;
        // Tracked each frame, so the peak of a jump counts even if he slides back down.
        Game.AfterFrame = () => highest = MathF.Max(highest, Player.Feet.Y - foot.Y);

        Player.Hold(Key.W).Wait(0.3f).Press(Key.Shift);
        for (var i = 0; i < 80; i++)
            Player.Press(Key.Space);
        Assert.InRange(highest, climbs ? 10 : 0, climbs ? 60 : 3.5f);
    }

    [Fact]
    public void Stopping_ends_a_sprint_before_it_reports_idling()
    {
        List<ActivityType> heard = [];
        RunController.OnMovementTypeChanged += heard.Add;
        Player.Press(Key.Shift).Hold(Key.W).Wait(0.3f).Press(Key.Shift).Wait(0.3f).Release(Key.W).Wait(0.3f);
        // The first Shift tap, made while standing, adds no entry of its own.
        Assert.Equal([ActivityType.Walk, ActivityType.Run, ActivityType.Walk, ActivityType.Idle], heard);
    }
}
