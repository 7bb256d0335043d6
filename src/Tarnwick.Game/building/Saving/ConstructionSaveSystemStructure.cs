namespace Tarnwick.Game;

/// <summary>The pieces of one scene.</summary>
sealed class ConstructionSaveSystemStructure
{
    public ConstructionSaveStructure[] SavingObjects = [];
}
