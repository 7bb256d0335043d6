/*
 * Plays small animation graphs on a figure of three nested objects. Each test attaches an animator
 * to the root, steps the game loop in frames of a twentieth of a second, and then reads the arm's
 * pose or the count of events raised.
 */
namespace Tarnwick.Tests;

public sealed class AnimatorTests : GameTest
{
    const float Frame = 0.05f;

    readonly SceneObject _root;
    readonly SceneObject _arm;
    readonly Listener _listener;

    public AnimatorTests()
    {
        _root = new("Figure");
        // The arm is built one unit up, so a clip's offsets add to (0, 1, 0). It lies two levels
        // down, yet clips find it by name alone.
        _arm = _root.AddChild("Shoulder").AddChild("Arm", Vector3.Up);
        _listener = _root.Add<Listener>();
    }

    float Reach => _arm.LocalPosition.X;

    [Fact]
    public void Keys_are_offsets_from_the_built_pose_and_are_never_overshot()
    {
        var animator = Animate(
            AnimationGraph.Of(new AnimationClip(1).Move("Arm", (0, 0, 0, 0), (.1f, 1, 0, 0), (1, 1.05f, 0, 0)))
        );
        // Starts at the second key, where a curve carried on from the steep rise before it would
        // swing past 1.05.
        for (var phase = 0.1f; phase <= 1; phase += 0.03f)
        {
            animator.Show("Play", phase);
            Assert.InRange(Reach, 1, 1.05f);
            Assert.Equal(1, _arm.LocalPosition.Y);
        }
    }

    /// <summary>
    /// In 2.5 seconds a looping one-second clip passes phase 0 at 0, 1 and 2 seconds, but 0.99 only
    /// twice. At double speed it runs five rounds, and at speed 0 it never reaches 0.5.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0f, 3)]
    [InlineData(true, 1, 0.99f, 2)]
    [InlineData(true, 2, 0.5f, 5)]
    [InlineData(false, 1, 0f, 1)]
    [InlineData(false, 1, 1f, 1)]
    [InlineData(true, 0, 0.5f, 0)]
    public void An_event_is_raised_once_each_time_its_phase_is_passed(
        bool looping,
        float speed,
        float phase,
        int expected
    )
    {
        Animate(
            AnimationGraph.Of(new AnimationClip(1, looping).Event<Listener>(phase, listener => listener.Calls++))
        ).Speed = speed;
        Run(2.5f);
        Assert.Equal(expected, _listener.Calls);
    }

    [Fact]
    public void A_transition_fades_in_waits_for_the_end_and_lets_unmentioned_joints_rest()
    {
        var animator = Animate(
            new AnimationGraph()
                .State("Idle", AnimationClip.Still)
                .State("Swing", new AnimationClip(1, looping: true).Move("Arm", (0, 2, 0, 0)))
                .Transition("Idle", "Swing", a => a.GetBool("Hit"), fade: 0.4f)
                .TransitionAtEnd("Swing", "Idle", a => !a.GetBool("Hit"))
        );
        Run(Frame);
        animator.SetBool("Hit", true);
        // Half of the 0.4 second fade, so the arm is about halfway to its offset of 2.
        Run(0.2f);
        Assert.Equal(1, Reach, 0.05);
        animator.SetBool("Hit", false);
        // Swing is now about 0.8 seconds into its one-second clip, so it holds although Hit is
        // already false. The next 0.6 seconds carry it past the end.
        Run(0.6f);
        Assert.Equal(("Swing", 2f), (animator.StateName, Reach));
        Run(0.6f);
        Assert.Equal(("Idle", 0f), (animator.StateName, Reach));
    }

    [Fact]
    public void A_disabled_animator_keeps_its_place_and_a_negative_speed_plays_back()
    {
        var animator = Animate(
            new AnimationGraph().State("Wind", new AnimationClip(2).Spin("Arm", new(0, 90, 0)), speedParameter: "Speed")
        );
        // Speed has not been set yet, and the clip still plays forward at its normal rate: half of
        // two seconds gives 45 degrees.
        Run(1);
        animator.Enabled = false;
        Run(1);
        Assert.Equal(45, _arm.LocalEulerAngles.Y, 0.1);
        animator.Enabled = true;
        animator.SetFloat("Speed", -1);
        // Half a second back from 45 degrees, at 45 degrees a second, leaves 22.5.
        Run(0.5f);
        Assert.Equal(22.5, _arm.LocalEulerAngles.Y, 0.1);
    }

    Animator Animate(AnimationGraph graph) => _root.Add(new Animator { Graph = graph });

    static void Run(float seconds)
    {
        // Rounded, because a float division can land just under a whole number of frames.
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
            GameLoop.RunFrame(Frame);
    }

    sealed class Listener : Component
    {
        public int Calls;
    }
}
