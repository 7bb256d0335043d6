namespace Tarnwick.Game;

/// <summary>
/// Eases an animal's skeleton on to the slope under it. The model above the skeleton is tilted in jumps and about the
/// world's axes, and an attacker leans at its victim; this keeps all four feet on the ground through both.
/// </summary>
sealed class Stance : Component
{
    const float SettlingRate = 7;
    const float MetresBetweenProbes = 0.5f;
    const float ProbeHeight = 1;

    internal SceneObject _animal = null!;

    Vector3 _probedAt = new(float.MaxValue);
    Vector3 _slope = Vector3.Up;
    Vector3 _up = Vector3.Up;

    protected override void LateInFrame()
    {
        if (Vector3.Distance(_animal.Position, _probedAt) > MetresBetweenProbes)
            Probe();
        _up = Maths.Lerp(_up, _slope, SettlingRate * Time.Delta);
        Object.Rotation = Quaternion.FromTo(Vector3.Up, _up) * Quaternion.Euler(0, _animal.Forward.Yaw, 0);
    }

    void Probe()
    {
        _probedAt = _animal.Position;
        if (
            Physics.Raycast(
                _probedAt + Vector3.Up * ProbeHeight,
                Vector3.Down,
                out var hit,
                2 * ProbeHeight,
                Layers.Ground,
                hitTriggers: false
            )
        )
            _slope = hit.Normal;
    }
}
