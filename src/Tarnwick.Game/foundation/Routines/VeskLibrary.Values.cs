/*
 * Drives single numbers of components over time, such as volume, light intensity or field of view.
 * Most public methods choose a Dial and an ending rule and pass them to Number, which reads the
 * starting value, then blends and writes once a frame through Read and Write. Values that don't
 * fit that pattern have their own loops: obstacle size, camera shake, a body's velocities and the
 * game's time scale. SlowMotion changes Time.Scale and Time.FixedStep, which are shared by the
 * whole game, so it must run to its end to restore them.
 */
namespace Tarnwick.Game;

// Numbers of other components.
static partial class VeskLibrary
{
    /// <summary>
    /// An absolute distance in the number's own unit, so it means a hundredth of full volume but a
    /// hundredth of a degree for a field of view.
    /// </summary>
    const float ValueTolerance = 0.01f;
    const float NormalFixedStep = 0.02f;
    const float SlowingPerFrame = 0.94f;
    const float QuickeningPerFrame = 1.06f;
    const int SettlingFrames = 100;
    /// <summary>
    /// Over the 100 settling frames this leaves about 0.6 percent of the velocity, as 0.95 to the
    /// power of 100 is roughly 0.006.
    /// </summary>
    const float SettlingPerFrame = 0.95f;

    public static Routine ChangeLightIntensity(Light light, float targetIntensity, float time) =>
        Number(light, Dial.Intensity, targetIntensity, time);

    public static Routine ChangeVolume(AudioSource audio, float targetVolume, float time) =>
        Number(audio, Dial.Volume, targetVolume, time);

    /// <summary>
    /// Ends once the volume read back is within the tolerance, where ChangeVolume ends by progress
    /// alone.
    /// </summary>
    public static Routine smoothAudioFloat(AudioSource start, float end, float time) =>
        Number(start, Dial.Volume, end, time, Until.Within, ValueTolerance);

    /// <summary>Drives only its own copy of the number, so all it does is last a little under <paramref name="time"/>.</summary>
    public static Routine smoothFloat(float start, float end, float time)
    {
        // Keeps the first value, because start is overwritten at each step and blending from it
        // would bend the straight course.
        var from = start;
        var progress = new Progress(time);
        while (Math.Abs(start - end) > ValueTolerance)
        {
            start = float.Lerp(from, end, progress.Advance());
            yield return Wait.NextFrame;
        }
    }

    public static Routine SmoothAnimatorSpeed(SceneObject t, float to, float time) =>
        Number(t, Dial.AnimatorSpeed, to, time);

    public static Routine SmoothNavAgentSpeed(NavAgent t, float to, float time) => Number(t, Dial.AgentSpeed, to, time);

    public static Routine ChangeNavMeshObstacleRadius(NavObstacle obstacle, float targetRadius, float time) =>
        Number(obstacle, Dial.ObstacleRadius, targetRadius, time);

    /// <summary>Grows the obstacle from nothing to the size it has.</summary>
    public static Routine ScaleNavMeshObstacleSize(NavObstacle obstacle, float time)
    {
        if (!IsThere(obstacle))
            yield break;
        // Taken before the first write shrinks the obstacle. Scaling the live size instead would
        // multiply the shares together and never bring it back to full.
        var size = obstacle.Size;
        var progress = new Progress(time);
        while (IsThere(obstacle) && progress.Runs)
        {
            obstacle.Size = size * progress.Advance();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The starting weight has to be given, since Read throws for a blend shape.
    /// </summary>
    public static Routine ChangeBlendshape(MeshRenderer m, float from, float to, float time, float delay) =>
        Number(m, Dial.BlendShape, to, time, delay: delay, from: from);

    public static Routine SmoothCameraFOWDelay(Camera camera, float targetFow, float time, float delayTime) =>
        Number(camera, Dial.FieldOfView, targetFow, time, Until.Within, ValueTolerance, delayTime);

    public static Routine SmoothCameraOrthoSize(Camera camera, float to, float time) =>
        Number(camera, Dial.OrthographicSize, to, time, Until.Within, ValueTolerance);

    /// <summary>Shakes up to <paramref name="intensity"/> in the first half of the time and back to still in the second.</summary>
    public static Routine SmoothCameraShake(VirtualCamera camera, float intensity, float time)
    {
        for (var phase = 0; phase < 2 && IsThere(camera); phase++)
        {
            // A fresh Progress per half makes the share run from the beginning again. With an
            // intensity of 4, a share of 0.25 gives 1 on the way up and 3 on the way down.
            var progress = new Progress(time / 2);
            while (IsThere(camera) && progress.Runs)
            {
                var share = progress.Advance();
                camera.AmplitudeGain = intensity * (phase == 0 ? share : 1 - share);
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>Slows the whole game to <paramref name="limit"/> for about <paramref name="time"/> real seconds.</summary>
    public static Routine SlowMotion(float time, float limit)
    {
        // Multiplies once per frame, so the slowing takes a number of frames, not a set time: from
        // 1 to a limit of 0.5 it takes 12 and ends near 0.476. A scale already at or under the
        // limit skips this. The limit must be above zero, as multiplying cannot raise a scale of
        // zero again.
        while (Time.Scale > limit)
            yield return ChangeTimeScale(Time.Scale * SlowingPerFrame);
        // The wait is counted in slowed time: a limit of 0.2 and a time of 3 wait 0.6 game
        // seconds, about 3 real ones.
        yield return Wait.Seconds(limit * time);
        while (Time.Scale < 1)
            yield return ChangeTimeScale(Time.Scale * QuickeningPerFrame);
        // The last quickening step can pass 1, for example 0.98 becomes about 1.04, so the scale
        // and the fixed step are set back exactly.
        ChangeTimeScale(1);
    }

    public static Routine SmoothDisableRigidbody(Body t)
    {
        // Damps the motion by frames, not seconds, and leaves the body's physics switched on.
        for (var frame = 0; frame < SettlingFrames && t.Exists(); frame++)
        {
            t.Velocity *= SettlingPerFrame;
            t.AngularVelocity *= SettlingPerFrame;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Changes both values together so that the fixed step shrinks with the scale: at 0.5 it is
    /// 0.01. Returns the frame wait so that a loop can change and yield in one statement.
    /// </summary>
    static Wait ChangeTimeScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = scale * NormalFixedStep;
        return Wait.NextFrame;
    }

    /// <summary>A number of a component that a routine drives.</summary>
    enum Dial
    {
        Alpha,
        Fill,
        Intensity,
        Volume,
        AnimatorSpeed,
        AgentSpeed,
        ObstacleRadius,
        FieldOfView,
        OrthographicSize,

        /// <summary>The weight of the first blend shape, which is only ever written.</summary>
        BlendShape,
    }

    /// <summary>When a number stops, besides when its target is gone.</summary>
    enum Until
    {
        TimeIsUp,

        /// <summary>It is within the tolerance of its end.</summary>
        Within,

        /// <summary>It is no longer above its end.</summary>
        NotAbove,

        /// <summary>It is no longer below its end.</summary>
        NotBelow,

        /// <summary>It is no longer on the side of its end on which it started.</summary>
        Crossed,
    }

    /// <summary>Blends a number of a component from where it is found, or from <paramref name="from"/>, to its end.</summary>
    static Routine Number(
        object target,
        Dial dial,
        float to,
        float time,
        Until until = Until.TimeIsUp,
        float tolerance = 0,
        float? delay = null,
        float? from = null
    )
    {
        if (delay is { } seconds)
            yield return Wait.Seconds(seconds);
        if (!IsThere(target))
            yield break;
        // Read once, after the delay. A given start replaces the read, which is what lets a
        // write-only dial be driven.
        var start = from ?? Read(target, dial);
        var progress = new Progress(time);
        // Apart from the time rule, each ending judges the value read back from the component, so
        // a change made elsewhere can shorten or lengthen the run. With Crossed, a start of 5 and
        // an end of 2 go on while the value is above 2; an equal start and end stop before any
        // write.
        while (
            IsThere(target)
            && until switch
            {
                Until.Within => Math.Abs(Read(target, dial) - to) > tolerance,
                Until.NotAbove => Read(target, dial) > to,
                Until.NotBelow => Read(target, dial) < to,
                Until.Crossed => start > to ? Read(target, dial) > to : Read(target, dial) < to,
                _ => progress.Runs,
            }
        )
        {
            Write(target, dial, float.Lerp(start, to, progress.Advance()));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The dial decides the cast, so target and dial must match. The animator speed is the
    /// exception in taking a scene object and looking up its component at each read.
    /// </summary>
    static float Read(object target, Dial dial) =>
        dial switch
        {
            Dial.Alpha => ((Graphic)target).Alpha,
            Dial.Fill => ((Image)target).FillAmount,
            Dial.Intensity => ((Light)target).Intensity,
            Dial.Volume => ((AudioSource)target).Volume,
            Dial.AnimatorSpeed => ((SceneObject)target).Require<Animator>().Speed,
            Dial.AgentSpeed => ((NavAgent)target).Speed,
            Dial.ObstacleRadius => ((NavObstacle)target).Radius,
            Dial.FieldOfView => ((Camera)target).FieldOfView,
            Dial.OrthographicSize => ((Camera)target).OrthographicSize,
            _ => throw new ArgumentOutOfRangeException(nameof(dial), dial, "This number is only written."),
        };

    /// <summary>
    /// Must cast each dial to the same type as Read does, since Number passes one target to both.
    /// </summary>
    static void Write(object target, Dial dial, float value)
    {
        switch (dial)
        {
            case Dial.Alpha:
                ((Graphic)target).Alpha = value;
                break;
            case Dial.Fill:
                ((Image)target).FillAmount = value;
                break;
            case Dial.Intensity:
                ((Light)target).Intensity = value;
                break;
            case Dial.Volume:
                ((AudioSource)target).Volume = value;
                break;
            case Dial.AnimatorSpeed:
                ((SceneObject)target).Require<Animator>().Speed = value;
                break;
            case Dial.AgentSpeed:
                ((NavAgent)target).Speed = value;
                break;
            case Dial.ObstacleRadius:
                ((NavObstacle)target).Radius = value;
                break;
            case Dial.FieldOfView:
                ((Camera)target).FieldOfView = value;
                break;
            case Dial.OrthographicSize:
                ((Camera)target).OrthographicSize = value;
                break;
            case Dial.BlendShape:
                ((MeshRenderer)target).SetBlendShapeWeight(0, value);
                break;
        }
    }
}
