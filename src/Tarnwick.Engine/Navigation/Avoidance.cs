namespace Tarnwick.Engine;

/// <summary>How one agent deals with what paths know nothing of: other agents, and obstacles that move.</summary>
sealed class Avoidance
{
    const float LookAheadMetres = 2.5f;
    const float ElbowRoom = 0.15f;
    const float TouchTolerance = 0.02f;

    /// <summary>What is this much higher or lower is on another floor.</summary>
    const float StoreyMetres = 2;

    const float HeadwayMetres = 0.3f;
    const float SecondsOfPatience = 0.8f;
    const float SecondsToSqueezePast = 1.5f;

    Vector3 _headwayMark;
    float _secondsWithoutHeadway;
    float _squeezingUntil;

    /// <summary>1 to pass on the right, -1 on the left. It holds until the way is free, or two in the way would wedge it.</summary>
    int _side;

    /// <summary>Two that meet where there is no room to pass brush through each other, sooner than stand for ever.</summary>
    public bool IsSqueezingPast => Time.Now < _squeezingUntil;

    public void NoteHeadway(Vector3 position, bool isTrying, float seconds)
    {
        _secondsWithoutHeadway += seconds;
        if (!isTrying || Vector3.Distance(position, _headwayMark) > HeadwayMetres)
            (_headwayMark, _secondsWithoutHeadway) = (position, 0);
        else if (_secondsWithoutHeadway > SecondsOfPatience)
            _squeezingUntil = Time.Now + SecondsToSqueezePast;
    }

    /// <summary>The direction to walk in for a way that others may stand in.</summary>
    public Vector3 Steer(NavAgent agent, Vector3 way)
    {
        var position = agent.Object.Position;
        var yaw = way.Yaw;

        // Stepping out of the way of one may lead into that of another.
        var isInTheWay = Veer();
        if (isInTheWay)
            Veer();
        else
            _side = 0;
        return isInTheWay ? Quaternion.Euler(0, yaw, 0) * Vector3.Forward : way.Normalized;

        bool Veer()
        {
            var before = yaw;
            foreach (var other in NavAgent.Walking)
            {
                if (agent.Minds(other))
                    yaw = Past(other.Object.Position - position, other.Radius + agent.Radius, way, yaw);
            }
            foreach (var obstacle in NavObstacle.Moving)
                yaw = Past(obstacle.WorldCenter - position, obstacle.Radius + agent.Radius, way, yaw);
            return yaw != before;
        }
    }

    /// <summary>A move, less what would take the agent into another, and with a shove out of any that it is in.</summary>
    public static Vector3 KeptClear(NavAgent agent, Vector3 move, float shove)
    {
        var position = agent.Object.Position;
        foreach (var other in NavAgent.Walking)
        {
            if (agent.Minds(other))
                move = OutOf(other.Object.Position, other.Radius);
        }
        foreach (var obstacle in NavObstacle.Moving)
            move = OutOf(obstacle.WorldCenter, obstacle.Radius);
        return move;

        Vector3 OutOf(Vector3 centre, float radius)
        {
            var offset = position + move - centre;
            var depth = radius + agent.Radius - offset.Flat.Length();
            if (depth <= TouchTolerance || MathF.Abs(offset.Y) > StoreyMetres)
                return move;

            var outward = offset.Flat == Vector3.Zero ? agent.Object.Right : offset.Flat.Normalized;
            return move + outward * MathF.Min(depth, MathF.Max(0, -Vector3.Dot(move, outward)) + shove);
        }
    }

    // There is no going round what stands on the very spot that the agent is making for.
    float Past(Vector3 offset, float clearance, Vector3 way, float yaw)
    {
        var (distance, room) = (offset.Flat.Length(), clearance + ElbowRoom);
        if (
            distance > room + MathF.Min(LookAheadMetres, way.Length())
            || MathF.Abs(offset.Y) > StoreyMetres
            || Vector3.Distance(offset.Flat, way) < room
        )
            return yaw;

        var bearing = Maths.DeltaAngle(yaw, offset.Yaw);
        var halfWidth = float.RadiansToDegrees(MathF.Asin(MathF.Min(1, room / distance)));
        if (MathF.Abs(bearing) >= halfWidth)
            return yaw;

        if (_side == 0)
            _side = bearing > 0 ? -1 : 1;
        return yaw + bearing + _side * halfWidth;
    }
}
