/*
 * Picks an overlay in UIMask, whose array is indexed by these values and must keep their order.
 */
namespace Tarnwick.Game;

enum UIMaskTypes
{
    Frozen,
    Damage,
    Crawl,
}
