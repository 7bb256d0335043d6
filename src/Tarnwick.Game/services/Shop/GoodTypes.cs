/*
 * Sorts goods by kind; GoodPanelUI gives Offers a layout of its own.
 */
namespace Tarnwick.Game;

enum GoodTypes
{
    Clothes,
    Resources,
    Tools,
    Food,
    Weapons,
    Currency,
    Offers,
}
