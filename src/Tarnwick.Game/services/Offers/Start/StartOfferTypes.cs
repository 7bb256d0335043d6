/*
 * Numbers the start offers; the values index offers, colours, saved ownership and show counts.
 */
namespace Tarnwick.Game;

enum StartOfferTypes
{
    First,
    Extra,
}
