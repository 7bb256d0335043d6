/*
 * Names the dialog's questions; ConfirmationWindow indexes its texts by value.
 */
namespace Tarnwick.Game;

enum ConfirmationTypes
{
    ExitFromMainMenu,
    NewGame,
    SaveSettings,
    ClearData,
    SceneTransition,
    ExitToMainMenu,
    LoadAfterGameOver,
    Stuck,
    ResetSkillPoints,
}
