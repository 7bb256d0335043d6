namespace Tarnwick.Game;

static partial class VeskLibrary
{
    const float SamePlaceSquared = 1e-10f;

    public static Routine LinearMovement(SceneObject objectToMove, Vector3 targetPos, float time) =>
        Move(objectToMove, targetPos, time, Path.Lands);

    public static Routine LinearMovementWithDelay(
        SceneObject objectToMove,
        Vector3 targetPos,
        float time,
        float delayTime
    ) => Move(objectToMove, targetPos, time, Path.Lands, delayTime);

    public static Routine LocalLinearMovement(SceneObject transform, Vector3 to, float time) =>
        Move(transform, to, time, Path.Local);

    /// <param name="accuracy">Has no effect; giving it chooses the form that ends with a final write.</param>
    public static Routine LocalLinearMovement(
        SceneObject objectToMove,
        Vector3 targetPos,
        float time,
        float accuracy = 5
    ) => Move(objectToMove, targetPos, time, Path.Local | Path.Lands);

    public static Routine LocalLinearMovementWithDelay(
        SceneObject transform,
        Vector3 to,
        float time,
        float delayTime
    ) => Move(transform, to, time, Path.Local, delayTime);

    public static Routine lerpByTimeNotLocal(
        SceneObject objectToMove,
        Vector3 targetPos,
        float time,
        float accuracy = 5
    ) => Move(objectToMove, targetPos, time, Path.Straight, within: accuracy);

    public static Routine Throw(SceneObject objectToMove, Vector3 targetPos, float time) =>
        Move(objectToMove, targetPos, time, Path.Straight);

    /// <summary>Stops the detail's collisions and physics, then lifts or sinks it.</summary>
    public static Routine HideDetailWithDelay(SceneObject objectToMove, float deltaY, float time, float delayTime) =>
        Move(objectToMove, Vector3.Up * deltaY, time, Path.Hides | Path.Relative, delayTime);

    public static Routine SmoothMovement(SceneObject transform, Vector3 to, float time) =>
        Move(transform, to, time, Path.Eased);

    public static Routine SmoothMovementDelay(SceneObject transform, Vector3 to, float time, float delay) =>
        Move(transform, to, time, Path.Eased, delay);

    public static Routine LocalSmoothMovement(SceneObject transform, Vector3 to, float time) =>
        Move(transform, to, time, Path.Local | Path.Eased);

    public static Routine LocalSmoothMovementWithDelay(
        float delayTime,
        SceneObject transform,
        Vector3 to,
        float time
    ) => Move(transform, to, time, Path.Local | Path.Eased, delayTime);

    public static Routine SmoothMovementUpdated(SceneObject transform, SceneObject to, float time) =>
        Move(transform, Vector3.Zero, time, Path.Eased, following: to);

    public static Routine LinearMovementUpdated(SceneObject transform, SceneObject to, Vector3 ofsset, float time) =>
        Move(transform, ofsset, time, Path.Straight, following: to);

    /// <summary>Goes by the time elapsed and makes no last step, so it stops a little short.</summary>
    public static Routine smoothMoveByTime(SceneObject objectToMove, Vector3 end_pos, float time)
    {
        if (!IsThere(objectToMove))
            yield break;
        var (start, since) = (objectToMove.LocalPosition, Time.Now);
        while (
            IsThere(objectToMove)
            && Time.Now - since < time
            && Vector3.DistanceSquared(objectToMove.LocalPosition, end_pos) >= SamePlaceSquared
        )
        {
            objectToMove.LocalPosition = Vector3.Lerp(start, end_pos, (Time.Now - since) / time);
            yield return Wait.NextFrame;
        }
    }

    /// <param name="speed">The share of the remaining way that each frame covers.</param>
    public static Routine smoothMove(SceneObject objectToMove, Vector3 targetPos, float speed, float accuracy = 1)
    {
        while (IsThere(objectToMove) && Vector3.Distance(objectToMove.LocalPosition, targetPos) > accuracy)
        {
            objectToMove.LocalPosition = Vector3.Lerp(objectToMove.LocalPosition, targetPos, Maths.Clamp01(speed));
            yield return Wait.NextFrame;
        }
    }

    public static Routine SmoothMovementRelativeToScreenResolution(
        SceneObject transform,
        float time,
        float delay,
        float screenPercent
    ) => Move(transform, new(0, screenPercent, 0), time, Path.Local | Path.ToScreenHeight, delay);

    /// <summary>
    /// Moves a piece of a screen to a place measured from its anchors, step by step in that measure, so that it ends
    /// where it belongs however the window changes shape before or on the way.
    /// </summary>
    public static Routine AnchoredMovement(SceneObject moved, Vector2 to, float time, bool eased = true) =>
        MoveAnchored(moved, to, time, eased, delay: null);

    public static Routine AnchoredMovementWithDelay(float delayTime, SceneObject moved, Vector2 to, float time) =>
        MoveAnchored(moved, to, time, eased: true, delayTime);

    static Routine MoveAnchored(SceneObject moved, Vector2 to, float time, bool eased, float? delay)
    {
        if (delay is { } seconds)
            yield return Wait.Seconds(seconds);
        if (!IsThere(moved))
            yield break;
        var start = moved.AnchoredPosition;
        var progress = new Progress(time);
        while (IsThere(moved) && progress.Runs)
        {
            var pace = progress.Advance();
            moved.AnchoredPosition = Vector2.Lerp(start, to, eased ? Ease(pace) : pace);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>How a move goes and where it ends. A plain move is straight, in the world, with no last write.</summary>
    [Flags]
    enum Path
    {
        Straight = 0,
        Local = 1,
        Eased = 2,

        /// <summary>Puts the object exactly on its end once the move is over.</summary>
        Lands = 4,

        /// <summary>The end is that far from the start.</summary>
        Relative = 8,

        /// <summary>The end keeps the start's x and z, and the end's y is a share of the screen's height from its middle.</summary>
        ToScreenHeight = 16,

        /// <summary>Once active, the object stops colliding and stops being moved by its body.</summary>
        Hides = 32,
    }

    /// <param name="following">When given, the end is this object's position, read at every step, plus <paramref name="to"/>.</param>
    /// <param name="within">When given, the move runs until it is this close to its end, instead of until its time is up.</param>
    static Routine Move(
        SceneObject moved,
        Vector3 to,
        float time,
        Path path,
        float? delay = null,
        SceneObject? following = null,
        float? within = null
    )
    {
        if (delay is { } seconds)
            yield return Wait.Seconds(seconds);
        if (!IsThere(moved))
            yield break;
        if ((path & Path.Hides) != 0)
        {
            moved.Require<Collider>().Enabled = false;
            moved.Require<Body>().IsKinematic = true;
        }
        var isLocal = (path & Path.Local) != 0;
        var start = PlaceOf(moved, isLocal);
        var progress = new Progress(time);
        while (IsThere(moved) && (within is { } near ? Vector3.Distance(moved.Position, to) > near : progress.Runs))
        {
            var pace = progress.Advance();
            Place(moved, isLocal, Vector3.Lerp(start, EndOf(path, start, to, following), Pace(path, pace)));
            yield return Wait.NextFrame;
        }
        if ((path & Path.Lands) != 0 && IsThere(moved))
            Place(moved, isLocal, to);
    }

    static Vector3 EndOf(Path path, Vector3 start, Vector3 to, SceneObject? following) =>
        following is not null ? following.Position + to
        : (path & Path.Relative) != 0 ? start + to
        : (path & Path.ToScreenHeight) != 0 ? start.WithY(to.Y * Screen.Height - (int)Screen.Height / 2)
        : to;

    static float Pace(Path path, float progress) => (path & Path.Eased) != 0 ? Ease(progress) : progress;

    static Vector3 PlaceOf(SceneObject moved, bool isLocal) => isLocal ? moved.LocalPosition : moved.Position;

    static void Place(SceneObject moved, bool isLocal, Vector3 at)
    {
        if (isLocal)
            moved.LocalPosition = at;
        else
            moved.Position = at;
    }

    static float Ease(float progress) => SmoothStep(SmoothStep(progress));

    static float SmoothStep(float progress) => progress * progress * (3 - 2 * progress);
}
