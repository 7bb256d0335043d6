namespace Tarnwick.Content;

/// <summary>The kinds of rock that can be mined, named as in the table of breakables.</summary>
enum Ore
{
    Stone,
    Iron,
    Copper,
    Coal,
}
