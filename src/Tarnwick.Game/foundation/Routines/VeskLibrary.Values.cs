namespace Tarnwick.Game;

// Numbers of other components.
static partial class VeskLibrary
{
    const float ValueTolerance = 0.01f;
    const float NormalFixedStep = 0.02f;
    const float SlowingPerFrame = 0.94f;
    const float QuickeningPerFrame = 1.06f;
    const int SettlingFrames = 100;
    const float SettlingPerFrame = 0.95f;

    public static Routine ChangeLightIntensity(Light light, float targetIntensity, float time) =>
        Number(light, () => light.Intensity, value => light.Intensity = value, targetIntensity, time);

    public static Routine ChangeVolume(AudioSource audio, float targetVolume, float time) =>
        Number(audio, () => audio.Volume, value => audio.Volume = value, targetVolume, time);

    public static Routine smoothAudioFloat(AudioSource start, float end, float time) =>
        NumberToTolerance(start, () => start.Volume, value => start.Volume = value, end, time);

    /// <summary>Drives only its own copy of the number, so all it does is last a little under <paramref name="time"/>.</summary>
    public static Routine smoothFloat(float start, float end, float time) =>
        NumberToTolerance(start, () => start, value => start = value, end, time);

    public static Routine SmoothAnimatorSpeed(SceneObject t, float to, float time) =>
        Number(t, () => t.Require<Animator>().Speed, value => t.Require<Animator>().Speed = value, to, time);

    public static Routine SmoothNavAgentSpeed(NavAgent t, float to, float time) =>
        Number(t, () => t.Speed, value => t.Speed = value, to, time);

    public static Routine ChangeNavMeshObstacleRadius(NavObstacle obstacle, float targetRadius, float time) =>
        Number(obstacle, () => obstacle.Radius, value => obstacle.Radius = value, targetRadius, time);

    /// <summary>Grows the obstacle from nothing to the size it has.</summary>
    public static Routine ScaleNavMeshObstacleSize(NavObstacle obstacle, float time) =>
        Tween(obstacle, time, () => obstacle.Size, (size, progress) => obstacle.Size = size * progress);

    public static Routine ChangeBlendshape(MeshRenderer m, float from, float to, float time, float delay) =>
        Delayed(delay, Over(m, time, progress => m.SetBlendShapeWeight(0, float.Lerp(from, to, progress))));

    public static Routine SmoothCameraFOWDelay(Camera camera, float targetFow, float time, float delayTime) =>
        Delayed(
            delayTime,
            NumberToTolerance(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, targetFow, time)
        );

    public static Routine SmoothCameraOrthoSize(Camera camera, float to, float time) =>
        NumberToTolerance(camera, () => camera.OrthographicSize, value => camera.OrthographicSize = value, to, time);

    public static Routine SmoothCameraShake(VirtualCamera camera, float intensity, float time) =>
        InTurn(
            Over(camera, time / 2, progress => camera.AmplitudeGain = intensity * progress),
            Over(camera, time / 2, progress => camera.AmplitudeGain = intensity * (1 - progress))
        );

    /// <summary>Slows the whole game to <paramref name="limit"/> for about <paramref name="time"/> real seconds.</summary>
    public static Routine SlowMotion(float time, float limit)
    {
        while (Time.Scale > limit)
            yield return ChangeTimeScale(Time.Scale * SlowingPerFrame);
        yield return Wait.Seconds(limit * time);
        while (Time.Scale < 1)
            yield return ChangeTimeScale(Time.Scale * QuickeningPerFrame);
        ChangeTimeScale(1);
    }

    public static Routine SmoothDisableRigidbody(Body t)
    {
        for (var frame = 0; frame < SettlingFrames && t.Exists(); frame++)
        {
            t.Velocity *= SettlingPerFrame;
            t.AngularVelocity *= SettlingPerFrame;
            yield return Wait.NextFrame;
        }
    }

    static Wait ChangeTimeScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = scale * NormalFixedStep;
        return Wait.NextFrame;
    }

    /// <summary>Stops as soon as the number is within <see cref="ValueTolerance"/> of where it is going.</summary>
    static Routine NumberToTolerance(object? target, Func<float> read, Action<float> write, float to, float time) =>
        Number(target, read, write, to, time, FartherThan(ValueTolerance, to));
}
