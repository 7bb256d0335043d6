/*
 * Gives each kit its position in Shop's list of offers.
 */
namespace Tarnwick.Game;

enum ShopOfferTypes
{
    Start,
    Pro,
}
