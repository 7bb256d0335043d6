/*
 * Names the body parts that clothing covers, as held by Cloth.Type.
 */
namespace Tarnwick.Game;

enum ClothTypes
{
    Head,
    Body,
    Legs,
    Shoes,
}
