/*
 * Selects the recipe in ItemSounds.Meal, where Bandage is the default arm.
 */
namespace Tarnwick.Content;

enum MealSound
{
    Drink,
    Fizz,
    Sip,
    Chew,
    Crunch,
    Spoon,
    Bandage,
}
