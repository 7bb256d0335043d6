/*
 * Picks the flying icon by its position in ShopUI._resourceIcons.
 */
namespace Tarnwick.Game;

enum ResourceAnimationType
{
    Money,
    Bullet,
    Arrow,
}
