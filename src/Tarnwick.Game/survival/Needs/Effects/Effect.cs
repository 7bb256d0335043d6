namespace Tarnwick.Game;

/// <summary>What a need does to the player beyond a threshold. It keeps no state, and reverting undoes applying exactly.</summary>
abstract class Effect
{
    public abstract void Apply(PlayerManager player);

    public abstract void Revert(PlayerManager player);
}
