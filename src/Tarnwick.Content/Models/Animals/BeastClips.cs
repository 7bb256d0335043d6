/*
 * Builds the keyframed clips of four-legged animals and joins them into state graphs. Key times
 * are fractions of a clip, so its length in seconds sets how fast the whole motion plays. Wild and
 * Dog assemble the graphs, and their transitions read the Animator's values through IsStill, Sits
 * and Runs. Body motion goes in through Move, Turn and Pitch, while the legs are handled by
 * Footwork, by a Gait's Fit or by keys of their own. Heights passed through Bob are in leg
 * lengths, so one clip can suit a deer and a rabbit alike.
 */
using static Tarnwick.Content.Joints;

namespace Tarnwick.Content;

/// <summary>The motion of four-legged animals, fitted to each one's model.</summary>
static class BeastClips
{
    /// <summary>
    /// Compared with GaitMeter.Stillness, and must be exceeded: a pause of 0.1 seconds leaves the
    /// gait playing, so a brief check does not flick the animal into its standing pose and back.
    /// </summary>
    const float SecondsToComeToRest = 0.25f;

    /// <summary>
    /// The caller supplies the clips that differ between species; the gallop and the collapse are
    /// built here from the model. The only transitions set up here lead from each gait to its
    /// standing state and back, so entering Idle, Attack, Death or a gait is not decided by this
    /// graph's own conditions.
    /// </summary>
    public static AnimationGraph Wild(
        AnimalModel model,
        AnimationClip idle,
        AnimationClip walk,
        AnimationClip attack,
        AnimationClip atBay
    )
    {
        // Walk and Run take their playing speed from GaitMeter.Pace, which keeps the stride in
        // step with the ground covered. The other states have no speed parameter.
        var graph = new AnimationGraph()
            .State(AnimalStates.Idle, idle)
            .State(AnimalStates.Walk, walk, speedParameter: GaitMeter.Pace)
            .State(AnimalStates.Run, Gallop(model), speedParameter: GaitMeter.Pace)
            .State(AnimalStates.Attack, attack)
            .State(AnimalStates.Death, Collapse(model))
            .State(AnimalStates.HitGround, Collapse(model));
        // An animal that is held up stands, and does not freeze in mid-stride.
        foreach (var (gait, standing) in new[] { (AnimalStates.Walk, Watch()), (AnimalStates.Run, atBay) })
            graph
                .State($"{gait} held up", standing)
                .Transition(gait, $"{gait} held up", IsStill)
                .Transition($"{gait} held up", gait, animal => !IsStill(animal));
        return graph;
    }

    // The dog gets up to turn round; it does not swivel on its haunches.
    public static AnimationGraph Dog(AnimalModel model) =>
        new AnimationGraph()
            .State(AnimalStates.Idle, Wagging(Watch()))
            .State(AnimalStates.Sit, Wagging(Sit(model)))
            .State(AnimalStates.Walk, Trot(model), speedParameter: GaitMeter.Pace)
            .State(AnimalStates.Run, Gallop(model), speedParameter: GaitMeter.Pace)
            .Transition(AnimationGraph.AnyState, AnimalStates.Sit, dog => IsStill(dog) && Sits(dog), fade: 0.5f)
            .Transition(AnimationGraph.AnyState, AnimalStates.Idle, dog => IsStill(dog) && !Sits(dog))
            .Transition(AnimationGraph.AnyState, AnimalStates.Run, dog => !IsStill(dog) && Runs(dog))
            .Transition(AnimationGraph.AnyState, AnimalStates.Walk, dog => !IsStill(dog) && !Runs(dog), fade: 0.25f);

    /// <summary>Stands and looks about.</summary>
    public static AnimationClip Watch() =>
        new AnimationClip(6, looping: true)
            .Turn(Neck, (0, 0, 0, 0), (.2f, -6, 18, 0), (.4f, -6, 18, 0), (.6f, 4, -16, 0), (.8f, 4, -16, 0))
            .Turn(Head, (0, 0, 0, 0), (.16f, 4, 16, 4), (.42f, 4, 16, 4), (.56f, 0, -14, -3), (.82f, 0, -14, -3))
            .Pitch(Ears, (.3f, 0), (.33f, -22), (.37f, 0))
            .Turn(Tail, (0, 0, -8, 0), (.5f, 0, 8, 0));

    /// <summary>Stands with its head low and its teeth bared, before prey that it cannot get at.</summary>
    public static AnimationClip Snarl(AnimalModel model)
    {
        // The head is carried by the neck, so their opposite yaws cancel: -7 and 7 at the start, 7
        // and -7 half way. The neck sways while the muzzle keeps pointing at the prey. The jaw's
        // snap from 38 to 8 degrees takes 0.08 of 2.6 seconds, about a fifth of a second.
        var clip = new AnimationClip(2.6f, looping: true)
            .Move(Torso, Bob(model, (0, -0.06f), (.5f, -0.1f)))
            .Pitch(Torso, (0, 3), (.5f, 5))
            .Turn(Neck, (0, 20, -7, 0), (.5f, 26, 7, 0))
            .Turn(Head, (0, -30, 7, 0), (.5f, -38, -7, 0))
            .Pitch(Jaw, (0, 12), (.3f, 20), (.6f, 12), (.68f, 38), (.76f, 8))
            .Pitch(Ears, (0, -35))
            .Pitch(Tail, (0, 30));
        // Footwork is given the clip once the torso's bob and pitch are in it. With all four feet
        // planted, the legs take up that motion and the paws do not slide.
        new Footwork(model, clip).Plant(ForeLeft).Plant(ForeRight).Plant(HindLeft).Plant(HindRight);
        return clip;
    }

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

    /// <summary>
    /// The footfalls are a quarter of a cycle apart and each foot is down for 0.62 of it, so two or
    /// three feet bear the animal at any moment. Torso and neck dip twice a cycle, while the roll
    /// and the tail swing once.
    /// </summary>
    public static AnimationClip Amble(AnimalModel model) =>
        new Gait(Reach: 0.36f, Lift: 0.13f, Grounded: 0.62f, Footfalls: [.25f, .75f, 0, .5f]).Fit(
            model,
            clip =>
                clip.Move(Torso, Bob(model, Wave(cycles: 2, from: -0.03f, to: -0.015f)))
                    .Turn(Torso, (0, 0, 1.5f, 1), (.5f, 0, -1.5f, -1))
                    .Pitch(Neck, Wave(cycles: 2, from: 13, to: 8))
                    .Turn(Tail, (0, 0, -9, 0), (.5f, 0, 9, 0))
        );

    /// <summary>
    /// Both hind feet land together at 0 and stay down until 0.36; the forefeet follow at 0.5 and
    /// 0.54. The gap between is where Bound puts the top of the leap.
    /// </summary>
    public static AnimationClip Hop(AnimalModel model) =>
        Bound(model, new Gait(Reach: 0.5f, Lift: 0.5f, Grounded: 0.36f, Footfalls: [.5f, .54f, 0, 0]), leap: 0.4f);

    /// <summary>Crouches and snarls, then lunges. The jaws close three quarters through, when the strike lands.</summary>
    public static AnimationClip Bite(AnimalModel model, float seconds)
    {
        // With a clip of 2 seconds the jaws are widest at 1.38 and shut at 1.52, around the strike
        // at 1.5. Moving the jaw, torso or paw keys alone would pull the bite apart from the
        // lunge.
        var clip = new AnimationClip(seconds, looping: true)
            .Move(Torso, (0, 0, -.05f, 0), (.55f, 0, -.12f, -.14f), (.74f, 0, .2f, .5f), (.87f, 0, -.05f, .28f))
            .Pitch(Torso, (0, 4), (.55f, 7), (.73f, -26), (.87f, 5))
            .Pitch(Neck, (0, 22), (.55f, 30), (.72f, 10))
            .Turn(Head, (0, -34, 0, 0), (.55f, -46, 0, 0), (.72f, -6, 0, 0), (.8f, 0, 12, 14), (.88f, -16, -10, -10))
            .Pitch(Jaw, (0, 14), (.3f, 24), (.55f, 16), (.69f, 50), (.76f, 0), (.9f, 2))
            .Pitch(Ears, (0, -35))
            .Pitch(Tail, (0, 35), (.72f, 60));
        // Path of the forepaws: still until 0.58, highest at 0.74, down 0.42 forward at 0.86. They
        // hold there until 0.9 and then lift on the way back, so the loop closes without a slide.
        Keyframe[] pounce =
        [
            (0, 0, 0, 0),
            (.58f, 0, 0, 0),
            (.74f, 0, .46f, .72f),
            (.86f, 0, 0, .42f),
            (.9f, 0, 0, .42f),
            (.95f, 0, .08f, .2f),
        ];
        // The hind feet leave the ground a tenth of the clip after the forefeet, at 0.68, and go
        // only 0.25 forward. Until then they stay put while the body is thrown ahead.
        Keyframe[] push =
        [
            (0, 0, 0, 0),
            (.68f, 0, 0, 0),
            (.77f, 0, .1f, .2f),
            (.85f, 0, 0, .25f),
            (.91f, 0, 0, .25f),
            (.96f, 0, .05f, .1f),
        ];
        // Left and right share the same keys, so the animal springs with its feet in pairs.
        new Footwork(model, clip)
            .Step(ForeLeft, pounce)
            .Step(ForeRight, pounce)
            .Step(HindLeft, push)
            .Step(HindRight, push);
        return clip;
    }

    /// <summary>Rears up, and comes down with a paw three quarters through.</summary>
    public static AnimationClip Maul(AnimalModel model, float seconds)
    {
        // The body is highest at 0.55. The right foreleg is raised and swung out until 0.6, then
        // sweeps across, from 35 to -25 degrees about Z, by 0.76. The left foreleg stays tucked
        // meanwhile. Most keys start at 0.1 and are back at rest by 0.92, which leaves a short
        // pause between blows.
        var clip = new AnimationClip(seconds, looping: true)
            .Move(Torso, (.1f, 0, 0, 0), (.55f, 0, .44f, -.16f), (.76f, 0, .1f, .36f), (.92f, 0, -.04f, .1f))
            .Turn(Torso, (.1f, 0, 0, 0), (.55f, -52, 5, 0), (.76f, -18, -6, 0), (.92f, 0, 0, 0))
            .Pitch(Neck, (.1f, 0), (.55f, 28), (.76f, 0))
            .Pitch(Head, (.1f, -10), (.55f, 16), (.76f, -4))
            .Pitch(Jaw, (.1f, 10), (.4f, 42), (.72f, 38), (.82f, 4))
            .Turn(ForeRight, (.1f, 0, 0, 0), (.6f, -85, 0, 35), (.76f, -55, 0, -25), (.92f, 0, 0, 0))
            .Turn(ForeLeft, (.1f, 0, 0, 0), (.55f, -30, 0, -18), (.76f, -10, 0, 0), (.92f, 0, 0, 0))
            .Pitch(Below(ForeLeft), (.1f, 0), (.55f, -35), (.9f, 0))
            .Pitch(PawOf(ForeLeft), (.1f, 0), (.55f, 100), (.9f, 0))
            .Pitch(PawOf(ForeRight), (.1f, 0), (.55f, 80), (.78f, 70), (.92f, 0));
        // The hind feet alone are planted, as the forelegs have been posed by hand above and must
        // leave the ground.
        new Footwork(model, clip).Plant(HindLeft).Plant(HindRight);
        return clip;
    }

    /// <summary>
    /// The legs work in two pairs, half a cycle apart. Each pair is down for 0.38, so the body is
    /// lowest in the middle of that, at 0.19 and 0.69. It is highest at 0.44 and 0.94, midway
    /// through the 0.12 when no foot is down.
    /// </summary>
    static AnimationClip Trot(AnimalModel model) =>
        new Gait(Reach: 0.42f, Lift: 0.18f, Grounded: 0.38f, Footfalls: [0, .5f, .5f, 0]).Fit(
            model,
            clip =>
                clip.Move(Torso, Bob(model, (.19f, -0.06f), (.44f, -0.02f), (.69f, -0.06f), (.94f, -0.02f)))
                    .Turn(Tail, (0, 0, 0, -14), (.5f, 0, 0, 14))
        );

    /// <summary>
    /// The hind feet are down from 0 to 0.32 and the forefeet from 0.46 to 0.8. Bound's two high
    /// points, at 0.4 and 0.9, fall in the gaps, so a change to the footfalls or to Grounded must
    /// keep those gaps there.
    /// </summary>
    static AnimationClip Gallop(AnimalModel model) =>
        Bound(
            model,
            new Gait(Reach: 0.52f, Lift: 0.36f, Grounded: 0.24f, Footfalls: [.46f, .56f, 0, .08f]),
            leap: 0.06f
        );

    /// <param name="leap">How high the body is thrown, in leg lengths.</param>
    static AnimationClip Bound(AnimalModel model, Gait gait, float leap) =>
        gait.Fit(
            model,
            clip =>
                clip.Move(Torso, Bob(model, (.14f, -0.09f), (.4f, leap), (.66f, -0.09f), (.9f, leap / 3)))
                    .Pitch(Torso, (.18f, -8), (.68f, 7))
                    .Pitch(Neck, (.18f, 26), (.68f, 11))
                    .Pitch(Head, (.18f, -16), (.68f, -17))
                    .Pitch(Ears, (0, -38))
                    .Pitch(Jaw, (0, 12))
                    .Pitch(Tail, (.3f, 28), (.8f, 48))
        );

    /// <summary>The legs give way and it rolls on to its side.</summary>
    static AnimationClip Collapse(AnimalModel model)
    {
        // How far the torso's pivot must move to lie 0.7 of the trunk's radius above the ground.
        // It is negative for a standing animal: the deer's radius of 0.32 and pivot height of 1
        // give 0.224 - 1 = -0.776.
        var drop = model.Trunk.Radius * 0.7f - model.PivotOf(Torso).Y;
        // The knees buckle first, with a fifth of the drop by 0.25. The body lands at 0.6, just
        // before the roll reaches 90 degrees, and then rebounds by 7 per cent and settles.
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
        // Zip pairs by position, so the angles follow the order of Gait.Legs, and a leg without a
        // partner would get no keys. Unequal angles keep the legs from lying in parallel.
        foreach (var (leg, sprawl) in Gait.Legs.Zip([-28f, 6, 24, -10]))
        {
            // Turns the bend of the lower leg the way this leg's joint folds; with the wrong sign
            // it would bend against the joint.
            var fold = model.FoldsBack(leg) ? 1 : -1;

            // The upper legs sag on to the lower ones.
            var sag = leg is ForeRight or HindRight ? -14 : 6;
            // Each leg swings 12 degrees past its resting angle before settling: the first goes to
            // -40 at 0.7 and ends at -28.
            clip.Turn(leg, (0, 0, 0, 0), (.3f, -25, 0, 0), (.7f, sprawl - 12, 0, 10), (1, sprawl, 0, sag))
                .Pitch(Below(leg), (0, 0), (.3f, fold * 65), (1, fold * 24))
                .Pitch(PawOf(leg), (0, 0), (1, 40));
        }
        return clip;
    }

    static AnimationClip Sit(AnimalModel model)
    {
        // The offsets here are plain distances, not leg lengths, so this pose fits one build of
        // animal. Lowering or tilting the torso further means posing the hind legs again.
        var clip = new AnimationClip(6, looping: true)
            .Move(Torso, (0, 0, -.215f, .05f))
            .Pitch(Torso, (0, -44))
            .Pitch(Neck, (0, 14))
            .Turn(Head, (0, 12, 0, 0), (.3f, 12, 0, 0), (.38f, 10, 8, 16), (.6f, 10, 8, 16), (.68f, 12, 0, 0))
            .Pitch(Jaw, Wave(cycles: 16, from: 12, to: 19));
        // The forefeet are planted after the torso has been tipped back, so the forelegs reach
        // down from the raised chest.
        new Footwork(model, clip).Plant(ForeLeft).Plant(ForeRight);

        // The hind legs fold flat: the haunch sinks into the snow and the shank is laid beside it.
        foreach (var (leg, side) in (ReadOnlySpan<(string, float)>)[(HindLeft, -1), (HindRight, 1)])
            clip.Turn(leg, (0, 14, 0, 0))
                .Move(leg, (0, side * .04f, 0, .03f))
                .Move(Below(leg), (0, side * .02f, .24f, .07f))
                .Pitch(Below(leg), (0, -52))
                .Pitch(PawOf(leg), (0, 82));
        return clip;
    }

    /// <summary>
    /// Adds the wag to the clip it is given and returns that clip. Multiplying by UnitZ leaves only
    /// the sideways roll. Both clips wagged here last 6 seconds, so 14 cycles give the same beat, a
    /// little over two a second, sitting or standing.
    /// </summary>
    static AnimationClip Wagging(AnimationClip clip) =>
        clip.Turn(
            Tail,
            Wave(cycles: 14, from: -24, to: 24).Select(key => key with { Value = key.Value * Vector3.UnitZ })
        );

    /// <summary>
    /// Yields two evenly spaced keys a cycle. Two cycles from 13 to 8 give 13 at 0, 8 at 0.25, 13
    /// at 0.5 and 8 at 0.75. There is no key at 1: the loop leads back to the first. Zero cycles
    /// yield no keys.
    /// </summary>
    static IEnumerable<Keyframe> Wave(int cycles, float from, float to) =>
        Enumerable.Range(0, 2 * cycles).Select(i => (Keyframe)(i / (2f * cycles), i % 2 == 0 ? from : to));

    /// <summary>Heights given in leg lengths, as moves.</summary>
    static IEnumerable<Keyframe> Bob(AnimalModel model, params IEnumerable<Keyframe> heights) =>
        heights.Select(key => key with { Value = key.Value * Vector3.UnitY * model.LegLength });

    /// <summary>
    /// True only after the animal has stood for longer than the limit. Dog tests it together with
    /// Sits or Runs so that exactly one of its four conditions holds at a time.
    /// </summary>
    static bool IsStill(Animator animal) => animal.GetFloat(GaitMeter.Stillness) > SecondsToComeToRest;

    static bool Sits(Animator dog) => dog.GetBool(DogAnimator.Sits);

    static bool Runs(Animator dog) => dog.GetBool(DogAnimator.Runs);
}
