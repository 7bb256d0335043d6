namespace Tarnwick.Game;

sealed class JumpChanger(bool isJumpDisable) : Effect
{
    readonly bool _isJumpDisable = isJumpDisable;

    public override void Apply(PlayerManager player) => Allow(player, !_isJumpDisable);

    public override void Revert(PlayerManager player) => Allow(player, _isJumpDisable);

    static void Allow(PlayerManager player, bool mayJump)
    {
        if (mayJump)
            player.ControlUI.ShowJumpButton();
        else
            player.ControlUI.HideJumpButton();
    }
}
