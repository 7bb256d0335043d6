namespace Tarnwick.Game;

/// <summary>Can be authored like the others, but no need keeps the player from shooting.</summary>
sealed class ShootChanger(bool isShootDisable) : Effect
{
    readonly bool _isShootDisable = isShootDisable;

    public bool IsShootDisable => _isShootDisable;

    public override void Apply(PlayerManager player) { }

    public override void Revert(PlayerManager player) { }
}
