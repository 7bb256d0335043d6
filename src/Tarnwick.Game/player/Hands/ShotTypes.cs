/*
 * Tells how the held weapon shoots; Null means not at all, and both bows share Bow.
 */
namespace Tarnwick.Game;

enum ShotTypes
{
    Null,
    Bow,
    Rifle,
    Pistol,
    Shotgun,
}
