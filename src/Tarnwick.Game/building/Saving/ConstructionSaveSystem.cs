namespace Tarnwick.Game;

// PENDING
sealed class ConstructionSaveSystem : Component
{
    public const string ConstructionPrefix = "Construction_";

    public void Save() { }
}
