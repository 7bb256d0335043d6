/*
 * Turns scene objects over several frames. The public methods mostly pick arguments for one of
 * three private loops: Turn blends Euler angles towards a target, Spin adds turning at a given
 * speed, and Watch circles or faces another object. Rotate has a loop of its own. The loops share
 * one pattern: check that the object is there, make a Progress, then check again, advance, write
 * the angles and wait a frame. The repeated check matters because the object can go away between
 * frames. Turn also uses AnglesOf and SetAngles to keep reading and writing in the same space,
 * local or world.
 */
namespace Tarnwick.Game;

static partial class VeskLibrary
{
    const float FullTurn = 360;
    /// <summary>
    /// Bounds the plain form of Turn by progress, so that it ends even when the angles read back
    /// never come near the target.
    /// </summary>
    const float NearlyDone = 0.999f;

    public static Routine RotateEuler(SceneObject objectToRotate, Vector3 targetRotate, float time) =>
        Turn(objectToRotate, targetRotate, time, isLocal: false);

    public static Routine RotateEulerDelay(SceneObject objectToRotate, Vector3 targetRotate, float time, float delay) =>
        Turn(objectToRotate, targetRotate, time, isLocal: false, delay);

    public static Routine RotateLocalEuler(SceneObject objectToRotate, Vector3 targetRotate, float time) =>
        Turn(objectToRotate, targetRotate, time, isLocal: true);

    public static Routine RotateLocalEulerDelay(
        SceneObject objectToRotate,
        Vector3 targetRotate,
        float time,
        float delay
    ) => Turn(objectToRotate, targetRotate, time, isLocal: true, delay);

    public static Routine rotateByTime(
        SceneObject objectToRotate,
        Vector3 targetRotate,
        float time,
        float accuracy = 0.05f
    ) => Turn(objectToRotate, targetRotate, time, isLocal: false, plainWithin: accuracy);

    public static Routine rotateLocalEulerByTime(
        SceneObject objectToRotate,
        Vector3 targetRotate,
        float time,
        float accuracy = 0.05f
    ) => Turn(objectToRotate, targetRotate, time, isLocal: true, plainWithin: accuracy);

    /// <summary>
    /// Passing the accuracy on selects plain numeric angles, unlike RotateLocalEulerDelay, which
    /// waits as well but takes the shortest way.
    /// </summary>
    public static Routine RotateLocalEulerWithDelay(
        SceneObject objectToRotate,
        Vector3 targetRotate,
        float time,
        float delayTime,
        float accuracy = 0.05f
    ) => Turn(objectToRotate, targetRotate, time, isLocal: true, delayTime, accuracy);

    /// <summary>
    /// The speed is in degrees per second and also sets the final angle, because Spin finishes at
    /// the start plus the speed.
    /// </summary>
    public static Routine RotateAroundY(SceneObject transform, float speed, float time) =>
        Spin(transform, Vector3.UnitY, speed, time);

    public static Routine RotateAroundZ(SceneObject transform, float speed, float time) =>
        Spin(transform, Vector3.UnitZ, speed, time);

    /// <summary>One full turn about the world's X angle.</summary>
    // The other two angles are kept from the start: read back past the vertical, they would flip.
    public static Routine Rotate(SceneObject obj, float duration)
    {
        if (!IsThere(obj))
            yield break;
        var start = obj.EulerAngles;
        var progress = new Progress(duration);
        while (IsThere(obj) && progress.Runs)
        {
            // Counts from the fixed start, so steps don't build on angles read back. From 350, a
            // share of 0.5 gives 530, which the remainder brings to 170; a share of 1 gives the
            // starting angle again.
            obj.EulerAngles = start with { X = (start.X + FullTurn * progress.Advance()) % FullTurn };
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The sweep adds up to about half a turn over the time, not a full one. The zero offset is not
    /// read when circling.
    /// </summary>
    public static Routine RotateAroundObject(SceneObject cameraTransform, SceneObject centerTransform, float time) =>
        Watch(cameraTransform, centerTransform, Vector3.Zero, time, circles: true);

    public static Routine LookAtUpdated(SceneObject looker, SceneObject target, Vector3 offset, float time) =>
        Watch(looker, target, offset, time, circles: false);

    /// <param name="plainWithin">
    /// When given, the angles go as plain numbers, the long way round if need be, until they are this close to their end
    /// or the time is nearly up; otherwise each angle takes the shortest way.
    /// </param>
    static Routine Turn(
        SceneObject turned,
        Vector3 to,
        float time,
        bool isLocal,
        float? delay = null,
        float? plainWithin = null
    )
    {
        // No delay skips the wait altogether, while a delay of zero still yields once.
        if (delay is { } seconds)
            yield return Wait.Seconds(seconds);
        if (!IsThere(turned))
            yield break;
        // Read after the delay, so the turn begins from wherever the object is by then. Each step
        // blends from this fixed start.
        var start = AnglesOf(turned, isLocal);
        var progress = new Progress(time);
        // The distance compares raw numbers: 359 and -1 count as 360 apart although they face the
        // same way. That is why the plain form also stops on progress.
        while (
            IsThere(turned)
            && (
                plainWithin is { } near
                    ? progress.Value < NearlyDone && Vector3.Distance(AnglesOf(turned, isLocal), to) > near
                    : progress.Runs
            )
        )
        {
            var share = progress.Advance();
            // From 350 to 10, the shortest way covers 20 degrees through 360, while the plain
            // blend runs down 340 degrees and is at 180 halfway.
            SetAngles(
                turned,
                isLocal,
                plainWithin is null
                    ? new(
                        Maths.LerpAngle(start.X, to.X, share),
                        Maths.LerpAngle(start.Y, to.Y, share),
                        Maths.LerpAngle(start.Z, to.Z, share)
                    )
                    : Vector3.Lerp(start, to, share)
            );
            yield return Wait.NextFrame;
        }
    }

    /// <summary>However long it spins, it ends one second's worth of turning from where it began.</summary>
    static Routine Spin(SceneObject spun, Vector3 axis, float speed, float time)
    {
        if (!IsThere(spun))
            yield break;
        var start = spun.LocalEulerAngles;
        var progress = new Progress(time);
        while (IsThere(spun) && progress.Runs)
        {
            // Only moves the loop towards its end; the turning itself comes from the frame time.
            progress.Advance();
            spun.LocalEulerAngles += axis * speed * Time.Delta;
            yield return Wait.NextFrame;
        }
        // The axis masks the sum to one angle, where the current value cancels out. With a start
        // of 30 and a speed of 90, that angle ends at 120 whatever the frames added; the other two
        // stay as they are.
        if (IsThere(spun))
            spun.LocalEulerAngles += axis * (start - spun.LocalEulerAngles + new Vector3(speed));
    }

    /// <param name="circles">Whether each step turns half a turn's share about the other, or faces it.</param>
    static Routine Watch(SceneObject watcher, SceneObject other, Vector3 offset, float time, bool circles)
    {
        if (!IsThere(watcher))
            yield break;
        var progress = new Progress(time);
        while (IsThere(watcher) && progress.Runs)
        {
            progress.Advance();
            // Each frame takes its part of 180 degrees: with a time of 2 and a frame of 0.02 that
            // is 1.8. The larger of time and frame as divisor keeps a time of zero from dividing
            // by zero and limits one step to half a turn.
            if (circles)
                watcher.RotateAround(
                    other.Position,
                    -Vector3.Up,
                    -FullTurn / 2 * Time.Delta / Math.Max(time, Time.Delta)
                );
            else
                watcher.LookAt(other.Position + offset);
            yield return Wait.NextFrame;
        }
    }

    static Vector3 AnglesOf(SceneObject turned, bool isLocal) => isLocal ? turned.LocalEulerAngles : turned.EulerAngles;

    static void SetAngles(SceneObject turned, bool isLocal, Vector3 angles)
    {
        if (isLocal)
            turned.LocalEulerAngles = angles;
        else
            turned.EulerAngles = angles;
    }
}
