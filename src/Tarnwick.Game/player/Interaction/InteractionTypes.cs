namespace Tarnwick.Game;

/// <summary>What the interaction button will do. Its label is the text "Interaction_" followed by the name.</summary>
enum InteractionTypes
{
    Empty,
    Take,
    Open,
    Hit,
    Mine,
    Build,
    BonfireFuel,
    Sleep,
    Shop,
    Workbench,
    Note,
    MiniGame,
    Press,
    Switch,
    Sit,
    Dog,
}
