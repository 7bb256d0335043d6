namespace Tarnwick.Game;

/// <summary>Safe places for a player who has got himself stuck.</summary>
sealed class StuckedTeleport : Component
{
    internal SceneObject[] _teleportPoints = [];

    public SceneObject? GetClosestPoint(Vector3 currentPosition) =>
        _teleportPoints.MinBy(point => Vector3.DistanceSquared(point.Position, currentPosition));
}
