/*
 * Extends Random with an even pick from a non-empty list and a scaled float.
 */
namespace Tarnwick.Playtest;

static class Dice
{
    extension(Random dice)
    {
        public T OneOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public float Between(float least, float most) => least + dice.NextSingle() * (most - least);
    }
}
