namespace Tarnwick.Game;

static partial class VeskLibrary
{
    const float SamePlaceSquared = 1e-10f;

    public static Routine LinearMovement(SceneObject objectToMove, Vector3 targetPos, float time) =>
        InTurn(Throw(objectToMove, targetPos, time), Once(objectToMove, () => objectToMove.Position = targetPos));

    public static Routine LinearMovementWithDelay(
        SceneObject objectToMove,
        Vector3 targetPos,
        float time,
        float delayTime
    ) => Delayed(delayTime, LinearMovement(objectToMove, targetPos, time));

    public static Routine LocalLinearMovement(SceneObject transform, Vector3 to, float time) =>
        MoveLocally(transform, _ => to, time, Linear);

    /// <param name="accuracy">Has no effect; giving it chooses the form that ends with a final write.</param>
    public static Routine LocalLinearMovement(
        SceneObject objectToMove,
        Vector3 targetPos,
        float time,
        float accuracy = 5
    ) =>
        InTurn(
            LocalLinearMovement(objectToMove, targetPos, time),
            Once(objectToMove, () => objectToMove.LocalPosition = targetPos)
        );

    public static Routine LocalLinearMovementWithDelay(
        SceneObject transform,
        Vector3 to,
        float time,
        float delayTime
    ) => Delayed(delayTime, LocalLinearMovement(transform, to, time));

    public static Routine lerpByTimeNotLocal(
        SceneObject objectToMove,
        Vector3 targetPos,
        float time,
        float accuracy = 5
    ) =>
        Move(
            objectToMove,
            _ => targetPos,
            time,
            Linear,
            (_, _) => Vector3.Distance(objectToMove.Position, targetPos) > accuracy
        );

    public static Routine Throw(SceneObject objectToMove, Vector3 targetPos, float time) =>
        Move(objectToMove, _ => targetPos, time, Linear);

    public static Routine HideDetailWithDelay(SceneObject objectToMove, float deltaY, float time, float delayTime) =>
        InTurn(
            After(
                delayTime,
                objectToMove,
                () =>
                {
                    objectToMove.Require<Collider>().Enabled = false;
                    objectToMove.Require<Body>().IsKinematic = true;
                }
            ),
            Move(objectToMove, start => start + Vector3.Up * deltaY, time, Linear)
        );

    public static Routine SmoothMovement(SceneObject transform, Vector3 to, float time) =>
        Move(transform, _ => to, time, Ease);

    public static Routine SmoothMovementDelay(SceneObject transform, Vector3 to, float time, float delay) =>
        Delayed(delay, SmoothMovement(transform, to, time));

    public static Routine LocalSmoothMovement(SceneObject transform, Vector3 to, float time) =>
        MoveLocally(transform, _ => to, time, Ease);

    public static Routine LocalSmoothMovementWithDelay(
        float delayTime,
        SceneObject transform,
        Vector3 to,
        float time
    ) => Delayed(delayTime, LocalSmoothMovement(transform, to, time));

    public static Routine SmoothMovementUpdated(SceneObject transform, SceneObject to, float time) =>
        Move(transform, _ => to.Position, time, Ease);

    public static Routine LinearMovementUpdated(SceneObject transform, SceneObject to, Vector3 ofsset, float time) =>
        Move(transform, _ => to.Position + ofsset, time, Linear);

    /// <summary>Goes by the time elapsed and makes no last step, so it stops a little short.</summary>
    public static Routine smoothMoveByTime(SceneObject objectToMove, Vector3 end_pos, float time) =>
        Tween(
            objectToMove,
            time,
            () => (Place: objectToMove.LocalPosition, Time: Time.Now),
            (start, _) =>
                objectToMove.LocalPosition = Vector3.Lerp(start.Place, end_pos, (Time.Now - start.Time) / time),
            (start, _) =>
                Time.Now - start.Time < time
                && Vector3.DistanceSquared(objectToMove.LocalPosition, end_pos) >= SamePlaceSquared
        );

    /// <param name="speed">The share of the remaining way that each frame covers.</param>
    public static Routine smoothMove(SceneObject objectToMove, Vector3 targetPos, float speed, float accuracy = 1) =>
        Repeat(
            objectToMove,
            () => Vector3.Distance(objectToMove.LocalPosition, targetPos) > accuracy,
            () => objectToMove.LocalPosition = Vector3.Lerp(objectToMove.LocalPosition, targetPos, Maths.Clamp01(speed))
        );

    public static Routine SmoothMovementRelativeToScreenResolution(
        SceneObject transform,
        float time,
        float delay,
        float screenPercent
    ) =>
        Delayed(
            delay,
            MoveLocally(
                transform,
                start => start.WithY(screenPercent * Screen.Height - (int)Screen.Height / 2),
                time,
                Linear
            )
        );

    /// <summary>
    /// Moves a piece of a screen to a place measured from its anchors, step by step in that measure, so that it ends
    /// where it belongs however the window changes shape before or on the way.
    /// </summary>
    public static Routine AnchoredMovement(SceneObject moved, Vector2 to, float time, bool eased = true) =>
        Tween(
            moved,
            time,
            () => moved.AnchoredPosition,
            (start, progress) => moved.AnchoredPosition = Vector2.Lerp(start, to, eased ? Ease(progress) : progress)
        );

    public static Routine AnchoredMovementWithDelay(float delayTime, SceneObject moved, Vector2 to, float time) =>
        Delayed(delayTime, AnchoredMovement(moved, to, time));

    /// <param name="end">Asked at every step, with the start position.</param>
    static Routine Move(
        SceneObject moved,
        Func<Vector3, Vector3> end,
        float time,
        Func<float, float> pace,
        Func<Vector3, float, bool>? runsWhile = null
    ) =>
        Tween(
            moved,
            time,
            () => moved.Position,
            (start, progress) => moved.Position = Vector3.Lerp(start, end(start), pace(progress)),
            runsWhile
        );

    static Routine MoveLocally(SceneObject moved, Func<Vector3, Vector3> end, float time, Func<float, float> pace) =>
        Tween(
            moved,
            time,
            () => moved.LocalPosition,
            (start, progress) => moved.LocalPosition = Vector3.Lerp(start, end(start), pace(progress))
        );

    static float Linear(float progress) => progress;

    static float Ease(float progress) => SmoothStep(SmoothStep(progress));

    static float SmoothStep(float progress) => progress * progress * (3 - 2 * progress);
}
