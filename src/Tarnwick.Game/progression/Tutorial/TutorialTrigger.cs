namespace Tarnwick.Game;

/// <summary>Marks a trigger that finishes the step of the same state when the player walks in.</summary>
sealed class TutorialTrigger : Component
{
    internal TutorialStates State;
}
