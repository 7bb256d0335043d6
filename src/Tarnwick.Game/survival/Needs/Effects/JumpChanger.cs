namespace Tarnwick.Game;

sealed class JumpChanger(bool isJumpDisable) : Effect
{
    public override void Apply(PlayerManager player) => Allow(player, !isJumpDisable);

    public override void Revert(PlayerManager player) => Allow(player, isJumpDisable);

    static void Allow(PlayerManager player, bool mayJump)
    {
        if (mayJump)
            player.ControlUI.ShowJumpButton();
        else
            player.ControlUI.HideJumpButton();
    }
}
