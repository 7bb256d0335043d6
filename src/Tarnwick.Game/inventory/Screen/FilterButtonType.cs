/*
 * These values index the filter's button images, so order matters.
 */
namespace Tarnwick.Game;

enum FilterButtonType
{
    All,
    Tools,
    Food,
    Clothes,
    Other,
    Notes,
}
