namespace Tarnwick.Game;

/// <summary>The shop's tabs, in their order.</summary>
enum GoodsCategories
{
    Resources,
    Tools,
    Weapons,
    Clothes,
    Food,
    Currency,
    Offers,
}
