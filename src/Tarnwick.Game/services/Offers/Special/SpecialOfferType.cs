/*
 * Numbers the special offers; the values index offers, icons, times and saved ownership, so keep
 * their order.
 */
namespace Tarnwick.Game;

enum SpecialOfferType
{
    RemoveAds,
    Weight,
    Clothes,
    Hunter,
    Food,
    Premium,
}
