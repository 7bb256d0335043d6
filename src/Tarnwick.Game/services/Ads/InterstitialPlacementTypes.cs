namespace Tarnwick.Game;

/// <summary>The names are what the ads service and analytics know the placements by.</summary>
enum InterstitialPlacementTypes
{
    OnExitFromPause,
    OnFinishSleep,
    OnLongAFK,
    OnRegularInterstitialByTimer,
    OnReloadSaveOnGameOver,
    OnExitToMenuFromGameOver,
    OnTaskComplete,
    OnQuestComplete,
    OnEnterScene,
    OnExitContructionMode,
    OnFinishCraft,
}
