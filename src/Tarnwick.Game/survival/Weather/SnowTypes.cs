/*
 * Strengths of snowfall, used as indexes into both emitter arrays of SnowFXHandler, which must
 * keep this order.
 */
namespace Tarnwick.Game;

enum SnowTypes
{
    Low,
    Middle,
    High,
}
