/*
 * Three named choices, where Physic is the zero and default value.
 */
namespace Tarnwick.Game;

enum ShotReactionTypes
{
    Physic,
    Destroy,
    PhysicalDestroy,
}
