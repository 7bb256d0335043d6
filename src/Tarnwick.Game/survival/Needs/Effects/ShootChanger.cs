namespace Tarnwick.Game;

/// <summary>Can be authored like the others, but no need keeps the player from shooting.</summary>
sealed class ShootChanger(bool isShootDisable) : Effect
{
    public bool IsShootDisable => isShootDisable;

    public override void Apply(PlayerManager player) { }

    public override void Revert(PlayerManager player) { }
}
