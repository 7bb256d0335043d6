/*
 * Checks the order in which components are created, enabled, started, updated, disabled and
 * destroyed, and how templates, scene loads, the pool, routines, delayed calls and input behave
 * around it. Most tests attach a Probe, which writes its object's name and the callback to the
 * shared list _heard, then step the game and compare the whole list. Probe's hooks let a test
 * interfere from within a callback, for example by destroying the object while it is being
 * created.
 */
namespace Tarnwick.Tests;

public sealed class LifecycleTests : GameTest
{
    readonly List<string> _heard = [];

    [Fact]
    public void A_template_is_whole_before_it_is_created_and_starts_before_its_first_frame()
    {
        var template = new Template(
            "a",
            root =>
            {
                root.Add(
                    new Probe(_heard) { AtCreation = probe => _heard.Add($"{probe.Object.Children.Count} child") }
                );
                // Added after the root's probe, yet that probe counts one child when created:
                // callbacks wait until the template has been built. The order of -1 puts b's start
                // before a's.
                root.AddChild("b").Add(new Probe(_heard) { Order = -1 });
            }
        );

        template.Instantiate();
        Assert.Equal(["a created", "1 child", "a enabled", "b created", "b enabled"], TakeHeard());

        Game.Step();
        // StartOrder governs starting only; the frame callbacks still run a before b.
        Assert.Equal(["b started", "a started", "a frame", "b frame"], TakeHeard());
    }

    [Fact]
    public void An_inactive_object_hears_nothing_until_it_is_first_activated()
    {
        var sleeper = new SceneObject("a");
        // Must come before the probe is added, because adding to an active object creates and
        // enables the component at once.
        sleeper.SetActive(false);
        sleeper.Add(new Probe(_heard));
        Game.Step();
        Assert.Empty(_heard);

        // Three switches without a frame between them: enabling and disabling are told each time,
        // creation and start only once.
        sleeper.SetActive(true);
        sleeper.SetActive(false);
        sleeper.SetActive(true);
        Game.Step();
        Assert.Equal(["a created", "a enabled", "a disabled", "a enabled", "a started", "a frame"], _heard);
    }

    [Fact]
    public void An_object_destroyed_in_its_creation_lasts_the_frame_but_never_starts()
    {
        // The destruction asked for in creation takes effect in the next step, so the enabling
        // that follows creation is still heard.
        var probe = new SceneObject("a").Add(new Probe(_heard) { AtCreation = self => self.Object.Destroy() });
        Assert.True(probe.Exists());

        Game.Step();
        Assert.False(probe.Exists());
        Assert.Equal(["a created", "a enabled", "a disabled", "a destroyed"], _heard);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        // The exception must not escape from Add. It is thrown after "created" is logged and
        // before enabling, which still has to happen.
        new SceneObject("a").Add(new Probe(_heard) { AtCreation = _ => throw new InvalidOperationException("broken") });

        Assert.Contains("broken", Assert.Single(Game.TakeErrors()));
        Assert.Contains("a enabled", _heard);
    }

    [Fact]
    public void Deactivation_stops_routines_but_not_delayed_calls()
    {
        var probe = new SceneObject("a").Add(new Probe(_heard));
        // The finally block of an iterator runs on disposal only if it has been entered. As no
        // frame passes before the deactivation, StartRoutine itself must run up to the first
        // yield.
        probe.StartRoutine(probe.Linger());
        probe.CallLater(nameof(Probe.Ring), 0.2f);
        // The same method is asked for twice and must ring twice; a second call does not replace
        // the first.
        probe.CallLater(nameof(Probe.Ring), 0.2f);
        probe.Object.SetActive(false);
        Assert.Contains("a routine disposed", TakeHeard());

        // The 0.2 s run out on the twelfth frame, not earlier, although the object is inactive by
        // then.
        Game.Step(11);
        Assert.Empty(_heard);
        Game.Step();
        Assert.Equal(["a rang", "a rang"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_background_load_waits_to_be_allowed_and_spares_survivors(bool onWorker)
    {
        Stage.BuildsOnWorkerThread = onWorker;
        Stage.Register(new("Next", () => new SceneObject("new").Add(new Probe(_heard)), IsLarge: true));
        var (mortal, survivor) = (new SceneObject("mortal"), new SceneObject("survivor"));
        survivor.SurviveSceneLoads();

        var load = Stage.LoadInBackground("Next");
        load.AllowActivation = false;
        // The worker needs real time and not game time, so frames are repeated for up to 10
        // seconds by the clock.
        Assert.True(SpinWait.SpinUntil(() => Game.Happens(() => load.Progress >= SceneLoad.ReadyProgress, 1), 10_000));
        Game.Wait(1);
        // The scene is ready, but its probe must not be created before activation is allowed.
        Assert.Empty(_heard);

        load.AllowActivation = true;
        Game.Step();
        Assert.Equal(["new created", "new enabled", "new started"], _heard);
        Assert.Equal(("Next", false, true), (Stage.ActiveSceneName, mortal.Exists(), survivor.Exists()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_child_that_a_deactivated_parent_puts_away_is_disabled_too(bool isPooled)
    {
        var parent = new SceneObject("parent");
        var child = Pool.Spawn(new Template("a", root => root.Add(new Probe(_heard))), parent.AddChild("holder"));
        var probe = child.Require<Probe>();
        probe.StartRoutine(probe.Linger());
        // The hook puts the child away while its parent is in the middle of being deactivated, so
        // the child could be disabled twice or not at all. This probe has a list of its own, which
        // keeps its messages out of the comparison.
        parent.Add(new Probe([]) { AtDisabling = isPooled ? () => Pool.Return(child) : () => child.SetActive(false) });
        _heard.Clear();

        parent.SetActive(false);
        Game.Step();
        Assert.Equal(["a disabled", "a routine disposed"], _heard);
    }

    [Fact]
    public void An_object_cannot_be_woken_while_it_is_being_destroyed()
    {
        var dying = new SceneObject("a");
        // Tries to wake the object from within its destruction. No "enabled" may follow.
        dying.Add(new Probe(_heard) { AtDisabling = () => dying.SetActive(true) });
        _heard.Clear();

        dying.DestroyNow();
        Game.Step();
        Assert.Equal(["a disabled", "a destroyed"], _heard);
    }

    [Fact]
    public void What_a_scene_detaches_or_makes_as_it_unloads_goes_with_it()
    {
        Stage.Register(new("Next", () => { }));
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child");
        // Both hooks run during the unload and leave a new root behind: one by detaching a child,
        // the other by making an object. Neither may survive into the next scene.
        parent.Add(new Probe([]) { AtDisabling = () => child.SetParent(null) });
        parent.Add(new Probe([]) { AtDisabling = () => _ = new SceneObject("debris") });

        Stage.Load("Next");
        Game.Step();
        Assert.DoesNotContain(Stage.Roots, root => root.Name is "child" or "debris");
    }

    [Fact]
    public void The_pool_reuses_what_came_back_and_forgets_what_was_destroyed()
    {
        var template = new Template("arrow", _ => { });
        var first = Pool.Spawn(template);
        Pool.Return(first, delay: 0.1f);
        // Waits out the delayed return; until then the arrow is not available for reuse.
        Game.Wait(0.2f);
        Assert.Same(first, Pool.Spawn(template));

        Pool.Return(first);
        // Destroyed while it lies in the pool, which must then make a new one instead of handing
        // out a dead object.
        first.DestroyNow();
        Assert.NotSame(first, Pool.Spawn(template));
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_going_down_and_then_up_where_it_was_made()
    {
        // The four events arrive before a single frame. The press shows in the first step, the
        // release in the second, and the later move to (500, 500) must not show before the release
        // has been seen.
        Input.SendPointerPosition(new(10, 10));
        Input.SendKey(Key.MouseLeft, isDown: true);
        Input.SendKey(Key.MouseLeft, isDown: false);
        Input.SendPointerPosition(new(500, 500));

        Game.Step();
        Assert.True(Input.WasPressed(Key.MouseLeft));
        Game.Step();
        Assert.True(Input.WasReleased(Key.MouseLeft));
        Assert.Equal(new(10, 10), Input.PointerPosition);
    }

    List<string> TakeHeard()
    {
        // Copied before clearing: probes hold the same list, so handing it out directly would
        // return it empty.
        List<string> taken = [.. _heard];
        _heard.Clear();
        return taken;
    }

    /// <summary>
    /// The list is passed in and shared, so that messages of several probes interleave in the order
    /// they happened.
    /// </summary>
    sealed class Probe(List<string> heard) : Component
    {
        public Action<Probe>? AtCreation { get; init; }

        public Action? AtDisabling { get; init; }

        public int Order { get; init; }

        protected override int StartOrder => Order;

        public void Ring() => Say("rang");

        public Routine Linger()
        {
            try
            {
                yield return Wait.Seconds(10);
            }
            finally
            {
                Say("routine disposed");
            }
        }

        protected override void WhenCreated()
        {
            // Logged before the hook runs, so that whatever the hook sets off, even an exception,
            // comes after it.
            Say("created");
            AtCreation?.Invoke(this);
        }

        protected override void WhenEnabled() => Say("enabled");

        protected override void WhenStarted() => Say("started");

        protected override void EveryFrame() => Say("frame");

        protected override void WhenDisabled()
        {
            Say("disabled");
            AtDisabling?.Invoke();
        }

        protected override void WhenDestroyed() => Say("destroyed");

        void Say(string what) => heard.Add($"{Object.Name} {what}");
    }
}
