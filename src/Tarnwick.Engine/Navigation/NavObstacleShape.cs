/*
 * Picks how NavObstacle measures its footprint; Cylinder, being zero, is the default.
 */
namespace Tarnwick.Engine;

public enum NavObstacleShape
{
    Cylinder,
    Box,
}
