namespace Tarnwick.Game;

/// <summary>
/// Carries a bird's body gracefully on its root, which moves in fixed steps and turns at a stroke: it glides between the
/// steps, banks into its turns, sits level on its perch and, once shot down, lies on the snow however the root rolls.
/// </summary>
sealed class Poise : Component
{
    const float TurningRate = 9;
    const float SettlingRate = 12;
    const float BankPerDegreeOfTurn = 0.5f;
    const float SteepestBankDegrees = 35;

    /// <summary>The root stops where it first touches a resting place, and the body glides the rest of the way.</summary>
    const float PerchReach = 0.8f;

    /// <summary>A longer step than this is no flight: the bird has been put somewhere.</summary>
    const float LongestStep = 1;

    internal AnimalController _bird = null!;
    internal AIRouteController _route = null!;
    internal TriggerBehaviour _rests = null!;
    internal RigidBodyDeathHandler _fall = null!;

    Vector3 _stepStart;
    Vector3 _stepEnd;
    Vector3? _perch;
    Vector3 _offset;
    Quaternion _attitude = Quaternion.Identity;

    SceneObject Root => _bird.Object;

    Quaternion Level => Quaternion.Euler(0, (_attitude * Vector3.Forward).Yaw, 0);

    protected override void WhenEnabled() => _bird.GoalChanged += OnGoalChanged;

    protected override void WhenDisabled() => _bird.GoalChanged -= OnGoalChanged;

    protected override void EveryFixedStep()
    {
        var isPlaced = Vector3.Distance(_stepEnd, Root.Position) > LongestStep;
        (_stepStart, _stepEnd) = (isPlaced ? Root.Position : _stepEnd, Root.Position);
    }

    protected override void LateInFrame()
    {
        var (offset, attitude) = WantedPose();
        _offset = Maths.Lerp(_offset, offset, SettlingRate * Time.Delta);
        _attitude = Maths.Slerp(_attitude, attitude, TurningRate * Time.Delta);
        Object.Position = Vector3.Lerp(_stepStart, _stepEnd, Time.FixedStepFraction) + _offset;
        Object.Rotation = _attitude;
    }

    (Vector3 Offset, Quaternion Attitude) WantedPose()
    {
        if (!_bird.IsAlive())
            return (_fall.LowestPoint - Root.Position, _fall.HasLanded ? Level : Root.Rotation);
        if (_perch is { } perch)
            return (perch - Root.Position, Level);

        var turn = Maths.DeltaAngle((_attitude * Vector3.Forward).Yaw, Root.Forward.Yaw);
        var bank = Math.Clamp(-turn * BankPerDegreeOfTurn, -SteepestBankDegrees, SteepestBankDegrees);
        return (Vector3.Zero, Root.Rotation * Quaternion.Euler(0, 0, bank));
    }

    // A rest that outlasts a fright, or one meant for the grazers below, would leave the bird sitting in mid-air.
    void OnGoalChanged(AITarget goal)
    {
        _perch = goal == AITarget.Idle ? FindPerch() : null;
        if (goal == AITarget.Hide || (goal == AITarget.Idle && _perch == null))
            _rests.CutShort();
    }

    Vector3? FindPerch() =>
        _route.Route != null
        && _route.GetCurrentPosition() is var point
        && Vector3.Distance(point, Root.Position) < PerchReach
            ? point
            : null;
}
