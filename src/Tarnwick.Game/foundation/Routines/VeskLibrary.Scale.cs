namespace Tarnwick.Game;

static partial class VeskLibrary
{
    const float PopSeconds = 0.3f;
    const float PopPeak = 1.1f;
    const float VisibleScaleSquared = 0.01f;

    /// <param name="oneAsNormal">Ends at scale one even when an earlier pop is still running.</param>
    public static Routine PopScale(SceneObject transform, float time = PopSeconds, bool oneAsNormal = false) =>
        Pop(transform, time, scale => oneAsNormal ? Vector3.One : scale, fromShare: 1, toShare: 1);

    public static Routine PopScaleDelay(
        SceneObject transform,
        float time = PopSeconds,
        float delay = 0,
        bool oneAsNormal = false
    ) => Delayed(delay, PopScale(transform, time, oneAsNormal));

    public static Routine PopScaleToZero(SceneObject transform, float time = PopSeconds) =>
        Pop(transform, time, scale => scale, fromShare: 1, toShare: 0);

    public static Routine PopScaleToZeroDelay(SceneObject transform, float time = PopSeconds, float delay = 0) =>
        Delayed(delay, PopScaleToZero(transform, time));

    public static Routine PopScaleFromZero(SceneObject transform, float time = PopSeconds) =>
        Pop(
            transform,
            time,
            scale => scale.LengthSquared() > VisibleScaleSquared ? scale : Vector3.One,
            fromShare: 0,
            toShare: 1
        );

    public static Routine PopScaleFromZeroDelay(SceneObject transform, float time = PopSeconds, float delay = 1) =>
        Delayed(delay, PopScaleFromZero(transform, time));

    public static Routine LocalScale(SceneObject transform, Vector3 to, float time) =>
        ScaleTo(transform, to, time, runsWhile: null);

    public static Routine LocalScaleWithDelay(float delayTime, SceneObject transform, Vector3 to, float time) =>
        Delayed(delayTime, LocalScale(transform, to, time));

    public static Routine LocalScaleContinueFrom(
        SceneObject transform,
        Vector3 from,
        Vector3 to,
        float time,
        float done
    ) =>
        Over(transform, time, progress => transform.LocalScale = Vector3.Lerp(from, to, Maths.Clamp01(progress)), done);

    public static Routine scaleByTime(
        SceneObject objectToScale,
        Vector3 targetScale,
        float time,
        float accuracy = 0.01f
    ) =>
        ScaleTo(
            objectToScale,
            targetScale,
            time,
            (_, _) => Vector3.Distance(objectToScale.LocalScale, targetScale) > accuracy
        );

    public static Routine ScaleFromToByTime(
        SceneObject objectToScale,
        Vector3 fromScale,
        Vector3 targetScale,
        float time
    ) => LocalScaleContinueFrom(objectToScale, fromScale, targetScale, time, done: 0);

    /// <param name="speed">The share of the remaining width that each frame covers.</param>
    public static Routine smoothChangeSizeDelta(UIRect obj, float to, float speed, float accuracy = 1) =>
        Repeat(obj, () => Math.Abs(obj.Width - to) > accuracy, () => obj.Width = Maths.Lerp(obj.Width, to, speed));

    static Routine ScaleTo(SceneObject scaled, Vector3 to, float time, Func<Vector3, float, bool>? runsWhile) =>
        Tween(
            scaled,
            time,
            () => scaled.LocalScale,
            (start, progress) => scaled.LocalScale = Vector3.Lerp(start, to, progress),
            runsWhile
        );

    /// <summary>Swells from one share of the normal scale to the peak, then settles at another share.</summary>
    static Routine Pop(SceneObject popped, float time, Func<Vector3, Vector3> normalOf, float fromShare, float toShare)
    {
        var normal = Vector3.One;
        return InTurn(
            Once(popped, () => normal = normalOf(popped.LocalScale)),
            Phase(fromShare, PopPeak),
            Phase(PopPeak, toShare)
        );

        Routine Phase(float from, float to) =>
            Over(popped, time / 2, progress => popped.LocalScale = normal * float.Lerp(from, to, progress));
    }
}
