/*
 * Passes presses and releases on to the mini-game that its SetUp hands over through Init, and
 * ignores them before that.
 */
namespace Tarnwick.Game;

sealed class LockpickingMiniGameUI()
    : MiniGameUI(LocalizationIDs.MiniGame_Lockpicking_Header, LocalizationIDs.MiniGame_Lockpicking_Rules)
{
    LockpickingMiniGame? _miniGame;

    public void Init(LockpickingMiniGame miniGame) => _miniGame = miniGame;

    public void OnPress() => _miniGame?.OnStartRotate();

    public void OnRelease() => _miniGame?.OnStopRotate();
}
