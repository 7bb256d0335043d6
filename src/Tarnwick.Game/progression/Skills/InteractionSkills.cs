/*
 * Values index the interaction skills' configs and levels, so order matters.
 */
namespace Tarnwick.Game;

enum InteractionSkills
{
    Collector,
    Fireman,
    Lumberjack,
    Merchant,
    Miner,
    Runner,
}
