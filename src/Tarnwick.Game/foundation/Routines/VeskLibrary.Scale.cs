namespace Tarnwick.Game;

static partial class VeskLibrary
{
    const float PopSeconds = 0.3f;
    const float PopPeak = 1.1f;
    const float VisibleScaleSquared = 0.01f;

    /// <param name="oneAsNormal">Ends at scale one even when an earlier pop is still running.</param>
    public static Routine PopScale(SceneObject transform, float time = PopSeconds, bool oneAsNormal = false) =>
        Pop(transform, time, oneAsNormal ? Normal.One : Normal.AsFound, fromShare: 1, toShare: 1);

    public static Routine PopScaleDelay(
        SceneObject transform,
        float time = PopSeconds,
        float delay = 0,
        bool oneAsNormal = false
    ) => Pop(transform, time, oneAsNormal ? Normal.One : Normal.AsFound, fromShare: 1, toShare: 1, delay);

    public static Routine PopScaleToZero(SceneObject transform, float time = PopSeconds) =>
        Pop(transform, time, Normal.AsFound, fromShare: 1, toShare: 0);

    public static Routine PopScaleToZeroDelay(SceneObject transform, float time = PopSeconds, float delay = 0) =>
        Pop(transform, time, Normal.AsFound, fromShare: 1, toShare: 0, delay);

    public static Routine PopScaleFromZero(SceneObject transform, float time = PopSeconds) =>
        Pop(transform, time, Normal.UnlessHidden, fromShare: 0, toShare: 1);

    public static Routine PopScaleFromZeroDelay(SceneObject transform, float time = PopSeconds, float delay = 1) =>
        Pop(transform, time, Normal.UnlessHidden, fromShare: 0, toShare: 1, delay);

    public static Routine LocalScale(SceneObject transform, Vector3 to, float time) => Grow(transform, to, time);

    public static Routine LocalScaleWithDelay(float delayTime, SceneObject transform, Vector3 to, float time) =>
        Grow(transform, to, time, delayTime);

    public static Routine LocalScaleContinueFrom(
        SceneObject transform,
        Vector3 from,
        Vector3 to,
        float time,
        float done
    ) => Grow(transform, to, time, from: from, done: done);

    public static Routine scaleByTime(
        SceneObject objectToScale,
        Vector3 targetScale,
        float time,
        float accuracy = 0.01f
    ) => Grow(objectToScale, targetScale, time, within: accuracy);

    public static Routine ScaleFromToByTime(
        SceneObject objectToScale,
        Vector3 fromScale,
        Vector3 targetScale,
        float time
    ) => Grow(objectToScale, targetScale, time, from: fromScale);

    /// <param name="speed">The share of the remaining width that each frame covers.</param>
    public static Routine smoothChangeSizeDelta(UIRect obj, float to, float speed, float accuracy = 1)
    {
        while (IsThere(obj) && Math.Abs(obj.Width - to) > accuracy)
        {
            obj.Width = Maths.Lerp(obj.Width, to, speed);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>What a pop counts as the object's normal scale.</summary>
    enum Normal
    {
        AsFound,
        One,

        /// <summary>The scale found, unless it is too small to see; then one.</summary>
        UnlessHidden,
    }

    /// <summary>Swells from one share of the normal scale to the peak, then settles at another share.</summary>
    static Routine Pop(
        SceneObject popped,
        float time,
        Normal normalIs,
        float fromShare,
        float toShare,
        float? delay = null
    )
    {
        if (delay is { } seconds)
            yield return Wait.Seconds(seconds);
        if (!IsThere(popped))
            yield break;
        var found = popped.LocalScale;
        var normal = normalIs switch
        {
            Normal.One => Vector3.One,
            Normal.UnlessHidden when !(found.LengthSquared() > VisibleScaleSquared) => Vector3.One,
            _ => found,
        };
        for (var phase = 0; phase < 2 && IsThere(popped); phase++)
        {
            var (from, to) = phase == 0 ? (fromShare, PopPeak) : (PopPeak, toShare);
            var progress = new Progress(time / 2);
            while (IsThere(popped) && progress.Runs)
            {
                popped.LocalScale = normal * float.Lerp(from, to, progress.Advance());
                yield return Wait.NextFrame;
            }
        }
    }

    /// <param name="from">Where the scale starts, instead of where it is found; the progress then starts at <paramref name="done"/>.</param>
    /// <param name="within">When given, the scale goes until it is this close to its end, instead of until its time is up.</param>
    static Routine Grow(
        SceneObject scaled,
        Vector3 to,
        float time,
        float? delay = null,
        Vector3? from = null,
        float done = 0,
        float? within = null
    )
    {
        if (delay is { } seconds)
            yield return Wait.Seconds(seconds);
        if (!IsThere(scaled))
            yield break;
        var start = from ?? scaled.LocalScale;
        var progress = new Progress(time, done);
        while (IsThere(scaled) && (within is { } near ? Vector3.Distance(scaled.LocalScale, to) > near : progress.Runs))
        {
            var share = progress.Advance();
            scaled.LocalScale = Vector3.Lerp(start, to, from is null ? share : Maths.Clamp01(share));
            yield return Wait.NextFrame;
        }
    }
}
