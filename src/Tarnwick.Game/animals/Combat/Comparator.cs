/*
 * Names comparisons with an actor's threat as the left operand.
 */
namespace Tarnwick.Game;

enum Comparator
{
    Less,
    LessOrEqual,
    Equal,
    MoreOrEqual,
    More,
    NotEqual,
}
