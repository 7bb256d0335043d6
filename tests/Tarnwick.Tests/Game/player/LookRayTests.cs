namespace Tarnwick.Tests;

public sealed class LookRayTests : PlayerTest
{
    [Fact]
    public void The_button_presses_what_is_in_front_and_in_reach_but_nothing_at_his_back()
    {
        // Two levers lie within reach, one of them at his back; the third is 4.5 m to the right
        // and is looked at directly, so only distance can rule it out.
        var (ahead, behind, far) = (Lever(0, 2), Lever(0, -0.7f), Lever(4.5f, 0));
        Player.Wait(0.3f).Press(Key.E);
        Player.LookAt(far).Wait(0.3f).Press(Key.E);
        Assert.Equal((1, 0, 0), (ahead.Presses, behind.Presses, far.Presses));
        Assert.Equal(InteractionTypes.Empty, Player.Offered);
    }

    [Fact]
    public void A_lapsing_offer_does_not_blank_the_one_that_follows_it()
    {
        var (note, lever) = (Box(Layers.Note, -0.5f, 2), Lever(0.5f, 2));
        Player.LookAt(note).Until(() => Player.Offered == InteractionTypes.Note);
        Player.Face(Stand.Heading, pitch: -60).Until(() => Player.Offered == InteractionTypes.Empty, 1);

        // The glance at the note is short and the wait on the lever long, so the note's lapse
        // falls due while the lever is on offer.
        Player.LookAt(note).Wait(0.3f).LookAt(lever).Wait(2).Press(Key.E);
        Assert.Equal(1, lever.Presses);
    }

    [Fact]
    public void The_tutorial_lets_only_its_own_action_through()
    {
        var (lever, handler) = (Lever(0, 2), Manager.Object.Require<InteractionHandler>());
        handler.OnStartTutorial();
        Player.Wait(0.3f).Press(Key.E);
        // The first press had no permitted action; this state allows pressing, so only the second
        // press is counted.
        handler.OnUpdateTutorialState(new() { InteractionType = InteractionTypes.Press });
        Player.Press(Key.E);
        Assert.Equal(1, lever.Presses);
    }

    [Fact]
    public void Looking_straight_from_one_breakable_to_the_next_takes_up_the_second()
    {
        var (first, second) = (Box(Layers.Breakable, 0, 2).Add<Stump>(), Box(Layers.Breakable, 0, 2.6f).Add<Stump>());
        Take(Items.Axe);
        Player.Until(() => first.Hits > 0);
        // Moves the second stump from 2.6 m to 1.4 m, in front of the first at 2 m, so the look
        // passes between them with no empty moment.
        second.Object.Position -= Manager.Object.Forward * 1.2f;
        Player.Until(() => second.Hits > 0, 3);
        Assert.Equal(1, first.Hits);
    }

    Pressable Lever(float right, float ahead) => Box(Layers.Press, right, ahead).Add<Pressable>();

    sealed class Pressable : Component, IPressable
    {
        public int Presses { get; private set; }

        public void Press() => Presses++;
    }

    sealed class Stump : Component, IBreakableObject
    {
        public int Hits { get; private set; }

        public BreakableObjectSettings GetSettings() => new() { NeedToCheckInstrument = false };

        public void GetHit(Vector3 forcePos, float damage) => Hits++;

        /// <summary>
        /// A stump outlasts its hits, so the change of target can come only from the move.
        /// </summary>
        public bool IsAlive() => true;

        public SceneObject GetBreakPoint() => Object;

        public void InitFocus() { }

        public void ClearFocus() { }
    }
}
