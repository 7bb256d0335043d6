namespace Tarnwick.Engine;

/// <summary>
/// Walks its object over the walkable ground. It turns before it runs, keeps clear of other agents and of moving
/// obstacles, and plans anew when its way is barred.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>How far from walkable ground an agent may be put down, in metres.</summary>
    const float FootingTolerance = 2;

    /// <summary>Held up this near to its destination, an agent takes it that somebody stands there, and has arrived.</summary>
    const float NearEnoughMetres = 1.2f;
    const float MaxDetourMetres = 35;
    const float EscapeRadius = 12;
    const float ShoveSpeed = 2.5f;
    const float CornerTolerance = 0.02f;
    const float SecondsBeforeReplanning = 0.5f;
    const float BrakingFactor = 4;

    const float SteeringRate = 11;

    /// <summary>A straight path younger than this is only leaned towards: one planned anew every frame makes nobody tremble.</summary>
    const float SecondsToTrustAPath = 0.1f;
    const float LeaningRate = 7;

    /// <summary>Facing this far from its way, an agent stands and turns.</summary>
    const float StandingTurnDegrees = 80;

    readonly NavPath _path = new();
    readonly Avoidance _avoidance = new();
    int _corner;
    float _pace;
    float _secondsBarred;
    float _secondsOnPath;
    Vector3 _course;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 14;
    public float TurnDegreesPerSecond { get; set; } = 360;
    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.4f;
    public float Height { get; set; } = 1;
    public bool IsStopped { get; set; }
    public Vector3 Destination { get; private set; }

    /// <summary>Metres a second, as last walked.</summary>
    public float CurrentSpeed => _pace;

    public bool HasPath => _corner < _path.Points.Count;
    public bool IsOnSurface =>
        IsActiveAndEnabled && Navigation.Sample(Object.Position, FootingTolerance, out _, throughObstacles: true);

    public float RemainingDistance =>
        HasPath ? (_path.Points[_corner] - Object.Position).Flat.Length() + _path.LengthFrom(_corner) : 0;

    internal static List<NavAgent> Walking => field ??= [];

    /// <summary>Plans a way from where the agent stands, at once; false when there is none, not even a partial one.</summary>
    public bool SetDestination(Vector3 destination)
    {
        (Destination, _corner, _secondsOnPath) = (destination, 1, 0);
        return CalculatePath(Object.Position, destination, _path);
    }

    /// <summary>As <see cref="Navigation.CalculatePath"/>, but gives up on long detours: cheap enough for every frame.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path) =>
        Navigation.CalculatePath(from, to, path, maxDetour: MaxDetourMetres);

    /// <summary>Follows the corners of a path that starts where the agent stands.</summary>
    public void SetPath(IReadOnlyList<Vector3> corners)
    {
        ResetPath();
        _path.Points.AddRange(corners);
        (_corner, _secondsOnPath) = (1, 0);
        if (corners.Count > 0)
            Destination = corners[^1];
    }

    public void ResetPath()
    {
        _path.Clear();
        Destination = Object.Position;
    }

    /// <summary>Puts the agent on the ground at a point; false, and nothing happens, when there is none near.</summary>
    public bool Warp(Vector3 point)
    {
        if (!Navigation.Sample(point, FootingTolerance, out var ground))
            return false;
        Object.Position = ground;
        ResetPath();
        return true;
    }

    internal bool Minds(NavAgent other) =>
        other != this && !_avoidance.IsSqueezingPast && !other._avoidance.IsSqueezingPast;

    internal static void StepAll()
    {
        if (Navigation.Grid is not { } grid)
            return;
        NavObstacle.RecarveChanged();
        foreach (var agent in Walking)
            agent.Step(grid, Time.Delta);
    }

    protected override void WhenEnabled() => Walking.Add(this);

    protected override void WhenDisabled()
    {
        Walking.Remove(this);
        ResetPath();
    }

    void Step(NavGrid grid, float seconds)
    {
        var position = Object.Position;
        if (!grid.TryLocate(position, throughObstacles: false, out var cell))
        {
            RegainGround(position, seconds);
            return;
        }
        var stride = Stride(position, seconds);
        _avoidance.NoteHeadway(position, isTrying: stride != Vector3.Zero, seconds);
        if (_avoidance.IsSqueezingPast && RemainingDistance < NearEnoughMetres)
            ResetPath();

        var move = Avoidance.KeptClear(this, stride, ShoveSpeed * seconds);
        if (move == Vector3.Zero)
            return;
        var isFree = TryMove(grid, cell, position, move);
        // Barred by a corner, it slides along one of its sides.
        if (!isFree && !TryMove(grid, cell, position, move with { Z = 0 }))
            TryMove(grid, cell, position, move with { X = 0 });
        _secondsBarred = isFree ? 0 : _secondsBarred + seconds;
        if (_secondsBarred > SecondsBeforeReplanning && HasPath)
        {
            _secondsBarred = 0;
            SetDestination(Destination);
        }
    }

    Vector3 Stride(Vector3 position, float seconds)
    {
        while (HasPath && (_path.Points[_corner] - position).Flat.Length() < CornerTolerance)
            _corner++;
        if (IsStopped || RemainingDistance <= StoppingDistance)
        {
            // The pace ebbs and does not vanish, so that a chaser who arrives for a single frame runs on.
            _pace = MathF.Max(0, _pace - BrakingFactor * Acceleration * seconds);
            return Vector3.Zero;
        }
        var way = (_path.Points[_corner] - position).Flat;
        SetCourse(_avoidance.Steer(this, way), seconds);
        var facing = 1 - Maths.Clamp01(Face(_course, seconds) / StandingTurnDegrees);
        _pace = Math.Clamp(
            Speed * facing,
            _pace - BrakingFactor * Acceleration * seconds,
            _pace + Acceleration * seconds
        );
        return _course.Normalized * MathF.Min(_pace * seconds, way.Length());
    }

    void SetCourse(Vector3 direction, float seconds)
    {
        var isTentative = _secondsOnPath < SecondsToTrustAPath && _corner == _path.Points.Count - 1 && _pace > 0;
        _course = isTentative ? Maths.Lerp(_course, direction, LeaningRate * seconds) : direction;
        _secondsOnPath += seconds;
    }

    /// <summary>Turns towards a direction and tells how many degrees are left.</summary>
    float Face(Vector3 way, float seconds)
    {
        var yaw = Object.EulerAngles.Y;
        var left = Maths.DeltaAngle(yaw, way.Yaw);
        var turn = Math.Clamp(
            left * Maths.Clamp01(SteeringRate * seconds),
            -TurnDegreesPerSecond * seconds,
            TurnDegreesPerSecond * seconds
        );
        Object.Rotation = Quaternion.Euler(0, yaw + turn, 0);
        return MathF.Abs(left - turn);
    }

    bool TryMove(NavGrid grid, NavCell cell, Vector3 position, Vector3 move)
    {
        if (!grid.TryWalk(cell, position, position + move, throughObstacles: false, out var end))
            return false;
        Object.Position = grid.OnGround(end, position + move);
        return true;
    }

    // An obstacle has grown over the agent, or it was put down beside the ground.
    void RegainGround(Vector3 position, float seconds)
    {
        if (!IsOnSurface || !Navigation.Sample(position, EscapeRadius, out var ground))
            return;
        var way = ground - position;
        if (way.Flat.Length() > NavTile.CellMetres)
            Face(way, seconds);
        Object.Position += way.Normalized * MathF.Min(way.Length(), MathF.Max(Speed, ShoveSpeed) * seconds);
        _secondsBarred = SecondsBeforeReplanning;
    }
}
