namespace Tarnwick.Content;

/// <summary>
/// A way of going on four legs. Its clip is as long as its stride in metres and plays at the animal's pace, so a paw
/// that is down stays put on the ground.
/// </summary>
/// <param name="Reach">How far ahead a paw touches down, in leg lengths.</param>
/// <param name="Lift">How high it is carried forward, in leg lengths.</param>
/// <param name="Grounded">The share of the stride for which it is down.</param>
/// <param name="Footfalls">The phase at which each of <see cref="Legs"/> touches down.</param>
sealed record Gait(float Reach, float Lift, float Grounded, float[] Footfalls)
{
    public static readonly string[] Legs = [Joints.ForeLeft, Joints.ForeRight, Joints.HindLeft, Joints.HindRight];

    /// <param name="keyBody">Keys everything but the legs.</param>
    public AnimationClip Fit(AnimalModel model, Action<AnimationClip> keyBody)
    {
        var clip = new AnimationClip(2 * Reach * model.LegLength / Grounded, looping: true);
        keyBody(clip);
        var footwork = new Footwork(model, clip);
        foreach (var (leg, down) in Legs.Zip(Footfalls))
            footwork.Step(leg, phase => PawAt((phase - down + 1) % 1) * model.LegLength);
        return clip;
    }

    // The paw leaves and meets the ground at the ground's own speed: it follows through behind, and reaches out ahead.
    Vector3 PawAt(float sinceFootfall)
    {
        if (sinceFootfall < Grounded)
            return Vector3.Forward * Reach * (1 - 2 * sinceFootfall / Grounded);

        var t = (sinceFootfall - Grounded) / (1 - Grounded);
        var followThrough = 2 * (1 - Grounded) / Grounded * t * (1 - t) * (2 * t - 1);
        return new Vector3(0, Lift * MathF.Sin(MathF.PI * t), Reach * (2 * t * t * (3 - 2 * t) - 1 + followThrough));
    }
}
