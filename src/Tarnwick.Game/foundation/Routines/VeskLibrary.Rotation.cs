namespace Tarnwick.Game;

static partial class VeskLibrary
{
    const float FullTurn = 360;
    const float NearlyDone = 0.999f;

    public static Routine RotateEuler(SceneObject objectToRotate, Vector3 targetRotate, float time) =>
        TurnShortestWay(new(objectToRotate, IsLocal: false), targetRotate, time);

    public static Routine RotateEulerDelay(SceneObject objectToRotate, Vector3 targetRotate, float time, float delay) =>
        Delayed(delay, RotateEuler(objectToRotate, targetRotate, time));

    public static Routine RotateLocalEuler(SceneObject objectToRotate, Vector3 targetRotate, float time) =>
        TurnShortestWay(new(objectToRotate, IsLocal: true), targetRotate, time);

    public static Routine RotateLocalEulerDelay(
        SceneObject objectToRotate,
        Vector3 targetRotate,
        float time,
        float delay
    ) => Delayed(delay, RotateLocalEuler(objectToRotate, targetRotate, time));

    public static Routine rotateByTime(
        SceneObject objectToRotate,
        Vector3 targetRotate,
        float time,
        float accuracy = 0.05f
    ) => TurnByPlainNumbers(new(objectToRotate, IsLocal: false), targetRotate, time, accuracy);

    public static Routine rotateLocalEulerByTime(
        SceneObject objectToRotate,
        Vector3 targetRotate,
        float time,
        float accuracy = 0.05f
    ) => TurnByPlainNumbers(new(objectToRotate, IsLocal: true), targetRotate, time, accuracy);

    public static Routine RotateLocalEulerWithDelay(
        SceneObject objectToRotate,
        Vector3 targetRotate,
        float time,
        float delayTime,
        float accuracy = 0.05f
    ) => Delayed(delayTime, rotateLocalEulerByTime(objectToRotate, targetRotate, time, accuracy));

    public static Routine RotateAroundY(SceneObject transform, float speed, float time) =>
        Spin(transform, Vector3.UnitY, speed, time);

    public static Routine RotateAroundZ(SceneObject transform, float speed, float time) =>
        Spin(transform, Vector3.UnitZ, speed, time);

    /// <summary>One full turn about the world's X angle.</summary>
    // The other two angles are kept from the start: read back past the vertical, they would flip.
    public static Routine Rotate(SceneObject obj, float duration) =>
        Tween(
            obj,
            duration,
            () => obj.EulerAngles,
            (start, progress) => obj.EulerAngles = start with { X = (start.X + FullTurn * progress) % FullTurn }
        );

    public static Routine RotateAroundObject(SceneObject cameraTransform, SceneObject centerTransform, float time) =>
        Over(
            cameraTransform,
            time,
            _ =>
                cameraTransform.RotateAround(
                    centerTransform.Position,
                    -Vector3.Up,
                    -FullTurn / 2 * Time.Delta / Math.Max(time, Time.Delta)
                )
        );

    public static Routine LookAtUpdated(SceneObject looker, SceneObject target, Vector3 offset, float time) =>
        Over(looker, time, _ => looker.LookAt(target.Position + offset));

    static Routine TurnShortestWay(Angles angles, Vector3 to, float time) =>
        Tween(
            angles.Of,
            time,
            angles.Read,
            (start, progress) =>
                angles.Write(
                    new(
                        Maths.LerpAngle(start.X, to.X, progress),
                        Maths.LerpAngle(start.Y, to.Y, progress),
                        Maths.LerpAngle(start.Z, to.Z, progress)
                    )
                )
        );

    static Routine TurnByPlainNumbers(Angles angles, Vector3 to, float time, float accuracy) =>
        Tween(
            angles.Of,
            time,
            angles.Read,
            (start, progress) => angles.Write(Vector3.Lerp(start, to, progress)),
            (_, progress) => progress < NearlyDone && Vector3.Distance(angles.Read(), to) > accuracy
        );

    /// <summary>However long it spins, it ends one second's worth of turning from where it began.</summary>
    static Routine Spin(SceneObject spun, Vector3 axis, float speed, float time)
    {
        var start = Vector3.Zero;
        return InTurn(
            Once(spun, () => start = spun.LocalEulerAngles),
            Over(spun, time, _ => spun.LocalEulerAngles += axis * speed * Time.Delta),
            Once(spun, () => spun.LocalEulerAngles += axis * (start - spun.LocalEulerAngles + new Vector3(speed)))
        );
    }

    sealed record Angles(SceneObject Of, bool IsLocal)
    {
        public Vector3 Read() => IsLocal ? Of.LocalEulerAngles : Of.EulerAngles;

        public void Write(Vector3 angles)
        {
            if (IsLocal)
                Of.LocalEulerAngles = angles;
            else
                Of.EulerAngles = angles;
        }
    }
}
