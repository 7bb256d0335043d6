/*
 * Names the needs, in the order that NeedThought's arrays are indexed by.
 */
namespace Tarnwick.Game;

enum NeedType
{
    Temperature,
    Energy,
    Thirst,
    Hunger,
}
