namespace Tarnwick.Game;

/// <summary>What the amount chooser is asking about.</summary>
enum GroupOperationTypes
{
    Delete,
    Move,
    Craft,
}
