namespace Tarnwick.Game;

enum BuildTypes
{
    /// <summary>Shows the test panel, and shows ads even when they are switched off.</summary>
    Test,
    Release,

    /// <summary>Shows ads even when they are switched off.</summary>
    Monetization,
}
