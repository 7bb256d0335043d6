/*
 * Makes the clips and the state graph of a bird from a sitting clip and a few flight settings. Of
 * shrinks the spread wings for Idle; the other states go through Spread, which shrinks the folded
 * pair, leans the body and beats the wings. Fly adds the bob of live flight, and Limp the hanging
 * head and feet of a dead bird, falling in a loop and then once on the ground.
 */
using static Tarnwick.Content.Joints;

namespace Tarnwick.Content;

/// <summary>A bird only ever flies or sits, so both of its gaits are wing beats.</summary>
static class BirdClips
{
    /// <summary>
    /// The scale of the pair of wings not in use: a hundredth of its size, too small to notice.
    /// </summary>
    const float Hidden = 0.01f;

    /// <param name="stoop">Degrees by which the body leans forward in flight.</param>
    /// <param name="tailDrop">Degrees by which the tail is let down in flight.</param>
    public static AnimationGraph Of(
        AnimalModel model,
        AnimationClip sitting,
        float beatSeconds,
        float stoop,
        float tailDrop
    ) =>
        new AnimationGraph()
            .State(AnimalStates.Idle, sitting.Scale(LeftWing, (0, Hidden)).Scale(RightWing, (0, Hidden)))
            .State(AnimalStates.Walk, Fly(beatSeconds, stoop, tailDrop))
            .State(AnimalStates.Run, Fly(beatSeconds * 0.7f, stoop, tailDrop))
            .State(AnimalStates.Attack, Fly(beatSeconds, stoop, tailDrop))
            .State(
                AnimalStates.Death,
                Limp(new AnimationClip(0.3f, looping: true), stoop, tailDrop, (0, 65), (.5f, 20))
            )
            .State(
                AnimalStates.HitGround,
                Limp(new AnimationClip(0.6f), stoop, tailDrop, (0, 50), (.4f, -18), (.6f, 5), (1, -14))
                    .Move(Torso, (0, 0, model.Trunk.Radius * 0.6f - model.PivotOf(Torso).Y, 0))
            );

    /// <summary>
    /// The head goes down to 95 degrees twice, at 0.5 and 0.6, while the torso tips 20 to help it
    /// reach: two pecks at the ground.
    /// </summary>
    public static AnimationClip Strut() =>
        new AnimationClip(5, looping: true)
            .Turn(
                Head,
                (0, 0, 0, 0),
                (.15f, -24, 0, 0),
                (.3f, -24, 20, 0),
                (.42f, 0, 0, 0),
                (.5f, 95, 0, 0),
                (.55f, 70, 0, 0),
                (.6f, 95, 0, 0),
                (.7f, 0, 0, 0)
            )
            .Pitch(Torso, (.42f, 0), (.5f, 20), (.6f, 20), (.7f, 0))
            .Turn(Tail, (0, 0, 0, -6), (.2f, 10, 0, 6));

    /// <summary>
    /// Long holds and quick turns: the first swing to 85 degrees takes 0.05 of 8 seconds.
    /// </summary>
    public static AnimationClip Stare() =>
        new AnimationClip(8, looping: true).Turn(
            Head,
            (0, 0, 0, 0),
            (.2f, 0, 0, 0),
            (.25f, 0, 85, 0),
            (.45f, 0, 85, 0),
            (.52f, 0, -60, 0),
            (.7f, 0, -60, 0),
            (.75f, 0, 0, 22),
            (.9f, 0, 0, 22)
        );

    /// <summary>
    /// The head undoes most of the lean: a stoop of 65 gives it -52, leaving 13. Without a stoop it
    /// is stretched forward by 50 instead.
    /// </summary>
    static AnimationClip Fly(float beatSeconds, float stoop, float tailDrop) =>
        Spread(new AnimationClip(beatSeconds, looping: true), stoop, tailDrop, (0, 52), (.45f, -38))
            .Move(Torso, (0, 0, -.02f, 0), (.5f, 0, .03f, 0))
            .Pitch(Head, (0, stoop > 0 ? -stoop * 0.8f : 50))
            .Pitch(Feet, (0, 82 - stoop / 2));

    /// <summary>
    /// Torso and head together always come to 85 degrees, whatever the stoop, so the head hangs
    /// alike on each bird.
    /// </summary>
    static AnimationClip Limp(AnimationClip clip, float stoop, float tailDrop, params Keyframe[] beat) =>
        Spread(clip, stoop, tailDrop, beat).Turn(Head, (0, 85 - stoop, 30, 0)).Pitch(Feet, (0, 80));

    // The wings beat about the line of flight, which for a stooping bird is not its own forward axis.
    static AnimationClip Spread(AnimationClip clip, float stoop, float tailDrop, params Keyframe[] beat)
    {
        // Tilted back by the stoop, so that the torso's own forward lean cancels it.
        var axis = Quaternion.Euler(-stoop, 0, 0) * Vector3.Forward;
        // Adds to the given clip and returns it.
        return clip.Scale(FoldedWings, (0, Hidden))
            .Pitch(Torso, (0, stoop))
            .Pitch(Tail, (0, -tailDrop))
            .Turn(RightWing, beat.Select(key => key with { Value = key.Value * axis }))
            .Turn(LeftWing, beat.Select(key => key with { Value = key.Value * -axis }));
    }
}
