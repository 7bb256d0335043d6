/*
 * Carries one scene from request to finished objects. Advance is called until it returns true, and
 * Finish then hands over the objects. A large background scene may be built on a worker thread;
 * otherwise the whole build runs inside Finish, on the caller's thread.
 */
using System.Threading.Tasks;

namespace Tarnwick.Engine;

/// <summary>A scene on its way in. Progress holds at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    const float ProgressPerFrameWhenBuilt = 0.15f;
    const float CreepPerSecond = 1.2f;

    readonly SceneDefinition _scene;
    readonly Task<List<SceneObject>>? _worker;

    internal SceneLoad(SceneDefinition scene, bool inBackground)
    {
        _scene = scene;
        Progress = inBackground ? 0 : ReadyProgress;
        if (inBackground && scene.IsLarge && Stage.BuildsOnWorkerThread)
            _worker = Task.Run(() => GroundForecast.Made(Workshop.Build(scene.Build)));
    }

    public string SceneName => _scene.Name;

    internal bool IsLarge => _scene.IsLarge;

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>True when the scene should be swapped in now.</summary>
    internal bool Advance()
    {
        // While the worker runs, progress creeps towards 0.85 and so stays short of ready. After
        // that it gains 0.15 a call, about six calls from 0.
        Progress = _worker is { IsCompleted: false }
            ? Maths.Lerp(Progress, ReadyProgress - 0.05f, CreepPerSecond * Time.RealDelta)
            : MathF.Min(Progress + ProgressPerFrameWhenBuilt, ReadyProgress);
        return Progress >= ReadyProgress && AllowActivation;
    }

    internal List<SceneObject> Finish()
    {
        (Progress, IsDone) = (1, true);
        // An exception from the worker's build is thrown again here.
        return _worker?.GetAwaiter().GetResult() ?? Workshop.Build(_scene.Build);
    }
}
