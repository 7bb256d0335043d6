/*
 * Hands the cable puzzle's title and rules to MiniGameUI for display.
 */
namespace Tarnwick.Game;

sealed class ConnectCablesMiniGameUI()
    : MiniGameUI(LocalizationIDs.MiniGame_Cables_Header, LocalizationIDs.MiniGame_Cables_Rules);
