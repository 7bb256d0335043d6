namespace Tarnwick.Game;

/// <summary>How a step is presented: lesson window, pointing finger, not at all, or a side panel that leaves by itself.</summary>
enum ShowStateType
{
    InfoPanel,
    Finger,
    None,
    TimingInfoPanel,
}
