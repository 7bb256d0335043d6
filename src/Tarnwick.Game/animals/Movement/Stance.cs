namespace Tarnwick.Game;

/// <summary>
/// Eases an animal's skeleton on to the slope that its ground marker last found. The model above it is tilted about the
/// world's axes and in jumps; this keeps all four feet on the ground whichever way the animal faces.
/// </summary>
sealed class Stance : Component
{
    const float SettlingRate = 5;

    internal SceneObject _animal = null!;
    internal SceneObject _marker = null!;

    Quaternion _lean = Quaternion.Identity;

    protected override void LateInFrame()
    {
        var heading = Quaternion.Euler(0, _animal.Forward.Yaw, 0);
        var slope = Quaternion.Conjugate(heading) * (_marker.Rotation * _animal.Up);
        _lean = Maths.Slerp(_lean, Quaternion.FromTo(Vector3.Up, slope), SettlingRate * Time.Delta);
        Object.Rotation = heading * _lean;
    }
}
