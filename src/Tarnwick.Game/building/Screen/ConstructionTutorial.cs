namespace Tarnwick.Game;

// PENDING
sealed class ConstructionTutorial : Component
{
    public const string ConstructionTutorialMark = "ConstructionTutorialPassed";
}
