/*
 * Groups the banner subtypes, whose names begin with these; InGameOfferSystem draws one by number,
 * so values must run from 0 without gaps.
 */
namespace Tarnwick.Game;

enum InGameOfferType
{
    Food,
    Weapon,
    Tools,
    Clothes,
    Resources,
}
