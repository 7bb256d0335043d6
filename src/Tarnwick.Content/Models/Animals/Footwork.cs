using static Tarnwick.Content.Joints;

namespace Tarnwick.Content;

/// <summary>Keys the joints of a leg so that its paw follows a path over the ground, whatever the torso does above it.</summary>
/// <param name="clip">Its torso must be keyed already.</param>
sealed class Footwork(AnimalModel model, AnimationClip clip)
{
    const int KeysPerLeg = 32;

    /// <summary>A shoulder is not fixed in the body: it goes along with the paw by this share.</summary>
    const float ShoulderSway = 0.22f;

    /// <summary>As a share of the leg: how far the shoulder drops after a paw that is out of reach.</summary>
    const float ShoulderGive = 0.12f;

    /// <summary>A leg that locked straight would snap at the knee.</summary>
    const float FullStretch = 0.997f;

    const float CurlDegreesPerLegLength = 380;
    const float TightestCurlDegrees = 75;

    /// <summary>Keeps a paw where it stands.</summary>
    public Footwork Plant(string leg) => Step(leg, _ => Vector3.Zero);

    /// <param name="path">Offsets of the paw from where it stands, up and forward.</param>
    public Footwork Step(string leg, params IEnumerable<Keyframe> path) =>
        Step(leg, new KeyTrack(path, clip.IsLooping).ValueAt);

    /// <param name="pawAt">The offset of the paw from where it stands, for each phase.</param>
    public Footwork Step(string leg, Func<float, Vector3> pawAt)
    {
        var poses = Enumerable
            .Range(0, KeysPerLeg)
            .Select(key => (float)key / KeysPerLeg)
            .Select(phase => (Phase: phase, Pose: Reach(leg, phase, pawAt(phase))))
            .ToList();
        clip.Move(leg, poses.Select(key => new Keyframe(key.Phase, key.Pose.Shoulder)))
            .Pitch(leg, poses.Select(key => (Keyframe)(key.Phase, key.Pose.Thigh)))
            .Pitch(Below(leg), poses.Select(key => (Keyframe)(key.Phase, key.Pose.Shank)))
            .Pitch(PawOf(leg), poses.Select(key => (Keyframe)(key.Phase, key.Pose.Paw)));
        return this;
    }

    (Vector3 Shoulder, float Thigh, float Shank, float Paw) Reach(string leg, float phase, Vector3 pawOffset)
    {
        var (hip, knee, ankle) = (model.PivotOf(leg), model.PivotOf(Below(leg)), model.PivotOf(PawOf(leg)));
        var (upper, lower) = ((knee - hip).WithX(0), (ankle - knee).WithX(0));
        var target = SeenFromTorso(ankle + pawOffset, phase);

        var shoulder = Vector3.Forward * (target.Z - ankle.Z) * ShoulderSway;
        var way = (target - hip - shoulder).WithX(0);
        var span = Math.Clamp(
            way.Length(),
            MathF.Abs(upper.Length() - lower.Length()) / FullStretch,
            (upper.Length() + lower.Length()) * FullStretch
        );
        shoulder += way.Normalized * MathF.Min(way.Length() - span, ShoulderGive * hip.Y);

        var bend = model.FoldsBack(leg) ? -1 : 1;
        var thigh = Lean(way) + bend * AngleBetween(upper.Length(), span, opposite: lower.Length()) - Lean(upper);
        var shank = Lean(way) - bend * AngleBetween(lower.Length(), span, opposite: upper.Length()) - Lean(lower);
        var curl = MathF.Min(pawOffset.Y / hip.Y * CurlDegreesPerLegLength, TightestCurlDegrees);
        return (shoulder, thigh, shank - thigh, curl - shank - clip.AnglesOf(Torso, phase).X);
    }

    Vector3 SeenFromTorso(Vector3 point, float phase)
    {
        var pivot = model.PivotOf(Torso);
        var turn = Quaternion.Euler(clip.AnglesOf(Torso, phase));
        return pivot + Quaternion.Conjugate(turn) * (point - pivot - clip.OffsetOf(Torso, phase));
    }

    /// <summary>The pitch that takes straight down to a direction.</summary>
    static float Lean(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.Z, -direction.Y));

    static float AngleBetween(float side, float otherSide, float opposite) =>
        float.RadiansToDegrees(
            MathF.Acos(
                Math.Clamp((side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide), -1, 1)
            )
        );
}
