/*
 * Runs VeskLibrary's number text and its routines against a simulated game clock. Each test gets
 * an owner component that hosts the routines and a separate thing that they move, scale, turn or
 * draw on, so that one can be switched off or destroyed without the other. Many tests give a
 * routine to Trace, which starts it on the owner, samples a value through 1.5 seconds and returns
 * the samples. A traced routine must therefore finish inside that window if its last value is to
 * mean anything. The rest start routines and advance the clock themselves, and the allocation test
 * calls MoveNext directly.
 */
namespace Tarnwick.Tests;

public sealed class RoutineLibraryTests : GameTest
{
    readonly Owner _owner;
    readonly SceneObject _thing;

    public RoutineLibraryTests() => (_owner, _thing) = (new SceneObject("Owner").Add<Owner>(), new("Thing"));

    /// <summary>
    /// The rows sit on the edges. 1000 stays whole but 1000.5 becomes "1.0K", so the limit itself
    /// is not shortened. 999,999 / 1000 is 999.999, which rounds to "1000.0K" and does not move up
    /// to M. Negative numbers keep their digits, and -0.2 must lose its minus sign when it rounds
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(1000f, "1000")]
    [InlineData(1000.5f, "1.0K")]
    [InlineData(-5000f, "-5000")]
    [InlineData(-0.2f, "0")]
    [InlineData(999_999f, "1000.0K")]
    [InlineData(2.5e6f, "2.5M")]
    [InlineData(1.5e15f, "1.5Q")]
    [InlineData(2e18f, "2.0")]
    public void Shortens_large_numbers(float number, string text) =>
        Assert.Equal(text, VeskLibrary.NumberToExponent(number));

    /// <summary>
    /// Each row holds the start, peak and end scale. The peak is 1.1 times the resting size: 2 *
    /// 1.1 = 2.2 for a thing of scale 2, and 1.1 for those that grow to or shrink from 1. The
    /// comparison has no tolerance, so a frame must land on the peak itself and not just pass near
    /// it.
    /// </summary>
    [Theory]
    [InlineData(nameof(VeskLibrary.PopScale), 2, 2.2f, 2)]
    [InlineData(nameof(VeskLibrary.PopScaleFromZero), 0, 1.1f, 1)]
    [InlineData(nameof(VeskLibrary.PopScaleToZero), 1, 1.1f, 0)]
    public void A_pop_reaches_its_peak_and_its_end_exactly(string pop, float start, float peak, float end)
    {
        _thing.LocalScale = new(start);
        var scales = Trace(
            () => _thing.LocalScale.X,
            pop switch
            {
                nameof(VeskLibrary.PopScale) => VeskLibrary.PopScale(_thing),
                nameof(VeskLibrary.PopScaleFromZero) => VeskLibrary.PopScaleFromZero(_thing),
                _ => VeskLibrary.PopScaleToZero(_thing),
            }
        );
        Assert.Equal((peak, end), (scales.Max(), scales[^1]));
    }

    [Fact]
    public void A_delayed_move_starts_from_where_the_thing_is_after_the_wait()
    {
        // The wait is 0.5 s and the move lasts 1 s. The thing is put at 10 after 0.4 s, and at 0.6
        // s the move has run for only about 0.1 s, so X must be barely above 10. A start position
        // read when the routine was made would put X near 0 instead. By 1.6 s the move is over and
        // X must be exactly 20.
        _owner.StartRoutine(VeskLibrary.LocalSmoothMovementWithDelay(0.5f, _thing, new(20, 0, 0), 1));
        Game.Wait(0.4f);
        _thing.LocalPosition = new(10, 0, 0);
        Game.Wait(0.2f);
        Assert.InRange(_thing.LocalPosition.X, 10, 10.5f);
        Game.Wait(1);
        Assert.Equal(20, _thing.LocalPosition.X);
    }

    [Fact]
    public void No_time_means_at_once_and_a_lost_target_is_no_failure()
    {
        // No frame passes between this start and the assertion, so a duration of zero has to
        // finish within StartRoutine's own first step.
        _owner.StartRoutine(VeskLibrary.LinearMovement(_thing, Vector3.One, 0));
        Assert.Equal(Vector3.One, _thing.Position);
        _owner.StartRoutine(VeskLibrary.SmoothMovement(_thing, Vector3.Zero, 1));
        _owner.StartRoutine(VeskLibrary.Deactivate(_thing, 0.5f));
        // The thing goes at 0.2 s, while the 1 s move is under way and the 0.5 s deactivation is
        // still waiting, so both have to cope with a lost target. The 1.2 s wait outlasts both,
        // and a position other than zero shows that the move did not run on to its end.
        _thing.Destroy(0.2f);
        Game.Wait(1.2f);
        Assert.NotEqual(Vector3.Zero, _thing.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_angle_lerp_turns_the_short_way(bool isShort)
    {
        // From 350 to 10 the short way is 20 degrees up through 360, and the long way is 340
        // degrees down through 180. Only the long way crosses the band between 90 and 270, so one
        // sample in that band tells the two routines apart.
        _thing.LocalEulerAngles = new(0, 350, 0);
        var target = new Vector3(0, 10, 0);
        var angles = Trace(
            () => _thing.LocalEulerAngles.Y,
            isShort
                ? VeskLibrary.RotateLocalEuler(_thing, target, 0.5f)
                : VeskLibrary.rotateLocalEulerByTime(_thing, target, 0.5f)
        );
        Assert.Equal(isShort, !angles.Exists(angle => angle is > 90 and < 270));
        Assert.Equal(10, angles[^1], 0.1f);
    }

    /// <summary>
    /// Z starts at 0, so the last sample is the whole turn. It must be 40, the full amount passed
    /// in, and not 20, which is what half of it for 0.5 would give.
    /// </summary>
    [Fact]
    public void A_spin_ends_one_second_of_turning_from_its_start() =>
        Assert.Equal(
            40,
            Trace(() => _thing.LocalEulerAngles.Z, VeskLibrary.RotateAroundZ(_thing, 40, 0.5f))[^1],
            0.01f
        );

    [Fact]
    public void Texts_count_and_fades_keep_their_direction()
    {
        var text = _thing.Add<Text>();
        // The routine gets the object, not the text, so it has to find the Text component itself.
        // The samples rise by 11, 9, 9, 8 and 8: the count slows down as it nears 100, yet must
        // still end on 100.
        var shown = Trace(() => text.Value, VeskLibrary.ChangeNumberSmooth(_thing, 0, 100));
        Assert.Equal(["11", "20", "29", "37", "45", "100"], [.. shown[..5], shown[^1]]);
        // 3725 seconds are 62 minutes and 5 seconds. The minutes wrap at the hour, which leaves
        // "02:05", and the first sample shows that the text is written on the first step.
        Assert.Equal("02:05", Trace(() => text.Value, VeskLibrary.TimeToText(text, 3725))[0]);

        var image = _thing.Add(new Image { Alpha = 0.8f });
        // Both fades get the same 0.2, but this one ends at the image's own 0.8 and the next one
        // ends at 0.2. The order matters, because this fade leaves the image at 0.8 for the next
        // to start from.
        Assert.Equal(0.8f, Trace(() => image.Alpha, VeskLibrary.alphaToFloatSprite(image, 0.2f, 0.3f))[^1]);
        Assert.Equal(0.2f, Trace(() => image.Alpha, VeskLibrary.ChangeImageAlpha(image, 0.2f, 0.3f))[^1]);
    }

    // Views start these by the dozen; a step that allocated would cost garbage on every frame of every one. A timer
    // makes a new text only for each of the three or four whole seconds that pass in these 200 frames.
    [Theory]
    [InlineData(nameof(VeskLibrary.PopScale), 0)]
    [InlineData(nameof(VeskLibrary.SmoothMovementDelay), 0)]
    [InlineData(nameof(VeskLibrary.RotateEuler), 0)]
    [InlineData(nameof(VeskLibrary.ChangeImageAlpha), 0)]
    [InlineData(nameof(VeskLibrary.SmoothFillAmount), 0)]
    [InlineData(nameof(VeskLibrary.TimeToText), 4 * 64)]
    [InlineData(nameof(VeskLibrary.ReloadingTimer), 4 * 64)]
    public void Steps_allocate_nothing_once_a_routine_is_running(string operation, long mostBytes)
    {
        var text = _thing.Add<Text>();
        var image = _thing.Add<Image>();
        Game.Step();
        // Durations of 100 keep every routine unfinished through the 202 steps below, as MoveNext
        // must return true each time.
        var routine = operation switch
        {
            nameof(VeskLibrary.PopScale) => VeskLibrary.PopScale(_thing, time: 100),
            nameof(VeskLibrary.SmoothMovementDelay) => VeskLibrary.SmoothMovementDelay(_thing, Vector3.One, 100, 0),
            nameof(VeskLibrary.RotateEuler) => VeskLibrary.RotateEuler(_thing, new(0, 90, 0), 100),
            nameof(VeskLibrary.ChangeImageAlpha) => VeskLibrary.ChangeImageAlpha(image, 0, 100),
            nameof(VeskLibrary.SmoothFillAmount) => VeskLibrary.SmoothFillAmount(image, 0, 100),
            nameof(VeskLibrary.TimeToText) => VeskLibrary.TimeToText(text, 100),
            _ => VeskLibrary.ReloadingTimer(text, 100),
        };
        // Two steps are taken before measuring, so that what a routine allocates once while
        // setting up is not counted.
        Assert.True(routine.MoveNext() && routine.MoveNext());
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 200; step++)
            Assert.True(routine.MoveNext());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, mostBytes);
    }

    [Fact]
    public void Slow_motion_puts_time_back_as_it_was()
    {
        // The lowest scale may lie just under 0.3 but not below 0.28. Once the 1.5 s of the trace
        // are over, the physics step must be back at 0.02 along with the scale.
        Assert.InRange(Trace(() => Time.Scale, VeskLibrary.SlowMotion(0.2f, 0.3f)).Min(), 0.28f, 0.3f);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.FixedStep));
    }

    [Fact]
    public void A_delayed_action_waits_a_frame_at_least_and_says_when_it_was_cut_off()
    {
        var runs = 0;
        // Even a delay of 0 must not run the action inside StartRoutine: the count is still 0
        // before the step and 1 after it. The second action is cut off when its owner is
        // deactivated, and the wait of 2 s is longer than its delay of 1 s, so it would have run
        // otherwise. The log must hold its line alone, so an action that did run logs nothing.
        _owner.StartRoutine(_owner.DoAfterSeconds(() => runs++, 0));
        _owner.StartRoutine(_owner.DoAfterSeconds(() => runs++, 1, "Late"));
        Assert.Equal(0, runs);
        Game.Step();
        _owner.Object.SetActive(false);
        Game.Wait(2);
        Assert.Equal(1, runs);
        Assert.Equal(["Late action cant start"], Game.Logged);
    }

    /// <summary>The value after the first step and after every frame of the next second and a half.</summary>
    List<T> Trace<T>(Func<T> read, Routine routine)
    {
        _owner.StartRoutine(routine);
        List<T> values = [read()];
        // The hook is set after the first sample and removed after the wait, so a second Trace in
        // the same test starts a clean list and the old one stops growing.
        Game.AfterFrame = () => values.Add(read());
        Game.Wait(1.5f);
        Game.AfterFrame = null;
        return values;
    }

    sealed class Owner : Component;
}
