namespace Tarnwick.Game;

/// <summary>
/// Eases an animal's skeleton on to the slope under it. The model above the skeleton is tilted in jumps and about the
/// world's axes, and an attacker leans at its victim; this keeps all four feet on the ground through both.
/// </summary>
sealed class Stance : Component
{
    const float SettlingRate = 9;
    const float MetresBetweenProbes = 0.3f;
    const float ProbeHeight = 1;
    const float HighestStep = 0.6f;

    /// <summary>Across a slope an animal holds itself more upright than the ground; a carcass lies flat on it.</summary>
    const float LivingSideLean = 0.55f;

    internal SceneObject _animal = null!;

    IHaveHealth? _health;
    Vector3 _probedAt = new(float.MaxValue);
    Vector3 _slope = Vector3.Up;
    Vector3 _up = Vector3.Up;
    Vector3 _lastPosition;
    float _lag;

    protected override void WhenStarted() => _health = _animal.Get<IHaveHealth>();

    protected override void LateInFrame()
    {
        if ((_animal.Position - _probedAt).Flat.Length() > MetresBetweenProbes)
            Probe();

        var heading = Quaternion.Euler(0, _animal.Forward.Yaw, 0);
        var right = heading * Vector3.Right;
        var sideLean = _health?.IsAlive() == false ? 1 : LivingSideLean;
        var wanted = _slope - right * Vector3.Dot(_slope, right) * (1 - sideLean);
        _up = Maths.Lerp(_up, wanted.Normalized, SettlingRate * Time.Delta);
        Object.Rotation = Quaternion.FromTo(Vector3.Up, _up) * heading;
        CushionSteps();
    }

    // An agent is on top of a stone or a kerb from one frame to the next; the body follows at its leisure.
    void CushionSteps()
    {
        var move = _animal.Position - _lastPosition;
        _lastPosition = _animal.Position;
        var step = Vector3.Dot(move, _slope) / _slope.Y;
        _lag = MathF.Abs(step) > HighestStep ? 0 : Maths.Lerp(_lag - step, 0, SettlingRate * Time.Delta);
        Object.Position = _lastPosition + Vector3.Up * _lag;
    }

    // What is not ground, a bridge or the floor of a house, is level.
    void Probe()
    {
        _probedAt = _animal.Position;
        var from = _probedAt + Vector3.Up * ProbeHeight;
        _slope = Physics.Raycast(from, Vector3.Down, out var hit, 2 * ProbeHeight, Layers.Ground, hitTriggers: false)
            ? hit.Normal
            : Vector3.Up;
    }
}
