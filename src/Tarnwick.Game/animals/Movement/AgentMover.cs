/*
 * Drives a NavAgent for the movement controller, which asks it for ground and paths and then sets
 * a destination or a path. Both setters drop very short moves that are not roughly ahead. An agent
 * off the navigation surface is warped back where possible, and the trouble goes to analytics as a
 * warning.
 */
namespace Tarnwick.Game;

/// <summary>Moves an animal on foot. Navigation trouble is reported and worked round; it never stops the game.</summary>
sealed class AgentMover(NavAgent agent, MovementSettings settings) : IMovementComponent
{
    const float TeleportSearchRadius = 100;
    const float FidgetMetres = 1;
    const float AheadConeDegrees = 120;

    readonly NavPath _path = new();

    /// <summary>
    /// A value dropped as a fidget is not stored, so reading may return the earlier destination.
    /// </summary>
    public Vector3 Destination
    {
        get => agent.Destination;
        set
        {
            if (!agent.IsOnSurface)
                RescueTo(value);
            else if (!IsFidget(value))
                agent.SetDestination(value);
        }
    }

    public float Speed
    {
        get => agent.Speed;
        set => agent.Speed = value;
    }

    public bool IsPositionValid() => agent.IsOnSurface;

    public void ResetPath() => agent.ResetPath();

    /// <summary>
    /// True when the agent has arrived, is stopped or is off the surface; with a stopping distance
    /// of 0.5, 0.4 left to go counts as arrived. The surface is checked first, so the remaining
    /// distance is read only where there is a path to measure.
    /// </summary>
    public bool ShouldUpdatePath() =>
        !agent.IsOnSurface || agent.IsStopped || agent.RemainingDistance <= agent.StoppingDistance;

    public bool TryGetClosePosition(Vector3 target, out Vector3 near) =>
        Navigation.Sample(target, settings.RequiredClosenessToSamplePoint, out near);

    public void SetActive(bool isActive) => agent.Enabled = isActive;

    /// <summary>
    /// If the exact spot is refused, ground within 100 units of it is tried; failing that too, the
    /// animal stays put.
    /// </summary>
    public void TeleportToPosition(Vector3 position)
    {
        if (!agent.Warp(position) && Navigation.Sample(position, TeleportSearchRadius, out var ground))
            agent.Warp(ground);
    }

    public bool CalculatePath(Vector3 origin, Vector3 target, out IReadOnlyList<Vector3> points)
    {
        points = _path.Corners;
        // A partial path is refused, since it would end short of the target.
        if (!agent.CalculatePath(origin, target, _path) || _path.Status != NavPathStatus.Complete)
            return false;
        if (agent.IsOnSurface)
            return true;
        var attempt = $"{agent.Object.Name} try to set path from {origin} to {target} when agent isn't";
        if (!agent.IsActiveAndEnabled)
            Report($"{attempt} active and enabled");
        else if (Navigation.Sample(origin, 2 * agent.Height, out var ground) && agent.Warp(ground))
            Report($"{attempt} on navmesh. Warping to {ground}");
        else
            Report($"{attempt} on navmesh. Can't warp");
        // Once a complete path exists, only an inactive or disabled agent makes the answer false;
        // a warp that fails is reported but does not.
        return agent.IsActiveAndEnabled;
    }

    /// <summary>
    /// Needs at least one point, because the last is judged as the destination.
    /// </summary>
    public void SetPath(IReadOnlyList<Vector3> points)
    {
        if (!IsFidget(points[^1]))
            agent.SetPath(points);
    }

    public float GetStoppingDistance() => agent.StoppingDistance;

    // A hunter at the edge of a fire is sent a step this way and that every frame, and would spin like a top.
    bool IsFidget(Vector3 destination) =>
        Vector3.Distance(destination, agent.Object.Position) < FidgetMetres
        && !agent.Object.Faces(destination, AheadConeDegrees);

    void RescueTo(Vector3 destination)
    {
        var attempt = $"{agent.Object.Name} try to set destination on {Stage.ActiveSceneName} to {destination}";
        if (!agent.IsActiveAndEnabled)
            Report($"{attempt} with isActiveAndEnabled = false");
        // The agent must be back on the surface before it can take a destination, so the warp
        // comes first, and the check below tells whether it worked.
        agent.Warp(destination);
        agent.SetDestination(destination);
        if (!agent.IsOnSurface)
            Report($"WARP DOESNT HELP {attempt} with isOnNavMesh = false");
    }

    static void Report(string text) => Platform.Analytics.Error(ErrorSeverity.Warning, text);
}
