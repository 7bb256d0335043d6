namespace Tarnwick.Content;

/// <summary>The slender kinds can be felled. The old ones are too thick for any axe, and look it.</summary>
enum TreeKind
{
    YoungSpruce,
    YoungPine,
    Birch,
    OldSpruce,
    OldPine,
    Fir,
    Snag,
}
