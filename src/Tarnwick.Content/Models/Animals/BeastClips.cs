using static Tarnwick.Content.Joints;

namespace Tarnwick.Content;

/// <summary>
/// The motion of four-legged animals, fitted to a model's legs. A gait's length is its stride in metres and it plays at
/// the animal's pace, so the feet stay put on the ground.
/// </summary>
static class BeastClips
{
    const float SecondsToComeToRest = 0.25f;

    static readonly string[] Legs = [ForeLeft, ForeRight, HindLeft, HindRight];

    public static AnimationGraph Wild(AnimalModel model, AnimationClip idle, AnimationClip walk, AnimationClip attack)
    {
        var graph = new AnimationGraph()
            .State(AnimalStates.Idle, idle)
            .State(AnimalStates.Walk, walk, speedParameter: GaitMeter.Pace)
            .State(AnimalStates.Run, Gallop(model), speedParameter: GaitMeter.Pace)
            .State(AnimalStates.Attack, attack)
            .State(AnimalStates.Death, Collapse(model))
            .State(AnimalStates.HitGround, Collapse(model));
        // An animal that is held up stands, and does not freeze in mid-stride.
        foreach (var gait in (string[])[AnimalStates.Walk, AnimalStates.Run])
            graph
                .State($"{gait} held up", Watch())
                .Transition(gait, $"{gait} held up", IsStill)
                .Transition($"{gait} held up", gait, animal => !IsStill(animal));
        return graph;
    }

    public static AnimationGraph Dog(AnimalModel model) =>
        new AnimationGraph()
            .State(AnimalStates.Idle, Wagging(Watch()))
            .State(AnimalStates.Sit, Wagging(Sit()))
            .State(AnimalStates.Walk, Trot(model), speedParameter: GaitMeter.Pace)
            .State(AnimalStates.Run, Gallop(model), speedParameter: GaitMeter.Pace)
            .Transition(AnimationGraph.AnyState, AnimalStates.Sit, dog => dog.GetBool(DogAnimator.Sits), fade: 0.5f)
            .Transition(
                AnimationGraph.AnyState,
                AnimalStates.Idle,
                dog => !dog.GetBool(DogAnimator.Sits) && IsStill(dog)
            )
            .Transition(AnimationGraph.AnyState, AnimalStates.Run, dog => IsGoing(dog) && dog.GetBool(DogAnimator.Runs))
            .Transition(
                AnimationGraph.AnyState,
                AnimalStates.Walk,
                dog => IsGoing(dog) && !dog.GetBool(DogAnimator.Runs)
            );

    /// <summary>Stands, breathes and looks about.</summary>
    public static AnimationClip Watch() =>
        new AnimationClip(6, looping: true)
            .Turn(Neck, (0, 0, 0, 0), (.2f, -6, 18, 0), (.4f, -6, 18, 0), (.6f, 4, -16, 0), (.8f, 4, -16, 0))
            .Turn(Head, (0, 0, 0, 0), (.16f, 4, 16, 4), (.42f, 4, 16, 4), (.56f, 0, -14, -3), (.82f, 0, -14, -3))
            .Pitch(Ears, (.3f, 0), (.33f, -22), (.37f, 0))
            .Turn(Tail, (0, 0, -8, 0), (.5f, 0, 8, 0));

    /// <summary>Feeds from the ground, and lifts its head to listen.</summary>
    public static AnimationClip Graze(float neckDegrees) =>
        new AnimationClip(7, looping: true)
            .Pitch(
                Neck,
                (0, 0),
                (.14f, neckDegrees),
                (.3f, neckDegrees - 5),
                (.45f, neckDegrees),
                (.6f, neckDegrees - 3),
                (.7f, -6)
            )
            .Turn(
                Head,
                (0, 0, 0, 0),
                (.14f, -neckDegrees * .4f, 0, 0),
                (.6f, -neckDegrees * .4f, 0, 0),
                (.72f, 0, 0, 0),
                (.8f, 0, 32, 0),
                (.92f, 0, -24, 0)
            )
            .Pitch(Jaw, Wave(cycles: 14, from: 0, to: 9))
            .Pitch(Ears, (.7f, 0), (.73f, 18), (.8f, -12), (.84f, 0))
            .Turn(Tail, (.3f, 0, 0, 0), (.33f, 20, 25, 0), (.36f, 20, -25, 0), (.4f, 0, 0, 0));

    public static AnimationClip Amble(AnimalModel model) =>
        Gait(model, swing: 23, fold: 48, grounded: 0.62f, footfalls: [.25f, .75f, 0, .5f])
            .Move(Torso, Wave(cycles: 2, from: -0.04f * LegLength(model), to: -0.01f * LegLength(model)).Select(Upward))
            .Turn(Torso, (0, 0, 2, 1.5f), (.5f, 0, -2, -1.5f))
            .Pitch(Neck, Wave(cycles: 2, from: 13, to: 8))
            .Turn(Tail, (0, 0, -9, 0), (.5f, 0, 9, 0));

    public static AnimationClip Hop(AnimalModel model) =>
        Bound(model, swing: 34, grounded: 0.42f, lift: 0.4f, footfalls: [.5f, .54f, 0, 0]);

    /// <summary>Crouches and snarls, then lunges. The jaws close three quarters through, when the strike lands.</summary>
    public static AnimationClip Bite(float seconds)
    {
        var clip = new AnimationClip(seconds, looping: true)
            .Move(Torso, (0, 0, -.04f, 0), (.55f, 0, -.1f, -.14f), (.73f, 0, .2f, .55f), (.9f, 0, -.02f, .15f))
            .Pitch(Torso, (0, 4), (.55f, 7), (.72f, -24), (.9f, 3))
            .Pitch(Neck, (0, 18), (.55f, 24), (.72f, 8))
            .Turn(Head, (0, -28, 0, 0), (.55f, -38, 0, 0), (.72f, -10, 0, 0), (.8f, -4, 12, 14), (.88f, -14, -10, -10))
            .Pitch(Jaw, (0, 12), (.3f, 20), (.55f, 14), (.69f, 46), (.76f, 0), (.9f, 2))
            .Pitch(Ears, (0, -35))
            .Pitch(Tail, (0, 35), (.72f, 60));
        foreach (var leg in Legs)
        {
            Keyframe[] swing = IsFore(leg)
                ? [(0, -14), (.55f, -34), (.72f, -50), (.9f, 6)]
                : [(0, -10), (.55f, -26), (.73f, 56), (.9f, 6)];
            clip.Pitch(leg, swing)
                .Pitch(Below(leg), (0, 8), (.55f, IsFore(leg) ? 10 : -10), (.72f, IsFore(leg) ? 45 : 0));
        }
        return clip;
    }

    /// <summary>Rears up, and comes down with a paw three quarters through.</summary>
    public static AnimationClip Maul(float seconds) =>
        new AnimationClip(seconds, looping: true)
            .Move(Torso, (.1f, 0, 0, 0), (.55f, 0, .42f, -.12f), (.76f, 0, .16f, .4f), (.92f, 0, 0, .1f))
            .Turn(Torso, (.1f, 0, 0, 0), (.55f, -48, 10, 0), (.76f, -16, -12, 0), (.92f, 0, 0, 0))
            .Pitch(Neck, (.1f, 0), (.55f, 26), (.76f, 0))
            .Pitch(Jaw, (.1f, 10), (.4f, 42), (.72f, 38), (.82f, 4))
            .Turn(ForeRight, (.1f, 0, 0, 0), (.6f, -85, 0, 35), (.76f, -55, 0, -25), (.92f, 0, 0, 0))
            .Pitch(ForeLeft, (.1f, 0), (.55f, -20), (.76f, -10), (.92f, 0))
            .Pitch(Below(ForeLeft), (.1f, 0), (.55f, 45), (.9f, 0))
            .Pitch(HindLeft, (.1f, 0), (.55f, 46), (.76f, 38), (.92f, 6))
            .Pitch(HindRight, (.1f, 0), (.55f, 46), (.76f, 38), (.92f, 6));

    static AnimationClip Trot(AnimalModel model) =>
        Gait(model, swing: 30, fold: 65, grounded: 0.4f, footfalls: [0, .5f, .5f, 0])
            .Move(Torso, Wave(cycles: 2, from: -0.01f, to: -0.04f).Select(Upward))
            .Turn(Tail, (0, 0, 0, -14), (.5f, 0, 0, 14));

    static AnimationClip Gallop(AnimalModel model) =>
        Bound(model, swing: 44, grounded: 0.27f, lift: 0.13f, footfalls: [.45f, .55f, 0, .08f]);

    static AnimationClip Bound(AnimalModel model, float swing, float grounded, float lift, float[] footfalls) =>
        Gait(model, swing, fold: 85, grounded, footfalls)
            .Move(
                Torso,
                (.1f, 0, -0.06f * LegLength(model), 0),
                (.38f, 0, lift * LegLength(model), 0),
                (.66f, 0, -0.06f * LegLength(model), 0),
                (.88f, 0, lift * LegLength(model) / 3, 0)
            )
            .Pitch(Torso, (.18f, -9), (.65f, 9))
            .Pitch(Neck, (.18f, 24), (.65f, 8))
            .Pitch(Head, (.18f, -14), (.65f, -16))
            .Pitch(Ears, (0, -38))
            .Pitch(Jaw, (0, 12))
            .Pitch(Tail, (.3f, 28), (.8f, 48));

    /// <param name="swing">Degrees to either side of upright.</param>
    /// <param name="fold">Degrees by which the shank is tucked up on its way forward.</param>
    /// <param name="grounded">The share of the stride for which a foot is down.</param>
    /// <param name="footfalls">The phase at which each of <see cref="Legs"/> touches down.</param>
    static AnimationClip Gait(AnimalModel model, float swing, float fold, float grounded, float[] footfalls)
    {
        var stride = 2 * LegLength(model) * MathF.Sin(swing * Maths.DegreesToRadians) / grounded;
        var clip = new AnimationClip(stride, looping: true);
        foreach (var (leg, down) in Legs.Zip(footfalls))
        {
            float At(float phase) => (down + phase) % 1;
            clip.Pitch(
                leg,
                (At(0), -swing),
                (At(grounded * .2f), -swing * .65f),
                (At(grounded * .8f), swing * .65f),
                (At(grounded), swing)
            );
            clip.Pitch(
                Below(leg),
                (At(0), 0),
                (At(grounded * .9f), 0),
                (At(grounded + (1 - grounded) * .45f), IsFore(leg) ? fold : -fold * .6f)
            );
        }
        return clip;
    }

    /// <summary>The legs give way and it rolls on to its side.</summary>
    static AnimationClip Collapse(AnimalModel model)
    {
        var drop = model.Trunk.Radius * 0.7f - model.PivotOf(Torso).Y;
        var clip = new AnimationClip(1.1f)
            .Move(
                Torso,
                (0, 0, 0, 0),
                (.25f, 0, drop * .2f, 0),
                (.6f, 0, drop, 0),
                (.7f, 0, drop * .93f, 0),
                (.82f, 0, drop, 0)
            )
            .Turn(Torso, (0, 0, 0, 0), (.25f, 10, 0, 14), (.62f, 0, 0, 90), (.8f, 0, 0, 84))
            .Turn(Neck, (0, 0, 0, 0), (.25f, -22, 0, 0), (.8f, 32, -10, 0))
            .Pitch(Head, (0, 0), (.8f, -24))
            .Pitch(Jaw, (0, 0), (.25f, 30), (1, 14));
        foreach (var (leg, sprawl) in Legs.Zip([-28f, 6, 24, -10]))
            clip.Pitch(leg, (0, 0), (.3f, -25), (.7f, sprawl - 12), (1, sprawl))
                .Pitch(Below(leg), (0, 0), (.3f, IsFore(leg) ? 70 : -45), (1, IsFore(leg) ? 30 : -12));
        return clip;
    }

    static AnimationClip Sit()
    {
        var clip = new AnimationClip(6, looping: true)
            .Move(Torso, (0, 0, -.2f, -.05f))
            .Pitch(Torso, (0, -40))
            .Pitch(Neck, (0, 8))
            .Turn(Head, (0, 20, 0, 0), (.3f, 20, 0, 0), (.38f, 18, 8, 16), (.6f, 18, 8, 16), (.68f, 20, 0, 0))
            .Pitch(Jaw, Wave(cycles: 16, from: 10, to: 17));
        foreach (var leg in Legs)
            clip.Pitch(leg, (0, IsFore(leg) ? 38 : -38)).Pitch(Below(leg), (0, IsFore(leg) ? 0 : -8));
        return clip;
    }

    static AnimationClip Wagging(AnimationClip clip) =>
        clip.Turn(
            Tail,
            Wave(cycles: 14, from: -24, to: 24).Select(key => key with { Value = key.Value * Vector3.UnitZ })
        );

    static IEnumerable<Keyframe> Wave(int cycles, float from, float to) =>
        Enumerable.Range(0, 2 * cycles).Select(i => (Keyframe)(i / (2f * cycles), i % 2 == 0 ? from : to));

    static Keyframe Upward(Keyframe key) => key with { Value = key.Value * Vector3.UnitY };

    static float LegLength(AnimalModel model) => model.PivotOf(ForeLeft).Y;

    static bool IsFore(string leg) => leg is ForeLeft or ForeRight;

    static bool IsStill(Animator animal) => animal.GetFloat(GaitMeter.Stillness) > SecondsToComeToRest;

    static bool IsGoing(Animator dog) => !dog.GetBool(DogAnimator.Sits) && !IsStill(dog);
}
