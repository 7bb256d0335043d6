/*
 * Selects the recipe in ItemSounds.Craft, where Fry is the default arm.
 */
namespace Tarnwick.Content;

enum CraftSound
{
    Wood,
    Stone,
    Metal,
    Sewing,
    Boil,
    Fry,
}
