/*
 * Lists the levels in the order that DifficultyData relies on, since it uses their values 0 to 2
 * to index its coefficients.
 */
namespace Tarnwick.Game;

enum Difficulties
{
    Easy,
    Normal,
    Hard,
}
