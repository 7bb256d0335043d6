/*
 * How often a channel is cast; each value indexes UpdateTimes in Vision.
 */
namespace Tarnwick.Game;

enum UpdateRayTypes
{
    Rarely,
    Medium,
    Often,
    VeryOften,
}
