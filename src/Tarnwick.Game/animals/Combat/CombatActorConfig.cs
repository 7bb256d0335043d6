namespace Tarnwick.Game;

/// <summary>The data of an actor that is given none: the player's.</summary>
sealed class CombatActorConfig
{
    public CombatActorData Data = new();
}
