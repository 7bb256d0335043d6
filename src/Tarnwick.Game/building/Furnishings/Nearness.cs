/*
 * Gives squared distances to the player, infinite without one so that nearness tests fail.
 */
namespace Tarnwick.Game;

static class Nearness
{
    public static float SquaredDistanceToPlayer(this Component piece) =>
        PlayerManager.Instance is { } player
            ? Vector3.DistanceSquared(player.Object.Position, piece.Object.Position)
            : float.PositiveInfinity;
}
