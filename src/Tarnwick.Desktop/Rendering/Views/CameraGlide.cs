/*
 * Remembers the last view it returned and, when the camera changes, eases from there to the new
 * camera's moving view, which relies on Follow being called every frame.
 */
namespace Tarnwick.Desktop;

/// <summary>Eases the picture from one main camera to the next, when either of them asks for it.</summary>
sealed class CameraGlide
{
    Camera? _camera;
    SceneView _shown;
    SceneView _from;
    float _startedAt;
    float _seconds;
    int _lastFrame;

    public SceneView Follow(Camera camera, SceneView view)
    {
        bool followsOn = Time.Frame - _lastFrame is 0 or 1;
        if (camera != _camera || !followsOn)
        {
            // The longer of the two cameras' times wins; 0, as after a skipped frame, makes
            // elapsed >= _seconds true at once, so the picture cuts.
            _seconds = followsOn && _camera.Exists() ? MathF.Max(BlendSecondsOf(camera), BlendSecondsOf(_camera)) : 0;
            (_camera, _from, _startedAt) = (camera, _shown, Time.RealNow);
        }
        _lastFrame = Time.Frame;
        float elapsed = Time.RealNow - _startedAt;
        return _shown = elapsed >= _seconds ? view : Between(_from, view, Maths.SmoothStep(0, _seconds, elapsed));
    }

    static float BlendSecondsOf(Camera? camera) => (camera as VirtualCamera)?.BlendSeconds ?? 0;

    /// <summary>
    /// All but these three values comes from the new view at once.
    /// </summary>
    static SceneView Between(SceneView from, SceneView to, float share) =>
        to with
        {
            Position = Vector3.Lerp(from.Position, to.Position, share),
            Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, share),
            FieldOfView = float.Lerp(from.FieldOfView, to.FieldOfView, share),
        };
}
