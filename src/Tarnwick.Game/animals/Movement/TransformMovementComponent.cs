namespace Tarnwick.Game;

/// <summary>Carries a bird to its destination along an arc.</summary>
sealed class TransformMovementComponent : Component, IMovementComponent, IPausable
{
    /// <summary>The nose goes from half of this above the line of flight to half below.</summary>
    const float PitchSweepDegrees = 20;
    const float HighestHill = 100;
    const float GroundClearance = 2;

    internal float _stoppingDistance = 0.5f;

    /// <summary>A flight lasts its length times this, divided by the speed.</summary>
    internal float _distanceKoef = 0.04f;
    internal bool _useSmoothStart;

    /// <summary>The share of the flight that is slowed at each end.</summary>
    internal float _smoothMoveLimit;

    /// <summary>The height of the arc for each metre of its length.</summary>
    internal float _heightKoef = 1;

    bool _isActive = true;
    float _pathProgress = 1;
    float _totalDistanceKoef;
    float _height = 1;
    Vector3 _startAngle;
    Vector3 _startPosition;
    Vector3 _destination;

    public float Speed { get; set; }

    public Vector3 Destination
    {
        get => _destination;
        set
        {
            (_startPosition, _destination) = (Object.Position, value);
            var distance = Vector3.Distance(_startPosition, value);
            _totalDistanceKoef = distance * _distanceKoef;
            _height = Canopy.Current?.ArcOver(_startPosition, value, distance * _heightKoef) ?? distance * _heightKoef;
            _pathProgress = _totalDistanceKoef > 0 ? 0 : 1;
            Object.LookAt(value);
            _startAngle = Object.EulerAngles;
        }
    }

    public bool IsPositionValid() => true;

    public void ResetPath() => Destination = Object.Position;

    public bool ShouldUpdatePath() => Vector3.Distance(Object.Position, _destination) < _stoppingDistance;

    // A bird that fled uphill would end inside the hill, and its carcass and loot with it.
    public bool TryGetClosePosition(Vector3 target, out Vector3 near)
    {
        var isBuried = Physics.Raycast(
            target + Vector3.Up * HighestHill,
            Vector3.Down,
            out var ground,
            HighestHill + GroundClearance,
            Layers.Ground,
            hitTriggers: false
        );
        near = isBuried ? ground.Point + Vector3.Up * GroundClearance : target;
        return true;
    }

    public void SetActive(bool isActive) => Enabled = isActive;

    public void TeleportToPosition(Vector3 position) => (Object.Position, _pathProgress) = (position, 1);

    public bool CalculatePath(Vector3 origin, Vector3 target, out IReadOnlyList<Vector3> points)
    {
        points = [target];
        return true;
    }

    public void SetPath(IReadOnlyList<Vector3> points) => Destination = points[^1];

    public float GetStoppingDistance() => _stoppingDistance;

    public void Pause() => _isActive = false;

    public void Resume() => _isActive = true;

    protected override void EveryFixedStep()
    {
        if (!_isActive || _pathProgress == 1)
            return;
        Object.EulerAngles = _startAngle + Vector3.UnitX * ((_pathProgress - 0.5f) * PitchSweepDegrees);
        var step = Speed * Time.FixedStep / _totalDistanceKoef;
        var t = Maths.Clamp01(_pathProgress + step);
        _pathProgress = t = Maths.Clamp01(_useSmoothStart ? Slowed(t, step) : t);
        Object.Position = Maths.Lerp(_startPosition, _destination, t) + Vector3.Up * (4 * _height * t * (1 - t));
    }

    float Slowed(float progress, float step)
    {
        var (takeOffEnd, landingStart) = (_smoothMoveLimit, 1 - _smoothMoveLimit);
        if (progress < takeOffEnd)
            progress -= landingStart * step * (takeOffEnd - progress) / takeOffEnd;
        if (progress > landingStart)
            progress -= landingStart * step * (progress - landingStart) / takeOffEnd;
        return progress;
    }
}
