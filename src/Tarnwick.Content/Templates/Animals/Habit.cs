/*
 * Sorts animals by way of life; Species.Flies is true for the two bird values.
 */
namespace Tarnwick.Content;

enum Habit
{
    Grazer,
    Hunter,
    GroundBird,
    PerchingBird,
}
