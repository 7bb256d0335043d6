namespace Tarnwick.Game;

/// <summary>What all the parts of one animal's body have in common.</summary>
sealed class HittableSharedData
{
    public Health Health = null!;
    public BreakableObjectSettings BreakableObjectSettings = null!;
}
